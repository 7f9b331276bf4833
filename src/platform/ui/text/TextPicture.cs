using SkiaSharp;
using Turnout.Platform.Graphics;

namespace Turnout.Platform.UI;

/// <summary>Paints a text into a texture, for lettering that stands in the scene.</summary>
public static class TextPicture
{
    private const float MarginShare = 0.08f;

    /// <summary>The text is centred, and shrunk when it would not fit.</summary>
    public static Texture Paint(string text, float fontSize, int width, int height, Color ink, Color background,
        FontWeight weight = FontWeight.Bold) => PaintOver(new Texture(width, height), text, fontSize, ink, background, weight);

    /// <summary>Paints over the whole of a texture, which keeps its size: a sign that is lettered again needs no new one.</summary>
    public static Texture PaintOver(Texture texture, string text, float fontSize, Color ink, Color background,
        FontWeight weight = FontWeight.Bold)
    {
        var (width, height) = (texture.Width, texture.Height);
        var layout = new TextLayout();
        var box = new Box(Vector2.Zero, new(width, height)).Grown(-MarginShare * Math.Min(width, height));
        layout.Set(text, box, fontSize, weight, TextAlign.Center, wrap: true, spacing: 0);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(ToSkia(background));
        foreach (var letter in layout.Letters)
        {
            if (letter.IsBlank)
                continue;

            // Mirrored, because a texture's first row is its bottom one.
            using var outline = Fonts.Outline(letter.Character, weight, layout.FontSize);
            outline.Transform(SKMatrix.CreateScaleTranslation(1, -1, letter.Origin.X, letter.Origin.Y));
            paint.ColorF = ToSkia(letter.Color ?? ink);
            canvas.DrawPath(outline, paint);
        }

        bitmap.GetPixelSpan().CopyTo(texture.Bytes);
        texture.MarkChanged();
        return texture;
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
