/*
 * Turns the collected quads of the user interface into draw calls. Prepare may collect a frame
 * early, so that the scene can leave out what the screens hide; Draw uses that list, or collects
 * one itself if there was no Prepare. It then uploads the vertices and the changed rows of the
 * atlas, and draws each batch with a program chosen by its paint and its clipping. Blending and
 * the scissor test are on only during those draws.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Turnout.Platform.UI;

namespace Turnout.Desktop;

/// <summary>Draws the screens over whatever is in the bound target, with a draw for each batch.</summary>
internal sealed unsafe class UiPainter : IDisposable
{
    /// <summary>
    /// Pictures are bound to unit 0, so the atlas can stay bound here through all the batches.
    /// </summary>
    private const int AtlasUnit = 3;

    /// <summary>
    /// Floats in each attribute, in the order of the fields of UiVertex. Together they make 16
    /// floats, or 64 bytes, and a change to either must be matched in the other.
    /// </summary>
    private static readonly int[] AttributeSizes = [2, 2, 4, 4, 4];
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2, so a quad's four vertices
    /// must go round its edge in order.
    /// </summary>
    private static readonly uint[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly UiDrawList _list = new();
    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly Dictionary<(UiPaint? SolePaint, bool Clipped), ShaderProgram> _programs = [];
    private readonly uint _layout, _vertices, _indices, _atlas;
    /// <summary>
    /// How many quads the index buffer covers at present.
    /// </summary>
    private int _quadCapacity;
    private bool _collected;

    public UiPainter(GL gl, TextureCache textures)
    {
        (_gl, _textures) = (gl, textures);
        _atlas = GlTexture.CreateSmooth(gl);
        // Null reserves the storage without filling it; UploadAtlas brings the pixels later.
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.R8, Atlas.Side, Atlas.Side, 0, GLEnum.Red, GLEnum.UnsignedByte, null);

        (_layout, _vertices, _indices) = (gl.Make(CardKind.VertexArray), gl.Make(CardKind.Buffer), gl.Make(CardKind.Buffer));
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this index buffer and the attributes below, but not the array
        // buffer binding. That is why UploadQuads binds _vertices again and GrowIndices binds
        // nothing.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        // The step adds the size of the attribute just described before moving on, giving offsets
        // of 0, 8, 16, 32 and 48 bytes.
        for (int i = 0, offset = 0; i < AttributeSizes.Length; offset += AttributeSizes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, AttributeSizes[i], GLEnum.Float, false, (uint)sizeof(UiVertex), (void*)offset);
        }

        gl.BindVertexArray(0);
    }

    /// <summary>Lays out the screens of the coming frame, which <see cref="Draw"/> then draws.</summary>
    /// <returns>Where they hide what is drawn beneath them.</returns>
    public ReadOnlySpan<Box> Prepare(UiSystem ui)
    {
        _list.Collect(ui);
        _collected = true;
        return _list.Hidden.Boxes;
    }

    public void Draw(UiSystem ui)
    {
        if (!_collected)
            _list.Collect(ui);

        // Cleared before the early return, so that a frame without batches does not make the next
        // one reuse an old list.
        _collected = false;
        if (_list.Batches.IsEmpty)
            return;

        _gl.BindVertexArray(_layout);
        UploadQuads();
        UploadAtlas();
        _gl.Enable(EnableCap.Blend);
        // The target's alpha is kept as it was: none of the new alpha and the whole of the old.
        _gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
        _gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in _list.Batches)
            DrawBatch(batch);

        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
        _gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();

        _gl.Delete(CardKind.VertexArray, _layout);
        _gl.Delete(CardKind.Buffer, _vertices);
        _gl.Delete(CardKind.Buffer, _indices);
        _gl.Delete(CardKind.Texture, _atlas);
    }

    private void DrawBatch(in UiBatch batch)
    {
        var (box, radius, sideFade) = batch.Clip;
        // Both edges are rounded, rather than the corner and the size, so boxes that share an edge
        // meet on the same pixel. From 10.4 to 20.6 becomes 10 to 21, a size of 11. An inverted
        // box is held at zero, as a negative size would become huge when cast to uint.
        var corner = Vector2.Round(box.Min);
        var size = Vector2.Max(Vector2.Round(box.Max) - corner, Vector2.Zero);
        _gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        // A plain rectangle is cut by the scissor alone; only rounded corners or a side fade need
        // the costlier variant.
        var program = Use(batch.SolePaint, clipped: radius + sideFade > 0);
        program.Set("window", _list.WindowSize);
        program.Set("clip", new Vector4(box.Center, box.Size.X / 2, box.Size.Y / 2));
        program.Set("clipEdge", new Vector2(radius, sideFade));
        if (batch.Picture != null)
            _textures.Bind(batch.Picture);

        // A byte offset into the indices: quad 10 starts at 10 * 6 * 4 = 240.
        var first = batch.FirstQuad * QuadCorners.Length * sizeof(uint);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.QuadCount * QuadCorners.Length), GLEnum.UnsignedInt, (void*)first);
    }

    private ShaderProgram Use(UiPaint? solePaint, bool clipped)
    {
        if (!_programs.TryGetValue((solePaint, clipped), out var program))
        {
            // The null entries are dropped by OfType below, so a batch without a sole paint or
            // clipping compiles with no defines.
            string?[] defines = [solePaint is { } paint ? $"SOLE_PAINT {(int)paint}.0" : null, clipped ? "CLIPPED" : null];
            _programs[(solePaint, clipped)] = program = ShaderProgram.Load(_gl, "ui", "ui", defines.OfType<string>());
            program.Use();
            // The sampler's unit stays with the program, so setting it once after linking is
            // enough.
            program.Set("atlas", AtlasUnit);
        }

        program.Use();
        return program;
    }

    private void UploadQuads()
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(_list.Vertices), BufferUsageARB.StreamDraw);
        // Four vertices make a quad, so half the number of vertices is twice the quads needed: 400
        // vertices are 100 quads, and the buffer grows to 200.
        if (_list.Vertices.Length > _quadCapacity * 4)
            GrowIndices(_list.Vertices.Length / 2);
    }

    private void GrowIndices(int quads)
    {
        _quadCapacity = quads;
        // Quad 2 gets 8, 9, 10, 8, 10, 11. The pattern depends on nothing but the quad's number,
        // so it outlasts the frame.
        uint[] indices =
            [.. Enumerable.Range(0, quads).SelectMany(quad => QuadCorners.Select(corner => (uint)quad * 4 + corner))];
        // This fills the index buffer of the bound vertex array, so _layout must be bound, as it
        // is in Draw.
        _gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    private void UploadAtlas()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + AtlasUnit);
        _gl.BindTexture(TextureTarget.Texture2D, _atlas);
        // When no rows have changed, the upload is skipped and the texture stays as it is.
        if (_list.Atlas.TakeChangedRows() is (var first, > 0 and var count))
        {
            // A pixel is one byte, so row first begins first * Atlas.Side bytes in. Whole rows are
            // sent, even if little in them changed.
            var rows = _list.Atlas.Pixels[(first * Atlas.Side)..];
            _gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, first, Atlas.Side, (uint)count, GLEnum.Red, GLEnum.UnsignedByte, rows);
        }

        _gl.ActiveTexture(TextureUnit.Texture0);
    }
}
