namespace Turnout.Workbench;

/// <summary>What a driver takes in at one moment: the truck as it stood, and what it made of the road ahead.</summary>
/// <param name="Speed">Along the truck, forwards or backwards, in metres a second.</param>
/// <param name="Steering">How far the front wheels were turned: -1 at full lock to the left, 1 to the right.</param>
/// <param name="Aim">The place on the lane that the driver steers for.</param>
/// <param name="Limit">The speed that the road ahead allowed, in metres a second.</param>
/// <param name="Accelerating">Whether the accelerator was down.</param>
/// <param name="Backwards">Whether the truck was rolling backwards.</param>
/// <param name="RoomBehind">Between the truck's tail and the nearest car behind it, in metres.</param>
public readonly record struct Glimpse(
    float Time, Vector3 Position, Quaternion Rotation, float Speed, float Steering, Vector3 Aim, float Limit, bool Accelerating,
    bool Backwards, float RoomBehind)
{
    /// <summary>The aim as the driver saw it: x to the right and z ahead of the truck.</summary>
    public Vector3 AimSeenFromTruck => Vector3.Transform(Aim - Position, Quaternion.Inverse(Rotation)).Flat();
}
