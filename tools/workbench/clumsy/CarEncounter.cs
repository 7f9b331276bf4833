using Turnout.Game.Vehicles;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>How the truck and a car of the traffic stood to each other when they touched, and what mishap that was.</summary>
/// <param name="Ahead">The car's middle ahead of the truck's, and <paramref name="Right"/> to its right, in metres.</param>
/// <param name="Angle">Between their headings, in degrees: 0 going the same way, 180 meeting head on.</param>
/// <param name="CarSpeed">Both in metres a second; the truck's is below 0 while it backs.</param>
public readonly record struct CarEncounter(float Ahead, float Right, float Angle, float CarSpeed, float TruckSpeed)
{
    private const float Standing = 0.5f;
    private const float SameWay = 40;
    private const float Oncoming = 140;

    /// <summary>Nearer than this to each other's line, two vehicles meeting head on are in one lane.</summary>
    private const float OwnLane = 2.4f;

    /// <param name="truck">The truck's body.</param>
    public static CarEncounter Between(Body truck, SimpleTraffic car)
    {
        var pose = truck.Owner.Transform;
        var local = pose.PointToLocal(car.Transform.Position);
        float angle = pose.Forward.Flat().AngleTo(car.Transform.Forward.Flat());
        return new(local.Z, local.X, angle, car.DesiredSpeed, Vector3.Dot(truck.Velocity, pose.Forward));
    }

    /// <summary>What happened, in a few words.</summary>
    public string Kind => (MathF.Abs(TruckSpeed) < Standing, Angle) switch
    {
        (true, _) when CarSpeed < Standing => "both standing",
        (true, _) => "a car drove into the truck standing still",
        _ when TruckSpeed < 0 => "the truck backed into a car",
        (_, < SameWay) when Ahead > 0 && CarSpeed < TruckSpeed => "the truck ran into a car ahead",
        (_, < SameWay) when Ahead < 0 && CarSpeed > TruckSpeed => "a car ran into the truck from behind",
        (_, < SameWay) => "side by side, going the same way",
        (_, > Oncoming) when MathF.Abs(Right) < OwnLane => "an oncoming car in its lane, where the truck was",
        (_, > Oncoming) => "an oncoming car",
        _ when CarSpeed < Standing => "the truck ran into a car standing across its way",
        _ => "a car crossing or turning across the truck's way",
    };

    public override string ToString() => FormattableString.Invariant($"""
        {Kind}: the car {Ahead:0.0} m ahead, {Right:0.0} m right, at {Angle:0} degrees, {CarSpeed:0.0} m/s;
        the truck {TruckSpeed:0.0} m/s
        """).ReplaceLineEndings(" ");
}
