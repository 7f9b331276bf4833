/*
 * Reduces meshes to level, upward-facing triangles in world space and returns the first clashing
 * pair, or null. The public Find sorts the triangles by height and cuts them into groups of nearly
 * equal height. The private Find spreads each group over a grid on the ground, so that only
 * triangles sharing a square go through the costlier overlap test.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Tests.Content.City;

/// <summary>
/// Finds two level faces of different looks that lie in one plane and overlap, which the depth buffer cannot tell apart, so
/// that they flicker as the camera moves. Road paint is left out: the shader lets it win over what it lies on.
/// </summary>
internal static class LevelFaces
{
    private const float SamePlane = 0.003f;
    private const float Bucket = 2;

    // How far two faces must reach into each other to count; faces that only meet at an edge do not.
    private const float Depth = 0.04f;

    public sealed record Flicker(Vector3 At, string Between);

    /// <summary>
    /// Corners hold world x and z, so the Y of a corner, and of Low and High, is a world z; the
    /// height is the record's own Y.
    /// </summary>
    private sealed record Face(float Y, Vector2[] Corners, Surface Surface, Color Color, string Owner)
    {
        public Vector2 Low { get; } = Vector2.Min(Corners[0], Vector2.Min(Corners[1], Corners[2]));
        public Vector2 High { get; } = Vector2.Max(Corners[0], Vector2.Max(Corners[1], Corners[2]));

        public bool LooksLike(Face other) => (Surface, Color) == (other.Surface, other.Color);

        public override string ToString() => $"{Surface} {Color.Rgb} of {Owner}";
    }

    public static Flicker? Find(IEnumerable<MeshRenderer> renderers)
    {
        var faces = renderers.SelectMany(Level).OrderBy(face => face.Y).ToList();
        for (int first = 0; first < faces.Count;)
        {
            int end = first + 1;
            // Each face is compared with the one before it, not with the group's first, so heights
            // 0, 0.002 and 0.004 form one group. This relies on the sort above.
            while (end < faces.Count && faces[end].Y - faces[end - 1].Y < SamePlane)
                end++;

            if (end - first > 1 && Find(faces.GetRange(first, end - first)) is { } flicker)
                return flicker;
            first = end;
        }

        return null;
    }

    private static Flicker? Find(List<Face> faces)
    {
        var buckets = new Dictionary<(int, int), List<Face>>();
        foreach (var face in faces)
        {
            // A face joins every square that its bounds touch, so two that overlap share at least
            // one. Bounds from -0.5 to 2.5 cover squares -1, 0 and 1.
            for (int x = Bucketed(face.Low.X); x <= Bucketed(face.High.X); x++)
            {
                for (int z = Bucketed(face.Low.Y); z <= Bucketed(face.High.Y); z++)
                {
                    if (!buckets.TryGetValue((x, z), out var near))
                        buckets[(x, z)] = near = [];
                    // The square holds only faces added earlier, so a face is not tested against
                    // itself. Faces that look alike are passed over, as no flicker between them
                    // would be seen.
                    if (near.Find(other => !other.LooksLike(face) && Overlap(face, other)) is { } hit)
                    {
                        // The place reported is the middle of the later face, which may lie
                        // outside the overlap itself.
                        var middle = (face.Corners[0] + face.Corners[1] + face.Corners[2]) / 3;
                        return new Flicker(new(middle.X, face.Y, middle.Y), $"{face} and {hit}");
                    }

                    near.Add(face);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Floor keeps the squares equally wide across zero; a bare cast would put both -0.5 and 0.5 in
    /// square 0.
    /// </summary>
    private static int Bucketed(float coordinate) => (int)MathF.Floor(coordinate / Bucket);

    // Two triangles overlap when no edge of either separates them.
    private static bool Overlap(Face one, Face other) => !Separated(one, other) && !Separated(other, one);

    private static bool Separated(Face by, Face other)
    {
        for (int i = 0; i < 3; i++)
        {
            var edge = by.Corners[(i + 1) % 3] - by.Corners[i];
            // Unit length keeps the extents in world units, so that they can be compared with
            // Depth.
            var across = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
            var (low, high) = Extent(by.Corners, across);
            var (otherLow, otherHigh) = Extent(other.Corners, across);
            // Extents 0 to 1 and 0.97 to 2 share only 0.03 and count as apart. A triangle thinner
            // than Depth across one of its edges therefore never overlaps anything.
            if (MathF.Min(high, otherHigh) - MathF.Max(low, otherLow) < Depth)
                return true;
        }

        return false;
    }

    private static (float Low, float High) Extent(Vector2[] corners, Vector2 axis)
    {
        float a = Vector2.Dot(corners[0], axis), b = Vector2.Dot(corners[1], axis), c = Vector2.Dot(corners[2], axis);
        return (MathF.Min(a, MathF.Min(b, c)), MathF.Max(a, MathF.Max(b, c)));
    }

    private static IEnumerable<Face> Level(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { } mesh)
            yield break;

        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (first, second, third) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var a = renderer.Transform.PointToWorld(first.Position);
            var b = renderer.Transform.PointToWorld(second.Position);
            var c = renderer.Transform.PointToWorld(third.Position);
            // The cross product's Y is twice the triangle's area on the ground, positive when it
            // faces up. The threshold drops undersides and slivers, and with them zero-length
            // edges that could not be normalized later.
            bool level = MathF.Max(MathF.Abs(a.Y - b.Y), MathF.Abs(a.Y - c.Y)) < 0.001f && Vector3.Cross(b - a, c - a).Y > 1e-4f;
            // The first vertex's surface and colour stand for the whole triangle.
            if (level && first.Surface != Surface.Marking)
                yield return new Face(a.Y, [new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z)], first.Surface, first.Color,
                    renderer.Owner.Parent?.Name ?? renderer.Owner.Name);
        }
    }
}
