using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>
/// The pedestrians' graph of a cell. Each pavement has a one-way loop, down one side of the footway and up the other, and each
/// pedestrian crossing leads from one loop into the next.
/// </summary>
public static class Footpaths
{
    private const float OuterLine = 1.7f;
    private const float InnerLine = 2.7f;
    private const float EndMargin = 3;

    /// <param name="fixtures">What the map places in the cell.</param>
    public static List<RZNPCData> Of(CellDesign design, IEnumerable<Fixture> fixtures)
    {
        Vector3 Turned(Vector3 place) => new Spot(place, 0).Swung(design.Yaw).Position;
        List<List<Vector3>> Lines(Func<Course, Course> beside) =>
            [.. design.Layout.Pavements.Select(kerb => Places(beside(kerb)).Select(Turned).Select(Whole).ToList())];

        var (outer, inner) = (Lines(kerb => kerb.Shifted(OuterLine)), Lines(kerb => kerb.Shifted(InnerLine).Reversed()));
        var crossings = design.Layout.Zebras
            .Select(zebra => (From: Join(outer, Turned(zebra.Start.Position)), To: Join(inner, Turned(zebra.End.Position))))
            .ToList();

        var obstacles = new FootpathObstacles(design, fixtures);
        foreach (var line in outer.Concat(inner))
            obstacles.LeadRound(line);

        var nodes = new List<RZNPCData>();
        foreach (var (there, back) in outer.Zip(inner))
            AddLoop(nodes, [.. there, .. back]);

        RZNPCData NodeAt(Vector3 place) => nodes.MinBy(node => Vector3.Distance(new(node.posx, 0, node.posz), place))!;
        foreach (var (from, to) in crossings)
            NodeAt(from).targets.Add(NodeAt(to).id);
        return nodes;
    }

    // The map file holds whole metres only.
    private static Vector3 Whole(Vector3 place) => Vector3.Round(place.Flat());

    private static IEnumerable<Vector3> Places(Course line)
    {
        var walk = line.Between(EndMargin, line.Length - EndMargin);
        return walk.Stations(least: 5, most: 27).Select(distance => walk.SpotAt(distance).Position);
    }

    /// <summary>Gives the lines a node where they pass nearest to a point.</summary>
    private static Vector3 Join(List<List<Vector3>> lines, Vector3 point)
    {
        var passes =
            from line in lines
            from leg in Enumerable.Range(0, line.Count - 1)
            select (Line: line, Leg: leg, Place: new Course(line[leg], line[leg + 1]).Nearest(point).Position);
        var nearest = passes.MinBy(pass => Vector3.Distance(pass.Place, point));
        if (!nearest.Line.Contains(Whole(nearest.Place)))
            nearest.Line.Insert(nearest.Leg + 1, Whole(nearest.Place));
        return Whole(nearest.Place);
    }

    private static void AddLoop(List<RZNPCData> nodes, List<Vector3> places)
    {
        int first = nodes.Count;
        foreach (var (index, place) in places.Index())
        {
            int next = first + (index + 1) % places.Count;
            nodes.Add(new RZNPCData(first + index) { posx = (int)place.X, posz = (int)place.Z, targets = [next] });
        }
    }
}
