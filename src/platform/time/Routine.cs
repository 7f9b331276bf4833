/*
 * Drives an iterator one wait at a time. Step advances it and stamps the frame, the game time and
 * the real time, and IsDue later measures the yielded wait against those stamps. The epoch copied
 * from the owner ends the routine once the owner's differs, with no call to Stop.
 */
namespace Turnout.Platform;

/// <summary>A task that a behaviour spreads over several frames. It ends early when its object is deactivated.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly int _epoch;
    private Wait _wait;
    private int _waitingSinceFrame;
    private double _waitingSinceTime;
    private double _waitingSinceRealTime;
    private bool _ended;

    internal Routine(IEnumerator<Wait> steps, Behaviour owner)
    {
        _steps = steps;
        _epoch = owner.RoutineEpoch;
        Owner = owner;
    }

    public bool IsRunning => !_ended && _epoch == Owner.RoutineEpoch;

    internal Behaviour Owner { get; }

    public void Stop() => _ended = true;

    internal bool IsDue(RoutinePhase phase, Clock clock)
    {
        if (_wait.Phase != phase || !IsRunning)
            return false;
        // An EndOfFrame wait may end in the very frame in which it began.
        if (phase != RoutinePhase.Frame)
            return true;
        if (clock.FrameCount == _waitingSinceFrame)
            return false;
        if (_wait.GameSeconds is { } seconds)
            return clock.TimeScale > 0 && clock.ExactTime >= _waitingSinceTime + seconds;
        // NextFrame has neither game seconds nor a condition, so it arrives here with a real delay
        // of 0 and is due.
        return _wait.Condition?.Invoke() ?? clock.ExactRealTime >= _waitingSinceRealTime + _wait.RealDelay;
    }

    internal void Step(Clock clock)
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }

        _wait = _steps.Current;
        _waitingSinceFrame = clock.FrameCount;
        _waitingSinceTime = clock.ExactTime;
        _waitingSinceRealTime = clock.ExactRealTime;
    }
}
