namespace Turnout.Game.Vehicles;

/// <summary>Drives towards the held pointer: up for throttle, down for brake, sideways to steer.</summary>
public sealed class MouseCarController : BuiltInCarController
{
    protected override (float Throttle, float Brake, float Steering) ReadDevice() =>
        Finger() is { } at ? (Maths.Clamp01(at.Y), Maths.Clamp01(-at.Y), at.X) : default;
}
