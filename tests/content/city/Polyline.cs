namespace Turnout.Tests.Content.City;

/// <summary>A way on the ground through a few places, measured along its length from the first, seen from above.</summary>
internal sealed class Polyline(IReadOnlyList<Vector3> points)
{
    public float Length { get; } = Enumerable.Range(1, points.Count - 1).Sum(i => Vector3.Distance(points[i - 1], points[i]));

    /// <summary>The place so far along; past either end the way runs on straight.</summary>
    public Vector3 At(float distance)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var leg = Vector3.Distance(points[i - 1], points[i]);
            if (distance <= leg || i == points.Count - 1)
                return points[i - 1] + (points[i] - points[i - 1]).Normalized() * distance;
            distance -= leg;
        }

        return points[0];
    }

    /// <summary>How far along the way the point nearest to a place lies.</summary>
    public float Progress(Vector3 place)
    {
        var (best, nearest, start) = (0f, float.MaxValue, 0f);
        for (var i = 1; i < points.Count; i++)
        {
            var (from, leg) = (points[i - 1].Flat(), (points[i] - points[i - 1]).Flat());
            var along = Math.Clamp(Vector3.Dot(place.Flat() - from, leg.Normalized()), 0, leg.Length());
            var distance = Vector3.DistanceSquared(from + leg.Normalized() * along, place.Flat());
            if (distance < nearest)
                (best, nearest) = (start + along, distance);
            start += leg.Length();
        }

        return best;
    }

    public Vector3 Ahead(Vector3 place, float distance) => At(Progress(place) + distance);
}
