/*
 * Turns trials that have been played into text for people and figures for JSON. It only reads the
 * trials, and both drives of each must be there before anything is printed or totalled, since the
 * results are taken as not null. The rows keep the order of the list; the summary under them draws
 * on the same totals as the JSON, so the two agree. Numbers are written in the invariant culture,
 * whatever the machine's own is.
 */
using System.Globalization;

namespace Turnout.Workbench;

/// <summary>The clumsy driver's drives, one row each, and their totals.</summary>
public sealed class ClumsyTable(IReadOnlyList<ClumsyTrial> trials)
{
    /// <summary>
    /// A negative width aligns left and a positive one right. Longer text is not cut but pushes the
    /// rest of its row along, so the contacts, which have no set length, come last. Line must be
    /// given a value for each of the nine places, or string.Format throws.
    /// </summary>
    private const string Row = "{0,-15} {1,-8} {2,-6} {3,8} {4,8} {5,6} {6,6} {7,6}  {8}";

    public void Print(TextWriter output)
    {
        output.WriteLine(Line("truck", "mode", "course", "seconds", "test", "ratio", "stuck", "backed", "contacts"));
        foreach (var trial in trials)
        {
            var (clumsy, test) = (trial.Clumsy!, trial.TestDriver!);
            // A run without a truck name is shown by the id instead.
            var truck = clumsy.Truck.Length > 0 ? clumsy.Truck : $"truck {trial.Truck}";
            // A trial without a ratio gets a dash.
            var ratio = trial.Ratio is { } value ? Number(value, "0.00") : "-";
            output.WriteLine(Line(truck, ClumsyTrial.NameOf(trial.Input), trial.Route.Name, Seconds(clumsy), Seconds(test), ratio,
                clumsy.Stuck, clumsy.Backed, Contacts(clumsy, test)));
        }

        output.WriteLine();
        // Explains only the courses that were driven, once each, however many rows they have.
        foreach (var route in ClumsyRoute.All.Where(route => trials.Any(trial => trial.Route == route)))
            output.WriteLine($"course {route.Name}: {route.Description}");
        output.WriteLine(Summary());
    }

    /// <summary>Every contact of both drivers, with how things stood when they first touched.</summary>
    public void PrintScenes(TextWriter output)
    {
        foreach (var trial in trials)
        {
            foreach (var (driver, run) in (ReadOnlySpan<(string, ClumsyRun)>)[("test", trial.TestDriver!), ("clumsy", trial.Clumsy!)])
            {
                foreach (var contact in run.Contacts)
                {
                    output.WriteLine(FormattableString.Invariant(
                        $"{trial.Title}, {driver} driver, {contact.What} at {contact.ShownKmh:0} km/h at {contact.Time:0.0} s"));
                    output.WriteLine($"    {contact.Scene}");
                    // Only contacts with cars of the traffic have an encounter to describe.
                    if (contact.Encounter is { } encounter)
                        output.WriteLine($"    {encounter}");
                }
            }
        }
    }

    /// <summary>The figures of the one line of JSON.</summary>
    public Dictionary<string, object?> Totals() => new()
    {
        ["runs"] = trials.Count,
        ["stuck"] = trials.Sum(trial => trial.Clumsy!.Stuck),
        ["contactRuns"] = trials.Count(trial => trial.Clumsy!.Contacts.Count > 0),
        ["fastestContactKmh"] = Math.Round(FastestContact, 1),
        ["slowestRatio"] = Math.Round(SlowestRatio, 2),
    };

    /// <summary>
    /// The 0 stands in when nothing was touched, since Max throws on an empty sequence of plain
    /// numbers.
    /// </summary>
    private double FastestContact =>
        trials.SelectMany(trial => trial.Clumsy!.Contacts).Select(contact => (double)contact.ShownKmh).DefaultIfEmpty(0).Max();

    /// <summary>A drive that never arrived counts with the time it was given.</summary>
    private double SlowestRatio => trials.Select(trial => (double?)trial.Ratio).Max() ?? double.NaN;

