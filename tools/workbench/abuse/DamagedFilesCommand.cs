/*
 * Builds the "files" command and runs its batch of damaged starts. Run makes one good save, plays
 * the variants in parallel from it and prints each outcome as it arrives, so the printed order can
 * vary. Once the loop has ended it tallies the stored outcomes by kind and ending, and its result
 * becomes the exit code.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Turnout.Workbench;

/// <summary>Starts the game with one file damaged after another, and counts how each start ended.</summary>
public static class DamagedFilesCommand
{
    public static Command Create()
    {
        var variants = new Option<int>("--variants") { Description = "How many damaged files, spread over the four kinds.", DefaultValueFactory = _ => 1000 };
        var first = new Option<int>("--seed") { Description = "The seed of the first variant.", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "How many games run side by side.", DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2) };
        var files = new Command("files", "Starts the game with its preferences, map, catalogue or a minimap tile damaged.")
        {
            variants, first, jobs,
        };
        files.SetAction(line => Run(line.GetValue(variants), line.GetValue(first), line.GetValue(jobs)));
        return files;
    }

    private static int Run(int variants, int first, int jobs)
    {
        var started = Stopwatch.GetTimestamp();
        // Built before the loop because the constructor plays a whole drive to make the good save;
        // if that throws, no variant starts.
        var starts = new DamagedFiles();
        var outcomes = new DamageOutcome[variants];
        var kinds = Enum.GetValues<DamagedFile>();
        var output = new object();
        Parallel.For(0, variants, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
        {
            // The kind follows the index and the seed follows first + i: with --seed 1, i = 5
            // plays Map with seed 6. Repeating it needs both to match, as --seed 5 --variants 2
            // does at i = 1. Each iteration fills only its own slot, so the array needs no lock.
            var outcome = outcomes[i] = starts.Run(kinds[i % kinds.Length], first + i);
            lock (output)
                Console.WriteLine($"{first + i,5} {outcome}");
        });

        Console.WriteLine();
        foreach (var kind in kinds)
        {
            var ofKind = outcomes.Where(outcome => outcome.Kind == kind).ToList();
            Console.WriteLine($"{kind}: {ofKind.Count} variants");
            foreach (var ending in ofKind.GroupBy(outcome => outcome.Ending).OrderByDescending(group => group.Count()))
                Console.WriteLine($"  {ending.Count(),4} {ending.Key}");
        }

        int failed = outcomes.Count(outcome => !outcome.Held);
        double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        Console.WriteLine(FormattableString.Invariant($"{variants - failed} of {variants} damaged starts held ({seconds:0} s)."));
        return failed == 0 ? 0 : 1;
    }
}
