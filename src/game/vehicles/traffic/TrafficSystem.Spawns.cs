using Turnout.Game.World;

namespace Turnout.Game.Vehicles;

// The search along the lanes ahead of the player for places where a car can appear unnoticed.
public sealed partial class TrafficSystem
{
    private const int CandidatesPerFreeCar = 2;
    private const float NearestHiddenSpawn = 16;
    private const float ClearanceFromCars = 8;
    private const float ClearanceFromPlayer = 10;

    private readonly List<TrafficWaypoint> _spawns = [];
    private int _freeVehicles;

    /// <summary>How far along the lanes from the player cars appear.</summary>
    public float SpawnDistance { get; set; } = 50;

    /// <summary>Lets cars appear nearer where the player cannot see them, and only at twice the distance in the open.</summary>
    public bool CheckSpawnRay { get; set; }

    /// <summary>The layers that hide a place from the player.</summary>
    public int SpawnOcclusionMask { get; set; }

    /// <summary>How far above the road the sight ray runs. What is lower hides nothing from a camera that looks over it.</summary>
    public float SightHeight { get; set; }

    private static float CalcSimpleDistance(TrafficWaypoint one, TrafficWaypoint other)
    {
        var apart = Vector3.Abs(one.Transform.Position - other.Transform.Position);
        return apart.X + apart.Z;
    }

    private static bool IsClosedToTraffic(TrafficWaypoint point) =>
        point.Owner.Tag is TrafficWaypoint.NoTrafficTag or TrafficWaypoint.NoTruckSpawnTag || point.SpeedLimit < 0;

    private void FindSpawns(TrafficWaypoint wp, Transform player, float distance)
    {
        if (IsClosedToTraffic(wp))
            return;

        while (_spawns.Count / CandidatesPerFreeCar < _freeVehicles && !EndsSearch(wp, player, distance))
        {
            if (wp.Destinations is not [{ } next, ..] successors)
                return;

            if (successors.Length > 1)
            {
                foreach (var branch in successors)
                {
                    if (branch is not null)
                        FindSpawns(branch, player, distance + CalcSimpleDistance(branch, wp));
                }

                return;
            }

            (distance, wp) = (distance + CalcSimpleDistance(next, wp), next);
            if (CheckSpawnRay && distance > NearestHiddenSpawn && OfferIfHidden(wp, player))
                return;
        }
    }

    /// <summary>Offers the point if it is far enough; true when there is no need to look beyond it.</summary>
    private bool EndsSearch(TrafficWaypoint wp, Transform player, float distance)
    {
        if (distance <= SpawnDistance)
            return false;
        if (CheckSpawnRay && distance <= 2 * SpawnDistance)
            return OfferIfHidden(wp, player);

        if (!CheckSpawnRay || _spawns.Count == 0)
        {
            Offer(wp, player);
            Offer(wp.Opposite, player);
        }

        return true;
    }

    private bool OfferIfHidden(TrafficWaypoint wp, Transform player)
    {
        if (IsPlayerVisible(player, wp))
            return false;

        Offer(wp, player);
        if (wp.Opposite is { } opposite && !IsPlayerVisible(player, opposite))
            Offer(opposite, player);

        return true;
    }

    private void Offer(TrafficWaypoint? point, Transform player)
    {
        if (point is not null && IsSafeSpawn(point, player))
            _spawns.Add(point);
    }

    private bool IsSafeSpawn(TrafficWaypoint point, Transform player)
    {
        var position = point.Transform.Position;
        foreach (var car in _running)
        {
            if (Vector3.Distance(car.Transform.Position, position) < ClearanceFromCars)
                return false;
        }

        // A car has passed the point on which it is placed, so on a held one it would run the red light.
        return !IsClosedToTraffic(point) && !point.Stop && Vector3.Distance(player.Position, position) > ClearanceFromPlayer;
    }

    private bool IsPlayerVisible(Transform player, TrafficWaypoint from)
    {
        var start = from.Transform.Position + Vector3.Up * SightHeight;
        var toPlayer = player.Position - from.Transform.Position;
        return !App.Physics.CastRay(start, toPlayer, toPlayer.Length() - 1, out _, SpawnOcclusionMask, solidOnly: true);
    }
}
