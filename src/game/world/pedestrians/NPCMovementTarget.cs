namespace Turnout.Game.World;

/// <summary>A node of a footpath.</summary>
public class NPCMovementTarget : Component
{
    private readonly List<NPCMovement> _npcs = [];

    /// <summary>The nodes that a walker may go on to.</summary>
    public NPCMovementTarget[] NextTargets { get; set; } = [];

    /// <summary>A walker who arrives becomes a child of <see cref="Parent"/>.</summary>
    public bool ChangeParent { get; set; }

    public Transform? Parent { get; set; }

    /// <summary>A walker who is nearer than this has arrived.</summary>
    public float MinDistance { get; set; } = 0.5f;

    /// <summary>A walker who stops here is drawn onto the very spot.</summary>
    public bool SnapFinalTarget { get; set; }

    public virtual NPCMovementTarget? GetNextTarget(NPCMovement npc) =>
        NextTargets.Length > 0 ? App.Random.Pick(NextTargets) : null;

    public virtual void Begin(NPCMovement npc) => _npcs.Add(npc);

    public virtual void Finish(NPCMovement npc) => _npcs.Remove(npc);
}
