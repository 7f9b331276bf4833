namespace Turnout.Platform.Graphics;

/// <summary>How a face looks: a colour and the pattern the shader lays over it. A bare colour is a plain finish.</summary>
public readonly record struct Finish(Color Color, Surface Surface = Surface.Plain)
{
    public static implicit operator Finish(Color color) => new(color);

    /// <summary>The same finish, darker below 1 and lighter above.</summary>
    public Finish Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
