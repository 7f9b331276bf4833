/*
 * Offers two subcommands that work as a pair. "kills" makes a temporary data folder, puts a good
 * save in it and has SaveKiller start and kill one process after another there; each of those
 * processes is this same program running "saving". The folder is shared by the whole run, so each
 * kill starts from what the one before it left.
 */
using System.CommandLine;

namespace Turnout.Workbench;

/// <summary>Kills the game while it saves, again and again, and loads what each kill left.</summary>
public static class SaveKillsCommand
{
    public static IEnumerable<Command> Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill the saving game.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments of the kills.", DefaultValueFactory = _ => 1 };
        var killing = new Command("kills", "Kills the game with SIGKILL while it saves, and loads the save each time.") { kills, seed };
        killing.SetAction(line => Kill(line.GetValue(kills), line.GetValue(seed)));

        var folder = new Option<string>("--folder") { Description = "The data folder.", Required = true };
        var saves = new Option<int>("--saves") { Description = "How many saves before it stops by itself.", DefaultValueFactory = _ => 10000 };
        var saving = new Command("saving", "Loads the save in the folder and saves it again and again; the kills' victim.")
        {
            folder, saves,
        };
        // Hidden from the help because SaveKiller starts it by name. It passes only the folder, so
        // the default of 10000 saves applies.
        saving.Hidden = true;
        saving.SetAction(line => SaveKiller.SaveOverAndOver(line.GetValue(folder)!, line.GetValue(saves)));
        return [killing, saving];
    }

    private static int Kill(int kills, int seed)
    {
        string folder = Directory.CreateTempSubdirectory("turnout-kills-").FullName;
        try
        {
            var killer = new SaveKiller(folder, seed);
            killer.Prepare();
            // ToList runs the kills here, one after another, and keeps the outcomes; without it
            // each count below would kill all over again.
            var outcomes = Enumerable.Range(1, kills).Select(kill =>
            {
                var outcome = killer.Kill();
                Console.WriteLine($"kill {kill,3}: {outcome}");
                return outcome;
            }).ToList();

            // With 200 kills, 199 held outcomes give exit code 1.
            int held = outcomes.Count(outcome => outcome.Held);
            Console.WriteLine($"{held} of {kills} kills left a save that loads: {outcomes.Count(o => o.Held && o.Loaded == o.Old)} the old, "
                + $"{outcomes.Count(o => o.Held && o.Loaded == o.New)} the new; {outcomes.Count(o => o.DraftLeft)} kills left a half-written draft.");
            return held == kills ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
