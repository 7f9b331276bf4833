/*
 * Draws the station's outside as three meshes, which Station adds one by one. Draw makes the walls
 * and the roof that casts shadows, OpenRoof the roof that casts none, and Panes the window glass,
 * kept apart so that the city's depot can handle it on its own. The long sides are drawn by
 * AlongSides, which repeats one bay along both walls. The roof pieces in Draw and OpenRoof share
 * their limits and must go on meeting without a gap.
 */
using Turnout.Content.Buildings;
using Turnout.Platform.Graphics;
using static Turnout.Content.Depot.StationFinishes;
using static Turnout.Content.Depot.StationPlan;

namespace Turnout.Content.Depot;

/// <summary>The station's walls and roof as they are seen from outside.</summary>
internal static class StationShell
{
    private const float Overhang = 0.5f;
    private const float RoofThickness = 0.25f;
    private const float GlazingDepth = 0.22f;

    // The sun comes into the hall through this much of the right slope: see OpenRoof.
    private const float OpenRoofEnd = 15.2f, OpenRoofFoot = 8;

    public static void Draw(MeshBuilder mesh)
    {
        StationFront.Draw(mesh);
        AlongSides(mesh, SideBay);
        // Starts 0.02 behind the hall's inner face, so that the two surfaces don't coincide.
        mesh.Grounded.Extrude(Brick, Axis.Z, Back + 0.02f, OuterBack,
            (-OuterSide, 0), (-OuterSide, Eaves), (0, Ridge), (OuterSide, Eaves), (OuterSide, 0));
        mesh.MirroredInX(side =>
        {
            // Bays end at 4.58, 8.66, 12.74, 16.82 and 20.9. The front corner gets no buttress, as
            // the piers of the front stand there.
            side.Grounded.Row(Bays, new(OuterSide, 0, BayZ(1)), new(OuterSide, 0, Back), Buttress);
            side.BoxBetween(Dressing, new(OuterSide, Eaves - 0.55f, 0.3f), new(OuterSide + 0.28f, Eaves - 0.1f, OuterBack));
        });

        // The left slope is whole. The right one is laid in two pieces around the gap from the
        // ridge to x = 8 and from z = 0.5 to 15.2, which OpenRoof closes.
        Slope(mesh.Scaled(-1, 1, 1), 0, OuterSide + Overhang, Front, OuterBack + 0.2f);
        Slope(mesh, 0, OuterSide + Overhang, OpenRoofEnd, OuterBack + 0.2f);
        Slope(mesh, OpenRoofFoot, OuterSide + Overhang, Front, OpenRoofEnd);
    }

    /// <summary>
    /// The part of the roof that is to cast no shadow. Its rooflights are only painted on, and so the truck's bay stands in one
    /// broad patch of daylight in place of stripes.
    /// </summary>
    public static void OpenRoof(MeshBuilder mesh)
    {
        // Fills exactly the gap that Draw leaves. The rooflights of both slopes, the ridge and the
        // belfry belong to this mesh too, so they throw no shadow into the hall either.
        Slope(mesh, 0, OpenRoofFoot, Front, OpenRoofEnd);
        mesh.MirroredInX(side => side.Row(Bays, new(0, 0, BayZ(0.5f)), new(0, 0, BayZ(Bays - 0.5f)), bay =>
        {
            // The frame lies on the slates, 1.75 out from the ridge, and its three panes are set
            // at 0.13, just above the frame's 0.1.
            var light = OnRoof(bay, 1.75f);
            light.Block(Palette.Trim, default, new(2, 0.1f, 2.7f));
            light.Row(3, new(0, 0, -0.86f), new(0, 0, 0.86f),
                pane => pane.Floor(new(Palette.SlateBlue, Surface.Glass), -0.88f, -0.37f, 0.88f, 0.37f, 0.13f));
        }));
        mesh.Beam(Palette.Slate.Shaded(1.3f), new(0, Ridge + RoofThickness, Front),
            new(0, Ridge + RoofThickness, OuterBack), 0.4f, 0.16f);
        Belfry(mesh.At(0, Ridge, BayZ(2)));
    }

    /// <summary>The glass of the tall windows. It shows outwards only, so from the hall one sees the sky.</summary>
    public static void Panes(MeshBuilder mesh) => AlongSides(mesh, bay =>
        Window.Fill(bay, new(Color.Hex(0x40566A), Surface.Glass), GlazingDepth + 0.01f));

    /// <summary>A builder that lies on the slates of the right slope, so far from the ridge.</summary>
    public static MeshBuilder OnRoof(MeshBuilder mesh, float x) =>
        mesh.At(x, RoofAt(x) + RoofThickness, 0).Rolled(-float.RadiansToDegrees(MathF.Atan2(Ridge - Eaves, OuterSide)));

