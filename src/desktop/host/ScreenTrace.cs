using System.Diagnostics;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Desktop;

/// <summary>
/// Logs what a script needs to play the game through its window: each touch with what it fell on, and, whenever that
/// changes, the controls that are at rest and within reach, as in "Screen 640x360|Start@320,90|Exit@600,30". Once no scene
/// has opened for some seconds, it logs what the program holds, so that a script can tell what grows from round to round.
/// </summary>
internal sealed class ScreenTrace
{
    private const int FramesBetweenLooks = 4;

    // By then a scene has drawn its first frames, and the start of a drive, which is timed, is past.
    private static readonly TimeSpan s_quietBeforeHoldings = TimeSpan.FromSeconds(10);

    private readonly App _app;
    private readonly GlDisplay _display;
    private string[] _controls = [];
    private string _screen = "";
    private long? _sceneOpenedAt;

    public ScreenTrace(App app, GlDisplay display)
    {
        (_app, _display) = (app, display);
        app.Scenes.Loaded += _ => _sceneOpenedAt = Stopwatch.GetTimestamp();
    }

    public void Record()
    {
        foreach (Touch touch in _app.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                _app.Log.Info($"Touch at {Text(touch.Position)} on {_app.UI.AreaAt(touch.Position)?.Owner.Name ?? "nothing"}.");
        }

        if (_sceneOpenedAt is { } opened && Stopwatch.GetElapsedTime(opened) > s_quietBeforeHoldings)
            RecordHoldings();
        if (_app.Clock.FrameCount % FramesBetweenLooks == 0)
            RecordScreen();
    }

    private static string Text(Vector2 pixel) => $"{(int)pixel.X},{(int)pixel.Y}";

    // A full collection, so that only what is still reachable counts; it takes some milliseconds, which are logged too. The
    // renderer's copies of meshes and textures are told apart from the rest of what the graphics card holds: those that
    // go unused are deleted in time.
    private void RecordHoldings()
    {
        _sceneOpenedAt = null;
        long started = Stopwatch.GetTimestamp();
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        double collecting = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        long committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        (long inUse, long free) = NativeHeap.Measure() ?? (-1024, -1024);
        _app.Log.Info($"Holding frame={_app.Clock.FrameCount} managedKb={managed / 1024} committedKb={committed / 1024} "
            + $"nativeKb={inUse / 1024} nativeFreeKb={free / 1024} meshCopies={_display.HeldObjects - _display.Textures.Count} "
            + $"textureCopies={_display.Textures.Count} {_display.CardObjects} collectedInMs={collecting:0}");
    }

    private void RecordScreen()
    {
        string[] before = _controls;
        _controls =
        [
            .. _app.Scenes.FindAll<HitArea>().Where(_app.UI.CanReach)
                .Select(area => $"{area.Owner.Name}@{Text(area.Widget!.ScreenBox.Center)}"),
        ];

        (int width, int height) = _app.Graphics.ScreenSize;
        string screen = string.Join('|', [$"Screen {width}x{height}", .. _controls.Intersect(before)]);
        if (screen != _screen)
            _app.Log.Info(screen);
        _screen = screen;
    }
}
