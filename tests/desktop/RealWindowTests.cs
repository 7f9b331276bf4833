/*
 * Drives the program from outside through a RealWindow: it clicks and holds keys, and learns what
 * happened from the log, the files and the exit code. The program runs at its own pace, so each
 * step waits for a log line or a control before the next relies on it. Restart begins a new run on
 * the same data folder, which is how the tests see what was kept.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json;
using Turnout.Platform.Audio;

namespace Turnout.Tests.Desktop;

/// <summary>The shipped program under real mouse events, signals and changes to its window.</summary>
public sealed class RealWindowTests
{
    [Fact]
    public void Every_one_of_twenty_quick_clicks_is_seen()
    {
        using var window = new RealWindow();

        window.ClickAt(5, 200, times: 20);
        // This click differs by one pixel so that its log line marks the end: once it is seen, the
        // twenty before it have been handled and their count is final.
        window.ClickAt(6, 200);

        window.Game.WaitForLog("Touch at 6,200");
        Assert.Equal(20, window.Game.TimesLogged("Touch at 5,200"));
    }

    [Fact]
    public void After_a_resize_the_controls_keep_to_their_edges_and_are_still_under_the_pointer()
    {
        using var window = new RealWindow();
        window.Press("space");
        (int x, int y) = window.Click("MessageOk").WaitFor("Start");

        // Twice as wide doubles the layout; the height to spare goes above and below it.
        window.Resize(1280, 900);
        // The layout was 360 high and is now 720, which leaves 180 of the 900 to spare, 90 of it
        // above. A control at 100,50 is thus found at 200,190.
        window.ClickAt(2 * x, 2 * y + 90);

        window.Game.WaitForLog(" on Start.");
        window.WaitFor("Go");
    }

    [Fact]
    public void A_new_player_drives_out_ends_the_drive_and_finds_it_kept_at_the_next_start()
    {
        using var window = new RealWindow();
        window.Click("MessageOk").Click("Start").Click("Go").WaitFor("ExitButton");

        // The program tells what it holds once no scene has opened for ten seconds; by then the truck has been under way
        // for most of that time, and has crossed the street to the bollards.
        window.Hold("Up");
        // Lines before the scene opened are skipped, because the menu can sit long enough to write
        // a Holding line of its own.
        window.Game.WaitUntil(() => window.Game.Log.SkipWhile(line => !line.EndsWith("Scene RZ_Traffic is open.", StringComparison.Ordinal))
            .Any(line => line.StartsWith("Info: Holding ", StringComparison.Ordinal)));
        window.Release("Up");
        window.Click("ExitButton").Click("QuitYes").Click("Exit");
        // The program has ended before its save is read, so nothing can still be writing to it.
        Assert.Equal(0, window.Game.WaitForExit().Code);

        var (vehicle, driven) = SavedTruck(window.DataFolder);
        Assert.True(driven > 0, $"The save holds no distance: {vehicle}");
        Assert.Contains("\"pos\"", vehicle, StringComparison.Ordinal);

        window.Restart();
        window.WaitFor("Start");
        // Checked only once Start is there, or the message might be missing merely because the
        // menu had yet to appear.
        Assert.Null(window.Find("MessageOk"));
        Assert.Equal(0, window.Game.TimesLogged("Unable to load saved data!"));
        window.Click("Start").Click("Go").WaitFor("ExitButton");
        window.Click("ExitButton").Click("QuitYes").WaitFor("Start");
        // The truck settles on its springs as it is set down, and the odometer shows a cell as a kilometre.
        Assert.InRange(SavedTruck(window.DataFolder).Driven, driven, driven + 20);
    }

    /// <summary>The first truck's record and its distance, read from the stored save as another program would.</summary>
    private static (string Record, long Driven) SavedTruck(string dataFolder)
    {
        // The save is encrypted under a key made from the settings' constant and two values stored
        // beside it, so all of these are read first.
        using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataFolder, "preferences.json")));
        string Stored(string key) => stored.RootElement.GetProperty(key).GetString()!;
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Assets", "settings.json")));
        string constant = settings.RootElement.GetProperty("digestConstant").GetString()!;

        byte[] salt = Convert.FromBase64String(Stored("serial"));
        // Of the 48 bytes, the first 32 are the AES key and the last 16 the initialisation vector.
        // The order of the joined text, the 1000 rounds and SHA-1 must match what the game uses,
        // or decryption fails.
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(constant + Stored("uniqueid"), salt, 1000, HashAlgorithmName.SHA1, 48);
        using var aes = Aes.Create();
        aes.Key = derived[..32];
        using var save = JsonDocument.Parse(aes.DecryptCbc(Convert.FromBase64String(Stored("save")), derived[32..]));

        // The distance and the record lie in separate branches of the save; entry 0 of each is
        // taken as the same truck.
        JsonElement economy = save.RootElement.GetProperty("LS").GetProperty("vehicles")[0];
        JsonElement record = save.RootElement.GetProperty("GameData").GetProperty("Vehicles")[0];
        // Both leave as plain values, since the JSON documents are disposed on return.
        return (record.GetRawText(), economy[2].GetInt64());
    }

    [Fact]
    public void The_menu_reaches_the_sound_device_neither_silent_nor_clipped()
    {
        // Seconds times channels times samples a second, as the recording is counted in single
        // samples.
        const int TwoSecondsOfStereo = 2 * 2 * SoundClip.SampleRate;
        using var window = new RealWindow(recordSound: true);
        window.Press("space");

        float[] heard = [];
        // Only audible samples count towards the two seconds, so silence while the program starts
        // merely lengthens the wait.
        window.Game.WaitUntil(() => (heard = Audible(window.SoundFile)).Length > TwoSecondsOfStereo);

        Assert.InRange(heard.Max(MathF.Abs), 0.05f, Mixer.Ceiling);

        // The recording is read as bare 32-bit floats. It may still be growing, and Cast leaves
        // out an incomplete sample at its end.
        static float[] Audible(string file) =>
            [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray().Where(sample => MathF.Abs(sample) > 0.01f)];
    }

    [Fact]
    public void The_publishers_build_starts_with_its_own_canvas_and_hands_over_to_the_game()
    {
        using var window = new RealWindow("--publisher");

        window.Click("StartButton").Click("InfoClose").WaitFor("MessageOk");
    }

    [Fact]
    public void Losing_the_focus_pauses_the_game_until_it_is_back()
    {
        using var window = new RealWindow();

        window.TakeFocusAway();
        // The return is waited for only after the loss has been logged, so the two changes of
        // focus cannot run together.
        window.Game.WaitForLog("The player has left");
        window.Focus();
        window.Game.WaitForLog("The player is back");
    }

    [Fact]
    public void A_second_game_on_the_data_folder_is_refused_until_the_first_is_gone()
    {
        using var window = new RealWindow();
        // Shares both the display and the data folder with the running game, so the folder is the
        // only thing to refuse it for.
        using var second = new GameProcess(window.Display, window.DataFolder);

        HostTests.AssertRefused(second, "Another game");
        window.Restart();

        // Unhandled, this signal would kill the process; code 0 and a single closing line show
        // that it shuts down in order instead.
        window.Game.Signal("TERM");
        Assert.Equal((0, "", ""), window.Game.WaitForExit());
        Assert.Equal(1, window.Game.TimesLogged("Closed."));
    }
}
