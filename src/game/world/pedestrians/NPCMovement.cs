namespace Turnout.Game.World;

/// <summary>Someone on a footpath, and the node they are making for.</summary>
public class NPCMovement : Behaviour
{
    public NPCMovementTarget? LastTarget { get; set; }

    public bool IsDead { get; private set; }

    public void SetTarget(NPCMovementTarget? target)
    {
        target?.Begin(this);
        LastTarget = target ?? LastTarget;
    }

    public virtual void SetDead(bool dead) => IsDead = dead;
}
