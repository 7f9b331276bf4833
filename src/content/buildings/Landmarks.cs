/*
 * Builds the town's tall or unusual structures. Church and Chapel are one design in NaveAndSpire
 * at two scales; the town hall borrows its portico from Businesses; the others are assembled
 * mainly from beams, blocks and lathed profiles, which are lists of radius and height. Repeated
 * legs and braces come from turning or mirroring one part, so a change to it shows on all sides.
 * Constants such as Deck, Gallery and Legs tie the parts of a structure together.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>The buildings that stand above the roofs.</summary>
internal static class Landmarks
{
    public static void Church(Lot lot) => NaveAndSpire(lot, Finishes.Stone, Finishes.Copper, scale: 1);

    public static void Chapel(Lot lot)
    {
        NaveAndSpire(lot, Finishes.Whitewash, Finishes.Tiles, scale: 0.65f);
        lot.Plant(Nature.SnowyFir, 7, 14, 1.2f);
    }

    public static void TownHall(Lot lot)
    {
        // Stands at 3.4 because the portico's steps and solid need that depth in front.
        var hall = lot.Raise(Finishes.Brick, 0, 3.4f, 19.6f, 14, 11.5f);
        hall.Plinth(Finishes.Stone, 1.2f);
        hall.Band(Palette.Trim, 4.4f);
        foreach (var wall in hall.Walls)
            wall.Windows(1.9f, rows: 3, storey: 3.3f, bay: 2.8f);
        hall.Front.Door(0, Palette.Navy, width: 2.4f);
        hall.HipRoof(Finishes.Slates, rise: 4, inset: 4);
        Businesses.Portico(lot, hall, "TOWN HALL", columns: 4, width: 10, height: 7);

        // Rises from the ground through the hall: it covers z 5.5 to 10.1, inside the hall's 3.4
        // to 17.4, and is 22 high against 11.5.
        var tower = lot.Raise(Finishes.Whitewash, 0, 5.5f, 4.6f, 4.6f, 22);
        tower.Band(Palette.Stone, 17);
        tower.Band(Palette.Stone, 21.8f, 0.4f, 0.35f);
        foreach (var wall in tower.Walls)
            wall.Clock(19.5f, 1.5f);
        tower.Top.Lathe(Finishes.Copper, 8, (2.4f, 0.2f), (2.2f, 1.6f), (1.2f, 3), (0.5f, 3.5f), (0.45f, 5), (0, 8));
    }

    public static void Crane(Lot lot)
    {
        const float Deck = 12;
        var paint = new Finish(Palette.Mustard, Surface.Gloss);
        var crane = lot.Mesh.At(0, 0, 10);
        lot.Pave(Finishes.Concrete, -9.8f, 0, 9.8f, 19.8f);
        crane.Around(4, side =>
        {
            side.Block(Palette.Iron, new(4, 0, 4), new(1.6f, 0.9f, 1.6f));
            side.Beam(paint, new(4, 0.9f, 4), new(2, Deck, 2), 0.7f);
            // At y = 6 the sloping leg has come in to about 3.1, so the rail ends on the legs.
            side.Beam(paint, new(-3.1f, 6, 3.1f), new(3.1f, 6, 3.1f), 0.4f);
            side.Beam(paint, new(-3.1f, 6, 3.1f), new(2, Deck, 2), 0.25f);
        });
        lot.Solid(0, 10, 9, 9, Deck);

        // The parts that follow are in the cab's space, so jib, stays, rope and load swing
        // together with this one turn.
        var cab = crane.At(0, Deck, 0).Turned(-50);
        cab.Box(Finishes.Sheet(Palette.Teal), new(0, 2, 1), new(4.6f, 3.6f, 7));
        cab.Box(Finishes.Concrete, new(0, 1.4f, 5.3f), new(4, 2, 1.6f));
        new Wall(cab.At(0, 0, -2.5f), 4.6f, lot).Panes(new Finish(Palette.Trim, Surface.ShopWindow), 0, 1.8f, 4, 1.5f, across: 3);
        Vector3 tip = new(0, 17, -14), mast = new(0, 10, 1.5f);
        cab.MirroredInX(side =>
        {
            side.Beam(paint, new(1.5f, 0.8f, -2.5f), tip, 0.45f);
            side.Beam(paint, new(1.5f, 3.8f, 0), mast, 0.35f);
        });
        cab.Beam(Palette.Iron, mast, tip, 0.12f);
        // Ends on top of the counterweight, whose box is 2 high about y = 1.4.
        cab.Beam(Palette.Iron, mast, new(0, 2.4f, 5.5f), 0.12f);
        cab.Beam(Palette.Iron, tip, tip with { Y = 3 }, 0.1f);
        Yards.Container(cab.At(tip with { Y = 0.4f }), Palette.Wine, lettered: true);
    }

    public static void Lighthouse(Lot lot)
    {
        const int Sides = 12, Stripes = 5;
        const float Stripe = 3.6f, Gallery = Stripes * Stripe;
        var tower = lot.Mesh.At(-3, 0, 9);
        // A stripe loses 0.26 in radius and begins where the last ended: 3.2 to 2.94, then 2.94 to
        // 2.68. After five the radius is 1.9, where the gallery profile starts, so Stripes can't
        // change alone.
        for (int i = 0; i < Stripes; i++)
            tower.Lathe(i % 2 == 0 ? Palette.Trim : Palette.Tile, Sides, (3.2f - i * 0.26f, i * Stripe),
                (2.94f - i * 0.26f, (i + 1) * Stripe));
        tower.Lathe(Palette.Iron, Sides, (1.9f, Gallery - 0.5f), (2.8f, Gallery), (2.8f, Gallery + 0.8f), (0, Gallery + 0.8f));
        tower.Lathe(Finishes.Lamp, 8, (1.4f, Gallery + 0.8f), (1.4f, Gallery + 3));
        tower.Lathe(Palette.Tile, 8, (0, Gallery + 3), (1.9f, Gallery + 3), (0.2f, Gallery + 4.5f), (0, Gallery + 5.6f));
        lot.Solid(-3, 9, 5.4f, 5.4f, Gallery);

        var cottage = lot.Raise(Finishes.Whitewash, 3.5f, 6, 8, 6, 3.3f);
        cottage.EavesRoof(Finishes.Tiles, rise: 2.3f);
        cottage.Front.Door(-1, Palette.Navy);
        cottage.Front.Window(2, 1, shutters: Palette.Navy);
        lot.Fence(Fences.Pickets, (2.5f, 2));
    }

    public static void WaterTower(Lot lot)
    {
        const float Legs = 14;
        var tower = lot.Mesh.At(0, 0, 10);
        tower.Around(4, side =>
        {
            side.Beam(Palette.Iron, new(3.8f, 0, 3.8f), new(2.6f, Legs + 1, 2.6f), 0.4f);
            // The leg leans in from 3.8 to 2.6 over a height of 15, which leaves about 3.2 at y =
            // 7.
            side.Beam(Palette.Iron, new(-3.2f, 7, 3.2f), new(3.2f, 7, 3.2f), 0.25f);
            // Mirroring the one brace gives the second arm of the cross.
            side.MirroredInX(half => half.Beam(Palette.Iron, new(-3.2f, 7, 3.2f), new(2.7f, Legs, 2.7f), 0.12f));
        });
        tower.Lathe(Palette.PaleBlue, 14, (0.5f, 0), (0.5f, Legs - 1.2f), (4.6f, Legs + 1), (4.6f, Legs + 6));
        tower.Lathe(Palette.Tile, 14, (4.6f, Legs + 6), (5.1f, Legs + 5.9f), (0, Legs + 8.4f));
        lot.Solid(0, 10, 7.6f, 7.6f, Legs);
        lot.Fence(Fences.Railings);
    }

    public static void Bandstand(Lot lot)
    {
        var stand = lot.Mesh.At(0, 0, 10).Faceted;
        lot.Pave(Finishes.Gravel, -1.4f, 0, 1.4f, 10);
        // Twice Lift puts it above the path, which runs in under it.
        stand.Disc(Finishes.Gravel, new(0, 2 * Lot.Lift, 0), 7.5f);
        stand.Lathe(Finishes.Brick, 8, (5, 0), (5, 1));
        stand.Lathe(Palette.Trim, 8, (5.2f, 0.9f), (5.2f, 1.1f), (0, 1.1f));
        stand.Block(Finishes.Stone, new(0, 0, -5.2f), new(3, 0.55f, 1.2f));
        // Half of the 45 degrees between posts, so that none stands in the middle of the step.
        stand.Turned(22.5f).Around(8, side => side.Block(Palette.Trim, new(0, 1, 4.6f), new(0.22f, 3.7f, 0.22f)));
        stand.Lathe(Palette.Trim, 8, (0, 4.7f), (5.5f, 4.6f), (5.6f, 5.1f));
        stand.Lathe(Finishes.Copper, 8, (5.6f, 5.1f), (2.4f, 6.3f), (0.5f, 7.9f), (0, 9.4f));
        lot.Solid(0, 10, 8.6f, 8.6f, 4);
        lot.Plant(Nature.Ornamental, -7.6f, 3);
        lot.Plant(Nature.Ornamental, 7.6f, 3);
    }

    /// <summary>
    /// Builds a nave with a tower before it. The sizes of both follow scale, but the 6 and 6.5 on
    /// the plot don't.
    /// </summary>
    private static void NaveAndSpire(Lot lot, Finish walls, Finish spire, float scale)
    {
        var nave = lot.Raise(walls, 0, 6, 11 * scale, 13.5f * scale, 8 * scale);
        nave.GableRoof(Finishes.Slates, rise: 6 * scale);
        foreach (var wall in nave.Walls)
        {
            foreach (float x in wall.Bays(3.6f * scale))
            {
                wall.Arch(Palette.Trim, x, 2.3f * scale, 1.8f * scale, 4.4f * scale, layer: 1);
                wall.Arch(new Finish(Palette.Navy, Surface.Glass), x, 2.5f * scale, 1.4f * scale, 4 * scale);
            }
        }

        // The tower's back is at 6.5 for any scale, half a unit inside the nave that starts at 6,
        // so no gap opens between them.
        var tower = lot.Raise(walls, 0, 6.5f - 5 * scale, 5 * scale, 5 * scale, 19 * scale);
        tower.Front.Arch(Palette.Trim, 0, 0, 3 * scale, 4.6f * scale, layer: 1);
        tower.Front.Arch(Finishes.DarkBoards, 0, 0, 2.3f * scale, 4.2f * scale);
        tower.Front.Clock(10 * scale, 1.2f * scale);
        foreach (float y in (float[])[6.5f, 13, 18.8f])
            tower.Band(Palette.Trim, y * scale, 0.3f, 0.2f);
        foreach (var wall in tower.Walls)
            wall.Arch(new Finish(Palette.Iron, Surface.Planks), 0, 14.2f * scale, 1.8f * scale, 3.6f * scale);
        // The profile is in unscaled numbers and Scaled shrinks it; the ball below is placed on
        // the unscaled top, so it multiplies 13 itself.
        tower.Top.Scaled(scale).Faceted.Lathe(spire, 8, (3, 0.1f), (1.9f, 2), (0, 13));
        tower.Top.Sphere(new Finish(Palette.SafetyYellow, Surface.Metal), new(0, 13 * scale, 0), 0.35f, sides: 6);
        lot.Plant(lot.Snowy ? Nature.SnowyFir : Nature.Poplar, -7.6f, 4);
        lot.Fence(Fences.LowWall, (0, 4));
    }
}
