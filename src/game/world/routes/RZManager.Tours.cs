namespace Turnout.Game.World;

// A random tour of the town that collects destinations, preferring the roads that it has used least.
public sealed partial class RZManager
{
    // Ends a tour that looks for a kind of destination which the town lacks.
    private const int LongestLegOfATour = 10_000;

    private readonly Dictionary<string, RZRouteData> _routeVisited = [];

    /// <summary>Makes a tour from the spawn point the list of routes. It is shorter than asked if it runs out of road.</summary>
    /// <param name="minDestDistance">The fewest cells from one destination to the next.</param>
    public void BuildRoute(int destinationCount, RZDestinationType type, int minDestDistance)
    {
        var routes = new List<RZRouteData>();
        if (LeaveSpawnCell() is { } start)
        {
            var (first, here) = start;
            var path = new List<RZPathData> { first };
            while (routes.Count < destinationCount && path.Count < LongestLegOfATour && here?.celldata is { } record)
            {
                var cell = Prototype(record.templateid);
                path.Add(new RZPathData(here.x, here.y, here.entry, record));
                if (path.Count > minDestDistance && cell.Destinations.Any(slot => slot.Serves(type, here.entry)))
                {
                    routes.Add(new RZRouteData(here.x, here.y, here.entry) { celldata = record, type = type, path = path });
                    path = [new RZPathData(here.x, here.y, here.entry, record)];
                }

                var next = GetNextRouteCell(here, cell);
                path[^1].exit = here.exit;
                here = next;
            }
        }

        _routeVisited.Clear();
        _route = routes;
        App.Log.Info(string.Join(",\n", routes));
    }

    private (RZPathData First, RZRouteData? Second)? LeaveSpawnCell()
    {
        if (_spawnWaypoint is not { } lane || _cells.GetValueOrDefault(SpawnCell) is not { cell: { } cell } record)
            return null;
        if (FindCellExit(lane, cell) is not { direction: var side })
            return null;

        var first = new RZPathData(cell.X, cell.Y, GetCellEntryFromWaypoint(lane, cell), record) { exit = side };
        return (first, GetRouteData(side.Beyond(cell.X, cell.Y), side.Opposite()));
    }

    private RZRouteData? GetNextRouteCell(RZRouteData from, RZCell cell)
    {
        var ways = WaysOn(cell, from.entry);
        var candidates = Sides.All.ToArray()
            .Where(side => ways.Overlaps(side))
            .Select(side => GetRouteData(side.Beyond(from.x, from.y), side.Opposite()))
            .Where(candidate => candidate.celldata is not null)
            .ToList();
        if (candidates.Count == 0)
            return null;

        int fewestVisits = candidates.Min(candidate => candidate.visitcount);
        var pick = App.Random.Pick(candidates.FindAll(candidate => candidate.visitcount == fewestVisits));
        from.exit = pick.entry.Opposite();
        pick.visitcount++;
        _routeVisited.TryAdd(pick.RouteKey, pick);
        return pick;
    }

    private RZRouteData GetRouteData((int X, int Y) cell, RZDirection entry)
    {
        var fresh = new RZRouteData(cell.X, cell.Y, entry);
        fresh.celldata = _cells.GetValueOrDefault(fresh.key);
        return _routeVisited.GetValueOrDefault(fresh.RouteKey, fresh);
    }
}
