/*
 * Pins down the life cycle of scenes, objects and behaviours by running a Playthrough and
 * comparing the calls that Probes write down. Most of it follows one pattern: Stage builds the
 * objects, frames are run or a switch is flipped, and TakeCalls returns what happened since it was
 * last asked. The order of the words in the expected text is the behaviour under test. Templates,
 * scene loading, messages, logging and per-app values are checked through their own results.
 */
namespace Turnout.Tests.Platform;

public sealed class SceneTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_wakes_whole_and_then_runs_in_hierarchy_order()
    {
        // A frame as long as one physics step makes the single frame below contain exactly one
        // step.
        using var game = new Playthrough { FrameTime = Clock.PhysicsStep };
        game.Stage(scene =>
        {
            var a = scene.Add("a");
            // "c" is added before "b" exists, so the order expected below can come from the
            // hierarchy but not from the order of creation.
            scene.Add("c").Add(new Probe(_calls));
            a.AddChild("b").Add(new Probe(_calls));
            a.Add(new Probe(_calls));
            // Nothing wakes while the callback is still building; waking starts after it returns,
            // parents before children.
            Assert.Empty(_calls);
            return a;
        });
        Assert.Equal("a.wake a.enabled b.wake b.enabled c.wake c.enabled", TakeCalls());

        game.RunFrames();
        Assert.Equal("a.first b.first c.first a.step b.step c.step a.frame b.frame c.frame a.after b.after c.after", TakeCalls());
    }

    [Fact]
    public void A_disabled_behaviour_wakes_but_has_its_first_frame_only_once_it_is_enabled()
    {
        // At 1 ms a frame, the few frames run here never add up to a physics step, which keeps
        // "step" out of the expected calls.
        using var game = new Playthrough { FrameTime = 0.001f };
        var probe = game.Stage(scene => scene.Add("a").Add(new Probe(_calls) { Enabled = false }));
        game.RunFrames(2);
        Assert.Equal("a.wake", TakeCalls());

        probe.Enabled = true;
        game.RunFrames();
        // The frame after this yields just "disabled". Switching the owner on again brings a
        // second "enabled" but no second "first".
        probe.Owner.Active = false;
        game.RunFrames();
        probe.Owner.Active = true;
        game.RunFrames();
        Assert.Equal("a.enabled a.first a.frame a.after a.disabled a.enabled a.frame a.after", TakeCalls());
    }

    [Fact]
    public void An_object_that_switches_itself_off_as_it_wakes_leaves_its_children_asleep()
    {
        using var game = new Playthrough();
        var parent = game.Stage(scene =>
        {
            var root = scene.Add("a");
            // The flag is cleared on "wake" and left as it was on any other call, so the later
            // switch-on is not undone by "enabled".
            root.Add(new Probe(_calls) { OnCall = call => root.Active &= call != "wake" });
            root.AddChild("b").Add(new Probe(_calls));
            return root;
        });
        Assert.Equal("a.wake", TakeCalls());

        parent.Active = true;
        // The parent does not wake twice: it picks up at "enabled", while the child goes through
        // its first wake now.
        Assert.Equal("a.enabled b.wake b.enabled", TakeCalls());
    }

    [Fact]
    public void An_instance_wakes_in_its_place_and_a_prototype_never_wakes()
    {
        using var game = new Playthrough();
        var wokeAt = new List<Vector3>();
        var template = new Template("t", root => root.Add(new Probe
        {
            OnCall = call => wokeAt.AddRange(call == "wake" ? [root.Transform.Position] : []),
        }));

        // Reading the prototype builds it, and the second reading must return the same object.
        // Being built does not put it among the objects a scene search finds.
        Assert.Same(template.Prototype, template.Prototype);
        Assert.Null(game.App.Scenes.Find("t"));
        var instance = template.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity);

        // One position in the list proves two things: the prototype did not wake, and the instance
        // was already at (1, 2, 3) when it did.
        Assert.Equal([new Vector3(1, 2, 3)], wokeAt);
        Assert.Same(instance, game.App.Scenes.Find("t"));
    }

    [Fact]
    public void A_template_makes_its_shared_parts_once_and_away_from_the_asking_thread()
    {
        var threads = new System.Collections.Concurrent.ConcurrentQueue<int>();
        var template = new Template("t", _ => { }, () => threads.Enqueue(Environment.CurrentManagedThreadId));

        template.PrepareSoon();
        template.PrepareSoon();
        // Waits for the background work, so that the next request comes after the parts are made,
        // whereas the first two may overlap it.
        Assert.True(SpinWait.SpinUntil(() => !threads.IsEmpty, TimeSpan.FromMinutes(1)));
        template.PrepareSoon();
        // Single fails if any of the three requests made the parts again.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(threads));
    }

    [Fact]
    public void A_destroyed_object_lasts_until_the_end_of_the_frame_and_then_reads_as_absent()
    {
        using var game = new Playthrough { FrameTime = 0.001f };
        var probe = game.Stage(scene => scene.Add("a").AddChild("b").Add(new Probe(_calls)));
        Sole<Probe>.Instance = probe;
        game.RunFrames();
        _calls.Clear();

        // Destroying the parent "a" must take the child "b" and its probe along.
        probe.Owner.Parent!.Destroy();
        // Destruction is deferred, so the reference still holds here and the probe gets one more
        // full frame before "disabled" and "destroyed".
        Assert.Same(probe, Sole<Probe>.Instance);
        game.RunFrames(2);

        Assert.Equal("b.frame b.after b.disabled b.destroyed", TakeCalls());
        Assert.Null(Sole<Probe>.Instance);
        Assert.Null(game.App.Scenes.Find("b"));
    }

    [Fact]
    public void Loading_replaces_everything_but_survivors_and_reports_its_progress()
    {
        // The extra callbacks split a scene's construction into stages, which gives a background
        // load something to report progress on.
        using var game = new Playthrough(scenes:
        [
            new("One", scene => scene.Add("old"), scene => scene.Add("kept")),
            new("Extra", scene => scene.Add("extra")),
            new("Two", scene => _ = new SceneObject("new"), _ => { }, _ => { }),
        ]);
        // Scenes are looked up without regard to case: "one" and "EXTRA" find "One" and "Extra".
        var scenes = game.Load("one").App.Scenes;
        scenes.Find("kept")!.SurviveSceneChanges();
        scenes.LoadInBackground("EXTRA", additive: true);
        game.RunUntil(() => !scenes.IsLoading);
        Assert.Equal("old kept extra", Present());

        var load = scenes.LoadInBackground("Two");
        // Two frames leave the three-stage scene unfinished, and until it is done the old objects
        // must all stay findable.
        game.RunFrames(2);
        Assert.Equal(0.6f, load.Progress, 3);
        Assert.Equal("old kept extra", Present());

        game.RunUntil(() => load.IsDone);
        Assert.Equal("kept new", Present());
        // Index is the place in the list given to the Playthrough, counted from 0.
        Assert.Equal(2, scenes.Current.Index);

        // Checks a fixed list of names, so the text does not depend on the order in which objects
        // were made.
        string Present() => string.Join(' ', "old kept extra new".Split().Where(name => scenes.Find(name) is not null));
    }

    [Fact]
    public void Messages_pauses_and_the_quit_reach_behaviours()
    {
        using var game = new Playthrough();
        game.Stage(scene => scene.Add("a").Add(new Probe(_calls)));
        game.RunFrames();
        _calls.Clear();

        Assert.True(game.App.Scenes.Send("a", "Hello", "1"));
        Assert.False(game.App.Scenes.Send("nobody", "Hello"));
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.App.Close();

        // Closing sends a pause of its own before the quit, hence the second "paused".
        Assert.Equal("a.Hello(1) a.paused a.resumed a.paused a.quit", TakeCalls());
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_fails_a_test_but_the_frame_goes_on()
    {
        using var game = new Playthrough();
        game.Stage(scene =>
        {
            // The assertion throws inside the frame callback of the lamp, which comes before
            // "next" in the hierarchy.
            scene.Add("street").AddChild("lamp").Add(new Probe { OnCall = call => Assert.NotEqual("frame", call) });
            return scene.Add("next").Add(new Probe(_calls));
        });

        // The failure surfaces from RunFrames after the frame has finished, so "next.frame" is
        // still recorded.
        Assert.Throws<InvalidOperationException>(() => game.RunFrames());
        Assert.True(game.Logged("street/lamp"));
        Assert.Contains("next.frame", _calls);
    }

    [Fact]
    public void Statics_start_afresh_with_each_app()
    {
        var counter = new PerApp<int>(() => 5);
        using var game = new Playthrough();
        Assert.Equal(6, ++counter.Value);

        // Restarting gives a new app, for which the factory runs again; the 6 stored under the
        // first app is not carried over.
        using var next = game.Restart();
        Assert.Equal(5, counter.Value);
    }

    private string TakeCalls()
    {
        // Emptying the list as it is read lets each assertion cover just the calls since the
        // previous one.
        var text = string.Join(' ', _calls);
        _calls.Clear();
        return text;
    }
}
