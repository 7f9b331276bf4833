namespace Turnout.Game.Vehicles;

/// <summary>Where on its vehicle a wheel sits. Those of any further axles count as rear wheels.</summary>
public enum WheelPos
{
    FRONT_LEFT,
    FRONT_RIGHT,
    REAR_LEFT,
    REAR_RIGHT,
}
