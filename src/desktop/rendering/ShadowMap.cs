/*
 * Renders casters from the sun into a depth texture, which the lit shaders then compare against.
 * The constructor sets up the texture and a framebuffer with nothing but depth. Draw leaves that
 * framebuffer and its viewport bound, so the caller must bind its own target afterwards, and the
 * depth mask must be on when it is called.
 */
using Silk.NET.OpenGL;
using Turnout.Platform.Graphics;

namespace Turnout.Desktop;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>
    /// ShaderLibrary points the shadowMap sampler at this unit, so nothing else may be bound there
    /// while the scene is drawn.
    /// </summary>
    public const int Unit = 1;

    /// <summary>
    /// Pushes depth back in proportion to a face's slope, and ConstantBias by a number of smallest
    /// depth steps. Too little makes lit faces shadow themselves; too much parts shadows from their
    /// casters.
    /// </summary>
    private const float SlopeBias = 1.2f;
    private const float ConstantBias = 6;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _texture;
    private readonly uint _framebuffer;

    public ShadowMap(GL gl)
    {
        (_gl, _program, _framebuffer) = (gl, ShaderProgram.Load(gl, "shadow"), gl.Make(CardKind.Framebuffer));
        _texture = GlTexture.CreateSmooth(gl);
        // Sampling now returns the outcome of a comparison instead of a depth, so the shader has
        // to read it through a shadow sampler.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, ShadowFrame.Texels, ShadowFrame.Texels, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _texture, 0);
        // There is no colour attachment, and a framebuffer that still named one to draw to or read
        // from would be incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Draws the casters and leaves the map bound to its <see cref="Unit"/>.</summary>
    public void Draw(in Viewpoint sun, DrawPass casters, MeshCache meshes)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, ShadowFrame.Texels, ShadowFrame.Texels);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(SlopeBias, ConstantBias);

        // A caster nearer to the sun than the map reaches is pressed flat against it, not cut off.
        _gl.Enable(EnableCap.DepthClamp);
        _program.Use();
        _program.Set("worldToSun", FrameUniforms.ToGlClip(sun));
        meshes.Begin(casters);
        foreach (ref readonly Batch batch in casters.Batches)
            meshes.Draw(casters, batch);
        // Both are switched off again, or the scene's own passes would be drawn with shifted and
        // clamped depth.
        _gl.Disable(EnableCap.DepthClamp);
        _gl.Disable(EnableCap.PolygonOffsetFill);

        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        // Material textures are bound to the active unit, so leaving this one active would let
        // them replace the map.
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        _gl.Delete(CardKind.Framebuffer, _framebuffer);
        _gl.Delete(CardKind.Texture, _texture);
        _program.Dispose();
    }
}
