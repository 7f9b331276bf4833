/*
 * Wraps a framebuffer together with the renderbuffers made for it. The public constructor makes
 * both colour and depth, Over draws into a texture that it is given and adds depth, and Window
 * stands for the window's own framebuffer. Samples drawn into a multisampled target reach a plain
 * one through CopyTo. Dispose deletes the renderbuffers listed in _buffers, but not the texture
 * given to Over.
 */
using Silk.NET.OpenGL;
using Turnout.Platform.Graphics;

namespace Turnout.Desktop;

/// <summary>Somewhere to draw: colour and depth of one size.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly List<uint> _buffers = [];

    /// <param name="samples">0 for no multisampling.</param>
    public RenderTarget(GL gl, PixelSize size, int samples) : this(gl, size, samples, gl.Make(CardKind.Framebuffer))
    {
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    /// <summary>
    /// Stores the values and attaches nothing, so that each way of making a target can choose its
    /// own attachments.
    /// </summary>
    private RenderTarget(GL gl, PixelSize size, int samples, uint framebuffer) =>
        (_gl, Size, Samples, _framebuffer) = (gl, size, samples, framebuffer);

    public PixelSize Size { get; }
    public int Samples { get; }

    /// <summary>
    /// Framebuffer 0 is the window's own in OpenGL and brings its colour and depth with it.
    /// </summary>
    public static RenderTarget Window(GL gl, PixelSize size) => new(gl, size, 0, 0);

    public static RenderTarget Over(GL gl, uint texture, PixelSize size)
    {
        var target = new RenderTarget(gl, size, 0, gl.Make(CardKind.Framebuffer));
        // Attach leaves the new framebuffer bound, and the next call relies on that to hang the
        // texture on it.
        target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
        return target;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        // The viewport is not part of a framebuffer, so without this line the size of the target
        // bound before would still apply.
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Scales the picture into another target, or resolves its samples into one of the same size.</summary>
    public void CopyTo(RenderTarget other)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other._framebuffer);
        // Resolving samples needs equal sizes, and there Nearest copies pixel for pixel. A picture
        // of 1920 by 1080 going into 960 by 540 is filtered with Linear. Depth is not copied.
        _gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, other.Size.Width, other.Size.Height,
            ClearBufferMask.ColorBufferBit, Size == other.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    public void ReadInto(Span<Pixel> pixels)
    {
        // The span must have room for Width * Height pixels. A multisampled target cannot be read
        // like this and has to be resolved with CopyTo first. Rows arrive from the bottom up.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // Blending leaves whatever it likes in alpha.
        foreach (ref Pixel pixel in pixels)
            pixel = pixel with { A = byte.MaxValue };
    }

    public void Dispose()
    {
        _gl.Delete(CardKind.Framebuffer, _framebuffer);
        _buffers.ForEach(buffer => _gl.Delete(CardKind.Renderbuffer, buffer));
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        _buffers.Add(_gl.Make(CardKind.Renderbuffer));
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _buffers[^1]);
        // A count of 0 gives ordinary storage. Colour and depth must have the same count, or the
        // framebuffer is incomplete.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Size.Width,
            (uint)Size.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, _buffers[^1]);
    }
}
