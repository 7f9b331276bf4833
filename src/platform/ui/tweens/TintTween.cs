namespace Turnout.Platform.UI;

/// <summary>Changes the tint of its object's control, or else the colour of its widget.</summary>
public sealed class TintTween : Tween
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    protected override void Apply(float share)
    {
        var color = Color.Lerp(From, To, share);
        if (Owner.Get<Control>() is { } control)
            control.Tint = color;
        else if (Owner.Get<Widget>() is { } widget)
            widget.Color = color;
    }
}
