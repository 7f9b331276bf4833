/*
 * Soaks the game in two stages and compares a warm census with the last one in each. The rounds
 * share one Soak, which can draw through a Darkroom; the long drive then gets a fresh one with
 * another seed, and is skipped when the hours are zero or less. Both stages pass their two
 * censuses to Report, which prints what rose and returns how many rises count. Their sum decides
 * the exit code: 0 when nothing counted, otherwise 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Turnout.Desktop;

namespace Turnout.Workbench;

/// <summary>
/// Rounds of menu and drive, then one long drive, counting what the game holds: from the second round on, the first having
/// filled what is filled once, no count may rise.
/// </summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "Rounds of menu and drive.", DefaultValueFactory = _ => 50 };
        var seconds = new Option<float>("--seconds") { Description = "Game seconds of each round's drive.", DefaultValueFactory = _ => 60 };
        var hours = new Option<float>("--hours") { Description = "Game hours of the long drive.", DefaultValueFactory = _ => 2 };
        var every = new Option<float>("--every") { Description = "Game minutes between counts on the long drive.", DefaultValueFactory = _ => 10 };
        var drawn = new Option<bool>("--drawn")
        {
            Description = "Draws every frame of the rounds through the real renderer in a hidden window, and counts what the graphics card holds.",
        };
        var soak = new Command("soak", "Fifty rounds of menu and drive and a two-hour drive; what the game holds stays flat.")
        {
            rounds, seconds, hours, every, drawn,
        };
        soak.SetAction(line =>
            Run(line.GetValue(rounds), line.GetValue(seconds), line.GetValue(hours), line.GetValue(every), line.GetValue(drawn)));
        return soak;
    }

    private static int Run(int rounds, float seconds, float hours, float every, bool drawn)
    {
        int risen = 0;
        var started = Stopwatch.GetTimestamp();
        // The soak is declared after the darkroom and so is disposed first, while the display it
        // draws on still exists.
        using (var darkroom = drawn ? new Darkroom(new(Window.MinimumWidth, Window.MinimumHeight)) : null)
        using (var soak = darkroom is null ? new Soak(seed: 1) : Drawn(darkroom))
        {
            Census? warm = null;
            for (int round = 1; round <= rounds; round++)
            {
                var census = soak.Round(seconds);
                Console.WriteLine(FormattableString.Invariant(
                    $"round {round,2}: {census} ({soak.Metres / 1000:0.0} km so far, {Stopwatch.GetElapsedTime(started).TotalSeconds:0} s)"));
                if (darkroom is not null)
                    Console.WriteLine($"round {round,2} on the card: {darkroom.Display.CardObjects}");
                // The second round is the yardstick and only the last is held against it: with 50
                // rounds, round 50 against round 2. With one or two rounds the last is itself the
                // yardstick, and nothing is compared.
                if (round == Math.Min(2, rounds))
                    warm = census;
                else if (round == rounds)
                    risen += Report("rounds", warm!, census);
            }
        }

        if (hours > 0)
        {
            using var drive = new Soak(seed: 2);
            Census? warm = null, last = null;
            foreach (var (minute, census) in drive.Drive(hours * 60, every))
            {
                Console.WriteLine($"minute {minute,3:0}: {census} ({Stopwatch.GetElapsedTime(started).TotalSeconds:0} s)");
                // The count at minute 0 is passed over, as the town has hardly been seen by then.
                // With the defaults the counts run from minute 0 to 120 in tens, and minute 120 is
                // compared with minute 10.
                if (minute >= every && warm is null)
                    warm = census;
                last = census;
            }

            Console.WriteLine(FormattableString.Invariant(
                $"drove {drive.SecondsDriving / 60:0} min and {drive.Metres / 1000:0.0} km, backed away {drive.Mishaps} times"));
            if (warm is not null)
                risen += Report("drive", warm, last!, pooled: true);
        }

        Console.WriteLine(risen == 0 ? "Every count stayed flat." : $"{risen} counts rose.");
        return risen == 0 ? 0 : 1;
    }

    /// <summary>
    /// The start function builds the playthrough itself, so the seed is given there and not to
    /// Soak. CardObjects is a function because Soak passes it on for every census, and the total
    /// has to be read anew each time.
    /// </summary>
    private static Soak Drawn(Darkroom darkroom)
    {
        darkroom.Display.SkipsWindow = false;
        return new Soak(start: () => new Playthrough(new Devices { Display = darkroom.Display }, seed: 1))
        {
            CardObjects = () => darkroom.Display.CardObjects.Total,
        };
    }

    /// <param name="pooled">
    /// On the road the pools of cells, assets and walkers fill as the town is seen, so there only what is in the scene, what
    /// is destroyed and yet held, and what would call on it count as rises; the rest is told.
    /// </param>
    private static int Report(string what, Census warm, Census last, bool pooled = false)
    {
        int risen = 0;
        foreach (var (name, before, after) in last.Rises(warm))
        {
            // Memory has to grow by more than the slack in either stage. On the pooled drive
            // active objects may grow by a quarter: from 100, 125 is let pass and 126 counts. What
            // is destroyed yet held, and stale subscriptions, count at any rise, while other names
            // count only in the rounds.
            bool counts = name switch
            {
                "managedKb" or "reachableKb" => after - before > Census.MemorySlackKb,
                "activeObjects" => !pooled || after > before * 5 / 4,
                "destroyedHeld" or "staleSubscriptions" => true,
                _ => !pooled,
            };
            // Printed only for a rise that doesn't count. In the rounds that can only be memory,
            // so the words about pools appear for the drive alone.
            var excuse = name.EndsWith("Kb", StringComparison.Ordinal) ? ", within the slack" : ", as its pools filled";
            Console.WriteLine($"{what}: {name} rose from {before} to {after}{(counts ? "" : excuse)}");
            // The methods behind new subscriptions are listed even when the rise is excused.
            if (name == "subscriptions")
            {
                foreach (var (method, more) in last.NewSubscriptions(warm))
                    Console.WriteLine($"{what}: {more} more call {method}");
            }

            risen += counts ? 1 : 0;
        }

        return risen;
    }
}
