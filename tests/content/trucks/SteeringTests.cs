using Turnout.Content.City;
using Turnout.Game.Core;

namespace Turnout.Tests.Content.Trucks;

/// <summary>How the trucks answer a steering key at speed, in every steering mode. Speeds are those that the speedometer shows.</summary>
public sealed class SteeringTests(ITestOutputHelper output)
{
    private const float Speed = 40;
    private const float Tap = 0.2f;

    // A driver who has seen the truck wander is back on the keys in this time, in seconds.
    private const float Noticed = 3;

    /// <summary>Degrees a second.</summary>
    private const float Turning = 1;

    /// <summary>The lane runs from the centre line to the edge line.</summary>
    private static readonly float HalfALane = RoadProfile.Street.Edge / 2;

    public static TheoryData<int, InputMode> TrucksAndModes => [.. Enumerable.Range(0, 5)
        .SelectMany(truck => Enum.GetValues<InputMode>().Select(mode => (truck, mode)))];

    [Theory]
    [MemberData(nameof(TrucksAndModes))]
    public void A_tap_at_40_moves_the_truck_less_than_half_a_lane_and_its_heading_settles_within_a_second(
        int truck, InputMode mode)
    {
        using var track = ProvingGround.With(truck, input: mode);
        track.Reach(Speed);
        var (start, heading, clock) = (track.Position, track.Heading, track.Game.App.Clock);
        var aside = Vector3.Cross(Vector3.Up, track.Truck.Transform.Forward.Flat().Normalized());
        float tapped = clock.Time;

        track.Steer = 1;
        track.For(Tap);
        track.Steer = 0;
        float letGo = clock.Time, lastTurning = letGo;
        track.Until(() =>
        {
            if (MathF.Abs(track.Body.AngularVelocity.Y) * Maths.DegreesPerRadian >= Turning)
                lastTurning = clock.Time;
            return clock.Time - tapped >= Noticed;
        });
        float sideways = Vector3.Dot(track.Position - start, aside);
        output.WriteLine($"truck {truck}, {mode}: a {Tap} s tap at {Speed} turns it {track.Heading - heading:0.00} deg, " +
            $"{sideways:0.00} m aside {Noticed} s on; it stops turning {lastTurning - letGo:0.00} s after the key is up");

        Assert.InRange(sideways, 0, HalfALane);
        Assert.InRange(lastTurning - letGo, 0, 1);
    }
}
