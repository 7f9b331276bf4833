using Turnout.Platform.Input;

namespace Turnout.Desktop;

/// <summary>Logs what the game saw and shows, for a script that plays it through its window.</summary>
internal sealed class ScreenTrace(App app)
{
    private string _screen = "";

    public void Record()
    {
        string screen = $"Screen {app.Graphics.ScreenSize.Width}x{app.Graphics.ScreenSize.Height}";
        if (screen != _screen)
            app.Log.Info(_screen = screen);

        foreach (Touch touch in app.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                app.Log.Info($"Touch at {(int)touch.Position.X},{(int)touch.Position.Y}.");
        }
    }
}
