namespace Turnout.Platform.UI;

/// <summary>
/// What buttons, toggles and sliders share: a hit area, and a face that shows hover and press. A control that is not
/// enabled is dimmed, and swallows presses without acting.
/// </summary>
public abstract class Control : Behaviour
{
    private const float DisabledDimming = 0.5f;
    private const float PressedSqueeze = 0.96f;
    private const float SettlingRate = 18;

    private float _shownAt = float.NegativeInfinity;

    /// <summary>The widget whose colour shows the state.</summary>
    public Widget? Face { get; set; }

    public ControlLook? Look { get; set; }

    /// <summary>The icon or text that takes the <see cref="Tint"/>.</summary>
    public Widget? Emblem { get; set; }

    /// <summary>The colour of the emblem, with which a control tells of something being switched on.</summary>
    public Color Tint
    {
        get;
        set
        {
            field = value;
            Emblem?.Color = TintFilter?.Invoke(value) ?? value;
        }
    } = Color.White;

    /// <summary>Lets a theme turn a tint into a shade that reads well on its faces.</summary>
    public Func<Color, Color>? TintFilter { get; set; }

    public HitArea Area => field ??= HitArea.Of(Owner);

    protected virtual ControlLook? CurrentLook => Look;

    protected virtual bool ShrinksWhenPressed => true;

    /// <summary>Runs the handlers with this as the current control.</summary>
    protected void Raise(Handlers handlers)
    {
        var ui = App.UI;
        var outer = ui.Current;
        ui.Current = this;
        try
        {
            handlers.Raise();
        }
        finally
        {
            ui.Current = outer;
        }
    }

    protected void PlayClick() => App.UI.PlaySound(Owner.GetInParent<UiRoot>()?.ClickSound, App.UI.ClickVolume);

    /// <summary>Eases the look towards the state. Drawing calls it, so it also reaches a control that is not enabled.</summary>
    internal void ShowState()
    {
        var share = 1 - MathF.Exp(-SettlingRate * (Clock.RealTime - _shownAt));
        _shownAt = Clock.RealTime;
        var pressed = Enabled && Area.IsPressed;
        if (Owner.Get<Widget>() is { } widget)
        {
            var squeeze = pressed && ShrinksWhenPressed ? PressedSqueeze : 1;
            widget.Squeeze = MathF.Abs(widget.Squeeze - squeeze) < 0.002f ? squeeze : float.Lerp(widget.Squeeze, squeeze, share);
            widget.Dimming = Enabled ? 1 : DisabledDimming;
        }

        if (Face != null && CurrentLook is { } look)
        {
            var color = !Enabled ? look.Disabled : pressed ? look.Pressed : Area.IsHovered ? look.Hovered : look.Rest;
            Face.Color = Color.Lerp(Face.Color, color, share);
        }
    }
}
