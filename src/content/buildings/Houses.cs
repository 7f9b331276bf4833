/*
 * Puts homes or a small shop on a plot. Five of the seven plans start in Dwelling, which raises
 * walls with a plinth and with windows on the sides and back; the caller then adds the front, the
 * roof and the surroundings. Doors, paths and garden gates are placed by separate numbers that
 * have to agree: a door's x is measured from the middle of its house, a gate's from the middle of
 * the plot. A roof finish is dealt once per plan, so that wings, garages and porches match.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>Where the town lives: houses behind front gardens, terraces and low flats.</summary>
internal static class Houses
{
    private const float Storey = 2.9f;
    private const float Sill = 1;

    /// <summary>A square house under a hipped roof, with a garage beside it.</summary>
    public static void Villa(Lot lot)
    {
        var roof = lot.Deal(Finishes.Roofs);
        var house = Dwelling(lot, x: -3, z: 6, width: 10, depth: 9, storeys: 2);
        // Starts one storey up at 1 + 2.9 = 3.9, because the ground floor has its own wider
        // windows and the door.
        house.Front.Windows(Sill + Storey, rows: 1, Storey, bay: 3.3f, Shutters(house), sills: true);
        house.Front.Window(-3.3f, Sill, width: 1.7f);
        house.Front.Window(3.3f, Sill, width: 1.7f);
        FrontDoor(house, 0, roof);
        house.HipRoof(roof, rise: 3);
        house.Chimney(2.2f, 0.5f, 3.4f);

        // The garage spans x 2 to 6.4 and so touches the house, which ends at 2.
        var garage = lot.Raise(house.Finish, 4.2f, 8, 4.4f, 6.5f, 2.9f);
        garage.Front.RollerDoor(0, 3, 2.2f, lot.Dice.Pick(Finishes.Accents), Palette.Trim);
        garage.HipRoof(roof, rise: 1.3f, overhang: 0.3f);
        lot.Pave(Finishes.Gravel, 2.4f, 0, 6, 8);
        // The first gate faces the front door at x = -3, the second the garage drive.
        Garden(lot, (-3, 1.6f), (4.2f, 3.8f));
        lot.Plant(Nature.Broadleaf, -7.4f, 3, 0.75f);
        lot.Plant(Nature.Poplar, 8.2f, 16);
        lot.Bush(0.4f, 4.8f);
    }

    /// <summary>A steep gable to the street, and a lower wing.</summary>
    public static void Gabled(Lot lot)
    {
        // Mirrors the plan: the x positions below are multiplied by it. With 1 the house covers 0
        // to 7 and the wing -6.4 to 0, so they meet at 0.
        float side = lot.Deal([1, -1]);
        var roof = lot.Deal(Finishes.Roofs);
        var house = Dwelling(lot, x: 3.5f * side, z: 5, width: 7, depth: 10, storeys: 2);
        house.Front.Windows(Sill, rows: 2, Storey, bay: 3.2f, Shutters(house), sills: true);
        house.Front.Window(0, house.Height + 0.5f, 0.9f, 1, sill: false);
        house.GableRoof(roof, rise: 3.6f);
        house.Chimney(1.6f * side, 1, 3.8f);

        var wing = lot.Raise(house.Finish, -3.2f * side, 7.5f, 6.4f, 6.5f, 3.3f);
        wing.Plinth(Finishes.Stone);
        wing.Front.Window(-1.4f * side, Sill, width: 1.8f, height: 1.4f);
        wing.Front.FlowerBox(-1.4f * side, Sill - 0.1f, Palette.Blossom);
        wing.Front.Door(1.7f * side, lot.Deal(Finishes.Accents));
        (side > 0 ? wing.Left : wing.Right).Window(0, Sill);
        wing.EavesRoof(roof, rise: 2.5f);
        // The wing is centred at -3.2 and its door at 1.7 from there, so the path is at -1.5,
        // times side. Only the middle is mirrored, which keeps the lower x first.
        lot.Pave(Finishes.Paving, -1.5f * side - 0.7f, 0, -1.5f * side + 0.7f, 7.5f);
        Garden(lot, (-1.5f * side, 1.6f));
        lot.Plant(Nature.Ornamental, -6.3f * side, 3.6f);
        lot.Plant(Nature.Broadleaf, -6 * side, 17);
        lot.Bush(2.2f * side, 3.8f);
        lot.Bush(5.4f * side, 3.6f, 1.2f);
    }

    /// <summary>Two homes under one roof, each with a bay window.</summary>
    public static void Pair(Lot lot)
    {
        var roof = lot.Deal(Finishes.Roofs);
        var house = Dwelling(lot, x: 0, z: 5.5f, width: 15, depth: 8.5f, storeys: 2);
        house.Front.Windows(Sill + Storey, rows: 1, Storey, bay: 3.7f, sills: true);
        house.EavesRoof(roof, rise: 3.4f);
        house.Chimney(0, 0, 4.4f);
        foreach (float side in (float[])[-1, 1])
        {
            // Begins 0.9 before the house front at z = 5.5 and is 0.9 deep, so its back closes
            // against the wall.
            var bay = lot.Raise(Finishes.Whitewash, 2.2f * side, 4.6f, 3, 0.9f, 2.9f);
            bay.Front.Panes(new Finish(Palette.Trim, Surface.Window), 0, Sill, 2.7f, 1.5f, across: 3);
            bay.HipRoof(roof, rise: 0.6f, overhang: 0.2f);
            FrontDoor(house, 5.6f * side, roof);
            house.Dormer(roof, 3.7f * side, setBack: 0.8f, y: 0.8f);
        }
        Garden(lot, (-5.6f, 1.6f), (5.6f, 1.6f));
        lot.Bush(-2.6f, 2.6f);
        lot.Plant(Nature.Ornamental, 8.2f, 3, 0.9f);
    }

    /// <summary>Four cottages in a row, each painted its own colour.</summary>
    public static void Terrace(Lot lot)
    {
        const float Width = 4.8f;
        var roof = lot.Deal(Finishes.Roofs);
        bool gabled = lot.Deal([true, false]);
        for (int i = 0; i < 4; i++)
        {
            // The centres are -7.2, -2.4, 2.4 and 7.2, so neighbours touch and the row is 19.2
            // wide.
            var house = lot.Raise(lot.Deal(Finishes.Walls), (i - 1.5f) * Width, 3, Width, 9, 6.1f);
            house.Front.Patch(Finishes.Stone, 0, 0, Width, 0.5f);
            house.Front.Windows(Sill + Storey, rows: 1, Storey, bay: 2.3f, sills: true);
            house.Front.Window(0.9f, Sill, width: 1.6f, sill: false);
            house.Front.FlowerBox(0.9f, Sill, i % 2 == 0 ? Palette.Blossom : Palette.SafetyYellow);
            house.Front.Door(-1.2f, lot.Deal(Finishes.Accents));
            house.Back.Windows(Sill, rows: 2, Storey);
            lot.Pave(Finishes.Paving, (i - 1.5f) * Width - 1.8f, 0, (i - 1.5f) * Width - 0.6f, 3);
            // Overhang and verge are zero because the next roof begins right at the party wall.
            if (gabled)
                house.GableRoof(roof, rise: 2.6f, overhang: 0);
            else
                house.EavesRoof(roof, rise: 3.2f, verge: 0);
            // Half a width out is the party wall, so houses 0 and 2 carry a chimney between
            // themselves and the next one.
            if (i % 2 == 0)
                house.Chimney(Width / 2, 0, 4.1f);
            // Only the end houses have an outer side wall that can be seen.
            if (i is 0 or 3)
                (i == 0 ? house.Left : house.Right).Windows(Sill, rows: 2, Storey, bay: 4.5f);
        }
        // The gates repeat the door positions: a house centre less 1.2, so -7.2 gives -8.4.
        lot.Fence(Fences.Hedge, (-8.4f, 1.6f), (-3.6f, 1.6f), (1.2f, 1.6f), (6, 1.6f));
        lot.FenceBehind(Finishes.Boards, 1.5f);
    }

    public static void Bungalow(Lot lot)
    {
        var roof = lot.Deal(Finishes.Roofs);
        var house = Dwelling(lot, x: 2, z: 7, width: 12.5f, depth: 8, storeys: 1);
        house.Front.Window(-3.8f, Sill, width: 1.5f, height: 1.4f, shutters: Shutters(house));
        house.Front.Panes(new Finish(Palette.Trim, Surface.Window), 3.2f, 0.8f, 3.9f, 1.7f, across: 3);
        FrontDoor(house, -0.8f, roof);
        house.EavesRoof(roof, rise: 3, overhang: 0.5f);
        house.Dormer(roof, 3, setBack: 0.9f, y: 0.8f);
        house.Chimney(-3.5f, 0, 4);
        lot.Pave(Finishes.Gravel, -8.8f, 0, -5.2f, 13);
        lot.Park(-7, 5.5f);
        Garden(lot, (-7, 3.8f), (1.2f, 1.6f));
        lot.Plant(Nature.Ornamental, 6.5f, 3.4f);
        lot.Plant(Nature.Fir, -6.5f, 17, 0.9f);
    }

    public static void Flats(Lot lot)
    {
        const int Storeys = 4;
        var block = Dwelling(lot, x: 0, z: 4.5f, width: 17, depth: 11, Storeys);
        var rail = Finishes.Sheet(lot.Deal(Finishes.Accents));
        block.Mesh.Block(Finishes.Whitewash, new(0, 0, 0), new(3.2f, block.Height + 1, 0.8f));
        // The stair block reaches 0.4 before the front, so it gets a wall of its own there to
        // carry glass and door.
        var stairs = new Wall(block.Mesh.At(0, 0, -0.4f), 3.2f, lot);
        stairs.Panes(new Finish(Palette.Iron, Surface.ShopWindow), 0, 3.6f, 1.5f, 8, up: 6);
        stairs.Door(0, rail.Color, width: 1.6f);
        stairs.Ledge(rail.Color, 0, 2.7f, 3, 0.18f, 1.2f);
        foreach (float side in (float[])[-1, 1])
        {
            block.Front.Part(3.1f * side, 2).Windows(Sill, Storeys, Storey, sills: true);
            for (int storey = 0; storey < Storeys; storey++)
            {
                block.Front.Panes(new Finish(Palette.Trim, Surface.Window), 6.2f * side,
                    storey * Storey + 0.6f, 2.6f, 2, across: 2);
                // The ground floor has the same tall glazing but gets no balcony.
                if (storey > 0)
                    block.Front.Balcony(rail, 6.2f * side, storey * Storey + 0.2f, 3.4f);
            }
            lot.Bush(3 * side, 2.8f);
        }
        block.FlatRoof(Palette.Trim);
        lot.Pave(Finishes.Paving, -1.2f, 0, 1.2f, 4.5f);
        lot.Fence(Fences.Hedge, (0, 2.8f));
    }

    public static void CornerShop(Lot lot)
    {
        var shop = lot.Raise(Finishes.Brick, -3.5f, 2.2f, 11, 10, 7);
        shop.Front.Shop("CORNER SHOP", Palette.BottleGreen);
        shop.Front.Awning(-0.65f, 3, 8.8f, Palette.BottleGreen);
        foreach (var wall in shop.Walls)
            wall.Windows(4.5f, rows: 1, Storey, bay: 2.8f, sills: true);
        shop.EavesRoof(Finishes.Slates, rise: 3.4f);
        shop.Chimney(4, 0, 4.4f);
        lot.Pave(Finishes.Paving, -10, 0, 10, 2.2f);
        shop.Mesh.Row(4, new(-4, 0, -0.6f), new(1.4f, 0, -0.6f), crate =>
            crate.Block(Finishes.Boards, default, new(1.3f, 0.7f, 0.8f),
                top: new Finish(lot.Dice.Pick([Palette.Rust, Palette.LightLeaf, Palette.SafetyYellow]), Surface.Foliage)));
        Props.PostBox(lot.Mesh.At(3.2f, 0, 1.2f));
        Props.Bench(lot.Mesh.At(6.2f, 0, 2.8f));
        lot.Plant(Nature.Broadleaf, 6.4f, 6.5f, 1.1f);
        lot.FenceBehind(Finishes.Boards, 1.5f);
    }

    /// <summary>Walls on a plinth, with windows everywhere but in front.</summary>
    private static Shell Dwelling(Lot lot, float x, float z, float width, float depth, int storeys)
    {
        // Two storeys give 2 x 2.9 + 0.5 = 6.3, the extra half lying above the top storey.
        var house = lot.Raise(lot.Deal(Finishes.Walls), x, z, width, depth, storeys * Storey + 0.5f);
        house.Plinth(Finishes.Stone);
        foreach (var wall in house.Flanks)
            wall.Windows(Sill, storeys, Storey, bay: 4);
        return house;
    }

    /// <summary>
    /// Null means no shutters, which is the case for walls that aren't plaster; no colour is dealt
    /// then.
    /// </summary>
    private static Color? Shutters(Shell house) =>
        house.Finish.Surface == Surface.Plaster ? house.Lot.Deal(Finishes.Accents) : null;

    private static void FrontDoor(Shell house, float x, Finish roof)
    {
        house.Front.Door(x, house.Lot.Deal(Finishes.Accents));
        house.Front.Porch(x, roof);
        // In the house's own space the street edge lies at minus its distance from the street: a
        // villa at z = 6 gets a path from -6 to 0. Lift keeps it just off the ground.
        house.Mesh.Floor(Finishes.Paving, x - 0.7f, -house.Mesh.Placement.Translation.Z, x + 0.7f, 0, Lot.Lift);
    }

    /// <summary>
    /// A gate is the middle and width of a gap in the front fence. The back gets boards or hedge by
    /// an even chance, whatever the front has.
    /// </summary>
    private static void Garden(Lot lot, params (float X, float Width)[] gates)
    {
        lot.Fence(lot.Deal(Fences.ForGardens), gates);
        lot.FenceBehind(lot.Dice.Chance(0.5f) ? Finishes.Boards : Finishes.Hedge, 1.4f);
    }
}
