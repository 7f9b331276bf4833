/*
 * Builds the loose furniture of the fire station from simple solids, one method to a piece, and
 * keeps nothing between calls: a piece goes into the builder it is given, around that builder's
 * origin. Callers set place and turn beforehand, so the numbers here are local, with the floor at
 * y = 0. Wall pieces reach from z = 0 towards -z, while drums and cones stand centred on the
 * origin. Bigger pieces move the builder and pass it to the private methods for coats, helmets,
 * boots and the like. Flat layers are stepped forward by about 0.01, because faces in one plane
 * would flicker.
 */
using Turnout.Platform.Graphics;
using static Turnout.Content.Depot.StationFinishes;

namespace Turnout.Content.Depot;

/// <summary>The things a brigade keeps. Each stands with its back to a wall at z = 0, and shows towards -z.</summary>
internal static class Equipment
{
    private static readonly Color Tunic = Color.Hex(0xB89A62);
    private static readonly Color Reflective = Color.Hex(0xF1EE7A);
    private static readonly Color[] Hoses = [Palette.Tile, Palette.Cream, Palette.Mustard, Palette.Tile, Palette.Cream];

    /// <summary>Open stalls, each with a coat, a helmet and boots. One of the crew is out.</summary>
    public static void CoatRack(MeshBuilder mesh, int places)
    {
        const float Stall = 0.68f, Depth = 0.55f, Shelf = 1.95f;
        float half = places * Stall / 2;
        mesh.Box(Oak.Shaded(0.55f), new(0, 1.2f, -0.08f), new(2 * half, 2.4f, 0.04f));
        foreach (float y in (float[])[0.5f, Shelf, 2.42f])
            mesh.Box(Oak, new(0, y, -Depth / 2), new(2 * half + 0.08f, 0.05f, Depth + 0.04f));
        // Row puts its first and last item on the two end points, so nine stalls take ten
        // dividers. They span 9 * 0.68 = 6.12, centred on the origin.
        mesh.Row(places + 1, new(-half, 0, -Depth / 2), new(half, 0, -Depth / 2),
            side => side.Block(Oak, default, new(0.04f, 2.4f, Depth)));
        for (int place = 0; place < places; place++)
        {
            // The last stall but one stays empty: index 7 on a rack of nine, index 3 on a rack of
            // five. With a single place no index matches, and the rack is full.
            if (place == places - 2)
                continue;

            var stall = mesh.At((place + 0.5f) * Stall - half, 0, -0.36f);
            // A coat hangs down from its origin, so the hem is at 1.85 - 1.05 = 0.8, clear of the
            // board at 0.5. The turns run through -9, 0 and 9 degrees.
            Coat(stall.At(0, Shelf - 0.1f, 0).Turned(place % 3 * 9 - 9));
            Helmet(stall.At(0, Shelf + 0.03f, 0), place % 4 == 1 ? Palette.Trim : Palette.SafetyYellow);
            stall.MirroredInX(Boot);
        }
    }

    public static void Lockers(MeshBuilder mesh)
    {
        var enamel = new Finish(Palette.SlateBlue, Surface.Gloss);
        mesh.Grounded.Block(enamel.Shaded(0.55f), new(0, 0, -0.28f), new(3.1f, 2.05f, 0.5f));
        // Six doors at a step of 2.54 / 5 = 0.508 leave 0.048 of the dark body showing between
        // them. That body ends at z = -0.53, so the doors lie just before it.
        mesh.Row(6, new(-1.27f, 0, -0.54f), new(1.27f, 0, -0.54f), door =>
        {
            door.Panel(enamel, new(0, 1.08f, 0), 0.46f, 1.84f);
            door.Row(3, new(0, 1.68f, -0.01f), new(0, 1.84f, -0.01f),
                vent => vent.Panel(enamel.Shaded(0.5f), default, 0.28f, 0.03f));
            door.Panel(Palette.Trim, new(0, 1.48f, -0.01f), 0.18f, 0.07f);
            door.Box(Steel, new(0.16f, 1.05f, 0), new(0.03f, 0.16f, 0.05f));
        });
        Helmet(mesh.At(0.9f, 2.05f, -0.3f), Palette.Trim);
        mesh.Box(Palette.Timber, new(-0.8f, 2.23f, -0.3f), new(0.7f, 0.36f, 0.42f));
        mesh.Box(Oak, new(0, 0.45f, -1.15f), new(2.4f, 0.06f, 0.36f));
        mesh.MirroredInX(side => side.Block(Ironwork, new(0.95f, 0, -1.15f), new(0.06f, 0.43f, 0.3f)));
    }

