/*
 * Chooses the arrow that guides the player into or out of the yard. The side is compared with the
 * one set for a right turn, and any other side gets the left-turn arrow. The two Show methods
 * light the arrow that WayIn or WayOut picks.
 */
using Turnout.Game.World;

namespace Turnout.Game.Gameplay;

/// <summary>A cell with a yard that is entered and left by a turn. Its arrows outlast the route's.</summary>
public sealed class RZDepotCell : StationCell
{
    public RZDirection TurnRightEntry { get; init; }
    public RZDirection TurnRightExit { get; init; }
    public SceneObject? EnterTurnRight { get; init; }
    public SceneObject? EnterTurnLeft { get; init; }
    public SceneObject? ExitTurnRight { get; init; }
    public SceneObject? ExitTurnLeft { get; init; }

    /// <summary>
    /// Built on first use, since the arrows are assigned only after construction begins.
    /// </summary>
    protected override SceneObject?[] StationArrows => field ??= [EnterTurnRight, EnterTurnLeft, ExitTurnRight, ExitTurnLeft];

    public void ShowDepotEntryDirection(RZDirection entry) => Light(WayIn(entry));

    public void ShowDepotExitDirection(RZDirection exit) => Light(WayOut(exit));

    protected override SceneObject? WayIn(RZDirection entry) => entry == TurnRightEntry ? EnterTurnRight : EnterTurnLeft;

    protected override SceneObject? WayOut(RZDirection exit) => exit == TurnRightExit ? ExitTurnRight : ExitTurnLeft;
}
