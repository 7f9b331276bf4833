namespace Turnout.Platform.Graphics;

// Flat, one-sided faces. Corners run clockwise as seen from the side that shows.
public sealed partial class MeshBuilder
{
    private const float SmallestArea = 1e-9f;

    public void Triangle(Finish finish, Vector3 a, Vector3 b, Vector3 c) => Polygon(finish, a, b, c);

    public void Quad(Finish finish, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Polygon(finish, a, b, c, d);

    /// <summary>
    /// A quad whose pattern or picture runs from one uv at <paramref name="a"/> (bottom left) to the other at c.
    /// </summary>
    public void Quad(Finish finish, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvFrom, Vector2 uvTo)
    {
        if (NormalOf([a, b, c, d]) is not { } normal)
            return;

        int first = AddVertex(finish, a, normal, uvFrom);
        AddVertex(finish, b, normal, new Vector2(uvFrom.X, uvTo.Y));
        AddVertex(finish, c, normal, uvTo);
        AddVertex(finish, d, normal, new Vector2(uvTo.X, uvFrom.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>A convex or concave face. Its pattern runs level across it and up its slope.</summary>
    public void Polygon(Finish finish, params ReadOnlySpan<Vector3> corners)
    {
        if (NormalOf(corners) is not { } normal)
            return;

        var (across, up) = PatternAxes(normal);
        var outline = new Vector2[corners.Length];
        int first = _vertices.Count;
        for (int i = 0; i < corners.Length; i++)
        {
            outline[i] = new Vector2(Vector3.Dot(corners[i], across), Vector3.Dot(corners[i], up));
            AddVertex(finish, corners[i], normal, outline[i]);
        }
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            AddTriangle(first + a, first + b, first + c);
    }

    /// <summary>An upright rectangle about its centre that shows towards -z: a door, a sign, a pane.</summary>
    public void Panel(Finish finish, Vector3 at, float width, float height)
    {
        Vector3 right = new(width / 2, 0, 0), up = new(0, height / 2, 0);
        Quad(finish, at - right - up, at - right + up, at + right + up, at + right - up);
    }

    /// <summary>A level rectangle between two corners in x and z that shows upwards.</summary>
    public void Floor(Finish finish, float x0, float z0, float x1, float z1, float y = 0)
    {
        float left = MathF.Min(x0, x1), right = MathF.Max(x0, x1), near = MathF.Min(z0, z1), far = MathF.Max(z0, z1);
        Quad(finish, new(left, y, near), new(left, y, far), new(right, y, far), new(right, y, near));
    }

    /// <summary>A level circle that shows upwards.</summary>
    public void Disc(Finish finish, Vector3 at, float radius, int sides = 16) =>
        Polygon(finish, Array.ConvertAll(Ring(radius, 0, sides), point => point + at));

    private static (Vector3 Across, Vector3 Up) PatternAxes(Vector3 normal)
    {
        const float Level = 0.999f;
        if (MathF.Abs(normal.Y) > Level)
            return (Vector3.UnitX, Vector3.UnitZ);

        var across = Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitY));
        return (across, Vector3.Cross(across, normal));
    }

    private static Vector3? NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 1; i < corners.Length - 1; i++)
            sum += Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);
        return sum.Length() > SmallestArea ? Vector3.Normalize(sum) : null;
    }
}
