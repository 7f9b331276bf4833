using Turnout.Content.Screens;
using Turnout.Platform.Input;

namespace Turnout.Content.Driving;

/// <summary>The letter and the arrow key that work one driving control.</summary>
internal readonly record struct KeyPair(Key Letter, Key Arrow)
{
    public static readonly KeyPair Accelerate = new(DrivingKeys.Accelerate, Key.Up);
    public static readonly KeyPair Brake = new(DrivingKeys.Brake, Key.Down);
    public static readonly KeyPair Left = new(DrivingKeys.SteerLeft, Key.Left);
    public static readonly KeyPair Right = new(DrivingKeys.SteerRight, Key.Right);
}
