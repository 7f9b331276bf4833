using Turnout.Platform.Graphics;

namespace Turnout.Platform.UI;

/// <summary>A widget that shows a texture, else a named icon, else a rounded rectangle.</summary>
public sealed class Sprite : Widget
{
    /// <summary>The icons that <see cref="Icon"/> may name.</summary>
    public IReadOnlyDictionary<string, Icon>? Icons { get; init; }

    /// <summary>The icon to show, as large as fits. A name that is not among <see cref="Icons"/> shows nothing.</summary>
    public string? Icon { get; set; }

    public Texture? Texture { get; set; }

    public float Radius { get; set; }

    /// <summary>Above 0, only a border of this width is drawn.</summary>
    public float Outline { get; set; }

    /// <summary>Spreads the edge this far to either side, for shadows and glows.</summary>
    public float Blur { get; set; }

    /// <summary>The colour at the bottom, or with <see cref="Sideways"/> at the right, when it differs.</summary>
    public Color? EndColor { get; set; }

    public bool Sideways { get; set; }

    /// <summary>The share of a rectangle or arc that is shown.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Where an arc starts, in degrees clockwise from the top.</summary>
    public float ArcStart { get; set; }

    /// <summary>How far a full arc runs, in degrees clockwise.</summary>
    public float ArcSweep { get; set; } = 360;

    internal override void Draw(UiDrawList list, in Brush brush)
    {
        Ink ink = new(Ink.Faded(Color, brush.Opacity), Ink.Faded(EndColor ?? Color, brush.Opacity), Sideways);
        if (Texture != null)
            list.Add(Box, brush.ToScreen, new(Vector2.Zero, Vector2.One), ink, default, Style(UiPaint.Picture), Texture);
        else if (Icon != null)
            DrawIcon(list, brush, ink, Icon);
        else if (Fill > 0)
            DrawShape(list, brush, ink);
    }

    private static Vector4 Style(UiPaint paint) => new((float)paint, 0, 0, 0);

    private void DrawIcon(UiDrawList list, in Brush brush, in Ink ink, string name)
    {
        if (Icons == null || !Icons.TryGetValue(name, out var icon))
            return;

        var side = (int)MathF.Round(Math.Min(Size.X, Size.Y) * list.PixelsPerUnit);
        list.Add(list.Atlas.Icon(name, icon, side), Box.Center - new Vector2(side / list.PixelsPerUnit / 2), brush, ink);
    }

    private void DrawShape(UiDrawList list, in Brush brush, in Ink ink)
    {
        var shown = FillKind switch
        {
            FillKind.Rightwards => Box with { Max = Box.Min + Size * new Vector2(Fill, 1) },
            FillKind.Upwards => Box with { Max = Box.Min + Size * new Vector2(1, Fill) },
            _ => Box,
        };
        if (Radius + Outline + Blur == 0 && brush.ToScreen.M12 == 0)
            list.Add(shown, brush.ToScreen, default, ink, default, Style(UiPaint.Flat));
        else
            list.AddShape(shown, brush, ink, Radius, Outline, Blur,
                FillKind == FillKind.Arc ? (ArcStart, ArcSweep * Fill) : null);
    }
}
