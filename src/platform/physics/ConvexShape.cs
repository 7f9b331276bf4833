using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Turnout.Platform.Physics;

/// <summary>Presents a convex collider to the solver.</summary>
internal sealed class ConvexShape(ConvexCollider collider) : RigidBodyShape, IColliderShape
{
    public Collider Collider => collider;

    /// <summary>On the solver's body; in the world for a trigger, which has none.</summary>
    public Pose Pose { get; set; } = Pose.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Pose.Place(collider.Furthest(Pose.TurnBack(direction), Scale));

    public override void GetCenter(out JVector point) =>
        point = Pose.Place(collider is HullCollider hull ? hull.Middle * Scale : Vector3.Zero);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var (min, max) = collider.Enclose(new Pose(position, orientation).Place(Pose), Scale);
        box = new JBoundingBox(min, max);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // The general test iterates, and on a slab the size of a street its error would shake a wheel.
        if (collider is not BoxCollider box)
            return base.LocalRayCast(origin, direction, out normal, out lambda);

        var from = Pose.TurnBack((Vector3)origin - Pose.Position);
        bool isHit = box.Meets(from, Pose.TurnBack(direction), Scale, out var face, out lambda);
        normal = Pose.Turn(face);
        return isHit;
    }
}
