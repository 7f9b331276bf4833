using Turnout.Game.World;

namespace Turnout.Game.Gameplay;

/// <summary>A cell with a yard, and with arrows of its own that lead into the yard and out of it.</summary>
public abstract class StationCell : RZCell
{
    /// <summary>The kind of route that ends in this yard, if any does.</summary>
    public virtual RZDestinationType? Serves => null;

    protected abstract SceneObject?[] StationArrows { get; }

    public void ShowOnlyWayIn(RZDirection entry)
    {
        ResetDirectionArrows();
        Light(WayIn(entry));
    }

    public void ShowOnlyWayOut(RZDirection exit)
    {
        ResetDirectionArrows();
        Light(WayOut(exit));
    }

    public void ResetDirectionArrows()
    {
        foreach (var arrow in StationArrows)
            arrow?.Active = false;
    }

    protected static void Light(SceneObject? arrow) => arrow?.Active = true;

    protected abstract SceneObject? WayIn(RZDirection entry);

    protected abstract SceneObject? WayOut(RZDirection exit);

    protected override void OnEnabled() => ResetDirectionArrows();
}
