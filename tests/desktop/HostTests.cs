/*
 * Starts the program as a separate process on a throwaway data folder and checks its exit code,
 * output and errors, mostly for starts that must fail. AssertRefused holds what such a failure
 * looks like, and the window tests use it too. The log and the web address filter are called
 * directly, without a process.
 */
using Turnout.Desktop;

namespace Turnout.Tests.Desktop;

/// <summary>The command line, the ways a start can fail, and the host's own files.</summary>
public sealed class HostTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("turnout-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// No row has a display, yet only the last may complain of it, so the options have to be
    /// checked before a display is sought.
    /// </summary>
    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--size big", "'big'")]
    [InlineData("--size 10x10", "'10x10'")]
    [InlineData("--size", "--size")]
    [InlineData("--seed 1.5", "'1.5'")]
    [InlineData("", "no display")]
    public void A_start_that_cannot_work_ends_in_one_clear_line(string options, string mentioned)
    {
        using var game = new GameProcess(display: null, _folder.FullName, options);

        AssertRefused(game, mentioned);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        string file = Path.Combine(_folder.FullName, "a file");
        // A plain file stands where the parent folder would have to be, so making the data folder
        // beneath it fails.
        File.WriteAllText(file, "");
        using var game = new GameProcess(display: null, Path.Combine(file, "data"));

        AssertRefused(game, $"{file}/data' cannot be written to");
    }

    [Fact]
    public void A_display_without_OpenGL_3_3_is_named()
    {
        using var display = new VirtualDisplay();

        // The virtual display draws in software, which can be told to offer an older OpenGL.
        using var game = new GameProcess(display, _folder.FullName,
            environment: new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "3.1" });

        AssertRefused(game, "OpenGL 3.3 is needed");
    }

    [Fact]
    public void Help_lists_the_options_and_needs_no_display()
    {
        using var game = new GameProcess(display: null, _folder.FullName, "--help");

        var (code, output, _) = game.WaitForExit();

        Assert.Equal(0, code);
        Assert.All(["--data-dir", "--size", "--fullscreen", "--seed", "--beta"], option => Assert.Contains(option, output));
    }

    [Fact]
    public void The_log_stays_within_its_limit_and_keeps_the_newest_lines()
    {
        // The block closes the log before its files are measured and read.
        using (var log = new LogFile(_folder.FullName, limitInBytes: 100))
        {
            // About 4 kB goes in, far more than two files of 100 bytes can hold, so older lines
            // have to be dropped.
            for (int line = 1; line <= 500; line++)
                log.WriteLine($"line {line}");
        }

        Assert.Equal(2, _folder.GetFiles().Length);
        Assert.All(_folder.GetFiles(), file => Assert.InRange(file.Length, 1, 100));
        Assert.Equal("line 500", File.ReadLines(Path.Combine(_folder.FullName, LogFile.FileName)).Last());
    }

    /// <summary>
    /// An accepted address comes back in normal form, with the space escaped, the scheme in lower
    /// case and a slash after a bare host; null means refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b?c=1", "https://example.org/a%20b?c=1")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_pages_are_opened(string url, string? opened) => Assert.Equal(opened, WebBrowser.WebAddress(url));

    internal static void AssertRefused(GameProcess game, string mentioned)
    {
        var (code, output, errors) = game.WaitForExit();

        // TrimEnd drops the final line break, which would otherwise split off an empty second line
        // and fail Assert.Single.
        Assert.Equal((1, ""), (code, output));
        Assert.Contains(mentioned, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
