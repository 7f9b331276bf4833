namespace Turnout.Game.World;

/// <summary>A pooled walker that the world lends to a cell's pedestrian slot.</summary>
public sealed class RZNPCMovement : NPCMovement
{
    /// <summary>The node reached before the present one, to turn back to at a dead end.</summary>
    public RZNPCTarget? PrevTarget { get; set; }

    public bool IsSuspended { get; private set; }

    public void Suspend() => IsSuspended |= !IsDead;

    public void Resume() => IsSuspended &= IsDead;

    public override void SetDead(bool dead)
    {
        base.SetDead(dead);
        Resume();
    }
}
