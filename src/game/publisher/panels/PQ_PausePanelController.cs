using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>Stops game time while the pause panel is shown, and keeps the player there for its first moments.</summary>
public sealed class PQ_PausePanelController : Behaviour
{
    public const string PanelName = "PQ_PausePanel";

    private const float ShortestStay = 2;

    public float PauseTimeScale { get; private set; } = 1;

    protected override void OnEnabled()
    {
        (PauseTimeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
        StartRoutine(HoldBack(Owner.GetInChildren<CanvasButton>()!));
    }

    protected override void OnDisabled() => Clock.TimeScale = PauseTimeScale;

    private static IEnumerator<Wait> HoldBack(CanvasButton button)
    {
        button.Enabled = false;
        yield return Wait.RealSeconds(ShortestStay);
        button.Enabled = true;
    }
}
