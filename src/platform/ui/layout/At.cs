namespace Turnout.Platform.UI;

/// <summary>
/// Where a widget sits in its parent, in layout units. Distances from an edge count inwards; distances from the
/// middle count rightwards and upwards.
/// </summary>
/// <param name="Anchor">The point of the parent that the widget keeps to: (0, 0) bottom left, (1, 1) top right.</param>
/// <param name="Offset">From that point to the widget's middle.</param>
/// <param name="Size">The fixed part of the widget's size.</param>
/// <param name="Stretch">The share of the parent's size that is added to it.</param>
public readonly record struct At(Vector2 Anchor, Vector2 Offset, Vector2 Size, Vector2 Stretch = default)
{
    public static At Center(float x, float y, float width, float height) => Pinned(0.5f, 0.5f, x, y, width, height);

    public static At Left(float x, float y, float width, float height) => Pinned(0, 0.5f, x, y, width, height);

    public static At Right(float x, float y, float width, float height) => Pinned(1, 0.5f, -x, y, width, height);

    public static At Top(float x, float y, float width, float height) => Pinned(0.5f, 1, x, -y, width, height);

    public static At Bottom(float x, float y, float width, float height) => Pinned(0.5f, 0, x, y, width, height);

    public static At TopLeft(float x, float y, float width, float height) => Pinned(0, 1, x, -y, width, height);

    public static At TopRight(float x, float y, float width, float height) => Pinned(1, 1, -x, -y, width, height);

    public static At BottomLeft(float x, float y, float width, float height) => Pinned(0, 0, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float height) => Pinned(1, 0, -x, y, width, height);

    /// <summary>The whole parent, less a margin.</summary>
    public static At Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static At Fill(float left, float top, float right, float bottom) =>
        new(new(0.5f), new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom), Vector2.One);

    /// <summary>A strip across the parent, <paramref name="y"/> below its top.</summary>
    public static At TopRow(float y, float height, float margin = 0) =>
        Top(0, y, -2 * margin, height) with { Stretch = Vector2.UnitX };

    /// <summary>A strip across the parent, <paramref name="y"/> above its bottom.</summary>
    public static At BottomRow(float y, float height, float margin = 0) =>
        Bottom(0, y, -2 * margin, height) with { Stretch = Vector2.UnitX };

    internal Box In(Box parent) => Box.Around(parent.Min + Anchor * parent.Size + Offset, Size + Stretch * parent.Size);

    private static At Pinned(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        Vector2 anchor = new(anchorX, anchorY), size = new(width, height);
        return new(anchor, new Vector2(x, y) + (new Vector2(0.5f) - anchor) * size, size);
    }
}