    /// <summary>
    /// Builds one long line, then adds a line for each kind of trouble that occurred, so a run
    /// without trouble stays short.
    /// </summary>
    private string Summary()
    {
        // ClumsyRun.Play also clears Arrived when the truck reached the end but missed a cell on
        // the way, so such a drive is counted here and its fault is given further down.
        var failed = trials.Where(trial => !trial.Clumsy!.Arrived).Select(trial => trial.Title).ToList();
        int testTouched = trials.Count(trial => trial.TestDriver!.Contacts.Count > 0);
        var untimed = trials.Where(trial => !trial.TestDriver!.Arrived).Select(trial => trial.Title).ToList();
        var (totals, touched) = (Totals(), trials.Count(trial => trial.Clumsy!.Contacts.Count > 0));
        // The text is broken over lines only in the source; ReplaceLineEndings joins it into one.
        // Contact in 3 of 60 drives reads "contact in 3 drives (5 %)".
        var summary = FormattableString.Invariant($"""
            {trials.Count} drives, {trials.Count - failed.Count} arrived, stuck {totals["stuck"]} times,
            contact in {touched} drives ({100.0 * touched / trials.Count:0} %), fastest contact {FastestContact:0.0} km/h,
            slowest ratio {SlowestRatio:0.00};
            the test driver touched something in {testTouched} drives
            """).ReplaceLineEndings(" ");
        if (failed.Count > 0)
            summary += $"\nNot arrived in time: {string.Join("; ", failed)}";
        if (untimed.Count > 0)
            summary += $"\nThe test driver did not arrive, so there is no ratio: {string.Join("; ", untimed)}";
        // One fault a trial: the test driver's shows only if the clumsy driver has none.
        foreach (var trial in trials.Where(trial => trial.Clumsy!.Fault is not null || trial.TestDriver!.Fault is not null))
            summary += $"\n{trial.Title}: {trial.Clumsy!.Fault ?? trial.TestDriver!.Fault}";
        return summary + MovingCars();
    }

    /// <summary>The clumsy driver's contacts with cars of the traffic, counted by the kind of mishap, the commonest first.</summary>
    private string MovingCars()
    {
        // Kinds with equal counts stay in the order in which they were first met, because the sort
        // is stable.
        var kinds = trials.SelectMany(trial => trial.Clumsy!.Contacts)
            .Where(contact => contact.Encounter is not null)
            .GroupBy(contact => contact.Encounter!.Value.Kind)
            .OrderByDescending(kind => kind.Count())
            .Select(kind => $"\n  {kind.Count(),4} {kind.Key}");
        var list = string.Concat(kinds);
        // Starts with its own line break, or is empty, so the caller can append it as it is.
        return list.Length > 0 ? $"\nCars of the traffic touched, by what happened:{list}" : "";
    }

    private static string Line(params object[] cells) => string.Format(CultureInfo.InvariantCulture, Row, cells);

    /// <summary>
    /// A drive that arrived after 83.26 s reads "83.3"; one that gave up at 120.4 s reads
    /// "&gt;120", as its true time is unknown.
    /// </summary>
    private static string Seconds(ClumsyRun run) => run.Arrived ? Number(run.Seconds, "0.0") : $">{Number(run.Seconds, "0")}";

    private static string Number(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>The clumsy driver's, and after them any of the test driver's.</summary>
    private static string Contacts(ClumsyRun clumsy, ClumsyRun test) =>
        test.Contacts.Count == 0 ? Contacts(clumsy) : $"{Contacts(clumsy)} | test driver: {Contacts(test)}".TrimStart();

    /// <summary>One entry for each kind of thing, with the fastest of them and where and when the first was touched.</summary>
    private static string Contacts(ClumsyRun run) =>
        string.Join("; ", run.Contacts.GroupBy(contact => contact.What).Select(group =>
        {
            // Speed and place may come from different contacts: 12 km/h at 30 s and then 20 km/h
            // at 50 s give "20 km/h at 30 s", with the cell of the first and "x2" after it. A
            // group holds at least one contact, so neither call can fail.
            var (first, fastest) = (group.First(), group.Max(contact => contact.ShownKmh));
            var more = group.Count() > 1 ? $" x{group.Count()}" : "";
            return FormattableString.Invariant($"{group.Key} {fastest:0} km/h at {first.Time:0} s in {first.Cell}{more}");
        }));
}
