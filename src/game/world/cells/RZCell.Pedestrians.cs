namespace Turnout.Game.World;

// The cell's pedestrians: slots that get a walker only while the player is near enough to see one.
public partial class RZCell
{
    // Nearer than this, a walker would be seen to appear.
    private const float NearestNewWalker = 25;
    private const float FarthestWalker = 60;

    private bool _npcSuspended;
    private float _nextNPCCheck;

    public bool Pedestrians { get; set; }

    public int MaxPedestrians { get; set; } = 1;

    public int MinPedestrians { get; set; }

    /// <summary>The nodes of the cell's footpaths.</summary>
    public List<RZNPCTarget> NPCTargets { get; } = [];

    /// <summary>The cell's pedestrian slots.</summary>
    public List<RZNPCTargetPos> NPCTPs { get; } = [];

    public void SuspendNPCs()
    {
        if (_npcSuspended)
            return;

        _npcSuspended = true;
        foreach (var slot in NPCTPs)
            slot.NPC?.Suspend();
    }

    public void ResumeNPCs()
    {
        if (!_npcSuspended)
            return;

        _npcSuspended = false;
        foreach (var slot in NPCTPs)
            slot.NPC?.Resume();
    }

    private void StreamPedestrians(Vector3 player)
    {
        if (NPCTPs.Count == 0 || _npcSuspended || !IsDue(ref _nextNPCCheck))
            return;

        foreach (var slot in NPCTPs)
        {
            float distance = Vector3.Distance(player, Transform.PointToWorld(slot.Pos));
            if (slot.NPC is { } walker && distance > FarthestWalker)
                PutAway(walker, slot);
            else if (slot.NPC is null && distance is > NearestNewWalker and < FarthestWalker)
                BringOutWalker(slot);
        }
    }

    private void PutAway(RZNPCMovement walker, RZNPCTargetPos slot)
    {
        slot.Pos = Transform.PointToLocal(walker.Transform.Position);

        // One who is put away before setting out has no node of their own yet.
        slot.Target = walker.LastTarget as RZNPCTarget ?? slot.Target;
        Manager.ReleaseNPC(walker);
        slot.NPC = null;
    }

    private void BringOutWalker(RZNPCTargetPos slot)
    {
        if (Manager.GetNPC() is not { } walker)
            return;

        walker.Owner.SetParent(Owner, keepWorldPose: false);
        walker.Transform.LocalPosition = slot.Pos + RZNPCTargetPos.Lift;
        walker.SetTarget(slot.Target);
        slot.NPC = walker;
    }
}
