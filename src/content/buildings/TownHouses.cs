/*
 * Fills a plot from side to side with narrow houses standing wall to wall. Two and Three only
 * choose the widths, and Row does the work: for each width it raises a shell through Storeys, adds
 * a shop or home front, then passes the shell to a dealt roof function. Storeys leaves the front
 * and roof open, so both later steps are needed for a finished house. The widths must add up to
 * Plot.Size, or the row stops short of the plot's edge or crosses it.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>The old centre's tall, narrow houses, wall to wall, most with a shop below.</summary>
internal static class TownHouses
{
    public const float GroundFloor = 4;
    public const float Storey = 3;

    private static readonly string[] Trades =
    [
        "BAKERY", "BOOKS", "DELI", "FLORIST", "TOYS", "BARBER", "PIZZA", "SHOES", "TEA ROOM", "MUSIC", "FISH", "TAILOR",
        "GROCER", "CYCLES", "SWEETS", "OPTICIAN", "WINES", "HATS", "CHEMIST", "PETS", "NOODLES", "PHOTO", "ICES",
    ];

    /// <summary>
    /// Storeys above the ground floor: 1, 2 and 3 give walls 7, 10 and 13 high.
    /// </summary>
    private static readonly int[] Heights = [2, 3, 1, 2, 3];
    private static readonly Action<Shell>[] Tops = [SteppedGable, Mansard, PointedGable, Dormered, Parapet];

    public static void Two(Lot lot)
    {
        // The second house takes what is left of the 20, so a first of 8.5 leaves 11.5.
        float first = lot.Dice.Range(8.5f, 11.5f);
        Row(lot, first, Plot.Size - first);
    }

    public static void Three(Lot lot) => Row(lot, 6.5f, 7.2f, 6.3f);

    /// <summary>A house without its ground floor's front and its roof.</summary>
    public static Shell Storeys(Lot lot, Finish walls, float x, float width, int storeys)
    {
        var house = lot.Raise(walls, x, lot.Dice.Range(0.5f, 0.9f), width, lot.Dice.Range(11f, 14f),
            GroundFloor + storeys * Storey);
        // Null means no shutters. The dice are rolled only for plaster, as && stops early for
        // other walls. Shutters take room beside the glass, hence the wider bay of 3 below.
        Color? shutters = walls.Surface == Surface.Plaster && lot.Dice.Chance(0.4f) ? lot.Dice.Pick(Finishes.Accents) : null;
        house.Front.Windows(GroundFloor + 0.8f, storeys, Storey, bay: shutters is null ? 2.3f : 3, shutters, sills: true);
        house.Band(Palette.Trim, GroundFloor - 0.15f);
        house.Back.Windows(GroundFloor + 0.8f, storeys, Storey, bay: 3.3f);
        return house;
    }

    public static void Mansard(Shell house)
    {
        house.HipRoof(Finishes.Slates, rise: 2.7f, overhang: 0.3f, inset: 1.5f);
        foreach (float x in house.Front.Bays(3.6f))
            house.Dormer(Finishes.Slates, x, setBack: 0.05f, y: 0.3f);
        house.Chimney(house.Width / 2 - 1.6f, 0, 3.8f);
    }

    private static void Row(Lot lot, params float[] widths)
    {
        float left = -Plot.Size / 2;
        // The draw can equal widths.Length, which matches no house, and then the row is shops from
        // end to end.
        int home = lot.Dice.Range(0, widths.Length + 1);
        // left moves on by the current width before i grows. For Three it is -10, -3.5 and 3.7,
        // which puts the centres at -6.75, 0.1 and 6.85.
        for (int i = 0; i < widths.Length; left += widths[i++])
        {
            var house = Storeys(lot, lot.Deal(Finishes.Walls), left + widths[i] / 2, widths[i], lot.Deal(Heights));
            if (i == home)
                HomeFront(house);
            else
                ShopFront(house);
            lot.Deal(Tops)(house);

            // Only the row's two outer side walls get windows, as the others stand against a
            // neighbour. The cast rounds down, so a wall 13 high gets 4 rows and one of 10 gets 3.
            if (i == 0 || i == widths.Length - 1)
                (i == 0 ? house.Left : house.Right).Windows(1.6f, (int)(house.Height / Storey), Storey + 0.1f, bay: 4);
        }
    }

    private static void ShopFront(Shell house)
    {
        var color = house.Lot.Deal(Finishes.Accents);
        house.Front.Shop(house.Lot.Deal(Trades), color);
        if (house.Lot.Dice.Chance(0.6f))
        {
            house.Front.Awning(-0.65f, 3, house.Width - 2.1f, color);
            return;
        }

        house.Front.HangingSign(house.Width / 2 - 0.4f, 4.9f, color);
        house.Mesh.Block(Finishes.DarkBoards, new(-0.65f, 0, -0.3f), new(house.Width / 3, 0.4f, 0.4f));
        house.Mesh.Block(Finishes.Hedge, new(-0.65f, 0.4f, -0.3f), new(house.Width / 3 - 0.15f, 0.3f, 0.34f));
    }

    private static void HomeFront(Shell house)
    {
        house.Plinth(Finishes.Stone, 0.9f);
        // The first bay takes the door and the rest take windows, so Bays must return at least one
        // position or bays[0] throws.
        float[] bays = house.Front.Bays(2.3f);
        house.Front.Door(bays[0], house.Lot.Deal(Finishes.Accents));
        foreach (float x in bays[1..])
        {
            house.Front.Window(x, 1.3f, height: 1.9f, sill: false);
            house.Front.FlowerBox(x, 1.3f, Palette.Blossom);
        }
    }

    private static void SteppedGable(Shell house)
    {
        const int Steps = 4;
        // Each step loses a tread at both sides, leaving 7, 5, 3 and 1 sevenths of the width. On a
        // house 7 wide the tread is 1, the riser 1.1875 and the top 4.75 above the wall. The roof
        // behind rises only 3.35, so the steps hide it.
        float rise = house.Width * 0.55f, tread = house.Width / (2 * Steps - 1), riser = (rise + 0.9f) / Steps;
        house.GableRoof(house.Lot.Deal(Finishes.Roofs), rise - 0.5f, overhang: 0, verge: -0.2f);
        for (int step = 0; step < Steps; step++)
        {
            float width = house.Width - 2 * step * tread, y = house.Height + step * riser;
            house.Mesh.Block(house.Finish, new(0, y, 0.2f), new(width, riser, 0.45f), top: Palette.Trim);
            house.Front.Patch(Palette.Trim, 0, y + riser - 0.14f, width + 0.1f, 0.16f);
        }
        house.Front.Window(0, house.Height + 0.4f, 1.1f, 1.4f, sill: false);
    }

    private static void PointedGable(Shell house)
    {
        house.GableRoof(house.Lot.Deal(Finishes.Roofs), house.Width * 0.5f, overhang: 0.1f);
        house.Front.Window(0, house.Height + 0.4f, 1.1f, 1.3f);
        house.Chimney(house.Width / 4, 1, house.Width * 0.5f);
    }

    private static void Dormered(Shell house)
    {
        var roof = house.Lot.Deal(Finishes.Roofs);
        // The rise follows depth, not width as in the gables, since this roof slopes towards the
        // street: 12 deep gives 4.8.
        house.EavesRoof(roof, house.Depth * 0.4f, verge: 0.05f);
        foreach (float x in house.Front.Bays(4.2f))
            house.Dormer(roof, x, setBack: 0.7f, y: 0.7f);
        house.Chimney(0.6f - house.Width / 2, 0, house.Depth * 0.4f + 1.1f);
    }

    private static void Parapet(Shell house)
    {
        house.FlatRoof(Palette.Trim);
        house.Mesh.Block(house.Finish, new(0, house.Height + 0.35f, 0.2f),
            new(house.Width * 0.5f, 0.8f, 0.4f), top: Palette.Trim);
    }
}
