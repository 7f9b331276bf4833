/*
 * Furnishes the hall. Draw gets one builder in the hall's coordinates, adds the gallery with its
 * stairs, pole and upper wall, then sets the pieces from Equipment along the walls. OnBack and
 * OnSide give each piece a builder with its back to the wall, and BayZ picks the place along the
 * side. Stairs, railings and pole all take their position from GalleryFront, so they keep to the
 * gallery's edge if it moves. Bunting is not part of Draw: Hall hangs it while drawing the room.
 */
using Turnout.Platform.Graphics;
using static Turnout.Content.Depot.Hall;
using static Turnout.Content.Depot.StationFinishes;
using static Turnout.Content.Depot.StationPlan;

namespace Turnout.Content.Depot;

/// <summary>Where everything in the hall stands, and the gallery across its far end.</summary>
internal static class Furnishings
{
    private const int Left = -1, Right = 1;
    private const float PoleX = 2.65f;
    private const float RailHeight = 1.05f;

    public static void Draw(MeshBuilder mesh)
    {
        Gallery(mesh);
        Stairs(mesh);
        SlidingPole(mesh.At(PoleX, FloorLevel, GalleryFront - 0.55f));
        Upstairs(mesh.At(0, GalleryLevel, Back));

        // The places along this wall are worked out by hand. Nine stalls centred on 0.4 reach from
        // -2.66 to 3.46, between the hose rack, which ends at -4.17, and the door, which begins at
        // 4.93.
        Equipment.CoatRack(OnBack(mesh, 0.4f), places: 9);
        Equipment.Door(OnBack(mesh, 5.6f));
        Equipment.HoseRack(OnBack(mesh, -5.6f));
        Equipment.Cylinders(OnBack(mesh, 7.3f));

        Equipment.NoticeBoard(OnSide(mesh, Left, BayZ(0.5f)));
        Equipment.Lockers(OnSide(mesh, Left, BayZ(1.5f)));
        Equipment.CoatRack(OnSide(mesh, Left, BayZ(2.5f)), places: 5);
        // BayZ(3) is the edge between two bays, where HalfTruss stands a pier that reaches 0.3
        // into the room. The extra -0.3 puts this piece on the pier's face and not inside it.
        Equipment.Extinguishers(OnSide(mesh, Left, BayZ(3)).At(0, 0, -0.3f));

        // OnSide turns the two walls opposite ways: a piece's +x end points to the front of the
        // hall here, and to the back on the left wall.
        Equipment.Lockers(OnSide(mesh, Right, BayZ(0.5f)));
        Equipment.Stores(OnSide(mesh, Right, BayZ(1.5f)));
        Equipment.Workbench(OnSide(mesh, Right, BayZ(2.5f)));
        Equipment.HoseRack(OnSide(mesh, Right, BayZ(3.5f)));
        Equipment.Extinguishers(OnSide(mesh, Right, BayZ(3)).At(0, 0, -0.3f));

        foreach (var at in (Vector3[])[new(-6.9f, FloorLevel, 16.4f), new(6.9f, FloorLevel, 8.6f), new(6.4f, FloorLevel, 17.6f)])
            Equipment.Cone(mesh.At(at));
    }

    private static void Gallery(MeshBuilder mesh)
    {
        mesh.BoxBetween(Oak.Shaded(0.8f), new(-Side, GalleryLevel - 0.2f, GalleryFront), new(Side, GalleryLevel, Back));
        // The edge beam runs from 0.42 below the gallery floor to 0.04 above it, so the lettering
        // is centred between them at -0.19, and stands 0.02 before the beam's face.
        mesh.BoxBetween(Ironwork, new(-Side, GalleryLevel - 0.42f, GalleryFront - 0.08f),
            new(Side, GalleryLevel + 0.04f, GalleryFront + 0.08f));
        mesh.Lettering(Dressing, "ALWAYS READY", new(1.05f, GalleryLevel - 0.19f, GalleryFront - 0.1f), 0.21f);
        foreach (float x in (float[])[-6.9f, -3.4f, 4.4f])
            mesh.At(x, 0, GalleryFront).Lathe(Ironwork, 8, (0.18f, 0), (0.18f, 0.5f), (0.09f, 0.6f), (0.08f, 2.8f), (0.2f, 3.1f));
        mesh.Row(6, new(-6.5f, GalleryLevel - 0.26f, 19.8f), new(6.5f, GalleryLevel - 0.26f, 19.8f),
            lamp => lamp.Box(Bulb, default, new(1.1f, 0.08f, 0.16f)));

        // The left run stops short of -Side, where the stairs arrive. Between the two runs 1.1
        // stays open for the pole.
        Railing(mesh, new(-7.2f, GalleryLevel, GalleryFront), new(PoleX - 0.55f, GalleryLevel, GalleryFront));
        Railing(mesh, new(PoleX + 0.55f, GalleryLevel, GalleryFront), new(Side, GalleryLevel, GalleryFront));
    }

    private static void Stairs(MeshBuilder mesh)
    {
        const int Treads = 16;
        const float Width = 1, X = -Side + 0.3f + Width / 2;
        Vector3 foot = new(X, 0, 14), head = new(X, GalleryLevel, GalleryFront), across = Vector3.UnitX * Width / 2;
        // Starting a sixteenth of the way up leaves out a tread at floor level and puts the last
        // one level with the gallery.
        mesh.Row(Treads, Vector3.Lerp(foot, head, 1f / Treads), head, tread => tread.Box(Oak, default, new(Width, 0.05f, 0.3f)));
        mesh.Beam(Ironwork, foot + across, head + across, 0.06f, 0.26f);
        mesh.Beam(Ironwork, foot - across, head - across, 0.06f, 0.26f);
        Railing(mesh, foot + across, head + across);
    }

