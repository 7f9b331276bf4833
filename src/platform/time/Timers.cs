namespace Turnout.Platform;

/// <summary>Makes calls after a delay in game time, in the order in which they were asked for.</summary>
public sealed class Timers(Clock clock, Log log)
{
    private readonly List<DelayedCall> _calls = [];

    /// <summary>How many calls wait, those cancelled since the last frame among them.</summary>
    public int Waiting => _calls.Count;

    public DelayedCall After(float seconds, Action action, Component? owner = null)
    {
        var call = new DelayedCall(action, clock.ExactTime + seconds, owner);
        _calls.Add(call);
        return call;
    }

    internal void RunDue()
    {
        // Counted first, so that a call that re-arms itself without delay waits for the next frame.
        for (int i = 0, count = _calls.Count; i < count && clock.TimeScale > 0; i++)
        {
            var call = _calls[i];
            if (!call.IsPending || call.DueTime > clock.ExactTime)
                continue;

            try
            {
                call.Fire();
            }
            catch (Exception exception)
            {
                log.Fault(exception, (object?)call.Owner ?? "a delayed call");
            }
        }

        _calls.RemoveAll(static call => !call.IsPending);
    }
}
