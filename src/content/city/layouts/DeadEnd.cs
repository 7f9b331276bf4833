/*
 * Builds a turning circle on a single arm, with one kerb and one lane that run in, round the
 * centre and out again, and offers plots round it ahead of the base class's.
 */
namespace Turnout.Content.City;

/// <summary>A street that ends in a circle wide enough for a truck to turn without reversing.</summary>
public sealed class DeadEnd : RoadLayout
{
    private static readonly Circle Kerb = new(Radius: 16, RoadProfile.Street.Kerb, Fillet: 8);
    private static readonly Circle Lane = new(Radius: 11, RoadProfile.Street.Lanes[0], Fillet: 14);

    public DeadEnd(string name) : base(name, new Arm(180, RoadProfile.Street))
    {
        var arm = Arms[0];
        // With the same arm at both ends the sweep is Wrap(-1, 360) + 1 = 360, a full round and
        // not zero.
        Kerbs.Add(Kerb.Round(arm, Border, arm, Border));
        Mark(arm.CentreLine(Kerb.Throat + 1), arm.Profile);
        Stripes.Add(new Stripe(Course.Arc(Vector3.Zero, 5, 0, 360)));

        var chain = Lanes.Lay(Lane.Round(arm, LaneNetwork.Entry, arm, LaneNetwork.Exit), arm.Profile, lane: 0);
        Lanes.Enter(arm, chain[0]);
        Lanes.Leave(arm, chain[^1]);
    }

    protected override IEnumerable<Spot> PlotCandidates() =>
    [
        .. Quarters.Select(yaw => new Spot(Vector3.Zero, yaw).Moved(0, Kerb.Radius + Pavement + 0.5f)),
        .. base.PlotCandidates(),
    ];
}
