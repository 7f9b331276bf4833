using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Desktop;

/// <summary>
/// Logs what a script needs to play the game through its window: each touch with what it fell on, and, whenever that
/// changes, the controls that are at rest and within reach, as in "Screen 640x360|Start@320,90|Exit@600,30".
/// </summary>
internal sealed class ScreenTrace(App app)
{
    private const int FramesBetweenLooks = 4;

    private string[] _controls = [];
    private string _screen = "";

    public void Record()
    {
        foreach (Touch touch in app.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                app.Log.Info($"Touch at {Text(touch.Position)} on {app.UI.AreaAt(touch.Position)?.Owner.Name ?? "nothing"}.");
        }

        if (app.Clock.FrameCount % FramesBetweenLooks == 0)
            RecordScreen();
    }

    private static string Text(Vector2 pixel) => $"{(int)pixel.X},{(int)pixel.Y}";

    private void RecordScreen()
    {
        string[] before = _controls;
        _controls =
        [
            .. app.Scenes.FindAll<HitArea>().Where(app.UI.CanReach)
                .Select(area => $"{area.Owner.Name}@{Text(area.Widget!.ScreenBox.Center)}"),
        ];

        (int width, int height) = app.Graphics.ScreenSize;
        string screen = string.Join('|', [$"Screen {width}x{height}", .. _controls.Intersect(before)]);
        if (screen != _screen)
            app.Log.Info(screen);
        _screen = screen;
    }
}
