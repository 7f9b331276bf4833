namespace Turnout.Game.World;

/// <summary>A node of a footpath.</summary>
public class NPCMovementTarget : Component
{
    private readonly List<NPCMovement> _npcs = [];

    /// <summary>The nodes that a walker may go on to.</summary>
    public NPCMovementTarget[] NextTargets { get; set; } = [];

    public virtual NPCMovementTarget? GetNextTarget(NPCMovement npc) =>
        NextTargets.Length > 0 ? App.Random.Pick(NextTargets) : null;

    public virtual void Begin(NPCMovement npc) => _npcs.Add(npc);

    public virtual void Finish(NPCMovement npc) => _npcs.Remove(npc);
}
