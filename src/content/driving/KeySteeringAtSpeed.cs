using Turnout.Game.Gameplay;
using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

/// <summary>
/// A key is all or nothing, and held as long at speed as at a junction it swings the truck far more. So above a junction's
/// pace the steering keys tip the tilt, move the slider and turn the wheel less far and more slowly, by the square of the
/// speed as a turn's pull grows, down to a share that still takes the slider well out of its dead zone. The buttons keep
/// their own pace.
/// </summary>
internal sealed class KeySteeringAtSpeed : Behaviour
{
    /// <summary>In metres a second: about 35 km/h on the speedometer.</summary>
    private const float FullReachUpTo = 7;

    private const float LeastReach = 0.25f;

    public required HitArea[] Controls { get; init; }

    /// <summary>The share of its usual throw and pace with which a steering key works its control at this speed.</summary>
    public static float Reach(float metresASecond) =>
        Math.Clamp(FullReachUpTo * FullReachUpTo / (metresASecond * metresASecond), LeastReach, 1);

    protected override void OnFrame() =>
        Set((GameManager.Instance as RZGameManager)?.VIM is { } truck ? Reach(MathF.Abs(truck.Velocity)) : 1);

    protected override void OnDisabled() => Set(1);

    private void Set(float reach)
    {
        App.Input.KeyLeanReach = reach;
        foreach (var control in Controls)
            control.KeyReach = reach;
    }
}
