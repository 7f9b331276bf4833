using System.Runtime.CompilerServices;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>
/// The trees and hedges of one mesh, as the faces that are drawn: each connected lump of leaves or trunk of bark is one shell.
/// A leafy shell is closed, or open only at its foot, so a ray straight up from a point inside it leaves it an odd number of
/// times.
/// </summary>
public sealed class Greenery
{
    private static readonly ConditionalWeakTable<Mesh, Greenery> s_made = [];
    // A hair off the vertical, so that the ray never runs along an edge of a lathed shape.
    private static readonly Vector3 s_upwards = Vector3.Normalize(new(0.00131f, 1, 0.00077f));

    private Greenery(List<Shell> shells)
    {
        Shells = shells;
        Bounds = shells.Aggregate(Bounds.Empty, (all, shell) => all.Including(shell.Bounds));
    }

    public IReadOnlyList<Shell> Shells { get; }

    /// <summary>Around every shell, in the mesh's own space.</summary>
    public Bounds Bounds { get; }

    public static Greenery Of(Mesh mesh) => s_made.GetValue(mesh, Gather);

    /// <summary>Whether a point of the mesh's space lies inside one of its leafy shells.</summary>
    public Shell? Holding(Vector3 point)
    {
        if (!Bounds.Contains(point))
            return null;

        foreach (var shell in Shells)
        {
            if (shell.IsLeafy && shell.Bounds.Contains(point) && shell.Holds(point))
                return shell;
        }

        return null;
    }

    /// <summary>Where the segment passes the faces that are turned towards its start, nearest first, as shares of it.</summary>
    public void Crossings(Vector3 from, Vector3 to, bool mirrored, List<(float Share, Shell Shell)> found)
    {
        var reach = Bounds.Empty.Including(from).Including(to);
        if (!Overlap(reach, Bounds))
            return;

        foreach (var shell in Shells)
        {
            if (Overlap(reach, shell.Bounds))
                shell.Crossings(from, to, mirrored, found);
        }
    }

    public static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y && a.Min.Z <= b.Max.Z
        && b.Min.Z <= a.Max.Z;

    private static Greenery Gather(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var corners = new Dictionary<(int, int, int), int>();
        var roots = new List<int>();
        var kept = new List<(int A, int B, int C, bool Leafy)>();
        for (int i = 0; i < indices.Length; i += 3)
        {
            var first = vertices[indices[i]];
            bool leafy = first.Surface == Surface.Foliage;
            if (!leafy && first.Surface != Surface.Bark)
                continue;

            int a = Corner(first.Position), b = Corner(vertices[indices[i + 1]].Position), c = Corner(vertices[indices[i + 2]].Position);
            Join(a, b);
            Join(a, c);
            kept.Add((indices[i], indices[i + 1], indices[i + 2], leafy));
        }

        var shells = new Dictionary<int, List<(Vector3, Vector3, Vector3)>>();
        var leafiness = new Dictionary<int, bool>();
        foreach (var (a, b, c, leafy) in kept)
        {
            int root = Find(Corner(vertices[a].Position));
            if (!shells.TryGetValue(root, out var faces))
                shells[root] = faces = [];
            faces.Add((vertices[a].Position, vertices[b].Position, vertices[c].Position));
            leafiness[root] = leafy;
        }

        return new Greenery([.. shells.Select(pair => new Shell([.. pair.Value], leafiness[pair.Key]))]);

        int Corner(Vector3 position)
        {
            var key = ((int)MathF.Round(position.X * 1000), (int)MathF.Round(position.Y * 1000), (int)MathF.Round(position.Z * 1000));
            if (!corners.TryGetValue(key, out int id))
            {
                corners[key] = id = roots.Count;
                roots.Add(id);
            }

            return id;
        }

        int Find(int id)
        {
            while (roots[id] != id)
                id = roots[id] = roots[roots[id]];
            return id;
        }

        void Join(int a, int b) => roots[Find(a)] = Find(b);
    }

    /// <summary>One lump of leaves, one tier of a fir, one run of hedge, or one trunk.</summary>
    public sealed class Shell((Vector3 A, Vector3 B, Vector3 C)[] faces, bool leafy)
    {
        public bool IsLeafy => leafy;

        public Bounds Bounds { get; } =
            faces.Aggregate(Bounds.Empty, (all, face) => all.Including(face.A).Including(face.B).Including(face.C));

        /// <summary>The corner of the shell's faces nearest to a point, a little short of the nearest point of a face.</summary>
        public Vector3 NearestCorner(Vector3 point)
        {
            var nearest = faces[0].A;
            foreach (var (a, b, c) in faces)
            {
                foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
                {
                    if (Vector3.DistanceSquared(corner, point) < Vector3.DistanceSquared(nearest, point))
                        nearest = corner;
                }
            }

            return nearest;
        }

        public bool Holds(Vector3 point)
        {
            int crossed = 0;
            foreach (var (a, b, c) in faces)
            {
                if (Meets(point, s_upwards, a, b, c) is > 0)
                    crossed++;
            }

            return crossed % 2 == 1;
        }

        public void Crossings(Vector3 from, Vector3 to, bool mirrored, List<(float Share, Shell Shell)> found)
        {
            var way = to - from;
            foreach (var (a, b, c) in faces)
            {
                bool facesStart = Vector3.Dot(Vector3.Cross(b - a, c - a), from - a) > 0 != mirrored;
                if (facesStart && Meets(from, way, a, b, c) is float share && share < 1)
                    found.Add((share, this));
            }
        }

        /// <summary>How many lengths of the direction the ray goes before it meets the triangle, if it does.</summary>
        private static float? Meets(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
        {
            const float Tiny = 1e-9f;
            Vector3 ab = b - a, ac = c - a, p = Vector3.Cross(direction, ac);
            float det = Vector3.Dot(ab, p);
            if (MathF.Abs(det) < Tiny)
                return null;

            Vector3 s = origin - a;
            float u = Vector3.Dot(s, p) / det;
            if (u < 0 || u > 1)
                return null;

            Vector3 q = Vector3.Cross(s, ab);
            float v = Vector3.Dot(direction, q) / det;
            if (v < 0 || u + v > 1)
                return null;

            float t = Vector3.Dot(ac, q) / det;
            return t > 0 ? t : null;
        }
    }
}
