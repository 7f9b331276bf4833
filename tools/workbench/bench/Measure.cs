using System.Diagnostics;

namespace Turnout.Workbench;

/// <summary>One figure, with the most that it is allowed to be.</summary>
public sealed record Measure(string Name, double Value, string Unit, double? Budget = null)
{
    public bool IsOverBudget => Value > Budget;

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The best of several runs, which is the one that the rest of the machine disturbed least.</summary>
    public static double BestMilliseconds(Action work, int runs = 5) => Enumerable.Range(0, runs).Min(_ => Milliseconds(work));
}
