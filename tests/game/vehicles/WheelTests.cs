/*
 * Runs trucks on a TestTrack to check how their wheels find ground, grip it, lock under braking
 * and leave skid marks. Each test builds its own track, changes the ground, the chassis or the
 * keys, and lets time pass before it reads the wheels or the mesh of the marks.
 */
using Turnout.Content.Trucks;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;
using Turnout.Tests.Content.Trucks;

namespace Turnout.Tests.Vehicles;

public sealed class WheelTests
{
    [Fact]
    public void Wheels_find_no_ground_on_a_layer_outside_their_mask()
    {
        using var track = new TestTrack(Chassis.Pumper);
        track.For(0.5f);
        // Contact is proved first, so that its loss below can come only from the change of layer.
        Assert.All(track.Wheels, wheel => Assert.True(wheel.onGroundDown));

        track.Game.App.Scenes.Find("Ground")!.Layer = Layers.Cab;
        track.For(0.1f);

        Assert.All(track.Wheels, wheel => Assert.False(wheel.onGroundDown));
    }

    [Theory]
    [InlineData(4000, 1)]
    [InlineData(10920, 1.5f)]
    [InlineData(18000, 2)]
    public void Grip_is_the_grounds_and_the_drivers_and_grows_with_a_heavy_load(float mass, float loadFactor)
    {
        var ice = new GroundMaterial("ice");
        using var track = new TestTrack(Chassis.Pumper with { Mass = mass });
        track.Game.App.Scenes.Find("Ground")!.Require<Collider>().Material = ice;
        // The collider and the second entry hold the same ice object, which is what ties this
        // ground to a grip of 0.3.
        track.Truck.Require<CarDynamics>().physicMaterials = [new(), new() { physicMaterial = ice, grip = 0.3f }];
        var wheel = track.Wheels[0];
        (wheel.gripSlip, wheel.gripVelo) = (0.15f, 0.05f);
        track.For(4);

        // The 0.5 is the ground's 0.3 plus 0.15 for slip and 0.05 for speed. A mass of 10920
        // raises it to 0.75 and one of 18000 to 1.
        Assert.Equal(0.5f * loadFactor, wheel.m_gripMaterial, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Overbraked_wheels_lock_and_leave_rubber_unless_the_brakes_are_anti_lock(bool antiLock)
    {
        using var track = new TestTrack(Chassis.Rescue with { Braking = 12 });
        var marks = track.Game.Stage(SkidMarkLayer.AddTo);
        (track.Truck.Require<CarDynamics>().skidmarks, track.Keys.ABS) = (marks, antiLock);
        track.Reach(100);
        // Speeding up leaves no rubber, so the triangles counted at the end come from braking.
        Assert.Equal(0, marks.Owner.Require<MeshRenderer>().Mesh!.TriangleCount);

        (track.Keys.Throttle, track.Keys.Brake) = (false, true);
        bool locked = false, released = false;
        // The condition also samples the wheels while it waits. It ends once the shown speed is
        // under 35, since near standstill a rolling wheel would turn slower than 1 as well and
        // pass for a locked one.
        track.Until(() =>
        {
            locked |= track.Wheels.Any(wheel => MathF.Abs(wheel.angularVelocity) < 1);
            released |= track.Keys.ABSTriggered;
            return track.Shown < 35;
        });

        Assert.Equal((!antiLock, antiLock), (locked, released));
        Assert.True(antiLock || marks.Owner.Require<MeshRenderer>().Mesh!.TriangleCount > 40);
    }

    [Fact]
    public void The_newest_skid_marks_take_the_place_of_the_oldest()
    {
        using var track = new TestTrack(Chassis.Pumper);
        var marks = track.Game.Stage(SkidMarkLayer.AddTo);
        int last = Skidmarks.NoMark;
        for (int metre = 0; metre <= 1024; metre++)
            last = marks.AddSkidMark(new(0, 0, metre), Vector3.Up, 1, last);
        // A mark only 0.05 further on is not stored: the index of the last one comes back.
        Assert.Equal(last, marks.AddSkidMark(new(0, 0, 1024.05f), Vector3.Up, 1, last));
        track.For(0.1f);

        var mesh = marks.Owner.Require<MeshRenderer>().Mesh!;
        // The loop laid 1025 marks, from z = 0 to 1024. Bounds that begin at 1 show that the very
        // first was overwritten.
        Assert.Equal(new Bounds(new(-0.1375f, 0.02f, 1), new(0.1375f, 0.02f, 1024)), mesh.Bounds);
        var (a, b, c) = (mesh.Vertices[0].Position, mesh.Vertices[1].Position, mesh.Vertices[2].Position);
        Assert.True(Vector3.Cross(b - a, c - a).Y > 0);
    }
}
