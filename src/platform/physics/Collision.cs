namespace Turnout.Platform.Physics;

/// <summary>Two solid colliders touching, as seen from one of them.</summary>
/// <param name="Normal">Points from the other collider towards our own.</param>
/// <param name="RelativeVelocity">Of the other body against ours, before the step resolved the contact.</param>
public readonly record struct Collision(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    internal Collision FromTheOtherSide => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
