/*
 * Turns the JSON resource into fire objects keyed by number, checking the shape of each entry on
 * the way. One bad entry rejects the whole list with an InvalidDataException, which
 * GameDataProperties catches to carry on with no fire objects.
 */
using System.Globalization;
using System.Text.Json;
using Turnout.Platform.Storage;

namespace Turnout.Game.Core;

/// <summary>Reads the list of everything in the city that can burn.</summary>
internal static class FireCatalogueFile
{
    private const string FileName = "KDTData.json";

    /// <exception cref="InvalidDataException">The file is broken; the message names it and the entry.</exception>
    public static Dictionary<int, FireObjectData> Read(Resources resources)
    {
        Dictionary<int, FireObjectData> objects = [];
        foreach (var (key, entry) in ReadEntries(resources))
        {
            var fireObject = ReadEntry(key, entry);
            // Differently written keys can still collide: "7" and "07" both parse to 7.
            if (!objects.TryAdd(fireObject.Number, fireObject))
                throw Broken($"entry \"{key}\": the number occurs twice.");
        }

        return objects;
    }

    private static Dictionary<string, object?> ReadEntries(Resources resources)
    {
        string text = resources.Text(Path.GetFileNameWithoutExtension(FileName)) ?? throw Broken("the file is missing.");
        try
        {
            // The exception thrown here is not a JsonException, so it passes the catch below with
            // its message unchanged.
            return Json.ParseStrict(text) as Dictionary<string, object?> ?? throw Broken("expected one JSON object.");
        }
        catch (JsonException failure)
        {
            throw Broken(failure.Message);
        }
    }

    private static FireObjectData ReadEntry(string key, object? entry)
    {
        if (!IsWhole(key, out int number))
            throw Broken($"entry \"{key}\": expected a whole number as its key.");
        // Fields after the fourth are ignored, and numbers may arrive as long or double.
        if (entry is not List<object?> fields || fields is not [string cell, long or double, string name, long or double, ..])
            throw Broken($"entry \"{key}\": expected [cell, category, name, highest fire level].");
        // Exactly two parts are needed: "12_-3" gives x = 12 and y = -3, while "1_2_3" is refused.
        if (cell.Split('_') is not [var first, var second] || !IsWhole(first, out int x) || !IsWhole(second, out int y))
            throw Broken($"entry \"{key}\": expected a cell \"x_y\", not \"{cell}\".");
        return new FireObjectData(number, name, x, y, category: KVTools.GetInt(fields[1]), maxLod: KVTools.GetInt(fields[3]));
    }

    private static bool IsWhole(string text, out int number) => int.TryParse(text, CultureInfo.InvariantCulture, out number);

    private static InvalidDataException Broken(string complaint) => new($"{FileName}: {complaint}");
}
