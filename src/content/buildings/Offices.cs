/*
 * Raises office buildings from a tall ground floor and a random number of storeys. Banded repeats
 * a band and a row of windows per storey, while Tower sets a slimmer glazed shaft on a low podium.
 * Both call Entrance for the street level, whose fittings reach 7.5 to either side and need a
 * front at least that wide.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>The centre's newer buildings.</summary>
internal static class Offices
{
    private const float Storey = 3.3f;
    private const float Lobby = 4.2f;

    private static readonly string[] Firms = ["HERALD", "MERIDIAN", "INSURANCE", "RADIO 9", "NORTHWIND", "TELEGRAPH"];

    /// <summary>Ribbons of glass between pale bands.</summary>
    public static void Banded(Lot lot)
    {
        int storeys = lot.Dice.Range(3, 6);
        // Four storeys would give 4.2 + 4 x 3.3 = 17.4.
        var block = lot.Raise(lot.Deal(Finishes.Walls), 0, 1.6f, 19.4f, 15, Lobby + storeys * Storey);
        for (int storey = 0; storey < storeys; storey++)
        {
            float y = Lobby + storey * Storey;
            block.Band(Palette.Trim, y - 0.2f, 0.35f, 0.3f);
            foreach (var wall in block.Walls)
                wall.Panes(new Finish(Palette.Iron, Surface.Window), 0, y + 0.95f, wall.Length - 1.6f, 1.8f,
                    across: (int)(wall.Length / 2));
        }
        Entrance(block);
        block.FlatRoof(Palette.Trim);
    }

    /// <summary>A glass tower on a stone podium.</summary>
    public static void Tower(Lot lot)
    {
        int storeys = lot.Dice.Range(6, 9);
        var podium = lot.Raise(Finishes.Stone, 0, 1.6f, 19.6f, 17, Lobby + 0.6f);
        Entrance(podium);
        podium.FlatRoof(Palette.Trim, cluttered: false);

        // The height counts from the ground, not from the podium's roof, so Lobby is included; six
        // storeys give 25.6.
        var tower = lot.Raise(Palette.Trim, 0, 3.5f, 14, 13, Lobby + storeys * Storey + 1.6f);
        var frame = new Finish(lot.Dice.Pick([Palette.SlateBlue, Palette.Teal, Palette.Navy]), Surface.Window);
        foreach (var wall in tower.Walls)
        {
            wall.Panes(frame, 0, Lobby + 1, wall.Length - 1, storeys * Storey, across: 6, up: storeys);
            // The ribs cover the joints on either side of the middle one: a wall 14 long has 13 of
            // glass in six panes, so they stand 2.17 out.
            foreach (float x in (float[])[-1, 1])
                wall.Mesh.Block(Palette.Trim, new(x * (wall.Length - 1) / 6, Lobby, -0.15f),
                    new(0.3f, tower.Height - Lobby, 0.4f));
        }
        tower.FlatRoof(Palette.Trim);
        tower.Top.Lathe(Finishes.Steel, 4, (0.2f, 0), (0.04f, 8));
    }

    private static void Entrance(Shell block)
    {
        // Dealt once, so that canopy and sign match.
        var color = block.Lot.Deal(Finishes.Accents);
        foreach (var wall in block.Walls)
            wall.Panes(new Finish(Palette.Iron, Surface.ShopWindow), 0, 0.3f, wall.Length - 2, 2.8f, across: 7);
        block.Mesh.Box(color, new(0, 3.2f, -0.7f), new(8, 0.2f, 1.4f));
        block.Front.Part(0, 8).Sign(block.Lot.Deal(Firms), color, 0, 3.3f, 8, 0.9f);
        // The planters cover 4.5 to 7.5 on both sides, clear of the canopy, which ends at 4.
        foreach (float x in (float[])[-6, 6])
        {
            block.Mesh.Block(Finishes.Concrete, new(x, 0, -0.8f), new(3, 0.5f, 1));
            block.Mesh.Block(Finishes.Hedge, new(x, 0.5f, -0.8f), new(2.7f, 0.5f, 0.8f));
        }
    }
}
