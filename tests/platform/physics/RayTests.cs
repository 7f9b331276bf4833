/*
 * Tests ray and capsule queries against a row of boxes that the constructor lines up along z. Rays
 * mostly start at the origin and look along the row, so the name of the object hit shows which
 * boxes were skipped. One test sends a body through a sight blocker, another turns and scales a
 * box between two queries.
 */
using Turnout.Platform.Physics;

namespace Turnout.Tests.Platform.Physics;

public sealed class RayTests : PhysicsYard
{
    public RayTests()
    {
        // Along z the near faces are at 2.5 for the lane, 4.5 for the zone, 6.5 for the margin and
        // 7.5 for the wall, while "around" encloses the origin.
        Box("around", default, new(2, 2, 2));
        Box("lane", new(0, 0, 3), Vector3.One, trigger: true, layer: Layers.Lane);
        Box("zone", new(0, 0, 5), Vector3.One, trigger: true);
        Box("wall", new(0, 0, 8), new(9, 9, 1), layer: Layers.Ground);
        new SceneObject("margin").Add(new SightBlocker { Boxes = [new Bounds(new(-5, -5, 6.5f), new(5, 8, 8.5f))] });
    }

    [Theory]
    [InlineData(Layers.DefaultRayMask, false, float.PositiveInfinity, "zone")]
    [InlineData(Layers.DefaultRayMask, true, 20, "wall")]
    [InlineData(Layers.Everything, false, 20, "lane")]
    [InlineData(1 << Layers.Ground, false, 20, "wall")]
    [InlineData(1 << Layers.Ground, false, 7.4f, null)]
    [InlineData(1 << Layers.Ground | 1 << Layers.Sight, false, 20, "margin")]
    public void A_ray_skips_what_it_starts_in_and_what_its_mask_leaves_out(int mask, bool solidOnly, float length, string? name)
    {
        // The direction is 3 long on purpose: length counts in world units, so 7.4 stops short of
        // the wall at 7.5.
        bool isHit = App.Physics.CastRay(default, new(0, 0, 3), length, out var hit, mask, solidOnly);

        Assert.Equal(name, isHit ? hit.Collider.Owner.Name : null);
    }

    [Fact]
    public void A_sight_blocker_is_passed_by_a_ray_that_starts_in_it_and_by_a_body()
    {
        // At y = 7 the crate clears the wall, which ends at 4.5, but not the margin, which reaches
        // 8. From z = 11 it gets to 1 if nothing stops it.
        var crate = Crate(new(0, 7, 11), velocity: new(0, 0, -5));
        Run(2);

        Assert.True(crate.Transform.Position.Z < 2, $"{crate.Transform.Position}");
        Assert.True(App.Physics.CastRay(new(0, 0, 7), Vector3.Forward, 20, out var hit, 1 << Layers.Sight | 1 << Layers.Ground));
        Assert.Equal("wall", hit.Collider.Owner.Name);
    }

    [Fact]
    public void A_ray_through_everything_lists_its_hits_nearest_first()
    {
        List<RayHit> hits = [];
        App.Physics.CastRayThrough(default, Vector3.Forward, float.PositiveInfinity, hits);

        Assert.Equal([("zone", 4.5f), ("wall", 7.5f)], hits.Select(hit => (hit.Collider.Owner.Name, hit.Distance)));
    }

    [Fact]
    public void Rays_and_capsules_meet_a_collider_as_it_is_now_turned_and_scaled()
    {
        var ramp = Box("ramp", new(50, 0, 0), new(2, 1, 2));
        // Queried once in its first pose, so the later casts show that the change is noticed. At x
        // = 55 they would miss the unscaled box, which ends at 51.
        App.Physics.CastRay(new(50, 9, 0), Vector3.Down, 20, out _);
        ramp.Transform.LocalScale = new(10, 2, 10);
        ramp.Transform.Angles = new(-30, 0, 0);

        Assert.True(App.Physics.CastRay(new(55, 9, 0), Vector3.Down, 20, out var ray));
        Assert.True(App.Physics.CastCapsule(new(55, 9, 0), 0.5f, 2, Vector3.Down, 20, out var capsule));

        Assert.Equal(1 / Maths.Cos(30), ray.Point.Y, 0.001f);
        // The lower sphere's centre starts 0.5 below the capsule's middle. It touches when it is 1
        // + 0.5 from the ramp's centre plane, measured along the normal, which is 1.5 / cos 30°
        // measured straight up.
        Assert.Equal(9 - 0.5f - 1.5f / Maths.Cos(30), capsule.Distance, 0.01f);
        Assert.All([ray.Normal, capsule.Normal], normal => Assert.True(normal.AngleTo(ramp.Transform.Up) < 1));
    }
}
