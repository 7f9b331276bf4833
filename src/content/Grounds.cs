using Turnout.Game.Vehicles;
using Turnout.Platform.Physics;

namespace Turnout.Content;

/// <summary>What the town's ground is made of, and what each kind does to a tyre.</summary>
public static class Grounds
{
    public static GroundMaterial Paved { get; } = new("Paved");
    public static GroundMaterial Grass { get; } = new("Grass");
    public static GroundMaterial Snow { get; } = new("Snow");

    /// <summary>A wheel keeps the last kind that it met, so the road has to name its own too.</summary>
    public static MyPhysicMaterial[] All =>
    [
        new() { physicMaterial = Paved },
        Loose(Grass, CarDynamics.SurfaceType.grass, grip: 0.8f, rollingFriction: 0.06f),
        Loose(Snow, CarDynamics.SurfaceType.sand, grip: 0.65f, rollingFriction: 0.08f),
    ];

    private static MyPhysicMaterial Loose(
        GroundMaterial ground, CarDynamics.SurfaceType sound, float grip, float rollingFriction) => new()
        {
            physicMaterial = ground,
            surfaceType = sound,
            grip = grip,
            rollingFriction = rollingFriction,
            isSkidMark = false,
            isSkidSmoke = false,
        };
}
