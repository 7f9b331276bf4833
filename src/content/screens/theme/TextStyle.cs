using Turnout.Platform.UI;

namespace Turnout.Content.Screens;

/// <summary>How a label is set. Vary one with <c>with</c>, or with <see cref="Centered"/> and its kin.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color)
{
    public static readonly TextStyle Title = new(36, FontWeight.Display, Theme.Text);
    public static readonly TextStyle Heading = new(24, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Figure = new(28, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Strong = new(18, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Body = new(18, FontWeight.Regular, Color.Hex(0xDDE3EC)) { Wrap = true };
    public static readonly TextStyle Note = new(14, FontWeight.Regular, Theme.Muted) { Wrap = true };

    /// <summary>Small spaced capitals over a group of things.</summary>
    public static readonly TextStyle Caption = new(12, FontWeight.Bold, Theme.Muted) { Spacing = 0.1f };

    public TextAlign Align { get; init; }
    public bool Wrap { get; init; }
    public float Spacing { get; init; }
    public Color? Shadow { get; init; }

    public TextStyle Centered => this with { Align = TextAlign.Center };
    public TextStyle Right => this with { Align = TextAlign.Right };

    /// <summary>For text that stands on the scene with no card behind it.</summary>
    public TextStyle Shadowed => this with { Shadow = Color.Black.WithAlpha(0.55f) };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}
