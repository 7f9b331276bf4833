/*
 * Keeps the vertices of a figure's pieces in one array, in the figure's own space. Gather and
 * JoinIndices lay the pieces end to end and Pose walks them in the same order, so the joined
 * indices keep pointing at the right piece. MarkMoved only puts the pose out of date; the next
 * read of Vertices does the work, and later reads reuse it.
 */
using System.Runtime.CompilerServices;

namespace Turnout.Platform.Graphics;

/// <summary>One figure's pieces as a single mesh. They are moved into their pose only when somebody reads the vertices.</summary>
internal sealed class PosedMesh : Mesh
{
    private readonly FigureRenderer _figure;
    private readonly Vertex[] _posed;
    private readonly Color?[] _tints;
    private int _posedVersion = -1;

    // Figures of one look share their pieces, and so the order in which the pieces' triangles are joined.
    private static readonly ConditionalWeakTable<FigurePiece[], int[]> s_joinedIndices = [];

    /// <summary>
    /// The table finds joined indices by the array itself, not its contents: figures share them
    /// only when given the same array, whose pieces must not change afterwards.
    /// </summary>
    public PosedMesh(FigureRenderer figure)
        : this(figure, Gather(figure.Pieces), s_joinedIndices.GetValue(figure.Pieces, JoinIndices))
    {
    }

    private PosedMesh(FigureRenderer figure, Vertex[] vertices, int[] indices) : base(vertices, indices) =>
        (_figure, _posed, _tints) = (figure, vertices, new Color?[figure.Pieces.Length]);

    public override ReadOnlySpan<Vertex> Vertices
    {
        get
        {
            if (_posedVersion != Version)
                Pose();
            return _posed;
        }
    }

    public void MarkMoved() => Changed();

    private static void Place(ReadOnlySpan<Vertex> model, Span<Vertex> posed, in Matrix4x4 placement)
    {
        for (int i = 0; i < model.Length; i++)
        {
            posed[i].Position = Vector3.Transform(model[i].Position, placement);
            posed[i].Normal = Vector3.TransformNormal(model[i].Normal, placement);
        }
    }

    private static void Tint(ReadOnlySpan<Vertex> model, Span<Vertex> posed, Color tint)
    {
        // Starts from the model's colour, not the posed one, or tints would pile up: 0.5 applied
        // twice would leave 0.25.
        for (int i = 0; i < model.Length; i++)
            posed[i].Color = model[i].Color * tint;
    }

    /// <summary>The pieces' vertices one after another, as the posing overwrites them.</summary>
    private static Vertex[] Gather(FigurePiece[] pieces)
    {
        var vertices = new Vertex[pieces.Sum(piece => piece.Mesh.VertexCount)];
        Span<Vertex> rest = vertices;
        foreach (var piece in pieces)
        {
            piece.Mesh.Vertices.CopyTo(rest);
            rest = rest[piece.Mesh.VertexCount..];
        }

        return vertices;
    }

    private static int[] JoinIndices(FigurePiece[] pieces)
    {
        var indices = new int[pieces.Sum(piece => piece.Mesh.Indices.Length)];
        int next = 0, offset = 0;
        foreach (var piece in pieces)
        {
            // With 24 vertices in the first piece, index 0 of the second becomes 24.
            foreach (int index in piece.Mesh.Indices)
                indices[next++] = index + offset;
            offset += piece.Mesh.VertexCount;
        }

        return indices;
    }

    private void Pose()
    {
        _posedVersion = Version;
        // Drawing applies the figure's placement again, so it is taken out of the joints' matrices
        // here: a figure at 10 with a joint at 12 gets that piece at 2.
        Matrix4x4.Invert(_figure.Placement, out var toFigure);
        Span<Vertex> rest = _posed;
        for (int i = 0; i < _figure.Pieces.Length; i++)
        {
            var (joint, slot, mesh) = _figure.Pieces[i];
            Place(mesh.Vertices, rest, _figure.Joints[joint].Matrix * toFigure);

            // A slot past the end, or one without a material, gives white, which leaves the vertex
            // colours as they are.
            var tint = (slot < _figure.Materials.Length ? _figure.Materials[slot]?.Color : null) ?? Color.White;
            if (_tints[i] != tint)
                Tint(mesh.Vertices, rest, tint);
            _tints[i] = tint;
            rest = rest[mesh.VertexCount..];
        }
    }
}
