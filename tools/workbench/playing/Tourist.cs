using Turnout.Content.City;
using Turnout.Game.Menus;
using Turnout.Game.Vehicles;
using Turnout.Game.World;

namespace Turnout.Workbench;

/// <summary>
/// A bodiless player who glides along the lanes, and the driving scene around them. They follow the world's route where there
/// is one, and otherwise make for the cells that they have seen least.
/// </summary>
public sealed class Tourist : Behaviour, IDrivingScene
{
    private const float FreeRoadDistance = 50;

    private readonly Dictionary<(int X, int Y), int> _visits = [];
    private readonly Queue<TrafficWaypoint> _way = new();
    private TrafficWaypoint? _lane;
    private object? _reportedCell;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 12;

    public bool Beacons { get; set; }

    /// <summary>How much the tourist wants to be in a cell, in units of one earlier visit.</summary>
    public Func<int, int, float> Appeal { get; set; } = (_, _) => 0;

    public int CellsSeen => _visits.Count;

    public RZCell Cell => _lane!.Owner.GetInParent<RZCell>()!;

    public SceneObject LocalVehicle => Owner;

    public static RZManager World => RZManager.Instance!;

    /// <summary>Stages the real city and starts a tour of it, at the fire station unless told otherwise.</summary>
    public static Tourist Start(Playthrough game, bool traffic = false, string? cell = null, RZDirection entry = RZDirection.None)
    {
        game.Stage(scene => scene.AddCity()).LoadWorld(World.SavePath);
        World.InitializeSpawn(cell ?? CellGrid.Key(TownPlan.Station.X, TownPlan.Station.Y), entry);
        if (traffic)
            game.App.Scenes.LoadInBackground(SceneNames.Traffic, additive: true);

        var spawn = World.SpawnPoint!;
        var tourist = game.Stage(scene => scene.Add("Tourist", spawn.Position, spawn.Angles).Add(new Tourist()));
        var tracker = tourist.Owner.Add(new RZPlayer());
        World.OnCellChanged += report => tourist._reportedCell = ((object[])report!)[0];
        World.InitializePlayer(tracker);
        tourist._lane = tracker.Waypoint;
        return tourist;
    }

    public TrafficWaypoint? GetPlayerVehicleWaypoint() => _lane;

    public bool NeedFreeRoad(Vector3 position) => Beacons && Vector3.Distance(position, Transform.Position) < FreeRoadDistance;

    /// <summary>Asks the world for a route, which it drops again on arrival.</summary>
    public void HeadFor(PlannedCell goal) =>
        World.FindRouteToCell(goal.X, goal.Y, RZDirection.Any, RZPlayer.Instance!.Waypoint, default, activate: true);

    /// <summary>Makes the present cell the world's origin, as the game does at every stop.</summary>
    public void ShiftOrigin()
    {
        Transform.Position += World.SetWorldOrigin(Cell.X, Cell.Y);
        TrafficSystem.Instance?.Clear();
    }

    protected override void OnFrame()
    {
        if (Speed == 0 || (_way.Count == 0 && !PlanAhead()))
            return;

        var goal = _way.Peek().Transform;
        var position = Maths.MoveTowards(Transform.Position, goal.Position, Speed * Clock.DeltaTime);
        Transform.SetPose(position, goal.Rotation);
        if (Vector3.Distance(position, goal.Position) < 0.1f)
            _lane = _way.Dequeue();
    }

    /// <summary>Plans the way over the border or through the cell; false until the world has caught up.</summary>
    private bool PlanAhead()
    {
        var cell = Cell;
        if (cell.IsLoading || cell != _reportedCell)
            return false;

        var exits = cell.GetAllTrafficExits([]);
        if (exits.Exists(exit => exit.waypoint == _lane))
        {
            // Beyond the map a road may end at a wall; then the tourist turns round.
            var side = exits.Find(exit => exit.waypoint == _lane).direction;
            _way.Enqueue(_lane!.GetNextWaypoint() ?? cell.EntryLanes(side)[0]!);
            return true;
        }

        _visits[(cell.X, cell.Y)] = _visits.GetValueOrDefault((cell.X, cell.Y)) + 1;
        var best = exits
            .Where(exit => World.IsExitAvailable([_lane], [exit.waypoint], cell.Transform))
            .MaxBy(exit => Rating(cell, exit.direction) + App.Random.Value());
        foreach (var point in TrafficWaypoint.FindPath(_lane, best.waypoint)!.Skip(1))
            _way.Enqueue(point);
        return true;
    }

    private float Rating(RZCell cell, RZDirection side)
    {
        if (World.RouteTarget is { path: [_, ..] } route && route.path[route.pathidx] is var step && step.cd == cell.Record)
            return step.exit == side ? float.MaxValue : 0;

        var (x, y) = side.Beyond(cell.X, cell.Y);
        return Appeal(x, y) - _visits.GetValueOrDefault((x, y));
    }
}
