/*
 * Draws glyphs and icons with Skia into one square array of coverage bytes and remembers where
 * each went. Glyph and Icon look in their dictionaries first; on a miss they build a path in
 * pixels and hand it to Pack, which gets a place from Reserve and draws there. TakeChangedRows
 * tells a reader of Pixels which rows to copy. Stamps are not dropped singly: once Reserve finds
 * no room, IsFull stays set until Clear empties everything.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Turnout.Platform.UI;

/// <summary>
/// The coverage of every glyph and icon in use, rasterised once at the very size it has in the window and packed on
/// shelves. Rows run from the top.
/// </summary>
public sealed class Atlas
{
    public const int Side = 2048;

    /// <summary>Glyphs are kept at this many positions within a pixel, so that small text is evenly spaced.</summary>
    internal const int Phases = 3;

    private const int Margin = 1;

    /// <summary>
    /// Pinned because Skia writes through a raw address into it, so the array must not move.
    /// </summary>
    private readonly byte[] _pixels = GC.AllocateArray<byte>(Side * Side, pinned: true);
    private readonly Dictionary<(int Character, FontWeight Weight, float Size, int Phase), Stamp> _glyphs = [];
    private readonly Dictionary<(string Name, int Size), Stamp> _icons = [];
    private int _x, _shelf, _shelfHeight;
    /// <summary>
    /// A half-open range of rows. It starts as the whole atlas, so the first call to
    /// TakeChangedRows reports every row.
    /// </summary>
    private int _changedFrom, _changedTo = Side;

    public ReadOnlySpan<byte> Pixels => _pixels;

    internal bool IsFull { get; private set; }

    /// <summary>The rows drawn into since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        // With nothing packed since the last call the range is (2048, 0), and the count comes out
        // as 0 instead of -2048.
        var rows = (_changedFrom, Math.Max(0, _changedTo - _changedFrom));
        (_changedFrom, _changedTo) = (Side, 0);
        return rows;
    }

    internal void Clear()
    {
        // Skia blends onto what is already there, so old ink would show through new stamps.
        Array.Clear(_pixels);
        _glyphs.Clear();
        _icons.Clear();
        (_x, _shelf, _shelfHeight, _changedFrom, _changedTo, IsFull) = (0, 0, 0, 0, Side, false);
    }

    internal Stamp Glyph(int character, FontWeight weight, float size, int phase)
    {
        if (_glyphs.TryGetValue((character, weight, size, phase), out var stamp))
            return stamp;

        using var outline = Fonts.Outline(character, weight, size);
        outline.Transform(SKMatrix.CreateTranslation((float)phase / Phases, 0));
        // Blank stamps are kept too, so a space is not outlined again.
        return _glyphs[(character, weight, size, phase)] = Pack(outline, null, 0);
    }

    /// <summary>The stamp's origin is the bottom left corner of the icon's grid.</summary>
    internal Stamp Icon(string name, Icon icon, int size)
    {
        if (_icons.TryGetValue((name, size), out var stamp))
            return stamp;

        var scale = size / icon.Grid;
        // Puts the bottom of the grid at y = 0: at size 48, a grid of 24 is doubled and runs from
        // y = -48 to 0.
        var toPixels = SKMatrix.CreateScaleTranslation(scale, scale, 0, -size);
        using SKPath solid = Parse(name, icon.Solid, toPixels), lines = Parse(name, icon.Lines, toPixels);
        solid.FillType = SKPathFillType.EvenOdd;
        return _icons[(name, size)] = Pack(solid, lines, icon.Pen * scale);
    }

    private static SKPath Parse(string name, string data, SKMatrix toPixels)
    {
        var path = data.Length == 0 ? new SKPath() : SKPath.ParseSvgPathData(data);
        if (path == null)
            throw new FormatException($"The icon \"{name}\" is not valid SVG path data.");

        path.Transform(toPixels);
        return path;
    }

    private Stamp Pack(SKPath solid, SKPath? lines, float pen)
    {
        var bounds = solid.TightBounds;
        if (lines is { IsEmpty: false })
        {
            var inked = SKRect.Inflate(lines.TightBounds, pen / 2, pen / 2);
            // The bounds of an empty path lie at (0, 0) and would stretch the union to there.
            bounds = solid.IsEmpty ? inked : SKRect.Union(bounds, inked);
        }

        var area = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), Margin, Margin);
        // A blank path is caught before Reserve, so it takes no room. The default stamp has no
        // size, and UiDrawList skips it.
        if (bounds.IsEmpty || !Reserve(area.Width, area.Height, out var x, out var y))
            return default;

        var corner = Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, y * Side + x);
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8), corner, Side);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.DrawPath(solid, paint);
        if (lines != null)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, pen);
            surface.Canvas.DrawPath(lines, paint);
        }

        // Skia's y runs down and the stamp's runs up, so top and bottom swap and change sign.
        // Place.Min likewise takes the lower edge, y + height.
        return new(
            new(new(area.Left, -area.Bottom), new(area.Right, -area.Top)),
            new(new Vector2(x, y + area.Height) / Side, new Vector2(x + area.Width, y) / Side));
    }

    private bool Reserve(int width, int height, out int x, out int y)
    {
        // A stamp that does not fit beside the others opens a new shelf below the tallest of them.
        if (_x + width > Side)
            (_x, _shelf, _shelfHeight) = (0, _shelf + _shelfHeight, 0);

        (x, y) = (_x, _shelf);
        if (width > Side || _shelf + height > Side)
        {
            IsFull = true;
            return false;
        }

        _x += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        (_changedFrom, _changedTo) = (Math.Min(_changedFrom, y), Math.Max(_changedTo, y + height));
        return true;
    }
}
