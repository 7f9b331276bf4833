namespace Turnout.Content.City;

/// <summary>The lane points of one layout, and those of them that meet the neighbouring cells.</summary>
public sealed class LaneNetwork
{
    /// <summary>How far from the cell's centre a lane begins.</summary>
    public const float Entry = 52;

    /// <summary>Where it ends: more than a truck's length before the next entry, so that no truck is in both triggers.</summary>
    public const float Exit = 42;

    private const float ClosestSpacing = 4.5f;
    private const float WidestSpacing = 24;
    private const float SlowestLimit = 20;
    private const float ComfortableSideways = 2.4f;
    private const float KmhPerMetrePerSecond = 3.6f;
    private const float FurthestOpposite = 18;

    private readonly Dictionary<Arm, List<LanePoint>> _entries = [];
    private readonly Dictionary<Arm, List<LanePoint>> _exits = [];

    public List<LanePoint> Points { get; } = [];

    public IReadOnlyList<LanePoint> Entries(Arm arm) => _entries[arm];

    public IReadOnlyList<LanePoint> Exits(Arm arm) => _exits[arm];

    public LanePoint Add(Spot spot, float limit, LanePoint? after = null)
    {
        var point = new LanePoint(spot, limit);
        after?.Next.Add(point);
        Points.Add(point);
        return point;
    }

    /// <summary>Adds a point whose trigger spans its half of the road and the pavement.</summary>
    public LanePoint Add(Spot spot, RoadProfile profile, int lane, float? limit = null, LanePoint? after = null)
    {
        var point = Add(spot, limit ?? profile.Limit, after);
        point.Reach = (profile.Lanes[lane], profile.Frontage - profile.Lanes[lane]);
        return point;
    }

    /// <summary>Strings points along a lane, from its very start to its very end, slower where it bends.</summary>
    public List<LanePoint> Lay(Course course, RoadProfile profile, int lane, float closest = ClosestSpacing)
    {
        var chain = new List<LanePoint>();
        foreach (float distance in course.Stations(closest, WidestSpacing))
            chain.Add(
                Add(course.SpotAt(distance), profile, lane, LimitAt(course, distance, profile.Limit), chain.LastOrDefault()));
        return chain;
    }

    /// <summary>Names the next lane, from the inside out, that comes in by an arm.</summary>
    public LanePoint Enter(Arm arm, LanePoint point)
    {
        // Arrival is noticed here alone, so the trigger also catches a truck that is overtaking.
        point.Reach = (arm.Profile.Frontage + arm.Profile.Lanes[Listed(_entries, arm).Count], point.Reach.Right);
        _entries[arm].Add(point);
        return point;
    }

    /// <summary>Names the next lane, from the inside out, that leaves by an arm.</summary>
    public void Leave(Arm arm, LanePoint point) => Listed(_exits, arm).Add(point);

    /// <summary>The nearest point of the oncoming traffic on the same stretch of road.</summary>
    public LanePoint? OppositeOf(LanePoint point) => Opposites[point];

    private Dictionary<LanePoint, LanePoint?> Opposites => field ??= Points.ToDictionary(point => point, FindOpposite);

    private LanePoint? FindOpposite(LanePoint point) => point.InJunction ? null : Points
        .Where(other => !other.InJunction && Vector3.Dot(other.Spot.Forward, point.Spot.Forward) < -0.8f)
        .Where(other => Vector3.Distance(other.Spot.Position, point.Spot.Position) < FurthestOpposite)
        .MinBy(other => Vector3.Distance(other.Spot.Position, point.Spot.Position));

    private static List<LanePoint> Listed(Dictionary<Arm, List<LanePoint>> lanes, Arm arm) =>
        lanes.TryGetValue(arm, out var listed) ? listed : lanes[arm] = [];

    private static float LimitAt(Course course, float distance, float limit)
    {
        const float Reach = 6;
        float turn = Maths.AngleBetween(course.SpotAt(distance - Reach).Yaw, course.SpotAt(distance + Reach).Yaw);
        float radius = 2 * Reach / MathF.Abs(turn * Maths.RadiansPerDegree);
        return MathF.Round(Maths.Clamp(MathF.Sqrt(ComfortableSideways * radius) * KmhPerMetrePerSecond, SlowestLimit, limit));
    }
}
