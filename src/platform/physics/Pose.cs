/*
 * Composes, blends and compares poses that carry no scale; turning a direction underlies placing a
 * point, which in turn underlies placing a pose.
 */
namespace Turnout.Platform.Physics;

/// <summary>A position and a rotation.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    private const float SamePlace = 1e-4f;
    private const float SameTurn = 1e-5f;

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Between(in Pose from, in Pose to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Slerp(from.Rotation, to.Rotation, share));

    public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>
    /// The conjugate undoes the rotation only while that has unit length.
    /// </summary>
    public Vector3 TurnBack(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 Place(Vector3 point) => Position + Turn(point);

    /// <summary>
    /// The right factor turns first, so swapping the two would change the result.
    /// </summary>
    public Pose Place(in Pose inner) => new(Place(inner.Position), Rotation * inner.Rotation);

    public bool IsAt(in Pose other) => Vector3.DistanceSquared(Position, other.Position) < SamePlace * SamePlace;

    /// <summary>
    /// A quaternion and its negation are the same turn, so the smaller gap counts: for q against -q
    /// that is 0, not 4.
    /// </summary>
    public bool IsTurnedLike(in Pose other) =>
        MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < SameTurn * SameTurn;

    public bool Matches(in Pose other) => IsAt(other) && IsTurnedLike(other);
}
