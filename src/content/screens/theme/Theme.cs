using Turnout.Platform.UI;

namespace Turnout.Content.Screens;

/// <summary>The colours and measures that every screen shares. Sizes keep to a grid of 8.</summary>
public static class Theme
{
    /// <summary>Between the window's edge and what is anchored to it.</summary>
    public const float Margin = 24;

    public const float CardRadius = 16;
    public const float ButtonRadius = 12;
    public const float FadeTime = 0.18f;

    public static readonly Color Night = Color.Hex(0x121821);
    public static readonly Color Card = Night.WithAlpha(0.94f);
    public static readonly Color Hairline = Color.White.WithAlpha(0.1f);
    public static readonly Color Groove = Color.White.WithAlpha(0.14f);

    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xA3AFC0);

    public static readonly Color Accent = Color.Hex(0xFF5A36);
    public static readonly Color Gold = Color.Hex(0xF4C531);
    public static readonly Color Good = Color.Hex(0x4ADE80);
    public static readonly Color Water = Color.Hex(0x4DB5FF);

    /// <summary>The one button that a screen wants pressed.</summary>
    public static readonly ControlLook Primary = new(Accent, Color.Hex(0xFF7452), Color.Hex(0xDD4422), Color.Hex(0x4A5560));

    /// <summary>A button on a card.</summary>
    public static readonly ControlLook Secondary =
        new(Color.Hex(0x334053), Color.Hex(0x415168), Color.Hex(0x52647E), Color.Hex(0x334053));

    /// <summary>A button that stands on the scene.</summary>
    public static readonly ControlLook Glass = new(Card, Color.Hex(0x2F3B4D, 0.94f), Color.Hex(0x46556B, 0.94f), Card);

    /// <summary>The chosen one of a group.</summary>
    public static readonly ControlLook Chosen =
        new(Color.Hex(0x4A302E), Color.Hex(0x573633), Color.Hex(0x402A29), Color.Hex(0x4A302E));

    /// <summary>The rules signal with pure green and blue, which are harsh or unreadable on a dark face.</summary>
    public static Color Readable(Color signal) => signal switch
    {
        { R: < 0.1f, G: > 0.5f, B: < 0.1f } => Good,
        { R: < 0.1f, G: < 0.1f, B: > 0.5f } => Water,
        _ => signal,
    };
}
