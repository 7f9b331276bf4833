using Turnout.Game.World;

namespace Turnout.Tests.Content.City;

/// <summary>The lane graph of a few live cells, which can be followed both ways.</summary>
internal sealed class LaneMap
{
    private readonly ILookup<TrafficWaypoint, TrafficWaypoint> _before;

    public LaneMap(IReadOnlyList<RZCell> cells)
    {
        Cells = cells;
        var points = cells.SelectMany(cell => cell.Owner.GetAllInChildren<TrafficWaypoint>()).ToHashSet();
        Legs = [.. points.SelectMany(After, (from, to) => (from, to)).Where(leg => points.Contains(leg.to))];
        _before = Legs.ToLookup(leg => leg.To, leg => leg.From);
    }

    public IReadOnlyList<RZCell> Cells { get; }

    /// <summary>Every step from a lane point to one that may follow it, within the cells.</summary>
    public IReadOnlyList<(TrafficWaypoint From, TrafficWaypoint To)> Legs { get; }

    public IEnumerable<TrafficWaypoint> Before(TrafficWaypoint point) => _before[point];

    /// <summary>
    /// The places of a lane through one of its legs, from so far before it to so far beyond, keeping straight on; beyond it
    /// only for as long as the legs are of the kind wanted, and before it for as long as they are of the kind led in by.
    /// </summary>
    public List<Vector3> Through(TrafficWaypoint from, TrafficWaypoint to, float before, float beyond,
        Func<TrafficWaypoint, TrafficWaypoint, bool>? wanted = null, Func<TrafficWaypoint, TrafficWaypoint, bool>? leadIn = null)
    {
        var earlier = Walk(from, to, before, point => Before(point).Where(last => leadIn?.Invoke(last, point) ?? true));
        earlier.Reverse();
        var later = Walk(to, from, beyond, point => After(point).Where(next => wanted?.Invoke(point, next) ?? true));
        return [.. earlier, Place(from), Place(to), .. later];
    }

    private static Vector3 Place(TrafficWaypoint point) => point.Transform.Position;

    private static IEnumerable<TrafficWaypoint> After(TrafficWaypoint point) =>
        (point.Destinations ?? []).OfType<TrafficWaypoint>();

    /// <summary>The places from one end of a leg on away from the other, the last cut so that they reach just so far.</summary>
    private static List<Vector3> Walk(
        TrafficWaypoint end, TrafficWaypoint other, float reach, Func<TrafficWaypoint, IEnumerable<TrafficWaypoint>> onward)
    {
        List<Vector3> places = [];
        for (var length = 0f; length < reach && Straightest(end, other, onward(end)) is { } next; (other, end) = (end, next))
        {
            var leg = Vector3.Distance(Place(end), Place(next));
            places.Add(Vector3.Lerp(Place(end), Place(next), MathF.Min(1, (reach - length) / leg)));
            length += leg;
        }

        return places;
    }

    /// <summary>Of the points beyond one end of a leg, the one that turns least.</summary>
    private static TrafficWaypoint? Straightest(
        TrafficWaypoint end, TrafficWaypoint other, IEnumerable<TrafficWaypoint> candidates)
    {
        var way = (Place(end) - Place(other)).Normalized();
        return candidates.MaxBy(point => Vector3.Dot((Place(point) - Place(end)).Normalized(), way));
    }
}
