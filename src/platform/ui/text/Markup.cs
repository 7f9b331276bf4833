using System.Globalization;

namespace Turnout.Platform.UI;

/// <summary>Colour codes in a label's text: "[RRGGBB]" starts a colour, "[-]" goes back to the one before.</summary>
public static class Markup
{
    internal const string End = "[-]";
    internal const int CodeLength = 8;

    /// <summary>The six digits that stand for a colour between the brackets.</summary>
    public static string Code(Color color) => $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    internal static bool StartsWithColor(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text is ['[', _, _, _, _, _, _, ']', ..] ? text[1..(CodeLength - 1)] : [];
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
            return false;

        color = Color.Hex(rgb);
        return true;
    }

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
