/*
 * Tests how bodies move and collide, by running short scenes in the yard that PhysicsYard provides
 * and comparing transforms and velocities with values worked out by hand. Crates have a mass of 10
 * and float unless told to fall, which keeps gravity out of the sums. Where notices matter, a
 * Witness on each object records them. The last test also watches the count of bodies held by
 * physics and the bytes allocated on the thread.
 */
using Turnout.Platform.Physics;

namespace Turnout.Tests.Platform.Physics;

public sealed class BodyTests : PhysicsYard
{
    [Theory]
    [InlineData("box", 0.5f)]
    [InlineData("capsule", 0.9f)]
    [InlineData("hull", 0.3f)]
    public void Every_shape_comes_to_rest_on_a_floor_of_triangles(string shape, float height)
    {
        // The triangles share the diagonal x = z and wind so that their normals point up; the
        // thing comes down at x = 3, on the second one alone.
        Vector3[] floor = [new(-9, 0, -9), new(-9, 0, 9), new(9, 0, 9), new(9, 0, -9)];
        new SceneObject("floor").Add(new MeshCollider { Mesh = new CollisionMesh(floor, [0, 1, 2, 0, 2, 3]) });
        var thing = new SceneObject(shape);
        thing.Transform.Position = new(3, 2, 0);
        // The expected height is the distance from the object's origin to its lowest point: half
        // of 1 for the box, half of 1.8 for the capsule, 0.3 for the hull.
        thing.Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "capsule" => new CapsuleCollider { Radius = 0.3f, Height = 1.8f },
            _ => new HullCollider { Points = [new(-1, -0.3f, -1), new(1, -0.3f, -1), new(0, -0.3f, 1), new(0, 1, 0)] },
        });
        thing.Add(new Body { KeepsRotation = true });

        Run(3);

        Assert.Equal(height, thing.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_force_acts_in_the_next_step_only_and_turns_the_body_about_its_centre_of_mass()
    {
        var crate = Crate(default);
        crate.CenterOfMass = new(0, 0, 1);
        crate.Inertia = new(1, 4, 1);

        // One step of 0.02 s gives 100 / 10 * 0.02 = 0.2 of speed. The point lies 2 beyond the
        // centre of mass, so the torque is 200, and 200 / 4 * 0.02 = 1 of spin.
        crate.ApplyForce(new(100, 0, 0), point: new(0, 0, 3));
        Run(0.02f);
        Assert.Equal(0.2f, crate.Velocity.X, 1e-4f);
        Assert.Equal(1, crate.AngularVelocity.Y, 1e-4f);

        Run(0.98f + 0.02f);
        // The centre of mass has to travel in a straight line, 0.2 in a second, while the crate
        // spins about it. A force that went on acting would carry it further.
        Assert.True(Vector3.Distance(new(0.2f, 0, 1), crate.Transform.PointToWorld(crate.CenterOfMass)) < 0.001f);
    }

    [Fact]
    public void A_body_moves_evenly_at_30_frames_a_second_until_it_is_teleported_or_made_kinematic()
    {
        const float Frame = 1 / 30f;
        var crate = Crate(default, new(30, 0, 0));
        // Frames of 1/30 s do not divide evenly into steps of 0.02 s. Moved by whole steps, the
        // crate would jump 0.6 or 1.2 a frame instead of 1, so its transform has to be smoothed
        // between steps.
        Run(2 * Frame, Frame);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = crate.Transform.Position.X;
            App.RunFrame(Frame);
            Assert.Equal(1, crate.Transform.Position.X - before, 0.001f);
        }

        crate.Transform.Position = new(-500, 0, 0);
        App.RunFrame(Frame);
        // One frame of travel at most, counted from the new place: the smoothing must not blend in
        // the old one.
        Assert.InRange(crate.Transform.Position.X, -500, -498.9f);

        (crate.IsKinematic, crate.HasGravity) = (true, true);
        var held = crate.Transform.Position;
        Run(1);
        Assert.Equal(held, crate.Transform.Position);
    }

    [Fact]
    public void Both_sides_hear_of_a_collision_with_the_speed_before_it()
    {
        // The ground's top is at y = 0 and the crate's underside starts at 0.1, so it lands at a
        // little over its starting speed of 4.
        var ground = Box("ground", new(0, -0.5f, 0), new(20, 1, 20)).Add<Witness>();
        var crate = Crate(new(0, 0.6f, 0), new(0, -4, 0), falls: true);
        var own = crate.Owner.Add<Witness>();

        Run(1);
        // Thrown up at 8, the crate rises for about 0.8 s, so the contact ends once and does not
        // begin again within 0.2 s.
        crate.Velocity = new(0, 8, 0);
        Run(0.2f);

        Assert.Equal(["began", "lasts", "ended"], own.Heard);
        Assert.Equal(own.Heard, ground.Heard);
        Assert.Same(crate, own.FirstHit.Own.Body);
        Assert.Equal(1, own.FirstHit.Normal.Y, 0.01f);
        // Positive although the crate was falling: the velocity is the other side's as seen from
        // its own.
        Assert.Equal(4.4f, own.FirstHit.RelativeVelocity.Y, 0.4f);
    }

    [Fact]
    public void Layers_that_do_not_meet_pass_through_each_other_unnoticed()
    {
        App.Physics.SetLayersMeet(Layers.Default, Layers.Cab, false);
        Box("wall", new(3, 0, 0), new(1, 9, 9), layer: Layers.Cab);
        Box("zone", new(5, 0, 0), new(1, 9, 9), trigger: true, layer: Layers.Cab);
        var witness = Crate(default, new(8, 0, 0)).Owner.Add<Witness>();

        Run(1);

        Assert.True(witness.Transform.Position.X > 7);
        Assert.Empty(witness.Heard);
    }

    [Fact]
    public void Pooled_scenery_follows_its_parent_and_is_switched_without_allocating()
    {
        var cell = new SceneObject("cell");
        // The block tops are at y = 0. Every fourth block is a trigger, but the crate stands on
        // block 0, which is solid.
        for (int i = 0; i < 100; i++)
            cell.AddChild("block", new(i * 3, -1, 0)).Add(new BoxCollider { Size = new(2, 2, 2), IsTrigger = i % 4 == 3 });
        var crate = Crate(new(0, 0.5f, 0), falls: true);
        App.Physics.CastRay(new(0, 5, 0), Vector3.Down, 9, out _);

        // The boxes of one object hang on one still body, which goes with the last of them.
        int bodies = App.Physics.Held.Bodies;
        var kerbs = new SceneObject("kerbs");
        for (int i = 0; i < 100; i++)
            kerbs.Add(new BoxCollider { Center = new(i * 3, -1, 50), Size = new(2, 0.2f, 2) });
        Assert.True(App.Physics.CastRay(new(30, 5, 50), Vector3.Down, 9, out var kerb) && kerb.Collider.Owner == kerbs);
        Assert.Equal(bodies + 1, App.Physics.Held.Bodies);
        kerbs.DestroyNow();
        Assert.Equal(bodies, App.Physics.Held.Bodies);

        long Reuse(float z)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            cell.Active = false;
            cell.Transform.Position = new(0, 0, z);
            cell.Active = true;
            // The cast is inside the measured span, so work that physics leaves until a query is
            // counted too.
            App.Physics.CastRay(new(0, 5, z), Vector3.Down, 9, out _);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two rounds to warm up, so that first-time costs stay out of the third, which must
        // allocate nothing.
        Reuse(108);
        Reuse(216);
        Assert.Equal(0, Reuse(108));

        cell.Transform.Position = default;
        Run(0.5f);
        var shift = new Vector3(-216, 0, 108);
        // Parent and crate jump together. Blocks left behind at the old place would let the crate
        // fall.
        cell.Transform.Position += shift;
        crate.Transform.Position += shift;
        Run(1);
        Assert.True(Vector3.Distance(shift with { Y = 0.5f }, crate.Transform.Position) < 0.03f);
    }
}
