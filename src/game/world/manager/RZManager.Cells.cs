using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Turnout.Game.Vehicles;

namespace Turnout.Game.World;

// Spawning and releasing cells, on the map and in the endless fringe beyond it.
public sealed partial class RZManager
{
    private const string PooledName = "_cached_";

    private readonly Pools<RZCell> _cellCache = new();
    private readonly List<RZCell> _visibleCells = [];
    private readonly Dictionary<(int Lanes, RZDirection Side), List<int>> _line2entry = [];

    /// <summary>The live cells, in the order in which they were spawned.</summary>
    public IReadOnlyList<RZCell> VisibleCells => _visibleCells;

    public bool IsCellVisible(string key) => _cells.GetValueOrDefault(key)?.cell is not null;

    /// <summary>The live cell at a grid position, spawned if need be.</summary>
    /// <param name="altitude">The asker's height, which does not matter: a cell stands at the height of its own record.</param>
    /// <param name="lines">Beyond the map: how many lanes the new cell must take in.</param>
    /// <param name="entry">Beyond the map: the side on which it must take them in.</param>
    public RZCell GetCell(int x, int y, int altitude = 0, int lines = -1, RZDirection entry = RZDirection.RZEast)
    {
        // The key is written on the stack, so that a cell that comes back from the pool costs no new text.
        Span<char> text = stackalloc char[CellGrid.LongestKey];
        var key = CellGrid.Format(x, y, text);
        if (_cells.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out string? name, out var record)
            && record.cell is { } live)
            return live;

        uint seed = CalcRandomSeed(key);
        if (record is null)
        {
            name = key.ToString();
            _cells[name] = record = new RZCellData(GetEntryCell(lines, entry, seed));
        }

        var cell = _cellCache.Take(record.templateid) ?? CreateCell(record.templateid);
        cell.Initialize(x, y, _worldX, _worldY, record.altitude, seed, record);
        cell.Owner.Name = name!;
        cell.EnableDestinations = record.destinations;
        cell.Owner.Active = true;
        record.cell = cell;

        SpawnCellAssets(cell, record);
        if (NPCCap > 0 || _npcCache.Count > 0)
            SpawnCellNPCs(cell, record);

        _visibleCells.Add(cell);
        if (RouteTarget is { } target)
            UpdateNextPathCell(target.pathidx + 1, cell);

        PrepareNeighbours(cell);
        return cell;
    }

    /// <summary>Returns a live cell and everything in it to the pools.</summary>
    public void ReleaseCell(RZCell cell)
    {
        if (cell.Record is not { } record)
            return;

        cell.Owner.Active = false;
        cell.Owner.Name = PooledName;
        record.cell = null;

        ReleaseCellAssets(cell);
        TrafficSystem.Instance?.ReleaseCell(cell.Transform);
        ReleaseCellNPCs(cell);

        cell.Reset();
        _cellCache.Return(cell.TemplateId, cell);
        _visibleCells.Remove(cell);
    }

    public uint CalcRandomSeed(int x, int y)
    {
        Span<char> text = stackalloc char[CellGrid.LongestKey];
        return CalcRandomSeed(CellGrid.Format(x, y, text));
    }

    private uint CalcRandomSeed(ReadOnlySpan<char> key)
    {
        Span<byte> utf8 = stackalloc byte[CellGrid.LongestKey];
        Span<byte> digest = stackalloc byte[MD5.HashSizeInBytes];
        MD5.HashData(utf8[..Encoding.UTF8.GetBytes(key, utf8)], digest);
        uint sum = 0;
        for (int word = 0; word < digest.Length; word += sizeof(uint))
            sum += BinaryPrimitives.ReadUInt32LittleEndian(digest[word..]);

        return sum ^ (uint)RandomSeed;
    }

    /// <summary>
    /// Has the meshes of the mapped cells beyond this one's roads, and of what stands in them, made in the background, so that
    /// they are ready by the time the player comes near enough to fetch them.
    /// </summary>
    private void PrepareNeighbours(RZCell cell)
    {
        Span<char> text = stackalloc char[CellGrid.LongestKey];
        var cells = _cells.GetAlternateLookup<ReadOnlySpan<char>>();
        foreach (var side in Sides.All)
        {
            var (x, y) = side.Beyond(cell.X, cell.Y);
            if (!cell.IsExit(side) || !cells.TryGetValue(CellGrid.Format(x, y, text), out var record) || record.cell is not null)
                continue;

            _templates.GetValueOrDefault(record.templateid)?.PrepareSoon();
            foreach (var asset in record.assets)
                _asset2Template.GetValueOrDefault(asset.templateid)?.PrepareSoon();
        }
    }

    private RZCell CreateCell(int templateId) =>
        _templates[templateId].Instantiate(Owner, static cell => cell.Active = false).Require<RZCell>();

    private void OfferToFringe(RZCell prototype)
    {
        foreach (var side in Sides.All)
        {
            if (!prototype.IsExit(side))
                continue;

            var need = (RZCell.CountLanes(prototype.EntryLanes(side)), side);
            _line2entry.TryAdd(need, []);
            _line2entry[need].Add(prototype.TemplateId);
        }
    }

    private int GetEntryCell(int lines, RZDirection entry, uint seed)
    {
        if (!_line2entry.TryGetValue((lines, entry), out var candidates))
        {
            // Any cell is better than a hole in the world; the lanes that find no partner end at its border.
            App.Log.Error($"No cell template takes in {lines} lanes on its side {entry}.");
            candidates = [.. _templates.Keys];
        }

        return candidates[(int)(seed % candidates.Count)];
    }
}
