/*
 * Builds a single town design in a playthrough, drives a Chassis.Airport truck through it by key
 * input, and asserts that the truck's Bumps component recorded no collision. One test takes its
 * way from the cell's lane graph, the other from a kerb line shifted sideways. Both hand the way
 * to Follow as a queue of points, which it uses up as the truck moves. Bumps has to be on the
 * truck before Follow runs, or early contacts go unrecorded.
 */
using Turnout.Content.City;
using Turnout.Content.Trucks;
using Turnout.Game.World;
using Turnout.Platform.Physics;
using Turnout.Tests.Content.Trucks;

namespace Turnout.Tests.Content.City;

/// <summary>The biggest truck, steered with two keys, takes the tightest and the steepest ways that the town has.</summary>
public sealed class CityDriveTests
{
    private const float LookAhead = 9;
    private const float ShownSpeed = 32;

    /// <summary>
    /// The numbers index the layout's arms and the entry lanes of the first arm: "Overpass", 2, 1,
    /// 1 comes in by arm 2 on lane 1 and leaves by arm 1. The dead end goes in and out by arm 0.
    /// </summary>
    [Theory]
    [InlineData("T junction", 0, 1, 0)]
    [InlineData("Bend", 0, 1, 0)]
    [InlineData("Dead end", 0, 0, 0)]
    [InlineData("Roundabout", 0, 3, 0)]
    [InlineData("Overpass", 0, 2, 0)]
    [InlineData("Overpass", 2, 1, 1)]
    [InlineData("Overpass", 1, 0, 0)]
    public void The_biggest_truck_gets_through_without_touching_anything(string layout, int from, int to, int lane)
    {
        using var game = new Playthrough();
        var design = CityWorld.Designs.First(design => design.Layout.Name == layout);
        var cell = game.Stage(scene => design.Template.Instantiate(scene.Add("Yard"))).Require<RZCell>();
        var entry = cell.EntryLanes(design.SideOf(design.Layout.Arms[from]))[lane]!;
        var lanePoints = cell.ExitLanes(design.SideOf(design.Layout.Arms[to]))
            .Select(exit => TrafficWaypoint.FindPath(entry, exit));
        // Not every exit lane can be reached from the entry lane, so the first one with a path is
        // taken; if none has, First throws and the test fails before driving.
        var way = new Queue<Vector3>(lanePoints.First(path => path is not null)!.Select(point => point.Transform.Position));

        var keys = new TestTrack.KeyDriver { Throttle = true, Limit = ShownSpeed };
        var start = entry.Transform.PointToWorld(new Vector3(0, -0.3f, 3));
        var truck =
            game.Stage(scene => TestTrack.AddTruck(scene.Add("Truck", start, entry.Transform.Angles), Chassis.Airport, keys));
        var bumps = truck.Add(new Bumps());

        Follow(game, truck, keys, way, LookAhead, seconds: 45);

        Assert.Empty(bumps.Hit);
    }

    /// <summary>
    /// A new player who turns in too early climbs the kerb before the corner and goes round it on the pavement, with its
    /// middle so far behind the kerb: nothing may stand there to stop it.
    /// </summary>
    [Theory]
    [InlineData("Crossing", 1.2f)]
    [InlineData("Crossing", 2.2f)]
    [InlineData("T junction", 1.2f)]
    [InlineData("T junction", 2.2f)]
    public void The_biggest_truck_on_the_pavement_round_a_corner_meets_nothing_there(string layout, float behind)
    {
        const float Reach = 8, PavementSpeed = 10;
        using var game = new Playthrough();
        // Kerb positions are used below as world positions without any transform, so only the
        // unturned design lines up with them.
        var design = CityWorld.Designs.First(design => design.Layout.Name == layout && design.Quarters == 0);
        game.Stage(scene => design.Template.Instantiate(scene.Add("Yard")));
        var round = design.Layout.Kerbs[0].Shifted(behind);
        // The apex is the whole step along the line that lies nearest the world's origin.
        float apex = Enumerable.Range(0, (int)round.Length).MinBy(along => round.SpotAt(along).Position.Length());
        // With a Reach of 8 this gives 17 spots, one apart, from apex - 8 to apex + 8.
        var path = Enumerable.Range(0, (int)(2 * Reach) + 1).Select(step => round.SpotAt(apex - Reach + step)).ToList();
        var way = new Queue<Vector3>(path.Skip(1).Select(spot => spot.Position));

        var keys = new TestTrack.KeyDriver { Throttle = true, Limit = PavementSpeed };
        var start = path[0].Position + Vector3.Up * 0.2f;
        var truck = game.Stage(scene =>
            TestTrack.AddTruck(scene.Add("Truck", start, new Vector3(0, path[0].Yaw, 0)), Chassis.Airport, keys));
        var bumps = truck.Add(new Bumps());

        Follow(game, truck, keys, way, lookAhead: 3, seconds: 30);

        Assert.True(bumps.Hit.Count == 0, string.Join("\n", bumps.Hit));
    }

    /// <summary>Steers with the keys for each point of the way in turn, until the truck has come near the last.</summary>
    private static void Follow(
        Playthrough game, SceneObject truck, TestTrack.KeyDriver keys, Queue<Vector3> way, float lookAhead, float seconds) =>
        game.RunUntil(() =>
        {
            // Several points may be dropped in one go. The run thus ends once the last point is
            // nearer than lookAhead, not when the truck stands on it.
            while (way.TryPeek(out var near) && Vector3.Distance(near, truck.Transform.Position) < lookAhead)
                way.Dequeue();
            if (!way.TryPeek(out var goal))
                return true;

            // The share of full lock to aim for, exaggerated by 1.3: a goal at about 0.77 of the
            // lock angle already asks for 1.
            float wanted = 1.3f * truck.Transform.PointToLocal(goal).Heading() / Chassis.Airport.Lock;
            // A key is only on or off, so it is held until the steering comes within 0.05 of the
            // share wanted. Wanted 0.5 at 0.3 presses it; at 0.48, or past it at 0.8, it is let
            // go, with no opposite key.
            keys.Steer = MathF.Sign(wanted) * (wanted - keys.steerInput) > 0.05f ? MathF.Sign(wanted) : 0;
            return false;
        }, seconds);

    private sealed class Bumps : Behaviour
    {
        public List<string> Hit { get; } = [];

        /// <summary>
        /// Notes where the truck itself was, not the point of contact.
        /// </summary>
        protected override void OnCollisionBegan(in Collision collision) =>
            Hit.Add($"at {Transform.Position}: {collision.Other.Owner.Path}");
    }
}
