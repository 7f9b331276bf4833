/*
 * Moves a steering value towards the held button's side each frame, or back to the middle when
 * neither is held, and returns it whenever the input is polled.
 */
using Turnout.Platform.UI;

namespace Turnout.Game.Vehicles;

/// <summary>Steers with two buttons.</summary>
public sealed class ButtonPlayerInput : PedalPlayerInput
{
    private float _steerValue;

    public required HitArea SteerLeftObject { get; init; }
    public required HitArea SteerRightObject { get; init; }

    protected override void CentreSteering() => _steerValue = 0;

    protected override float ReadSteering() => _steerValue;

    protected override void OnFrame()
    {
        base.OnFrame();
        // Left wins when both are held. At sensitivity 1, full lock takes one second and centring,
        // at twice the rate, half a second.
        var target = SteerLeftObject.IsPressed ? -1 : SteerRightObject.IsPressed ? 1 : 0;
        var rate = target == 0 ? 2 * Sensitivity : Sensitivity;
        _steerValue = Maths.MoveTowards(_steerValue, target, rate * Clock.DeltaTime);
    }
}
