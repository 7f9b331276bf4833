/*
 * Runs a new routine up to its first wait inside Start, then lets each Resume step it at most once
 * when its wait is over.
 */
namespace Turnout.Platform;

/// <summary>Keeps the running routines and resumes those whose wait is over.</summary>
internal sealed class RoutineRunner(Clock clock, Log log)
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public Routine Start(IEnumerator<Wait> steps, Behaviour owner)
    {
        var routine = new Routine(steps, owner);
        if (owner.IsDestroyed || !owner.Owner.IsActiveInScene)
        {
            log.Warning($"{owner} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        Step(routine, phase: null);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // Counted first: a routine started from here has just had its turn.
        for (int i = 0, count = _routines.Count; i < count; i++)
            Step(_routines[i], phase);

        // Ended routines leave only after the loop, since removing one during it would shift the
        // indexes and skip another. Until then Count includes them.
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Step(Routine routine, RoutinePhase? phase)
    {
        try
        {
            if (phase is null || routine.IsDue(phase.Value, clock))
                routine.Step(clock);
        }
        catch (Exception exception)
        {
            // One that throws is ended here, so the others still get their turn.
            routine.Stop();
            log.Fault(exception, routine.Owner);
        }
    }
}
