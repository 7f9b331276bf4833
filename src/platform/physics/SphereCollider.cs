namespace Turnout.Platform.Physics;

/// <summary>A ball. On an unevenly scaled object it takes the largest scale.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    internal override Vector3 Furthest(Vector3 direction, Vector3 scale) =>
        Rim(direction, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));

    internal static Vector3 Rim(Vector3 direction, float radius) =>
        direction.Length() is > 0 and var length ? direction * (radius / length) : Vector3.Zero;
}
