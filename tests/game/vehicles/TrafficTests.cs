/*
 * Tests the simpler traffic cars, the system that sends them out, and the traffic lights, on a
 * lane of 30 points where point i lies at z = 20 * i. The constructor stages the lane and a
 * ToyDriver as the player; tests place cars themselves with CarAt or let Traffic send them, then
 * change points, beacons or lights as time runs. Cars are registered at waypoints, and several
 * tests read those lists to see that a car which leaves is removed from them.
 */
using Turnout.Content.Buildings;
using Turnout.Content.People;
using Turnout.Content.Traffic;
using Turnout.Content.Trucks;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;
using Turnout.Tests.World;

namespace Turnout.Tests.Vehicles;

/// <summary>Real cars on one straight lane along z, with a point every 20 metres.</summary>
public sealed class TrafficTests : IDisposable
{
    private readonly Playthrough _game = new();
    private readonly TrafficWaypoint[] _lane;
    private readonly ToyDriver _player;

    public TrafficTests()
    {
        _lane = Lane(from: Vector3.Zero, Vector3.Forward);
        _player = _game.Stage(scene => scene.Add("Player").Add(new ToyDriver { Lane = _lane[0] }));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Cars_reach_the_limit_queue_at_a_red_light_and_drive_on_at_green()
    {
        _lane[10].Stop = true;
        var (first, second) = (CarAt(2), CarAt(0));

        _game.Run(8);
        // A limit of 50 km/h is 13.89 in metres per second, the unit of DesiredSpeed.
        Assert.Equal(50 / 3.6f, first.DesiredSpeed, 0.01f);

        _game.Run(30);
        Assert.InRange(200 - first.RaycastOrigin.Position.Z, 0.5f, 1);
        Assert.InRange(first.Transform.Position.Z - second.Transform.Position.Z, 6, 12);
        Assert.Equal([first, second], _lane.SelectMany(point => point.SimpleVehicles));

        _lane[10].Stop = false;
        _game.RunUntil(() => second.Transform.Position.Z > 220, seconds: 10);
    }

    [Fact]
    public void A_car_brakes_and_waits_short_of_its_point_until_the_lane_that_goes_first_is_clear()
    {
        var (car, other) = (CarAt(0), CarAt(20));
        _lane[21].Stop = true;
        // The other car starts at z = 400 and is held at point 21, which goes first over point 4
        // at z = 80. The null entry checks that gaps in the priority list are tolerated.
        _lane[4].AdditionalPriorities = [null, _lane[21]];

        _game.RunUntil(() => car.Depends(other)).Run(0.5f);
        Assert.Equal(1, car.BrakeLight!.Material!.Intensity);
        _game.Run(30);
        Assert.InRange(car.RaycastOrigin.Position.Z, 78, 80);

        _lane[21].Stop = false;
        _game.RunUntil(() => car.Transform.Position.Z > 90, seconds: 10);
    }

    [Fact]
    public void Two_cars_that_block_each_other_at_a_crossing_get_free()
    {
        // Yaw 140 heads about (0.64, 0, -0.77), so this lane comes towards the first car and meets
        // its line near z = 42, just ahead of its start at z = 40.
        var across = Lane(from: new(-2.6f, 0, 45.2f), Rotations.Yaw(140) * Vector3.Forward);
        var (one, other) = (CarAt(2), CarAt(across[0]));

        // Waiting for the mutual block first makes sure that the cars escape from a real deadlock
        // and have not simply missed each other.
        _game.RunUntil(() => one.Obstacle?.Owner == other.Owner && other.Obstacle?.Owner == one.Owner, seconds: 2);
        _game.RunUntil(() => one.Transform.Position.Z > 55 && other.Transform.Position.X > 10, seconds: 30);
    }

    [Fact]
    public void A_car_stops_short_of_a_truck_that_stands_in_its_lane()
    {
        _game.Stage(scene =>
        {
            var truck = scene.Add("Truck", new(0, -0.5f, 150));
            Chassis.Airport.Build(truck, new VehicleInputManager { Enabled = false });
            truck.Require<Body>().IsKinematic = true;
            return truck;
        });
        var car = CarAt(0);

        _game.Run(30);
        Assert.Equal(0, car.DesiredSpeed, 0.1f);
        Assert.InRange(car.RaycastOrigin.Position.Z, 135, 144);
    }

    [Fact]
    public void A_car_pulls_over_and_indicates_right_for_the_beacons()
    {
        var car = CarAt(0);
        _player.Beacons = true;
        // Collecting the pairs as time runs shows that the left light never came on; the set drops
        // repeats, and Order makes the comparison independent of insertion.
        var seen = new HashSet<(float, float)>();
        _game.RunFrames().RunUntil(() =>
        {
            seen.Add((car.TurnLeftLight!.Material!.Intensity, car.TurnRightLight!.Material!.Intensity));
            return car.Transform.Position.Z > 80;
        });

        Assert.Equal(2, car.Transform.Position.X, 0.2f);
        Assert.Equal([(0, 0), (0, 1)], seen.Order());

        _player.Beacons = false;
        _game.Run(5);
        Assert.Equal(0, car.Transform.Position.X, 0.2f);
    }

    [Fact]
    public void Cars_are_sent_out_ahead_up_to_the_limit_and_leave_no_registration_when_taken_back()
    {
        var traffic = Traffic();
        _game.Run(1.9f);
        Assert.Empty(traffic.Running);
        _game.Run(0.2f);
        Assert.Equal(60, Assert.Single(traffic.Running).Transform.Position.Z, 1f);

        _game.RunUntil(() => traffic.Running.Count == 2).Run(0.2f);
        var (leader, follower) = (traffic.Running[0], traffic.Running[1]);
        _game.RunUntil(() => !leader.IsLive);
        Assert.InRange(leader.Transform.Position.Z, 90, 98);

        // This is the cell one point beyond the follower's next, so a car has to be taken back
        // even before it heads for the released cell.
        traffic.ReleaseCell(follower.Next!.Destinations![0]!.Transform.Parent!);
        Assert.Empty(traffic.Running);
        Assert.Empty(_lane.SelectMany(point => point.SimpleVehicles));
    }

    [Fact]
    public void A_car_that_runs_out_of_road_goes_back_to_the_pool()
    {
        _lane[5].Destinations = [null];
        var traffic = Traffic();
        _game.RunUntil(() => traffic.Running.Count > 0);
        var car = traffic.Running[0];

        _game.RunUntil(() => !car.IsLive);
        // Point 5 leads nowhere, yet the car goes back just short of point 4 at z = 80, a whole
        // point before the dead end.
        Assert.InRange(car.Transform.Position.Z, 76, 80);
        Assert.DoesNotContain(car, _lane.SelectMany(point => point.SimpleVehicles));
    }

    [Fact]
    public void A_car_that_is_shoved_back_off_its_way_goes_back_to_the_pool()
    {
        var traffic = Traffic();
        _game.RunUntil(() => traffic.Running.Count > 0).Run(1);
        var car = traffic.Running[0];
        var next = car.Next!;

        // A shove of 3 must be tolerated, and one of 35, longer than the 20 between two points,
        // must not.
        car.Transform.Position -= car.Transform.Forward * 3;
        _game.Run(0.1f);
        Assert.True(car.IsLive);

        car.Transform.Position -= car.Transform.Forward * 35;
        _game.Run(0.1f);
        Assert.False(car.IsLive);
        Assert.DoesNotContain(car, next.SimpleVehicles);
    }

    [Fact]
    public void Suspended_traffic_stands_still_and_sends_out_nobody()
    {
        var traffic = Traffic();
        _game.Run(4.5f);
        traffic.Suspend();
        // ToList copies the positions now; a lazy query would read the cars again later and
        // compare them with themselves.
        var before = traffic.Running.Select(car => car.Transform.Position).ToList();

        _game.Run(10);
        Assert.Equal(before, traffic.Running.Select(car => car.Transform.Position));

        traffic.Resume();
        _game.Run(1);
        Assert.True(traffic.Running[0].Transform.Position.Z > before[0].Z + 3);
    }

    [Theory]
    [InlineData(false, 120)]
    [InlineData(true, 40)]
    public void With_the_sight_ray_a_car_appears_near_only_behind_something(bool wall, float distance)
    {
        if (wall)
            _game.Stage(scene => scene.Add("Wall", new(0, 0, 30)).Add(new BoxCollider()));
        // Without these settings cars appear at about 60. With the ray an open road pushes that
        // out to 120, while the wall at z = 30 lets one appear behind it at 40.
        var traffic = Traffic();
        (traffic.CheckSpawnRay, traffic.SpawnOcclusionMask) = (true, Layers.Mask(Layers.Default));

        _game.RunUntil(() => traffic.Running.Count > 0);
        Assert.Equal(distance, traffic.Running[0].Transform.Position.Z, 1f);
    }

    [Fact]
    public void The_lights_go_through_their_sequence_and_change_the_held_lanes_only_with_the_green()
    {
        _game.FrameTime = 0.01f;
        var signals = _game.Stage(scene =>
        {
            var junction = scene.Add("Junction");
            Signals.Add(junction, _lane.Take(2).Select(point => new SignalGroup([point], [(Vector3.Zero, 0)])));
            return junction.GetAllInChildren<TrafficLight>();
        });
        // Writes lit lamps as letters and a held lane as !, so g|r! is green and free, then red
        // and held. Group i holds lane point i, which lets one index serve signal and lane.
        string State() => string.Join("|", signals.Select((signal, i) =>
            $"{On(signal.RedLight, "r")}{On(signal.YellowLight, "y")}{On(signal.GreenLight, "g")}{(_lane[i].Stop ? "!" : "")}"));
        static string On(SceneObject lamp, string letter) => lamp.Active ? letter : "";

        var states = new List<string> { State() };
        while (states.Count < 9)
        {
            _game.RunUntil(() => State() != states[^1]);
            states.Add(State());
        }

        // Green shows three times with a dark gap after each, then yellow; the first lane stays
        // free until the second gets its green, and both holds switch in the same step.
        Assert.Equal(["g|r!", "|r!", "g|r!", "|r!", "g|r!", "|r!", "y|r!", "y|ry!", "r!|g"], states);
        Assert.Equal(12.5f, _game.App.Clock.Time, 0.1f);
    }

    [Fact]
    public void A_junction_without_light_groups_switches_nothing_and_holds_no_lane()
    {
        var lights = _game.Stage(scene => scene.Add("Junction").Add(new TrafficManager()));
        _game.Run(30);

        // With no groups these calls must return without throwing.
        lights.BlinkGreen(off: true);
        lights.SetLights(red: true, yellow: false, green: false);
        lights.SetActiveSet();
        Assert.DoesNotContain(_lane, point => point.Stop);
    }

    [Fact]
    public void A_car_waits_for_a_walker_in_its_lane_but_not_for_one_who_is_frozen_out_of_sight()
    {
        var car = CarAt(0);
        var place = _lane[5].Transform.Position.Flat();
        Townsfolk.Walkers[0].Instantiate(place, Rotations.Yaw(90));
        // The camera stands 20 behind the walker and looks along z, so the walker is in view until
        // the camera is turned by 180 degrees.
        var camera = _game.Stage(scene => scene.Add("Camera", place - Vector3.Forward * 20).Add(new Camera()));

        _game.Run(30);
        Assert.InRange(place.Z - car.RaycastOrigin.Position.Z, 0.5f, 10);

        camera.Transform.Angles = new(0, 180, 0);
        _game.RunUntil(() => car.Transform.Position.Z > place.Z, seconds: 10);
    }

    private TrafficWaypoint[] Lane(Vector3 from, Vector3 heading)
    {
        // For a heading along z the cross product is (1, 0, 0), so the centre line runs 2 to the
        // left of the lane.
        var centreLine = from - Vector3.Cross(Vector3.Up, heading) * 2;
        // Each point gets a cell object of its own, so that a test can release one cell through
        // the point's parent.
        var points = _game.Stage(scene => Enumerable.Range(0, 30)
            .Select(i => ToyTown.Point(scene.Add("Cell"), centreLine + heading * 20 * i, heading)).ToArray());
        foreach (var (point, next) in points.Zip(points.Skip(1)))
            point.Destinations = [next];
        return points;
    }

    private SimpleTraffic CarAt(int point) => CarAt(_lane[point]);

    private SimpleTraffic CarAt(TrafficWaypoint point) => _game.Stage(scene =>
        TrafficCar.Build(scene.Add("Car", point.Transform.Position, point.Transform.Angles), CarShape.All[1])
            .Require<SimpleTraffic>());

    /// <summary>
    /// The template cars stand at x = 99, clear of the lane, and the limit of 2 gives the tests a
    /// leader and a follower.
    /// </summary>
    private TrafficSystem Traffic() => _game.Stage(scene => scene.Add("Traffic").Add(new TrafficSystem
    {
        Vehicles = [.. CarShape.All.Select(shape => TrafficCar.Build(scene.Add("Car", new(99, 0, 0)), shape))],
        VehicleLimit = 2,
    }));
}
