/*
 * Draws the street front into the mesh that StationShell.Draw hands over. The wall is made of a
 * centre piece around the main door and two mirrored wings, each pierced by an archway; piers
 * stand over the joints between them. Above the eaves come the gable and its shoulders, which hide
 * the roof's end, and across the whole runs a frieze with the lettering. Heights and widths come
 * from StationPlan, so the front keeps in step with the roof and the doors behind it.
 */
using Turnout.Platform.Graphics;
using static Turnout.Content.Depot.StationFinishes;
using static Turnout.Content.Depot.StationPlan;

namespace Turnout.Content.Depot;

/// <summary>The face that the station turns to the street: three arched doors under a gable with a clock.</summary>
internal static class StationFront
{
    /// <summary>The outer leaf of the wall ends here, and the main door rises behind it.</summary>
    public const float Leaf = 0.3f;

    /// <summary>
    /// Half the width of the centre piece. The wings begin here, so the main door with its surround
    /// has to fit inside.
    /// </summary>
    public const float CentreHalf = 3.3f;

    /// <summary>The bulb that hangs before the right wing; the left one has its twin.</summary>
    public static readonly Vector3 FloodLamp = new(6.6f, 7.2f, -1.5f);

    private const float CentreTop = 11.7f;
    private const float Cornice = 7.55f;

    public static void Draw(MeshBuilder mesh)
    {
        MainDoor.Pierce(mesh.Grounded, Brick, 2 * CentreHalf, Eaves, 0, Leaf);
        Surround(mesh, MainDoor, "1");
        mesh.MirroredInX(Wing);
        Gable(mesh);

        // The layers of the frieze step towards the street, from -0.24 for the band to -0.3 for
        // the red board and -0.33 for the letters, so that none lies in the plane of another.
        mesh.BoxBetween(Dressing, new(-OuterSide - 0.2f, Cornice, -0.4f), new(OuterSide + 0.2f, Cornice + 0.22f, 0));
        mesh.BoxBetween(Dressing, new(-OuterSide - 0.1f, 6.45f, -0.24f), new(OuterSide + 0.1f, Cornice, 0));
        mesh.BoxBetween(DoorRed.Shaded(0.85f), new(-4.9f, 6.52f, -0.3f), new(4.9f, Cornice - 0.06f, 0));
        mesh.Lettering(new(Palette.Lamplight, Surface.NightGlow), "FIRE STATION", new(0, 7, -0.33f), 0.66f);
    }

    /// <summary>A round dial that shows towards -z, at eight minutes past ten.</summary>
    public static void Clock(MeshBuilder mesh, Finish rim, float radius)
    {
        // Everything below is measured in radii, depths included. Face, marks and hands lie at
        // 0.17, 0.2 and 0.22 before the middle, so each shows in front of the last.
        var dial = mesh.Scaled(radius);
        dial.Cylinder(rim, default, 1.2f, 0.3f, Axis.Z, sides: 24);
        dial.Pitched(-90).Disc(new(Palette.Trim, Surface.NightGlow), new(0, 0.17f, 0), 1, sides: 24);
        for (int hour = 0; hour < 12; hour++)
            dial.Rolled(30 * hour).Panel(Palette.Iron, new(0, 0.82f, -0.2f), hour % 3 == 0 ? 0.11f : 0.06f, 0.2f);
        // A positive roll runs against the clock as seen from the street. Eight minutes past ten
        // puts the hour hand at 10 * 30 + 4 = 304 degrees, which is 56 back from the top.
        dial.Rolled(56).Panel(Palette.Iron, new(0, 0.2f, -0.22f), 0.11f, 0.62f);
        // Eight minutes are 8 * 6 = 48 degrees clockwise, hence the minus.
        dial.Rolled(-48).Panel(Palette.Iron, new(0, 0.3f, -0.22f), 0.08f, 0.88f);
    }

