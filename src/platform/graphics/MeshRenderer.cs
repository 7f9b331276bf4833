namespace Turnout.Platform.Graphics;

/// <summary>Shows a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    private Bounds _bounds;
    private (Mesh? Mesh, int MeshVersion, int TransformVersion) _boundsOf;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each part of the mesh. A part without one is plainly lit in its vertex colours.</summary>
    public Material?[] Materials { get; set; } = [null];

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material? Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    public override Bounds Bounds
    {
        get
        {
            (Mesh?, int, int) state = (Mesh, Mesh?.Version ?? 0, Transform.Version);
            if (state != _boundsOf)
                (_boundsOf, _bounds) = (state, (Mesh?.Bounds ?? default).Transformed(Placement));
            return _bounds;
        }
    }

    internal override bool IsEmpty => Mesh is null || Mesh.VertexCount == 0;

    internal override Matrix4x4 Placement => Transform.Matrix;

    internal override Mesh MeshFor(in Viewpoint view) => Mesh!;

    internal override Material? MaterialOf(int part) => part < Materials.Length ? Materials[part] : null;
}
