using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>
/// The pedestrians' graph of a cell: on each pavement a one-way loop, down one side of the footway and up the other.
/// </summary>
public static class Footpaths
{
    private const float OuterLine = 1.7f;
    private const float InnerLine = 2.7f;
    private const float EndMargin = 3;

    public static List<RZNPCData> Of(CellDesign design)
    {
        var nodes = new List<RZNPCData>();
        foreach (var kerb in design.Layout.Kerbs)
        {
            int first = nodes.Count;
            foreach (var place in Places(kerb.Shifted(OuterLine)).Concat(Places(kerb.Shifted(InnerLine).Reversed())))
            {
                var turned = new Spot(place, 0).Swung(design.Yaw).Position;
                nodes.Add(new RZNPCData(nodes.Count) { posx = Maths.RoundToInt(turned.X), posz = Maths.RoundToInt(turned.Z) });
            }

            for (int i = first; i < nodes.Count; i++)
                nodes[i].targets.Add(i + 1 < nodes.Count ? i + 1 : first);
        }

        return nodes;
    }

    private static IEnumerable<Vector3> Places(Course line)
    {
        var walk = line.Between(EndMargin, line.Length - EndMargin);
        return walk.Stations(least: 5, most: 27).Select(distance => walk.SpotAt(distance).Position);
    }
}
