namespace Turnout.Game.World;

/// <summary>A pedestrian of a cell: a place and a goal, with a walker only while the player is near.</summary>
public sealed class RZNPCTargetPos(Vector3 pos, RZNPCTarget? target)
{
    /// <summary>Keeps a new walker's feet clear of the pavement.</summary>
    internal static readonly Vector3 Lift = new(0, 0.25f, 0);

    /// <summary>In the cell's own frame.</summary>
    public Vector3 Pos { get; set; } = pos;

    public RZNPCTarget? Target { get; set; } = target;

    public RZNPCMovement? NPC { get; set; }
}
