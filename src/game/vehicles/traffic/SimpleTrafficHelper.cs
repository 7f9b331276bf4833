namespace Turnout.Game.Vehicles;

/// <summary>Sits on a visible part of a traffic car and tells the car whether a camera sees it.</summary>
public sealed class SimpleTrafficHelper : Behaviour
{
    protected override void OnVisibilityChanged(bool visible) => Owner.GetInParent<SimpleTraffic>()?.SetVisible(visible);
}
