using System.Text.RegularExpressions;

namespace Turnout.Workbench;

/// <summary>The shipped program's log, read while the program goes on writing it, and the controls that its trace lists.</summary>
public static class ProgramLog
{
    /// <summary>The whole lines so far; none before the program has made the file.</summary>
    public static string[] Lines(string path)
    {
        if (!File.Exists(path))
            return [];
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n')[..^1];
    }

    /// <summary>
    /// Where the middle of a control is on the screen that the trace last listed, from the bottom left; none unless it is
    /// at rest and a click would reach it.
    /// </summary>
    public static (int X, int Y)? PlaceOf(string control, IEnumerable<string> lines)
    {
        string screen = lines.LastOrDefault(line => line.StartsWith("Info: Screen ", StringComparison.Ordinal)) ?? "";
        Match place = Regex.Match(screen, $@"\|{Regex.Escape(control)}@(\d+),(\d+)");
        return place.Success ? (int.Parse(place.Groups[1].Value), int.Parse(place.Groups[2].Value)) : null;
    }
}
