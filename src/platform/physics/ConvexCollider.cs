using Jitter2.Collision.Shapes;

namespace Turnout.Platform.Physics;

/// <summary>A collider without dents or holes: it can move with a body and can be a trigger.</summary>
public abstract class ConvexCollider : Collider
{
    private RigidBodyShape? _shape;

    public Vector3 Center { get; init; }

    public override Bounds Bounds => BoundsAt(Pose.Of(Transform), Transform.WorldScale);

    internal ConvexShape Shape => (ConvexShape)(_shape ??= new ConvexShape(this));

    private protected override ReadOnlySpan<RigidBodyShape> Shapes => new(ref _shape!);

    /// <summary>The point of the shape, measured from <see cref="Center"/>, that lies furthest along a direction.</summary>
    internal abstract Vector3 Furthest(Vector3 direction, Vector3 scale);

    /// <summary>The enclosing box in a frame where this collider's object has the given pose.</summary>
    internal Bounds BoundsAt(in Pose pose, Vector3 scale) => Enclose(Centred(pose, scale), scale);

    internal Bounds Enclose(in Pose centre, Vector3 scale)
    {
        Vector3 min = default, max = default;
        for (int axis = 0; axis < 3; axis++)
        {
            var along = centre.TurnBack(Vector3.Zero.WithElement(axis, 1));
            max[axis] = Vector3.Dot(Furthest(along, scale), along);
            min[axis] = Vector3.Dot(Furthest(-along, scale), along);
        }

        return new(centre.Position + min, centre.Position + max);
    }

    private protected override bool Fit(Body? body, in Pose world)
    {
        var (oldPose, oldScale, scale) = (Shape.Pose, Shape.Scale, Transform.WorldScale);
        Shape.Scale = scale;
        if (body is null)
        {
            Shape.Pose = Centred(IsTrigger ? world : Pose.Identity, scale);
        }
        else
        {
            // A trigger is no part of the solver's body, so it is carried along by hand.
            var part = Centred(body.PoseOfPart(Transform), scale);
            Shape.Pose = IsTrigger ? body.Pose.Place(part) : part with { Position = part.Position - body.CenterOfMass };
        }

        return Shape.Pose != oldPose || scale != oldScale;
    }

    private Pose Centred(in Pose pose, Vector3 scale) => pose with { Position = pose.Place(Center * scale) };
}
