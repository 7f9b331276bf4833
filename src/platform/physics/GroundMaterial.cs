namespace Turnout.Platform.Physics;

/// <summary>What a collider is made of. Whoever rolls or walks on it decides what that means.</summary>
public sealed record GroundMaterial(string Name);
