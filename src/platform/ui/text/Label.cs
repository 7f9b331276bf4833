namespace Turnout.Platform.UI;

/// <summary>A text, centred in height and shrunk as far as it must be to fit. It may hold <see cref="Markup"/>.</summary>
public sealed class Label : Widget
{
    private readonly TextLayout _layout = new();
    private bool _isSet;

    public string Text { get; set => Change(ref field, value); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 18;

    public FontWeight Weight { get; set => Change(ref field, value); }

    public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Center;

    /// <summary>Breaks long lines before it shrinks them.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Extra room between letters, as a share of the font size.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Drawn under the text, for labels that stand on the scene with no card behind them.</summary>
    public Color? Shadow { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(0, -1.5f);

    /// <summary>Draws a pill behind the text, as high as the label and as wide as the text needs.</summary>
    public Color? Plate { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    public float TextWidth => Layout.Width;

    public int LineCount => Layout.LineCount;

    private TextLayout Layout
    {
        get
        {
            if (!_isSet)
                _layout.Set(Text, Box, FontSize, Weight, Align, Wrap, Spacing);

            _isSet = true;
            return _layout;
        }
    }

    internal override void Draw(UiDrawList list, in Brush brush)
    {
        if (Plate is { } plate && TextWidth > 0)
        {
            Vector2 middle = new(Box.Min.X + TextWidth / 2 + (Size.X - TextWidth) * (int)Align / 2, Box.Center.Y);
            list.AddShape(Box.Around(middle, new(TextWidth + Size.Y, Size.Y)), brush, new(plate, brush.Opacity), Size.Y / 2);
        }

        if (Shadow is { } shadow)
            DrawLetters(list, brush, ShadowOffset, shadow);

        DrawLetters(list, brush, Vector2.Zero, null);
    }

    private protected override void OnResized() => _isSet = false;

    private void DrawLetters(UiDrawList list, in Brush brush, Vector2 offset, Color? ink)
    {
        var scale = list.PixelsPerUnit;
        var onPixels = brush.IsPlain(scale);
        foreach (ref readonly var letter in Layout.Letters)
        {
            if (letter.IsBlank)
                continue;

            var origin = letter.Origin + offset;
            var phase = 0;
            if (onPixels)
            {
                var x = origin.X * scale + brush.ToScreen.M31;
                phase = Math.Min((int)((x - MathF.Floor(x)) * Atlas.Phases), Atlas.Phases - 1);
                origin.X -= (x - MathF.Floor(x)) / scale;
            }

            var color = ink ?? letter.Color ?? Color with { A = 1 };
            var stamp = list.Atlas.Glyph(letter.Character, Weight, _layout.FontSize * scale, phase);
            list.Add(stamp, origin, brush, new(color, brush.Opacity * Color.A));
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        _isSet &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
