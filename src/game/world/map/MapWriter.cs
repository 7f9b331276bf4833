using Turnout.Platform.Storage;

namespace Turnout.Game.World;

/// <summary>Writes map files, with one cell to a line so that a change to the town reads well in a diff.</summary>
public static class MapWriter
{
    public static string Write(
        IEnumerable<KeyValuePair<string, RZCellData>> cells, int? version = null, IReadOnlyList<RZSubLevel>? subLevels = null)
    {
        var members = new List<string>();
        if (version is not null)
            members.Add(Member("version", (long)version));
        if (subLevels is { Count: > 0 })
            members.Add(Member("SubLevels", subLevels.Select(object? (level) => level.Data).ToList()));

        members.Add($"\"Cells\":{Block(cells.Select(cell => Member(cell.Key, cell.Value.Data)))}");
        return Block(members) + "\n";
    }

    private static string Member(string name, object value) => $"{Json.Write(name)}:{Json.Write(value)}";

    private static string Block(IEnumerable<string> members) => $"{{\n{string.Join(",\n", members)}\n}}";
}
