namespace Turnout.Game.World;

/// <summary>A cell whose visible centre is not its root, and which measures the player's distance from there.</summary>
public class RZCustomOriginCell : RZCell
{
    public Transform? CellOrigin { get; set; }

    public override Transform Origin => CellOrigin ?? Transform;
}
