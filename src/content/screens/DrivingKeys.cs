using Turnout.Platform.Input;

namespace Turnout.Content.Screens;

/// <summary>The keys of the driving screen's controls, in one place so that the controls page tells the truth.</summary>
public static class DrivingKeys
{
    public const Key Accelerate = Key.W, Brake = Key.S, SteerLeft = Key.A, SteerRight = Key.D;
    public const Key IndicateLeft = Key.Q, IndicateRight = Key.E, Horn = Key.H;
    public const Key Beacons = Key.B, Headlights = Key.L, Beam = Key.K, Wipers = Key.V, Cruise = Key.X;
    public const Key Camera = Key.C, Minimap = Key.M, Gps = Key.G, Help = Key.T, Exit = Key.Escape;

    /// <summary>Takes what the place offers: a fire, a hydrant, fuel, a toll, the car wash or the depot.</summary>
    public const Key Act = Key.Enter;

    public const Key Reverse = Key.R, Forward = Key.F;
}
