using Turnout.Game.World;

namespace Turnout.Game.Gameplay;

/// <summary>A cell with a yard, and with arrows of its own that lead into the yard and out of it.</summary>
public abstract class StationCell : RZCell
{
    protected abstract SceneObject?[] StationArrows { get; }

    public void ResetDirectionArrows()
    {
        foreach (var arrow in StationArrows)
            arrow?.Active = false;
    }

    protected static void Light(SceneObject? arrow) => arrow?.Active = true;

    protected override void OnEnabled() => ResetDirectionArrows();
}
