using System.CommandLine;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>
/// The shipped program in a real window on the current display, played from the menu to the road and back by mouse and
/// keys. After each round it waits in the menu until the program says what it holds, and prints that with the memory that
/// the system counts for it.
/// </summary>
public static class WindowRoundsCommand
{
    private const string SecondGear = "Info: 2: ";

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "Rounds of menu and drive.", DefaultValueFactory = _ => 10 };
        var seconds = new Option<int>("--seconds") { Description = "Real seconds of each round's drive, with the accelerator or, every other round, the brake held.", DefaultValueFactory = _ => 20 };
        var sound = new Option<bool>("--sound") { Description = "Mixes the sound too, for a device that plays nothing." };
        var command = new Command("window", "Rounds of menu and drive in the shipped program's window; its memory after each.")
        {
            rounds, seconds, sound,
        };
        command.SetAction(line => Run(line.GetValue(rounds), line.GetValue(seconds), line.GetValue(sound)));
        return command;
    }

    private static int Run(int rounds, int seconds, bool sound)
    {
        var data = Directory.CreateTempSubdirectory("turnout-rounds-");
        try
        {
            using var game = new Launch(data.FullName, new PixelSize(1280, 720), sound);
            game.WaitForLog("Scene Intro is open");
            game.Press("space");
            game.Click("MessageOk");
            game.WaitFor("Start");
            Console.WriteLine($"menu    : {Held(game)}");
            for (int round = 1; round <= rounds; round++)
            {
                game.Click("Start");
                game.Click("Go");
                game.WaitFor("ExitButton");
                // The truck is kept where a drive ends, which may be against a wall: every other round it backs away.
                string pedal = round % 2 == 1 ? "Up" : "Down";
                int before = game.TimesLogged(SecondGear);
                game.Hold(pedal);
                double until = game.Seconds + seconds;
                game.WaitUntil(() => game.Seconds > until, $"{seconds} s of driving");
                game.Release(pedal);
                string moved = pedal == "Down" ? "reversed" : game.TimesLogged(SecondGear) > before ? "got into second gear" : "stayed in first gear";
                game.Click("ExitButton");
                game.Click("QuitYes");
                game.WaitFor("Start");
                Console.WriteLine($"round {round,2}: {Held(game)}, the truck {moved} ({game.Seconds:0} s)");
            }

            data.Delete(recursive: true);
            return 0;
        }
        catch (InvalidOperationException failure)
        {
            Console.WriteLine($"{failure.Message} The game's log is kept in {data.FullName}.");
            return 1;
        }
    }

    private static string Held(Launch game)
    {
        string held = game.WaitForHoldings();
        return $"VmRSS={game.StatusKb("VmRSS")} kB VmHWM={game.StatusKb("VmHWM")} kB RssAnon={game.StatusKb("RssAnon")} kB {held}";
    }
}
