using Turnout.Game.Vehicles;

namespace Turnout.Tests.Content.Trucks;

/// <summary>
/// A new player on the steering keys, holding the truck to a straight lane along +z on the proving ground: it sees a quarter
/// of a second late, leaves each key down or up for at least 0.15 s, and steers for the lane's middle a few metres ahead,
/// reaching for a key only once the wheels are well off the lock that would take it there.
/// </summary>
public sealed class LaneKeeper(ProvingGround track)
{
    private const float Lateness = 0.25f, ShortestHold = 0.15f;

    // Metres, and metres more for each metre a second, to the aim; and the wheelbase that the driver reckons with.
    private const float NearSight = 4, SightPerSpeed = 1, Wheelbase = 4;

    /// <summary>How far the wheels may stray from where it wants them, in full locks.</summary>
    private const float Tolerance = 0.05f;

    private readonly Queue<(float Time, float Aside, float Heading, float Speed, float Steering)> _seen = new();
    private readonly float[] _changed = [float.MinValue, float.MinValue];
    private int _way;

    /// <summary>Where the lane's middle lies across the slab, from where the truck was set down.</summary>
    public float Lane { get; set; }

    /// <summary>How far right of the lane's middle the truck is.</summary>
    public float Aside => track.Position.X - Lane;

    /// <summary>Looks, and works the keys by what it saw a while ago. Called once a frame.</summary>
    public void Act()
    {
        float now = track.Game.App.Clock.Time;
        _seen.Enqueue((now, Aside, track.Heading, track.Body.Velocity.Length(), track.Player.steering));
        while (_seen.Count > 1 && _seen.ElementAt(1).Time <= now - Lateness)
            _seen.Dequeue();

        var seen = _seen.Peek();
        if (seen.Time > now - Lateness)
            return;

        float ahead = NearSight + SightPerSpeed * seen.Speed, heading = seen.Heading * Maths.RadiansPerDegree;
        float right = -seen.Aside * MathF.Cos(heading) - ahead * MathF.Sin(heading);
        float forward = -seen.Aside * MathF.Sin(heading) + ahead * MathF.Cos(heading);
        float curvature = 2 * right / (right * right + forward * forward);
        float lockDegrees = track.Player.Owner.Require<Axles>().frontAxle.maxSteeringAngle;
        float wanted = Math.Clamp(MathF.Atan(Wheelbase * curvature) / Maths.RadiansPerDegree / lockDegrees, -1, 1);
        float off = wanted - seen.Steering;
        Steer(off > Tolerance ? 1 : off < -Tolerance ? -1 : 0, now);
    }

    /// <summary>Lets a key up or puts one down, each no sooner than the shortest hold after it last changed.</summary>
    private void Steer(int way, float now)
    {
        if (_way != 0 && way != _way && Free(_way, now))
            Change(0, now);
        if (_way == 0 && way != 0 && Free(way, now))
            Change(way, now);
    }

    private bool Free(int way, float now) => now - _changed[(way + 1) / 2] >= ShortestHold - 1e-4f;

    private void Change(int way, float now)
    {
        _changed[((way == 0 ? _way : way) + 1) / 2] = now;
        (_way, track.Steer) = (way, way);
    }
}
