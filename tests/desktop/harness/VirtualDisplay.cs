using System.Diagnostics;

namespace Turnout.Tests.Desktop;

/// <summary>An X server of a test's own, with its own mouse and keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Real windows are tested under Xvfb.");

        // The server picks a free number, and writes it once it is ready.
        _server = Process.Start(Redirected("Xvfb", "-displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset".Split(' ')))!;
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public static ProcessStartInfo Redirected(string program, IEnumerable<string> arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    /// <summary>Runs xdotool on this display and answers what it printed.</summary>
    public string Do(string commands)
    {
        ProcessStartInfo start = Redirected("xdotool", commands.Split(' '));
        start.Environment["DISPLAY"] = Name;
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {commands}: {tool.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    public void Dispose()
    {
        // Asked, not killed, so that it takes its socket away with it.
        GameProcess.Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
    }
}
