using Turnout.Game.Core;

namespace Turnout.Game.World;

// Following the player along the route: its events, its arrows, and planning again after a wrong turn.
public sealed partial class RZManager
{
    /// <summary>Gets [cell, lane point] whenever the player enters a cell.</summary>
    public KVTools.CallbackArg? OnCellChanged { get; set; }

    /// <summary>Gets the route whenever the player's place on it, or its path, may have changed.</summary>
    public KVTools.CallbackArg? OnPathUpdated { get; set; }

    /// <summary>Gets [destination slot, route, route index, route count] on arrival.</summary>
    public KVTools.CallbackArg? OnTargetReached { get; set; }

    /// <summary>Gets the same four, perhaps several times, once the target cell is live ahead of the player.</summary>
    public KVTools.CallbackArg? OnNextTarget { get; set; }

    public void UpdatePlayerCell(RZCell? cell, TrafficWaypoint? wp)
    {
        if (cell is null || wp is null)
            return;

        OnCellChanged?.Invoke(new object[] { cell, wp });
        if (_route.Count == 0 || RouteTarget is not { } reached)
            return;

        _pathVisited.Clear();
        _pathPool.Clear();

        if (reached.IsAt(cell.X, cell.Y) && GetCellEntry(cell, wp, out var side) && reached.entry.Overlaps(side))
            Arrive(cell, reached);

        // Whoever heard of the arrival may have cleared the target or chosen the next.
        if (RouteTarget is { } target && !target.IsAt(cell.X, cell.Y))
            Advance(cell, wp, target);
    }

    /// <summary>Shows the arrow of the step at the index, and announces the target if its cell is live from there on.</summary>
    /// <param name="c">The only cell to consider; none for every live cell.</param>
    public void UpdateNextPathCell(int pathIdx, RZCell? c)
    {
        if (RouteTarget is not { } target)
            return;

        for (int k = pathIdx; k < target.path.Count; k++)
        {
            var step = target.path[k];
            if (step.cd.cell is not { } cell || (c is not null && cell != c))
                continue;

            if (k == pathIdx && step.exit != RZDirection.None)
            {
                cell.HideDirectionArrow();
                cell.ShowDirectionArrow(step.entry, step.exit);
            }

            if (target.IsAt(step.X, step.Y))
                Announce(OnNextTarget, cell, target);
        }
    }

    public void HideDirectionArrows()
    {
        foreach (var cell in _visibleCells)
            cell.HideDirectionArrow();
    }

    internal Template? ArrowTemplate(Manoeuvre manoeuvre) => DirectionTemplates.ElementAtOrDefault(manoeuvre switch
    {
        Manoeuvre.Left => 0,
        Manoeuvre.Right => 1,
        Manoeuvre.Straight => 2,
        _ => -1,
    });

    private void Arrive(RZCell cell, RZRouteData target)
    {
        if (OnPathUpdated is not null)
        {
            target.pathidx = target.path.Count - 1;
            OnPathUpdated(target);
        }

        if (OnTargetReached is null)
            RouteTarget = null;
        else
            Announce(OnTargetReached, cell, target);
    }

    private void Advance(RZCell cell, TrafficWaypoint wp, RZRouteData target)
    {
        App.Log.Info($"Path From: {cell.GetKey()}, To: {target.key}");
        HideDirectionArrows();

        var entry = GetCellEntryFromWaypoint(wp, cell);
        target.pathidx = target.path.FindIndex(step => (step.X, step.Y, step.entry) == (cell.X, cell.Y, entry));
        if (target.pathidx < 0)
        {
            BeginSearch(target);
            PreparePathPool(wp, cell);
            (target.path, target.pathidx) = (FindPathFrom(cell, entry), 0);
        }

        if (target.path.Count > 0)
        {
            cell.ShowDirectionArrow(entry, target.path[target.pathidx].exit);
            UpdateNextPathCell(target.pathidx + 1, null);
        }

        OnPathUpdated?.Invoke(target);
    }

    private void Announce(KVTools.CallbackArg? listeners, RZCell cell, RZRouteData target)
    {
        if (Array.Find(cell.Destinations, slot => slot.Serves(target.type, target.entry)) is { } slot)
            listeners?.Invoke(new object[] { slot, target, _routeIdx, _route.Count });
    }
}
