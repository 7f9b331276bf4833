namespace Turnout.Game.World;

// Where the player starts, and which cell is the world's origin.
public sealed partial class RZManager
{
    private readonly List<RZRoadData> _roadData = [];

    private int _worldX;
    private int _worldY;
    private TrafficWaypoint? _spawnWaypoint;

    /// <summary>The key of the cell in which the player starts.</summary>
    public string SpawnCell { get; set; } = "";

    /// <summary>Where the player's vehicle is to be put, once that has been settled.</summary>
    public Transform? SpawnPoint { get; private set; }

    /// <summary>Makes a mapped cell the origin, spawns it and puts the spawn point on its road. Once for each map.</summary>
    /// <param name="entry">The side whose lane to take; none, or one without lanes, for any.</param>
    /// <returns>How far the world has moved.</returns>
    public Vector3 InitializeSpawn(string cellkey, RZDirection entry)
    {
        if (SpawnPoint is not null)
            return Vector3.Zero;

        if (!_cells.TryGetValue(cellkey, out var record) || Prototype(record.templateid).GetAllTrafficEntries(_roadData) is [])
        {
            App.Log.Error($"Map {MapName}, cell {cellkey}: there is no road to start on");
            return Vector3.Zero;
        }

        SpawnCell = cellkey;
        var (x, y) = CellGrid.Parse(cellkey);
        var shift = SetWorldOrigin(x, y);
        _spawnWaypoint = ChooseSpawnLane(GetCell(x, y), entry);

        SpawnPoint = Owner.Scene.Add("rzspawnpoint").Transform;
        SpawnPoint.Position = _spawnWaypoint.Transform.Position;
        SpawnPoint.Rotation = _spawnWaypoint.Transform.Rotation;
        return shift;
    }

    /// <summary>Tells the tracker of a vehicle that stands on the spawn point where it is, and starts the streaming.</summary>
    public void InitializePlayer(RZPlayer plr)
    {
        if (_spawnWaypoint is null || _cells.GetValueOrDefault(SpawnCell)?.cell is not { } cell)
            return;

        plr.Initialize(cell, _spawnWaypoint);
        cell.SpawnNeighbours(plr.Transform.Position);
    }

    /// <summary>Makes a grid position the world's origin and moves the live cells accordingly.</summary>
    /// <returns>What the caller must add to the position of everything else.</returns>
    public Vector3 SetWorldOrigin(int x, int y)
    {
        if ((x, y) == (_worldX, _worldY))
            return Vector3.Zero;

        var shift = CellGrid.Place(_worldX - x, _worldY - y);
        (_worldX, _worldY) = (x, y);
        foreach (var cell in _visibleCells)
            cell.ResetOrigin(x, y);

        return shift;
    }

    private TrafficWaypoint ChooseSpawnLane(RZCell cell, RZDirection entry)
    {
        var lane = Array.Find(cell.EntryLanes(entry), lane => lane is not null)
            ?? App.Random.Pick(cell.GetAllTrafficEntries(_roadData)).waypoint;

        // One point further in, so that the vehicle's tail does not hang over the cell's edge.
        return lane.Destinations is [{ } next, ..] && !cell.GetAllTrafficExits(_roadData).Exists(exit => exit.waypoint == next)
            ? next
            : lane;
    }

    private void ForgetSpawn()
    {
        SpawnPoint?.Owner.Destroy();
        (SpawnPoint, _spawnWaypoint) = (null, null);
    }
}
