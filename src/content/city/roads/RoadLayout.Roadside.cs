namespace Turnout.Content.City;

// Where things go beside the road. Every place is tried against the kerbs, so no layout has to list its own.
public abstract partial class RoadLayout
{
    protected const float PlotSize = Buildings.Plot.Size;

    /// <summary>How far behind the kerb lamps, street trees and signs stand.</summary>
    public const float FurnitureLine = 0.8f;

    private const float OuterPlot = Border - PlotSize / 2;
    private const float InnerPlot = OuterPlot - PlotSize;
    private const float NarrowestPavement = 2;
    private const float BayLength = 7;
    private const float BayWidth = 2;
    private const int MostOpenLots = 4;

    /// <summary>The plots along the streets.</summary>
    public IReadOnlyList<Spot> Plots => field ??= Fit(PlotCandidates(), []);

    /// <summary>The plots that the template leaves empty, for the map to fill with fire sites, landmarks and houses.</summary>
    public IReadOnlyList<Spot> OpenLots =>
        field ??= [.. Plots.Where(IsAtKerb).Where((_, index) => index % 5 is 1 or 3).Take(MostOpenLots)];

    /// <summary>The second row, which closes the view out of the cell.</summary>
    public IReadOnlyList<Spot> BackPlots => field ??= Fit(BackCandidates(), Plots);

    /// <summary>
    /// Along the kerbs, and none on a junction's corners: a truck that turns in early climbs the corner's kerb, and on a
    /// pavement narrower than twice its width no place of a post there would miss it.
    /// </summary>
    public IReadOnlyList<Spot> Lamps => field ??= [.. Kerbside(lamps: true)];

    public IReadOnlyList<Spot> StreetTrees => field ??= [.. Kerbside(lamps: false)];

    /// <summary>Places for a tree on the land that is left over.</summary>
    public IReadOnlyList<Vector3> Woodland => field ??= [.. Scatter()];

    /// <summary>Ground that a structure of the layout needs for itself.</summary>
    protected List<Footprint> Reserved { get; } = [];

    /// <summary>How far from the cell's centre lamps and trees stand: between the plots, so that they hide no fire.</summary>
    protected virtual float[] FurnitureStations => [OuterPlot - PlotSize / 2, InnerPlot - PlotSize / 2 - 2];

    /// <summary>How far behind the kerb the lamp and the tree of a station stand.</summary>
    protected virtual float FurnitureSetback(float station) => FurnitureLine;

    /// <summary>The spot on the nearest kerb, with its back to the road.</summary>
    private Spot KerbNear(Vector3 point) => Kerbs
        .Select(kerb => kerb.Nearest(point))
        .MinBy(spot => Vector3.DistanceSquared(spot.Position, point.Flat()))
        .Turned(90);

    /// <summary>Whether the plot lies right behind a pavement that runs straight past it.</summary>
    private bool IsAtKerb(Spot plot)
    {
        const float Slack = 2.5f;
        return Array.TrueForAll([-7, 0, 7], (float across) => BehindKerb(plot.Moved(across, 0).Position) < Pavement + Slack);
    }

    /// <summary>Along the straight shoulders, clear of junctions and of every structure; facing with the traffic.</summary>
    public IEnumerable<Spot> ParkingBays() =>
        from shoulder in Shoulders
        where shoulder.Width > BayWidth
        from bay in Enumerable.Range(1, Math.Max((int)(shoulder.Edge.Length / BayLength) - 1, 0))
        let spot = shoulder.Edge.SpotAt(bay * BayLength).Moved(shoulder.Width / 2, 0)
        where Maths.Wrap(spot.Yaw + 0.5f, 90) < 1 && !IsReserved(spot.Position, margin: 2 * BayLength)
        where Arms.Length == 2 || spot.Position.Length() > InnerPlot + PlotSize / 2
        select spot;

