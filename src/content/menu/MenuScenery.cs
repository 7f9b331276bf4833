/*
 * Builds what surrounds the truck: the light, the air and a station object with one mesh for the
 * ground and one for the town, and returns the configurator that Station.ForMenu gives for that
 * object. Streets and Town are callbacks that fill a mesh in the station's own space, so the turn
 * and height set in Build apply to both. They share the distances below and those of StationPlan,
 * and a change to one of these moves ground and buildings together.
 */
using Turnout.Content.Buildings;
using Turnout.Content.Depot;
using Turnout.Game.Menus;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Menu;

/// <summary>What stands around the truck in the menu: the station on a fine morning, its street and the town.</summary>
public static class MenuScenery
{
    // The town is laid out as seen from the station's front: the street lies towards -z.
    private const float Apron = 13, Pavement = 3.5f, Road = 12, Reach = 260;
    /// <summary>
    /// The first is the distance in -x to the nearest plot of the front row, the second the z of
    /// the row behind the station.
    /// </summary>
    private const float FirstNeighbour = 31, BackRow = 36;

    private static readonly Finish Asphalt = new(Palette.Asphalt.Shaded(1.15f), Surface.Asphalt);

    public static DepotConfigurator Build(Scene scene)
    {
        scene.Add("Sun", angles: new(41, -140, 0))
            .Add(new Light { Kind = LightKind.Sun, Color = Color.Hex(0xFFEFD4), Intensity = 1.15f });
        // The fog is complete at 210, while the ground reaches 260, so its outer edge stays out of
        // sight even from the far end of the depot flight.
        scene.Add("Air").Add(new Atmosphere { Ambient = Color.Hex(0xADAEB8), FogStart = 50, FogEnd = 210 });

        // Subtracting the plan's floor level brings the hall's floor to exactly MenuViews.Floor,
        // where the truck and the crew stand.
        var station = scene.Add("Depot", new(1, MenuViews.Floor - StationPlan.FloorLevel, 0), new(0, -90, 0));
        station.AddModel("Streets", Streets, shadows: false);
        station.AddModel("Town", Town);
        return Station.ForMenu(station);
    }

    // No piece of ground lies on another or under the hall, since every layer would be shaded.
    private static void Streets(MeshBuilder mesh)
    {
        // With the values above, the kerb is at z = -16.5 and the far side of the road at -28.5.
        const float Edge = StationPlan.Boundary, Kerb = -Apron - Pavement, Far = Kerb - Road;
        var grass = new Finish(Palette.Grass, Surface.Grass);
        mesh.Floor(Finishes.Concrete.Shaded(1.08f), -Edge, Kerb, Edge, 0);
        mesh.Floor(grass, -Edge, StationPlan.OuterBack, Edge, Reach);
        mesh.Floor(Asphalt, -Reach, Far, Reach, Kerb, -0.12f);
        mesh.Floor(Finishes.Paving, -Reach, Far - Reach, Reach, Far);
        // The road lies 0.12 below the pavement. This upright strip, centred at -0.06, closes the
        // step between them.
        mesh.Panel(Palette.Pavement, new(0, -0.06f, Kerb), 2 * Reach, 0.12f);
        // Spread from end to end, 41 dashes stand 240 / 40 = 6 apart, so a gap of 3 follows each
        // dash of 3. They lie 0.01 above the asphalt, so that the two surfaces do not flicker.
        mesh.Row(41, new(-120, 0, Kerb - Road / 2), new(120, 0, Kerb - Road / 2),
            dash => dash.Floor(StationFinishes.WhiteLine, -1.5f, -0.08f, 1.5f, 0.08f, -0.11f));
        mesh.MirroredInX(side =>
        {
            side.Floor(Finishes.Paving, Edge, Kerb, Reach, -Apron);
            side.Floor(grass, Edge, -Apron, Reach, Reach);
            foreach (float x in (float[])[2.7f, 8.4f])
                side.Floor(StationFinishes.YellowLine, x - 0.14f, -Apron, x, -0.4f, 0.01f);
        });

        // The pitch lays the letters flat, which turns their height into z. The scale then makes
        // them 1.8 times as long in the direction of driving.
        var apron = mesh.At(0, 0.01f, -7).Scaled(1, 1, 1.8f).Pitched(90);
        apron.Lettering(StationFinishes.YellowLine, "KEEP", new(0, 0.65f, 0), 0.9f);
        apron.Lettering(StationFinishes.YellowLine, "CLEAR", new(0, -0.65f, 0), 0.9f);
    }

    private static void Town(MeshBuilder mesh)
    {
        // The numbers 3n + 1 here and 3n + 2 in the next row never coincide, so no plot of one row
        // repeats a number of the other.
        for (int plot = 0; plot < 5; plot++)
            mesh.At(-FirstNeighbour - Plot.Size * plot, 0, -Apron).Add(Plots.Front(District.Housing, 3 * plot + 1).Mesh);
        for (int plot = 0; plot < 8; plot++)
            mesh.At(30 - Plot.Size * plot, 0, BackRow).Add(Plots.Front(District.Housing, 3 * plot + 2).Mesh);
        for (int plot = 0; plot < 9; plot++)
            mesh.At(20 - Plot.Size * plot, 0, BackRow + 45).Add(Plots.Back(District.Centre, plot).Mesh);
        for (int plot = 0; plot < 4; plot++)
            mesh.At(-44 - Plot.Size * plot, 0, 10).Add(Plots.Back(District.Housing, plot).Mesh);
        mesh.At(-112, 0, 56).Add(Plots.Of(Landmark.Church).Mesh);

        Vector2[] trees =
        [
            new(-17.5f, -7), new(-22, 11), new(-25, 22), new(-18, 29), new(-8, 28), new(7, 28), new(19, 26), new(27, 22),
            new(34, 27),
        ];
        // The index is the seed, so a tree added at the end of the list leaves the others as they
        // are. The Y of each entry is a z on the ground.
        for (int i = 0; i < trees.Length; i++)
            Nature.Broadleaf(mesh.At(trees[i].X, 0, trees[i].Y), seed: i);
        for (int i = 0; i < 7; i++)
            Nature.Bush(mesh.At(15.4f + i % 2 * 0.5f, 0, 1.5f + 3 * i).Scaled(0.7f), seed: i);

        mesh.MirroredInX(side => Fences.Hedge(side.At(StationPlan.Boundary + 0.5f, 0, -Apron + 0.5f).Turned(-90), Apron - 1.5f));
        CarShape.All[0].Whole(mesh.At(-11.4f, 0, -6), new(Palette.Teal, Surface.Gloss));
        mesh.At(30, 0, -Apron + 7).Add(Plots.Front(District.Park, 1).Mesh);
        Props.StreetLamp(mesh.At(-16, 0, -Apron - 2.5f));
    }
}
