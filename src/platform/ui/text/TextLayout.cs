/*
 * Turns a marked-up string into placed letters. Set reads the text once into letters with widths
 * at font size 1, then breaks it into lines at ever smaller sizes until the block fits, and
 * finally gives each letter its origin. The steps share the letter and line lists and FontSize, so
 * they must run in that order. An instance can be reused, but each Set overwrites the letters that
 * an earlier span showed.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Turnout.Platform.UI;

/// <summary>Sets a text in a rectangle: breaks it into lines and shrinks it until it fits.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.35f;
    private const float SmallestSize = 6;
    private const int FirstIdeograph = 0x2E80;

    private readonly List<Letter> _letters = [];
    /// <summary>
    /// End is exclusive and Width is scaled to FontSize.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly Stack<Color> _colors = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The size that fitted.</summary>
    public float FontSize { get; private set; }

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    public int LineCount => _lines.Count;

    public void Set(string text, Box box, float fontSize, FontWeight weight, TextAlign align, bool wrap, float spacing)
    {
        Read(text, weight, spacing);
        // Goes down by one unit at a time and accepts the first size at or below SmallestSize,
        // even if the text still overflows.
        for (FontSize = fontSize; ; FontSize--)
        {
            // Advances are for size 1, so the room is too: 90 units at size 18 leave 5.
            Break(wrap ? box.Size.X / FontSize : float.MaxValue, spacing);
            // Three lines at size 20 take (1 + 2 * 1.35) * 20 = 74.
            var height = (1 + (_lines.Count - 1) * LineHeight) * FontSize;
            if (FontSize <= SmallestSize || (Width <= box.Size.X && height <= box.Size.Y))
                break;
        }

        Position(box, align);
    }

    private void Read(ReadOnlySpan<char> text, FontWeight weight, float spacing)
    {
        _letters.Clear();
        _colors.Clear();
        for (int length; !text.IsEmpty; text = text[length..])
        {
            if (Markup.StartsWithColor(text, out var color))
            {
                _colors.Push(color);
                length = Markup.CodeLength;
            }
            else if (text.StartsWith(Markup.End, StringComparison.Ordinal))
            {
                _colors.TryPop(out _);
                length = Markup.End.Length;
            }
            else
            {
                // Covers surrogate pairs; an invalid half decodes to the replacement character and
                // still moves on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                var advance = Rune.IsControl(rune) ? 0 : Fonts.Advance(rune.Value, weight) + spacing;
                _letters.Add(new(rune.Value, advance, _colors.TryPeek(out color) ? color : null));
            }
        }
    }

    private void Break(float room, float spacing)
    {
        _lines.Clear();
        Width = 0;
        // Running to start == Count gives an empty text, or one ending in a line feed, its last
        // empty line.
        for (var start = 0; start <= _letters.Count;)
        {
            var end = FindLineEnd(start, room);
            // Each advance includes spacing, so this takes off the one after the last letter.
            var width = -spacing;
            for (var i = start; i < end; i++)
                width += _letters[i].Advance;

            _lines.Add((start, end, width * FontSize));
            Width = Math.Max(Width, width * FontSize);
            // A blank at the break is swallowed; an ideograph opens the next line.
            start = end == _letters.Count || _letters[end].IsBlank ? end + 1 : end;
        }
    }

    /// <summary>
    /// A line may end at a space or before an ideograph; a word is never split, the text shrinks instead. Ideographs do
    /// not show where their words end, so a break after their punctuation is preferred.
    /// </summary>
    private int FindLineEnd(int start, float room)
    {
        int lastChance = -1, lastClause = -1;
        for (var i = start; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.Character == '\n')
                return i;

            // Excluding the first letter keeps a break from leaving an empty line and making no
            // progress.
            if (i > start && letter.Character is ' ' or >= FirstIdeograph)
                lastChance = i;

            room -= letter.Advance;
            // Without an earlier chance the line runs on past the room, and its excess Width makes
            // Set shrink the text.
            if (room < 0 && lastChance >= 0)
                return lastClause >= 0 ? lastClause : lastChance;

            if (letter.Character is '：' or '，' or '。')
                lastClause = i + 1;
        }

        return _letters.Count;
    }

    private void Position(Box box, TextAlign align)
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        // Centres capitals: one line at size 20 has its baseline 0.72 * 20 / 2 = 7.2 below the
        // middle.
        var y = box.Center.Y + ((_lines.Count - 1) * LineHeight - Fonts.CapHeight) * FontSize / 2;
        foreach (var (start, end, width) in _lines)
        {
            // Left, Center and Right count as 0, 1 and 2, giving none, half or all of the free
            // width.
            var x = box.Min.X + (box.Size.X - width) * (int)align / 2;
            foreach (ref var letter in letters[start..end])
            {
                letter.Origin = new(x, y);
                x += letter.Advance * FontSize;
            }

            y -= LineHeight * FontSize;
        }
    }

    /// <summary>A character, its width at font size 1, the colour that mark-up gave it, and where its baseline starts.</summary>
    public record struct Letter(int Character, float Advance, Color? Color, Vector2 Origin = default)
    {
        public readonly bool IsBlank => Character <= ' ';
    }
}
