using Turnout.Platform.Input;

namespace Turnout.Game.Vehicles;

/// <summary>A finger that turns the view. It has to come down in the middle of the screen, clear of the controls.</summary>
internal sealed class LookAround
{
    private const int Nobody = -1;
    private const float DegreesAcrossZone = 180;

    private int _fingerId = Nobody;
    private Vector2 _lastTouchPos;

    public bool IsHeld => _fingerId != Nobody;

    /// <summary>Whether the finger came down in this frame.</summary>
    public bool Began { get; private set; }

    /// <summary>
    /// How far the finger moved in this frame, in degrees right and up; none when it neither came down nor moved.
    /// </summary>
    public Vector2? Read(App app)
    {
        var screen = app.Graphics.ScreenSize;
        var fifth = screen.Width / 5;
        Vector2? turn = null;
        Began = false;
        foreach (var touch in app.Input.Touches)
        {
            var (x, y) = (touch.Position.X, touch.Position.Y);
            var inZone = x > fifth && x < 4 * fifth && y > Maths.RoundToInt(0.4f * screen.Height) && y < 4 * (screen.Height / 5);
            if (touch.Phase == TouchPhase.Began && !IsHeld && inZone)
            {
                (_fingerId, _lastTouchPos, Began) = (touch.Finger, touch.Position, true);
                return Vector2.Zero;
            }

            if (touch.Phase == TouchPhase.Moved && touch.Finger == _fingerId)
            {
                turn = (touch.Position - _lastTouchPos) * DegreesAcrossZone / (3 * fifth);
                _lastTouchPos = touch.Position;
            }
            else if (touch.Phase == TouchPhase.Ended)
            {
                Release();
            }
        }

        return turn;
    }

    public void Release() => _fingerId = Nobody;
}
