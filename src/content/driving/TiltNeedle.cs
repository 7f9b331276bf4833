using Turnout.Game.Vehicles;

namespace Turnout.Content.Driving;

/// <summary>Turns a picture as far as the tilt steers, since that mode has no control to show it.</summary>
internal sealed class TiltNeedle : Behaviour
{
    private const float DegreesAtFullLock = 90;

    public required TiltPlayerInput Input { get; init; }

    protected override void OnFrame() => Transform.LocalAngles = new(0, 0, -Input.Steering * DegreesAtFullLock);
}
