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

    public static Vector3 GetQuadradicBezierArc(Vector3 p0, Vector3 p1, Vector3 c, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * c + t * t * p1;
}
