/*
 * Holds the arithmetic on upright boxes that layout, hit tests and drawing share; each operation
 * returns a value and changes nothing.
 */
namespace Turnout.Platform.UI;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons, so boxes that only share an edge do not overlap, although Contains
    /// counts the edge as inside.
    /// </summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Within(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright box that holds this one after it has been moved, turned and scaled.</summary>
    public Box Through(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // A half size of (2, 1) under a quarter turn reaches (0, 1) * 2 + (1, 0) * 1 = (1, 2).
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        return Around(Vector2.Transform(Center, matrix), reach * 2);
    }
}
