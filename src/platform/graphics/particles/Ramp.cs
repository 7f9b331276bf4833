namespace Turnout.Platform.Graphics;

/// <summary>Colours at points of a particle's life, from 0 to 1 in rising order, and the blends between them.</summary>
public sealed class Ramp(params (float At, Color Color)[] stops)
{
    /// <summary>White throughout; it fades in quickly and out slowly.</summary>
    public static Ramp FadeInAndOut { get; } =
        new((0, Color.White.WithAlpha(0)), (0.1f, Color.White), (0.5f, Color.White), (1, Color.White.WithAlpha(0)));

    public Color At(float share)
    {
        int next = 0;
        while (next < stops.Length - 1 && stops[next].At < share)
            next++;
        (float At, Color Color) from = stops[Math.Max(0, next - 1)], to = stops[next];
        return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.At, to.At, share));
    }
}
