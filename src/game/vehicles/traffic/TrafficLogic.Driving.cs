/*
 * Turns the next lane point into steering and pedal positions once in each physics step. DriveTo
 * measures speed and distance, then lets the lane's rules act; if they take the pedals, the step
 * ends there. Otherwise UpdateSpeed sets the pedals for the limit and Avoid may overrule them for
 * an obstacle. Each stage overwrites _control, from which GetInput feeds the vehicle physics, so
 * the last write wins and the order of the calls is the order of precedence.
 */
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

// What the driver does in each step: steer, obey the lane's rules, keep the limit and mind what is ahead.
public sealed partial class TrafficLogic
{
    private const float Step = Clock.PhysicsStep;

    /// <summary>
    /// Stays set while an obstacle is in view, because a car that starts to move no longer passes
    /// the standstill test in WinsDeadlockWith and would stop again.
    /// </summary>
    private bool _forced_drive;

    // The seconds that a pedal takes from one end to the other.
    public float AccelerationTime { get; set; } = 8;
    public float LightBrakeTime { get; set; } = 5;
    public float StrongBrakeTime { get; set; } = 2;

    /// <summary>What the obstacle rays see.</summary>
    public int Layer { get; set; } = Layers.Everything;

    /// <summary>Taken off the distance to every obstacle.</summary>
    public float HitDetectionOffset { get; set; } = 2;

    public float TrafficCheckDistance { get; private set; } = 25;

    /// <summary>In km/h.</summary>
    public float Speed { get; private set; }

    /// <summary>To the next lane point.</summary>
    public float Distance { get; private set; }

    private float MetresASecond => Speed / Speeds.KmhPerMetreASecond;

    public static float GetTimeToImpact(float speed, float distance) => SimpleTraffic.GetTimeToImpact(speed, distance);

    /// <summary>Whether this car is giving way to the other.</summary>
    public bool Depends(TrafficLogic other)
    {
        foreach (var point in _next?.AdditionalPriorities ?? [])
        {
            if (point is not null && point.Vehicles.Contains(other))
                return true;
        }

        return false;
    }

    private void DriveTo(TrafficWaypoint next)
    {
        const float SecondsAhead = 2, ShortestLook = 5, LongestLook = 30, DeadAhead = 3;

        Speed = (float)Math.Round(drivetrain.velo * (double)Speeds.KmhPerMetreASecond, 1);
        // Looks two seconds ahead within limits: 36 km/h is 10 m/s and gives 20 m, while 72 km/h
        // would give 40 m and is held to 30.
        TrafficCheckDistance = Maths.Clamp(SecondsAhead * MetresASecond, ShortestLook, LongestLook);
        var toNext = next.Transform.Position - RaycastOrigin.Position;
        Distance = toNext.Length();

        float angle = SidedAngle(Transform.Forward, toNext);
        // Small angles count as straight ahead, so the wheel does not twitch. Beyond them the lock
        // is proportional: 15 degrees with a steerMax of 30 gives 0.5.
        _control.steerInput = MathF.Abs(angle) < DeadAhead ? 0 : Maths.Clamp(angle / _control.steerMax, -1, 1);
        if (CheckTrafficObstacles(next))
            return;

        UpdateSpeed();
        // The ray towards the lane point is cast only if the one straight ahead finds nothing; a
        // hit on the car's own parts counts as a clear road.
        if ((Look(Transform.Forward, out var hit) || Look(toNext, out hit)) && !hit.Collider.Owner.IsWithin(Owner))
            Avoid(hit.Collider.Body, hit.Distance - HitDetectionOffset);
        else
            _forced_drive = false;
        // UpdateSpeed steps the pedals without a bound, so they are brought back to 0..1 before
        // they are read.
        SetPedals(Maths.Clamp01(_control.motorInput), Maths.Clamp01(_control.brakeInput));
    }

