namespace Turnout.Platform.Graphics;

/// <summary>Shows a jointed figure in one draw call. Of its materials only the colours count.</summary>
public sealed class FigureRenderer : Renderer
{
    private PosedMesh? _mesh;
    private int _posedInFrame = -1;

    public required FigurePiece[] Pieces { get; init; }

    /// <summary>The first one is the middle of the figure.</summary>
    public required Transform[] Joints { get; init; }

    /// <summary>How far the figure can stretch from its middle.</summary>
    public float Reach { get; init; } = 1.2f;

    /// <summary>One for each slot. A piece without one keeps its vertex colours.</summary>
    public Material?[] Materials { get; init; } = [];

    public override Bounds Bounds => Bounds.Around(Joints[0].Position, new Vector3(2 * Reach));

    internal override bool IsEmpty => Pieces.Length == 0;

    internal override Matrix4x4 Placement => Transform.Matrix;

    internal override Mesh MeshFor(in Viewpoint view)
    {
        _mesh ??= new PosedMesh(this);
        if (_posedInFrame != App.Clock.FrameCount)
            _mesh.MarkMoved();
        _posedInFrame = App.Clock.FrameCount;
        return _mesh;
    }

    internal override Material? MaterialOf(int part) => null;
}
