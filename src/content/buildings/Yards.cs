/*
 * Lays out the harbour's open yards. Containers, Tanks, Silos and Timber first call Yard for
 * paving and fences, then set their goods on it; Clutter adds a small heap and is borrowed by
 * Works too. Meshes and blocking boxes come from separate calls, so a piece that is moved or
 * resized needs its lot.Solid changed with it.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>The harbour's open yards, and what is stacked in them.</summary>
internal static class Yards
{
    private static readonly Vector3 ContainerSize = new(6.1f, 2.6f, 2.45f);

    public static void Containers(Lot lot)
    {
        Yard(lot);
        foreach (float z in (float[])[5, 7.8f, 13, 15.8f])
        {
            foreach (float x in (float[])[-5.4f, 5.4f])
            {
                // The row nearest the street draws from a lower range, which leaves the stacks
                // behind it in view; it is also the one that is lettered.
                int high = lot.Dice.Range(1, z < 6 ? 3 : 5);
                for (int level = 0; level < high; level++)
                    Container(lot.Mesh.At(x + lot.Dice.Range(-0.3f, 0.3f), level * ContainerSize.Y, z),
                        lot.Dice.Pick(Finishes.Accents), z < 6);
                lot.Solid(x, z, ContainerSize.X, ContainerSize.Z, high * ContainerSize.Y);
            }
        }
    }

    public static void Container(MeshBuilder mesh, Color color, bool lettered = false)
    {
        // The body is 0.1 narrower than the base and starts at 0.12, so the base shows as a darker
        // ledge. Its top still ends at 2.6, the step between stacked levels.
        mesh.Block(Finishes.Sheet(color), new(0, 0.12f, 0), ContainerSize - new Vector3(0.1f, 0.12f, 0.1f));
        mesh.Block(color.Shaded(0.7f), default, ContainerSize with { Y = 0.16f });
        if (lettered)
            mesh.Lettering(Palette.Trim, "CARGO", new(-0.5f, 1.5f, -ContainerSize.Z / 2), 0.8f);
    }

    public static void Tanks(Lot lot)
    {
        Yard(lot);
        Tank(lot, -4.6f, 8, radius: 4, height: 8, Palette.Teal);
        Tank(lot, 4.8f, 13.5f, radius: 4.2f, height: 11, Palette.Rust);
        // The pipe starts 3.97 from the first tank's centre and ends about 4 from the second's,
        // just inside their radii of 4 and 4.2. Moving a tank means moving its end of the pipe.
        lot.Mesh.Tube(Palette.SafetyYellow, 0.2f, new(-2, 0.8f, 5), new(-1, 0.8f, 3.5f), new(5, 0.8f, 3.5f), new(5, 0.8f, 9.5f));
        Clutter(lot, 7.5f, 5.5f);
    }

    public static void Tank(Lot lot, float x, float z, float radius, float height, Color stripe)
    {
        const int Sides = 14;
        var tank = lot.Mesh.At(x, 0, z);
        tank.Lathe(Palette.Trim, Sides, (radius, 0), (radius, height * 0.3f), (radius, height), (0, height + radius / 4));
        // Wall.Proud widens the stripe a little so it does not share a surface with the tank.
        tank.Lathe(stripe, Sides, (radius + Wall.Proud, height - 1.9f), (radius + Wall.Proud, height - 0.9f));
        tank.Turned(25).Block(new Finish(Palette.Steel, Surface.Shutter), new(0, 0, -radius), new(0.7f, height + 0.8f, 0.4f));
        // A square stands in for the circle: radius 4 gives 6.8, with sides 0.6 inside the tank's
        // skin and corners 0.8 outside.
        lot.Solid(x, z, radius * 1.7f, radius * 1.7f, height);
    }

    public static void Silos(Lot lot)
    {
        Yard(lot);
        foreach (float x in (float[])[-6.6f, -1.4f, 3.8f])
            lot.Mesh.At(x, 0, 11).Lathe(Finishes.Sheet(Palette.Chrome), 10, (2.5f, 0), (2.5f, 3), (2.5f, 14), (0.4f, 15.8f));
        // One box spans the three silos, from -6.6 - 2.5 to 3.8 + 2.5, which is 15.4 around -1.4.
        lot.Solid(-1.4f, 11, 15.4f, 4.6f, 14);
        // The box reaches down to 15.65, into the silo tops at 15.8, and its end at x 7.5 lies
        // inside the tower.
        lot.Mesh.Box(Finishes.Sheet(Palette.Rust), new(0, 16.4f, 11), new(15, 1.5f, 1.6f));
        var tower = lot.Raise(Finishes.Sheet(Palette.Sage), 8, 9, 3, 4, 18.5f);
        tower.GableRoof(Finishes.Sheet(Palette.Slate), rise: 1.2f, overhang: 0.2f);
        tower.Front.Windows(5, rows: 4, storey: 3.6f);
        tower.Front.Door(0, Palette.Iron);
        Clutter(lot, -6, 4);
    }

    public static void Timber(Lot lot)
    {
        Yard(lot);
        foreach (float x in (float[])[-6, -1.5f, 6])
        {
            int high = lot.Dice.Range(2, 4);
            for (int level = 0; level < high; level++)
                lot.Mesh.Block(Finishes.Boards.Shaded(lot.Dice.Range(1f, 1.3f)),
                    new(x + level * 0.1f, 0.1f + level * 1.05f, 6), new(3.4f, 0.9f, 5));
            // The count doubles as the height: a stack of 3 ends at 0.1 + 2 * 1.05 + 0.9 = 3.1.
            lot.Solid(x, 6, 3.4f, 5, high);
        }
        var mill = lot.Raise(Finishes.DarkBoards, 0, 11, 18, 8, 5.5f);
        mill.EavesRoof(Finishes.Sheet(Palette.Rust), rise: 2.6f, overhang: 0.9f);
        // The opening faces the gap between the stacks at -1.5 and 6.
        mill.Front.Patch(Palette.Soot, 2.2f, 0, 4.5f, 3.6f);
        mill.Front.Sign("TIMBER", Palette.BottleGreen, 2.2f, 3.8f, 5.5f, 1);
    }

    /// <summary>A few crates or drums.</summary>
    public static void Clutter(Lot lot, float x, float z)
    {
        var heap = lot.Mesh.At(x, 0, z).Turned(lot.Dice.Range(-20f, 20f));
        // Set before the choice below, so crates and drums block the same space.
        lot.Solid(x, z, 2.2f, 1.4f, 1.2f);
        if (lot.Dice.Chance(0.5f))
        {
            heap.Row(2, new(-0.65f, 0, 0), new(0.65f, 0, 0.1f), crate => crate.Block(Finishes.Boards, default, new(1.2f)));
            heap.Turned(15).Block(Finishes.Boards.Shaded(1.2f), new(0, 1.2f, 0), new(1));
            return;
        }
        // At 0.45 from the middle the drums' centres are about 0.78 apart, so radii of 0.36 do not
        // touch.
        heap.Around(3, drum => Drum(drum.At(0.45f, 0, 0), lot.Deal(Finishes.Accents)));
    }

    public static void Drum(MeshBuilder mesh, Color color) =>
        mesh.Lathe(new Finish(color, Surface.Gloss), 7, (0.36f, 0), (0.36f, 1), (0, 1));

    private static void Yard(Lot lot)
    {
        lot.Pave(Finishes.Concrete, -9.8f, 0, 9.8f, 19.8f);
        lot.Fence(Fences.Railings, (0, 4));
        lot.FenceBehind(Finishes.Concrete, 2.2f);
    }
}
