namespace Turnout.Platform.UI;

/// <summary>The colour across a quad: even, or running from one side to the other.</summary>
internal readonly record struct Ink(Vector4 From, Vector4 To, bool Sideways)
{
    public Ink(Color color, float opacity) : this(Faded(color, opacity), Faded(color, opacity), Sideways: false)
    {
    }

    public static Vector4 Faded(Color color, float opacity) => color.WithAlpha(color.A * opacity).Rgba;

    public Vector4 At(Vector2 corner) => Vector4.Lerp(From, To, Sideways ? corner.X : 1 - corner.Y);
}
