using Turnout.Game.Core;

namespace Turnout.Game.World;

// Planning routes, and the list of those to be driven. Every finder gives up the target that was being followed.
public sealed partial class RZManager
{
    private List<RZRouteData> _route = [];
    private int _routeIdx;

    /// <summary>The route being followed; during a search, the one being planned.</summary>
    public RZRouteData? RouteTarget { get; private set; }

    /// <summary>The route from a lane point to a cell; none when it is already there or either end is unknown.</summary>
    /// <param name="activate">Whether to follow it. If not, no route is followed afterwards.</param>
    public RZRouteData? FindRouteToCell(
        int tx, int ty, RZDirection targetentry, TrafficWaypoint? source, RZDestinationType desttype, bool activate)
    {
        var start = source?.Owner.GetInParent<RZCell>();
        if (BeginRoute(start, tx, ty, targetentry, desttype) is not { } route)
            return null;

        PreparePathPool(source!, start!);
        route.path = FindPathFrom(start!, GetCellEntryFromWaypoint(source!, start!));
        if (activate)
            _route = [route];
        else
            RouteTarget = null;

        return route;
    }

    /// <summary>Plans and follows a route that may leave the start cell by any of its roads.</summary>
    public RZRouteData? FindRouteToTarget(int tx, int ty, RZDirection targetentry, RZDestinationType desttype, RZCell? c)
    {
        if (BeginRoute(c, tx, ty, targetentry, desttype) is not { } route)
            return null;

        SeedEveryRoad(c!);
        route.path = FindPathFrom(c!, RZDirection.None);
        _route = [route];
        return route;
    }

    /// <summary>Routes to the nearest bound destination slots of a kind, nearest first. None of them is followed yet.</summary>
    /// <param name="customCheck">Is asked about the map record of each slot's asset.</param>
    public RZRouteData[] FindDestinationRoute(
        RZCell? srccell, TrafficWaypoint? wp, RZDestinationType desttype, int count, KVTools.IsCallbackArg? customCheck = null)
    {
        BeginSearch(target: null);
        if (srccell?.Record is not { } record)
            return [];

        if (wp is null)
            SeedEveryRoad(srccell);
        else
            _pathPool.Add(new RZPathData(srccell.X, srccell.Y, GetCellEntryFromWaypoint(wp, srccell), record));

        var found = new List<RZRouteData>();
        while (found.Count < count && TakeNearest() is { } node)
        {
            if (found.Exists(route => route.celldata == node.cd))
                continue;

            for (int slots = CountServingSlots(node, desttype, customCheck); slots > 0 && found.Count < count; slots--)
                found.Add(RouteTo(node, desttype));

            Expand(node);
        }

        return [.. found];
    }

    /// <summary>Follows this route and no other.</summary>
    public void SetRoute(RZRouteData route)
    {
        SetRoute([route]);
        SetRouteTarget(0);
    }

    /// <summary>Replaces the list of routes without changing the one being followed.</summary>
    public void SetRoute(List<RZRouteData> route) => (_route, _routeIdx) = (route, 0);

    public bool SetRouteTarget(int idx)
    {
        if (idx < 0 || idx >= _route.Count)
            return false;

        (_routeIdx, RouteTarget) = (idx, _route[idx]);
        return true;
    }

    public void ClearRoute() => (_route, _routeIdx, RouteTarget) = ([], 0, null);

    private static RZRouteData RouteTo(RZPathData last, RZDestinationType type) => new(last.X, last.Y, RZDirection.Any)
    {
        celldata = last.cd,
        type = type,
        // Copies, because a later route of the same search may leave one of these cells by another side.
        path = StepsTo(last).ConvertAll(step => new RZPathData(step.X, step.Y, step.entry, step.cd) { exit = step.exit }),
    };

    private RZRouteData? BeginRoute(RZCell? start, int x, int y, RZDirection entry, RZDestinationType type)
    {
        var record = _cells.GetValueOrDefault(CellGrid.Key(x, y));
        bool usable = start?.Record is not null && record is not null && record != start.Record;
        BeginSearch(usable ? new RZRouteData(x, y, entry) { celldata = record, type = type } : null);
        return RouteTarget;
    }

    private int CountServingSlots(RZPathData node, RZDestinationType type, KVTools.IsCallbackArg? customCheck)
    {
        if (!node.cd.destinations)
            return 0;

        return node.cd.destassets.Zip(Prototype(node.cd.templateid).Destinations, (Asset, Slot) => (Asset, Slot)).Count(bound =>
            bound.Asset >= 0
            && bound.Slot.Serves(type, node.entry)
            && customCheck?.Invoke(node.cd.assets.Find(asset => asset.idx == bound.Asset)) != false);
    }
}
