/*
 * Dresses plots in the hills with timber buildings, snowy firs and rocks. Chalet and Lodge leave
 * their building to TimberHouse, which raises and roofs it and returns the shell, and then add
 * what stands around it; the other designs place their pieces on the lot themselves. Whether the
 * lot is snowy is not decided here: Plots passes that to Lot.Build along with the design.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>The snowy hills above the town: timber houses, firs and rock.</summary>
internal static class Uplands
{
    public static void Chalet(Lot lot)
    {
        // Mirrors the whole layout. At 1 the house covers x -3 to 7, with the fir at -7 and the
        // snowman at -6; at -1 the signs swap. A new piece must be multiplied by side too, or it
        // may end up inside the house.
        float side = lot.Dice.Chance(0.5f) ? 1 : -1;
        TimberHouse(lot, 2 * side, width: 10, upperStoreys: 1);
        lot.Plant(Nature.SnowyFir, -7 * side, 12, 1.2f);
        Snowman(lot.Mesh.At(-6 * side, 0, 3.5f));
        lot.Fence(Fences.Rails, (2 * side, 3));
    }

    public static void Lodge(Lot lot)
    {
        var lodge = TimberHouse(lot, 0, width: 15, upperStoreys: 2);
        // Three storeys of 2.9 end at 8.7, so a sign at y 9 sits in the gable above the walls.
        lodge.Front.Sign("SKI LODGE", Palette.Wine, 0, 9, 6, 1);
        lot.Plant(Nature.SnowyFir, 8.4f, 2.4f, 0.5f);
    }

    public static void Cabin(Lot lot)
    {
        var logs = new Finish(lot.Dice.Pick([Palette.Wine, Palette.DarkTimber]), Surface.Planks);
        var cabin = lot.Raise(logs, -2, 6, 9, 6.5f, 3.2f);
        cabin.Plinth(Finishes.Stone);
        cabin.Front.Door(0, Palette.BottleGreen);
        // Part yields a strip of the front as a wall of its own, so one loop can treat the strips
        // beside the door and the flanks alike.
        foreach (var wall in (Wall[])[cabin.Front.Part(-2.8f, 2), cabin.Front.Part(2.8f, 2), .. cabin.Flanks])
            wall.Window(0, 1.1f, 1.2f, 1.2f);
        cabin.EavesRoof(Finishes.Slates, rise: 2.6f, overhang: 0.7f, verge: 0.6f);
        cabin.Chimney(2.5f, 0, 4);
        lot.Mesh.Block(Finishes.Boards, new(4.2f, 0, 7), new(2.4f, 1.3f, 1.2f), top: Finishes.Snow);
        lot.Plant(Nature.SnowyFir, 6.5f, 13, 1.3f);
        lot.Plant(Nature.SnowyFir, -6, 16.5f);
        lot.Plant(Nature.SnowyFir, 7.5f, 3.5f, 0.6f);
    }

    public static void Firs(Lot lot)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-6.5f, 4), (1, 5), (7, 7), (-3, 11), (4, 15), (-7, 16)])
            lot.Plant(Nature.SnowyFir, x + lot.Dice.Range(-1f, 1f), z + lot.Dice.Range(-1f, 1f), lot.Dice.Range(0.7f, 1.4f));
        Nature.Rock(lot.Mesh.At(5, 0, 2.2f), lot.NextSeed());
    }

    public static void Crag(Lot lot)
    {
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)
            [(-2, 12, 6), (4.5f, 8, 3.5f), (-6, 5, 2.2f), (1, 3, 1)])
        {
            Nature.SnowyRock(lot.Mesh.At(x, 0, z).Scaled(size), lot.NextSeed());
            // The box is 1.5 times size across and size high: the largest rock, 6, blocks 9 by 9
            // around (-2, 12).
            lot.Solid(x, z, size * 1.5f, size * 1.5f, size);
        }
        lot.Plant(Nature.SnowyFir, 7, 16, 1.2f);
        lot.Plant(Nature.SnowyFir, 7.5f, 3, 0.6f);
    }

    /// <summary>Boarded storeys with balconies over a whitewashed ground floor, under a wide, low roof.</summary>
    public static Shell TimberHouse(Lot lot, float x, float width, int upperStoreys)
    {
        const float Storey = 2.9f;
        // The height counts the ground floor as well, so upperStoreys 1 gives 5.8 and 2 gives 8.7.
        var house = lot.Raise(lot.Dice.Chance(0.5f) ? Finishes.Boards : Finishes.DarkBoards, x, 5.5f, width, 10,
            (upperStoreys + 1) * Storey);
        var shutters = lot.Deal(Finishes.Accents);
        // A plinth one storey high turns the whole ground floor white and leaves the boards to
        // show above it.
        house.Plinth(Finishes.Whitewash, Storey);
        foreach (var wall in house.Flanks)
            wall.Windows(0.9f, upperStoreys + 1, Storey - 0.2f, bay: 4, shutters);
        house.Front.Door(0, shutters);
        house.Front.Window(-width * 0.32f, 0.9f, height: 1.3f, shutters: shutters);
        house.Front.Window(width * 0.32f, 0.9f, height: 1.3f, shutters: shutters);
        // Starts at 1 because the ground floor already has its door and two windows; with
        // upperStoreys 0 there is no balcony.
        for (int storey = 1; storey <= upperStoreys; storey++)
        {
            house.Front.Windows(storey * Storey + 0.9f, rows: 1, Storey, bay: 3.2f, shutters);
            house.Front.Balcony(Finishes.Sheet(Palette.Timber.Shaded(1.15f)), 0, storey * Storey, width - 0.6f);
        }
        house.GableRoof(Finishes.Slates, rise: width * 0.3f, overhang: 1.2f, verge: 1.5f);
        house.Chimney(width / 5, 1, width * 0.3f + 1);
        return house;
    }

    private static void Snowman(MeshBuilder mesh)
    {
        mesh.Smooth.Lathe(Finishes.Snow, 7, (0.4f, 0), (0.6f, 0.45f), (0.3f, 0.95f), (0.42f, 1.25f), (0.2f, 1.55f),
            (0.29f, 1.75f), (0.15f, 2));
        mesh.Lathe(Palette.Iron, 6, (0.36f, 1.95f), (0.19f, 1.98f), (0.2f, 2.3f), (0, 2.3f));
        // The cone is made upright, then pitched to point along -z, towards the street. Its base
        // at -0.25 lies inside the head, whose radius is 0.29 there, so no gap shows.
        mesh.At(0, 1.75f, -0.25f).Pitched(-90).Lathe(Palette.Amber, 3, (0.06f, 0), (0, 0.3f));
    }
}
