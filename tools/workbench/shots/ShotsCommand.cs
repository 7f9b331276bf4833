/*
 * Declares the command that saves the named views as pictures, and carries it out. Create
 * describes the options and passes their parsed values to Run, which picks views from AllShots by
 * the start of their names. All the views share one Darkroom, but each is staged in a Studio of
 * its own and photographed only after its staging has finished.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>The command that writes the named views as PNG files.</summary>
public static partial class ShotsCommand
{
    /// <summary>
    /// Subjects are found by reflection, so a new one needs no registration, only a public
    /// constructor without parameters. Each enumeration creates them afresh.
    /// </summary>
    public static IEnumerable<Shot> AllShots => typeof(ISubject).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ISubject)))
        .SelectMany(type => ((ISubject)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only") { Description = "Only the views whose names start so.", HelpName = "PREFIX" };
        var size = new Option<PixelSize>("--size") { HelpName = "WxH", DefaultValueFactory = _ => new(1280, 720) };
        var low = new Option<bool>("--low") { Description = "Draws at low quality." };
        // Each side must have two to four digits and no leading zero: 1280x720 passes, while 0x720
        // and 12800x720 give the error.
        size.CustomParser = result =>
        {
            if (SizeText().Match(result.Tokens[0].Value) is { Success: true, Groups: var parts })
                return new PixelSize(int.Parse(parts[1].ValueSpan), int.Parse(parts[2].ValueSpan));
            result.AddError("--size takes a width and a height, such as 1280x720.");
            return default;
        };

        var command = new Command("shots", "Writes fixed, named views of the game as PNG files.") { folder, only, size, low };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(only) ?? [], line.GetValue(size),
            line.GetValue(low) ? QualityLevel.Low : QualityLevel.Normal));
        return command;
    }

    private static int Run(DirectoryInfo folder, string[] prefixes, PixelSize size, QualityLevel quality)
    {
        // With no prefix every view is kept. The comparison minds case.
        Shot[] shots = [.. AllShots.Where(shot =>
            prefixes.Length == 0 || prefixes.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal)))];
        // This comes before the folder is created, so a mistyped prefix leaves nothing on disk.
        if (shots.Length == 0)
        {
            string names = string.Join(", ", AllShots.Select(shot => shot.Name));
            Console.Error.WriteLine($"No view's name starts so. There are: {names}");
            return 1;
        }

        folder.Create();
        using var darkroom = new Darkroom(size);
        foreach (Shot shot in shots)
        {
            // Set anew for each view, so that one view's own size does not carry over to the next.
            darkroom.Size = shot.Size ?? size;
            using var studio = new Studio(darkroom);
            studio.App.Graphics.Quality = quality;
            shot.Stage(studio);
            string path = Path.Combine(folder.FullName, shot.Name + ".png");
            File.WriteAllBytes(path, darkroom.Photograph(studio.Game).ToPng());
            DrawCounts counts = studio.App.Graphics.LastFrame;
            Console.WriteLine($"{path}  {counts.DrawCalls} draws, {counts.Triangles} triangles");
        }

        return 0;
    }

    [GeneratedRegex(@"^([1-9]\d{1,3})x([1-9]\d{1,3})$")]
    private static partial Regex SizeText();
}
