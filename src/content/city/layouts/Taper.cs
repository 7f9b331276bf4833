/*
 * Joins two road profiles of different width within 14 of the cell's centre. Outside that reach
 * either arm keeps its own markings and straight kerbs; inside it, kerbs and edge lines are eased
 * from one offset to the other, and the lanes are linked by Join. The same loop serves both
 * directions.
 */
using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>A street that widens into an avenue.</summary>
public sealed class Taper : RoadLayout
{
    private const float Reach = 14;

    public Taper(string name) : base(name, new Arm(180, RoadProfile.Street), new Arm(0, RoadProfile.Avenue))
    {
        var (street, avenue) = (Arms[0], Arms[1]);
        foreach (var arm in Arms)
            Mark(arm.CentreLine(Reach), arm.Profile);
        Stripes.Add(new Stripe(new Course(street.Inbound(Reach).Position, avenue.Inbound(Reach).Position)));

        foreach (var (from, to) in new[] { (street, avenue), (avenue, street) })
        {
            var widening = Ease(from.Inbound(Reach, from.Profile.Kerb), to.Outbound(Reach, to.Profile.Kerb));
            Kerbs.Add(new Course([
                from.Inbound(Border, from.Profile.Kerb).Position,
                .. widening.Points,
                to.Outbound(Border, to.Profile.Kerb).Position,
            ]));
            Stripes.Add(new Stripe(Ease(from.Inbound(Reach, from.Profile.Edge), to.Outbound(Reach, to.Profile.Edge))));
            Join(LanesIn(from), LanesOut(to));
        }
    }

    /// <summary>
    /// Only x is eased while z runs evenly, so this suits a road along z and no other.
    /// </summary>
    private static Course Ease(Spot from, Spot to) => Course.Trace(6, share => new Vector3(
        float.Lerp(from.Position.X, to.Position.X, Maths.Smooth(share)), 0, float.Lerp(from.Position.Z, to.Position.Z, share)));

    // The inner lane goes first where two become one.
    private static void Join(LanePoint[] arriving, LanePoint[] leaving)
    {
        // Every arriving lane may go on into every leaving one. A single arriving lane has nothing
        // to yield to, as Skip(1) is then empty.
        foreach (var point in arriving)
            point.Next.AddRange(leaving);
        foreach (var outer in arriving.Skip(1))
        {
            outer.YieldsTo.Add(arriving[0]);
            outer.Turn = TurnDirection.Left;
        }
    }

    /// <summary>
    /// An array, since Join reads its lanes more than once and a lazy query would call LeadIn again
    /// at each reading.
    /// </summary>
    private LanePoint[] LanesIn(Arm arm) => [.. arm.Profile.Lanes.Select((_, lane) => LeadIn(arm, lane, Reach))];

    private LanePoint[] LanesOut(Arm arm) => [.. arm.Profile.Lanes.Select((_, lane) => LeadOut(arm, lane, Reach))];
}
