/*
 * Builds the lanes, cell component, destination and signals of one CellDesign. The static Build
 * makes a kit, whose constructor adds the turned frame, and then runs the private Build. That
 * fills _waypoints first, because the cell's lanes, the destination and the signals all look their
 * points up there. Scenery and signals wait in BuiltOnWake components, while the lanes and the
 * cell are there at once, even in a prototype.
 */
using Turnout.Content.Traffic;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Content.City;

/// <summary>
/// Puts one cell together from its design. The cell's root never turns, so the layout stands in a frame that does.
/// </summary>
public sealed class CellKit
{
    // Above the asphalt, because cars are set down on lane points and look for the ground below them.
    private const float LaneHeight = RoadProfile.RoadLevel + 0.5f;

    // Shallow and wholly beyond its point: a car that stops at the point has not passed it.
    private const float TriggerDepth = 1;
    /// <summary>
    /// The box is centred 1 above a marker that is itself 0.5 over the road, so it reaches from
    /// road level to 3 above it.
    /// </summary>
    private const float TriggerHeight = 3;

    private readonly CellDesign _design;
    private readonly Dictionary<LanePoint, TrafficWaypoint> _waypoints = [];

    private CellKit(CellDesign design, SceneObject root)
    {
        (_design, Root) = (design, root);
        Frame = root.AddChild("Layout", localAngles: new Vector3(0, design.Yaw, 0));
    }

    public SceneObject Root { get; }

    /// <summary>The parent of all that is told in the layout's own coordinates.</summary>
    public SceneObject Frame { get; }

    private RoadLayout Layout => _design.Layout;

    public static void Build(CellDesign design, SceneObject root) => new CellKit(design, root).Build();

    public RZDirection SideOf(Arm arm) => _design.SideOf(arm);

    /// <summary>
    /// Throws when no arm lies on that side. Sides are counted after the turn: an arm at yaw 90 in
    /// a design turned once is on the side at 180.
    /// </summary>
    public Arm ArmOn(RZDirection side) => Layout.Arms.First(arm => SideOf(arm) == side);

    private void Build()
    {
        AddLanes();
        var cell = Layout.MakeCell(this);
        cell.TemplateId = _design.TemplateId;
        foreach (var arm in Layout.Arms)
        {
            cell.Exits |= SideOf(arm);
            cell.SetLanes(SideOf(arm), Waypoints(Layout.Lanes.Entries(arm)), Waypoints(Layout.Lanes.Exits(arm)));
        }

        if (Layout.Arms.Length > 0)
            cell.Destinations = [AddDestination()];
        Root.Add(cell);
        Frame.AddChild("Scenery").Add(new BuiltOnWake(scenery => CellScenery.Build(_design, scenery)));
        if (Layout.Signals.Count > 0)
            Frame.Add(new BuiltOnWake(AddSignals));
    }

    private void AddLanes()
    {
        var lanes = Frame.AddChild("Lanes");
        lanes.Layer = Layers.Lane;
        foreach (var point in Layout.Lanes.Points)
        {
            var (left, right) = point.Reach;
            var marker = point.Spot.Moved(0, 0, LaneHeight).In(lanes, "Lane point");
            marker.Tag = point.InJunction ? TrafficWaypoint.NoTruckSpawnTag : "";
            // A reach of 2 to the left and 4 to the right gives centre 1 and width 6, so the box
            // runs from -2 to 4 across the lane.
            marker.Add(new BoxCollider
            {
                IsTrigger = true,
                Center = new Vector3((right - left) / 2, TriggerHeight / 2 - 0.5f, TriggerDepth / 2),
                Size = new Vector3(left + right, TriggerHeight, TriggerDepth),
            });
            _waypoints[point] = marker.Add(new TrafficWaypoint { SpeedLimit = point.Limit, Turn = point.Turn });
        }

        // A second pass, because a point may lead to, yield to or face one that comes later in the
        // list, and that one's waypoint must exist by then.
        foreach (var (point, waypoint) in _waypoints)
        {
            waypoint.Destinations = point.Next.Count > 0 ? Waypoints(point.Next) : null;
            waypoint.AdditionalPriorities = Waypoints(point.YieldsTo);
            waypoint.Opposite = Layout.Lanes.OppositeOf(point) is { } opposite ? _waypoints[opposite] : null;
        }
    }

    /// <summary>
    /// Approaches with the same Group become one SignalGroup, which holds the stop points of them
    /// all and one mast for each.
    /// </summary>
    private void AddSignals(SceneObject junction) => Signals.Add(junction,
        from approach in Layout.Signals
        group approach by approach.Group into together
        select new SignalGroup(
            Waypoints(together.SelectMany(approach => approach.StopPoints)),
            [.. together.Select(approach => (approach.Mast.Position, approach.Mast.Yaw))]));

    private RZDestination AddDestination() => Root.AddChild("Destination").Add(new RZDestination
    {
        Type = Layout.Destination,
        AccessFrom = RZDirection.Any,
        Waypoint = _waypoints[Layout.Lanes.Entries(Layout.Arms[0])[0].Next[0]],
    });

    /// <summary>
    /// Keeps the order of the points, and throws for a point that AddLanes did not meet in
    /// Layout.Lanes.Points.
    /// </summary>
    private TrafficWaypoint[] Waypoints(IEnumerable<LanePoint> points) => [.. points.Select(point => _waypoints[point])];
}
