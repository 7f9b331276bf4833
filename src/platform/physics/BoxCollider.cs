/*
 * Answers, in the box's own frame, which corner lies furthest along a direction, for bounds and
 * contacts, and where a ray enters the box, for the exact ray test in ConvexShape.
 */
namespace Turnout.Platform.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; init; } = Vector3.One;

    internal override Vector3 Furthest(Vector3 direction, Vector3 scale) => Vector3.CopySign(Size * scale / 2, direction);

    /// <summary>Meets a ray given from the box's centre. One that starts inside gets distance 0 and no normal.</summary>
    internal bool Meets(Vector3 origin, Vector3 direction, Vector3 scale, out Vector3 normal, out float distance)
    {
        var half = Vector3.Abs(Size * scale) / 2;
        float exit = float.PositiveInfinity;
        (normal, distance) = (Vector3.Zero, 0);
        // The ray is inside the box from its latest entry to its earliest exit over the three
        // axes. With half 1, origin -3 and direction 1, an axis gives entry 2 and exit 4.
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }

            float side = MathF.CopySign(1, direction[axis]);
            float entry = (-side * half[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (side * half[axis] - origin[axis]) / direction[axis]);
            // Distance starts at 0, so entries behind the origin are passed over and a start
            // inside keeps the zero normal.
            if (entry >= distance)
                (normal, distance) = (Vector3.Zero.WithElement(axis, -side), entry);
        }

        // A box wholly behind the origin has a negative exit and fails here.
        return distance <= exit;
    }
}
