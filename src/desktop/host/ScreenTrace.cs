using System.Diagnostics;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Desktop;

/// <summary>
/// Logs what a script needs to play the game through its window: each touch with what it fell on, and, whenever that
/// changes, the controls that are at rest and within reach, as in "Screen 640x360|Start@320,90|Exit@600,30". After each
/// scene opens it logs what the program holds, so that a script can tell what grows from round to round.
/// </summary>
internal sealed class ScreenTrace
{
    private const int FramesBetweenLooks = 4;

    private readonly App _app;
    private readonly GlDisplay _display;
    private string[] _controls = [];
    private string _screen = "";
    private bool _sceneOpened;

    public ScreenTrace(App app, GlDisplay display)
    {
        (_app, _display) = (app, display);
        app.Scenes.Loaded += _ => _sceneOpened = true;
    }

    public void Record()
    {
        foreach (Touch touch in _app.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                _app.Log.Info($"Touch at {Text(touch.Position)} on {_app.UI.AreaAt(touch.Position)?.Owner.Name ?? "nothing"}.");
        }

        if (_sceneOpened)
            RecordHoldings();
        if (_app.Clock.FrameCount % FramesBetweenLooks == 0)
            RecordScreen();
    }

    private static string Text(Vector2 pixel) => $"{(int)pixel.X},{(int)pixel.Y}";

    // A full collection, so that only what is still reachable counts. It takes some milliseconds, which are logged too.
    private void RecordHoldings()
    {
        _sceneOpened = false;
        long started = Stopwatch.GetTimestamp();
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        double collecting = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        long committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        (long inUse, long free) = NativeHeap.Measure() ?? (-1024, -1024);
        _app.Log.Info($"Holding frame={_app.Clock.FrameCount} managedKb={managed / 1024} committedKb={committed / 1024} "
            + $"nativeKb={inUse / 1024} nativeFreeKb={free / 1024} {_display.CardObjects} collectedInMs={collecting:0}");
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
