using Turnout.Platform.Graphics;

namespace Turnout.Platform.UI;

/// <summary>Keeps a widget over a place in the scene as a camera sees it, and hides it while that is behind the camera.</summary>
public sealed class WorldMarker : Behaviour
{
    public Transform? Target { get; set; }

    public Camera? Camera { get; set; }

    protected override void OnAfterFrame()
    {
        var point = Target.IfAlive() is { } target && Camera.IfAlive() is { } camera
            ? camera.WorldToScreen(target.Position)
            : -Vector3.UnitZ;
        if (Owner.Get<Widget>() is { } widget)
            widget.Dimming = point.Z > 0 ? 1 : 0;

        if (point.Z > 0)
            Transform.LocalPosition = new(UiSpace.FromScreen(Owner.Parent, UiSpace.Flat(point)), 0);
    }
}
