using Silk.NET.OpenGL;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Desktop;

/// <summary>
/// Takes the jaggedness out of a finished picture. It stands in for multisampling on a software rasteriser, which shades even
/// hidden faces in a multisampled target and so takes three times as long.
/// </summary>
internal sealed unsafe class EdgeSmoother(GL gl) : IDisposable
{
    private readonly ShaderProgram _program = ShaderProgram.Load(gl, "screen", "smooth", []);
    private readonly uint _texture = GlTexture.CreateSmooth(gl);
    private readonly uint _noVertices = gl.Make(CardKind.VertexArray);
    private RenderTarget? _rough;

    /// <summary>Where to draw the picture that is to be smoothed.</summary>
    public RenderTarget Rough(PixelSize size)
    {
        if (_rough?.Size == size)
            return _rough;

        _rough?.Dispose();
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        return _rough = RenderTarget.Over(gl, _texture, size);
    }

    /// <param name="target">Of the same size as the rough picture.</param>
    /// <param name="hidden">Boxes that the screens hide, which are left black.</param>
    public void SmoothInto(RenderTarget target, ReadOnlySpan<Box> hidden = default)
    {
        target.Bind();
        bool leavesOut = !hidden.IsEmpty;
        if (leavesOut)
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
            HiddenMarks.Mark(gl, hidden, alsoColor: true);
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.DepthMask(false);
        }

        _program.Use();
        _program.Set("texel", new Vector2(1f / target.Size.Width, 1f / target.Size.Height));
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        if (leavesOut)
        {
            gl.DepthMask(true);
            gl.Disable(EnableCap.DepthTest);
        }
    }

    public void Dispose()
    {
        _rough?.Dispose();
        _program.Dispose();
        gl.Delete(CardKind.Texture, _texture);
        gl.Delete(CardKind.VertexArray, _noVertices);
    }
}
