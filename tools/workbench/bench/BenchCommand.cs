/*
 * Builds the bench command and runs the benchmarks it picks. Create hands the parsed options to
 * Run, which filters by name prefix and prints each measure as the benchmark yields it. The
 * figures are gathered along the way, so that the JSON object can come last, after the readable
 * lines.
 */
using System.CommandLine;
using Turnout.Platform.Storage;

namespace Turnout.Workbench;

/// <summary>The command that measures the game against its budgets. It reports and never fails: timings vary too much.</summary>
public static class BenchCommand
{
    /// <summary>
    /// Each use scans the assembly and makes new instances, so a benchmark needs a public
    /// parameterless constructor. Ordinal order keeps the output's order the same in every culture.
    /// </summary>
    private static IEnumerable<IBenchmark> AllBenchmarks => typeof(IBenchmark).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IBenchmark)))
        .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
        .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal);

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Only those whose names start so.", HelpName = "PREFIX" };
        var json = new Option<bool>("--json") { Description = "Ends with one line that holds every figure as a JSON object." };
        var command = new Command("bench", "Measures the game against its budgets.") { only, json };
        command.SetAction(line => Run(line.GetValue(only) ?? [], line.GetValue(json)));
        return command;
    }

    private static int Run(string[] prefixes, bool asJson)
    {
        IBenchmark[] chosen = [.. AllBenchmarks.Where(benchmark =>
            prefixes.Length == 0 || prefixes.Any(prefix => benchmark.Name.StartsWith(prefix, StringComparison.Ordinal)))];
        // One matching prefix among several is enough to go on. A figure over its budget still
        // ends in 0.
        if (chosen.Length == 0)
        {
            var names = AllBenchmarks.Select(benchmark => benchmark.Name);
            Console.Error.WriteLine($"No name starts so. There are: {string.Join(", ", names)}");
            return 1;
        }

        var figures = new Dictionary<string, object?>();
        foreach (var benchmark in chosen)
        {
            foreach (var measure in benchmark.Run())
            {
                string name = $"{benchmark.Name}.{measure.Name}";
                // A headline figure is keyed "bytesPerFrame", not "tour.bytesPerFrame", so its
                // name must be unique among the keys: a repeated one overwrites the earlier
                // figure.
                figures[benchmark.Headline ? measure.Name : name] = Math.Round(measure.Value, 3);
                Console.WriteLine(Line(name, measure));
            }
        }

        if (asJson)
            Console.WriteLine(Json.Write(figures));
        return 0;
    }

    private static string Line(string name, Measure measure)
    {
        // Kept as a FormattableString so that the invariant culture below reaches the budget too:
        // 1.1 never prints as 1,1.
        FormattableString verdict = $"{(measure.IsOverBudget ? "OVER" : "within")} its budget of {measure.Budget}";
        return FormattableString.Invariant(
            $"{name,-40}{measure.Value,12:0.###} {measure.Unit,-12}{(measure.Budget is null ? null : verdict)}").TrimEnd();
    }
}
