using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Content.City;

/// <summary>
/// A line on the ground along which a truck comes to a service point. On a way that is served the service's button must show;
/// on one that merely passes by, it must not.
/// </summary>
internal sealed record ServiceApproach(ServicePoint Service, IReadOnlyList<Vector3> Way, bool Served, string Name)
{
    // Metres along the way, before the trigger and beyond it.
    private const float RunUp = 14;
    private const float RunOn = 30;

    /// <summary>A lane whose middle passes so near a trigger without crossing it is one that a truck drives by on.</summary>
    private const float Passing = 4;

    /// <summary>Longer than any trigger, and short of the way round a lane that loops back past it.</summary>
    private const float LongestRun = 60;

    // Where the trucks are meant to go at the services that the lanes do not reach, in the asset's own frame.
    private const float BayMiddle = 7.6f;
    private const float YardEnd = 24;
    private const float StreetMiddle = -12;
    private const float HallBack = 19;

    // Where a driver who has come for the service stops the nose: short of the barrier and of the wash's back wall, and
    // otherwise with the cab just past the service.
    private const float ShortOfBarrier = -1.5f;
    private const float ShortOfBackWall = 17.8f;
    private const float CabPast = 3;

    public string Button => ButtonOf(Service);

    public TriggerArea Trigger => TriggerArea.Of(Service);

    /// <summary>How far along the way beyond the service point the nose of a truck that has come for the service stops.</summary>
    public float StandBeyond => Service switch
    {
        RZTollGate => ShortOfBarrier,
        RZCarWash => ShortOfBackWall,
        _ => CabPast,
    };

    public static string ButtonOf(ServicePoint point) => point switch
    {
        RZWaterHydrant => "HydrantBtn",
        RZFuelStation => "FuelBtn",
        RZCarWash => "CarwashBtn",
        RZTollGate => "TollBtn",
        _ => throw new ArgumentException($"{point.GetType().Name} has no button."),
    };

    /// <summary>
    /// Every way to a service point: through the bay of a filling station both ways, into a car wash from the street, and
    /// along each lane through or near any other's trigger. A gate serves only the traffic that goes its way, and a lane
    /// that another service of the kind serves does not count as passing this one by.
    /// </summary>
    public static IEnumerable<ServiceApproach> To(ServicePoint point, LaneMap lanes, IEnumerable<ServicePoint> others)
    {
        var frame = point.Transform;
        return point switch
        {
            RZFuelStation =>
            [
                Straight(point, frame, new(-YardEnd, 0, BayMiddle), new(YardEnd, 0, BayMiddle), "the bay"),
                Straight(point, frame, new(YardEnd, 0, BayMiddle), new(-YardEnd, 0, BayMiddle), "the bay, the other way"),
            ],
            RZCarWash => [Straight(point, frame, new(0, 0, StreetMiddle), new(0, 0, HallBack), "from the street")],
            _ => AlongLanes(point, lanes).Where(way => way.Served
                || !others.Any(other => other != point && ButtonOf(other) == ButtonOf(point) && Serves(other, way.Way))),
        };
    }

    private static ServiceApproach Straight(ServicePoint point, Transform frame, Vector3 from, Vector3 to, string name) =>
        new(point, [frame.PointToWorld(from), frame.PointToWorld(to)], Served: true, name);

    /// <summary>Each run of lane points that passes through the trigger or near it makes one way.</summary>
    private static IEnumerable<ServiceApproach> AlongLanes(ServicePoint point, LaneMap lanes)
    {
        var area = TriggerArea.Of(point);
        foreach (var (from, to) in lanes.Legs)
        {
            if (!IsNear(from, to) || lanes.Before(from).Any(earlier => IsNear(earlier, from)))
                continue;

            var run = lanes.Through(from, to, before: 0, beyond: LongestRun, IsNear);
            var served = Serves(point, run);
            var way = to.Transform.Position - from.Transform.Position;
            var heading = Maths.RoundToInt(Maths.Wrap(MathF.Atan2(way.X, way.Z) / Maths.RadiansPerDegree, 360));
            yield return new(point, lanes.Through(from, to, RunUp, RunOn + Length(run)), served,
                served ? $"the lane heading {heading}" : $"passing by, heading {heading}");
        }

        bool IsNear(TrafficWaypoint from, TrafficWaypoint to) =>
            area.Distance(from.Transform.Position, to.Transform.Position) < Passing;
    }

    /// <summary>Whether a way runs through the trigger of a service, and through a gate the way that its traffic goes.</summary>
    private static bool Serves(ServicePoint point, IReadOnlyList<Vector3> way)
    {
        var area = TriggerArea.Of(point);
        return way.Zip(way.Skip(1)).Any(leg => area.Crosses(leg.First, leg.Second)
            && (point is not RZTollGate || Vector3.Dot(leg.Second - leg.First, point.Transform.Forward) > 0));
    }

    private static float Length(List<Vector3> run) => run.Zip(run.Skip(1), Vector3.Distance).Sum();
}
