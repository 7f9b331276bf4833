namespace Turnout.Platform.Physics;

/// <summary>The convex hull of a handful of points: a ramp, a wedge, a bevelled body.</summary>
public sealed class HullCollider : ConvexCollider
{
    public required Vector3[] Points
    {
        get;
        init => (field, Middle) = (value, value.Aggregate(Vector3.Add) / value.Length);
    }

    internal Vector3 Middle { get; private init; }

    internal override Vector3 Furthest(Vector3 direction, Vector3 scale)
    {
        var (best, bestReach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in Points)
        {
            float reach = Vector3.Dot(point * scale, direction);
            if (reach > bestReach)
                (best, bestReach) = (point, reach);
        }

        return best * scale;
    }
}