    private static void Railing(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var up = Vector3.Up * RailHeight;
        mesh.Beam(Oak, from + up, to + up, 0.08f);
        mesh.Beam(Ironwork, from + up * 0.55f, to + up * 0.55f, 0.04f);
        mesh.Beam(Ironwork, from + up * 0.2f, to + up * 0.2f, 0.04f);
        // Two posts, and one more for each full 1.1 of length, keep the gaps below 1.1: a run of 5
        // gets 4 + 2 = 6 posts, 1 apart.
        mesh.Row((int)(Vector3.Distance(from, to) / 1.1f) + 2, from, to,
            post => post.Block(Ironwork, default, new(0.06f, RailHeight, 0.06f)));
    }

    private static void SlidingPole(MeshBuilder mesh)
    {
        mesh.Cylinder(Brass with { Surface = Surface.Gloss }, Vector3.Up * 5.2f, 0.06f, 10.4f, sides: 8);
        mesh.Lathe(DoorRed.Shaded(0.8f), 16, (0.55f, 0), (0.55f, 0.1f), (0.48f, 0.15f), (0, 0.15f));
    }

    /// <summary>The wall over the gallery: the crew room's lit windows, the brigade's badge and a clock.</summary>
    private static void Upstairs(MeshBuilder mesh)
    {
        var window = new Archway(Width: 1.5f, Foot: 1, Spring: 2.2f, Rise: 0.3f);
        foreach (float x in (float[])[-5.4f, -3.2f, 3.2f, 5.4f])
        {
            var bay = mesh.At(x, 0, 0);
            window.Fill(bay, new(Color.Hex(0xB08440), Surface.Glow), -0.02f);
            window.Hood(bay, HallBrick, band: 0.26f, reach: 0.08f);
            bay.Box(Palette.Trim, new(0, window.Foot, -0.05f), new(window.Width + 0.25f, 0.1f, 0.16f));
            bay.Panel(Ironwork, new(0, 1.95f, -0.04f), window.Width, 0.05f);
            bay.Row(3, new(-window.Half, 0, 0), new(window.Half, 0, 0),
                bar => bar.Panel(Ironwork, new(0, 1.65f, -0.04f), 0.07f, 1.3f));
        }
        Equipment.Door(mesh.At(-7.4f, 0, 0));
        Badge(mesh.At(0, 2.1f, 0).Scaled(0.9f));

        StationFront.Clock(mesh.At(0, 5.2f, 0), Ironwork, 0.7f);
    }

    private static void Badge(MeshBuilder mesh)
    {
        (float, float)[] shield =
            [(0, 1), (0.8f, 0.75f), (0.8f, -0.05f), (0.55f, -0.6f), (0, -1), (-0.55f, -0.6f), (-0.8f, -0.05f), (-0.8f, 0.75f)];
        (float, float)[] flame =
        [
            (0.02f, 0.68f), (0.16f, 0.34f), (0.38f, 0.04f), (0.42f, -0.22f), (0.28f, -0.46f), (0, -0.56f), (-0.28f, -0.46f),
            (-0.42f, -0.22f), (-0.38f, 0.04f), (-0.26f, 0.26f), (-0.17f, 0.1f), (-0.12f, 0.42f),
        ];
        // Each layer ends 0.03 further out than the one before, so none is buried, and the scales
        // leave z at 1 to keep those steps. The small flame spans -0.53 to 0.07 in height, inside
        // the large one's -0.56 to 0.68.
        mesh.Extrude(Brass, Axis.Z, -0.08f, 0, shield);
        mesh.Scaled(0.88f, 0.88f, 1).Extrude(DoorRed, Axis.Z, -0.11f, 0, shield);
        mesh.Extrude(Palette.Trim, Axis.Z, -0.14f, 0, flame);
        mesh.At(0, -0.26f, 0).Scaled(0.48f, 0.48f, 1).Extrude(Palette.SafetyYellow, Axis.Z, -0.17f, 0, flame);
    }

    public static void Bunting(MeshBuilder mesh)
    {
        const int Pennants = 34;
        Color[] colours = [Palette.Wine, Palette.Trim, Palette.Mustard, Palette.Trim, Palette.Navy, Palette.Trim];
        // A point on the sagging line, for a pennant number that may be a fraction. The square
        // lifts the ends: 6.35 high at pennant 17, in the middle, and 7.25 at either wall.
        Vector3 Hung(float pennant)
        {
            float x = 2 * pennant / Pennants - 1;
            return new(x * (Side - 0.3f), 6.35f + 0.9f * x * x, 0.3f);
        }

        for (int i = 0; i < Pennants; i++)
        {
            Vector3 left = Hung(i + 0.08f), right = Hung(i + 0.92f), tip = Hung(i + 0.5f) + Vector3.Down * 0.45f;
            mesh.Triangle(colours[i % colours.Length], left, right, tip);
            // The same triangle wound the other way, so that the pennant shows from behind too.
            mesh.Triangle(colours[i % colours.Length], right, left, tip);
        }
    }
}
