/*
 * Drives physics-based cars around a closed ring of 36 waypoints to check lane keeping, stopping,
 * giving way, suspension and respawning. The constructor stages the ground and both halves of the
 * ring and links the points; a test then alters points, places cars with CarAt or a spawner, and
 * advances game time with Run or RunUntil. xUnit builds a new instance for every test case, so
 * altered waypoints need no restoring.
 */
using Turnout.Content.Traffic;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Audio;
using Turnout.Platform.Physics;
using Turnout.Tests.Content.Trucks;
using Turnout.Tests.World;

namespace Turnout.Tests.Vehicles;

/// <summary>Real cars on a circuit of two straights and two half circles, driven clockwise from the origin along z.</summary>
public sealed class PhysicsTrafficTests : IDisposable
{
    private const float Straight = 120;
    private const float Radius = 20;

    private readonly Playthrough _game = new(scenes: []);
    private readonly TrafficWaypoint[] _lane;

    public PhysicsTrafficTests()
    {
        _lane = _game.Stage(scene =>
        {
            var ground = scene.Add("Ground");
            TestTrack.Slab(ground, new(0, -1, 0), new(900, 2, 900));
            // Half is a lazy iterator, so ToArray has to run inside the staging callback for its
            // points to be created there.
            return Half(scene.Add("Out")).Concat(Half(scene.Add("Back", new(2 * Radius, 0, Straight), new(0, 180, 0)))).ToArray();
        });
        for (int i = 0; i < _lane.Length; i++)
            _lane[i].Destinations = [_lane[(i + 1) % _lane.Length]];
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_car_laps_the_circuit_in_its_lane_and_within_its_limits(int shape)
    {
        var car = CarAt(0, shape);
        float furthestOut = 0, fastest = 0;

        _game.RunUntil(() =>
        {
            var at = car.Transform.Position;
            // The ideal circuit lies 20 from the segment x = 20, z = 0 to 120, so the distance to
            // that segment less the radius is the car's sideways error. At (0.5, y, 60) it is
            // |19.5 - 20| = 0.5.
            var nearestOnSpine = new Vector3(Radius, at.Y, Maths.Clamp(at.Z, 0, Straight));
            furthestOut = MathF.Max(furthestOut, MathF.Abs(Vector3.Distance(at, nearestOnSpine) - Radius));
            fastest = MathF.Max(fastest, car.Speed);
            return car.TravelDistance > 2 * (2 * Straight + MathF.Tau * Radius);
        }, seconds: 120);

        Assert.InRange(furthestOut, 0, 0.8f);
        Assert.InRange(fastest, 40, 50);
        // A car still registered at a point it has passed would appear here twice.
        Assert.Equal([car], _lane.SelectMany(point => point.Vehicles));
    }

    [Fact]
    public void A_car_stops_at_a_red_light_and_goes_on_at_green()
    {
        _lane[5].Stop = true;
        var car = CarAt(0);
        _game.Run(40);

        Assert.InRange(100 - car.RaycastOrigin.Position.Z, 0, 2);
        Assert.Equal(0, car.Speed);

        _lane[5].Stop = false;
        _game.RunUntil(() => car.Transform.Position.Z > 110, seconds: 15);
    }

    [Fact]
    public void A_car_at_full_speed_stops_short_of_a_stranded_one()
    {
        var stranded = _game.Stage(scene => scene.Add("Stranded", new(0, 1, 110)));
        stranded.Layer = Layers.Vehicle;
        stranded.Add(new BoxCollider { Size = new(2, 1.4f, 4) });
        stranded.Add(new Body { IsKinematic = true });
        var car = CarAt(0);

        _game.Run(40);

        // The stranded box is 4 long around z = 110, so its near face is at 108 and the range is
        // the gap between the two cars.
        Assert.InRange(108 - car.Owner.GetInChildren<Collider>()!.Bounds.Max.Z, 0.3f, 5);
        Assert.Equal(0, car.Speed);
    }

    [Fact]
    public void A_car_gives_way_until_the_other_has_run_out_of_road()
    {
        // Point 3, at z = 60, must yield to the last point, which is held and made a dead end. The
        // other car therefore stays registered there while this one waits before point 3.
        _lane[3].AdditionalPriorities = [_lane[^1]];
        (_lane[^1].Destinations, _lane[^1].Stop) = (null, true);
        var (other, car) = (CarAt(_lane.Length - 2), CarAt(1));
        _game.Run(20);
        Assert.True(car.Depends(other));
        Assert.InRange(car.Transform.Position.Z, 35, 60);

        _lane[^1].Stop = false;
        _game.RunUntil(() => _lane[^1].Vehicles.Count == 0, seconds: 20);
        other.Suspend();
        _game.RunUntil(() => car.Transform.Position.Z > 70, seconds: 20);
    }

    [Fact]
    public void A_suspended_car_is_still_and_silent_until_it_is_resumed()
    {
        var car = CarAt(0);
        _game.Run(6);
        var sources = car.Owner.GetAllInChildren<SoundSource>().FindAll(source => source.IsPlaying);

        car.Suspend();
        var held = car.Transform.Position;
        _game.Run(2);
        Assert.Equal(held, car.Transform.Position);
        Assert.DoesNotContain(sources, source => source.IsPlaying);

        car.Resume();
        _game.RunUntil(() => car.Transform.Position.Z > held.Z + 30, seconds: 15);
        Assert.Contains(sources, source => source.IsPlaying);
    }

    [Fact]
    public void A_full_spawner_sends_the_next_car_as_soon_as_one_has_had_its_time()
    {
        var start = _lane[0].Transform;
        _game.Stage(scene => scene.Add("Spawner").Add(
            new TrafficSpawn { Vehicles = PhysicsCar.Templates, SpawnPoint = start, MaxVehicles = 2, MaxLifeTime = 50 }));
        List<TrafficLogic> Cars() => _game.App.Scenes.FindAll<TrafficLogic>();

        _game.RunUntil(() => Cars().Count == 1, seconds: 21);
        var first = Cars()[0];
        // About 49 of the first car's 50 seconds are used up here and both places are taken, so
        // its removal within the next two has to make room for a replacement.
        _game.Run(49);
        Assert.Equal(2, Cars().Count);

        _game.RunUntil(() => first.IsDestroyed, seconds: 2).RunFrames();
        Assert.Equal(2, Cars().Count);
        Assert.DoesNotContain(first, _lane.SelectMany(point => point.Vehicles));
    }

    private static IEnumerable<TrafficWaypoint> Half(SceneObject parent)
    {
        for (float z = 0; z < Straight; z += 20)
            yield return Point(new(0, 0, z), Vector3.Forward, 40);
        // 180 is left out, since that spot is the first point of the other half.
        for (float angle = 0; angle < 180; angle += 15)
        {
            var turn = Rotations.Yaw(angle);
            // Angle 0 gives (0, 0, 120) heading along z; angle 90 gives (20, 0, 140) heading along
            // x.
            yield return Point(new Vector3(Radius, 0, Straight) - turn * Vector3.Right * Radius, turn * Vector3.Forward, 25);
        }

        TrafficWaypoint Point(Vector3 at, Vector3 heading, float limit)
        {
            // The position is set in the parent's frame so that the same numbers serve both
            // halves: local (0, 0.5, 0) under Back is (40, 0.5, 120) in the world.
            var point = ToyTown.Point(parent, default, heading);
            (point.Transform.LocalPosition, point.SpeedLimit) = (at.WithY(0.5f), limit);
            return point;
        }
    }

    private TrafficLogic CarAt(int point, int shape = 0) => PhysicsCar.Templates[shape]
        .Instantiate(_lane[point].Transform.Position, _lane[point].Transform.Rotation).Require<TrafficLogic>();
}
