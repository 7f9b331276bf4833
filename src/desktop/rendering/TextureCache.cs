using Silk.NET.OpenGL;
using Texture = Turnout.Platform.Graphics.Texture;

namespace Turnout.Desktop;

/// <summary>Keeps the graphics card's copy of each texture in step with its pixels.</summary>
public sealed class TextureCache(GL gl) : GpuCache<Texture, GlTexture>
{
    /// <summary>Binds a texture to the active unit.</summary>
    public void Bind(Texture texture) => CopyOf(texture).Bind();

    internal RenderTarget TargetOf(Texture texture) => CopyOf(texture).AsTarget();

    protected override GlTexture Create(Texture source) => new(gl, source);
}
