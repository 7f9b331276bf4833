/*
 * Builds the inside of the hall as one child of the station. AddTo is the way in: it adds Room as
 * the shell, Furnishings.Draw as the contents, and a lamp for each point in Pools. Room draws what
 * stands at the sides once, for positive x, and has it mirrored; Row and loops repeat it from bay
 * to bay between Front and Back. Wall methods draw their wall at z = 0 with the room towards -z,
 * and Room moves and turns them into place. OnSide and OnBack offer the same frame to Furnishings.
 */
using Turnout.Platform.Graphics;
using static Turnout.Content.Depot.StationFinishes;
using static Turnout.Content.Depot.StationPlan;

namespace Turnout.Content.Depot;

/// <summary>The room in which the truck stands: its floor, the lining of its walls, its roof and its lamps.</summary>
internal static class Hall
{
    private const float DadoHeight = 2.1f;
    private const float LampX = 4.3f, LampHeight = 6.1f;

    private static readonly Color Warm = Color.Hex(0xFFDFB0);

    /// <summary>
    /// The light comes from these points alone, as Pendant draws shapes and adds no lamp.
    /// LampHeight moves both, but places along the hall are set separately.
    /// </summary>
    private static readonly Vector3[] Pools =
    [
        new(-7, LampHeight, BayZ(2.6f)), new(7, LampHeight, BayZ(2.6f)), new(0.5f, 3.2f, Back - 1), new(-6, 3.2f, Back - 1.5f),
        new(0, 9, Back - 0.5f), new(0, LampHeight, BayZ(0.8f)), new(4.3f, LampHeight, BayZ(1.8f)),
    ];

    public static SceneObject AddTo(SceneObject station)
    {
        var hall = station.AddChild("Hall");
        // The shell is a model of its own because shadows are switched by model: off here, left at
        // the default for the furnishings.
        hall.AddModel("Room", Room, shadows: false);
        hall.AddModel("Furnishings", Furnishings.Draw);

        // Pools of lamplight cost next to nothing, but know no shadows: they keep to the walls and leave the truck to the sun.
        foreach (var at in Pools)
            hall.AddChild("Lamplight", at).Add(new Light { Kind = LightKind.Lamp, Color = Warm, Intensity = 0.36f, Range = 11 });
        return hall;
    }

    /// <summary>A builder on the inner face of the left (-1) or right (1) wall, with -z pointing into the room.</summary>
    public static MeshBuilder OnSide(MeshBuilder mesh, int side, float z) =>
        mesh.At(side * Side, FloorLevel, z).Turned(90 * side);

    /// <summary>
    /// No turn is needed, since -z already points from the back wall into the room.
    /// </summary>
    public static MeshBuilder OnBack(MeshBuilder mesh, float x) => mesh.At(x, FloorLevel, Back);

    private static void Room(MeshBuilder mesh)
    {
        Floor(mesh);
        mesh.MirroredInX(side =>
        {
            for (int bay = 0; bay < Bays; bay++)
                SideBay(side.At(Side, 0, BayZ(bay + 0.5f)).Turned(90));
            // Trusses stand at the bay edges, both ends included, hence Bays + 1. Pendants hang at
            // the inner edges only, hence Bays - 1.
            side.Row(Bays + 1, new(0, 0, Front), new(0, 0, Back), HalfTruss);
            side.Row(Bays - 1, new(LampX, 0, BayZ(1)), new(LampX, 0, BayZ(Bays - 1)), Pendant);
            RoofLining(side);
        });
        mesh.Row(2, new(0, 0, BayZ(2)), new(0, 0, BayZ(3)), Furnishings.Bunting);
        BackWall(mesh.At(0, 0, Back));
        // Half a turn points the wall's -z into the room. It also swaps left and right, which does
        // not show, as FrontWall is symmetrical.
        FrontWall(mesh.At(0, 0, Front).Turned(180));
    }

