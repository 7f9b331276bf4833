using Turnout.Game.Core;
using static Turnout.Game.World.RZDirection;

namespace Turnout.Game.World;

// Where the lanes inside one cell lead.
public sealed partial class RZManager
{
    private readonly HashSet<TrafficWaypoint> _exitAvailableHelper = [];

    public static RZDirection GetOppositeDirection(RZDirection side) => side.Opposite();

    /// <summary>The side by which one cell is left for another.</summary>
    public static RZDirection GetExitDirection(int fromX, int fromY, int toX, int toY) => (toX - fromX, toY - fromY) switch
    {
        (_, > 0) => RZNorth,
        (_, < 0) => RZSouth,
        ( > 0, _) => RZWest,
        ( < 0, _) => RZEast,
        _ => None,
    };

    /// <summary>Finds the side of which the point is itself an entry lane.</summary>
    public static bool GetCellEntry(RZCell cell, TrafficWaypoint wp, out RZDirection entry)
    {
        foreach (var side in (ReadOnlySpan<RZDirection>)[RZNorth, RZSouth, RZEast, RZWest])
        {
            entry = side;
            if (cell.IsExit(side) && cell.IsEntryLane(side, wp))
                return true;
        }

        entry = None;
        return false;
    }

    /// <summary>The first side whose entry lanes lead to the point without leaving the cell.</summary>
    public RZDirection GetCellEntryFromWaypoint(TrafficWaypoint wp, RZCell c)
    {
        _exitAvailableHelper.Clear();
        foreach (var (side, lane) in c.GetAllTrafficEntries(_roadData))
        {
            if (lane.Destinations is { Length: > 0 } && LeadsTo(lane, wp, c.Transform))
                return side;
        }

        return None;
    }

    /// <summary>Whether one of the entry lanes leads to one of the exit lanes without leaving the cell.</summary>
    public bool IsExitAvailable(TrafficWaypoint?[] entries, TrafficWaypoint?[] exits, Transform cell)
    {
        foreach (var entry in entries)
        {
            foreach (var exit in exits)
            {
                _exitAvailableHelper.Clear();
                if (entry is not null && exit is not null && LeadsOut(entry, exit, cell))
                    return true;
            }
        }

        return false;
    }

    /// <summary>The exit lane at which the first way on from the point leaves the cell.</summary>
    public RZRoadData? FindCellExit(TrafficWaypoint wp, RZCell cell)
    {
        cell.GetAllTrafficExits(_roadData);
        _exitAvailableHelper.Clear();
        return FirstExitFrom(wp);
    }

    /// <summary>The sides by which a car can leave the cell after coming in by the given one. It never turns back.</summary>
    private RZDirection WaysOn(RZCell cell, RZDirection entry)
    {
        var entries = cell.EntryLanes(entry);
        var ways = None;
        foreach (var side in Sides.All)
        {
            if (side != entry && cell.IsExit(side) && IsExitAvailable(entries, cell.ExitLanes(side), cell.Transform))
                ways |= side;
        }

        return ways;
    }

    private bool LeadsOut(TrafficWaypoint from, TrafficWaypoint exit, Transform cell)
    {
        if (from == exit)
            return true;
        if (!_exitAvailableHelper.Add(from))
            return false;

        foreach (var next in from.Destinations ?? [])
        {
            if (next != exit && (next is null || !KVTools.IsParentTransform(next.Transform, cell)))
                return false;
            if (LeadsOut(next, exit, cell))
                return true;
        }

        return false;
    }

    private bool LeadsTo(TrafficWaypoint? from, TrafficWaypoint goal, Transform cell)
    {
        if (from == goal)
            return true;
        if (from is null || !_exitAvailableHelper.Add(from) || !KVTools.IsParentTransform(from.Transform, cell))
            return false;

        foreach (var next in from.Destinations ?? [])
        {
            if (LeadsTo(next, goal, cell))
                return true;
        }

        return false;
    }

    private RZRoadData? FirstExitFrom(TrafficWaypoint? point)
    {
        if (point is null || !_exitAvailableHelper.Add(point))
            return null;
        if (_roadData.FindIndex(exit => exit.waypoint == point) is >= 0 and int found)
            return _roadData[found];

        return point.Destinations?.Select(FirstExitFrom).FirstOrDefault(exit => exit is not null);
    }
}
