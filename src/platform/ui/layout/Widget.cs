namespace Turnout.Platform.UI;

/// <summary>
/// A rectangle of a screen; an object carries at most one. By itself it only groups and places its children, which are
/// drawn over it in their order. It moves, turns about z and scales with its transform, in layout units.
/// </summary>
public class Widget : Component
{
    private Vector2 _size;
    private Vector2 _placedAt;
    private At? _place;

    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size == value)
                return;

            _size = value;
            OnResized();
            PlaceChildren();
        }
    }

    /// <summary>The point of the rectangle that the transform holds: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Colours this widget alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades this widget and everything below it. What cannot be seen cannot be pressed.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The rectangle in the widget's own space.</summary>
    public Box Box => new(-Pivot * _size, (Vector2.One - Pivot) * _size);

    /// <summary>The upright box that the widget covers in the window, in pixels.</summary>
    public Box ScreenBox => Box.Through(UiSpace.ToScreen(Owner));

    /// <summary>A control's own shrinking and dimming, kept apart from the scale and opacity that tweens own.</summary>
    internal float Squeeze { get; set; } = 1;

    internal float Dimming { get; set; } = 1;

    /// <summary>Puts the widget in its place, and keeps it there when the parent changes size.</summary>
    public void Place(At place)
    {
        _place = place;
        _placedAt = UiSpace.Flat(Transform.LocalPosition);
        FollowParent();
    }

    internal virtual void Draw(UiDrawList list, in Brush brush)
    {
    }

    private protected virtual void OnResized()
    {
    }

    private void FollowParent()
    {
        if (_place is not { } place)
            return;

        var box = place.In(Owner.Parent?.Get<Widget>()?.Box ?? default);
        var position = box.Min + Pivot * box.Size;

        // Only the difference is applied, so that a widget which has been slid or dragged stays displaced.
        Transform.LocalPosition += new Vector3(position - _placedAt, 0);
        _placedAt = position;
        Size = box.Size;
    }

    private void PlaceChildren()
    {
        // An object initialiser sets the size before the widget has an owner.
        var children = Owner?.Children;
        for (var i = 0; i < children?.Count; i++)
            children[i].Get<Widget>()?.FollowParent();
    }
}
