using Turnout.Platform.Physics;

namespace Turnout.Game.Core;

public static partial class KVTools
{
    /// <summary>The first child of that name; with recursion, each child's descendants come before its next sibling.</summary>
    public static Transform? FindChildTransform(string name, Transform parent, bool recursion)
    {
        foreach (var child in parent.Owner.Children)
        {
            if (child.Name == name)
                return child.Transform;
            if (recursion && FindChildTransform(name, child.Transform, recursion) is { } descendant)
                return descendant;
        }

        return null;
    }

    public static bool IsParentTransform(Transform tf, Transform parent) => tf.Owner.IsWithin(parent.Owner);

    public static Transform GetRootTransform(Transform tf) => tf.Owner.Root.Transform;

    /// <summary>The box around the object's position and all box colliders on it and its active descendants.</summary>
    public static Bounds CalculateBounds(SceneObject obj) => obj.GetAllInChildren<BoxCollider>()
        .Aggregate(Bounds.Around(obj.Transform.Position, Vector3.Zero), (bounds, box) => bounds.Including(box.Bounds));

    public static void IgnoreCollision(SceneObject obj, Collider collider, bool ignore, bool recursive)
    {
        var colliders = recursive ? obj.GetAllInChildren<Collider>(includeInactive: true) : obj.GetAll<Collider>();
        foreach (var own in colliders.Where(own => own.Enabled))
            obj.App.Physics.SetCollidersMeet(own, collider, meet: !ignore);
    }

    public static float cDistanceSq(float x0, float y0, float x1, float y1) => Vector2.DistanceSquared(new(x0, y0), new(x1, y1));

    /// <summary>Turns toward the target without tilting.</summary>
    public static void LookAtTarget(Transform transform, Transform target) =>
        transform.LookAt(target.Position with { Y = transform.Position.Y });

    /// <summary>Degrees above the horizontal at which the target is seen; negative when it is lower.</summary>
    public static float ElevationAngle(Vector3 target, Vector3 origin)
    {
        var line = target - origin;
        return float.RadiansToDegrees(MathF.Atan2(line.Y, line.Flat().Length()));
    }

    /// <summary>The velocity, at an elevation in degrees, of a throw that lands on the target.</summary>
    public static Vector3 GetProjectileSpeed(Vector3 target, Vector3 origin, float angle)
    {
        const float speedWhenOutOfReach = 2;
        var line = target - origin;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        float aimedLength = line.Flat().Length() / cos;
        float drop = aimedLength * sin - line.Y;
        float speed = drop > 0 ? aimedLength / MathF.Sqrt(2 * drop / -PhysicsWorld.Gravity.Y) : speedWhenOutOfReach;
        return (line.Flat().Normalized() * cos + Vector3.Up * sin) * speed;
    }

    public static Vector3 GetQuadradicBezierArc(Vector3 p0, Vector3 p1, Vector3 c, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * c + t * t * p1;
}
