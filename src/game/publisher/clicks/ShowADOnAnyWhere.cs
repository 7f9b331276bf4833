namespace Turnout.Game.Publisher;

/// <summary>Makes every canvas control of its scene ask for the anywhere advertisement.</summary>
public sealed class ShowADOnAnyWhere : Behaviour
{
    protected override void OnFirstFrame() => CanvasClicks.HookAll(PQADManager.ShowADOnAnyWhere);
}
