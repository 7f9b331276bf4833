using Turnout.Game.Core;

namespace Turnout.Game.World;

/// <summary>A further map file whose cells are shifted to a place on the world's grid.</summary>
public sealed class RZSubLevel
{
    public RZSubLevel()
    {
    }

    public RZSubLevel(Dictionary<string, object?> data)
    {
        Name = KVTools.GetDictString("name", data);
        AttachLocation = ReadLocation("attach", data);
        AnchorLocation = ReadLocation("anchor", data);
        LoadCells = KVTools.GetDictBool("loadcells", data);
        LoadAssets = KVTools.GetDictBool("loadassets", data);
    }

    public string? Name { get; set; }

    /// <summary>The cell of the world on which the anchor lands.</summary>
    public (int X, int Y) AttachLocation { get; set; }

    /// <summary>A cell of the sub-level's own grid.</summary>
    public (int X, int Y) AnchorLocation { get; set; }

    public bool LoadCells { get; set; } = true;

    public bool LoadAssets { get; set; } = true;

    /// <summary>The sub-level as the main map names it.</summary>
    public Dictionary<string, object?> Data => new()
    {
        ["name"] = Name,
        ["attach"] = MapValues.ArrayOf(AttachLocation.X, AttachLocation.Y),
        ["anchor"] = MapValues.ArrayOf(AnchorLocation.X, AnchorLocation.Y),
        ["loadcells"] = LoadCells,
        ["loadassets"] = LoadAssets,
    };

    /// <summary>The world's key for a key of the sub-level's own grid.</summary>
    public string GetKey(string key) => Shift(key, AnchorLocation, AttachLocation);

    /// <summary>The sub-level's own key for a key of the world.</summary>
    public string GetReverseKey(string key) => Shift(key, AttachLocation, AnchorLocation);

    private static string Shift(string key, (int X, int Y) from, (int X, int Y) to)
    {
        var (x, y) = CellGrid.Parse(key);
        return CellGrid.Key(x + to.X - from.X, y + to.Y - from.Y);
    }

    private static (int X, int Y) ReadLocation(string key, Dictionary<string, object?> data) =>
        MapValues.Integers(data.GetValueOrDefault(key), $"\"{key}\"") is [int x, int y, ..]
            ? (x, y)
            : throw new FormatException($"expected two integers in \"{key}\"");
}
