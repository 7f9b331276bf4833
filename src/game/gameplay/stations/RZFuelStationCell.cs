/*
 * Picks which of a fuel station's four arrows to light from the side a vehicle enters or leaves
 * by. WayIn and WayOut make the choice, both for the fuel methods here and for the inherited
 * ShowOnly methods. The fuel methods only add a light; arrows already lit stay on until
 * ResetDirectionArrows runs.
 */
using Turnout.Game.World;

namespace Turnout.Game.Gameplay;

/// <summary>The cell of a fuel station.</summary>
public sealed class RZFuelStationCell : StationCell
{
    /// <summary>The side from which the forecourt lies on a driver's right.</summary>
    public RZDirection RightTurnEntry { get; init; }

    public SceneObject? EnterRightArrow { get; init; }
    public SceneObject? EnterLeftArrow { get; init; }
    public SceneObject? ExitRightArrow { get; init; }
    public SceneObject? ExitLeftArrow { get; init; }

    public override RZDestinationType? Serves => RZDestinationType.RZDestination4;

    /// <summary>
    /// Built on first read and then kept, because the init properties are not yet set while the
    /// object is being constructed.
    /// </summary>
    protected override SceneObject?[] StationArrows => field ??= [EnterRightArrow, EnterLeftArrow, ExitRightArrow, ExitLeftArrow];

    public void ShowFuelEntryDirection(RZDirection entry) => Light(WayIn(entry));

    public void ShowFuelExitDirection(RZDirection exit) => Light(WayOut(exit));

    public override void HideDirectionArrow()
    {
        base.HideDirectionArrow();
        ResetDirectionArrows();
    }

    protected override SceneObject? WayIn(RZDirection entry) => entry == RightTurnEntry ? EnterRightArrow : EnterLeftArrow;

    /// <summary>
    /// The sides swap here: with the forecourt on the right when coming from the south, a driver
    /// leaving for the south turns left.
    /// </summary>
    protected override SceneObject? WayOut(RZDirection exit) => exit == RightTurnEntry ? ExitLeftArrow : ExitRightArrow;
}
