/*
 * Builds the harbour's closed buildings. Hall gives Shed, Factory and Hangar a common base, a
 * shell from z 5 to 19 with plinth, side windows and paved forecourt, and each caller adds its own
 * roof and front. Warehouse raises two stores of its own nearer the street. Roof parts start from
 * the shell's Top, where y counts from the upper edge of the walls and x and z from the middle.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>The sheds, factories and warehouses of the harbour.</summary>
internal static class Works
{
    private static readonly string[] Firms = ["FREIGHT", "MOTORS", "ROPE CO.", "COLD STORE", "PLASTICS", "TYRES", "MARINE"];
    private static readonly Finish Skylight = new(Palette.Iron, Surface.Window);

    public static void Shed(Lot lot)
    {
        var shed = Hall(lot, lot.Deal(Finishes.Sheets), x: 0, width: 17, height: 6.5f);
        shed.GableRoof(Finishes.Sheet(Palette.Steel), rise: 2.6f, overhang: 0.3f);
        shed.Front.RollerDoor(-4.6f, 4.4f, 4.4f, Palette.Trim, Palette.SafetyYellow);
        shed.Front.RollerDoor(1.2f, 4.4f, 4.4f, Palette.Trim, Palette.SafetyYellow);
        shed.Front.Door(6.2f, Palette.Navy);
        shed.Front.Sign(lot.Deal(Firms), lot.Deal(Finishes.Accents), 0, 5.3f, 9, 1.5f);
        // The roof rises 2.6 from the walls, so y 2.7 sets the vents just above the ridge.
        shed.Top.Row(3, new(0, 2.7f, -4), new(0, 2.7f, 4), vent =>
            vent.Lathe(Finishes.Steel, 6, (0.3f, 0), (0.3f, 0.6f), (0.6f, 0.6f), (0, 1)));
        Yards.Clutter(lot, 7.5f, 2.6f);
        Yards.Clutter(lot, -8, 2.8f);
    }

    /// <summary>Brick, under a saw-tooth roof, with a tall chimney.</summary>
    public static void Factory(Lot lot)
    {
        const int Teeth = 3;
        var works = Hall(lot, lot.Dice.Chance(0.5f) ? Finishes.Brick : Finishes.DarkBrick, x: -2, width: 15, height: 7);
        works.Band(Palette.Stone, 6.8f);
        float tooth = works.Width / Teeth;
        // A width of 15 gives teeth 5 wide, centred on -5, 0 and 5. Each is a wedge that climbs to
        // 2.6 at its +x side and drops straight down there.
        foreach (float x in works.Front.Bays(tooth))
        {
            var bay = works.Top.At(x, 0, 0);
            float half = tooth / 2, end = works.Depth / 2;
            bay.Faceted.Extrude(works.Finish, Axis.Z, -end, end, (-half, 0), (half, 2.6f), (half, 0));
            bay.Beam(Finishes.Sheet(Palette.Slate), new(-half, 0.1f, 0), new(half + 0.2f, 2.8f, 0), works.Depth + 0.5f, 0.15f);
            // The wedge's upright side is no wall of the shell, so a Wall is made for it, as long
            // as the hall is deep and turned to face +x, to carry the panes.
            new Wall(bay.At(half, 0, 0).Turned(-90), works.Depth, lot).Panes(Skylight, 0, 0.7f, works.Depth - 1, 1.6f, across: 8);
            // Leaves out the middle bay, where the roller door goes.
            if (MathF.Abs(x) > 1)
                works.Front.Panes(Skylight, x, 1.6f, 3.2f, 3, across: 3, up: 2);
        }
        works.Front.RollerDoor(0, 3.6f, 4.2f, Palette.BottleGreen, Palette.Stone);
        works.Front.Sign(lot.Dice.Pick(["IRON WORKS", "CANNERY", "BREWERY"]), Palette.Iron, 0, 5.2f, 10, 1.2f);
        // The hall ends at x 5.5, so the stack's base, 3.2 wide around 7.6, fits between it and
        // the plot's edge at 10.
        Stack(lot, 7.6f, 12);
        lot.Fence(Fences.Railings, (-2, 6));
    }

    public static void Stack(Lot lot, float x, float z)
    {
        var stack = lot.Mesh.At(x, 0, z);
        stack.Block(Finishes.DarkBrick, default, new(3.2f, 3.5f, 3.2f), top: Palette.Stone);
        stack.Lathe(Finishes.Brick, 8, (1.4f, 3.5f), (0.9f, 22));
        // The last point falls from 23.2 at the rim to 23 in the middle, which leaves the top
        // slightly hollow.
        stack.Lathe(Palette.Stone, 8, (0.9f, 22), (1.15f, 22.4f), (1.1f, 23.2f), (0, 23));
        lot.Solid(x, z, 3.2f, 3.2f, 22);
    }

    /// <summary>A tall quayside store with a hoist over a column of loading doors.</summary>
    public static void Warehouse(Lot lot)
    {
        foreach (float x in (float[])[-4.8f, 4.8f])
        {
            // The stores meet at x 0, and the terms in x stagger them: the left one starts at z
            // 2.2 and is 11.8 high, the right one at 2.8 and 13.
            var store = lot.Raise(x < 0 ? Finishes.Brick : lot.Deal(Finishes.Walls), x, 2.5f + x / 16, 9.6f, 15, 12.4f + x / 8);
            var doors = new Finish(lot.Deal(Finishes.Accents), Surface.Planks);
            store.Plinth(Finishes.Stone, 1);
            store.GableRoof(lot.Deal(Finishes.Roofs), rise: 4.4f, overhang: 0.1f);
            for (int storey = 0; storey < 4; storey++)
            {
                store.Front.Arch(Palette.Trim, 0, storey * 3.1f, 2.5f, 2.85f, layer: 1);
                store.Front.Arch(doors, 0, storey * 3.1f + 0.1f, 2.1f, 2.55f);
                // Windows climb by 3, not the doors' 3.1, so the top one ends at 11.6, under the
                // left store's wall top of 11.8.
                store.Front.Window(-3.1f, storey * 3 + 1.3f, 1.1f, 1.3f, sill: false);
                store.Front.Window(3.1f, storey * 3 + 1.3f, 1.1f, 1.3f, sill: false);
            }
            (x < 0 ? store.Left : store.Right).Windows(1.4f, rows: 4, storey: 2.8f, bay: 3.7f);
            store.Back.Windows(1.4f, rows: 4, storey: 2.8f, bay: 4.5f);
            // The hoist beam juts 1.7 out over the street side, and the rope hangs from it at 1.5,
            // clear of the loading doors.
            store.Mesh.Beam(Palette.Iron, new(0, store.Height + 2, 0), new(0, store.Height + 2, -1.7f), 0.25f);
            store.Mesh.Beam(Palette.Iron, new(0, store.Height + 2, -1.5f), new(0, store.Height - 2, -1.5f), 0.06f);
        }
        Yards.Clutter(lot, 0, 1.3f);
    }

    /// <summary>A barrel roof of sheet metal.</summary>
    public static void Hangar(Lot lot)
    {
        var hangar = Hall(lot, lot.Deal(Finishes.Sheets), x: 0, width: 16, height: 5);
        // The arc's radius of 8 is half the hall's width; halving y flattens it into a vault 4
        // high.
        var vault = hangar.Top.Scaled(1, 0.5f, 1);
        float end = hangar.Depth / 2;
        vault.Extrude(hangar.Finish, Axis.Z, -end, end, Outlines.Arc(0, 0, 8, 0, 180, 8));
        // The outer arc runs one way and the inner one back, closing a thin shell that reaches 0.4
        // past both ends.
        vault.Extrude(Finishes.Sheet(Palette.Trim), Axis.Z, -end - 0.4f, end + 0.4f,
            [.. Outlines.Arc(0, 0, 8.35f, 0, 180, 8), .. Outlines.Arc(0, 0, 8, 180, 0, 8)]);
        hangar.Front.RollerDoor(0, 9, 4.8f, Palette.Steel, Palette.Trim);
        hangar.Front.Sign(lot.Dice.Pick(["BOATYARD", "DEPOT 7", "SAILMAKER"]), Palette.Navy, 0, 5.6f, 8, 1.4f);
        hangar.Front.Door(-6.4f, Palette.Rust);
        Yards.Clutter(lot, 7.2f, 2.6f);
    }

    private static Shell Hall(Lot lot, Finish walls, float x, float width, float height)
    {
        var hall = lot.Raise(walls, x, 5, width, 14, height);
        hall.Plinth(Finishes.Concrete, 1.1f);
        // Windows end 0.9 below the wall top and keep 1.5 free at either end, whatever height and
        // length the hall has.
        foreach (var wall in hall.Flanks)
            wall.Panes(Skylight, 0, height - 2.2f, wall.Length - 3, 1.3f, across: 7);
        lot.Pave(Finishes.Concrete, -9.8f, 0, 9.8f, 5);
        return hall;
    }
}
