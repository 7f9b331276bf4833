using Kinds = Turnout.Platform.Input.InputEvent.Kinds;

namespace Turnout.Platform.Input;

/// <summary>The touches, keys and axes of this frame, made from the events that the host has posted.</summary>
public sealed partial class InputState
{
    private readonly Queue<InputEvent> _waiting = new();
    private readonly TouchList _touches = new();
    private Switches _keys;

    public ReadOnlySpan<Touch> Touches => _touches.All;

    /// <summary>Where the mouse is, pressed or not; none while it is outside the window.</summary>
    public Vector2? Hover { get; private set; }

    /// <summary>Notches that the mouse wheel turned in this frame, away from the player positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether a key, a gamepad button or a finger went down in this frame.</summary>
    public bool AnyWentDown => _keys.AnyWentDown || _padButtons.AnyWentDown || Touches is [.., { Phase: TouchPhase.Began }];

    public bool IsHeld(Key key) => _keys.IsHeld((int)key);

    public bool WentDown(Key key) => _keys.WentDown((int)key);

    public bool WentUp(Key key) => _keys.WentUp((int)key);

    public void Post(InputEvent happened) => _waiting.Enqueue(happened);

    /// <summary>
    /// Takes the waiting events in order, up to the first that would undo one already taken. That one and those behind
    /// it wait for the next frame, so even the quickest tap is seen as a press and then a release.
    /// </summary>
    public void BeginFrame(float realSeconds)
    {
        _touches.BeginFrame();
        _keys.BeginFrame();
        _padButtons.BeginFrame();
        Wheel = 0;

        while (_waiting.TryPeek(out InputEvent next) && TryTake(next))
            _waiting.Dequeue();

        EaseLean(realSeconds);
    }

    private bool TryTake(InputEvent next)
    {
        switch (next.Kind)
        {
            case Kinds.FingerDown:
                return _touches.TryPress(next.Which, next.Position);
            case Kinds.FingerMove:
                return _touches.TryMove(next.Which, next.Position);
            case Kinds.FingerUp:
                return _touches.TryLift(next.Which, next.Position);
            case Kinds.Key:
                return next.Which == (int)Key.None || _keys.TrySet(next.Which, next.Amount > 0);
            case Kinds.PadButton:
                return _padButtons.TrySet(next.Which, next.Amount > 0);
            case Kinds.MouseMove:
                Hover = next.Position;
                return _touches.TryMove(next.Which, next.Position);
            case Kinds.MouseLeave:
                Hover = null;
                break;
            case Kinds.Wheel:
                Wheel += next.Amount;
                break;
            case Kinds.PadAxis:
                _padAxes[next.Which] = next.Amount;
                break;
        }

        return true;
    }
}
