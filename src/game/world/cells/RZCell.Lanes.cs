using static Turnout.Game.World.RZDirection;

namespace Turnout.Game.World;

// The lanes that cross the cell's borders, and their links to the neighbours.
public partial class RZCell
{
    private readonly TrafficWaypoint?[][] _entryLanes = [[], [], [], []];
    private readonly TrafficWaypoint?[][] _exitLanes = [[], [], [], []];
    private readonly RZCell?[] _neighbors = new RZCell?[4];

    public RZCell? North { get => Neighbour(RZNorth); set => Link(RZNorth, value); }

    public RZCell? South { get => Neighbour(RZSouth); set => Link(RZSouth, value); }

    public RZCell? West { get => Neighbour(RZWest); set => Link(RZWest, value); }

    public RZCell? East { get => Neighbour(RZEast); set => Link(RZEast, value); }

    public TrafficWaypoint?[] TrafficNorthEntries => EntryLanes(RZNorth);

    public TrafficWaypoint?[] TrafficSouthEntries => EntryLanes(RZSouth);

    public TrafficWaypoint?[] TrafficWestEntries => EntryLanes(RZWest);

    public TrafficWaypoint?[] TrafficEastEntries => EntryLanes(RZEast);

    public TrafficWaypoint?[] TrafficNorthExits => ExitLanes(RZNorth);

    public TrafficWaypoint?[] TrafficSouthExits => ExitLanes(RZSouth);

    public TrafficWaypoint?[] TrafficWestExits => ExitLanes(RZWest);

    public TrafficWaypoint?[] TrafficEastExits => ExitLanes(RZEast);

    /// <summary>The filled slots at the start of a side's lanes.</summary>
    public static int CountLanes(TrafficWaypoint?[] lanes) => Array.IndexOf(lanes, null) is >= 0 and var gap ? gap : lanes.Length;

    /// <summary>Gives a side its lanes. Exit lane i is joined to entry lane i of the neighbour, so the order matters.</summary>
    public void SetLanes(RZDirection side, TrafficWaypoint?[] entries, TrafficWaypoint?[] exits)
    {
        _entryLanes[side.Index()] = entries;
        _exitLanes[side.Index()] = exits;
    }

    /// <summary>The first point of each lane that comes in on a side.</summary>
    public TrafficWaypoint?[] EntryLanes(RZDirection side) => side.IsSingle() ? _entryLanes[side.Index()] : [];

    /// <summary>The last point of each lane that leaves on a side.</summary>
    public TrafficWaypoint?[] ExitLanes(RZDirection side) => side.IsSingle() ? _exitLanes[side.Index()] : [];

    public bool IsEntryLane(RZDirection side, TrafficWaypoint? w) => w is not null && Array.IndexOf(EntryLanes(side), w) >= 0;

    public bool IsExitLane(RZDirection side, TrafficWaypoint? w) => w is not null && Array.IndexOf(ExitLanes(side), w) >= 0;

    public bool IsNorthEntry(TrafficWaypoint? w) => IsEntryLane(RZNorth, w);

    public bool IsSouthEntry(TrafficWaypoint? w) => IsEntryLane(RZSouth, w);

    public bool IsWestEntry(TrafficWaypoint? w) => IsEntryLane(RZWest, w);

    public bool IsEastEntry(TrafficWaypoint? w) => IsEntryLane(RZEast, w);

    public bool IsNorthExit(TrafficWaypoint? w) => IsExitLane(RZNorth, w);

    public bool IsSouthExit(TrafficWaypoint? w) => IsExitLane(RZSouth, w);

    public bool IsWestExit(TrafficWaypoint? w) => IsExitLane(RZWest, w);

    public bool IsEastExit(TrafficWaypoint? w) => IsExitLane(RZEast, w);

    /// <summary>Refills the list with the entry lanes of every side that has a road.</summary>
    public List<RZRoadData> GetAllTrafficEntries(List<RZRoadData> res) => ListLanes(_entryLanes, res);

    /// <summary>Refills the list with the exit lanes of every side that has a road.</summary>
    public List<RZRoadData> GetAllTrafficExits(List<RZRoadData> res) => ListLanes(_exitLanes, res);

    public RZCell? Neighbour(RZDirection side) => _neighbors[side.Index()];

    /// <summary>Forgets a neighbour without touching the lanes.</summary>
    public void Remove(RZCell cell) => _neighbors.AsSpan().Replace(cell, null, null);

    /// <summary>Joins a side's exit lanes to a neighbour's facing entry lanes. A lane without a partner ends here.</summary>
    private void Link(RZDirection side, RZCell? neighbour)
    {
        _neighbors[side.Index()] = neighbour;
        var exits = ExitLanes(side);
        var partners = neighbour?.EntryLanes(side.Opposite());
        for (int lane = 0; lane < exits.Length; lane++)
        {
            if (partners is null)
                exits[lane]?.Destinations = null;
            else
                exits[lane]?.JoinAcrossBorder(lane < partners.Length ? partners[lane] : null);
        }
    }

    private void CutLinks()
    {
        foreach (var side in Sides.All)
        {
            Neighbour(side)?.Link(side.Opposite(), null);
            Link(side, null);
        }
    }

    private List<RZRoadData> ListLanes(TrafficWaypoint?[][] lanesBySide, List<RZRoadData> res)
    {
        res.Clear();
        foreach (var side in Sides.All)
        {
            foreach (var lane in lanesBySide[side.Index()])
            {
                if (lane is not null && IsExit(side))
                    res.Add(new RZRoadData(side, lane));
            }
        }

        return res;
    }
}