    public static void HoseRack(MeshBuilder mesh)
    {
        const int Rolls = 7;
        mesh.Row(2, new(-1.4f, 0, -0.35f), new(1.4f, 0, -0.35f), end => end.MirroredInZ(leg =>
            leg.Block(Steel, new(0, 0, 0.22f), new(0.06f, 2.3f, 0.06f))));
        for (int shelf = 0; shelf < 3; shelf++)
        {
            // A roll's centre is 0.32 above its board: 0.29 for its radius, 0.025 for half the
            // board, and a little air.
            float y = 0.15f + 0.72f * shelf;
            mesh.Box(Steel, new(0, y, -0.35f), new(2.86f, 0.05f, 0.5f));
            // Shelves hold 7, 6 and 5 rolls from the bottom up. Rolls are 0.58 across but only
            // 0.38 apart, and would cut into one another without the turn of 52 degrees, which
            // leaves 0.38 * sin 52 = 0.30 between their middle planes. Halving the roll number
            // gives pairs one colour, and the shelf shifts the sequence: roll 5 on shelf 1 takes
            // colour 2 + 1 = 3.
            for (int roll = 0; roll < Rolls - shelf; roll++)
                HoseRoll(mesh.At(-1.15f + 0.38f * roll, y + 0.32f, -0.38f).Turned(-52), Hoses[(roll / 2 + shelf) % Hoses.Length]);
        }
    }

    public static void Workbench(MeshBuilder mesh)
    {
        const float Top = 0.95f;
        mesh.Box(Oak.Shaded(1.15f), new(0, Top - 0.04f, -0.45f), new(3.2f, 0.09f, 0.85f));
        mesh.Block(Ironwork, new(1.5f, 0, -0.45f), new(0.07f, Top - 0.05f, 0.7f));
        mesh.Box(Oak.Shaded(0.7f), new(0.5f, 0.25f, -0.45f), new(2, 0.04f, 0.7f));
        mesh.Grounded.Block(DoorRed.Shaded(0.85f), new(-1, 0, -0.45f), new(1.05f, Top - 0.08f, 0.72f));
        mesh.Row(4, new(-1, 0.2f, -0.82f), new(-1, 0.75f, -0.82f),
            drawer => drawer.Box(Palette.Chrome, default, new(0.8f, 0.03f, 0.04f)));
        mesh.Box(Palette.Navy, new(1.25f, Top + 0.1f, -0.72f), new(0.2f, 0.2f, 0.34f), bevel: 0.04f);
        mesh.Box(Palette.Mustard, new(-0.7f, Top + 0.11f, -0.4f), new(0.55f, 0.22f, 0.25f), bevel: 0.03f);
        mesh.Cylinder(Palette.Trim, new(0.3f, Top + 0.06f, -0.6f), 0.05f, 0.11f, sides: 8);
        mesh.Row(3, new(0, 0.45f, -0.5f), new(1, 0.45f, -0.5f),
            can => can.Box(Palette.BottleGreen, default, new(0.34f, 0.38f, 0.2f), 0.03f));

        mesh.Box(Palette.Sand, new(0, 1.8f, -0.08f), new(3, 1.2f, 0.06f));
        mesh.Box(Bulb, new(0, 2.46f, -0.2f), new(1.6f, 0.05f, 0.1f));
        mesh.Box(Ironwork, new(0, 2.52f, -0.16f), new(1.7f, 0.07f, 0.3f));
        for (int size = 0; size < 7; size++)
        {
            float length = 0.28f + 0.06f * size, x = -1.3f + 0.17f * size;
            mesh.Panel(Palette.Iron, new(x, 2.2f - length / 2, -0.13f), 0.04f, length);
            // A Disc lies flat, so the builder is pitched to make it face the room. That swaps the
            // axes: (x, 0.13, 2.2) here is the point (x, 2.2, -0.13), the top end of the panel
            // just drawn.
            mesh.Pitched(-90).Disc(Palette.Iron, new(x, 0.13f, 2.2f), 0.05f, sides: 6);
        }
        mesh.Row(2, new(0.75f, 2.1f, -0.14f), new(0.75f, 1.65f, -0.14f), Axe);
    }

