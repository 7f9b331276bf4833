namespace Turnout.Platform.Graphics;

/// <summary>
/// Collects shapes into one mesh. <see cref="At(Vector3)"/>, <see cref="Turned"/> and their kin return another builder that
/// draws into the same mesh from another place, so a model is a function of a builder: <c>Bench(mesh.At(3, 0, 2).Turned(90))</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float DefaultCreaseDegrees = 40;
    private const float GroundShadeHeight = 2.5f;
    private const float GroundShadeBrightness = 0.78f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _mirrored;
    private float _creaseDegrees = DefaultCreaseDegrees;
    private float? _groundLevel;

    /// <summary>From this builder's space to the mesh's.</summary>
    public Matrix4x4 Placement { get; private set; } = Matrix4x4.Identity;

    /// <summary>Draws round shapes with visible facets.</summary>
    public MeshBuilder Faceted => SmoothUpTo(0);

    /// <summary>Rounds off the light over every edge of lathes, lofts and extrusions.</summary>
    public MeshBuilder Smooth => SmoothUpTo(180);

    /// <summary>Darkens walls towards this builder's height 0, as if less light reached where they meet the ground.</summary>
    public MeshBuilder Grounded
    {
        get
        {
            var view = View();
            view._groundLevel = Placement.Translation.Y;
            return view;
        }
    }

    public static Mesh Build(Action<MeshBuilder> model)
    {
        var mesh = new MeshBuilder();
        model(mesh);
        return mesh.ToMesh();
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position) => Placed(Matrix4x4.CreateTranslation(position));

    /// <summary>About y: 90 degrees turn +z to +x.</summary>
    public MeshBuilder Turned(float degrees) => Placed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>About x: 90 degrees tip +y over to +z.</summary>
    public MeshBuilder Pitched(float degrees) => Placed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>About z: 90 degrees lift +x up to +y.</summary>
    public MeshBuilder Rolled(float degrees) => Placed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Lays this builder's +y along the axis, for a lathe that lies on its side.</summary>
    public MeshBuilder Along(Axis axis) => axis switch
    {
        Axis.X => Rolled(-90),
        Axis.Z => Pitched(90),
        _ => this,
    };

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>A negative factor mirrors; faces still point outwards.</summary>
    public MeshBuilder Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Placed(Matrix4x4 placement)
    {
        var view = View();
        view.Placement = placement * Placement;
        view._mirrored = view.Placement.GetDeterminant() < 0;
        Matrix4x4.Invert(view.Placement, out var inverse);
        view._normalPlacement = Matrix4x4.Transpose(inverse);
        return view;
    }

    /// <summary>Faces that meet at a smaller angle than this are lit as one curved surface.</summary>
    public MeshBuilder SmoothUpTo(float degrees)
    {
        var view = View();
        view._creaseDegrees = degrees;
        return view;
    }

    /// <summary>Draws the half as it is, and again on the other side of x = 0.</summary>
    public void MirroredInX(Action<MeshBuilder> half)
    {
        half(this);
        half(Scaled(-1, 1, 1));
    }

    /// <summary>Draws the half as it is, and again on the other side of z = 0.</summary>
    public void MirroredInZ(Action<MeshBuilder> half)
    {
        half(this);
        half(Scaled(1, 1, -1));
    }

    /// <summary>Draws the part several times at equal turns about y.</summary>
    public void Around(int count, Action<MeshBuilder> part)
    {
        for (int i = 0; i < count; i++)
            part(Turned(360f * i / count));
    }

    /// <summary>Draws the part several times at equal steps, the first at one point and the last at the other.</summary>
    public void Row(int count, Vector3 from, Vector3 to, Action<MeshBuilder> part)
    {
        for (int i = 0; i < count; i++)
            part(At(Vector3.Lerp(from, to, count == 1 ? 0.5f : (float)i / (count - 1))));
    }

    /// <summary>Copies a finished mesh in.</summary>
    public void Add(Mesh mesh)
    {
        int first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(new Finish(vertex.Color, vertex.Surface), vertex.Position, vertex.Normal, vertex.Uv);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    // A shallow copy shares the two lists.
    private MeshBuilder View() => (MeshBuilder)MemberwiseClone();

    private int AddVertex(Finish finish, Vector3 position, Vector3 normal, Vector2 uv)
    {
        position = Vector3.Transform(position, Placement);
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, _normalPlacement));
        if (_groundLevel is { } ground && finish.Surface != Surface.Glow)
        {
            float openness = Math.Clamp(MathF.Max((position.Y - ground) / GroundShadeHeight, normal.Y), 0, 1);
            finish = finish.Shaded(float.Lerp(GroundShadeBrightness, 1, openness));
        }
        _vertices.Add(new Vertex(position, normal, finish.Color, uv, finish.Surface));
        return _vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c) => _indices.AddRange(_mirrored ? [a, c, b] : [a, b, c]);
}