    /// <summary>
    /// An archway shows towards -z, so the quarter turn makes each bay of the right wall face
    /// outwards, with +z leading into the wall. Mirroring supplies the left wall.
    /// </summary>
    private static void AlongSides(MeshBuilder mesh, Action<MeshBuilder> bay) => mesh.MirroredInX(side =>
        side.Row(Bays, new(OuterSide, 0, BayZ(0.5f)), new(OuterSide, 0, BayZ(Bays - 0.5f)), middle => bay(middle.Turned(-90))));

    private static void SideBay(MeshBuilder mesh)
    {
        // The brick goes 0.1 above the eaves, up to 7.5. There it ends inside the slates, which
        // lie between 7.43 and 7.65 over the wall's face, and no slit is left.
        Window.Pierce(mesh.Grounded, Brick, BayLength, Eaves + 0.1f, 0, GlazingDepth);
        Window.Hood(mesh, Dressing, band: 0.2f, reach: 0.06f);
        mesh.Box(Dressing, new(0, Window.Foot - 0.07f, 0.02f), new(Window.Width + 0.4f, 0.18f, 0.4f));
        mesh.Grounded.Block(Plinth, default, new(BayLength, 1.1f, 0.16f));
        GlazingBars(mesh.At(0, 0, GlazingDepth));
    }

    private static void GlazingBars(MeshBuilder mesh)
    {
        const float Bar = 0.06f;
        void Between(float x0, float y0, float x1, float y1) => mesh.Beam(Palette.Trim, new(x0, y0, 0), new(x1, y1, 0), Bar);

        // A small arch in the head of the window, 0.44 in radius, from which the rays spread.
        // Scaling width and rise alike keeps it a half circle.
        var fan = Window with { Width = 0.4f * Window.Width, Rise = 0.4f * Window.Rise };
        fan.Hood(mesh.At(0, 0, 0.02f), Palette.Trim, band: 0.04f, reach: 0.05f);
        for (int row = 0; row <= 4; row++)
        {
            float y = float.Lerp(Window.Foot + Bar, Window.Spring, row / 4f);
            Between(-Window.Half, y, Window.Half, y);
        }
        // The outer uprights stand at 0.97 of the half width, 1.067 of 1.1, so that a bar 0.06
        // thick just stays within the opening. The inner ones meet the foot of the fan.
        foreach (float share in (float[])[-0.97f, -0.42f, 0.42f, 0.97f])
            Between(share * Window.Half, Window.Foot, share * Window.Half, Window.Spring);
        foreach (float angle in (float[])[45, 90, 135])
        {
            // Rays run from 0.42 to 1 times the half width, from within the fan's band to the
            // arch; at 90 degrees that is from 5.96 to the crown at 6.6. This holds only while the
            // window's rise equals half its width.
            var ray = new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * Window.Half;
            Between(0.42f * ray.X, Window.Spring + 0.42f * ray.Y, ray.X, Window.Spring + ray.Y);
        }
    }

    private static void Buttress(MeshBuilder mesh)
    {
        // Its top at 6.9 disappears into the stone band under the eaves, which starts at 6.85 and
        // stands out further.
        mesh.Block(Brick, default, new(0.44f, Eaves - 0.5f, 0.8f));
        mesh.Block(Plinth, default, new(0.6f, 1.12f, 0.95f));
    }

    /// <summary>
    /// Both edges must lie on the same side of the ridge, because the section is straight between
    /// them and would cut the ridge off. Beyond the wall RoofAt goes on falling, so the overhang at
    /// 9.5 hangs down to about 7.19.
    /// </summary>
    private static void Slope(MeshBuilder mesh, float fromX, float toX, float fromZ, float toZ) =>
        mesh.Extrude(Finishes.Slates with { Color = Palette.Slate.Shaded(1.15f) }, Axis.Z, fromZ, toZ,
            (fromX, RoofAt(fromX) + 0.03f), (fromX, RoofAt(fromX) + RoofThickness),
            (toX, RoofAt(toX) + RoofThickness), (toX, RoofAt(toX) + 0.03f));

    private static void Belfry(MeshBuilder mesh)
    {
        mesh.Block(new(Palette.Trim, Surface.Planks), new(0, 0.06f, 0), new(1.7f, 1.5f, 1.7f));
        // The posts stand on the base and reach 3.1, a little into the plate at 3.05, which
        // carries the spire. The bell hangs in the open space between.
        mesh.Around(4, corner => corner.Block(Palette.Trim, new(0.7f, 1.5f, 0.7f), new(0.2f, 1.6f, 0.2f)));
        mesh.Box(Palette.Trim, new(0, 3.15f, 0), new(2, 0.2f, 2));
        mesh.Lathe(Brass, 10, (0, 2.05f), (0.45f, 2.05f), (0.3f, 2.35f), (0.24f, 2.8f), (0, 2.95f));
        mesh.Faceted.Lathe(Palette.Verdigris, 4, (1.55f, 3.25f), (0.8f, 3.8f), (0.3f, 4.6f), (0, 5.3f));
        mesh.Sphere(Brass, new(0, 5.35f, 0), 0.16f, sides: 6);
    }
}
