namespace Turnout.Workbench;

/// <summary>
/// How a driver minds the traffic on its lane: it keeps its distance, and when what is ahead has not moved for a while it
/// goes round it, by the next lane, or after a long wait also by the kerb or the far side.
/// </summary>
/// <remarks>
/// A driver that minds junctions waits behind a queue at a red light, and goes round one before a junction only once it has
/// stood for much longer: such a queue is waiting its turn, and going round it takes the truck into the junction on the
/// wrong side of the road, face to face with the cars that turn into that side, which then wait for the truck for ever.
/// </remarks>
public sealed class TrafficSense
{
    // Metres, metres a second and seconds.
    private const float Braking = 2;
    private const float Gap = 13;
    private const float DetourSpeed = 6;
    private const float Patience = 3;
    private const float LongWait = 10;
    private const float StuckAtJunction = 20;

    /// <summary>To the left of the lane: the next lane, and after a long wait also the kerb and the far side.</summary>
    private static readonly float[] Detours = [3.6f, -2.8f, 6.5f];

    /// <summary>How far to the left of the lane the driver means to go; 0 to keep to it.</summary>
    public float Offset { get; private set; }

    /// <summary>How long the driver has stood behind traffic.</summary>
    public float Waited { get; set; }

    /// <summary>Whether the driver waits its turn in a queue at a junction.</summary>
    public bool MindsJunctions { get; init; }

    /// <summary>Chooses between the lane and a way round, and gives the speed that the cars ahead allow.</summary>
    /// <param name="velocity">The driver's own, in metres a second.</param>
    /// <param name="seconds">Since the driver last looked.</param>
    public float Speed(LaneTrail trail, float velocity, float seconds)
    {
        var inLane = Lookout.FreeRoad(trail, left: 0);
        var queued = MindsJunctions && trail.ToFirst(beyond: inLane, Lookout.IsJunction) < inLane + Lookout.Sight;
        var atRedLight = queued && trail.ToFirst(beyond: inLane, static point => point.Stop) < inLane + Lookout.Sight;
        Waited = inLane < Lookout.Sight && velocity < 1 && !atRedLight ? Waited + seconds : 0;
        if (inLane == Lookout.Sight)
            Offset = 0;
        else if (Waited > (queued ? StuckAtJunction : Patience))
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
