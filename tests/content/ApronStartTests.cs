using Turnout.Content.City;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Content;

/// <summary>A new player's first seconds on the apron, steering out by the arrow with the keys alone.</summary>
public sealed class ApronStartTests(ITestOutputHelper output)
{
    // Degrees, degrees a second and seconds.
    private const float AlongTheRoad = 5;
    private const float Turning = 2;
    private const float Straight = 8;
    private const float DrivingOn = 1;

    public static TheoryData<int, InputMode> TrucksAndModes => [.. Enumerable.Range(0, 5)
        .SelectMany(truck => Enum.GetValues<InputMode>().Select(mode => (truck, mode)))];

    [Theory]
    [MemberData(nameof(TrucksAndModes))]
    public void Held_out_by_the_arrow_and_let_go_along_the_road_the_truck_is_in_its_lane_having_touched_nothing(
        int truck, InputMode mode)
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
        var steer = right ? Key.D : Key.A;

        game.Hold(Key.W).Hold(steer).RunUntil(() => MathF.Abs(Off()) <= AlongTheRoad, 10).Release(steer);
        var (letGo, offAtLetGo) = (game.App.Clock.Time, Off());
        game.Run(0.2f).RunUntil(() => YawRate() < Turning, 3);
        float settled = game.App.Clock.Time - letGo;

        // Across the street, seen from the lane's own side: the centre line at 0 and the edge line beyond the lane.
        float Across() => (right ? 1 : -1) * street.PointToLocal(pose.Position).X;
        var (across, off) = (Across(), Off());
        game.Run(DrivingOn);
        output.WriteLine($"truck {truck}, {mode}: let go at {offAtLetGo:0.0} deg off the road, stopped turning {settled:0.00} s later " +
            $"{across:0.00} m from the centre line and {off:0.0} deg off it, {Across():0.00} m from it {DrivingOn} s on");

        float halfWidth = game.Truck.Owner.Find("Hull")!.Require<BoxCollider>().Size.X / 2;
        Assert.All([across, Across()], place => Assert.InRange(place, halfWidth, RoadProfile.Street.Edge - halfWidth));
        Assert.InRange(off, -Straight, Straight);
        Assert.Empty(contacts.Contacts.Select(contact => contact.What));
    }
}
