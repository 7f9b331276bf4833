namespace Turnout.Platform.UI;

/// <summary>A control that is on or off, alone or as one choice of a group.</summary>
public class Toggle : Control
{
    /// <summary>The toggle whose handlers are running.</summary>
    public static Toggle? Current => App.Current.UI.Current as Toggle;

    /// <summary>Raised at once by every change, also by one that code makes. In a group the old choice comes first.</summary>
    public Handlers Changed { get; } = new();

    public ToggleGroup? Group { get; set; }

    public ControlLook? LookWhenOn { get; set; }

    /// <summary>Played forward when the toggle is switched on and back when it is switched off.</summary>
    public Tween? Mark { get; set; }

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;

            if (value)
                Group?.Chosen?.Value = false;

            field = value;
            Group?.Chosen = value ? this : null;
            if (value)
                Mark?.Play();
            else
                Mark?.PlayBack();

            Raise(Changed);
        }
    }

    protected override ControlLook? CurrentLook => Value ? LookWhenOn ?? Look : Look;

    protected override void OnWake() => Area.Clicked += () =>
    {
        if (!Enabled)
            return;

        PlayClick();
        Value = Group != null || !Value;
    };
}
