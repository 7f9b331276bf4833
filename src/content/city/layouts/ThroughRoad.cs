namespace Turnout.Content.City;

/// <summary>A road that comes in by one side and leaves by another, along any centre line.</summary>
public class ThroughRoad : RoadLayout
{
    private readonly Course _centre;

    /// <param name="spacing">The least distance between lane points; a gentle curve needs few.</param>
    public ThroughRoad(string name, RoadProfile profile, Course centre, float spacing = 4.5f)
        : base(name, new Arm(180, profile), new Arm(MathF.Round(centre.End.Yaw), profile))
    {
        _centre = centre;
        Mark(centre, profile, mayOvertake: Arms[1].Yaw == 0);
        foreach (var (from, to, half) in new[] { (Arms[0], Arms[1], centre), (Arms[1], Arms[0], centre.Reversed()) })
        {
            Kerbs.Add(half.Shifted(profile.Kerb));
            for (int lane = 0; lane < profile.Lanes.Length; lane++)
            {
                var course = half.Shifted(profile.Lanes[lane]);
                course = course.Between(Border - LaneNetwork.Entry, course.Length - (Border - LaneNetwork.Exit));
                var chain = Lanes.Lay(course, profile, lane, spacing);
                Lanes.Enter(from, chain[0]);
                Lanes.Leave(to, chain[^1]);
            }
        }
    }

    protected ThroughRoad(string name) : this(name, RoadProfile.Street, StraightLine) { }

    private static Course StraightLine => new(Vector3.Forward * -Border, Vector3.Forward * Border);

    public static ThroughRoad Straight(string name, RoadProfile profile) => new(name, profile, StraightLine);

    public static ThroughRoad Bend(string name, RoadProfile profile, float radius) =>
        new(name, profile, Course.Corner(new Spot(0, -Border, 0), new Spot(Border, 0, 90), radius), spacing: 4.5f + radius / 20);

    /// <summary>A country road that swings out to one side and back.</summary>
    public static ThroughRoad Winding(string name)
    {
        const float Swing = 11, Reach = 48;
        var bow = Course.Trace(24, share => new Vector3(Swing * (1 - Maths.Cos(360 * share)) / 2, 0, Reach * (2 * share - 1)));
        var centre = new Course([Vector3.Forward * -Border, .. bow.Points, Vector3.Forward * Border]);
        return new ThroughRoad(name, RoadProfile.Street, centre, spacing: 10);
    }

    // Where the road curves away from the usual places, the plots follow it.
    protected override IEnumerable<Spot> PlotCandidates()
    {
        const float OffCentre = 10;
        var middle = _centre.SpotAt(_centre.Length / 2);
        middle = middle with { Yaw = Arms[1].Yaw / 2 };
        float frontage = Arms[0].Profile.Frontage;
        Spot[] following = [middle.Turned(-90).Moved(0, frontage), middle.Turned(90).Moved(0, frontage)];
        return middle.Position.Length() > OffCentre ? [.. following, .. base.PlotCandidates()] : base.PlotCandidates();
    }
}
