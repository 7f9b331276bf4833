/*
 * Carries one input from the host to InputState, which queues it in Post and applies it in
 * BeginFrame according to Kind. The factory methods fill only the fields that their kind uses, and
 * the rest stay zero.
 */
namespace Turnout.Platform.Input;

/// <summary>Something the player did, as the host reports it. Positions are pixels from the bottom left.</summary>
public readonly record struct InputEvent
{
    internal enum Kinds
    {
        /// <summary>
        /// As the first value, this is also the kind of a default InputEvent, which reads as finger
        /// 0 pressed at the origin.
        /// </summary>
        FingerDown,
        FingerMove,
        FingerUp,
        MouseMove,
        MouseLeave,
        Wheel,
        Key,
        PadButton,
        PadAxis,
    }

    private InputEvent(Kinds kind, int which = 0, Vector2 position = default, float amount = 0) =>
        (Kind, Which, Position, Amount) = (kind, which, position, amount);

    internal Kinds Kind { get; }
    /// <summary>
    /// A finger's number, or a Key, PadButton or PadAxis cast to int; Kind decides which, so read
    /// it first.
    /// </summary>
    internal int Which { get; }
    internal Vector2 Position { get; }
    internal float Amount { get; }

    public static InputEvent FingerDown(Vector2 at, int finger = Touch.MouseFinger) => new(Kinds.FingerDown, finger, at);

    public static InputEvent FingerMove(Vector2 to, int finger = Touch.MouseFinger) => new(Kinds.FingerMove, finger, to);

    public static InputEvent FingerUp(Vector2 at, int finger = Touch.MouseFinger) => new(Kinds.FingerUp, finger, at);

    /// <summary>Moves the pointer, and with it the mouse's finger while that is down.</summary>
    public static InputEvent MouseMove(Vector2 to) => new(Kinds.MouseMove, Touch.MouseFinger, to);

    public static InputEvent MouseLeave() => new(Kinds.MouseLeave);

    /// <summary>
    /// Several in one frame add up: 1 and then 2 make InputState.Wheel 3.
    /// </summary>
    public static InputEvent Wheel(float notchesUp) => new(Kinds.Wheel, amount: notchesUp);

    public static InputEvent KeyDown(Key key) => new(Kinds.Key, (int)key, amount: 1);

    /// <summary>
    /// Amount stays 0, and InputState takes only an amount above 0 as held.
    /// </summary>
    public static InputEvent KeyUp(Key key) => new(Kinds.Key, (int)key);

    public static InputEvent PadDown(PadButton button) => new(Kinds.PadButton, (int)button, amount: 1);

    public static InputEvent PadUp(PadButton button) => new(Kinds.PadButton, (int)button);

    /// <summary>
    /// The value is stored unclamped and holds until the axis's next event.
    /// </summary>
    public static InputEvent PadMove(PadAxis axis, float value) => new(Kinds.PadAxis, (int)axis, amount: value);
}
