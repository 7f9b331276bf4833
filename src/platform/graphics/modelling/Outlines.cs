namespace Turnout.Platform.Graphics;

/// <summary>Closed flat outlines: common ones to extrude, and the geometry that the mesh builder needs of any of them.</summary>
public static class Outlines
{
    private const float Tiny = 1e-7f;

    /// <summary>Points along a circle, both ends included. Angles run from the first axis towards the second.</summary>
    public static (float, float)[] Arc(float x, float y, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new (float, float)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)i / steps)));
            points[i] = (x + cos * radius, y + sin * radius);
        }
        return points;
    }

    /// <summary>A rectangle about the origin. One step to a corner makes a chamfer.</summary>
    public static (float, float)[] RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        float x = width / 2 - radius, y = height / 2 - radius;
        return
        [
            .. Arc(x, y, radius, 0, 90, steps), .. Arc(-x, y, radius, 90, 180, steps),
            .. Arc(-x, -y, radius, 180, 270, steps), .. Arc(x, -y, radius, 270, 360, steps),
        ];
    }

    /// <summary>The outline with every edge moved inwards by the same distance.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance)
    {
        const float SharpestMitre = 0.3f;
        float inwards = MathF.Sign(Area(outline));
        var inset = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 before = LeftOf(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            Vector2 after = LeftOf(outline[(i + 1) % outline.Length] - outline[i]);
            Vector2 mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
            inset[i] = outline[i] + mitre * (inwards * distance);
        }
        return inset;
    }

    /// <summary>Cuts a convex or concave outline into triangles that turn the same way as it does.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        float turn = MathF.Sign(Area(outline));
        var left = Enumerable.Range(0, outline.Length).Where(i => outline[i] != outline[(i + 1) % outline.Length]).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            int ear = 0;
            while (ear < left.Count && !IsEar(outline, left, ear, turn))
                ear++;
            if (ear == left.Count)
                break;
            triangles.Add(CornerAt(left, ear));
            left.RemoveAt(ear);
        }
        return triangles;
    }

    private static bool IsEar(Vector2[] outline, List<int> left, int at, float turn)
    {
        var (i, j, k) = CornerAt(left, at);
        Vector2 a = outline[i], b = outline[j], c = outline[k];
        if (turn * Cross(b - a, c - b) <= Tiny)
            return false;

        foreach (int other in left)
        {
            Vector2 p = outline[other];
            if (p != a && p != b && p != c
                && turn * Cross(b - a, p - a) >= 0 && turn * Cross(c - b, p - b) >= 0 && turn * Cross(a - c, p - c) >= 0)
                return false;
        }
        return true;
    }

    private static (int, int, int) CornerAt(List<int> ring, int at) =>
        (ring[(at + ring.Count - 1) % ring.Count], ring[at], ring[(at + 1) % ring.Count]);

    private static float Area(Vector2[] outline)
    {
        float twice = 0;
        for (int i = 1; i < outline.Length - 1; i++)
            twice += Cross(outline[i] - outline[0], outline[i + 1] - outline[0]);
        return twice / 2;
    }

    private static Vector2 LeftOf(Vector2 edge) =>
        edge.LengthSquared() < Tiny * Tiny ? Vector2.Zero : Vector2.Normalize(new Vector2(-edge.Y, edge.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
