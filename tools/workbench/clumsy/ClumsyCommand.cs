/*
 * Turns the command line into a list of trials, plays them several at once, and reports on them.
 * Picks are checked while the list is built, before any drive starts, so a wrong id or name ends
 * the command with a message and exit code 1. Once the drives have been played the exit code is 0,
 * however they went. The trials hold their own results, which the table reads only after the
 * parallel loop has ended. Progress and traces go to stderr; the table, the scenes and the JSON go
 * to stdout.
 */
using System.CommandLine;
using System.Diagnostics;
using Turnout.Game.Core;
using Turnout.Platform.Storage;

namespace Turnout.Workbench;

/// <summary>
/// The command that has the clumsy driver take every truck, in every steering mode, over its courses, and the test driver
/// after it, and reports how the clumsy one fared. It reports and never fails.
/// </summary>
public static class ClumsyCommand
{
    /// <summary>
    /// Ids run from 0 to one less than this.
    /// </summary>
    private const int Trucks = 5;
    private const float TestDriverTimeOut = 300;
    /// <summary>
    /// In seconds, as is the time-out above; the ratio below multiplies the test driver's time.
    /// </summary>
    private const float ShortestTimeOut = 120;
    private const float TimeOutRatio = 3;

    private static readonly InputMode[] Modes = [InputMode.eAxis, InputMode.eButtons, InputMode.eTilt, InputMode.eWheel];

    public static Command Create()
    {
        var trucks = Several<int>("--truck", "Only these trucks, by id (0 to 4).");
        var modes = Several<string>("--mode", "Only these steering modes: axis, buttons, tilt, wheel.");
        var routes = Several<string>("--route", "Only these courses: a, b, c.");
        var seed = new Option<int>("--seed") { Description = "Seeds every drive.", DefaultValueFactory = _ => 1 };
        // Half the processors, but at least one, since 1 / 2 rounds down to 0.
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many drives at once.", DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var json = new Option<bool>("--json") { Description = "Ends with one line that holds the totals as a JSON object." };
        var trace = new Option<bool>("--trace") { Description = "Writes what both drivers do to stderr." };
        var scenes = new Option<bool>("--scenes")
        {
            Description = "Lists each contact of both drivers: where the truck and the other stood in the cell, and what a car did.",
        };
        var command = new Command("clumsy", "A clumsy new player drives every truck in every steering mode over three courses.")
        {
            trucks, modes, routes, seed, jobs, json, trace, scenes,
        };
        command.SetAction(line =>
        {
            // ParallelOptions refuses 0 jobs, or fewer than -1, with a kind of ArgumentException,
            // so that ends up here too; -1 sets no limit.
            try
            {
                var chosen = Choose(line.GetValue(trucks), line.GetValue(modes), line.GetValue(routes));
                var shown = (line.GetValue(json), line.GetValue(trace), line.GetValue(scenes));
                return Run(chosen, line.GetValue(seed), line.GetValue(jobs), shown);
            }
            catch (ArgumentException wrong)
            {
                Console.Error.WriteLine(wrong.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Values may follow one option together or repeat it: "--truck 0 3" equals "--truck 0 --truck
    /// 3".
    /// </summary>
    private static Option<T[]> Several<T>(string name, string description) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true };

    private static List<ClumsyTrial> Choose(int[]? trucks, string[]? modes, string[]? routes)
    {
        // No pick means all of them; an id given twice is driven twice.
        int[] pickedTrucks = trucks is { Length: > 0 } ? trucks : [.. Enumerable.Range(0, Trucks)];
        foreach (var truck in pickedTrucks.Where(truck => truck is < 0 or >= Trucks))
            throw new ArgumentException($"There is no truck {truck}: they are 0 to {Trucks - 1}.");

        var pickedModes = modes is { Length: > 0 } ? modes.Select(ModeNamed).ToArray() : Modes;
        // Course names must match in case, unlike the names of modes.
        var pickedRoutes = routes is { Length: > 0 }
            ? routes.Select(name => ClumsyRoute.All.FirstOrDefault(route => route.Name == name)
                ?? throw new ArgumentException($"There is no course \"{name}\": they are a, b and c.")).ToArray()
            : [.. ClumsyRoute.All];

        // The course changes slowest and the mode fastest, which is also the order of the table's
        // rows. With nothing picked this makes 3 x 5 x 4 = 60 trials.
        return
        [
            .. from route in pickedRoutes
            from truck in pickedTrucks
            from mode in pickedModes
            select new ClumsyTrial(route, truck, mode),
        ];
    }

    /// <summary>
    /// Compares with the names that the table prints, ignoring case.
    /// </summary>
    private static InputMode ModeNamed(string name)
    {
        foreach (var mode in Modes)
        {
            if (string.Equals(ClumsyTrial.NameOf(mode), name, StringComparison.OrdinalIgnoreCase))
                return mode;
        }

        throw new ArgumentException($"There is no steering mode \"{name}\": they are axis, buttons, tilt and wheel.");
    }

    private static int Run(List<ClumsyTrial> trials, int seed, int jobs, (bool Json, bool Trace, bool Scenes) shown)
    {
        var (asJson, trace) = (shown.Json, shown.Trace);
        var started = Stopwatch.GetTimestamp();
        Parallel.ForEach(trials, new ParallelOptions { MaxDegreeOfParallelism = jobs }, trial =>
        {
            var watch = trace ? new ClumsyTrace(trial.Title, Console.Error).Watch : (Action<Playthrough, IKeyDriver, float>?)null;
            // Each driver gets a trace of its own; without tracing both callbacks are null.
            var watchTest = trace ? new ClumsyTrace($"{trial.Title}, test", Console.Error).Watch : watch;
            // The lambda makes a time-out from the test driver's seconds: 30 gives 120, as 90 is
            // under the floor, and 50 gives 150.
            trial.Play(seed, TestDriverTimeOut, test => MathF.Max(ShortestTimeOut, TimeOutRatio * test), watch, watchTest);
            // These lines come in the order in which drives end, not in that of the list.
            Console.Error.WriteLine($"{trial.Title}: {(trial.Clumsy!.Arrived ? "arrived" : "did not arrive")}");
        });

        var table = new ClumsyTable(trials);
        table.Print(Console.Out);
        if (shown.Scenes)
            table.PrintScenes(Console.Out);
        double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        Console.WriteLine(FormattableString.Invariant($"{seconds:0} s on the wall clock, with {jobs} at a time"));
        // Must stay the last thing written, as the option promises.
        if (asJson)
            Console.WriteLine(Json.Write(table.Totals()));
        return 0;
    }
}
