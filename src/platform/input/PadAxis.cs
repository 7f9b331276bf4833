namespace Turnout.Platform.Input;

/// <summary>A gamepad's analogue control. Sticks run -1..1, right and up positive; triggers run 0..1.</summary>
public enum PadAxis
{
    LeftStickX,
    RightStickX,
    RightStickY,
    LeftTrigger,
    RightTrigger,
}
