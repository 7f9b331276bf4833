/*
 * Builds the kerbs, markings, lanes and right of way of a junction in its constructor, whose steps
 * depend on their order. Each arm first gets its lane ends, then Connect joins the arms through
 * AddMovement, which records the paths in _movements. SettlePriorities and SignalFor read that
 * list, so they come after the last movement. Later, MakeCell turns the same paths into route
 * arrows by way of Route. Distances along an arm are measured outwards from the centre.
 */
using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>
/// Three or four roads that meet at the cell's centre. The road along z has priority unless there are lights, and
/// everyone waits for a car that is already on its way across their path.
/// </summary>
public class Junction : RoadLayout
{
    private const float CornerRadius = 7;
    private const float CrossingWidth = 3.2f;
    private const float TurnRadius = 10.5f;
    private const float TurnLimit = 20;
    private const float ApproachLength = 14;
    private const float Clearance = 3;

    private readonly List<Movement> _movements = [];

    public Junction(string name, bool lights, params Arm[] arms) : this(name, lights, bridged: false, arms) { }

    /// <param name="bridged">The inner lanes of the priority road do not come down to the junction.</param>
    protected Junction(string name, bool lights, bool bridged, params Arm[] arms) : base(name, arms)
    {
        var arrivals = new Dictionary<Arm, LanePoint[]>();
        var departures = new Dictionary<Arm, LanePoint[]>();
        if (bridged)
            LayBridgedLanes();

        foreach (var (index, arm) in arms.Index())
        {
            // Lane 0 is the inner one. Where it passes overhead it is left out here, so with two
            // lanes Range(1, 1) keeps lane 1 alone; the side street keeps all of its lanes.
            int first = bridged && HasPriority(arm) ? 1 : 0;
            int[] lanes = [.. Enumerable.Range(first, arm.Profile.Lanes.Length - first)];
            // Arrivals end ApproachLength short of the stop line, and AddMovement covers those 14
            // to put its own stop point on the line.
            arrivals[arm] = [.. lanes.Select(lane => LeadIn(arm, lane, StopLine(arm) + ApproachLength))];
            departures[arm] = [.. lanes.Select(lane => LeadOut(arm, lane, StopLine(arm)))];
            AddKerb(arm, NextArm(index));
            MarkArm(arm, mustStop: lights || !HasPriority(arm), hasCrossing: first == 0);
            if (!lights && !HasPriority(arm))
                GiveWaySigns.Add(arm.Inbound(StopLine(arm), arm.Profile.Kerb + FurnitureLine));
        }

        // Needs the lane ends of all arms, hence a second loop. Three arms give 6 ordered pairs
        // and four give 12.
        foreach (var from in arms)
        {
            foreach (var to in arms.Where(to => to != from))
                Connect(from, arrivals[from], to, departures[to]);
        }

        foreach (var movement in _movements)
            PaintLaneArrow(movement.Stop);
        SettlePriorities(lights);
        if (lights)
            Signals.AddRange(arms.Select(SignalFor));
    }

    protected override float[] FurnitureStations => [34];

    public override RZCell MakeCell(CellKit kit)
    {
        if (Arms.Length == 4)
            return MakeCrossing(kit);

        // Goes by the order of the arms: one end of the through road, the side street, the other
        // end.
        var (near, branch, far) = (Arms[0], Arms[1], Arms[2]);
        if (near.Profile == RoadProfile.Street)
            return new RZRTIntersection { ArrowOff = Arrow(kit, near, branch), ArrowOn = Arrow(kit, branch, far) };

        return new RZ4LineRTIntersection
        {
            RightOff = Arrow(kit, near, branch),
            RightOn = Arrow(kit, branch, far),
            LeftOff = Arrow(kit, far, branch),
            LeftOn = Arrow(kit, branch, near),
            StraightR = Arrow(kit, near, far),
            StraightL = Arrow(kit, far, near),
        };
    }

    /// <summary>The way that a route arrow takes through the junction.</summary>
    public Course Route(Arm from, Arm to)
    {
        // The two must be different arms of this junction. Find takes the first match, so where
        // several lanes run straight on the arrow follows the innermost one that was connected.
        var path = _movements.Find(movement => movement.From == from && movement.To == to)!.Path;
        return new Course([path.Start.Moved(0, -18).Position, .. path.Points, path.End.Moved(0, 12).Position]);
    }

