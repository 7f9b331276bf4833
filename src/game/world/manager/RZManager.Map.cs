using Turnout.Game.Core;

namespace Turnout.Game.World;

// The world table, and the map files that fill it.
public sealed partial class RZManager
{
    private readonly Dictionary<string, RZCellData> _cells = [];

    /// <summary>The map that is loaded when no other is asked for.</summary>
    public string SavePath { get; set; } = @"Assets\RZ\Maps\map.rz";

    /// <summary>Whether the world loads that map by itself on its first frame.</summary>
    public bool LoadMap { get; set; }

    public RZSubLevel[] SubLevels { get; set; } = [];

    public RZLevelMaterial[] LevelMaterials { get; set; } = [];

    /// <summary>What stands at each cell key: the map, and whatever has been generated beyond it.</summary>
    public IReadOnlyDictionary<string, RZCellData> Cells => _cells;

    /// <summary>The file name of the loaded map.</summary>
    public string? MapName { get; private set; }

    public int LevelVersion { get; private set; }

    /// <summary>Merges a map and its sub-levels into the world. An unusable map is logged and changes nothing.</summary>
    public bool LoadWorld(string name)
    {
        string fileName = name[(name.LastIndexOfAny(['/', '\\']) + 1)..];
        try
        {
            Merge(new MapFile(fileName, App.Resources, _templates.ContainsKey));
        }
        catch (InvalidDataException fault)
        {
            App.Log.Error(fault.Message);
            return false;
        }

        MapName = fileName;
        ForgetSpawn();
        SetLevelMaterials(fileName);
        if (SpawnCell.Length > 0 && RZMinimap.Instance is null)
            InitializeSpawn(SpawnCell, RZDirection.None);

        return true;
    }

    public void SetLevelMaterials(string name)
    {
        if (Array.Find(LevelMaterials, level => level.LevelName.Contains(name, StringComparison.Ordinal)) is not { } materials)
            return;

        foreach (var swap in materials.Swap)
            KVTools.CopyMaterial(swap.Base, swap.Override);

        RZClimate.Instance?.UpdateMaterials(materials.Swap);
    }

    private void Merge(MapFile map)
    {
        foreach (var (key, subLevel, data) in map.Cells)
        {
            if (!_cells.TryGetValue(key, out var record))
                _cells[key] = record = new RZCellData();

            record.sublevel = subLevel;
            record.Data = data;
        }

        LevelVersion = map.Version ?? LevelVersion;
        SubLevels = map.SubLevels ?? SubLevels;
    }
}
