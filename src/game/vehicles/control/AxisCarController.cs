namespace Turnout.Game.Vehicles;

/// <summary>Drives by the named axes: a gamepad, or the keys that stand in for it.</summary>
public sealed class AxisCarController : BuiltInCarController
{
    protected override (float Throttle, float Brake, float Steering) ReadDevice() =>
        (Pedal("ThrottleAxis"), Pedal("BrakeAxis"), App.Input.Axis("SteeringAxis"));

    private float Pedal(string axis) => Maths.Clamp01(App.Input.Axis(axis));
}
