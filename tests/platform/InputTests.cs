/*
 * Feeds made-up events to an InputState and reads back what a game would see, with no device or
 * window. Post queues the events, RunFrames then advances the state in steps of 1/30 s, and the
 * assertions read the touches, named buttons or axes of the latest frame. Events posted together
 * may therefore take several frames to show.
 */
using Turnout.Platform.Input;

namespace Turnout.Tests.Platform;

/// <summary>How events become a frame's touches, keys and axes.</summary>
public sealed class InputTests
{
    private readonly InputState _input = new();

    [Fact]
    public void A_drag_that_arrives_all_at_once_still_shows_every_phase_where_it_happened()
    {
        Post(InputEvent.FingerDown(new(10, 10)), InputEvent.MouseMove(new(15, 10)), InputEvent.MouseMove(new(30, 10)));
        Post(InputEvent.FingerUp(new(30, 10)), InputEvent.FingerDown(new(50, 50)));

        Assert.Equal([new Touch(0, TouchPhase.Began, new(10, 10), default)], NextTouches());
        // Both moves fold into one phase: the delta of 20 runs from the press at x = 10 to the
        // last move at x = 30.
        Assert.Equal([new Touch(0, TouchPhase.Moved, new(30, 10), new(20, 0))], NextTouches());
        Assert.Equal([new Touch(0, TouchPhase.Ended, new(30, 10), default)], NextTouches());
        Assert.Equal([new Touch(0, TouchPhase.Began, new(50, 50), default)], NextTouches());

        // The finger from the previous press is still down, so it is listed first, as resting.
        Post(InputEvent.FingerDown(new(5, 5), finger: 1));
        Assert.Equal([TouchPhase.Resting, TouchPhase.Began], NextTouches().Select(touch => touch.Phase));
    }

    [Fact]
    public void Two_taps_of_a_key_within_one_frame_are_both_seen()
    {
        Post(InputEvent.KeyDown(Key.H), InputEvent.KeyUp(Key.H), InputEvent.KeyDown(Key.H), InputEvent.KeyUp(Key.H));

        string seen = "";
        for (int frame = 0; frame < 5; frame++)
        {
            RunFrames(1);
            // Four events queued at once need four frames, one edge apiece; the fifth shows that
            // nothing is left over.
            seen += _input.WentDown("Horn") ? 'v' : _input.WentUp("Horn") ? '^' : '.';
        }

        Assert.Equal("v^v^.", seen);
    }

    [Fact]
    public void The_steering_keys_tip_the_tilt_over_in_under_two_thirds_of_a_second_and_right_it_in_a_tenth()
    {
        Post(InputEvent.KeyDown(Key.Left), InputEvent.KeyDown(Key.W));
        RunFrames(3);
        Assert.InRange(_input.Tilt, -0.2f, -0.05f);

        // With the first 3 frames this makes 18, or 0.6 s, by when the tilt has reached -0.5.
        RunFrames(15);
        Assert.Equal((-0.5f, -1, 1), (_input.Tilt, _input.Axis("SteeringAxis"), _input.Axis("ThrottleAxis")));

        Post(InputEvent.KeyUp(Key.Left));
        RunFrames(3);
        Assert.Equal(0, _input.Tilt);
    }

    private void Post(params InputEvent[] events) => Array.ForEach(events, _input.Post);

    private void RunFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
            _input.BeginFrame(1 / 30f);
    }

    private Touch[] NextTouches()
    {
        RunFrames(1);
        return _input.Touches.ToArray();
    }
}
