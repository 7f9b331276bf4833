namespace Turnout.Platform.Input;

// Tilt, and the axes and buttons that are asked for by name. A gamepad and the keys feed them alike.
public sealed partial class InputState
{
    private const float LeanInPerSecond = 1.75f;
    private const float LeanBackPerSecond = 10;

    // The sine of the furthest that the keys tip the device: 30 degrees.
    private const float FullTilt = 0.5f;

    // A stick at rest is never quite centred, and the view would creep.
    private const float LookDeadZone = 0.2f;

    private readonly float[] _padAxes = new float[Enum.GetValues<PadAxis>().Length];
    private Switches _padButtons;
    private float _lean;

    /// <summary>The names of the connected gamepads. The host keeps it up to date.</summary>
    public IReadOnlyList<string> Gamepads { get; set; } = [];

    /// <summary>
    /// The share of full tilt that a held steering key leans the device to, and of the pace at which it leans it there. The
    /// game lowers it where a smaller, slower lean steers better.
    /// </summary>
    public float KeyLeanReach { get; set; } = 1;

    /// <summary>Gravity along the screen's x axis, in g: positive while the device is tipped to the right.</summary>
    public float Tilt => _lean * FullTilt;

    /// <summary>A named axis, -1..1. The pedals rest at -1; an unknown name reads 0.</summary>
    public float Axis(string name) => name switch
    {
        "ThrottleAxis" => Pedal(PadAxis.RightTrigger, EitherHeld(Key.Up, Key.W)),
        "BrakeAxis" => Pedal(PadAxis.LeftTrigger, EitherHeld(Key.Down, Key.S)),
        "SteeringAxis" => MathF.MaxMagnitude(Pad(PadAxis.LeftStickX), _lean),
        // The view turns against this axis, and should follow the stick.
        "Mouse X" => -Look(PadAxis.RightStickX),
        "Mouse Y" => Look(PadAxis.RightStickY),
        _ => 0,
    };

    public bool WentDown(string button) =>
        Binding(button) is var (pad, key) && (_padButtons.WentDown((int)pad) || WentDown(key));

    public bool WentUp(string button) => Binding(button) is var (pad, key) && (_padButtons.WentUp((int)pad) || WentUp(key));

    private static (PadButton, Key)? Binding(string button) => button switch
    {
        "DirLeft" => (PadButton.LeftShoulder, Key.Q),
        "DirRight" => (PadButton.RightShoulder, Key.E),
        "Horn" => (PadButton.South, Key.H),
        _ => null,
    };

    private bool EitherHeld(Key first, Key second) => IsHeld(first) || IsHeld(second);

    private float Pad(PadAxis axis) => _padAxes[(int)axis];

    private float Pedal(PadAxis trigger, bool keyHeld) => keyHeld ? 1 : Pad(trigger) * 2 - 1;

    private float Look(PadAxis stick) =>
        MathF.CopySign(MathF.Max(0, MathF.Abs(Pad(stick)) - LookDeadZone) / (1 - LookDeadZone), Pad(stick));

    private void EaseLean(float seconds)
    {
        float target = ((EitherHeld(Key.Right, Key.D) ? 1 : 0) - (EitherHeld(Key.Left, Key.A) ? 1 : 0)) * KeyLeanReach;
        bool leaningIn = target != 0 && target * _lean >= 0;
        float step = (leaningIn ? LeanInPerSecond * KeyLeanReach : LeanBackPerSecond) * seconds;
        _lean += Math.Clamp(target - _lean, -step, step);
    }
}
