using System.Collections.Concurrent;
using SkiaSharp;

namespace Turnout.Platform.UI;

/// <summary>Finds a face for each character among the system's fonts, and gives its outline and width.</summary>
public static class Fonts
{
    /// <summary>The height of a capital, as a share of the font size. Lines are centred on it.</summary>
    internal const float CapHeight = 0.72f;

    private const float MeasuringSize = 256;

    private static readonly string[] Families = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    private static readonly ConcurrentDictionary<(int Character, FontWeight Weight), Glyph> Glyphs = [];
    private static readonly Dictionary<FontWeight, SKTypeface> MainFaces = [];
    private static readonly Lock Gate = new();

    /// <summary>Whether any installed font has the character.</summary>
    public static bool Has(int character) => Find(character, FontWeight.Regular).Id != 0;

    /// <summary>The width at font size 1.</summary>
    internal static float Advance(int character, FontWeight weight) => Find(character, weight).Advance;

    /// <summary>The outline around the start of the baseline, y down.</summary>
    internal static SKPath Outline(int character, FontWeight weight, float size)
    {
        var glyph = Find(character, weight);
        lock (Gate)
        {
            using var font = Open(glyph.Face);

            // A face that stands in for a missing character often comes in one weight only.
            font.Embolden = weight != FontWeight.Regular && !glyph.Face.IsBold;
            var path = font.GetGlyphPath(glyph.Id) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
            return path;
        }
    }

    private static Glyph Find(int character, FontWeight weight) => Glyphs.GetOrAdd((character, weight), static key =>
    {
        lock (Gate)
        {
            if (!MainFaces.TryGetValue(key.Weight, out var face))
                MainFaces[key.Weight] = face = FindMainFace(StyleOf(key.Weight));

            var glyph = Measure(face, key.Character);
            var other = glyph.Id == 0
                ? SKFontManager.Default.MatchCharacter(face.FamilyName, SKFontStyle.Normal, ["zh-Hans"], key.Character)
                : null;
            return other == null ? glyph : Measure(other, key.Character);
        }
    });

    private static Glyph Measure(SKTypeface face, int character)
    {
        using var font = Open(face);
        var id = font.GetGlyph(character);
        return new(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKFont Open(SKTypeface face) =>
        new(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static SKTypeface FindMainFace(SKFontStyle style) =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face != null)
        ?? SKTypeface.Default;

    private static SKFontStyle StyleOf(FontWeight weight) => weight switch
    {
        FontWeight.Regular => new(SKFontStyleWeight.Medium, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright),
        FontWeight.Bold => SKFontStyle.Bold,
        _ => new(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Italic),
    };

    private readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
}
