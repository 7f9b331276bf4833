using Turnout.Desktop;

namespace Turnout.Tests.Desktop;

/// <summary>
/// The shipped program in a window of its own, on an empty data folder, worked by real mouse and key events. Positions
/// are the game's: pixels from the bottom left. A fault in the game's log fails the test.
/// </summary>
public sealed class RealWindow : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("turnout-");
    private readonly string _options;
    private readonly bool _recordsSound;
    private string _id = "";
    private int _height;

    // A small window keeps the software rasteriser quick.
    public RealWindow(string options = "", bool recordSound = false)
    {
        (_options, _recordsSound) = ($"--trace --seed 1 --size 640x360 {options}", recordSound);
        Game = Start();
    }

    public VirtualDisplay Display { get; } = new();
    public GameProcess Game { get; private set; }
    public string DataFolder => Path.Combine(_scratch.FullName, "data");
    public string SoundFile => Path.Combine(_scratch.FullName, "sound.raw");

    /// <summary>Where the middle of a control is; none unless it is at rest and a click would reach it.</summary>
    public (int X, int Y)? Find(string control) => ProgramLog.PlaceOf(control, Game.Log);

    public (int X, int Y) WaitFor(string control)
    {
        (int, int)? place = null;
        Game.WaitUntil(() => (place = Find(control)) is not null, $"{control} can be clicked");
        return place!.Value;
    }

    /// <summary>Waits for a control, clicks its middle, and waits until the game has felt it.</summary>
    public RealWindow Click(string control)
    {
        (int x, int y) = WaitFor(control);
        int before = Game.TimesLogged($" on {control}.");
        ClickAt(x, y);
        Game.WaitUntil(() => Game.TimesLogged($" on {control}.") > before, $"the click falls on {control}");
        return this;
    }

    public void ClickAt(int x, int y, int times = 1) =>
        Display.Do($"mousemove --window {_id} {x} {_height - y} click --repeat {times} --delay 1 1");

    /// <param name="key">As X names it: "Up", "Return", "Escape", "w".</param>
    public void Press(string key) => Display.Do($"key {key}");

    public void Hold(string key) => Display.Do($"keydown {key}");

    public void Release(string key) => Display.Do($"keyup {key}");

    public void Focus() => Display.Do($"windowfocus --sync {_id}");

    public void TakeFocusAway() => Display.Do($"windowfocus {Display.Do("search --maxdepth 0 --name ^$")}");

    public void Resize(int width, int height)
    {
        Display.Do($"windowmove {_id} 0 0 windowsize {_id} {width} {height}");
        Game.WaitForLog($"Screen {width}x{height}");
        _height = height;
    }

    /// <summary>Starts the program again on the same data folder.</summary>
    public void Restart()
    {
        Stop();
        File.Delete(Path.Combine(DataFolder, LogFile.FileName));
        Game = Start();
    }

    public void Dispose()
    {
        try
        {
            Stop();
        }
        finally
        {
            Display.Dispose();
            _scratch.Delete(recursive: true);
        }
    }

    private GameProcess Start()
    {
        Game = new GameProcess(Display, DataFolder, _options, _recordsSound ? SoundFile : null);
        try
        {
            Game.WaitForLog("Screen 640x360");
            (_id, _height) = (Display.Do("search --onlyvisible --name ^Turnout$"), 360);
            Focus();
            return Game;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private void Stop()
    {
        Game.Dispose();
        string[] fromFirstFault = [.. Game.Log.SkipWhile(line => !line.StartsWith("Fault:", StringComparison.Ordinal))];
        Assert.True(fromFirstFault.Length == 0, string.Join('\n', fromFirstFault.Take(20)));
    }
}
