using System.Diagnostics;
using Turnout.Desktop;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>
/// The shipped program on a data folder of the bench's own, in a real window on the current display, worked with xdotool.
/// Positions are the game's, from the bottom left, as its trace logs them.
/// </summary>
internal sealed class Launch : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan s_pollInterval = TimeSpan.FromMilliseconds(10);

    private readonly Process _process;
    private readonly string _log;
    private readonly long _started = Stopwatch.GetTimestamp();
    private string _window = "";

    /// <param name="sound">Mixes the game's sound for a stand-in device that plays nothing; else there is no sound device.</param>
    public Launch(string dataFolder, PixelSize size, bool sound = false)
    {
        _log = Path.Combine(dataFolder, LogFile.FileName);
        File.Delete(_log);
        var start = new ProcessStartInfo("dotnet",
            [typeof(DesktopHost).Assembly.Location, "--data-dir", dataFolder, "--trace", "--seed", "1", "--size", $"{size.Width}x{size.Height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = sound ? "dummy" : "none";
        _process = Process.Start(start)!;
        Height = size.Height;
    }

    private int Height { get; }

    /// <summary>Seconds since the program was started.</summary>
    public double Seconds => Stopwatch.GetElapsedTime(_started).TotalSeconds;

    /// <summary>Waits until the log holds the text.</summary>
    public void WaitForLog(string text) => WaitUntil(() => Lines().Any(line => line.Contains(text, StringComparison.Ordinal)), text);

    /// <summary>Waits until a control can be clicked, and gives its middle.</summary>
    public (int X, int Y) WaitFor(string control)
    {
        (int, int)? place = null;
        WaitUntil(() => (place = Find(control)) is not null, $"{control} can be clicked");
        return place!.Value;
    }

    /// <summary>The most memory that the program has held at once, as the system counts it.</summary>
    public long PeakMemoryBytes
    {
        get
        {
            _process.Refresh();
            return _process.PeakWorkingSet64;
        }
    }

    public void Click(string control)
    {
        (int x, int y) = WaitFor(control);
        Xdotool($"mousemove --window {Window()} {x} {Height - y} click 1");
    }

    public void Press(string key) => Xdotool($"key --window {Window()} {key}");

    public void Hold(string key) => Xdotool($"keydown --window {Window()} {key}");

    public void Release(string key) => Xdotool($"keyup --window {Window()} {key}");

    /// <summary>How many lines of the log hold the text.</summary>
    public int TimesLogged(string text) => Lines().Count(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Waits until the program next says what it holds, which it does once no scene has opened for some seconds,
    /// and gives that, as "Menu: frame=... managedKb=... buffers=...".
    /// </summary>
    public string WaitForHoldings()
    {
        IReadOnlyList<string> before = Holdings(), now = before;

        // A log that is full starts afresh, and then holds fewer.
        WaitUntil(() => (now = Holdings()).Count != before.Count, "what the program holds");
        return now[^1];
    }

    /// <summary>A line of the system's account of the process, such as VmRSS, in kilobytes.</summary>
    public long StatusKb(string name)
    {
        string line = File.ReadLines($"/proc/{_process.Id}/status").First(line => line.StartsWith(name + ":", StringComparison.Ordinal));
        return long.Parse(line[(name.Length + 1)..].Trim().Split(' ')[0]);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private List<string> Holdings()
    {
        var said = new List<string>();
        string scene = "";
        foreach (string line in Lines())
        {
            if (line.StartsWith("Info: Scene ", StringComparison.Ordinal) && line.EndsWith(" is open.", StringComparison.Ordinal))
                scene = line["Info: Scene ".Length..^" is open.".Length];
            else if (line.StartsWith("Info: Holding ", StringComparison.Ordinal))
                said.Add($"{scene}: {line["Info: Holding ".Length..]}");
        }

        return said;
    }

    private (int X, int Y)? Find(string control) => ProgramLog.PlaceOf(control, Lines());

    private string Window() => _window.Length > 0 ? _window : _window = Xdotool("search --onlyvisible --name ^Turnout$");

    private string[] Lines() => ProgramLog.Lines(_log);

    public void WaitUntil(Func<bool> condition, string what)
    {
        long waiting = Stopwatch.GetTimestamp();
        for (bool ended = false; !condition(); ended = _process.WaitForExit(s_pollInterval))
        {
            if (ended || Stopwatch.GetElapsedTime(waiting) > s_patience)
                throw new InvalidOperationException($"The game never came to this: {what}.");
        }
    }

    private static string Xdotool(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands.Split(' ')) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new InvalidOperationException($"xdotool {commands} failed.");
    }
}
