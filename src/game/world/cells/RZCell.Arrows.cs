namespace Turnout.Game.World;

// The turn arrow that guides the player through the cell.
public partial class RZCell
{
    private const int FewestSidesOfAJunction = 3;
    private const float ArrowHeight = 2.9f;

    private readonly Dictionary<(RZDirection Entry, RZDirection Exit), SceneObject> _directionArrows = [];

    /// <summary>The arrow that the cell shows now.</summary>
    public SceneObject? ActiveDirectionArrow { get; private set; }

    public virtual void HideDirectionArrow()
    {
        ActiveDirectionArrow?.Active = false;
        ActiveDirectionArrow = null;
    }

    /// <summary>Shows the way from one side to another. A plain junction uses the world's three common arrows.</summary>
    public virtual void ShowDirectionArrow(RZDirection cellentry, RZDirection cellexit)
    {
        if (Exits.Count() < FewestSidesOfAJunction || Manager.ArrowTemplate(cellentry.ManoeuvreTo(cellexit)) is not { } template)
            return;

        if (!_directionArrows.TryGetValue((cellentry, cellexit), out var arrow))
        {
            _directionArrows[(cellentry, cellexit)] = arrow = template.Instantiate();
            PlaceArrow(arrow, ArrowHeight, HeadingFrom(cellentry));
        }

        ShowArrow(arrow);
    }

    /// <summary>The yaw, in degrees, of a car that comes in by the given side.</summary>
    protected static float HeadingFrom(RZDirection entry) => entry switch
    {
        RZDirection.RZNorth => 270,
        RZDirection.RZSouth => 90,
        RZDirection.RZWest => 180,
        _ => 0,
    };

    protected void PlaceArrow(SceneObject arrow, float height, float yaw)
    {
        arrow.SetParent(Owner, keepWorldPose: false);
        arrow.Transform.LocalPosition = new Vector3(0, height, 0);
        arrow.Transform.LocalAngles = new Vector3(0, yaw, 0);
    }

    /// <summary>Shows the arrow in place of the present one; without an arrow the present one stays.</summary>
    protected void ShowArrow(SceneObject? arrow)
    {
        if (arrow is null)
            return;

        if (ActiveDirectionArrow != arrow)
            ActiveDirectionArrow?.Active = false;

        arrow.Active = true;
        ActiveDirectionArrow = arrow;
    }

    /// <summary>The arrow, provided that the cell has a road on the side.</summary>
    protected SceneObject? IfRoadOn(RZDirection side, SceneObject? arrow) => IsExit(side) ? arrow : null;
}
