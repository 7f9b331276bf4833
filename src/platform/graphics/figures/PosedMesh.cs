namespace Turnout.Platform.Graphics;

/// <summary>One figure's pieces as a single mesh. They are moved into their pose only when somebody reads the vertices.</summary>
internal sealed class PosedMesh : Mesh
{
    private readonly FigureRenderer _figure;
    private readonly Vertex[] _posed;
    private readonly Color?[] _tints;
    private int _posedVersion = -1;

    public PosedMesh(FigureRenderer figure) : this(figure, Join([.. figure.Pieces.Select(piece => piece.Mesh)]))
    {
    }

    private PosedMesh(FigureRenderer figure, Mesh whole) : this(figure, whole.Vertices.ToArray(), whole.Indices.ToArray())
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
        for (int i = 0; i < model.Length; i++)
            posed[i].Color = model[i].Color * tint;
    }

    private void Pose()
    {
        _posedVersion = Version;
        Matrix4x4.Invert(_figure.Placement, out var toFigure);
        Span<Vertex> rest = _posed;
        for (int i = 0; i < _figure.Pieces.Length; i++)
        {
            var (joint, slot, mesh) = _figure.Pieces[i];
            Place(mesh.Vertices, rest, _figure.Joints[joint].Matrix * toFigure);

            var tint = (slot < _figure.Materials.Length ? _figure.Materials[slot]?.Color : null) ?? Color.White;
            if (_tints[i] != tint)
                Tint(mesh.Vertices, rest, tint);
            _tints[i] = tint;
            rest = rest[mesh.VertexCount..];
        }
    }
}
