using Silk.NET.OpenGL;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;
using Texture = Turnout.Platform.Graphics.Texture;

namespace Turnout.Desktop;

/// <summary>
/// Draws with OpenGL 3.3. After a frame's scene, the window is bound with a full viewport, and depth test, culling and blending
/// are off: whatever is drawn next lies on top, at the window's real density.
/// </summary>
public sealed class GlDisplay : IDisplay, IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly Func<PixelSize> _windowPixels;
    private readonly bool _offScreen;
    private readonly MeshCache _meshes;
    private readonly ScenePainter _painter;
    private readonly UiPainter _uiPainter;
    private readonly EdgeSmoother? _smoother;
    private RenderTarget? _window;
    private RenderTarget? _multisampled;
    private RenderTarget? _resolved;
    private RenderTarget? _multisampledForTextures;

    /// <param name="offScreen">Draws into a stand-in for the window, which need not be shown nor be of that size.</param>
    public GlDisplay(GL gl, Func<PixelSize> windowPixels, bool offScreen = false)
    {
        (_gl, _windowPixels, _offScreen) = (gl, windowPixels, offScreen);
        Textures = new TextureCache(gl);
        _meshes = new MeshCache(gl);
        bool isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
        _smoother = isSoftware ? new EdgeSmoother(gl) : null;
        _painter = new ScenePainter(gl, new ShaderLibrary(gl, isSoftware), Textures, _meshes);
        _uiPainter = new UiPainter(gl, Textures);
    }

    public PixelSize Size => _windowPixels();
    public TextureCache Textures { get; }

    /// <summary>Leaves the window alone, so that frames can be wound quickly. Cameras still draw into their textures.</summary>
    public bool SkipsWindow { get; set; }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int HeldObjects => _meshes.Count + Textures.Count;

    /// <summary>Everything that the renderer has made on the graphics card and not yet deleted.</summary>
    public CardObjects CardObjects => CardLedger.Count(_gl);

    public void Draw(DrawList list)
    {
        if (list.Target is { } texture)
            DrawInto(Textures.TargetOf(texture), list, ref _multisampledForTextures);
        else if (!SkipsWindow)
            DrawWindow(list);
    }

    public ReadOnlySpan<Box> Prepare(UiSystem screens) => SkipsWindow ? [] : _uiPainter.Prepare(screens);

    public void Draw(UiSystem screens)
    {
        if (!SkipsWindow)
            _uiPainter.Draw(screens);
    }

    public void Clear()
    {
        if (SkipsWindow)
            return;

        EndFrame();
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ReadBack(Texture target) => Textures.TargetOf(target).ReadInto(target.Pixels);

    /// <summary>What has been drawn into the window.</summary>
    public Texture Capture()
    {
        var picture = new Texture(Size.Width, Size.Height);
        Window().ReadInto(picture.Pixels);
        return picture;
    }

    public void Dispose()
    {
        IDisposable?[] parts =
            [_window, _multisampled, _resolved, _multisampledForTextures, _smoother, _painter, _uiPainter, _meshes, Textures];
        foreach (IDisposable? part in parts)
            part?.Dispose();
    }

    private void DrawWindow(DrawList list)
    {
        RenderTarget window = Window();

        // Samples resolve only into a buffer of their own size and format, which a window's need not be.
        bool direct = list.Size == window.Size && (_smoother is not null || list.Quality == QualityLevel.Low);
        RenderTarget picture = direct ? window : Fitted(ref _resolved, list.Size, 0);
        ReadOnlySpan<Box> hidden = list.Hidden.Boxes;
        if (_smoother is not null && list.Quality != QualityLevel.Low)
        {
            _painter.Draw(list, _smoother.Rough(list.Size), hidden);
            _smoother.SmoothInto(picture, hidden);
        }
        else
        {
            DrawInto(picture, list, ref _multisampled, hidden);
        }

        if (!direct)
            picture.CopyTo(window);
        EndFrame();
    }

    private void DrawInto(RenderTarget target, DrawList list, ref RenderTarget? multisampled, ReadOnlySpan<Box> hidden = default)
    {
        if (list.Quality == QualityLevel.Low)
        {
            _painter.Draw(list, target, hidden);
            return;
        }

        _painter.Draw(list, Fitted(ref multisampled, target.Size, Samples), hidden);
        multisampled!.CopyTo(target);
    }

    private void EndFrame()
    {
        _meshes.EndFrame();
        Textures.EndFrame();
        Window().Bind();
    }

    private RenderTarget Window()
    {
        if (_offScreen)
            return Fitted(ref _window, Size, 0);
        return _window?.Size == Size ? _window : _window = RenderTarget.Window(_gl, Size);
    }

    private RenderTarget Fitted(ref RenderTarget? target, PixelSize size, int samples)
    {
        if (target?.Size == size)
            return target;

        target?.Dispose();
        return target = new RenderTarget(_gl, size, samples);
    }
}
