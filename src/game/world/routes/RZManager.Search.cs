using static Turnout.Game.World.RZDirection;

namespace Turnout.Game.World;

// The search over cells. It always goes on from the cell nearest to the target, so it is quick but not always shortest.
// Without a target it goes on from the cell that is fewest steps from the start.
public sealed partial class RZManager
{
    private readonly List<RZPathData> _pathPool = [];
    private readonly HashSet<(int X, int Y, RZDirection Entry)> _pathVisited = [];

    /// <summary>Opens the neighbours that can be reached from a lane point of a live cell.</summary>
    public void PreparePathPool(TrafficWaypoint wp, RZCell c) =>
        Seed(c, WaysOn(c, GetCellEntryFromWaypoint(wp, c)), Sides.All);

    /// <summary>Searches on from the opened nodes; the steps from one of them to the current target, or none.</summary>
    public List<RZPathData>? FindPathToTarget()
    {
        while (RouteTarget is { } target && TakeNearest() is { } node)
        {
            if (target.IsAt(node.X, node.Y))
            {
                var steps = StepsTo(node);
                App.Log.Info("Path: " + string.Join(", ", steps.Select(step => step.key).Reverse()));
                return steps;
            }

            Expand(node);
        }

        return null;
    }

    /// <summary>The neighbours that can be reached from a lane point. The list is good until the next search.</summary>
    public List<RZPathData> GetAdjacentCells(RZCell c, TrafficWaypoint w)
    {
        var target = RouteTarget;
        BeginSearch(new RZRouteData(c.X, c.Y, Any));
        PreparePathPool(w, c);
        RouteTarget = target;
        return _pathPool;
    }

    private static List<RZPathData> StepsTo(RZPathData last)
    {
        var steps = new List<RZPathData>();
        for (var step = last; step is not null; step = step.prev)
        {
            steps.Add(step);
            step.prev?.exit = step.entry.Opposite();
        }

        steps.Reverse();
        return steps;
    }

    private void BeginSearch(RZRouteData? target)
    {
        RouteTarget = target;
        _pathPool.Clear();
        _pathVisited.Clear();
    }

    /// <summary>The whole path, with the start cell as its first step; empty when there is no way.</summary>
    private List<RZPathData> FindPathFrom(RZCell start, RZDirection entry) =>
        FindPathToTarget() is { } steps && start.Record is { } record
            ? [new RZPathData(start.X, start.Y, entry, record) { exit = steps[0].entry.Opposite() }, .. steps]
            : [];

    private void SeedEveryRoad(RZCell cell) => Seed(cell, cell.Exits, [RZEast, RZNorth, RZSouth, RZWest]);

    private void Seed(RZCell cell, RZDirection ways, ReadOnlySpan<RZDirection> order)
    {
        foreach (var side in order)
        {
            var (x, y) = side.Beyond(cell.X, cell.Y);
            if (ways.Overlaps(side))
                AddNewPathData(parent: null, x, y, side.Opposite());
        }
    }

    /// <summary>Goes by the template's lanes, so that it works for cells that are not live.</summary>
    private void Expand(RZPathData parent)
    {
        var ways = WaysOn(Prototype(parent.cd.templateid), parent.entry);
        foreach (var side in Sides.All)
        {
            var (x, y) = side.Beyond(parent.X, parent.Y);
            var entry = side.Opposite();
            bool wrongSideOfTarget = RouteTarget is { } target && target.IsAt(x, y) && !target.entry.Overlaps(entry);
            if (ways.Overlaps(side) && !wrongSideOfTarget && !_pathVisited.Contains((x, y, entry)))
                AddNewPathData(parent, x, y, entry);
        }
    }

    private void AddNewPathData(RZPathData? parent, int x, int y, RZDirection entry)
    {
        // Beyond the map nothing is known until someone has driven there.
        if (!_cells.TryGetValue(CellGrid.Key(x, y), out var record))
            return;

        int distance = RouteTarget is { } target ? Math.Abs(target.x - x) + Math.Abs(target.y - y) : (parent?.distance ?? 0) + 1;
        _pathPool.Add(new RZPathData(x, y, entry, record) { prev = parent, distance = distance });
        _pathVisited.Add((x, y, entry));
    }

    /// <summary>Among equals, the one that was opened last.</summary>
    private RZPathData? TakeNearest()
    {
        if (_pathPool.Count == 0)
            return null;

        int nearest = 0;
        for (int i = 1; i < _pathPool.Count; i++)
        {
            if (_pathPool[i].distance <= _pathPool[nearest].distance)
                nearest = i;
        }

        var node = _pathPool[nearest];
        _pathPool.RemoveAt(nearest);
        return node;
    }
}
