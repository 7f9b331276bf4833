using System.Text.Json;
using Turnout.Game.Core;
using Turnout.Platform.Storage;

namespace Turnout.Game.World;

/// <summary>A map with its sub-levels, read and checked as a whole so that a bad file changes nothing in the world.</summary>
internal sealed class MapFile
{
    private readonly Resources _resources;
    private readonly Predicate<int> _isCellTemplate;

    // Where the reading has got to, for the message when something is wrong.
    private string _place = "";

    /// <exception cref="InvalidDataException">Its message names the file, the cell and the fault.</exception>
    public MapFile(string fileName, Resources resources, Predicate<int> isCellTemplate)
    {
        _resources = resources;
        _isCellTemplate = isCellTemplate;
        try
        {
            var root = ReadFile(fileName, subLevel: null);
            if (root.ContainsKey("version"))
                Version = KVTools.GetDictInt("version", root);
            if (root.TryGetValue("SubLevels", out object? subLevels))
                ReadSubLevels(fileName, subLevels);
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
            throw new InvalidDataException($"Map {_place}: {fault.Message}", fault);
        }
    }

    public int? Version { get; }

    public RZSubLevel[]? SubLevels { get; private set; }

    /// <summary>Every cell under its key in the world, in the order in which they are to be merged.</summary>
    public List<(string Key, RZSubLevel? SubLevel, Dictionary<string, object?> Data)> Cells { get; } = [];

    private void ReadSubLevels(string fileName, object? list)
    {
        _place = fileName;
        var items = MapValues.Array(list, "\"SubLevels\"");
        SubLevels = [.. items.Select(item => new RZSubLevel(MapValues.Object(item, "a sub-level")))];
        if (SubLevels.Any(level => string.IsNullOrEmpty(level.Name)))
            throw new FormatException("expected a \"name\" for each sub-level");

        foreach (var level in SubLevels)
        {
            level.LoadCells = level.LoadAssets = true;
            ReadFile(level.Name!, level);
        }
    }

    private Dictionary<string, object?> ReadFile(string fileName, RZSubLevel? subLevel)
    {
        _place = fileName;
        string resource = fileName.LastIndexOf('.') is >= 0 and int dot ? fileName[..dot] : fileName;
        string text = _resources.Text(resource) ?? throw new FormatException("there is no such file");

        // A key may occur twice, and the later one counts; the strict reading is only for saying what is wrong.
        var root = MapValues.Object(Json.Parse(text) ?? Json.ParseStrict(text), "the whole file");
        foreach (var (key, value) in MapValues.Object(root.GetValueOrDefault("Cells"), "\"Cells\""))
        {
            _place = $"{fileName}, cell {key}";
            var (x, y) = CellGrid.Parse(key);
            var data = MapValues.Object(value, "the cell");
            Check(new RZCellData { Data = data });
            Cells.Add((subLevel?.GetKey(key) ?? CellGrid.Key(x, y), subLevel, data));
        }

        return root;
    }

    private void Check(RZCellData record)
    {
        if (!_isCellTemplate(record.templateid))
            throw new FormatException($"there is no cell template {record.templateid}");

        var ids = record.npctargets.Select(node => node.id).ToHashSet();
        if (ids.Count < record.npctargets.Count)
            throw new FormatException("two footpath nodes share an id");

        foreach (var node in record.npctargets)
        {
            if (node.targets.FindIndex(id => !ids.Contains(id)) is >= 0 and int dangling)
                throw new FormatException($"footpath node {node.id} leads to the missing node {node.targets[dangling]}");
        }
    }
}
