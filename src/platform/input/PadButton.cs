namespace Turnout.Platform.Input;

/// <summary>A gamepad's button. South is the lowest of the four under the right thumb.</summary>
public enum PadButton
{
    South,
    LeftShoulder,
    RightShoulder,
}
