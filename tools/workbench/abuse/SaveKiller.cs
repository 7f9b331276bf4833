using System.Diagnostics;
using System.Globalization;
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.Storage;

namespace Turnout.Workbench;

/// <summary>How one kill ended: the funds of the last save that was finished and of the one under way, and what loaded.</summary>
public sealed record KillOutcome(int Old, int? New, int? Loaded, bool DraftLeft)
{
    public bool Held => Loaded == Old || Loaded == New;

    public override string ToString() =>
        $"old {Old}, new {New?.ToString() ?? "none"}: {(Loaded is { } funds ? $"{funds} loaded" : "NOTHING LOADED")}"
        + (DraftLeft ? ", a half-written draft left" : "");
}

/// <summary>
/// Kills a game process with SIGKILL while it saves again and again into a data folder, and then loads the save in a fresh
/// headless game. Each save holds other funds, so the one that loads tells whether it is the old save or the new one.
/// </summary>
public sealed class SaveKiller(string folder, int seed)
{
    private const int FirstFunds = 1000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly RandomSource _random = new(seed);

    /// <summary>Gives the folder a good save to start from.</summary>
    public void Prepare()
    {
        using var game = OpenMenu(new FolderStorage(folder));
        APIManager.Instance!.Funds = FirstFunds;
        LocalPlayer.Instance.Save(CatalogueOf(game));
    }

    /// <summary>Starts a saving process, kills it at a random moment of its saving, and loads what it left.</summary>
    public KillOutcome Kill()
    {
        int savesBefore = _random.Range(1, 6);
        long ticks = (long)(_random.Value() * Stopwatch.Frequency / 200);
        string draft = Path.Combine(folder, Preferences.FileName + ".draft");
        File.Delete(draft);
        using var saver = Process.Start(new ProcessStartInfo(ProgramPath(), ["abuse", "saving", "--folder", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        saver.ErrorDataReceived += (_, _) => { };
        saver.BeginErrorReadLine();

        // The process goes on saving until the kill lands, so what it began and finished is read to the end of its output.
        int old = 0, seen = 0;
        int? begun = null;
        bool killed = false;
        var deadline = Stopwatch.GetTimestamp() + (long)(Patience.TotalSeconds * Stopwatch.Frequency);
        while (saver.StandardOutput.ReadLine() is { } line)
        {
            var (word, funds) = (line.Split(' ')[0], int.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture));
            if (word == "saving")
                (begun, seen) = (funds, seen + 1);
            else
                (old, begun) = (funds, null);

            if (!killed && (seen == savesBefore || Stopwatch.GetTimestamp() > deadline))
            {
                var until = Stopwatch.GetTimestamp() + ticks;
                while (Stopwatch.GetTimestamp() < until)
                    Thread.SpinWait(10);
                saver.Kill();
                killed = true;
            }
        }

        saver.WaitForExit();
        if (!killed || seen < savesBefore)
            throw new InvalidOperationException($"The saving process stopped by itself after {seen} saves.");

        return new(old, begun, Load(), File.Exists(draft));
    }

    /// <summary>The funds of the save that a fresh start loads; null when it loads none.</summary>
    public int? Load()
    {
        using var game = OpenMenu(new FolderStorage(folder));
        return game.Logged("Unable to load saved data!") ? null : APIManager.Instance!.Funds;
    }

    /// <summary>
    /// What the killed process does: loads the save, and saves again and again with other funds each time, telling what it
    /// does on standard output.
    /// </summary>
    public static int SaveOverAndOver(string folder, int saves)
    {
        using var game = OpenMenu(new FolderStorage(folder));
        var (player, server, catalogue) = (LocalPlayer.Instance, APIManager.Instance!, CatalogueOf(game));
        Console.WriteLine($"loaded {server.Funds}");
        for (int i = 0; i < saves; i++)
        {
            server.Funds++;
            Console.WriteLine($"saving {server.Funds}");
            player.Save(catalogue);
            Console.WriteLine($"saved {server.Funds}");
        }

        return 0;
    }

    private static Playthrough OpenMenu(IStorageDevice storage)
    {
        var game = new Playthrough(new Devices { Storage = storage, Activity = new RecordingActivity() });
        game.Load(SceneNames.Menu).RunUntil(() => game.InMenu);
        return game;
    }

    private static GameDataProperties CatalogueOf(Playthrough game) =>
        game.App.Scenes.Find(GameDataProperties.ObjectName)!.Require<GameDataProperties>();

    /// <summary>The workbench program, which is built beside whatever uses this.</summary>
    private static string ProgramPath() =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Turnout.Workbench.exe" : "Turnout.Workbench");
}
