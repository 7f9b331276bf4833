namespace Turnout.Game.Vehicles;

/// <summary>Steers by tilt, with the right half of the screen for throttle and the left for brake.</summary>
public sealed class MobileCarController : BuiltInCarController
{
    protected override (float Throttle, float Brake, float Steering) ReadDevice() =>
        (Finger()?.X >= 0 ? 1 : 0, Finger()?.X < 0 ? 1 : 0, App.Input.Tilt);
}
