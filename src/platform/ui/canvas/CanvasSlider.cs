namespace Turnout.Platform.UI;

/// <summary>A slider of a <see cref="Canvas"/>, with a scale of its own.</summary>
public sealed class CanvasSlider : Slider
{
    public float Maximum { get; set; } = 1;

    /// <summary>Stops only where the amount is a whole number.</summary>
    public bool Notched { get; set; }

    /// <summary>The value on the scale from 0 to <see cref="Maximum"/>.</summary>
    public float Amount
    {
        get => Notched ? MathF.Round(Value * Maximum) : Value * Maximum;
        set => Value = value / Maximum;
    }

    protected override float Snap(float value) => Notched ? MathF.Round(value * Maximum) / Maximum : value;
}
