using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>A place and a heading in degrees. Whatever stands beside a street has its back, +z, turned away from it.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public Spot(float x, float z, float yaw) : this(new Vector3(x, 0, z), yaw) { }

    public Vector3 Forward => Towards(Yaw);
    public Vector3 Right => Towards(Yaw + 90);

    public static Vector3 Towards(float yaw) => new(Maths.Sin(yaw), 0, Maths.Cos(yaw));

    public Spot Moved(float right, float forward, float up = 0) =>
        this with { Position = Position + Right * right + Forward * forward + Vector3.Up * up };

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    /// <summary>The same spot after its whole cell has been turned about its centre.</summary>
    public Spot Swung(float degrees) => new Spot(Vector3.Zero, degrees).Moved(Position.X, Position.Z, Position.Y).Turned(Yaw);

    /// <summary>A builder that draws from this spot.</summary>
    public MeshBuilder In(MeshBuilder mesh) => mesh.At(Position).Turned(Yaw);

    /// <summary>A new child that stands on this spot.</summary>
    public SceneObject In(SceneObject parent, string name) => parent.AddChild(name, Position, new Vector3(0, Yaw, 0));
}
