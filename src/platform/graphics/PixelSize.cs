namespace Turnout.Platform.Graphics;

/// <summary>The width and height of a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 Center => new(Width / 2f, Height / 2f);

    public static implicit operator PixelSize((int Width, int Height) size) => new(size.Width, size.Height);
}
