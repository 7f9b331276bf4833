namespace Turnout.Game.Vehicles;

// Freeing two cars that stand in each other's way. The winner creeps forward, but that alone would take for ever, since it
// still keeps its distance. So the loser also backs out of its sight, and lets it get going.
public sealed partial class SimpleTraffic
{
    // Both in km/h.
    private const float Standstill = 0.1f;
    private const float Crawl = 0.5f;

    private const float CreepSpeed = 3;
    private const float BackingSpeed = 1.5f;
    private const float BackingTime = 0.4f;
    private const float RoomMakingTime = 3;

    private bool _forcedDrive;
    private SimpleTraffic? _blocker;
    private float _askedForRoom = float.MinValue;

    private bool IsBackingOff => Clock.Time < _askedForRoom + BackingTime;

    private bool IsMakingRoom => Clock.Time < _askedForRoom + RoomMakingTime;

    private void BreakDeadlock(SimpleTraffic? other)
    {
        if (_forcedDrive)
            ChangeSpeedTowards(CreepSpeed, rate: 1);
        if (other is null)
            return;

        float faster = MathF.Max(_speed, other._speed);
        bool wins = other.Depends(this) || other.Priority < Priority;
        _forcedDrive |= wins && faster < Standstill;

        // The car ahead in a queue is not waiting for this one, and stays where it is.
        if (wins && faster < Crawl && (other.Obstacle?.Owner == Owner || other.Depends(this)))
            _blocker = other;
        if (other == _blocker)
            other._askedForRoom = Clock.Time;
    }
}
