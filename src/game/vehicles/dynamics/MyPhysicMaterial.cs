using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

/// <summary>What one kind of ground does to a vehicle's tyres.</summary>
public sealed class MyPhysicMaterial
{
    public GroundMaterial? physicMaterial;
    public float grip = 1;
    public float rollingFriction = 0.018f;
    public float staticFriction = 1;
    public bool isSkidSmoke = true;
    public bool isSkidMark = true;

    /// <summary>A wheel that has touched such ground keeps its figures for good.</summary>
    public bool isDirty;

    public CarDynamics.SurfaceType surfaceType;
}
