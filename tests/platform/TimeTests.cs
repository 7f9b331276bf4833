/*
 * Checks how game time drives physics steps, delayed calls and routines, using frames of a chosen
 * length in place of a real clock. Probes count callbacks, while Then builds a routine that waits
 * once and runs an action, so the order of entries in a list shows when each wait ended.
 */
namespace Turnout.Tests.Platform;

public sealed class TimeTests
{
    /// <summary>
    /// A step is 0.02 s of game time, so 30 frames of 1/30 s give 50. Half speed needs 60 frames
    /// for the same 50. One frame of 3 s is held to 10 steps and not 150, and stopped time gives
    /// none although frames go on.
    /// </summary>
    [Theory]
    [InlineData(1 / 30f, 1, 30, 50)]
    [InlineData(0.02f, 1, 500, 500)]
    [InlineData(1 / 30f, 0.5f, 60, 50)]
    [InlineData(3, 1, 1, 10)]
    [InlineData(1 / 30f, 0, 30, 0)]
    public void Physics_steps_follow_game_time(float frameTime, float timeScale, int frames, int expectedSteps)
    {
        using var game = new Playthrough { FrameTime = frameTime };
        var calls = new List<string>();
        game.Stage(scene => scene.Add("a").Add(new Probe(calls)));
        game.App.Clock.TimeScale = timeScale;

        game.RunFrames(frames);

        Assert.Equal(expectedSteps, calls.Count(call => call == "a.step"));
        Assert.Equal(frames, calls.Count(call => call == "a.frame"));
    }

    [Fact]
    public void Stopped_time_holds_delayed_calls_and_game_waits_but_not_real_ones()
    {
        using var game = new Playthrough();
        var done = new List<string>();
        var probe = game.Stage(scene => scene.Add("a").Add(new Probe()));
        // Even a delay of 0 needs game time to move, so this call waits until the scale is back at
        // 1.
        probe.After(0, () => done.Add("call"));
        probe.StartRoutine(Then(Wait.Seconds(1), () => done.Add("game")));
        probe.StartRoutine(Then(Wait.RealSeconds(1), () => done.Add("real")));

        game.App.Clock.TimeScale = 0;
        game.Run(5);
        Assert.Equal(["real"], done);

        game.App.Clock.TimeScale = 1;
        // 0.9 s falls short of the one-second game wait, and the 0.2 s after it carries the total
        // past 1 s.
        game.Run(0.9f);
        Assert.Equal(["real", "call"], done);
        game.Run(0.2f);
        Assert.Equal(["real", "call", "game"], done);
    }

    /// <summary>
    /// Disabling the behaviour spares both. Switching its owner off and on ends the routine for
    /// good but not the delayed call, and destroying or cancelling ends both.
    /// </summary>
    [Theory]
    [InlineData("disable", "call routine")]
    [InlineData("blink", "call")]
    [InlineData("destroy", "")]
    [InlineData("cancel", "")]
    public void Delayed_calls_and_routines_end_with_their_owner(string mishap, string survivors)
    {
        using var game = new Playthrough();
        var done = new List<string>();
        var probe = game.Stage(scene => scene.Add("a").Add(new Probe()));
        var call = probe.After(1, () => done.Add("call"));
        var routine = probe.StartRoutine(Then(Wait.Seconds(1), () => done.Add("routine")));

        switch (mishap)
        {
            case "disable":
                probe.Enabled = false;
                break;
            case "blink":
                probe.Owner.Active = false;
                probe.Owner.Active = true;
                break;
            case "destroy":
                probe.Owner.Destroy();
                break;
            case "cancel":
                call.Cancel();
                routine.Stop();
                break;
        }

        // Twice the one-second delay, so a missing entry was dropped and is not merely late.
        game.Run(2);
        Assert.Equal(survivors, string.Join(' ', done));
    }

    [Fact]
    public void A_routine_started_in_a_frame_sees_its_end_before_the_next_frame()
    {
        using var game = new Playthrough { FrameTime = 0.001f };
        var calls = new List<string>();
        var probe = game.Stage(scene => scene.Add("a").Add(new Probe(calls)));
        probe.OnCall = call =>
        {
            if (call != "first")
                return;
            // Both routines start during "first": the end-of-frame one resumes after that frame's
            // "after", the next-frame one between the following "frame" and "after".
            probe.StartRoutine(Then(Wait.NextFrame, () => calls.Add("next")));
            probe.StartRoutine(Then(Wait.EndOfFrame, () => calls.Add("end")));
        };

        game.RunFrames(2);

        // Skips "wake", "enabled" and "first", which came before the routines.
        Assert.Equal(["a.frame", "a.after", "end", "a.frame", "next", "a.after"], calls[3..]);
    }

    /// <summary>
    /// The action sits after the yield, so it runs when the wait ends and not at all if the routine
    /// is stopped first.
    /// </summary>
    private static IEnumerator<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
