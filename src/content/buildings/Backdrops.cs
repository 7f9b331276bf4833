/*
 * Fills a plot with one of five backdrops: town blocks, a house, a shed, trees or a rocky hill.
 * The town blocks and the house share Facades, which hangs a single patterned panel on a wall
 * instead of separate windows, and then get a roof. Sizes and variants come from the lot's dice,
 * and a solid box is registered where the shell or shape is made by hand.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>The second row of each district: big, cheap shapes that are seen only between and above the first.</summary>
internal static class Backdrops
{
    private const float Storey = 3.1f;

    public static void Blocks(Lot lot)
    {
        float first = lot.Dice.Range(8f, 12f);
        // The two blocks meet at x = first - 10. On a plot 20 wide with first = 8, this one spans
        // -10 to -2 and the next, 12 wide about x = 4, spans -2 to 10.
        Block(lot, first / 2 - 10, first, lot.Dice.Range(4, 6));
        Block(lot, first / 2, Plot.Size - first, lot.Dice.Range(6, 9));
    }

    public static void Roofs(Lot lot)
    {
        float side = lot.Dice.Chance(0.5f) ? 1 : -1;
        var house = Facades(lot, 3.5f * side, 5, width: 11, depth: 9, storeys: 2);
        if (lot.Dice.Chance(0.5f))
            house.GableRoof(lot.Deal(Finishes.Roofs), rise: 4.2f);
        else
            house.EavesRoof(lot.Deal(Finishes.Roofs), rise: 3.8f);
        house.Chimney(2, 0, 4.8f);
        lot.Plant(Nature.Broadleaf, -6 * side, 7, 1.45f);
        lot.Plant(Nature.Poplar, -4 * side, 16, 1.2f);
    }

    public static void Sheds(Lot lot)
    {
        var shed = lot.Raise(lot.Deal(Finishes.Sheets), 0, 2, 19, 16, lot.Dice.Range(8f, 13f));
        shed.Plinth(Finishes.Concrete, 1.5f);
        shed.EavesRoof(Finishes.Sheet(Palette.Slate), rise: 2.6f);
        foreach (var wall in shed.Walls)
            wall.Panes(new Finish(Palette.Iron, Surface.Window), 0, shed.Height - 2.6f, wall.Length - 3, 1.4f, across: 8);
        if (lot.Dice.Chance(0.35f))
            Works.Stack(lot, 6, 10);
    }

    public static void Wood(Lot lot)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-5.5f, 5), (5, 7), (-1, 15)])
            lot.Plant(Nature.Broadleaf, x, z + lot.Dice.Range(-1f, 1f), lot.Dice.Range(1.5f, 2));
        Nature.Bush(lot.Mesh.At(0, 0, 10).Scaled(9, 4, 4), lot.NextSeed());
        lot.Solid(0, 10, 18, 6, 4);
    }

    public static void Hill(Lot lot)
    {
        Nature.SnowyRock(lot.Mesh.At(0, 0, 12).Scaled(10, lot.Dice.Range(7f, 13f), 8), lot.NextSeed());
        lot.Solid(0, 12, 18, 12, 8);
        lot.Plant(Nature.SnowyFir, -6.5f, 3, lot.Dice.Range(1.1f, 1.6f));
        lot.Plant(Nature.SnowyFir, 6, 3.5f, lot.Dice.Range(1.1f, 1.6f));
    }

    private static void Block(Lot lot, float x, float width, int storeys)
    {
        // The front steps back by up to 2 and the depth is at most 18, so the back stays within z
        // = 20.
        var block = Facades(lot, x, lot.Dice.Range(0f, 2f), width, lot.Dice.Range(15f, 18f), storeys);
        if (lot.Dice.Chance(0.5f))
            block.FlatRoof(Palette.Trim);
        else
            block.HipRoof(lot.Deal(Finishes.Roofs), rise: 3.2f, overhang: 0.3f);
    }

    private static Shell Facades(Lot lot, float x, float z, float width, float depth, int storeys)
    {
        var color = lot.Deal(Finishes.Walls).Color;
        var shell = new Shell(lot.Mesh.At(x, 0, z), width, depth, storeys * Storey, Finishes.Plaster(color), lot);
        foreach (var wall in shell.Walls)
        {
            // Moves the panel out past the plaster so that the two surfaces don't flicker through
            // each other.
            var face = wall with { Mesh = wall.Mesh.At(0, 0, 2 * Wall.Proud) };
            face.Panes(new Finish(color, Surface.Facade), 0, 0, wall.Length, shell.Height, (int)(wall.Length / 2.8f), storeys);
        }
        // Solid wants the middle of the box, while z is the front of the shell, hence half the
        // depth on top.
        lot.Solid(x, z + depth / 2, width, depth, shell.Height);
        return shell;
    }
}
