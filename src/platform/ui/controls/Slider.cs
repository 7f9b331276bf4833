namespace Turnout.Platform.UI;

/// <summary>A value from 0 to 1 along its widget, set by pressing and dragging. When it is not enabled it is a gauge.</summary>
public class Slider : Control
{
    /// <summary>Raised at once by every change, also by one that code makes.</summary>
    public Handlers Changed { get; } = new();

    /// <summary>Runs from bottom to top instead of from left to right.</summary>
    public bool Upright { get; set; }

    /// <summary>The length at each end that the thumb's middle does not enter.</summary>
    public float Inset { get; set; }

    /// <summary>Shows the value without letting the player change it.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Sprite? Bar { get; set; }

    /// <summary>A child that is moved to the value.</summary>
    public Widget? Thumb { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Snap(value > 0 ? Math.Min(value, 1) : 0);
            if (field == value)
                return;

            field = value;
            ShowValue();
            Raise(Changed);
        }
    }

    protected override bool ShrinksWhenPressed => false;

    private Vector2 Axis => Upright ? Vector2.UnitY : Vector2.UnitX;

    private float Travel => Vector2.Dot(Owner.Get<Widget>()?.Size ?? default, Axis) - 2 * Inset;

    /// <summary>The nearest value that the slider can take.</summary>
    protected virtual float Snap(float value) => value;

    protected override void OnWake()
    {
        ShowValue();
        Area.Enabled = !ReadOnly;
        Area.Pressed += pressed =>
        {
            if (pressed && !Area.IsHeldByKey)
                MoveThumb(Vector2.Zero);
        };
        Area.Dragged += MoveThumb;
    }

    private void MoveThumb(Vector2 moved)
    {
        if (Enabled && !ReadOnly)
            Value = Area.IsHeldByKey ? Value + Share(moved) : 0.5f + Share(UiSpace.FromScreen(Owner, Area.Pixel));
    }

    private float Share(Vector2 way) => Vector2.Dot(way, Axis) / Travel;

    private void ShowValue()
    {
        Bar?.Fill = Value;
        Thumb?.Transform.LocalPosition = new(Axis * (Value - 0.5f) * Travel, 0);
    }
}
