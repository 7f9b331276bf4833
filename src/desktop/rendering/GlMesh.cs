/*
 * Keeps one mesh's vertices and indices in buffers, together with a vertex array that records how
 * to read them. The constructor only describes the layout; the data is sent by the first Bind, and
 * again by a later one once the source's version has changed. Bind must come before each draw,
 * because it also points the per-instance attributes at that draw's placements.
 */
using Silk.NET.OpenGL;
using Turnout.Platform.Graphics;

namespace Turnout.Desktop;

/// <summary>A mesh on the graphics card, with the attributes that mesh.glsl declares.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private const uint PlacementAttribute = 5;
    private const int PlacementRows = 3;

    private readonly GL _gl;
    private readonly Mesh _source;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// No upload has happened yet at -1.
    /// </summary>
    private int _version = -1;

    public GlMesh(GL gl, Mesh source)
    {
        (_gl, _source, _layout, _vertices, _indices) = (gl, source, gl.Make(CardKind.VertexArray), gl.Make(CardKind.Buffer), gl.Make(CardKind.Buffer));
        // Scanned only here, so later changes to the source's vertices leave both flags as they
        // were.
        foreach (ref readonly Vertex vertex in source.Vertices)
        {
            HasWindows |= vertex.Surface is Surface.Facade or Surface.Window or Surface.ShopWindow;
            HasFoliage |= vertex.Surface is Surface.Foliage or Surface.Bark;
        }

        gl.BindVertexArray(_layout);
        // The vertex array remembers this binding, so it has to be bound first; Upload relies on
        // that to reach the right index buffer.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        uint stride = (uint)sizeof(Vertex);
        // The offsets mirror the fields of Vertex: 12 + 12 + 8 bytes of floats, four bytes scaled
        // to 0..1, then one byte kept as an integer.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, 12);
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, stride, 24);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, 32);
        gl.VertexAttribIPointer(4, 1, VertexAttribIType.UnsignedByte, stride, 36);
        for (uint attribute = 0; attribute < PlacementAttribute + PlacementRows; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            // Attributes 0 to 4 advance with each vertex, 5 to 7 once per instance.
            gl.VertexAttribDivisor(attribute, attribute < PlacementAttribute ? 0u : 1u);
        }
    }

    public bool HasWindows { get; }

    public bool HasFoliage { get; }

    /// <summary>Readies the mesh for a draw that takes its placements from a buffer of transposed matrices.</summary>
    public void Bind(uint placements, int firstPlacement)
    {
        _gl.BindVertexArray(_layout);
        if (_version != _source.Version)
            Upload();

        // Comes after Upload, which binds the vertex buffer to the same target.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, placements);
        for (int row = 0; row < PlacementRows; row++)
        {
            // Placement 10, row 1 starts at byte 10 * 64 + 16 = 656. The fourth row is not sent.
            _gl.VertexAttribPointer(PlacementAttribute + (uint)row, 4, VertexAttribPointerType.Float, false,
                (uint)sizeof(Matrix4x4), firstPlacement * sizeof(Matrix4x4) + row * sizeof(Vector4));
        }
    }

    public void Dispose()
    {
        _gl.Delete(CardKind.VertexArray, _layout);
        _gl.Delete(CardKind.Buffer, _vertices);
        _gl.Delete(CardKind.Buffer, _indices);
    }

    private void Upload()
    {
        _version = _source.Version;
        // A version above 0 is taken as a sign that the mesh will keep changing.
        BufferUsageARB usage = _version > 0 ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _source.Vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, _source.Indices, usage);
    }
}