    private static void Wing(MeshBuilder mesh)
    {
        var bay = mesh.At(SideDoorX, 0, 0);
        // Twice the way from the door's middle to the centre piece, so that the bay starts right
        // there: 4.9 long, from 3.3 to 8.2. The solid strip below fills the rest up to the corner
        // at 9.
        float length = 2 * (SideDoorX - CentreHalf);
        SideDoor.Pierce(bay.Grounded, Brick, length, Eaves, 0, Leaf);
        Surround(bay, SideDoor);
        mesh.Grounded.BoxBetween(Brick, new(CentreHalf + length, 0, 0), new(OuterSide, Eaves, WallThickness));

        // Covers the joint between centre and wing at 3.3; the next pier covers the one at 8.2 and
        // the corner.
        Pier(mesh.At(CentreHalf - 0.05f, 0, 0), 0.8f);
        Pier(mesh.At(OuterSide - 0.45f, 0, 0), 1.1f);
        Lantern(mesh.At(CentreHalf - 0.05f, 3.7f, -0.2f));
        // The bracket leaves the wall at the lamp's height, rises and bends down into the shade.
        // Station lights the city from the same FloodLamp, so bulb and light move together.
        mesh.Tube(Palette.Iron, 0.04f, FloodLamp with { Z = 0 }, FloodLamp + new Vector3(0, 0.55f, 0.5f),
            FloodLamp + Vector3.Up * 0.25f);
        mesh.At(FloodLamp).Lathe(Palette.Iron, 8, (0.34f, 0), (0.1f, 0.26f), (0, 0.28f));
        mesh.At(FloodLamp).Lathe(new(Palette.Lamplight, Surface.NightGlow), 8, (0, -0.12f), (0.33f, 0));

        // The shoulder of the gable, which hides the end of the roof, and the pinnacle that weighs its foot down.
        float high = RoofAt(CentreHalf) + 0.75f, low = Eaves + 0.75f;
        mesh.Extrude(Brick, Axis.Z, 0, Leaf, (CentreHalf, Eaves), (CentreHalf, high), (OuterSide, low), (OuterSide, Eaves));
        mesh.Beam(Dressing, new(CentreHalf, high, 0.15f), new(OuterSide - 0.5f, low + 0.2f, 0.15f), 0.6f, 0.22f);
        Pinnacle(mesh.At(OuterSide - 0.45f, Cornice, 0.2f), 1.1f, 1.3f);
        // Rises from the cornice to 0.3 above the top of the centre piece, which makes it 4.45
        // high.
        Pinnacle(mesh.At(CentreHalf - 0.05f, Cornice, 0.2f), 0.8f, CentreTop - Cornice + 0.3f);
        mesh.Cylinder(Dressing, new(5.1f, 8.65f, 0), 0.56f, 0.2f, Axis.Z, sides: 16);
        mesh.Cylinder(new(Palette.Glass, Surface.Glass), new(5.1f, 8.65f, 0), 0.38f, 0.24f, Axis.Z, sides: 16);
    }

    private static void Gable(MeshBuilder mesh)
    {
        const float Peak = CentreTop + 1.7f;
        // Deep enough to take in the raised main door, yet 0.02 short of z = 0.5, where the roof
        // begins, so that their faces don't coincide.
        mesh.Extrude(Brick, Axis.Z, 0, WallThickness - 0.02f,
            (-CentreHalf, Eaves), (-CentreHalf, CentreTop), (0, Peak), (CentreHalf, CentreTop), (CentreHalf, Eaves));
        mesh.MirroredInX(half =>
            half.Beam(Dressing, new(0, Peak, 0.2f), new(CentreHalf - 0.3f, CentreTop + 0.1f, 0.2f), 0.8f, 0.26f));
        mesh.Sphere(Dressing, new(0, Peak + 0.35f, 0.2f), 0.32f, sides: 8);
        mesh.BoxBetween(Dressing, new(-CentreHalf, 11.35f, -0.12f), new(CentreHalf, 11.55f, 0));
        Clock(mesh.At(0, 9.6f, 0), Dressing, 1.05f);
        mesh.Lettering(Dressing, "1908", new(0, 12.15f, -0.03f), 0.45f);
    }

    private static void Surround(MeshBuilder mesh, Archway door, string? number = null)
    {
        door.Hood(mesh, Dressing, band: 0.42f, reach: 0.1f);
        door.Keystone(mesh, Dressing, 0.7f);
        if (number is not null)
            mesh.Lettering(Palette.Iron, number, new(0, door.Crown + 0.33f, -0.22f), 0.36f);
        mesh.MirroredInX(side =>
        {
            for (int block = 0; block < 7; block++)
            {
                // Seven courses fill the height up to the spring, where the hood takes over: 0.67
                // each at the main door, 0.57 at the side doors. Long and short blocks alternate.
                float course = door.Spring / 7, reach = block % 2 == 0 ? 0.34f : 0.2f;
                side.Grounded.BoxBetween(Dressing, new(door.Half - 0.02f, block * course, -0.08f),
                    new(door.Half + reach, (block + 1) * course, Leaf - 0.1f));
            }
        });
    }

    private static void Pier(MeshBuilder mesh, float width)
    {
        // Ends at 6.45, where the frieze begins.
        mesh.Grounded.Block(Brick, new(0, 0, 0), new(width, 6.45f, 0.4f));
        mesh.Grounded.Block(Plinth, new(0, 0, 0), new(width + 0.12f, 1.1f, 0.55f));
    }

    private static void Pinnacle(MeshBuilder mesh, float width, float height)
    {
        mesh.Block(Brick, default, new(width, height, 0.85f));
        // The block stands on its base but the box is centred, so a cap 0.2 thick sits at height +
        // 0.1.
        mesh.Box(Dressing, new(0, height + 0.1f, 0), new(width + 0.25f, 0.2f, 1.1f));
        mesh.Sphere(Dressing, new(0, height + 0.45f, 0), 0.28f, sides: 8);
    }

    private static void Lantern(MeshBuilder mesh)
    {
        mesh.Tube(Palette.Iron, 0.035f, new(0, -0.4f, 0), new(0, -0.35f, -0.3f), new(0, 0, -0.38f));
        // Four sides with flat faces make a square lantern; its iron cap starts at 0.55, where the
        // red glass ends.
        var lamp = mesh.At(0, 0, -0.38f).Faceted;
        lamp.Lathe(new(Color.Hex(0xE8402C), Surface.NightGlow), 4, (0, 0), (0.17f, 0), (0.3f, 0.55f));
        lamp.Lathe(Palette.Iron, 4, (0, 0.55f), (0.38f, 0.55f), (0.06f, 0.8f), (0, 0.95f));
    }
}
