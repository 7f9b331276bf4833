namespace Turnout.Game.World;

/// <summary>A footpath node made from a map record and lent to a live cell.</summary>
public sealed class RZNPCTarget : NPCMovementTarget
{
    /// <summary>A pedestrian slot has been placed on this node.</summary>
    public bool Used { get; set; }

    public int Id { get; set; }

    public Transform Transf => Transform;

    /// <summary>A random next node; at a dead end, the one that the walker came from.</summary>
    public override NPCMovementTarget? GetNextTarget(NPCMovement npc)
    {
        var next = base.GetNextTarget(npc);
        if (npc is not RZNPCMovement walker)
            return next;
        if (next is null)
            return walker.PrevTarget;

        walker.PrevTarget = walker.LastTarget as RZNPCTarget;
        return next;
    }

    public RZNPCData GetNPCData() => new(Id)
    {
        posx = (int)MathF.Round(Transform.LocalPosition.X),
        posy = (int)MathF.Round(Transform.LocalPosition.Y),
        posz = (int)MathF.Round(Transform.LocalPosition.Z),
        targets = [.. NextTargets.Cast<RZNPCTarget>().Select(node => node.Id)],
    };
}
