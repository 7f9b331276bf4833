using Turnout.Game.Vehicles;

namespace Turnout.Game.World;

/// <summary>
/// One point of the lane graph: it stands on the centre of a lane and faces the direction of travel. Cars register on the
/// point they are heading for, so that others can give way to them.
/// </summary>
public sealed class TrafficWaypoint : Component
{
    public const string NoTrafficTag = "NoTraffic";
    public const string NoTruckSpawnTag = "NoTruckSpawn";

    private TrafficWaypoint?[]? _borderLink;

    /// <summary>Where a vehicle may drive next. An empty slot is a border link that has been cut.</summary>
    public TrafficWaypoint?[]? Destinations { get; set; }

    /// <summary>Points of crossing or merging lanes that go first.</summary>
    public TrafficWaypoint?[]? AdditionalPriorities { get; set; }

    /// <summary>The point beside this one on the lane that runs the other way.</summary>
    public TrafficWaypoint? Opposite { get; set; }

    /// <summary>In km/h. A negative limit keeps ambient traffic off the lane.</summary>
    public float SpeedLimit { get; set; } = 50;

    public TurnDirection Turn { get; set; }

    /// <summary>Held by a traffic light.</summary>
    public bool Stop { get; set; }

    /// <summary>The physics cars heading for this point.</summary>
    public List<TrafficLogic> Vehicles => field ??= [];

    /// <summary>The kinematic cars heading for this point.</summary>
    public List<SimpleTraffic> SimpleVehicles => field ??= [];

    /// <summary>The pedestrians crossing at this point.</summary>
    public HashSet<Component> Characters => field ??= [];

    public Transform Transf => Transform;

    public TrafficWaypoint? GetNextWaypoint() => Destinations is { Length: > 0 } next ? App.Random.Pick(next) : null;

    public void AddPriorityVehicle(TrafficLogic car) => Vehicles.Add(car);

    public void RemovePriorityVehicle(TrafficLogic car) => Vehicles.Remove(car);

    public int GetPriorityVehicleCount() => Vehicles.Count;

    public void AddSimpleVehicle(SimpleTraffic car) => SimpleVehicles.Add(car);

    public void RemoveSimpleVehicle(SimpleTraffic car) => SimpleVehicles.Remove(car);

    public int GetSimpleVehicleCount() => SimpleVehicles.Count;

    public void AddCharacter(Component pedestrian) => Characters.Add(pedestrian);

    public void RemoveCharacter(Component pedestrian) => Characters.Remove(pedestrian);

    /// <summary>Links are made by the cells, never by a lane point itself.</summary>
    public bool Connect() => false;

    /// <summary>The way with the fewest points from one to the other, both included; none when they are the same.</summary>
    public static List<TrafficWaypoint>? FindPath(TrafficWaypoint? start, TrafficWaypoint? end)
    {
        if (start is null || start == end)
            return null;

        var reachedFrom = new Dictionary<TrafficWaypoint, TrafficWaypoint?> { [start] = null };
        var open = new Queue<TrafficWaypoint>([start]);
        while (open.TryDequeue(out var point))
        {
            if (point == end)
                return WayBack(point, reachedFrom);

            foreach (var next in point.Destinations ?? [])
            {
                if (next is not null && reachedFrom.TryAdd(next, point))
                    open.Enqueue(next);
            }
        }

        return null;
    }

    /// <summary>Makes this exit lane run on into the neighbouring cell's entry lane.</summary>
    internal void JoinAcrossBorder(TrafficWaypoint? entry)
    {
        _borderLink ??= new TrafficWaypoint?[1];
        _borderLink[0] = entry;
        Destinations = _borderLink;
    }

    private static List<TrafficWaypoint> WayBack(TrafficWaypoint end, Dictionary<TrafficWaypoint, TrafficWaypoint?> reachedFrom)
    {
        var path = new List<TrafficWaypoint>();
        for (TrafficWaypoint? point = end; point is not null; point = reachedFrom[point])
            path.Add(point);

        path.Reverse();
        return path;
    }
}