    /// <summary>On the pavement near each end of each kerb, where a truck can stand without blocking a junction.</summary>
    public IEnumerable<Spot> HydrantPlaces() =>
        from kerb in Kerbs
        from distance in (float[])[PlotSize / 2, kerb.Length - PlotSize / 2]
        let spot = kerb.SpotAt(distance).Turned(90).Moved(0, 1.4f)
        where !IsReserved(spot.Position, margin: PlotSize / 2)
        select spot;

    /// <summary>Negative on the road.</summary>
    public float BehindKerb(Vector3 point)
    {
        if (Kerbs.Count == 0)
            return float.MaxValue;

        var kerb = KerbNear(point);
        var offset = point.Flat() - kerb.Position;
        return MathF.CopySign(offset.Length(), Vector3.Dot(offset, kerb.Forward));
    }

    /// <summary>In order of preference; those that do not fit are passed over.</summary>
    protected virtual IEnumerable<Spot> PlotCandidates() =>
        from along in (float[])[InnerPlot, 0, OuterPlot, 2 - InnerPlot]
        from arm in Arms
        from half in (Spot[])[arm.Inbound(along), arm.Outbound(along)]
        select half.Moved(arm.Profile.Frontage, 0).Turned(90);

    private static Footprint Ground(Spot plot) => new(plot, PlotSize, PlotSize);

    private static IEnumerable<Spot> BackCandidates() =>
        from across in (float[])[-OuterPlot, OuterPlot, 0, -OuterPlot / 2, OuterPlot / 2]
        from yaw in Quarters
        select new Spot(Vector3.Zero, yaw).Moved(across, Border - PlotSize);

    private List<Spot> Fit(IEnumerable<Spot> candidates, IEnumerable<Spot> others)
    {
        List<Footprint> taken = [.. Reserved, .. others.Select(Ground)];
        List<Spot> fitted = [];
        foreach (var plot in candidates)
        {
            var ground = Ground(plot);
            if (taken.Exists(ground.Overlaps)
                || !ground.Rim().All(point => IsInCell(point) && BehindKerb(point) > NarrowestPavement))
                continue;

            taken.Add(ground);
            fitted.Add(plot);
        }

        return fitted;
    }

    private bool IsReserved(Vector3 point, float margin) => Reserved.Exists(ground => ground.Contains(point, margin));

    private static bool IsInCell(Vector3 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) < Border + 0.1f;

    // Lamps and trees change sides from one station to the next. Before a junction the lamp is on the driver's side,
    // where a tree would hide the signs.
    private IEnumerable<Spot> Kerbside(bool lamps) =>
        from arm in Arms
        from station in (lamps ? FurnitureStations : [.. FurnitureStations, Border - 1]).Index()
        let inbound = station.Item < Border - 1 && station.Index % 2 == 0 == lamps
        let wish = inbound ? arm.Inbound(station.Item, Border / 3) : arm.Outbound(station.Item, Border / 3)
        let spot = KerbNear(wish.Position).Moved(0, FurnitureSetback(station.Item))
        where !IsReserved(spot.Position, margin: lamps ? 0 : 5)
        select spot;

    private IEnumerable<Vector3> Scatter()
    {
        const float Spacing = 8, Jitter = 2.2f, Margin = 1.2f;
        var random = new RandomSource(Name.Length);
        List<Footprint> taken = [.. Reserved, .. Plots.Concat(BackPlots).Select(Ground)];
        for (float x = Spacing / 2 - Border + 2; x < Border; x += Spacing)
        {
            for (float z = Spacing / 2 - Border + 2; z < Border; z += Spacing)
            {
                var place = new Vector3(x + random.Range(-Jitter, Jitter), 0, z + random.Range(-Jitter, Jitter));
                if (!taken.Exists(ground => ground.Contains(place, Margin)) && BehindKerb(place) > Pavement + 2 * Margin)
                    yield return place;
            }
        }
    }
}
