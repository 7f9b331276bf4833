/*
 * Gives the fire station its spawn point, marks it as the target of one destination type and
 * chooses the arrows that lead in and out. Unlike RZDepotCell it knows a straight way besides the
 * two turns.
 */
using Turnout.Game.World;

namespace Turnout.Game.Gameplay;

/// <summary>The cell of the fire station.</summary>
public sealed class RZFireDepotCell : StationCell
{
    /// <summary>Where a vehicle starts that was left in the depot.</summary>
    public required Transform Spawn { get; init; }

    public RZDirection TurnRightEntry { get; init; }
    public RZDirection StraightEntry { get; init; }
    public RZDirection TurnRightExit { get; init; }
    public RZDirection StraightExit { get; init; }
    public SceneObject? EnterTurnRight { get; init; }
    public SceneObject? EnterTurnLeft { get; init; }
    public SceneObject? EnterStraight { get; init; }
    public SceneObject? ExitTurnRight { get; init; }
    public SceneObject? ExitTurnLeft { get; init; }
    public SceneObject? ExitStraight { get; init; }

    public override RZDestinationType? Serves => RZDestinationType.RZDestination3;

    protected override SceneObject?[] StationArrows =>
        field ??= [EnterTurnRight, EnterTurnLeft, EnterStraight, ExitTurnRight, ExitTurnLeft, ExitStraight];

    public void ShowDepotEntryDirection(RZDirection entry) => Light(WayIn(entry));

    public void ShowDepotExitDirection(RZDirection exit) => Light(WayOut(exit));

    /// <summary>
    /// The station's arrows are reset together with the route's, so a route that ends leaves none
    /// of them lit.
    /// </summary>
    public override void HideDirectionArrow()
    {
        base.HideDirectionArrow();
        ResetDirectionArrows();
    }

    /// <summary>
    /// The right turn is tested first and wins if both sides are set alike. A side that matches
    /// neither, None included unless it is configured, gets the left-turn arrow.
    /// </summary>
    protected override SceneObject? WayIn(RZDirection entry) =>
        entry == TurnRightEntry ? EnterTurnRight : entry == StraightEntry ? EnterStraight : EnterTurnLeft;

    protected override SceneObject? WayOut(RZDirection exit) =>
        exit == TurnRightExit ? ExitTurnRight : exit == StraightExit ? ExitStraight : ExitTurnLeft;
}