    /// <summary>True when a rule of the lane has taken over the pedals.</summary>
    private bool CheckTrafficObstacles(TrafficWaypoint next)
    {
        if (Array.Exists(next.AdditionalPriorities ?? [], static first => first?.GetPriorityVehicleCount() > 0))
        {
            StopVehicleTime(StrongBrakeTime);
            return true;
        }

        if (IsHeld(next))
        {
            StopVehicleImpact(GetTimeToImpact(MetresASecond, Distance));
            if (next.Stop)
                WaitAtLight();
            return true;
        }

        // With exactly one way on, a held point beyond the next one halves the limit early, say
        // from 60 to 30. At a fork the limit stays as it was.
        if (next.Destinations is [{ } only])
            _speedLimit = IsHeld(only) ? next.SpeedLimit / 2 : next.SpeedLimit;
        return false;

        static bool IsHeld(TrafficWaypoint point) => point.Stop || point.Characters.Count > 0;
    }

    private void WaitAtLight()
    {
        const float CreepingKmh = 1, OnTheLine = 0.7f;

        // Replaces the braking just set by StopVehicleImpact; on the line, zeroing the velocity
        // holds the car instead.
        if (Speed < CreepingKmh || Distance < OnTheLine)
            SetPedals(0, 0);
        if (Distance < OnTheLine)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>
    /// Builds on the brake of the step before, so with 2 seconds a released pedal is fully down
    /// after 2 seconds of calls.
    /// </summary>
    private void StopVehicleTime(float brakeTime) => SetPedals(0, Maths.Clamp01(_control.brakeInput + Step / brakeTime));

    /// <summary>
    /// Full brake at 1 second to impact, half at 2, none at 3.
    /// </summary>
    private void StopVehicleImpact(float tti) => SetPedals(0, Maths.Lerp(1, 0, (tti - 1) / 2));

    private void UpdateSpeed()
    {
        const float FarTooFast = 1.2f;

        // For a limit of 50 the throttle grows below 50, both pedals ease off from 50 to 60, and
        // the brake grows above 60.
        if (Speed < _speedLimit)
            SetPedals(_control.motorInput + Step / AccelerationTime, 0);
        else if (Speed > FarTooFast * _speedLimit)
            SetPedals(0, _control.brakeInput + Step / StrongBrakeTime);
        else
            SetPedals(_control.motorInput - Step / LightBrakeTime, _control.brakeInput - Step / LightBrakeTime);
    }

    private bool Look(Vector3 direction, out RayHit hit) =>
        App.Physics.CastRay(RaycastOrigin.Position, direction, TrafficCheckDistance, out hit, Layer);

    private void Avoid(Body? obstacle, float gap)
    {
        const float TooClose = 1.5f, CrawlingKmh = 2, ForcedThrottle = 0.25f;

        // The offset is already taken off: a hit at 3 m with an offset of 2 leaves a gap of 1 and
        // brakes fully. An obstacle without a body matters only this close.
        if (gap < TooClose)
            SetPedals(0, 1);
        else if (obstacle is not null)
            KeepBehind(obstacle, gap);
        if (Speed < CrawlingKmh)
            SetPedals(0, 0);

        _forced_drive = _forced_drive || WinsDeadlockWith(obstacle);
        if (_forced_drive)
            SetPedals(ForcedThrottle, 0);
    }

    private void KeepBehind(Body obstacle, float gap)
    {
        const float ThrottleOffAt = 0.4f, FullBrakeAt = 0.5f;

        var (own, theirs, speed) = (Transform.Forward, obstacle.Transform.Forward, obstacle.Velocity.Length());
        float closing = (own * MetresASecond - theirs * speed).Length() - (own.AngleTo(theirs) < 90 ? speed : 0);
        float seconds = GetTimeToImpact(closing, gap);
        // Can only lower the throttle that UpdateSpeed chose; it is shut at 0.4 seconds to impact.
        float motor = MathF.Min(Maths.Clamp01(seconds - ThrottleOffAt), _control.motorInput);
        SetPedals(motor, Maths.Lerp(1, 0, seconds - FullBrakeAt));
    }

    private bool WinsDeadlockWith(Body? obstacle)
    {
        const float Still = 0.1f;

        // Without a body the comparison with null is false, so nothing is forced. Equal priorities
        // give neither car the right to go.
        return drivetrain.velo < Still && obstacle?.Velocity.LengthSquared() < Still
            && obstacle.Owner.Get<TrafficLogic>() is { } other && (other.Depends(this) || other.Priority < Priority);
    }

    private void SetPedals(float motor, float brakes) => (_control.motorInput, _control.brakeInput) = (motor, brakes);
}
