using Turnout.Desktop;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>The real renderer behind a hidden window. Frames cost no drawing unless they are asked for here.</summary>
public sealed class Darkroom : IDisposable
{
    private readonly Window _window = new("Turnout", Window.MinimumWidth, Window.MinimumHeight, hidden: true);

    public Darkroom(PixelSize size)
    {
        Size = size;
        Display = new GlDisplay(_window.Gl, () => Size, offScreen: true) { SkipsWindow = true };
    }

    public PixelSize Size { get; set; }

    public GlDisplay Display { get; }

    /// <summary>Runs one frame and draws it to the last pixel.</summary>
    public void DrawFrame(Playthrough game)
    {
        Display.SkipsWindow = false;
        game.RunFrames();
        Display.SkipsWindow = true;
        _window.Gl.Finish();
    }

    /// <summary>Runs one frame and gives its picture.</summary>
    public Texture Photograph(Playthrough game)
    {
        DrawFrame(game);
        return Display.Capture();
    }

    public void Dispose()
    {
        Display.Dispose();
        _window.Dispose();
    }
}
