/*
 * Builds the front and back variants of every district and every landmark, and checks the
 * triangles, solids and vertices of each. Faults gather in one list that is asserted at the end,
 * so a single run names every bad plot.
 */
using Turnout.Content.Buildings;

namespace Turnout.Tests.Content;

/// <summary>The town is tiled with plots, so each must keep to its square and to its share of the frame's triangles.</summary>
public sealed class PlotTests
{
    private const int FrontTriangles = 1000;
    private const int BackTriangles = 350;

    [Fact]
    public void Every_plot_is_sound_keeps_the_pavement_clear_and_stays_within_its_triangles()
    {
        var faults = new List<string>();
        void Check(string name, Plot plot, int triangles)
        {
            if (plot.Mesh.TriangleCount > triangles)
                faults.Add($"{name} has {plot.Mesh.TriangleCount} triangles");
            // The pavement lies at negative Z, with a centimetre let pass. The product catches a
            // solid that is flat in any one direction, and the length is tested apart because Any
            // finds nothing in an empty array.
            if (plot.Solids.Length == 0
                || plot.Solids.Any(solid => solid.Min.Z < -0.01f || solid.Size.X * solid.Size.Y * solid.Size.Z <= 0))
                faults.Add($"{name} has no solid, an empty one, or one on the pavement");
            // Summing position and normal lets one length show a bad number in either.
            if (plot.Mesh.Vertices.ToArray().Any(vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length())))
                faults.Add($"{name} has a vertex that is not a number");
        }

        foreach (var district in Enum.GetValues<District>())
        {
            for (int variant = 0; variant < Plots.FrontCount(district); variant++)
                Check($"{district} front {variant}", Plots.Front(district, variant), FrontTriangles);
            for (int variant = 0; variant < Plots.BackCount(district); variant++)
                Check($"{district} back {variant}", Plots.Back(district, variant), BackTriangles);
        }
        foreach (var landmark in Enum.GetValues<Landmark>())
            Check(landmark.ToString(), Plots.Of(landmark), FrontTriangles);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
