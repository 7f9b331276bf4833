/*
 * Checks how single walkers move, wave, die and revive on a flat floor, and finally how a whole
 * town's walkers keep to their paths. Each test starts with the floor and a camera from the
 * constructor, adds obstacles with Solid and targets with Node, and gets a walker at the origin
 * from Walker. It then runs the game until a condition holds, and a condition that isn't met in
 * time throws. The camera matters even where no test mentions it, because a walker out of its
 * sight stands still.
 */
using Turnout.Content.City;
using Turnout.Content.People;
using Turnout.Game.Core;
using Turnout.Game.World;
using Turnout.Platform.Animation;
using Turnout.Platform.Graphics;

namespace Turnout.Tests.World;

public sealed class WalkerTests : IDisposable
{
    private readonly Playthrough _game = new();
    private readonly Camera _camera;

    public WalkerTests()
    {
        // The top of this box is at height 0, the level at which walkers are expected to stand.
        Solid(new(-50, -1, -50), new(50, 0, 50));
        // The camera is 31 from the origin, just outside the wave distance of 30 that one of the
        // tests sets.
        _camera = _game.Stage(scene => scene.Add("Camera", new(0, 0, -31)).Add(new Camera()));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_walker_takes_a_kerb_and_slips_past_a_post_and_turns_back_at_a_dead_end()
    {
        Solid(new(3, 0, -5), new(20, 0.12f, 5));
        // The post stands right beside the straight line from node to node, too close for a body
        // to pass without stepping aside.
        Solid(new(5, 0, -0.45f), new(5.3f, 3, -0.15f));
        var (home, end) = (Node(0, 0), Node(8, 0));
        // The far node has no next targets, which makes it the dead end. The walker has to come
        // back over the kerb, so its height goes from 0 to 0.12 and down to 0 again.
        home.NextTargets = [end];
        var walker = Walker(home);

        _game.RunUntil(Steadily(walker, place => place.X > 7.5f), seconds: 10);
        Assert.Equal(0.12f, walker.Transform.Position.Y, 0.001f);
        _game.RunUntil(Steadily(walker, place => place.X < 1), seconds: 10);
        Assert.Equal(0, walker.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void A_walker_walks_on_through_an_engine_that_stands_across_the_crossing_instead_of_leaping_past_it()
    {
        var hull = _game.Stage(scene => scene.Add("Hull"));
        hull.Layer = Layers.Vehicle;
        // The hull blocks the whole way from X 4 to 6.5. Being on the vehicle layer, it is walked
        // through, unlike the plain wall in the test of the stuck walker. Steadily would fail if
        // the walker were put past it in one go.
        hull.AddSolid(new(4, 0.5f, -3), new(6.5f, 3, 3));
        var walker = Walker(Node(10, 0));

        _game.RunUntil(Steadily(walker, place => place.X > 9.5f), seconds: 10);
    }

    [Fact]
    public void A_foot_that_bears_weight_does_not_slide()
    {
        var walker = Walker(Node(12, 0));
        var foot = walker.Owner.Find(nameof(Joint.LeftFoot))!.Transform;
        // After three seconds the walk is well under way. The left foot carries the weight from
        // here until the cycle is 0.26 through, so it must stay within 5 millimetres while the
        // body moves on.
        _game.Run(3).RunUntil(() => walker.Animator.Progress is > 0.12f and < 0.17f);
        var (planted, body) = (foot.Position, walker.Transform.Position);

        _game.RunUntil(() => walker.Animator.Progress > 0.26f);

        Assert.True(Vector3.Distance(body, walker.Transform.Position) > 0.1f);
        Assert.InRange(Vector3.Distance(planted, foot.Position), 0, 0.005f);
    }

    [Fact]
    public void A_walker_is_frozen_while_unseen_or_suspended_and_one_who_is_stuck_is_put_on_the_node()
    {
        Solid(new(6, 0, -5), new(7, 3, 5));
        var walker = Walker(Node(10, 0));
        float Progress()
        {
            // The walker heads along X, so the difference over one second is its speed.
            float from = walker.Transform.Position.X;
            _game.Run(1);
            return walker.Transform.Position.X - from;
        }

        _game.Run(2);
        _camera.Transform.Angles = new(0, 180, 0);
        // One frame passes before measuring, so that the walker has noticed that the camera turned
        // away and the result can be exactly 0.
        _game.RunFrames();
        Assert.Equal(0, Progress());
        walker.Suspend();
        // The camera sees the walker again, so it is the suspension alone that keeps it still now.
        _camera.Transform.Angles = Vector3.Zero;
        Assert.Equal(0, Progress());
        walker.Resume();
        Assert.Equal(walker.Speed, Progress(), 0.05f);

        // The wall starts at X 6 and spans the way to the node at 10. Half a second after coming
        // up against it, the walker has been moved to the node.
        _game.RunUntil(() => walker.Transform.Position.X > 5.7f).Run(0.5f);
        Assert.Equal(10, walker.Transform.Position.X, 0.3f);
    }

    [Fact]
    public void A_walker_waves_only_at_a_near_camera_and_finishes_the_wave_before_setting_out()
    {
        var walker = Walker(null);
        walker.IdleWaveDistance = 30;
        bool IsWaving() => walker.Animator.State.Name == NPCMovement.WavingState;
        // No wave within four seconds shows up as the timeout of RunUntil. With the camera 2
        // closer, one must begin in about half that time.
        Assert.Throws<TimeoutException>(() => _game.RunUntil(IsWaving, seconds: 4));

        _camera.Transform.Position = new(0, 0, -29);
        _game.RunUntil(IsWaving, seconds: 2.1f);
        walker.SetTarget(Node(10, 0));
        // The target is set in the middle of a wave. LastTarget stays null until the walker takes
        // it up, and by then the wave must be over.
        _game.RunUntil(() => walker.LastTarget is not null, seconds: 10);

        Assert.False(IsWaving());
        _game.RunUntil(() => walker.Transform.Position.X > 3, seconds: 4);
    }

    [Fact]
    public void A_walker_who_stops_for_good_takes_the_place_and_bearing_of_the_node_and_says_so()
    {
        // With a MinDistance of 1 the walker could stop well short of the node. SnapFinalTarget is
        // what brings it within 0.32 and turns it to the node's 200 degrees.
        var (node, ferry) = (Node(3, 3), Node(9, 9));
        (node.SnapFinalTarget, node.ChangeParent, node.Parent, node.MinDistance) = (true, true, ferry.Transform, 1);
        node.Transform.Angles = new(0, 200, 0);
        var walker = Walker(null);
        object? reported = null;

        walker.SetTarget(node, arg => reported = arg, "there");
        // The third argument of SetTarget comes back through the callback, which marks the
        // arrival.
        _game.RunUntil(() => reported is "there");

        Assert.InRange(Vector3.Distance(node.Transform.Position, walker.Transform.Position), 0, 0.32f);
        Assert.Equal(200, walker.Transform.Angles.Y, 2f);
        Assert.Same(ferry.Owner, walker.Owner.Parent);
    }

    [Fact]
    public void The_dead_lie_on_the_ground_and_the_revived_stand_up_and_can_reach_for_things()
    {
        var walker = Walker(Node(10, 0));
        var joints = walker.RH!.Joints;
        _game.Run(2);

        walker.SetDead(true);
        _game.Run(3);
        // No joint may be higher than 0.55 or sink noticeably into the floor, so the body lies
        // flat and isn't propped up.
        Assert.All(joints, joint => Assert.InRange(joint.Position.Y, -0.05f, 0.55f));
        Assert.Equal((Layers.Fallen, false), (NPCMovement.SkeletonOf(walker.Owner).Layer, walker.HitTrigger!.Enabled));

        walker.SetDead(false);
        walker.RightHandIK = walker.Owner.AddChild("Rail", new(0.3f, 1.3f, 0.4f)).Transform;
        // The hand can follow its target once the skeleton is animated again, not a ragdoll. The
        // extra frame lets the pose be worked out before the joints are read.
        _game.RunUntil(() => walker.RH.State == RagdollState.Animated, seconds: 1).RunFrames();
        Assert.True(joints[(int)Joint.Head].Position.Y > 1.4f);
        Assert.InRange(Vector3.Distance(walker.RightHandIK.Position, joints[(int)Joint.RightHand].Position), 0, 0.002f);
    }

    [Fact]
    public void A_walker_back_from_the_pool_does_not_make_for_a_node_of_their_last_cell()
    {
        var walker = Walker(Node(10, 0));
        _game.Run(2);

        // Switching the owner off and on stands in for a trip through the pool. The walker is put
        // half a metre up while inactive, so the last check also shows that it comes down to the
        // floor.
        walker.Owner.Active = false;
        (walker.Transform.Position, walker.Owner.Active) = (Vector3.Up / 2, true);
        walker.SetDead(false);
        _game.Run(2);

        Assert.InRange(walker.Transform.Position.Length(), 0, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walkers_are_dressed_at_random_unless_memory_is_low(bool lowMemory)
    {
        Globals.Force512MB = lowMemory;
        var bodies = Enumerable.Range(0, 6).Select(_ => Walker(null).Owner.GetInChildren<FigureRenderer>()!).ToList();
        _game.RunFrames();

        // Six bodies share one colour per material when memory is low, and show at least two
        // otherwise.
        Assert.Equal(lowMemory, bodies.DistinctBy(body => body.Materials[0]!.Color).Count() == 1);
        Assert.Equal(lowMemory, bodies.DistinctBy(body => body.Materials[1]!.Color).Count() == 1);
    }

    [Fact]
    public void People_cross_at_a_busy_junction_without_leaving_the_pavements_and_crossings()
    {
        using var game = new Playthrough { FrameTime = 0.05f };
        var junction = TownPlan.Cells.First(cell => cell.Mark == '*');
        // The player stands still in the middle of the junction with a camera 100 above, looking
        // straight down. That keeps the walkers in view, as they would freeze otherwise.
        var tourist = Tourist.Start(game, cell: junction.Key);
        (tourist.Speed, tourist.Transform.Position) = (0, Vector3.Zero);
        tourist.Owner.AddChild("Camera", Vector3.Up * 100, new(90, 0, 0)).Add(new Camera { FieldOfView = 70 });
        var watch = tourist.Owner.Add(new WalkerWatch());

        game.Run(150);

        Assert.Empty(watch.Faults);
        // An empty list of faults would prove nothing if nobody had crossed, so a minimum of
        // distance on the crossings is required.
        Assert.True(watch.MetresOnCrossings > 25, $"{watch.MetresOnCrossings} m");
    }

    // Fails at a step longer than a walk.
    private static Func<bool> Steadily(RZNPCMovement walker, Func<Vector3, bool> goal)
    {
        var last = walker.Transform.Position.Flat();
        return () =>
        {
            // Arguments are evaluated from left to right, so the first is the place at the last
            // check and the second stores the new one. Height is left out, which lets a step up a
            // kerb pass.
            Assert.InRange(Vector3.Distance(last, last = walker.Transform.Position.Flat()), 0, 0.06f);
            return goal(walker.Transform.Position);
        };
    }

    private void Solid(Vector3 corner, Vector3 opposite) => _game.Stage(scene => scene.Add("Solid")).AddSolid(corner, opposite);

    private RZNPCTarget Node(float x, float z) => _game.Stage(scene => scene.Add("Node", new(x, 0, z)).Add(new RZNPCTarget()));

    private RZNPCMovement Walker(NPCMovementTarget? target)
    {
        var walker = Townsfolk.Walkers[0].Instantiate().Require<RZNPCMovement>();
        // A distance of 0 rules out idle waves, which would delay the start; the test of waving
        // sets its own.
        walker.IdleWaveDistance = 0;
        walker.SetDead(false);
        walker.SetTarget(target);
        return walker;
    }
}
