namespace Turnout.Platform.Physics;

/// <summary>Where a ray or a swept shape met a collider. The normal points out of that collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