    /// <summary>Spare tyres and drums.</summary>
    public static void Stores(MeshBuilder mesh)
    {
        for (int tyre = 0; tyre < 4; tyre++)
        {
            // Lathe turns pairs of radius and height about the y axis. The step between tyres
            // equals their height of 0.3, and every other one is pushed 0.04 aside.
            mesh.At(-1 + 0.04f * (tyre % 2), 0.3f * tyre, -0.7f).Lathe(new(Palette.Rubber.Shaded(1.4f), Surface.Rubber), 14,
                (0.42f, 0), (0.52f, 0.06f), (0.52f, 0.24f), (0.42f, 0.3f), (0.28f, 0.26f), (0, 0.05f));
        }
        Drum(mesh.At(0.3f, 0, -0.5f), Palette.Navy);
        Drum(mesh.At(1, 0, -0.55f), Palette.Mustard);
    }

    /// <summary>
    /// The rings at 0.3 and 0.6 belong to the one profile. It starts at the wall and not on the
    /// axis, so the drum has no underside and must stand on something.
    /// </summary>
    public static void Drum(MeshBuilder mesh, Color colour) => mesh.Lathe(new(colour, Surface.Gloss), 10,
        (0.3f, 0), (0.3f, 0.28f), (0.32f, 0.3f), (0.3f, 0.32f), (0.3f, 0.58f), (0.32f, 0.6f), (0.3f, 0.62f),
        (0.3f, 0.9f), (0, 0.88f));

    public static void Cylinders(MeshBuilder mesh) => mesh.Row(4, new(-0.45f, 0, -0.25f), new(0.45f, 0, -0.25f), bottle =>
        bottle.Lathe(new(Palette.Mustard, Surface.Gloss), 8,
            (0.12f, 0), (0.12f, 1.1f), (0.04f, 1.24f), (0.04f, 1.34f), (0, 1.34f)));

    public static void Extinguishers(MeshBuilder mesh)
    {
        mesh.Panel(DoorRed, new(0, 1.95f, -0.01f), 0.36f, 0.36f);
        mesh.Lettering(Palette.Trim, "!", new(0, 1.95f, -0.02f), 0.22f);
        mesh.Row(2, new(-0.14f, 0.85f, -0.11f), new(0.14f, 0.85f, -0.11f), bottle =>
        {
            bottle.Lathe(DoorRed, 8, (0, 0), (0.1f, 0), (0.1f, 0.48f), (0.03f, 0.58f));
            bottle.Box(Palette.Iron, new(0, 0.62f, -0.03f), new(0.05f, 0.09f, 0.16f));
        });
    }

    public static void NoticeBoard(MeshBuilder mesh)
    {
        // The fixed seed keeps the board the same each time. A note draws its tilt first and its
        // colour second, so an extra draw changes the notes that follow.
        var dice = new RandomSource(3);
        mesh.Box(Oak, new(0, 1.7f, -0.08f), new(2.4f, 1.3f, 0.08f));
        mesh.Panel(Palette.Sand, new(0, 1.7f, -0.13f), 2.25f, 1.15f);
        for (int note = 0; note < 10; note++)
        {
            // Five columns of two: note 5 gets column 5 / 2 = 2 and row 1, so it hangs at (0,
            // 1.96).
            mesh.At(-0.86f + 0.43f * (note / 2), 1.44f + 0.52f * (note % 2), -0.14f).Rolled(dice.Range(-8f, 8f))
                .Panel(dice.Pick<Color>([Palette.Trim, Palette.Trim, Palette.PaleBlue, Palette.Blossom]), default, 0.3f, 0.4f);
        }
    }

