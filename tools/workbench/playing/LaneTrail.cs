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

    private static RZDirection RouteExit(RZCell cell)
    {
        if (World.RouteTarget is not { } route)
            return RZDirection.None;

        return route.path.Skip(route.pathidx).FirstOrDefault(step => step.cd == cell.Record)?.exit ?? RZDirection.None;
    }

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

            _points.Add(beyond);
            return true;
        }

        var wanted = RouteExit(cell);
        var way = exits
            .OrderByDescending(exit => exit.direction == wanted)
            .ThenBy(exit => last.Transform.Forward.AngleTo(exit.direction.Outward()))
            .Select(exit => TrafficWaypoint.FindPath(last, exit.waypoint))
            .FirstOrDefault(path => path is not null && path.TrueForAll(point => point.Owner.IsWithin(cell.Owner)));
        _points.AddRange(way?.Skip(1) ?? []);
        return way is not null;
    }
}
