namespace Turnout.Platform.Graphics;

/// <summary>
/// Triangles in one or more parts, each drawn with a material of its own. The front of triangle (a, b, c) is the side that
/// Cross(b - a, c - a) points to. A mesh never changes, so any number of renderers and apps may share it; the exceptions
/// are <see cref="RewritableMesh"/> and a figure's own posed copy.
/// </summary>
public class Mesh
{
    private static int _lastId;

    private readonly Vertex[] _vertices;
    private readonly int[] _indices;
    private readonly IndexRange[] _parts;
    private MeshCluster[][]? _clusters;

    /// <param name="vertices">Kept, not copied.</param>
    /// <param name="parts">For each part, three vertex numbers to a triangle.</param>
    public Mesh(Vertex[] vertices, params int[][] parts)
    {
        _vertices = vertices;
        _indices = parts.Length == 1 ? parts[0] : [.. parts.SelectMany(part => part)];
        _parts = new IndexRange[parts.Length];
        for (int part = 0, first = 0; part < parts.Length; first += parts[part++].Length)
            _parts[part] = new IndexRange(first, parts[part].Length);

        VertexCount = vertices.Length;
        Bounds = Enclose(vertices);
    }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises whenever the content changes.</summary>
    public int Version { get; private set; }

    public int VertexCount { get; private set; }
    public int TriangleCount => Indices.Length / 3;
    public virtual ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, VertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _parts.Length == 0 ? 0 : _parts[^1].End);
    public ReadOnlySpan<IndexRange> Parts => _parts;

    internal int Id { get; } = Interlocked.Increment(ref _lastId);

    /// <summary>One mesh in which each of the given ones is a part.</summary>
    public static Mesh Join(params Mesh[] meshes)
    {
        List<Vertex> vertices = [];
        List<int[]> parts = [];
        foreach (Mesh mesh in meshes)
        {
            parts.Add(Array.ConvertAll(mesh.Indices.ToArray(), index => index + vertices.Count));
            vertices.AddRange(mesh.Vertices);
        }

        return new Mesh([.. vertices], [.. parts]);
    }

    internal MeshCluster[] ClustersOf(int part) => (_clusters ??= MeshCluster.Split(this))[part];

    private protected void Changed(int vertexCount, int indexCount)
    {
        VertexCount = vertexCount;
        _parts[0] = new IndexRange(0, indexCount);
        Bounds = Enclose(Vertices);
        Changed();
    }

    private protected void Changed() => Version++;

    private static Bounds Enclose(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;

        Vector3 min = vertices[0].Position, max = min;
        foreach (ref readonly Vertex vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds(min, max);
    }
}
