namespace Turnout.Platform.Graphics;

/// <summary>
/// A run of triangles that lie close together. Models are built thing by thing, so a mesh the size of a city block falls into
/// such runs by itself, and those out of sight can be skipped.
/// </summary>
internal readonly record struct MeshCluster(IndexRange Range, Bounds Bounds)
{
    private const int MinIndices = 8 * 3;
    private const int MaxIndices = 400 * 3;
    private const float MaxSpan = 16;
    private const float ToleratedGrowth = 1.15f;

    public static MeshCluster[][] Split(Mesh mesh)
    {
        var parts = new MeshCluster[mesh.Parts.Length][];
        for (int part = 0; part < parts.Length; part++)
        {
            List<MeshCluster> clusters = [];
            for (int first = mesh.Parts[part].First; first < mesh.Parts[part].End; first = clusters[^1].Range.End)
                clusters.Add(Grow(mesh, first, mesh.Parts[part].End));
            parts[part] = [.. clusters];
        }

        return parts;
    }

    private static MeshCluster Grow(Mesh mesh, int first, int limit)
    {
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.Indices;
        Vector3 min = vertices[indices[first]].Position, max = min;
        int end = first;
        for (; end < limit && end - first < MaxIndices; end += 3)
        {
            Vector3 a = vertices[indices[end]].Position, b = vertices[indices[end + 1]].Position;
            Vector3 c = vertices[indices[end + 2]].Position;
            Vector3 newMin = Vector3.Min(Vector3.Min(min, a), Vector3.Min(b, c));
            Vector3 newMax = Vector3.Max(Vector3.Max(max, a), Vector3.Max(b, c));
            float allowed = Math.Max(MaxSpan, Vector3.Distance(min, max) * ToleratedGrowth);
            if (end - first >= MinIndices && Vector3.Distance(newMin, newMax) > allowed)
                break;
            (min, max) = (newMin, newMax);
        }

        return new MeshCluster(new IndexRange(first, end - first), new Bounds(min, max));
    }
}
