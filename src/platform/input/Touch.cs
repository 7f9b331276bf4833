namespace Turnout.Platform.Input;

/// <summary>One finger on the screen, in pixels from the bottom left. It is listed for the last time as it lifts.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The finger that the left mouse button stands for.</summary>
    public const int MouseFinger = 0;
}
