namespace Turnout.Game.World;

/// <summary>
/// The world's view of the player's vehicle: cells stream around it, and it reports each cell that it enters. A report waits
/// until the cell has its neighbours, so that the route can be shown ahead.
/// </summary>
public sealed class RZPlayer : Behaviour
{
    /// <summary>The tag of the collider by which triggers know the player's vehicle.</summary>
    public const string HullTag = "RZTrigger";

    private IDrivingScene? _scene;
    private bool _updated = true;

    /// <summary>None while the vehicle is inactive, which holds the streaming still.</summary>
    public static RZPlayer? Instance => Sole<RZPlayer>.Instance;

    /// <summary>The vehicle's own.</summary>
    public Transform Transf => Transform;

    public RZCell? Cell { get; private set; }

    public TrafficWaypoint? Waypoint { get; private set; }

    public void Initialize(RZCell cell, TrafficWaypoint spawnWaypoint)
    {
        Cell ??= cell;
        Waypoint ??= spawnWaypoint;
        Report();
    }

    public void Reset() => (Cell, Waypoint, _updated) = (null, null, true);

    protected override void OnWake() => Sole<RZPlayer>.Instance = this;

    protected override void OnEnabled() => Sole<RZPlayer>.Instance = this;

    protected override void OnDisabled()
    {
        if (Instance == this)
            Sole<RZPlayer>.Instance = null;
    }

    protected override void OnFirstFrame() => _scene = App.Scenes.Find<IDrivingScene>();

    protected override void OnFrame()
    {
        if (_scene is null)
            return;

        // A cell that was released before it finished loading never will.
        if (!_updated && Cell?.Record is null)
            Reset();

        if (_updated)
            Follow(_scene.GetPlayerVehicleWaypoint());

        if (!_updated && Cell is { IsLoading: false })
        {
            _updated = true;
            Report();
        }
    }

    private void Follow(TrafficWaypoint? lane)
    {
        if (lane == Waypoint)
            return;

        Waypoint = lane;
        if (lane?.Owner.GetInParent<RZCell>() is { } cell && cell != Cell)
            (Cell, _updated) = (cell, false);
    }

    private void Report() => RZManager.Instance?.UpdatePlayerCell(Cell, Waypoint);
}
