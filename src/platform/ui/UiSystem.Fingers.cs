/*
 * Turns the mouse's hover and wheel and the touches of a frame into calls on hit areas. A touch
 * that begins on an unpressed area grips it, and _grips sends the finger's later moves there even
 * when it has left the area. The grip ends when the finger lifts or the area is let go otherwise.
 */
using Turnout.Platform.Input;

namespace Turnout.Platform.UI;

public sealed partial class UiSystem
{
    /// <summary>How far a finger must move before it drags, in layout units.</summary>
    private const float DragThreshold = 4;

    private readonly Dictionary<int, HitArea> _grips = [];
    private HitArea? _hovered;

    private void FollowFingers()
    {
        var hovered = app.Input.Hover is { } mouse ? AreaAt(mouse) : null;
        _hovered?.IsHovered = false;
        _hovered = hovered;
        hovered?.IsHovered = true;
        if (app.Input.Wheel != 0)
            hovered?.Scroll(app.Input.Wheel);

        foreach (var touch in app.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Grip(touch);
            else if (_grips.TryGetValue(touch.Finger, out var area))
                Follow(touch, area);
        }
    }

    private void Grip(Touch touch)
    {
        _grips.Remove(touch.Finger);
        if (AreaAt(touch.Position) is not { IsPressed: false } area)
            return;

        _grips[touch.Finger] = area;
        area.Press(touch.Position, byKey: false);
    }

    private void Follow(Touch touch, HitArea area)
    {
        // The area lets go by itself when it is hidden.
        if (!area.IsPressed || area.IsHeldByKey)
        {
            _grips.Remove(touch.Finger);
            return;
        }

        // At 2 pixels per unit a drag starts beyond 8 pixels; once under way, it follows any
        // movement.
        if (Vector2.Distance(touch.Position, area.Pixel) > (area.IsDragged ? 0 : DragThreshold * PixelsPerUnit))
            area.DragTo(touch.Position);

        if (touch.Phase != TouchPhase.Ended)
            return;

        _grips.Remove(touch.Finger);
        area.Release();
        // Looked up anew, so a finger that slid off the area releases it without a click.
        if (AreaAt(touch.Position) == area)
            area.Click();
    }
}
