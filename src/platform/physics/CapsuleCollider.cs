namespace Turnout.Platform.Physics;

/// <summary>A cylinder with round ends, standing along its object's y axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    internal override Vector3 Furthest(Vector3 direction, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        float halfShaft = MathF.Max(Height * scale.Y / 2 - radius, 0);
        return Rim(direction, radius) + Vector3.UnitY * MathF.CopySign(halfShaft, direction.Y);
    }

    private static Vector3 Rim(Vector3 direction, float radius) =>
        direction.Length() is > 0 and var length ? direction * (radius / length) : Vector3.Zero;
}