    public static void Door(MeshBuilder mesh)
    {
        mesh.Block(Palette.Trim, new(0, 0, -0.05f), new(1.35f, 2.35f, 0.1f));
        mesh.Panel(Oak.Shaded(0.8f), new(0, 1.1f, -0.11f), 1.05f, 2.2f);
        mesh.Panel(new(Color.Hex(0xB08440), Surface.Glow), new(0, 1.6f, -0.12f), 0.6f, 0.7f);
        mesh.Box(Brass, new(0.38f, 1.05f, -0.13f), new(0.12f, 0.04f, 0.06f));
    }

    public static void Cone(MeshBuilder mesh)
    {
        var orange = Color.Hex(0xE8722C);
        mesh.Block(orange.Shaded(0.8f), default, new(0.42f, 0.04f, 0.42f));
        mesh.Lathe(orange, 10, (0.16f, 0), (0.03f, 0.72f), (0, 0.72f));
        // The band is a second shell 0.007 outside the cone, whose radius at height 0.3 is 0.16 -
        // 0.13 * 0.3 / 0.72 = 0.106. Both have 10 sides so that their facets line up; a change to
        // one profile needs a change to the other.
        mesh.Lathe(Palette.Trim, 10, (0.113f, 0.3f), (0.08f, 0.48f));
    }

    private static void Coat(MeshBuilder mesh)
    {
        // Only the body and its two bands are flattened. The front strip and the sleeves use the
        // unscaled builder, so their z values are true depths.
        var cloth = mesh.Scaled(1, 1, 0.62f);
        cloth.Lathe(Tunic, 8, (0, -1.05f), (0.24f, -1.05f), (0.2f, -0.45f), (0.23f, -0.16f), (0.09f, -0.07f), (0.08f, 0), (0, 0));
        cloth.Lathe(Reflective, 8, (0.243f, -0.98f), (0.238f, -0.9f));
        cloth.Lathe(Reflective, 8, (0.212f, -0.46f), (0.218f, -0.39f));
        mesh.Panel(Tunic.Shaded(0.6f), new(0, -0.58f, -0.145f), 0.025f, 0.92f);
        mesh.MirroredInX(side =>
        {
            side.Tube(Tunic.Shaded(0.88f), 5, 0.065f, new Vector3(0.19f, -0.17f, 0), new Vector3(0.25f, -0.78f, -0.05f));
            side.Tube(Reflective, 5, 0.07f, new Vector3(0.238f, -0.64f, -0.04f), new Vector3(0.244f, -0.71f, -0.045f));
        });
    }

    private static void Helmet(MeshBuilder mesh, Color colour)
    {
        var shell = new Finish(colour, Surface.Gloss);
        mesh.Scaled(1, 1, 1.15f).Lathe(shell, 8, (0, 0), (0.21f, 0), (0.15f, 0.06f), (0.14f, 0.16f), (0.08f, 0.24f), (0, 0.26f));
        mesh.Panel(Palette.Iron, new(0, 0.12f, -0.165f), 0.08f, 0.09f);
    }

    /// <summary>
    /// Draws one boot beside x = 0, and the caller mirrors it for the pair. An outline along the x
    /// axis is given as z and height, so the points at -0.24 are the toe, towards the room.
    /// </summary>
    private static void Boot(MeshBuilder mesh) => mesh.Extrude(Palette.Rubber, Axis.X, 0.04f, 0.17f,
        (0.08f, 0), (0.08f, 0.4f), (-0.08f, 0.4f), (-0.08f, 0.13f), (-0.24f, 0.08f), (-0.24f, 0));

    private static void HoseRoll(MeshBuilder mesh, Color colour)
    {
        // Three cylinders on one centre, each narrower but longer than the last, so that the inner
        // ones show on both faces.
        mesh.Cylinder(colour, default, 0.29f, 0.14f, Axis.Z);
        mesh.Cylinder(colour.Shaded(0.75f), default, 0.18f, 0.15f, Axis.Z, sides: 8);
        mesh.Cylinder(Brass, default, 0.07f, 0.2f, Axis.Z, sides: 6);
    }

    private static void Axe(MeshBuilder mesh)
    {
        mesh.Box(Palette.DarkTimber, default, new(1, 0.05f, 0.04f));
        mesh.Extrude(DoorRed, Axis.Z, -0.03f, 0.02f,
            (0.38f, 0.04f), (0.43f, 0.17f), (0.48f, 0.04f), (0.53f, -0.2f), (0.33f, -0.2f));
    }
}
