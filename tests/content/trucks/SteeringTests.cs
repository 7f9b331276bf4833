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

    /// <summary>
    /// A new player at the keys who sees late and holds each key a little long moves over by half a lane or a whole one, to
    /// either side, and then keeps to the new lane at 60. Sideways about its middle, over all the trucks in the modes whose
    /// keys the speed tempers, the swing is at most about a quarter of the room that a street leaves the widest truck
    /// between its lane's middle and the parked cars: a truck that weaves more reaches them with its peaks.
    /// </summary>
    [Fact]
    public void A_late_driver_on_the_keys_holds_its_lane_at_60_after_a_lane_change_with_a_small_swing()
    {
        const float Pace = 60, Lane = 5, Settling = 4, Watched = 10, Swing = 0.7f;
        var squares = new List<float>();
        foreach (var mode in (InputMode[])[InputMode.eAxis, InputMode.eTilt, InputMode.eWheel])
        {
            for (int truck = 0; truck < 5; truck++)
            {
                foreach (float over in (float[])[-Lane, -Lane / 2, Lane / 2, Lane])
                {
                    using var track = ProvingGround.With(truck, input: mode);
                    var driver = new LaneKeeper(track);
                    track.Steering = driver.Act;
                    track.Reach(Pace);
                    driver.Lane = track.Position.X + over;
                    track.For(Settling);
                    float sum = 0;
                    int frames = 0;
                    track.Until(() =>
                    {
                        (sum, frames) = (sum + driver.Aside * driver.Aside, frames + 1);
                        return frames * track.Game.FrameTime >= Watched;
                    });
                    squares.Add(sum / frames);
                    output.WriteLine($"truck {truck}, {mode}, {over} m over: swings {MathF.Sqrt(sum / frames):0.00} m about the lane");
                }
            }
        }

        float swing = MathF.Sqrt(squares.Average());
        output.WriteLine($"all in all it swings {swing:0.00} m about the lane's middle");
        Assert.InRange(swing, 0, Swing);
    }

    /// <summary>The buttons keep the pace that their own ramp gives them.</summary>
    [Theory]
    [InlineData(InputMode.eAxis)]
    [InlineData(InputMode.eTilt)]
    [InlineData(InputMode.eWheel)]
    public void A_held_key_asks_for_full_lock_at_a_junctions_pace_and_for_far_less_at_60(InputMode mode)
    {
        const float Hold = 0.6f;
        using var track = ProvingGround.With(truck: 0, input: mode);
        var asked = new List<float>();
        foreach (float speed in (float[])[20, 60])
        {
            track.Reach(speed);
            track.Steer = 1;
            track.For(Hold);
            asked.Add(track.Player.steerInput);
            track.Steer = 0;
            track.For(1);
        }

        output.WriteLine($"{mode}: a key held for {Hold} s asks for {asked[0]:0.00} of full lock at 20 and {asked[1]:0.00} at 60");
        Assert.InRange(asked[0], 0.95f, 1);
        Assert.InRange(asked[1], 0.1f, 0.4f);
    }
}
