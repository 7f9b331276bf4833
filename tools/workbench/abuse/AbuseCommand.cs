/*
 * Builds the "abuse" command and runs its "rough" part, in which simulated players treat the game
 * carelessly. Create hangs the subcommands, some made by other classes, under one parent. Rough
 * plays one seed after another and turns the outcome into an exit code.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Turnout.Workbench;

/// <summary>The long forms of the abuse that the test suite keeps short: each reports what it did and fails on a fault.</summary>
public static class AbuseCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many careless players.", DefaultValueFactory = _ => 50 };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes for each.", DefaultValueFactory = _ => 10 };
        var rough = new Command("rough", "Careless players tap, drag, mash keys, leave and resize, over menu and road.")
        {
            seeds, minutes,
        };
        rough.SetAction(line => Rough(line.GetValue(seeds), line.GetValue(minutes)));
        var abuse = new Command("abuse", "Plays the game roughly and reports what held.")
        {
            rough, DamagedFilesCommand.Create(), SoakCommand.Create(), WindowRoundsCommand.Create(),
        };
        // This Create returns several commands, so they cannot join the initialiser above.
        foreach (var command in SaveKillsCommand.Create())
            abuse.Subcommands.Add(command);
        return abuse;
    }

    /// <summary>
    /// Seeds run from 1 up, so a seed reported as failed comes up again in any run with at least
    /// that many. Returns 0 only if all held.
    /// </summary>
    private static int Rough(int seeds, float minutes)
    {
        int failed = 0;
        for (int seed = 1; seed <= seeds; seed++)
        {
            var player = new RoughPlayer(seed);
            var started = Stopwatch.GetTimestamp();
            try
            {
                player.Play(minutes * 60);
                double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
                Console.WriteLine(FormattableString.Invariant(
                    $"seed {seed,3}: {player.SecondsDriving / 60,5:0.0} min on the road, {player.Restarts} restarts, back in the menu ({seconds:0} s)"));
            }
            catch (Exception failure)
            {
                // A failure ends this seed alone; the rest still play, and the sum is reported at
                // the end.
                failed++;
                Console.WriteLine($"seed {seed,3}: {failure.Message}");
            }
            finally
            {
                player.Dispose();
            }
        }

        Console.WriteLine($"{seeds - failed} of {seeds} seeds held.");
        return failed == 0 ? 0 : 1;
    }
}
