using System.Globalization;
using Turnout.Game.Core;

namespace Turnout.Game.World;

/// <summary>What stands at one grid position: which template, how high, and what is placed in it.</summary>
public sealed class RZCellData(int templateid = 0, RZCell? cell = null)
{
    public int templateid { get; set; } = templateid;

    /// <summary>The live cell, while there is one.</summary>
    public RZCell? cell { get; set; } = cell;

    /// <summary>Whether the template's destination slots are in use here.</summary>
    public bool destinations { get; set; }

    public int altitude { get; set; }

    /// <summary>For each destination slot, the index of the asset that serves it, or -1.</summary>
    public List<int> destassets { get; set; } = [];

    public List<RZAssetData> assets { get; set; } = [];

    public List<RZNPCData> npctargets { get; set; } = [];

    public int maxnpcs { get; set; }

    public int minnpcs { get; set; }

    /// <summary>The sub-level that supplied the record; none for the main map.</summary>
    public RZSubLevel? sublevel { get; set; }

    /// <summary>The record as it stands in a map file.</summary>
    public Dictionary<string, object?> Data
    {
        get => Write();
        set
        {
            templateid = KVTools.GetDictInt("id", value);
            ReadDestinations(value);
            altitude = KVTools.GetDictInt("alt", value);
            assets = Rows(value, "assets").ConvertAll(row => new RZAssetData { Data = row });
            ReadFootpaths(value.TryGetValue("npcs", out object? npcs) ? MapValues.Object(npcs, "\"npcs\"") : []);
        }
    }

    public override string ToString() => templateid.ToString(CultureInfo.InvariantCulture);

    private static List<List<object?>> Rows(Dictionary<string, object?> data, string key) =>
        data.TryGetValue(key, out object? rows)
            ? MapValues.Array(rows, $"\"{key}\"").ConvertAll(row => MapValues.Array(row, $"each of \"{key}\""))
            : [];

    private void ReadDestinations(Dictionary<string, object?> data)
    {
        destinations = data.TryGetValue("dst", out object? slots);
        if (slots is List<object?>)
            destassets = MapValues.Integers(slots, "\"dst\"");
        else if (!destinations)
            destassets = [];
    }

    private void ReadFootpaths(Dictionary<string, object?> npcs)
    {
        minnpcs = KVTools.GetDictInt("min", npcs);
        maxnpcs = KVTools.GetDictInt("max", npcs);
        npctargets = Rows(npcs, "targets").ConvertAll(row => new RZNPCData { Data = row });
    }

    private Dictionary<string, object?> Write()
    {
        var data = new Dictionary<string, object?> { ["id"] = (long)templateid };
        if (destinations)
            data["dst"] = MapValues.ArrayOf(destassets);
        if (altitude != 0)
            data["alt"] = (long)altitude;
        if (assets.Count > 0)
            data["assets"] = assets.ConvertAll<object?>(asset => asset.Data);
        if (npctargets.Count > 0)
        {
            data["npcs"] = new Dictionary<string, object?>
            {
                ["min"] = (long)minnpcs,
                ["max"] = (long)maxnpcs,
                ["targets"] = npctargets.ConvertAll<object?>(node => node.Data),
            };
        }

        return data;
    }
}
