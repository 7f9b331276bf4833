/*
 * Bends a footpath's line round whatever stands in its way. The obstacles are gathered once,
 * turned into the cell's frame, and LeadRound then improves the caller's list in place. It tests a
 * leg by sampling points along it, tries nodes near the middle of the blocked part, and keeps the
 * best line by Cost.
 */
using Turnout.Content.Buildings;

namespace Turnout.Content.City;

/// <summary>What a cell's footpaths have to keep clear of: posts, trunks, plots and the kerb.</summary>
internal sealed class FootpathObstacles(CellDesign design, IEnumerable<Fixture> fixtures)
{
    private const float PostClearance = 0.65f;
    private const float WallClearance = 0.35f;
    private const float KerbClearance = 0.6f;
    private const float Sampling = 0.25f;
    private const int WidestDetour = 2;

    /// <summary>
    /// Lamps and trees come in the layout's frame and are swung by the cell's yaw; the fixtures are
    /// already in the cell's frame.
    /// </summary>
    private readonly Vector3[] _posts =
    [
        .. design.Layout.Lamps.Concat(design.Layout.StreetTrees).Select(spot => spot.Swung(design.Yaw).Position),
        .. fixtures.Where(fixture => fixture.Asset is AssetId.Hydrant or AssetId.StreetSign)
            .Select(fixture => Vector3.Round(fixture.Spot.Position)),
    ];

    // The map rounds the places of the plots that it fills.
    private readonly Footprint[] _plots =
    [
        .. from plot in design.Layout.Plots.Concat(design.Layout.BackPlots)
           let spot = plot.Swung(design.Yaw)
           let place = design.Layout.OpenLots.Contains(plot) ? Vector3.Round(spot.Position) : spot.Position
           select new Footprint(spot with { Position = place }, Plot.Size, Plot.Size),
    ];

    /// <summary>Moves and adds nodes, on whole metres, for as long as that frees more of a line.</summary>
    public void LeadRound(List<Vector3> line)
    {
        for (int leg = 0; leg < line.Count - 1; leg++)
        {
            var blocked = Blocked(line[leg], line[leg + 1]).ToList();
            if (blocked.Count == 0)
                continue;

            // Takes in one node to either side of the leg where there is one, because replacing an
            // end of the leg changes the neighbouring leg too.
            int first = Math.Max(leg - 1, 0), count = Math.Min(leg + 3, line.Count) - first;
            var stretch = line.GetRange(first, count);
            // The result is not null: adding a node drops none, so at least the 25 places round
            // the point are candidates.
            var best = Detours(stretch, leg - first, Vector3.Round(blocked[blocked.Count / 2])).MinBy(Cost)!;
            // A change must free at least one sample, and that is what brings the loop to an end.
            // A leg that nothing improves stays as it is.
            if (Cost(best).Blocked >= Cost(stretch).Blocked)
                continue;

            line.RemoveRange(first, count);
            line.InsertRange(first, best);
            // Goes back to the start of the changed stretch, since its new legs may be blocked
            // elsewhere.
            leg = first - 1;
        }
    }

    /// <summary>The stretch with one node near a point: added to a leg, or in the place of either of its ends.</summary>
    private static IEnumerable<List<Vector3>> Detours(List<Vector3> stretch, int leg, Vector3 near) =>
        from x in Enumerable.Range(-WidestDetour, 2 * WidestDetour + 1)
        from z in Enumerable.Range(-WidestDetour, 2 * WidestDetour + 1)
        let node = near + new Vector3(x, 0, z)
        from kept in ((int Before, int After)[])[(leg + 1, leg + 1), (leg, leg + 1), (leg + 1, leg + 2)]
        where stretch[kept.Before..kept.After].TrueForAll(dropped => Vector3.Distance(dropped, node) <= WidestDetour)
        select stretch[..kept.Before].Append(node).Concat(stretch[kept.After..]).Distinct().ToList();

    /// <summary>
    /// Tuples compare by their first part, so length decides only between equally blocked lines.
    /// </summary>
    private (int Blocked, float Length) Cost(List<Vector3> line) =>
        (line.Zip(line.Skip(1), Blocked).Sum(points => points.Count()), new Course(line).Length);

    private IEnumerable<Vector3> Blocked(Vector3 from, Vector3 to)
    {
        // The added step keeps the divisor above zero when both ends are the same. One metre gives
        // 5 steps and 6 points, both ends included.
        int steps = (int)(Vector3.Distance(from, to) / Sampling) + 1;
        return Enumerable.Range(0, steps + 1).Select(step => Vector3.Lerp(from, to, (float)step / steps)).Where(IsBlocked);
    }

    /// <summary>
    /// The kerb is known in the layout's frame, so the point is swung back for that test alone.
    /// </summary>
    private bool IsBlocked(Vector3 point) =>
        Array.Exists(_posts, post => Vector3.Distance(post, point) < PostClearance)
        || Array.Exists(_plots, plot => plot.Contains(point, WallClearance))
        || design.Layout.BehindKerb(new Spot(point, 0).Swung(-design.Yaw).Position) < KerbClearance;
}
