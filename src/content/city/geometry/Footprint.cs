namespace Turnout.Content.City;

/// <summary>A rectangle of ground, told from the middle of its front edge.</summary>
public readonly record struct Footprint(Spot Front, float Width, float Depth)
{
    // Neighbours that share an edge do not overlap.
    private const float Tolerance = 0.1f;

    public Vector3 Centre => Front.Moved(0, Depth / 2).Position;

    /// <summary>The corners and the middles of the edges.</summary>
    public IEnumerable<Vector3> Rim()
    {
        for (int across = -1; across <= 1; across++)
        {
            for (int deep = 0; deep <= 2; deep += across == 0 ? 2 : 1)
                yield return Front.Moved(across * Width / 2, deep * Depth / 2).Position;
        }
    }

    public bool Contains(Vector3 point, float margin = 0) =>
        MathF.Abs(Vector3.Dot(point - Centre, Front.Right)) < Width / 2 + margin
        && MathF.Abs(Vector3.Dot(point - Centre, Front.Forward)) < Depth / 2 + margin;

    public bool Overlaps(Footprint other)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Front.Right, Front.Forward, other.Front.Right, other.Front.Forward])
        {
            if (MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) > Reach(axis) + other.Reach(axis) - Tolerance)
                return false;
        }

        return true;
    }

    private float Reach(Vector3 axis) =>
        (MathF.Abs(Vector3.Dot(Front.Right, axis)) * Width + MathF.Abs(Vector3.Dot(Front.Forward, axis)) * Depth) / 2;
}
