using Turnout.Game.Gameplay;
using Turnout.Game.Vehicles;
using Turnout.Game.World;

namespace Turnout.Workbench;

/// <summary>What a driver sees of the road ahead: the traffic along a lane, junctions, and toll gates that are still closed.</summary>
public static class Lookout
{
    /// <summary>In metres: how far along the lane a driver looks for traffic.</summary>
    public const float Sight = 36;

    // From the middle of the lane to the middle of a car that is in the way.
    private const float Clearance = 2.3f;

    // Where a truck stands to pay, behind the gate.
    private const float PayingPlace = -9;

    /// <summary>How far the lane, or a line so far to its left, is clear of traffic; <see cref="Sight"/> if all of it.</summary>
    public static float FreeRoad(LaneTrail trail, float left)
    {
        var cars = TrafficSystem.Instance?.Running ?? [];
        for (var distance = 2f; distance < Sight; distance += 2)
        {
            var place = trail.Ahead(distance, left);
            for (var i = 0; i < cars.Count; i++)
            {
                if (Vector3.Distance(cars[i].Transform.Position, place) < Clearance)
                    return distance;
            }
        }

        return Sight;
    }

    /// <summary>The lane points within a junction are kept free of new traffic, and tagged so.</summary>
    public static bool IsInJunction(TrafficWaypoint point) => point.Owner.Tag == TrafficWaypoint.NoTruckSpawnTag;

    /// <summary>Whether a lane point belongs to a junction: it lies within one, or a light holds traffic at it.</summary>
    public static bool IsJunction(TrafficWaypoint point) => point.Stop || IsInJunction(point);

    /// <summary>How far a vehicle so placed is from where it pays at a closed gate ahead; null if it has none ahead.</summary>
    public static float? ToClosedGate(Vector3 position, Vector3 forward)
    {
        foreach (var asset in RZPlayer.Instance?.Cell?.Assets ?? [])
        {
            if (asset is not RZTollGate { IsOpen: false } gate || gate.Transform.Forward.AngleTo(forward) > 45)
                continue;

            var along = gate.Transform.PointToLocal(position).Z;
            if (along < 0)
                return PayingPlace - along;
        }

        return null;
    }
}
