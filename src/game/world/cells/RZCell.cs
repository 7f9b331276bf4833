namespace Turnout.Game.World;

/// <summary>
/// One square tile of the city. While it is live it fetches its neighbours as the player nears, shows its assets and walkers
/// by distance, and hands itself back once the player is far away.
/// </summary>
public partial class RZCell : Behaviour
{
    private const float CheckInterval = 0.5f;
    private const float NeighbourDistance = 80;
    private const float ReleaseDistance = 188;

    private float _nextCellSpawn;
    private float _nextAssetCheck;

    public int TemplateId { get; set; }

    public int AltitudeOffset { get; set; }

    /// <summary>The destination slots, in the order in which a map record binds them.</summary>
    public RZDestination[] Destinations { get; set; } = [];

    /// <summary>The sides that have a road.</summary>
    public RZDirection Exits { get; set; }

    public bool EnableDestinations { get; set; }

    /// <summary>True while more neighbours are still to come.</summary>
    public bool IsLoading { get; private set; } = true;

    public int X { get; private set; }

    public int Y { get; private set; }

    public int Altitude { get; private set; }

    public uint RandomSeed { get; private set; }

    /// <summary>The map record that this cell stands for; none while it is pooled.</summary>
    public RZCellData? Record { get; private set; }

    public List<RZAsset> Assets { get; } = [];

    public RZManager Manager => field ??= RZManager.Instance ?? throw new InvalidOperationException("A cell needs a world.");

    public Transform Transf => Transform;

    /// <summary>The point from which the player's distance is measured.</summary>
    public virtual Transform Origin => Transform;

    /// <summary>A number for a grid position.</summary>
    public static int SpawnId(int x, int y) => (y < 0 ? 1 : 0) | (x < 0 ? 2 : 0) | (Math.Abs(y) * 4 + Math.Abs(x) * 1024);

    public string GetKey() => CellGrid.Key(X, Y);

    public bool IsExit(RZDirection exit) => Exits.Overlaps(exit);

    public void Initialize(int x, int y, int ox, int oy, int altitude, uint seed, RZCellData cd)
    {
        (X, Y, Altitude, RandomSeed, Record) = (x, y, altitude, seed, cd);
        ResetOrigin(ox, oy);
        _nextAssetCheck = Clock.Time + CheckInterval;
    }

    /// <summary>Puts the cell where it belongs when the given grid position is the world's origin.</summary>
    public void ResetOrigin(int x, int y) => Transform.Position = CellGrid.Place(X - x, Y - y, Altitude);

    public void AddAsset(RZAsset asset)
    {
        Assets.Add(asset);
        if (asset.DrawDistance != RZDrawDistance.Always)
            asset.Owner.Active = false;
    }

    public RZAsset? GetAsset(int idx)
    {
        foreach (var asset in Assets)
        {
            if (asset.Idx == idx)
                return asset;
        }

        return null;
    }

    /// <summary>Fetches and links the missing neighbour that is nearest to the player.</summary>
    public void SpawnNeighbours(Vector3 plrpos)
    {
        var nearest = RZDirection.None;
        float nearestDistanceSq = float.MaxValue;
        int missing = 0;
        foreach (var side in Sides.All)
        {
            if (!IsExit(side) || Neighbour(side) is not null)
                continue;

            missing++;
            float distanceSq = GroundDistanceSq(plrpos, Transform.Position + side.Outward() * CellGrid.CellSize);
            if (distanceSq < nearestDistanceSq)
                (nearest, nearestDistanceSq) = (side, distanceSq);
        }

        IsLoading = missing > 1;
        if (nearest == RZDirection.None)
            return;

        var (x, y) = nearest.Beyond(X, Y);
        var neighbour = Manager.GetCell(x, y, Altitude + AltitudeOffset, CountLanes(ExitLanes(nearest)), nearest.Opposite());
        Link(nearest, neighbour);
        neighbour.Link(nearest.Opposite(), this);
    }

    /// <summary>Makes the cell ready for the pool.</summary>
    public void Reset()
    {
        CutLinks();
        (X, Y, Altitude, Record) = (0, 0, 0, null);
        Assets.Clear();
        foreach (var destination in Destinations)
            destination.Asset = null;

        HideDirectionArrow();
        EnableDestinations = false;
        IsLoading = true;
        _npcSuspended = false;
    }

    protected override void OnFrame()
    {
        if (RZPlayer.Instance is not { } tracker)
            return;

        var player = tracker.Transform.Position;
        float distanceSq = GroundDistanceSq(Origin.Position, player);
        if (distanceSq < NeighbourDistance * NeighbourDistance && IsDue(ref _nextCellSpawn))
            SpawnNeighbours(player);

        if (distanceSq > ReleaseDistance * ReleaseDistance)
        {
            Release();
            return;
        }

        StreamPedestrians(player);
        if (_nextAssetCheck > 0 && IsDue(ref _nextAssetCheck))
            ShowAssetsNear(player);
    }

    private static float GroundDistanceSq(Vector3 a, Vector3 b) => Vector2.DistanceSquared(new(a.X, a.Z), new(b.X, b.Z));

    private bool IsDue(ref float time)
    {
        if (Clock.Time < time)
            return false;

        time = Clock.Time + CheckInterval;
        return true;
    }

    internal void Release()
    {
        foreach (var neighbour in _neighbors)
            neighbour?.Remove(this);

        Manager.ReleaseCell(this);
    }

    private void ShowAssetsNear(Vector3 player)
    {
        foreach (var asset in Assets)
        {
            if (asset.DrawDistance == RZDrawDistance.Always)
                continue;

            bool near = asset.DrawDistance == RZDrawDistance.Near;
            float limit = near ? RZManager.NearDrawDistanceSq : RZManager.MediumDrawDistanceSq;
            asset.Show(Vector3.DistanceSquared(player, asset.Transform.Position) < limit);
        }
    }
}
