using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

// Everything that slows the car: vehicles ahead, red lights, right of way and pedestrians.
public sealed partial class SimpleTraffic
{
    private const float Never = 10000;
    private const float WaitingDistance = 1;
    private const float RayIntervalWhenBlocked = 0.04f;
    private const float RayIntervalWhenClear = 0.08f;

    private RayHit? _lastHit;
    private float _nextRay;

    /// <summary>The layers on which the car sees obstacles.</summary>
    public int Traffic { get; set; }

    /// <summary>The car's nose: the first obstacle ray starts here, and it is this that stops at a line.</summary>
    public required Transform RaycastOrigin { get; init; }

    public required Transform Raycast1 { get; init; }

    public required Transform Raycast2 { get; init; }

    /// <summary>What the car last saw in its way.</summary>
    public Collider? Obstacle => _lastHit?.Collider;

    public static float GetTimeToImpact(float speed, float distance) => speed <= 0 ? Never : distance <= 0 ? 0 : distance / speed;

    /// <summary>Whether this car is giving way to the other.</summary>
    public bool Depends(SimpleTraffic other)
    {
        foreach (var point in Next?.AdditionalPriorities ?? [])
        {
            if (point is not null && point.SimpleVehicles.Contains(other))
                return true;
        }

        return false;
    }

    private static bool MustGiveWayAt(TrafficWaypoint? point)
    {
        foreach (var first in point?.AdditionalPriorities ?? [])
        {
            if (first?.GetSimpleVehicleCount() > 0)
                return true;
        }

        return false;
    }

    private void LookAhead(Vector3 forward)
    {
        if (Clock.Time <= _nextRay)
            return;

        float length = Maths.Clamp(_speed / 2, 5, 30);
        _lastHit = Look(RaycastOrigin) ?? Look(Raycast1) ?? Look(Raycast2);
        _nextRay = Clock.Time + (_lastHit is null ? RayIntervalWhenClear : RayIntervalWhenBlocked);

        RayHit? Look(Transform from) =>
            App.Physics.CastRay(from.Position, forward, length, out var hit, Traffic, solidOnly: true) ? hit : null;
    }

    private void BrakeForWhatIsAhead()
    {
        if (_lastHit is not { } hit)
        {
            (_forcedDrive, _blocker) = (false, null);
            ObeyTheRoad();
            return;
        }

        KeepDistance(hit.Distance);
        BreakDeadlock(hit.Collider.Body?.Owner.Get<SimpleTraffic>());
    }

    private void KeepDistance(float gap)
    {
        if (gap >= 16)
            return;

        if (gap < 0.5f)
        {
            DesiredSpeed = 0;
            return;
        }

        var (share, rate) = gap switch
        {
            >= 10 => (1 / 3f, 10),
            >= 3 => (1 / 4f, 12),
            _ => (0f, 24),
        };
        ChangeSpeedTowards(DesiredSpeed * share, rate);
        ObeyTheRoad();
    }

    private void ObeyTheRoad()
    {
        if (Next is { } next && UpdateTrafficObstacles(next) is { } allowed)
            DesiredSpeed = MathF.Min(DesiredSpeed, allowed);
    }

    /// <summary>The speed that lights, right of way and pedestrians allow in this step; none when the way is clear.</summary>
    private float? UpdateTrafficObstacles(TrafficWaypoint next)
    {
        // Braking alone only slows the car to a crawl, since it gathers speed again in every step. Close by, it has to wait.
        float distance = Vector3.Distance(RaycastOrigin.Position, next.Transform.Position);
        if (next.Stop)
            return distance < WaitingDistance ? 0 : StopVehicleImpact(distance);
        if (MustGiveWayAt(next))
            return distance < WaitingDistance ? 0 : StopVehicleTime(distance);
        if (MustGiveWayAt(_forward))
            return StopVehicleTime(distance + _fwddistance / 2);
        if (next.Characters.Count > 0)
            return StopVehicleImpact(distance);

        _speedLimit = _forward is { Stop: true } or { Characters.Count: > 0 } ? next.SpeedLimit / 2 : next.SpeedLimit;
        return null;
    }

    private float StopVehicleImpact(float distance) => Maths.Lerp(DesiredSpeed, 0, BrakingStep(distance));

    private float StopVehicleTime(float distance) => Maths.MoveTowards(DesiredSpeed, 0, BrakingStep(distance));

    private float BrakingStep(float distance) =>
        GetTimeToImpact(DesiredSpeed, distance) is > 0 and var time ? DesiredSpeed / time * Clock.DeltaTime : float.MaxValue;
}
