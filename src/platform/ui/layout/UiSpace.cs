/*
 * Turns 3D transforms into 3x2 matrices and chains them from an object up to its UiRoot, whose own
 * matrix then leads to window pixels.
 */
namespace Turnout.Platform.UI;

/// <summary>Reads the transforms of a screen's objects as flat ones.</summary>
internal static class UiSpace
{
    public static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Y);

    public static Matrix3x2 ToParent(Transform transform)
    {
        var turn = transform.LocalRotation;
        var scale = transform.LocalScale;
        var position = transform.LocalPosition;
        // Cosine and sine of the whole angle from a unit quaternion; this holds only for turns
        // about z.
        float cos = 1 - 2 * turn.Z * turn.Z, sin = 2 * turn.Z * turn.W;
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    public static Matrix3x2 ToScreen(SceneObject? item)
    {
        var matrix = Matrix3x2.Identity;
        for (; item != null; item = item.Parent)
        {
            if (item.Get<UiRoot>() is { } root)
                return matrix * root.ToScreen;

            // Row vectors: the child's matrix comes first, its parent's after.
            matrix *= ToParent(item.Transform);
        }

        return matrix;
    }

    /// <summary>
    /// Yields zero when a scale of 0 makes the chain impossible to invert.
    /// </summary>
    public static Vector2 FromScreen(SceneObject? item, Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen(item), out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;
}