    protected SceneObject Arrow(CellKit kit, Arm from, Arm to) =>
        RouteArrow.Add(kit.Frame, (this, from, to), () => Route(from, to));

    /// <summary>Lays the lanes that pass over the junction, before any other so that they are the inner ones.</summary>
    protected virtual void LayBridgedLanes() { }

    /// <summary>Whether the traffic that comes in by the arm has the right of way, where there are no lights.</summary>
    public static bool HasPriority(Arm arm) => arm.Yaw % 180 == 0;

    private RZIntersection MakeCrossing(CellKit kit)
    {
        var (n, s) = (kit.ArmOn(RZDirection.RZNorth), kit.ArmOn(RZDirection.RZSouth));
        var (w, e) = (kit.ArmOn(RZDirection.RZWest), kit.ArmOn(RZDirection.RZEast));
        return new RZIntersection
        {
            N2S = Arrow(kit, n, s),
            N2W = Arrow(kit, n, w),
            N2E = Arrow(kit, n, e),
            S2N = Arrow(kit, s, n),
            S2W = Arrow(kit, s, w),
            S2E = Arrow(kit, s, e),
            W2N = Arrow(kit, w, n),
            W2S = Arrow(kit, w, s),
            W2E = Arrow(kit, w, e),
            E2N = Arrow(kit, e, n),
            E2S = Arrow(kit, e, s),
            E2W = Arrow(kit, e, w),
        };
    }

    /// <summary>Where the arm's kerbs have straightened out after the corners.</summary>
    private float Mouth(Arm arm) => Arms.Where(other => HasPriority(other) != HasPriority(arm)).Max(other => other.Profile.Kerb)
        + CornerRadius;

    /// <summary>
    /// Mouth takes the widest kerb of the road across, so this line moves when that road's profile
    /// changes, and at least one arm must lie across or Max throws. With a kerb at 6 there, the
    /// mouth is at 13 and the line at 17.7.
    /// </summary>
    private float StopLine(Arm arm) => Mouth(arm) + CrossingWidth + 1.5f;

    private void AddKerb(Arm from, Arm to)
    {
        // Runs along the right of traffic that comes in by one arm and leaves by the next. On the
        // closed side of a T that way is straight, with no corner to round.
        Spot start = from.Inbound(Border, from.Profile.Kerb), end = to.Outbound(Border, to.Profile.Kerb);
        bool straight = from.ManoeuvreTo(to) == Manoeuvre.Straight;
        Kerbs.Add(straight ? new Course(start.Position, end.Position) : Course.Corner(start, end, CornerRadius));
    }

    private void MarkArm(Arm arm, bool mustStop, bool hasCrossing)
    {
        const float Bar = 0.6f;
        float line = StopLine(arm) - 0.5f, mouth = Mouth(arm), kerb = arm.Profile.Kerb;
        Mark(arm.CentreLine(line), arm.Profile, mayOvertake: false);
        if (mustStop)
            Stripes.Add(new Stripe(new Course(arm.Inbound(line).Position, arm.Inbound(line, arm.Profile.Edge).Position), 0.5f));

        float middle = mouth + CrossingWidth / 2 - 0.5f;
        if (hasCrossing)
            Zebras.Add(new Course(arm.Inbound(middle, kerb).Position, arm.Outbound(middle, kerb).Position));
        // Bars and gaps are both 0.6 wide, and the first bar starts one gap from the kerb. With a
        // kerb at 6 the centres run from -5.1 to 4.5 in steps of 1.2, nine bars.
        for (float across = 1.5f * Bar - kerb; hasCrossing && across < kerb - Bar; across += 2 * Bar)
        {
            var bar = new Course(arm.Inbound(mouth - 0.5f, across).Position,
                arm.Inbound(mouth + CrossingWidth - 0.5f, across).Position);
            Stripes.Add(new Stripe(bar, Bar));
        }
    }

