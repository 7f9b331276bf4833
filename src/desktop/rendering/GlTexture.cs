/*
 * Holds a texture's copy on the graphics card and brings it up to date lazily: Bind compares
 * versions and uploads the source's pixels only when they differ. AsTarget lets the same texture
 * be drawn into, through a render target that is made once and kept.
 */
using Silk.NET.OpenGL;
using Texture = Turnout.Platform.Graphics.Texture;

namespace Turnout.Desktop;

/// <summary>A texture on the graphics card.</summary>
public sealed class GlTexture : IDisposable
{
    private readonly GL _gl;
    private readonly Texture _source;
    private readonly uint _handle;
    private RenderTarget? _target;
    private int _version = -1;

    internal GlTexture(GL gl, Texture source) => (_gl, _source, _handle) = (gl, source, CreateSmooth(gl));

    public void Dispose()
    {
        _target?.Dispose();
        _gl.Delete(CardKind.Texture, _handle);
    }

    /// <summary>Makes and binds an empty texture that is filtered and does not repeat.</summary>
    internal static uint CreateSmooth(GL gl)
    {
        uint handle = gl.Make(CardKind.Texture);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // The default filter expects mipmaps, and a texture with only level 0 would then count as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return handle;
    }

    internal void Bind()
    {
        _gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_version == _source.Version)
            return;

        _version = _source.Version;
        // Replaces the whole image, including whatever was drawn into it through AsTarget.
        _gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)_source.Width, (uint)_source.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, _source.Bytes);
    }

    internal RenderTarget AsTarget()
    {
        // Gives the texture its storage before a render target is put over it.
        Bind();
        return _target ??= RenderTarget.Over(_gl, _handle, (_source.Width, _source.Height));
    }
}
