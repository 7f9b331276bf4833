namespace Turnout.Workbench;

/// <summary>
/// How a driver minds the traffic on its lane: it keeps its distance, and when what is ahead has not moved for a while it
/// goes round it, by the next lane, or after a long wait also by the kerb or the far side.
/// </summary>
public sealed class TrafficSense
{
    // Metres, metres a second and seconds.
    private const float Braking = 2;
    private const float Gap = 13;
    private const float DetourSpeed = 6;
    private const float Patience = 3;
    private const float LongWait = 10;

    /// <summary>To the left of the lane: the next lane, and after a long wait also the kerb and the far side.</summary>
    private static readonly float[] Detours = [3.6f, -2.8f, 6.5f];

    /// <summary>How far to the left of the lane the driver means to go; 0 to keep to it.</summary>
    public float Offset { get; private set; }

    /// <summary>How long the driver has stood behind traffic.</summary>
    public float Waited { get; set; }

    /// <summary>Chooses between the lane and a way round, and gives the speed that the cars ahead allow.</summary>
    /// <param name="velocity">The driver's own, in metres a second.</param>
    /// <param name="seconds">Since the driver last looked.</param>
    public float Speed(LaneTrail trail, float velocity, float seconds)
    {
        var inLane = Lookout.FreeRoad(trail, left: 0);
        Waited = inLane < Lookout.Sight && velocity < 1 ? Waited + seconds : 0;
        if (inLane == Lookout.Sight)
            Offset = 0;
        else if (Waited > Patience)
            Offset = FindWayRound(trail, Waited > LongWait ? Detours : Detours.AsSpan(0, 1));

        var free = Offset == 0 ? inLane : Lookout.FreeRoad(trail, Offset);
        var speed = free == Lookout.Sight ? float.MaxValue : MathF.Sqrt(2 * Braking * MathF.Max(0, free - Gap));
        return Offset == 0 ? speed : MathF.Min(speed, DetourSpeed);
    }

    private static float FindWayRound(LaneTrail trail, ReadOnlySpan<float> offsets)
    {
        foreach (var offset in offsets)
        {
            if (Lookout.FreeRoad(trail, offset) == Lookout.Sight)
                return offset;
        }

        return 0;
    }
}
