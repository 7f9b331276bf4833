namespace Turnout.Platform.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    /// <summary>The button whose handlers are running.</summary>
    public static Button? Current => App.Current.UI.Current as Button;

    public Handlers Clicked { get; } = new();

    /// <summary>The sprite that <see cref="Icon"/> changes, when that is not the emblem.</summary>
    public Sprite? Picture { get => field ?? Emblem as Sprite; set; }

    /// <summary>The name of the icon that the button shows.</summary>
    public string? Icon
    {
        get => Picture?.Icon;
        set => Picture?.Icon = value;
    }

    protected override void OnWake() => Area.Clicked += () =>
    {
        if (!Enabled)
            return;

        PlayClick();
        Raise(Clicked);
    };
}
