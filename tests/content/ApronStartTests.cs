using Turnout.Content.City;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Content;

/// <summary>A new player's first seconds outside the station, setting out by the arrow with the keys alone.</summary>
public sealed class ApronStartTests(ITestOutputHelper output)
{
    // Degrees, degrees a second and seconds.
    private const float AlongTheRoad = 5;
    private const float Turning = 2;
    private const float Straight = 8;
    private const float DrivingOn = 1;
    private const float LateRelease = 0.25f;
    private const float Glance = 3;

    public static TheoryData<int, InputMode> TrucksAndModes => [.. Enumerable.Range(0, 5)
        .SelectMany(truck => Enum.GetValues<InputMode>().Select(mode => (truck, mode)))];

    [Theory]
    [MemberData(nameof(TrucksAndModes))]
    public void Held_out_by_the_arrow_and_let_go_along_the_road_the_truck_is_in_its_lane_having_touched_nothing(
        int truck, InputMode mode)
    {
        var way = SetOut(truck, mode, late: 0);

        var (inner, outer) = (way.HalfWidth, RoadProfile.Street.Edge - way.HalfWidth);
        Assert.All([way.Across, way.AcrossLater], place => Assert.InRange(place, inner, outer));
        Assert.InRange(way.Off, -Straight, Straight);
        Assert.Empty(way.Touched);
    }

    // A player who lets go a moment late has the truck turn on past the road, but the mouth of the yard still leaves it in
    // its lane.
    [Theory]
    [MemberData(nameof(TrucksAndModes))]
    public void Let_go_a_moment_late_the_truck_still_comes_round_in_its_lane_having_touched_nothing(int truck, InputMode mode)
    {
        var way = SetOut(truck, mode, LateRelease);

        var (lane, middle) = (RoadProfile.Street.Edge, RoadProfile.Street.Lanes[0]);
        Assert.InRange(way.Across - middle, -lane / 3, lane / 3);
        Assert.InRange(way.AcrossLater, 0, lane);
        Assert.Empty(way.Touched);
    }

    // A new player who looks only between short bursts: the accelerator alone, or with a steering key for a moment, and
    // then the accelerator alone for as long again as a glance takes.
    [Theory]
    [MemberData(nameof(TrucksAndModes))]
    public void Short_bursts_on_the_keys_leave_the_truck_on_its_side_of_the_road_having_touched_nothing(int truck, InputMode mode)
    {
        foreach (var (steer, hold) in (ReadOnlySpan<(Key, float)>)[(Key.D, 0), (Key.D, 0.3f), (Key.D, 0.6f), (Key.A, 0.3f)])
        {
            using var game = Playthrough.Driving(new Drive { Truck = truck, Input = mode });
            var station = Assert.IsType<RZFireDepotCell>(RZPlayer.Instance!.Cell);
            var street = station.Owner.Find("Layout")!.Transform;
            var contacts = game.Truck.Owner.Add(new ContactLog());

            game.Hold(Key.W).Hold(steer).Run(hold).Release(steer).Run(Glance);
            float across = street.PointToLocal(game.Truck.Transform.Position).X;
            output.WriteLine($"truck {truck}, {mode}, {steer} held {hold} s: {across:0.0} m across the street {Glance} s later");

            Assert.Empty(contacts.Contacts);
            Assert.InRange(across, 0, RoadProfile.Street.Kerb);
        }
    }

    /// <summary>
    /// Holds the accelerator and the arrow's key until the truck points along the road, and then so much longer; lets go of
    /// the steering and tells where the truck stopped turning, how far off the road's heading, and where it was a moment on.
    /// Places are across the street, seen from the lane's own side: the centre line at 0 and the edge line beyond the lane.
    /// </summary>
    private (float Across, float Off, float AcrossLater, float HalfWidth, string[] Touched) SetOut(
        int truck, InputMode mode, float late)
    {
        using var game = Playthrough.Driving(new Drive { Truck = truck, Input = mode });
        var station = Assert.IsType<RZFireDepotCell>(RZPlayer.Instance!.Cell);
        var street = station.Owner.Find("Layout")!.Transform;
        var right = station.ExitTurnRight is { Active: true };
        Assert.True(right || station.ExitTurnLeft is { Active: true }, "No arrow shows the way out.");

        var pose = game.Truck.Transform;
        var contacts = game.Truck.Owner.Add(new ContactLog());
        float road = (right ? street.Forward : -street.Forward).Heading();
        float Off() => Maths.AngleBetween(road, pose.Forward.Heading());
        float YawRate() => MathF.Abs(game.Truck.Owner.Require<Body>().AngularVelocity.Y) * Maths.DegreesPerRadian;
        float Across() => (right ? 1 : -1) * street.PointToLocal(pose.Position).X;
        var steer = right ? Key.D : Key.A;

        game.Hold(Key.W).Hold(steer).RunUntil(() => MathF.Abs(Off()) <= AlongTheRoad, 10).Run(late).Release(steer);
        var (letGo, offAtLetGo) = (game.App.Clock.Time, Off());
        game.Run(0.2f).RunUntil(() => YawRate() < Turning, 3);
        float settled = game.App.Clock.Time - letGo;

        var (across, off) = (Across(), Off());
        game.Run(DrivingOn);
        output.WriteLine($"truck {truck}, {mode}, {late} s late: let go at {offAtLetGo:0.0} deg off the road, stopped turning "
            + $"{settled:0.00} s later {across:0.00} m from the centre line and {off:0.0} deg off it, "
            + $"{Across():0.00} m from it {DrivingOn} s on");

        float halfWidth = game.Truck.Owner.Find("Hull")!.Require<BoxCollider>().Size.X / 2;
        return (across, off, Across(), halfWidth, [.. contacts.Contacts.Select(contact => contact.What)]);
    }
}
