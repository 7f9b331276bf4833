/*
 * Lays out the ready-made models for inspection. Sheet sets plots in a grid and fits the camera to
 * its size, and it serves both the district catalogues and the landmarks. Street puts plots along
 * a road in two rows, as a driver would see them, and Furniture gathers cars, props and boats.
 * Land and Road supply the ground, and Road is public so that other scenes can use the same street
 * edge.
 */
using Turnout.Content;
using Turnout.Content.Buildings;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>The catalogue of plots, district by district, and the cars, boats and street furniture.</summary>
public sealed class PlotShots : ISubject
{
    private const int Across = 5;
    private const float RowPitch = 46;

    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<District>().Select(district =>
            new Shot($"plots-{Name(district)}", studio => Catalogue(studio, district))),
        .. Enum.GetValues<District>().Select(district =>
            new Shot($"plots-street-{Name(district)}", studio => Street(studio, district))),
        new("plots-landmarks", studio => Sheet(studio, District.Centre, [.. Enum.GetValues<Landmark>().Select(Plots.Of)])),
        new("plots-props", Furniture),
    ];

    /// <summary>A road along x with the plots' street edge at z = 0.</summary>
    public static void Road(Studio studio, District district)
    {
        // Land begins at z = 0 and runs away from the road. The pavement covers z from -4 to 0 and
        // the asphalt from -24 to -4, so the three meet without a gap.
        Land(studio, district);
        studio.Show(MeshBuilder.Build(mesh =>
        {
            mesh.Block(new Finish(Palette.Pavement, Surface.Paving), new(0, -0.2f, -2), new(400, 0.2f, 4));
            mesh.Floor(new Finish(Palette.Asphalt, Surface.Asphalt), -200, -24, 200, -4, -0.12f);
        }));
    }

    private static string Name(District district) => district.ToString().ToLowerInvariant();

    /// <summary>
    /// Districts not named here get grass.
    /// </summary>
    private static void Land(Studio studio, District district)
    {
        var land = district switch
        {
            District.Centre or District.Industry => new Finish(Palette.Pavement, Surface.Paving),
            District.Upland => new Finish(Palette.Snow, Surface.Snow),
            _ => new Finish(Palette.Grass, Surface.Grass),
        };
        studio.Show(MeshBuilder.Build(mesh => mesh.Floor(land, -600, 0, 600, 600))).CastsShadows = false;
    }

    private static void Catalogue(Studio studio, District district) =>
        Sheet(studio, district,
            [.. Enumerable.Range(0, Plots.FrontCount(district)).Select(variant => Plots.Front(district, variant))]);

    private static void Sheet(Studio studio, District district, Plot[] plots)
    {
        // More than 15 plots, which is three full rows of five, switch the sheet to eight across.
        int across = plots.Length > 3 * Across ? 8 : Across;
        studio.Daylight();
        Land(studio, district);
        // With five across, plot 7 falls in column 2 of row 1, which is x = 0 and z = 106.
        for (int i = 0; i < plots.Length; i++)
            studio.Show(plots[i].Mesh, new((i % across - (across - 1) / 2f) * Plot.Size, 0, 60 + i / across * RowPitch));
        // The division by across is between whole numbers and gives the last row's index. Twelve
        // plots have last row 2, so the middle is 60 + 92 / 2 = 106.
        float middle = 60 + (plots.Length - 1) / across * RowPitch / 2;
        // Height and distance grow with the number across: 100 and 180 for five, 160 and 288 for
        // eight.
        studio.Look(new(-12, across * 20, middle - across * 36), new(0, 8, middle + 4), fieldOfView: 19);
    }

    private static void Street(Studio studio, District district)
    {
        studio.Daylight();
        Road(studio, district);
        // Fronts touch the street edge, and the backs stand one plot deeper behind them.
        for (int i = 0; i < 8; i++)
        {
            studio.Show(Plots.Front(district, i).Mesh, new(i * Plot.Size, 0, 0));
            studio.Show(Plots.Back(district, i).Mesh, new(i * Plot.Size, 0, Plot.Size));
        }
        studio.Look(new(-10, 4, -20), new(22, 6, 4), fieldOfView: 50).ShadowDistance = 120;
    }

    private static void Furniture(Studio studio)
    {
        studio.Daylight();
        studio.Floor(Palette.Pavement);
        // Paint i + 1 is used for car i, so there must be at least one more paint than there are
        // cars. The second car is turned half a circle from the rest.
        for (int i = 0; i < CarShape.All.Length; i++)
            studio.Show(CarShape.All[i].Parked, new(i * 4.6f - 9, 0, 0), i == 1 ? 50 : 230,
                Material.Paint(CarShape.Paints[i + 1]));
        studio.Show(MeshBuilder.Build(mesh =>
        {
            Action<MeshBuilder>[] props = [Props.StreetLamp, Props.BusShelter, Props.Bench, Props.Bin, Props.PostBox];
            // Five props at a pitch of 4 stand from x = -11 to x = 5, which leaves x = 10 free for
            // the tree.
            for (int i = 0; i < props.Length; i++)
                props[i](mesh.At(i * 4 - 11, 0, 8));
            Nature.Broadleaf(mesh.At(10, 0, 9), seed: 1);
            Boats.Fishing(mesh.At(-12, 0.3f, 20).Turned(110));
            Boats.Sailing(mesh.At(2, 0.3f, 20).Turned(110));
            Boats.Barge(mesh.At(0, 0.3f, 34).Turned(90));
        }));
        studio.Look(new(0, 8, -20), new(0, 2.4f, 6), fieldOfView: 38);
    }
}