    private static void Floor(MeshBuilder mesh)
    {
        // Bay and Walk are measured from the middle line, so the lane is 5.4 wide. Paint lies 0.01
        // above the floor to keep it from flickering against the slab.
        const float Bay = 2.7f, BayEnd = 18, Line = 0.14f, Walk = 6.6f, Paint = FloorLevel + 0.01f;
        var slab = new Finish(Color.Hex(0xA09C94), Surface.Concrete);
        var tiles = new Finish(Color.Hex(0xA39A8C), Surface.Paving);
        mesh.Floor(slab.Shaded(0.78f), -Bay, 0, Bay, BayEnd, FloorLevel);
        mesh.Floor(slab, -Bay, BayEnd, Bay, GalleryFront, FloorLevel);
        mesh.Floor(tiles.Shaded(0.8f), -Side, GalleryFront, Side, Back, FloorLevel);
        mesh.Floor(YellowLine, -Bay, BayEnd - Line, Bay, BayEnd, Paint);
        mesh.MirroredInX(side =>
        {
            side.Floor(slab, Bay, 0, Walk, GalleryFront, FloorLevel);
            side.Floor(tiles.Shaded(0.9f), Walk, 0, Side, GalleryFront, FloorLevel);
            side.Floor(YellowLine, Bay - Line, Front, Bay, BayEnd, Paint);
            side.Floor(WhiteLine, Walk - 0.05f, Front, Walk + 0.05f, GalleryFront, Paint);
            // Each stripe takes up 0.6 in z, so the last one starts at BayEnd - 0.6 and finishes
            // level with the end of the lane.
            side.Row(24, new(Bay + 0.1f, Paint, 1), new(Bay + 0.1f, Paint, BayEnd - 0.6f), hatch =>
                hatch.Quad(YellowLine, default, new(0, 0, 0.3f), new(0.4f, 0, 0.6f), new(0.4f, 0, 0.3f)));
            // Half an arrow, from the middle line outwards; the mirror adds the rest. The outer
            // end lies 0.8 further back, so the arrows point to the front of the hall.
            side.Row(3, new(0, Paint, 2.4f), new(0, Paint, 5), arrow =>
                arrow.Quad(WhiteLine, default, new(0, 0, 0.45f), new(1.1f, 0, 1.25f), new(1.1f, 0, 0.8f)));
        });
    }

    private static void SideBay(MeshBuilder mesh)
    {
        // Eaves is the roof's height at OuterSide. At this inner face the roof is already higher,
        // so the wall goes on for another 0.25 to leave no gap.
        Window.Pierce(mesh, HallWall, BayLength, Eaves + 0.25f, 0, WallThickness - 0.22f);
        Window.Hood(mesh, HallBrick, band: 0.3f, reach: 0.04f);
        mesh.Box(Palette.Trim, new(0, Window.Foot - 0.04f, 0), new(Window.Width + 0.3f, 0.12f, 0.3f));
        Tiling(mesh, BayLength);
    }

    private static void Tiling(MeshBuilder mesh, float length)
    {
        const float TileScale = 0.3f;
        // Sizes are divided by the scale that the builder applies, so the panel keeps its true
        // size: 2.1 becomes 7 and comes back as 2.1. Only the tile pattern shrinks.
        mesh.Grounded.Scaled(TileScale)
            .Panel(Dado, new Vector3(0, DadoHeight / 2, -0.02f) / TileScale, length / TileScale, DadoHeight / TileScale);
        mesh.Block(Palette.Trim, new(0, DadoHeight, 0), new(length, 0.13f, 0.08f));
        mesh.Block(Ironwork, new(0, DadoHeight + 0.13f, 0), new(length, 0.07f, 0.12f));
        mesh.Block(Ironwork.Shaded(0.7f), default, new(length, 0.2f, 0.1f));
    }

    private static void BackWall(MeshBuilder mesh)
    {
        mesh.Polygon(HallWall.Shaded(0.86f) with { Surface = Surface.Brick },
            MeshBuilder.Section(Axis.Z, 0, (-Side, 0), (-Side, RoofAt(Side)), (0, Ridge), (Side, RoofAt(Side)), (Side, 0)));
        Tiling(mesh, 2 * Side);
    }

    private static void FrontWall(MeshBuilder mesh)
    {
        const float Lining = 0.05f, Centre = StationFront.CentreHalf;
        MainDoor.Pierce(mesh, HallWall, 2 * Centre, Eaves, 0, Lining);
        mesh.Cylinder(Steel, new(0, MainDoor.Crown + 0.4f, -0.3f), 0.38f, MainDoor.Width + 0.5f, Axis.X);
        mesh.Polygon(HallWall, MeshBuilder.Section(Axis.Z, 0, (-OuterSide, Eaves), (0, Ridge), (OuterSide, Eaves)));
        mesh.MirroredInX(side =>
        {
            // The side panel is centred on its door and begins exactly where the middle one ends,
            // at Centre. With Centre at 4 and the door at 6 it would be 4 wide, from 4 to 8.
            float length = 2 * (SideDoorX - Centre);
            SideDoor.Pierce(side.At(SideDoorX, 0, 0), HallWall, length, Eaves, 0, Lining);
            side.Block(Ironwork, new(MainDoor.Half + 0.05f, 0, 0.05f), new(0.16f, MainDoor.Crown, 0.34f));
        });
    }

