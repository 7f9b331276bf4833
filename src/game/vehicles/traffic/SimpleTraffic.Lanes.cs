using Turnout.Game.Core;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

// Finding the way from lane point to lane point. The car is registered on the one it is heading for, and on no other.
public sealed partial class SimpleTraffic
{
    private const int Unranked = int.MaxValue;
    private const int DrawsForAnOpenLane = 101;
    private const float LimitBlendDistanceSq = 8 * 8;
    private const float ShovedBack = 8;

    // In a tight bend a corner of the car enters a point's trigger before that point is the next; no second notice comes.
    private readonly List<TrafficWaypoint> _touching = [];

    private TrafficWaypoint? _forward;
    private float _totalDistance;
    private float _fwddistance;

    /// <summary>The lane point that the car is driving to.</summary>
    public TrafficWaypoint? Next { get; private set; }

    public float TravelDistance { get; private set; }

    /// <summary>Of two cars that block each other, the one with the higher rank goes.</summary>
    public int Priority { get; private set; } = Unranked;

    /// <summary>Whether one of the two lane points ahead lies at or below the transform.</summary>
    public bool IsDepending(Transform transf) =>
        (Next is not null && KVTools.IsParentTransform(Next.Transform, transf))
        || (_forward is not null && KVTools.IsParentTransform(_forward.Transform, transf));

    /// <summary>Takes the car off the lanes.</summary>
    public void Reset()
    {
        Next?.RemoveSimpleVehicle(this);
        (Next, _forward) = (null, null);
        _touching.Clear();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Get<TrafficWaypoint>() is not { } point)
            return;

        _touching.Add(point);
        if (point == Next && RunsMyWay(point))
            DriveOnFrom(point);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Get<TrafficWaypoint>() is { } point)
            _touching.Remove(point);
    }

    /// <summary>A random successor that is open to traffic, if there is one to be found.</summary>
    private static TrafficWaypoint? GetNextWaypoint(TrafficWaypoint wp)
    {
        var next = wp.GetNextWaypoint();
        for (int draws = 1; draws < DrawsForAnOpenLane && next is { SpeedLimit: < 0 }; draws++)
            next = wp.GetNextWaypoint();

        return next;
    }

    /// <summary>
    /// Whether something has pushed the car back a long way from where it chose its next point. It has lost its lane, and could
    /// stand in the way of cars that give way to it at that point for ever.
    /// </summary>
    private bool HasBeenShoved(TrafficWaypoint next) =>
        Vector3.Distance(Transform.Position, next.Transform.Position) > _totalDistance + ShovedBack;

    private bool RunsMyWay(TrafficWaypoint point) => Vector3.Dot(point.Transform.Forward, Transform.Forward) > 0;

    private void ReachPointAlreadyTouched()
    {
        if (Next is null)
            JoinNearestLane();
        else if (!Next.Stop && _touching.Contains(Next) && RunsMyWay(Next))
            DriveOnFrom(Next);
    }

    /// <summary>A car that has just been placed may stand in the triggers of the lanes beside its own as well.</summary>
    private void JoinNearestLane()
    {
        var (nearest, least) = (default(TrafficWaypoint), float.MaxValue);
        foreach (var point in _touching)
        {
            float distance = Vector3.Distance(point.Transform.Position, Transform.Position);
            if (distance < least && RunsMyWay(point))
                (nearest, least) = (point, distance);
        }

        if (nearest is null)
            return;

        if (Priority == Unranked)
            Priority = App.Random.Range(0, Unranked);
        DriveOnFrom(nearest);
    }

    private void DriveOnFrom(TrafficWaypoint last)
    {
        var next = _forward ?? GetNextWaypoint(last);
        _forward = next is null ? null : GetNextWaypoint(next);
        if (next is null || _forward is null)
        {
            TrafficSystem.Instance?.RemoveRunning(Owner);
            return;
        }

        UpdateNextWaypoint(next, _forward);
        _turn = last.Turn != TurnDirection.None ? last.Turn : next.Turn != TurnDirection.None ? next.Turn : _forward.Turn;
    }

    private void UpdateNextWaypoint(TrafficWaypoint next, TrafficWaypoint forward)
    {
        Next?.RemoveSimpleVehicle(this);
        next.AddSimpleVehicle(this);
        Next = next;

        TravelDistance += _totalDistance;
        _totalDistance = Vector3.Distance(Transform.Position, next.Transform.Position);
        _fwddistance = Vector3.Distance(next.Transform.Position, forward.Transform.Position);
        _speedLimit = forward.SpeedLimit < next.SpeedLimit
            ? Maths.Lerp(forward.SpeedLimit, next.SpeedLimit, _fwddistance * _fwddistance / LimitBlendDistanceSq)
            : next.SpeedLimit;
    }
}
