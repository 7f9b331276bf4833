using Turnout.Game.World;

namespace Turnout.Workbench;

/// <summary>The lane points ahead of a vehicle: along the world's route where there is one, and otherwise straight on.</summary>
public sealed class LaneTrail(TrafficWaypoint start)
{
    private const float PlannedLength = 70;

    private readonly List<TrafficWaypoint> _points = [start];

    /// <summary>How far the vehicle is beyond the first point.</summary>
    private float _along;

    private static RZManager World => RZManager.Instance!;

    /// <summary>Whether the cells under the trail are still there.</summary>
    public bool IsIntact => _points[0].Owner.IsActiveInScene && _points[^1].Owner.IsActiveInScene;

    /// <summary>Forgets the points that the vehicle has passed, and plans further ones.</summary>
    public void Advance(Vector3 position)
    {
        while (Length() < PlannedLength + _along && Extend())
        {
        }

        for (; _points.Count > 1; _points.RemoveAt(0))
        {
            var leg = Leg(0);
            _along = MathF.Max(0, Vector3.Dot(position - Place(0), leg.Normalized()));
            if (_along < leg.Length() || _points.Count == 2)
                break;
        }
    }

    /// <summary>The place so far ahead of the vehicle, and so far to the left of the lane's middle.</summary>
    public Vector3 Ahead(float distance, float left = 0)
    {
        var rest = _along + distance;
        for (var i = 0; i < _points.Count - 1; i++)
        {
            var leg = Leg(i);
            var way = leg.Normalized();
            if (rest <= leg.Length() || i == _points.Count - 2)
                return Place(i) + way * rest + Vector3.Cross(way, Vector3.Up) * left;
            rest -= leg.Length();
        }

        return Place(0);
    }

    /// <summary>The highest speed from which every limit ahead can be kept, in metres a second.</summary>
    public float SafeSpeed(float braking)
    {
        var (speed, distance) = (float.MaxValue, -_along);
        for (var i = 0; i < _points.Count; i++)
        {
            var limit = _points[i].SpeedLimit / 3.6f;
            speed = MathF.Min(speed, MathF.Sqrt(limit * limit + 2 * braking * MathF.Abs(distance)));
            if (i < _points.Count - 1)
                distance += Leg(i).Length();
        }

        return speed;
    }

    /// <summary>How far ahead lies the first lane point beyond so many metres that passes the test; infinite if none.</summary>
    public float ToFirst(float beyond, Func<TrafficWaypoint, bool> test)
    {
        var distance = -_along;
        for (var i = 0; i < _points.Count; i++)
        {
            if (distance > beyond && test(_points[i]))
                return distance;
            if (i < _points.Count - 1)
                distance += Leg(i).Length();
        }

        return float.PositiveInfinity;
    }

    private static RZDirection RouteExit(RZCell cell)
    {
        if (World.RouteTarget is not { } route)
            return RZDirection.None;

        return route.path.Skip(route.pathidx).FirstOrDefault(step => step.cd == cell.Record)?.exit ?? RZDirection.None;
    }

    /// <summary>The ways from a point to its cell's exits: the route's first, then the straightest.</summary>
    private static IEnumerable<(RZDirection Side, List<TrafficWaypoint> Points)> WaysOut(TrafficWaypoint start, RZCell cell) =>
        from exit in cell.GetAllTrafficExits([])
        orderby exit.direction == RouteExit(cell) descending, start.Transform.Forward.AngleTo(exit.direction.Outward())
        let path = TrafficWaypoint.FindPath(start, exit.waypoint)
        where path is not null && path.TrueForAll(point => point.Owner.IsWithin(cell.Owner))
        select (exit.direction, path);

    private Vector3 Place(int index) => _points[index].Transform.Position;

    private Vector3 Leg(int index) => Place(index + 1) - Place(index);

    private float Length()
    {
        var length = 0f;
        for (var i = 0; i < _points.Count - 1; i++)
            length += Leg(i).Length();
        return length;
    }

    /// <summary>Adds the step over a border or the way through a cell; false until the world has streamed that far.</summary>
    private bool Extend()
    {
        var last = _points[^1];
        if (last.Owner.GetInParent<RZCell>() is not { } cell)
            return false;

        var exits = cell.GetAllTrafficExits([]);
        if (exits.Exists(exit => exit.waypoint == last))
        {
            if (last.Destinations is not [{ } beyond, ..])
                return false;

            CrossBorder(beyond);
            return true;
        }

        var way = WaysOut(last, cell).FirstOrDefault().Points;
        _points.AddRange(way?.Skip(1) ?? []);
        return way is not null;
    }

    /// <summary>Changes lane on the way if the route turns off from another.</summary>
    private void CrossBorder(TrafficWaypoint straightOn)
    {
        var cell = straightOn.Owner.GetInParent<RZCell>()!;
        RZManager.GetCellEntry(cell, straightOn, out var side);
        var lane = cell.EntryLanes(side).Prepend(straightOn).OfType<TrafficWaypoint>()
            .FirstOrDefault(entry => WaysOut(entry, cell).FirstOrDefault().Side == RouteExit(cell), straightOn);
        if (lane != straightOn && _points.Count > 2)
            _points.RemoveAt(_points.Count - 1);
        _points.Add(lane);
    }
}
