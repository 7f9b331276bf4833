using Turnout.Game.Core;
using Turnout.Game.World;
using Turnout.Platform.UI;
using static Turnout.Game.World.RZManager;

namespace Turnout.Game.Gameplay;

// Guiding the player: the GPS dialog's three kinds of route, the length still to go, and the arrows of the stations.
public sealed partial class RZGameManager
{
    /// <summary>How many items the player could buy when the drive began.</summary>
    private int _depotItems;

    /// <summary>Whether the first report of a cell should show the way out of the station.</summary>
    private bool _spawnNavigate = true;

    /// <summary>The fire that the player was last guided to, until it is put out.</summary>
    public FireObjectData? ActiveFod { get; private set; }

    public void OnOpenGPSBtn()
    {
        foreach (var fire in BurningFires)
        {
            if (FindRouteTo(fire) is { } route)
                fire.LastGPSDistance = route.path.Count - 1;
        }

        Hud.SimpleGPS.Show([.. BurningFires], CountAvailableItems() - _depotItems);
    }

    public void OnNavigateToFire(FireObjectData fire)
    {
        if (FindRouteTo(fire) is not { } route)
            return;

        _rz.HideDirectionArrows();
        Follow(route);
        ActiveFod = fire;
    }

    public void OnNavigateToDepot() => NavigateToNearest(RZDestinationType.RZDestination3, "Unable to find path to fire depot!");

    public void OnNavigateToFuel() => NavigateToNearest(RZDestinationType.RZDestination4, "Unable to find path to fuel station!");

    /// <summary>Leads to a fire station by the key of its cell.</summary>
    public void NavigateToJobDestination(string key)
    {
        var (x, y) = CellGrid.Parse(key);
        if (FindRouteTo(x, y, RZDestinationType.RZDestination3) is not { } route)
            return;

        _rz.HideDirectionArrows();
        Follow(route);
    }

    /// <summary>A cell counts as a kilometre. A negative length hides the label.</summary>
    public void SetTravelingDistance(int cells)
    {
        if (_gmh?.RouteDistance is not { } label)
            return;

        label.Owner.Active = cells >= 0;
        if (cells < 0)
            return;

        label.Text = $"{cells}km";
        label.Owner.Get<ScaleTween>()?.Replay();
    }

    public void ShowStartDirectionArrows(RZRouteData r)
    {
        if (r.path is not [var first, ..] || RZPlayer.Instance?.Cell is not { } cell)
            return;

        if (cell is not StationCell station || station.Serves != r.type)
            cell.ShowDirectionArrow(_activeCellEntry, first.exit);
        else if (r.path.Count > 1)
            station.ShowOnlyWayOut(first.exit);
        else
            station.ShowOnlyWayIn(_activeCellEntry);
    }

    private static void ShowWayIntoStation(object? arrival)
    {
        if (arrival is object[] and [RZDestination slot, RZRouteData { path: [.., var last] }, ..]
            && slot.Asset is RZFuelStation or RZFireDepot)
        {
            slot.Asset.Owner.GetInParent<StationCell>()?.ShowOnlyWayIn(last.entry);
        }
    }

    private void ListenToRoutes()
    {
        _rz.OnPathUpdated += OnRZPathUpdated;
        _rz.OnTargetReached += OnRZTargetReached;
        _rz.OnCellChanged += OnRZCellChanged;
        _rz.OnNextTarget += OnRZNextTarget;
    }

    /// <summary>Gives a vehicle that has just been spawned its first errand, if it has one.</summary>
    private void GuideFromSpawn(VehicleProperties record)
    {
        if (record.Water == 0)
        {
            OnNavigateToDepot();
            _spawnNavigate = false;
        }
        else if (ActiveFod is { } tutorial && FindRouteTo(tutorial) is { } route)
        {
            Follow(route);
        }
    }

    private RZRouteData? FindRouteTo(FireObjectData fire) => FindRouteTo(fire.X, fire.Y, RZDestinationType.RZDestination1);

    private RZRouteData? FindRouteTo(int x, int y, RZDestinationType type) =>
        Plan(() => _rz.FindRouteToCell(x, y, RZDirection.Any, RZPlayer.Instance?.Waypoint, type, activate: false));

    // Every finder gives up the route that is being followed, although the player has not yet chosen another.
    private RZRouteData? Plan(Func<RZRouteData?> find)
    {
        var followed = _rz.RouteTarget;
        var found = find();
        if (followed is not null)
            _rz.SetRoute(followed);
        return found;
    }

    private void NavigateToNearest(RZDestinationType type, string failure)
    {
        _rz.HideDirectionArrows();
        var player = RZPlayer.Instance;
        var route = Plan(() => _rz.FindDestinationRoute(player?.Cell, player?.Waypoint, type, count: 1).FirstOrDefault());
        if (route is not { path.Count: > 0 })
        {
            Toast(failure);
            return;
        }

        _spawnNavigate = false;
        Follow(route);
    }

    // The arrows were all put out for the new route, and the player's cell may be a street without a junction, so the next
    // cell's arrow is lit at once as well, not when the player first crosses into another cell.
    private void Follow(RZRouteData route)
    {
        _rz.SetRoute(route);
        ShowStartDirectionArrows(route);
        _rz.UpdateNextPathCell(route.pathidx + 1, null);
        SetTravelingDistance(route.path.Count - 1);
    }

    private void EndRoute()
    {
        _rz.ClearRoute();
        _rz.HideDirectionArrows();
        SetTravelingDistance(-1);
    }

    private void OnRZCellChanged(object? arg)
    {
        if (arg is not (object[] and [RZCell cell, TrafficWaypoint lane]))
            return;

        var (_, entry) = Array.Find(SideWords, named => cell.IsExit(named.Side) && cell.IsEntryLane(named.Side, lane));
        if (entry != RZDirection.None)
        {
            _activeCellEntry = entry;
            VehicleRecord?.SpawnCell = $"{cell.GetKey()} {entry.Text()}";
        }

        _gmh?.Debug.Text = cell.Record?.sublevel is { } level ? $"{cell.GetKey()} - {level.Name}" : cell.GetKey();
        if (_spawnNavigate)
            (cell as RZFireDepotCell)?.ShowDepotExitDirection(RZDirection.RZSouth);
        _spawnNavigate = false;
    }

    private void OnRZPathUpdated(object? arg)
    {
        if (arg is RZRouteData route)
            SetTravelingDistance(route.path.Count - route.pathidx - 1);
    }

    private void OnRZTargetReached(object? arg)
    {
        ShowWayIntoStation(arg);
        SetTravelingDistance(-1);
    }

    private void OnRZNextTarget(object? arg) => ShowWayIntoStation(arg);
}
