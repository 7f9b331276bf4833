/*
 * Pools footpath nodes and walkers, and lends them to cells. SpawnCellNPCs lays a cell's nodes
 * from its map record and reserves some of them as slots, but puts no walker in them; walkers are
 * handed out by GetNPC. ReleaseCellNPCs undoes this, returning the nodes and whatever walkers the
 * slots hold. A node's Used flag marks it as reserved and is cleared on its way back to the pool.
 */
namespace Turnout.Game.World;

// Lending footpath nodes and walkers to cells.
public sealed partial class RZManager
{
    private const int DrawsForAFreeNode = 5;

    private readonly Stack<RZNPCTarget> _npcTargetCache = new();
    private readonly Stack<RZNPCMovement> _npcCache = new();
    /// <summary>
    /// Nodes by map id for the cell being laid; ids are unique only within a cell, so it is cleared
    /// each time.
    /// </summary>
    private readonly Dictionary<int, RZNPCTarget> _npctmap = [];

    /// <summary>The template of a footpath node.</summary>
    public Template NPCWaypoint { get; set; } = new("Footpath node", node => node.Add(new RZNPCTarget()));

    public Template[] NPCTemplates { get; set; } = [];

    /// <summary>How many more walkers may be created.</summary>
    public int NPCCap { get; set; } = 5;

    public RZNPCTarget GetNPCTarget() =>
        _npcTargetCache.TryPop(out var node) ? node : NPCWaypoint.Instantiate().Require<RZNPCTarget>();

    public void ReleaseNPCTarget(RZNPCTarget node)
    {
        node.Used = false;
        _npcTargetCache.Push(node);
    }

    /// <summary>An active walker, or none while all that there may be are out.</summary>
    public RZNPCMovement? GetNPC()
    {
        if (!_npcCache.TryPop(out var walker))
        {
            if (NPCCap <= 0 || NPCTemplates.Length == 0)
                return null;

            walker = App.Random.Pick(NPCTemplates).Instantiate().Require<RZNPCMovement>();
            // Counts creations, not walkers in use: releasing one leaves the cap alone, and taking
            // it from the pool again costs nothing.
            NPCCap--;
        }

        walker.Owner.Active = true;
        walker.SetDead(false);
        return walker;
    }

    public void ReleaseNPC(RZNPCMovement walker)
    {
        walker.PrevTarget = null;
        _npcCache.Push(walker);
        walker.Owner.Active = false;
        walker.Owner.SetParent(null, keepWorldPose: false);
    }

    private void SpawnCellNPCs(RZCell cell, RZCellData record)
    {
        if (record.maxnpcs == 0 || record.npctargets.Count == 0)
            return;

        (cell.Pedestrians, cell.MinPedestrians, cell.MaxPedestrians) = (true, record.minnpcs, record.maxnpcs);
        LayFootpaths(cell, record.npctargets);

        int slots = App.Random.Range(record.minnpcs, record.maxnpcs + 1);
        // A failed draw ends the loop, so a cell may get fewer slots than minnpcs. With one node
        // and slots = 3, the first pass takes it, the second draws only the used node and stops.
        while (slots-- > 0 && DrawFreeNode(cell) is { } node)
        {
            node.Used = true;
            cell.NPCTPs.Add(new RZNPCTargetPos(node.Transform.LocalPosition + RZNPCTargetPos.Lift, node));
        }
    }

    private void LayFootpaths(RZCell cell, List<RZNPCData> records)
    {
        _npctmap.Clear();
        foreach (var record in records)
        {
            var node = _npctmap[record.id] = GetNPCTarget();
            node.Id = record.id;
            node.Owner.Active = false;
            node.Owner.SetParent(cell.Owner, keepWorldPose: false);
            node.Transform.LocalPosition = new Vector3(record.posx, 0, record.posz);
            cell.NPCTargets.Add(node);
        }

        // Linking needs its own pass, because a node may lead to one later in the list. An id
        // without a node would throw here; MapFile rejects such maps.
        foreach (var record in records)
        {
            var node = _npctmap[record.id];
            if (node.NextTargets.Length != record.targets.Count)
                node.NextTargets = new NPCMovementTarget[record.targets.Count];

            for (int i = 0; i < record.targets.Count; i++)
                node.NextTargets[i] = _npctmap[record.targets[i]];
        }
    }

    private RZNPCTarget? DrawFreeNode(RZCell cell)
    {
        for (int draw = 0; draw < DrawsForAFreeNode; draw++)
        {
            if (App.Random.Pick(cell.NPCTargets) is { Used: false } node)
                return node;
        }

        return null;
    }

    private void ReleaseCellNPCs(RZCell cell)
    {
        foreach (var node in cell.NPCTargets)
        {
            node.Owner.SetParent(null, keepWorldPose: false);
            ReleaseNPCTarget(node);
        }

        foreach (var slot in cell.NPCTPs)
        {
            if (slot.NPC is { } walker)
                ReleaseNPC(walker);
        }

        // The cell must drop its references, since the pools may now lend these objects to another
        // cell.
        cell.NPCTargets.Clear();
        cell.NPCTPs.Clear();
        cell.Pedestrians = false;
    }
}
