using Jitter2.Collision.Shapes;

namespace Turnout.Platform.Physics;

/// <summary>
/// Boxes along its object's axes that only rays meet, and only the rays whose mask names <see cref="Layers.Sight"/>: room
/// that a camera keeps clear of in front of walls a vehicle may drive up to. Nothing else meets them and the solver never
/// holds them, so a street can have hundreds.
/// </summary>
public sealed class SightBlocker : Collider
{
    private Bounds _bounds;
    private int _boundsOf = -1;

    /// <summary>Kept, not copied, so that every copy of a building shares its boxes.</summary>
    public required Bounds[] Boxes { get; init; }

    public override Bounds Bounds
    {
        get
        {
            if (_boundsOf != Transform.Version)
            {
                var all = Bounds.Empty;
                foreach (var box in Boxes)
                    all = all.Including(box);
                (_boundsOf, _bounds) = (Transform.Version, all.Transformed(Transform.Matrix));
            }

            return _bounds;
        }
    }

    private protected override ReadOnlySpan<RigidBodyShape> Shapes => [];

    /// <summary>The nearest box that the ray enters within its length. One that it starts inside it passes through.</summary>
    internal bool Meets(Vector3 origin, Vector3 direction, float length, out Vector3 point, out Vector3 normal, out float distance)
    {
        (point, normal, distance) = (default, default, length);
        if (!Reaches(Bounds, origin, direction, length) || !Matrix4x4.Invert(Transform.Matrix, out var back))
            return false;

        var (from, way) = (Vector3.Transform(origin, back), Vector3.TransformNormal(direction, back));
        bool met = false;
        foreach (var box in Boxes)
        {
            // The box's space is the world's moved and turned, so a share of the way is the same in both.
            if (Enters(box, from, way, out float share, out int axis) && share < distance)
                (met, distance, normal) = (true, share, Vector3.Zero.WithElement(axis, way[axis] > 0 ? -1 : 1));
        }

        if (met)
            (point, normal) = (origin + direction * distance, Transform.DirectionToWorld(normal));
        return met;
    }

    // Never placed in the solver: the physics world only keeps a list of them for the rays.
    protected override void OnEnabled() => App.Physics.Blockers.Add(this);

    protected override void OnDisabled() => App.Physics.Blockers.Remove(this);

    private protected override bool Fit(Body? body, in Pose world) => false;

    /// <summary>Whether any of the ray's length lies in the box.</summary>
    private static bool Reaches(in Bounds box, Vector3 from, Vector3 way, float length)
    {
        var (enter, exit) = (0f, length);
        for (int i = 0; i < 3 && enter <= exit; i++)
        {
            if (way[i] == 0)
            {
                if (from[i] < box.Min[i] || from[i] > box.Max[i])
                    return false;
                continue;
            }

            var (a, b) = ((box.Min[i] - from[i]) / way[i], (box.Max[i] - from[i]) / way[i]);
            (enter, exit) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(exit, MathF.Max(a, b)));
        }

        return enter <= exit;
    }

    /// <summary>Where a ray from outside the box first meets it, in lengths of its direction, and across which axis.</summary>
    private static bool Enters(in Bounds box, Vector3 from, Vector3 way, out float share, out int axis)
    {
        (share, axis) = (float.NegativeInfinity, -1);
        float exit = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            if (way[i] == 0)
            {
                if (from[i] < box.Min[i] || from[i] > box.Max[i])
                    return false;
                continue;
            }

            float near = ((way[i] > 0 ? box.Min[i] : box.Max[i]) - from[i]) / way[i];
            float far = ((way[i] > 0 ? box.Max[i] : box.Min[i]) - from[i]) / way[i];
            if (near > share)
                (share, axis) = (near, i);
            exit = MathF.Min(exit, far);
        }

        return share > 0 && share <= exit;
    }
}
