namespace Turnout.Platform.Navigation;

/// <summary>Level ground that can be walked on, as convex polygons that are joined wherever their edges run together.</summary>
public sealed partial class WalkMesh
{
    private const float Tolerance = 0.001f;

    private readonly Patch[] _patches;

    /// <param name="polygons">The corners of each run clockwise as seen from above.</param>
    public WalkMesh(IEnumerable<Vector3[]> polygons)
    {
        _patches = [.. polygons.Select(corners => new Patch(corners))];
        foreach (var patch in _patches)
        {
            foreach (var other in _patches.Where(other => other != patch))
                patch.Gates.AddRange(GatesBetween(patch, other));
        }
    }

    /// <summary>The tops of some floors, less all ground within a clearance of the obstacles.</summary>
    public static WalkMesh Over(IReadOnlyList<Bounds> floors, IEnumerable<Bounds> obstacles, float clearance)
    {
        List<Bounds> blocked = [.. obstacles.Select(box => Bounds.Around(box.Center, box.Size + new Vector3(2 * clearance)))];
        float[] Cuts(int axis) =>
            [.. floors.Concat(blocked).SelectMany(box => (float[])[box.Min[axis], box.Max[axis]]).Distinct().Order()];
        var (xs, zs, y) = (Cuts(0), Cuts(2), floors[0].Max.Y);

        bool IsFree(int column, int row)
        {
            var middle = new Vector3(xs[column] + xs[column + 1], 0, zs[row] + zs[row + 1]) / 2;
            bool Covers(Bounds box) => box.Contains(middle.WithY(box.Min.Y));
            return floors.Any(Covers) && !blocked.Exists(Covers);
        }

        // Each free run of a row lengthens the rectangle that ends in the same run of the row before.
        List<Bounds> rectangles = [];
        for (int row = 0; row < zs.Length - 1; row++)
        {
            for (int first = 0, end; first < xs.Length - 1; first = end + 1)
            {
                for (end = first; end < xs.Length - 1 && IsFree(end, row);)
                    end++;
                if (end > first)
                    AddRun(rectangles, new Bounds(new(xs[first], y, zs[row]), new(xs[end], y, zs[row + 1])));
            }
        }

        return new(rectangles.Select(box => (Vector3[])[box.Min, box.Min.WithZ(box.Max.Z), box.Max, box.Max.WithZ(box.Min.Z)]));
    }

    /// <summary>The point of the mesh that is nearest to any other, seen from above.</summary>
    public Vector3 NearestTo(Vector3 point) => Locate(point).Point;

    /// <summary>Positive when the second direction lies to the right of the first.</summary>
    private static float Rightness(Vector3 first, Vector3 second) => first.Z * second.X - first.X * second.Z;

    private static Vector3 NearestOnEdge(Vector3 from, Vector3 to, Vector3 point) =>
        Maths.Lerp(from, to, Vector3.Dot((point - from).Flat(), to - from) / Vector3.DistanceSquared(from, to));

    private static void AddRun(List<Bounds> rectangles, Bounds run)
    {
        int before = rectangles.FindIndex(box => (box.Min.X, box.Max.X, box.Max.Z) == (run.Min.X, run.Max.X, run.Min.Z));
        if (before >= 0)
            rectangles[before] = rectangles[before].Including(run);
        else
            rectangles.Add(run);
    }

    private static IEnumerable<Gate> GatesBetween(Patch patch, Patch other) =>
        from edge in patch.Edges
        let along = (edge.To - edge.From).Normalized()
        from facing in other.Edges
        where MathF.Abs(Rightness(along, facing.From - edge.From)) < Tolerance
        where MathF.Abs(Rightness(along, facing.To - edge.From)) < Tolerance
        let gate = new Gate(other, NearestOnEdge(edge.From, edge.To, facing.To), NearestOnEdge(edge.From, edge.To, facing.From))
        where Vector3.Dot(gate.Right - gate.Left, along) > Tolerance
        select gate;

    private (Patch Patch, Vector3 Point) Locate(Vector3 point)
    {
        var (best, least) = ((_patches[0], point), float.MaxValue);
        for (int i = 0; i < _patches.Length && least > 0; i++)
        {
            var nearest = _patches[i].NearestTo(point);
            float gap = (nearest - point).Flat().LengthSquared();
            if (gap < least)
                (best, least) = ((_patches[i], nearest), gap);
        }

        return best;
    }

    /// <summary>The way into a neighbouring polygon, with its ends as someone who goes through sees them.</summary>
    private readonly record struct Gate(Patch Into, Vector3 Left, Vector3 Right);

    private sealed class Patch(Vector3[] corners)
    {
        public (Vector3 From, Vector3 To)[] Edges { get; } = [.. corners.Zip([.. corners[1..], corners[0]])];
        public List<Gate> Gates { get; } = [];

        public Vector3 NearestTo(Vector3 point)
        {
            var (nearest, least) = (point.WithY(Edges[0].From.Y), float.MaxValue);
            foreach (var (from, to) in Edges)
            {
                if (Rightness(to - from, point - from) >= 0)
                    continue;

                var onEdge = NearestOnEdge(from, to, point);
                if (Vector3.DistanceSquared(onEdge, point) is var gap && gap < least)
                    (nearest, least) = (onEdge, gap);
            }

            return nearest;
        }
    }
}
