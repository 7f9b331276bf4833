/*
 * Tests which objects hear of triggers, and when, by reading the lists that Witness keeps. Crates
 * pass through a zone by velocity, by being placed, or by being switched off and on inside it.
 */
using Turnout.Platform.Physics;

namespace Turnout.Tests.Platform.Physics;

public sealed class TriggerTests : PhysicsYard
{
    [Fact]
    public void Each_collider_pair_is_told_to_both_objects_and_the_body_but_scenery_alone_is_not()
    {
        var zone = Box("zone", new(6, 0, 0), new(4, 4, 4), trigger: true).Add<Witness>();
        Box("wall", new(6, 2, 0), Vector3.One);
        var crate = Crate(default, new(10, 0, 0)).Owner.Add<Witness>();
        // The feeler rides 2 ahead of the crate, so it enters the zone at 0.15 s and leaves at
        // 0.65 s; the crate follows at 0.35 s and 0.85 s.
        var feeler = crate.Owner.AddChild("feeler", new(2, 0, 0));
        feeler.Add(new BoxCollider { IsTrigger = true });
        var onFeeler = feeler.Add<Witness>();

        Run(1.2f);

        Assert.Equal(["+feeler", "+crate", "-feeler", "-crate"], zone.Heard);
        // Twice, because the body's object also hears of its child's collider. The wall overlaps
        // the zone from the start and is never named.
        Assert.Equal(["+zone", "+zone", "-zone", "-zone"], crate.Heard);
        Assert.Equal(["+zone", "-zone"], onFeeler.Heard);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 0.1f)]
    [InlineData(false, 0.1f)]
    public void Switching_a_side_off_raises_no_exit_and_switching_it_on_raises_an_enter(bool theBody, float secondsOff)
    {
        var zone = Box("zone", default, new(4, 4, 4), trigger: true).Add<Witness>();
        var crate = Crate(default);
        var side = theBody ? crate.Owner : zone.Owner;
        Run(0.1f);

        side.Active = false;
        Run(secondsOff);
        side.Active = true;
        Run(0.1f);
        crate.Owner.Destroy();
        Run(0.1f);

        // The second enter comes from switching back on; neither the switching off nor the
        // destruction adds an exit.
        Assert.Equal(["+crate", "+crate"], zone.Heard);
    }

    [Fact]
    public void A_kinematic_body_enters_and_leaves_by_its_transform()
    {
        var zone = Box("zone", new(9, 0, 0), new(4, 4, 4), trigger: true).Add<Witness>();
        var crate = Crate(default);
        crate.IsKinematic = true;

        foreach (float x in (float[])[9, 20])
        {
            // The zone spans 7 to 11, so 9 is inside and 20 well past it.
            crate.Transform.Position = new(x, 0, 0);
            Run(0.04f);
        }

        Assert.Equal(["+crate", "-crate"], zone.Heard);
    }
}
