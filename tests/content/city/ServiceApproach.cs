using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Content.City;

/// <summary>
/// A line on the ground along which a truck comes to a service point or a fire site. On a way that is served the button must
/// show; on one that merely passes by, it must not.
/// </summary>
internal sealed record ServiceApproach(RZAsset Service, IReadOnlyList<Vector3> Way, bool Served, string Name)
{
    // Metres along the way, before the trigger and beyond it.
    private const float RunUp = 14;
    private const float RunOn = 30;

    /// <summary>At a street's speed the gearbox takes longer to settle in its gear than the run-up to a service.</summary>
    private const float StreetRunUp = 40;

    /// <summary>A lane whose middle passes so near a trigger without crossing it is one that a truck drives by on.</summary>
    private const float Passing = 4;

    /// <summary>Longer than any trigger, and short of the way round a lane that loops back past it.</summary>
    private const float LongestRun = 60;

    /// <summary>Degrees by which a lane may turn from the line of the street before a fire site and still run along it.</summary>
    private const float AlongStreet = 30;

    /// <summary>Degrees by which the run-up to a fire site may turn from the lane at its trigger: kept at speed.</summary>
    private const float StraightOn = 10;

    /// <summary>Metres. A lane whose straight run-up is shorter has just come round a corner, not taken at speed.</summary>
    private const float ShortestRunUp = 10;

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

    public static string ButtonOf(RZAsset point) => point switch
    {
        RZFire => "FireBtn",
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
            _ => AlongLanes(point, lanes, RunUp).Where(way => way.Served
                || !others.Any(other => other != point && ButtonOf(other) == ButtonOf(point) && Serves(other, way.Way))),
        };
    }

    /// <summary>
    /// Every lane of the street in front of a fire site that runs through its trigger, in either direction. At speed, only
    /// those with a straight run-up long enough for a truck to come at the street's speed: not a lane that has just come
    /// round a corner.
    /// </summary>
    public static IEnumerable<ServiceApproach> To(RZFire site, LaneMap lanes, bool atSpeed = true)
    {
        var street = site.Transform.Right;
        bool AlongIt(Vector3 leg) => MathF.Abs(Cosine(leg, street)) > Maths.Cos(AlongStreet);
        return AlongLanes(site, lanes, StreetRunUp, AlongIt, atSpeed ? StraightOn : null).Where(way => way.Served);
    }

    private static ServiceApproach Straight(ServicePoint point, Transform frame, Vector3 from, Vector3 to, string name) =>
        new(point, [frame.PointToWorld(from), frame.PointToWorld(to)], Served: true, name);

    /// <summary>
    /// Each run of lane points that passes through the trigger or near it makes one way, if it sets out as wanted. Where its
    /// run-up is to be straight, it ends before the first leg that turns by more than so many degrees from the first leg near
    /// the trigger, and a way whose run-up is then too short is left out.
    /// </summary>
    private static IEnumerable<ServiceApproach> AlongLanes(RZAsset point, LaneMap lanes, float runUp,
        Func<Vector3, bool>? wanted = null, float? straightOn = null)
    {
        var area = TriggerArea.Of(point);
        foreach (var (from, to) in lanes.Legs)
        {
            var way = to.Transform.Position - from.Transform.Position;
            if (!IsNear(from, to) || lanes.Before(from).Any(earlier => IsNear(earlier, from)) || wanted?.Invoke(way) == false)
                continue;

            var run = lanes.Through(from, to, before: 0, beyond: LongestRun, IsNear);
            var served = Serves(point, run);
            var heading = Maths.RoundToInt(Maths.Wrap(MathF.Atan2(way.X, way.Z) / Maths.RadiansPerDegree, 360));
            bool Straight(TrafficWaypoint last, TrafficWaypoint next) =>
                Cosine(next.Transform.Position - last.Transform.Position, way) > Maths.Cos(straightOn!.Value);
            var whole = lanes.Through(from, to, runUp, RunOn + Length(run), leadIn: straightOn is null ? null : Straight);
            if (straightOn is null || new Polyline(whole).Progress(from.Transform.Position) > ShortestRunUp)
                yield return new(point, whole, served, served ? $"the lane heading {heading}" : $"passing by, heading {heading}");
        }

        bool IsNear(TrafficWaypoint from, TrafficWaypoint to) =>
            area.Distance(from.Transform.Position, to.Transform.Position) < Passing;
    }

    /// <summary>Whether a way runs through the trigger of a service, and through a gate the way that its traffic goes.</summary>
    private static bool Serves(RZAsset point, IReadOnlyList<Vector3> way)
    {
        var area = TriggerArea.Of(point);
        return way.Zip(way.Skip(1)).Any(leg => area.Crosses(leg.First, leg.Second)
            && (point is not RZTollGate || Vector3.Dot(leg.Second - leg.First, point.Transform.Forward) > 0));
    }

    private static float Cosine(Vector3 one, Vector3 other) => Vector3.Dot(one.Flat().Normalized(), other.Flat().Normalized());

    private static float Length(List<Vector3> run) => run.Zip(run.Skip(1), Vector3.Distance).Sum();
}
