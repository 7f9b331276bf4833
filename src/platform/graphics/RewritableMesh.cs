namespace Turnout.Platform.Graphics;

/// <summary>A mesh of four-cornered faces that its one owner writes afresh as often as it likes, without allocating.</summary>
public sealed class RewritableMesh : Mesh
{
    private readonly Vertex[] _corners;

    public RewritableMesh(int maxQuads) : this(new Vertex[maxQuads * 4])
    {
    }

    // Meshes of as many faces number their corners alike, so they share the numbers.
    private RewritableMesh(Vertex[] corners)
        : base(corners, Lazily.Make((typeof(RewritableMesh), corners.Length / 4), () => QuadIndices(corners.Length / 4)))
    {
        _corners = corners;
        Show(0);
    }

    /// <summary>
    /// The four corners of a face, clockwise as seen from its front. What is written shows after <see cref="Show"/>.
    /// </summary>
    public Span<Vertex> Quad(int index) => _corners.AsSpan(index * 4, 4);

    /// <summary>Makes the mesh consist of its first faces, as they are now.</summary>
    public void Show(int quads) => Changed(quads * 4, quads * 6);

    private static int[] QuadIndices(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[quads * corners.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
        return indices;
    }
}
