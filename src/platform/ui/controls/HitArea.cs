namespace Turnout.Platform.UI;

/// <summary>
/// Makes the rectangle of its object's widget catch the pointer, and tells listeners what happens to it. With no
/// listener it only shields what lies below. One finger or key holds it at a time.
/// </summary>
public sealed class HitArea : Component
{
    /// <summary>True when it is taken hold of; false when it is let go, hidden or disabled.</summary>
    public event Action<bool>? Pressed;

    /// <summary>Pressed and let go without leaving the area.</summary>
    public event Action? Clicked;

    public event Action? DragStarted;

    /// <summary>The way moved since the last notice, in layout units.</summary>
    public event Action<Vector2>? Dragged;

    public event Action? DragEnded;

    /// <summary>Notches of the mouse wheel, positive away from the player.</summary>
    public event Action<float>? Scrolled;

    /// <summary>Keys work only while a finger could reach the area too, so a dialog shields against them as well.</summary>
    public List<KeyBinding> Keys { get; } = [];

    /// <summary>
    /// The share of their throw, and of their pace, with which keys that drag or spin the area move it. The game lowers it
    /// where a shorter, slower move works better.
    /// </summary>
    public float KeyReach { get; set; } = 1;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; private set; }

    public bool IsDragged { get; private set; }

    public bool IsHeldByKey { get; private set; }

    /// <summary>Where it is held, from the object's position, in layout units. The object's own turn does not count.</summary>
    public Vector2 Pointer => (Pixel - UiSpace.ToScreen(Owner).Translation) / App.UI.PixelsPerUnit;

    public Widget? Widget => Owner.Get<Widget>();

    /// <summary>Where it is held, in the window.</summary>
    internal Vector2 Pixel { get; private set; }

    /// <summary>How far the keys have dragged and spun it since one took hold of it.</summary>
    internal (Vector2 Drag, float Spin) KeyTravel { get; set; }

    /// <summary>The area of an object, added if it has none.</summary>
    public static HitArea Of(SceneObject item) => item.Get<HitArea>() ?? item.Add(new HitArea());

    internal void Press(Vector2 pixel, bool byKey)
    {
        (Pixel, IsPressed, IsHeldByKey, KeyTravel) = (pixel, true, byKey, default);
        Pressed?.Invoke(true);
    }

    internal void DragTo(Vector2 pixel)
    {
        if (!IsDragged)
        {
            IsDragged = true;
            DragStarted?.Invoke();
        }

        var moved = (pixel - Pixel) / App.UI.PixelsPerUnit;
        Pixel = pixel;
        Dragged?.Invoke(moved);
    }

    internal void Release()
    {
        if (!IsPressed)
            return;

        var wasDragged = IsDragged;
        (IsPressed, IsDragged, IsHeldByKey) = (false, false, false);
        if (wasDragged)
            DragEnded?.Invoke();

        Pressed?.Invoke(false);
    }

    internal void Click() => Clicked?.Invoke();

    internal void Scroll(float notches) => Scrolled?.Invoke(notches);

    protected override void OnEnabled() => App.UI.Add(this);

    protected override void OnDisabled()
    {
        App.UI.Remove(this);
        Release();
    }
}
