/*
 * Checks the given root, then writes each text that CityFiles.Write returns to its path beneath
 * that root, replacing a file already there.
 */
using System.CommandLine;
using Turnout.Content.City;

namespace Turnout.Workbench;

/// <summary>The command that writes the map and the fire catalogue from the plan of the town.</summary>
public static class CityCommand
{
    public static Command Create()
    {
        var root = new Argument<DirectoryInfo>("DIR")
        {
            Description = "The folder that holds Assets.",
            DefaultValueFactory = _ => new DirectoryInfo("."),
        };
        var command = new Command("city", "Writes the map files and the fire catalogue from the plan of the town.") { root };
        command.SetAction(line => Run(line.GetRequiredValue(root)));
        return command;
    }

    private static int Run(DirectoryInfo root)
    {
        // Checked before anything is written, since the loop creates missing folders and would
        // otherwise build a new tree under a mistaken root.
        if (!Directory.Exists(Path.Combine(root.FullName, "Assets")))
        {
            Console.Error.WriteLine($"{root.FullName} has no folder Assets. Run this in the project's root, or name it.");
            return 1;
        }

        foreach (var (name, text) in CityFiles.Write())
        {
            var file = new FileInfo(Path.Combine(root.FullName, name));
            // The name may lead through subfolders, which WriteAllText does not create itself. For
            // a folder that exists this does nothing.
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
            Console.WriteLine($"{name}  {text.Length} bytes");
        }

        return 0;
    }
}