    private static void RoofLining(MeshBuilder mesh)
    {
        // Seen from below, a builder that lies on the roof and is mirrored in y.
        MeshBuilder Under(float x, float drop) => StationShell.OnRoof(mesh.At(0, -0.25f - drop, 0), x).Scaled(1, -1, 1);
        // The ceiling lies along the slope, so it needs the length from ridge to eaves, which is
        // more than OuterSide.
        float slope = new Vector2(OuterSide, Ridge - Eaves).Length();
        Under(0, 0).Floor(Ceiling, 0, Front, slope, Back);
        // The builder is mirrored in y, so the 0.22 that Block builds upwards hangs down into the
        // room.
        foreach (float x in (float[])[0.3f, 3.1f, 5.7f, 8.2f])
            Under(x, 0).Block(Oak.Shaded(0.75f), new(0, 0, (Front + Back) / 2), new(0.16f, 0.22f, Back - Front));
        for (int bay = 0; bay < Bays; bay++)
        {
            // A drop of 0.02 brings the panes out below the ceiling. They are 0.74 long at a step
            // of 0.86, which leaves 0.12 between them.
            Under(1.75f, 0.02f).At(0, 0, BayZ(bay + 0.5f)).Row(3, new(0, 0, -0.86f), new(0, 0, 0.86f),
                pane => pane.Floor(new(Color.Hex(0x8FA6BA), Surface.Glow), -0.88f, -0.37f, 0.88f, 0.37f));
        }
    }

    private static void HalfTruss(MeshBuilder mesh)
    {
        const int Panels = 5;
        const float Foot = 5.6f, Wall = Side - 0.3f;
        // Foot and spring are the same, so the arch has no straight sides and starts to curve at
        // 5.6, on top of the ledge drawn below.
        var bow = new Archway(2 * Wall, Foot, Foot, Rise: 3.4f);
        mesh.Grounded.Block(HallBrick, new(Side - 0.12f, 0, 0), new(0.36f, Eaves + 0.2f, 0.66f));
        mesh.Box(Palette.Trim, new(Side - 0.16f, Foot - 0.1f, 0), new(0.56f, 0.2f, 0.8f));

        Vector3 Rafter(float share) => new(Wall * share, RoofAt(Wall * share) - 0.3f, 0);
        Vector3 Bow(float share) => new(Wall * share, bow.HeightAt(Wall * share), 0);
        mesh.Beam(Ironwork, Rafter(0), Rafter(1), 0.16f, 0.2f);
        for (int panel = 0; panel < Panels; panel++)
        {
            // Shares of the way from the middle to the wall; panel 1 has 0.2, 0.3 and 0.4. The
            // struts go from the bow up to the rafter and down again, and one panel's outer point
            // is the next one's inner, so the zigzag is unbroken. Without the cast, panel / Panels
            // would be 0 throughout.
            float inner = (float)panel / Panels, middle = (panel + 0.5f) / Panels, outer = (panel + 1f) / Panels;
            mesh.Beam(Ironwork, Bow(inner), Bow(middle), 0.16f);
            mesh.Beam(Ironwork, Bow(middle), Bow(outer), 0.16f);
            mesh.Beam(Ironwork, Bow(inner), Rafter(middle), 0.07f);
            mesh.Beam(Ironwork, Rafter(middle), Bow(outer), 0.07f);
        }
    }

    private static void Pendant(MeshBuilder mesh)
    {
        mesh.Block(Palette.Iron, new(0, LampHeight + 0.4f, 0), new(0.03f, 1.7f, 0.03f));
        var lamp = mesh.At(0, LampHeight, 0);
        var enamel = Dado with { Surface = Surface.Gloss };
        lamp.Lathe(enamel, 14, (0.55f, 0), (0.42f, 0.2f), (0.14f, 0.34f), (0.1f, 0.52f), (0, 0.54f));
        // Fills the open underside of the shade, out to 0.54, just inside its rim of 0.55.
        lamp.Lathe(Bulb, 14, (0, -0.14f), (0.14f, -0.1f), (0.2f, 0), (0.54f, 0.005f));
    }
}