    // The arrows of one lane share their stem.
    private void PaintLaneArrow(LanePoint stop)
    {
        const float Width = 0.22f;
        var foot = stop.Spot.Moved(0, -9.5f);
        var fork = foot.Moved(0, 2.2f);
        var tip = stop.Turn switch
        {
            TurnDirection.Left => fork.Turned(-50).Moved(0, 1.9f),
            TurnDirection.Right => fork.Turned(50).Moved(0, 1.9f),
            _ => fork.Moved(0, 3),
        };
        Stripes.Add(new Stripe(new Course(foot.Position, fork.Position, tip.Position), Width));
        Stripes.Add(
            new Stripe(new Course(tip.Moved(-0.45f, -0.8f).Position, tip.Position, tip.Moved(0.45f, -0.8f).Position), Width));
    }

    // Turns keep to their own side of the road; straight on, every lane carries on.
    private void Connect(Arm from, LanePoint[] arrivals, Arm to, LanePoint[] departures)
    {
        var manoeuvre = from.ManoeuvreTo(to);
        if (manoeuvre == Manoeuvre.Straight)
        {
            foreach (var (arrival, departure) in arrivals.Zip(departures))
                AddMovement(from, arrival, to, departure, TurnDirection.None);
        }
        else if (manoeuvre == Manoeuvre.Right)
        {
            // The last lane is the one nearest the kerb and the first the one nearest the centre,
            // so a turn cuts across no other lane of its own arm.
            AddMovement(from, arrivals[^1], to, departures[^1], TurnDirection.Right);
        }
        else
        {
            AddMovement(from, arrivals[0], to, departures[0], TurnDirection.Left);
        }
    }

    private void AddMovement(Arm from, LanePoint arrival, Arm to, LanePoint departure, TurnDirection turn)
    {
        bool straight = turn == TurnDirection.None;
        var start = arrival.Spot.Moved(0, ApproachLength);
        var path = straight
            ? new Course(start.Position, departure.Spot.Position)
            : Course.Corner(start, departure.Spot, TurnRadius);

        // Each movement has a stop point of its own, even where several share an arrival, so that
        // each can yield to different traffic. The limit for turns is 30 here and 20 beyond.
        var stop = Lanes.Add(start, straight ? from.Profile.Limit * 0.8f : TurnLimit * 1.5f, arrival);
        (stop.Turn, stop.Reach) = (turn, arrival.Reach);

        var inside = new List<LanePoint>();
        // Drops both ends, where stop and departure already stand. The path must be long enough to
        // leave a point between them, as inside[^1] below needs one.
        foreach (float distance in path.Stations(least: 4, most: 12)[1..^1])
        {
            var point = Lanes.Add(path.SpotAt(distance), straight ? stop.Limit : TurnLimit, inside.LastOrDefault() ?? stop);
            (point.Turn, point.InJunction) = (turn, true);
            inside.Add(point);
        }

        inside[^1].Next.Add(departure);
        _movements.Add(new Movement(from, to, path, stop, inside));
    }

    // Cars in the junction never wait, and the priority road waits for no stop line, so no circle of waiting can close.
    private void SettlePriorities(bool lights)
    {
        foreach (var mine in _movements)
        {
            // Movements from one arm are left out, as those that share a lane start at the same
            // spot and would count as meeting. A left turn off the priority road waits only for
            // oncoming cars already inside, while a side street also yields to those at the
            // priority road's stop points, unless there are lights.
            foreach (var other in _movements.Where(other => other.From != mine.From && mine.Meets(other)))
            {
                mine.Stop.YieldsTo.AddRange(other.Inside);
                if (!lights && HasPriority(other.From) && !HasPriority(mine.From))
                    mine.Stop.YieldsTo.Add(other.Stop);
            }
        }
    }

    private Approach SignalFor(Arm arm) => new(
        Group: HasPriority(arm) ? 0 : 1,
        StopPoints: [.. _movements.Where(movement => movement.From == arm).Select(movement => movement.Stop)],
        Mast: arm.Inbound(StopLine(arm) - 1, arm.Profile.Kerb + 0.5f));

    private sealed record Movement(Arm From, Arm To, Course Path, LanePoint Stop, List<LanePoint> Inside)
    {
        /// <summary>
        /// Tests sampled points of this path against the nearest point of the other, so paths that
        /// merge into one lane meet as well as those that cross.
        /// </summary>
        public bool Meets(Movement other) => Path.Stations(least: 1, most: 2)
            .Select(distance => Path.SpotAt(distance).Position)
            .Any(point => Vector3.Distance(other.Path.Nearest(point).Position, point) < Clearance);
    }
}
