using Turnout.Platform.UI;

namespace Turnout.Platform.Graphics;

/// <summary>Keeps track of an app's cameras, lights and renderers, and has the display draw them once a frame.</summary>
public sealed class GraphicsSystem(App app, IDisplay display)
{
    private readonly DrawListBuilder _builder = new();
    private readonly Atmosphere _clearDay = new();
    private readonly List<Renderer> _changed = [];
    private DrawCounts _counting;

    public QualityLevel Quality { get; set; } = QualityLevel.Normal;

    /// <summary>The window in real pixels. Screen positions are counted in these, from the bottom left.</summary>
    public PixelSize ScreenSize => display.Size;

    /// <summary>When set, the scene is drawn at most this many lines high and scaled into the window.</summary>
    public int? MaxLines { get; set; }

    /// <summary>The size of the picture that is scaled into the window.</summary>
    public PixelSize Resolution => MaxLines is int lines && lines < ScreenSize.Height
        ? new PixelSize((int)MathF.Round((float)ScreenSize.Width / ScreenSize.Height * lines), lines)
        : ScreenSize;

    public Atmosphere Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : _clearDay;

    /// <summary>The camera that has the screen.</summary>
    public Camera? ScreenCamera
    {
        get
        {
            Camera? top = null;
            foreach (Camera camera in Cameras)
            {
                if (camera.Target is null && (top is null || camera.Order >= top.Order))
                    top = camera;
            }

            return top;
        }
    }

    /// <summary>What the last frame took, over all cameras and with the shadows.</summary>
    public DrawCounts LastFrame { get; private set; }

    /// <summary>How many of each kind it keeps track of.</summary>
    public (int Renderers, int Lights, int Cameras, int Emitters) Tracked =>
        (Renderers.Members.Length, Lights.Members.Length, Cameras.Count, Emitters.Count);

    internal Roster<Renderer> Renderers { get; } = new();
    internal Roster<Light> Lights { get; } = new();
    internal List<ParticleEmitter> Emitters { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<Atmosphere> Atmospheres { get; } = [];

    /// <summary>Fetches what a camera drew into a texture into its pixels.</summary>
    public void ReadBack(Texture target) => display.ReadBack(target);

    /// <summary>
    /// Draws every camera's picture, the screen's last, and tells renderers that came into or went out of sight.
    /// </summary>
    public void Draw()
    {
        ReadOnlySpan<Box> hidden = display.Prepare(app.UI);
        foreach (Camera camera in Cameras)
        {
            if (camera.Target is not null)
                Render(camera);
        }

        if (ScreenCamera is { } screenCamera)
            Render(screenCamera, hidden);
        else
            display.Clear();

        display.Draw(app.UI);
        (LastFrame, _counting) = (_counting, default);
        TellVisibility();
    }

    internal void AdvanceParticles(float seconds)
    {
        // From the end, since a behaviour that is hit may switch emitters off.
        for (int i = Emitters.Count - 1; i >= 0 && seconds > 0; i = Math.Min(i, Emitters.Count) - 1)
            Emitters[i].Advance(seconds);
    }

    internal void Render(Camera camera, ReadOnlySpan<Box> hidden = default)
    {
        if (!display.Shows)
        {
            DrawListBuilder.MarkSeen(this, camera);
            return;
        }

        DrawList list = _builder.Build(this, camera, app.Clock, hidden);
        _counting += list.Counts;
        display.Draw(list);
    }

    internal void Remove(Renderer renderer)
    {
        Renderers.Remove(renderer);
        renderer.SeenThisFrame = false;
        SetVisible(renderer, false);
    }

    private void TellVisibility()
    {
        // Gathered first, since a behaviour that is told may switch renderers on and off.
        foreach (Renderer renderer in Renderers.Members)
        {
            if (renderer.SeenThisFrame != renderer.IsVisible)
                _changed.Add(renderer);
            else
                renderer.SeenThisFrame = false;
        }

        foreach (Renderer renderer in _changed)
        {
            SetVisible(renderer, renderer.SeenThisFrame);
            renderer.SeenThisFrame = false;
        }

        _changed.Clear();
    }

    private static void SetVisible(Renderer renderer, bool visible)
    {
        if (renderer.IsVisible == visible)
            return;

        renderer.IsVisible = visible;
        renderer.Owner.Notify(visible, static (behaviour, visible) => behaviour.RaiseVisibilityChanged(visible));
    }
}
