using System.Diagnostics;
using System.Runtime.CompilerServices;
using Turnout.Desktop;

namespace Turnout.Tests.Desktop;

/// <summary>The shipped program, running as a process of its own. Tests wait on what it logs, never on the clock.</summary>
public sealed class GameProcess : IDisposable
{
    // Only a test that is failing waits this long, so it can be generous to a busy machine.
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan s_pollInterval = TimeSpan.FromMilliseconds(50);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;
    private readonly string _logPath;

    /// <param name="display">None starts the program with no display at all.</param>
    /// <param name="soundFile">Receives the sound as pairs of floats; without it there is no sound device.</param>
    /// <param name="environment">Further variables for the program's environment.</param>
    public GameProcess(VirtualDisplay? display, string dataFolder, string options = "", string? soundFile = null,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        _logPath = Path.Combine(dataFolder, LogFile.FileName);
        ProcessStartInfo start = VirtualDisplay.Redirected("dotnet",
        [
            typeof(DesktopHost).Assembly.Location, "--data-dir", dataFolder,
            .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        ]);
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = soundFile is null ? "none" : "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>The whole lines of the log so far.</summary>
    public string[] Log => ProgramLog.Lines(_logPath);

    public static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Signal(string signal) => Signal(_process, signal);

    public int TimesLogged(string text) => Log.Count(line => line.Contains(text, StringComparison.Ordinal));

    public void WaitForLog(string text) => WaitUntil(() => TimesLogged(text) > 0, $"the log holds \"{text}\"");

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var waited = Stopwatch.StartNew();
        for (bool ended = false; !condition(); ended = _process.WaitForExit(s_pollInterval))
        {
            if (ended || waited.Elapsed > s_patience)
                Assert.Fail($"Never so: {description}\n{(ended ? _errors.Result : "")}\n{string.Join('\n', Log.TakeLast(20))}");
        }
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(s_patience), "The game did not end.");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
