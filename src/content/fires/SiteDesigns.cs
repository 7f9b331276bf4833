/*
 * Holds a table from each kind of site to its design, and the methods that draw the sites. A
 * design keeps its drawing method as a delegate, so building the table draws nothing; a site
 * appears when Draw is called with a lot. The hearths are plain coordinates, set by hand to match
 * the windows, doors, roofs and props that the drawing puts down, so the two must be changed
 * together. Pallets and RearBuilding are shared by several of the drawings.
 */
using Turnout.Content.Buildings;
using Turnout.Game.Core;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Fires;

/// <summary>The ten kinds of fire site. Every hearth is in plain view of the hose, and none hides another.</summary>
internal static class SiteDesigns
{
    /// <summary>
    /// X runs along the street, y up and z away from it. Hearths stand slightly in front of what
    /// burns: the house's front wall is at z = 5 and its window fires at 4.7. A roof's slope is its
    /// rise over half the building's depth, as in the house's 3.6 / 4.5 = 0.8, and the foot lies
    /// just above the tiles: 6.4 + 0.8 × 1.6 = 7.68, against 7.9. The last hearths in a list are
    /// the first that lower levels leave out, so order matters. A kind with no entry makes the
    /// indexer throw.
    /// </summary>
    public static readonly Dictionary<FireSiteKind, SiteDesign> All = new()
    {
        [FireSiteKind.Skip] = new(FireCategory.eSimple, BuildersYard, Standoff: 5.5f,
            new(-1.6f, 1.3f, 3.6f, 2), new(0.9f, 1.3f, 3.6f, 2), new(-6, 1.2f, 4.6f, 1.9f), new(5.6f, 1.3f, 4.7f, 2)),
        [FireSiteKind.Car] = new(FireCategory.eSimple, CarPark, Standoff: 5.5f,
            new(1.3f, 0.7f, 3, 1.8f), new(-1, 0.9f, 3.1f, 2), new(-5.6f, 0.8f, 3.7f, 2), new(5.8f, 1, 3.7f, 2)),
        [FireSiteKind.Kiosk] = new(FireCategory.eSimple, Kiosk, Standoff: 5.5f,
            new(-1.6f, 0.8f, 3.5f, 1.9f), new(1.4f, 0.8f, 3.5f, 1.9f), new(0, 4.2f, 4.6f, 2.2f), new(-6, 1, 4, 1.9f)),
        [FireSiteKind.House] = new(FireCategory.eNormal, House, Standoff: 6,
            new(-4, 1, 4.7f, 2), new(4, 3.9f, 4.7f, 2), new(-4, 3.9f, 4.7f, 2), new(2.2f, 7.9f, 6.6f, 3, slope: 0.8f),
            new(-2.8f, 7.9f, 6.6f, 3, slope: 0.8f)),
        [FireSiteKind.Shop] = new(FireCategory.eNormal, Shop, Standoff: 9,
            new(-3.2f, 0.8f, 1, 2.2f), new(2, 0.8f, 1, 2.2f), new(-1.4f, 4.8f, 1.2f, 2), new(4.1f, 4.8f, 1.2f, 2),
            new(-1, 9.2f, 3.2f, 3.2f, slope: 0.75f)),
        [FireSiteKind.Barn] = new(FireCategory.eNormal, Barn, Standoff: 6,
            new(-2, 0.6f, 5.6f, 2.8f), new(7, 1.2f, 4.4f, 2.2f), new(-6.6f, 1.4f, 5.7f, 2),
            new(0.8f, 6.6f, 7.6f, 3.2f, slope: 0.9f), new(-4.6f, 6.6f, 7.6f, 3.2f, slope: 0.9f)),
        [FireSiteKind.Chalet] = new(FireCategory.eNormal, Chalet, Standoff: 6,
            new(-3.8f, 0.9f, 5.1f, 2), new(4.4f, 3.9f, 4.7f, 2), new(-1.6f, 3.9f, 4.7f, 2), new(3.8f, 0.7f, 5.1f, 1.9f),
            new(0, 7.6f, 4.6f, 3.2f))
        { Snowy = true },
        [FireSiteKind.Flats] = new(FireCategory.eDifficult, Houses.Flats, Standoff: 8,
            new(-6.2f, 4.1f, 3.7f, 2.3f), new(-3.1f, 6.8f, 4.2f, 1.9f), new(3.1f, 3.9f, 4.2f, 1.9f), new(-6.2f, 7.2f, 3.7f, 2.3f),
            new(6.2f, 7, 3.7f, 2.3f), new(3.1f, 9.7f, 4.2f, 2), new(-5.4f, 12.2f, 4.6f, 3.2f), new(6, 12.2f, 4.6f, 3.2f)),
        [FireSiteKind.Warehouse] = new(FireCategory.eDifficult, Warehouse, Standoff: 7,
            new(-5, 0.5f, 4.6f, 2.8f), new(5, 0.5f, 4.6f, 2.8f), new(-6.6f, 5.2f, 4.7f, 2.1f), new(2.2f, 5.2f, 4.7f, 2.1f),
            new(6.6f, 5.2f, 4.7f, 2.1f), new(-4.6f, 9.7f, 6.6f, 3.2f, slope: 0.6f), new(0.4f, 9.7f, 6.6f, 3.4f, slope: 0.6f),
            new(5.4f, 9.7f, 6.6f, 3.2f, slope: 0.6f)),
        [FireSiteKind.TankFarm] = new(FireCategory.eDifficult, TankFarm, Standoff: 7,
            new(0, 0.6f, 4, 2.6f), new(-4.6f, 0.4f, 4.6f, 2.6f), new(7.6f, 0.8f, 3, 2), new(-4.4f, 6.9f, 6.4f, 3.6f),
            new(4.2f, 0.4f, 5.4f, 2.6f), new(4.4f, 8.9f, 7.2f, 3.6f), new(-4, 3.8f, 5, 2.2f), new(4, 4.6f, 5.8f, 2.2f)),
    };

    /// <summary>
    /// The first two hearths burn in the skip's junk, the third at the pallets and the last at the
    /// hut's window, which is at x = 6.2 - 0.8 = 5.4.
    /// </summary>
    private static void BuildersYard(Lot lot)
    {
        lot.Pave(Finishes.Gravel, -9.8f, 0, 9.8f, 11);
        var skip = lot.Mesh.At(-0.3f, 0, 3.8f);
        // The profile is drawn in x and y and drawn out from z = -1 to 1. The lettering therefore
        // sits just beyond -1, clear of the face towards the street.
        skip.Faceted.Extrude(new Finish(Palette.Mustard, Surface.Gloss), Axis.Z, -1, 1, (-1.6f, 0), (-2.5f, 1.1f), (-1.9f, 1.5f),
            (1.9f, 1.5f), (2.5f, 1.1f), (1.6f, 0));
        skip.Lettering(Palette.Iron, "SKIP HIRE", new(0, 0.75f, -1 - Wall.Proud), 0.3f);
        skip.Row(6, new(-1.5f, 1.55f, 0), new(1.5f, 1.55f, 0), junk =>
            junk.Turned(lot.Dice.Range(0f, 180f)).Pitched(lot.Dice.Range(10f, 35f))
                .Box(lot.Dice.Pick([Finishes.Boards, Finishes.DarkBoards, Palette.Cream]), default, new(0.5f, 0.2f, 1.7f)));
        lot.Solid(-0.3f, 3.8f, 4.6f, 2, 1.4f);
        Pallets(lot, -6, 5);

        var hut = lot.Raise(Finishes.Sheet(Palette.Teal), 6.2f, 5, 5, 2.8f, 2.7f);
        hut.Band(Palette.Trim, 2.65f, 0.15f);
        hut.Front.Window(-0.8f, 1.1f, 1.6f, 1);
        hut.Front.Door(1.5f, Palette.Trim);
        RearBuilding(lot, Finishes.Brick);
    }

    private static void CarPark(Lot lot)
    {
        lot.Pave(new Finish(Palette.Asphalt, Surface.Asphalt), -9.8f, 0, 9.8f, 11);
        // The lines bound the bays of the two outer cars: -7.3 and -4 have their middle at -5.65,
        // and 4.1 and 7.5 at 5.8. Moving a line means moving its car and that car's hearth.
        foreach (float x in (float[])[-7.3f, -4, 4.1f, 7.5f])
            lot.Pave(new Finish(Palette.Marking, Surface.Marking), x - 0.06f, 2.6f, x + 0.06f, 8.4f, layer: 2);
        // The first number is a position in CarShape.All, so reordering that list changes which
        // cars stand here. The car at 97 degrees lies almost across the view, with a hearth
        // towards each end.
        foreach (var (shape, x, z, heading, paint) in (ReadOnlySpan<(int, float, float, float, Color)>)
            [(1, 0, 3.7f, 97, Palette.PaleBlue), (0, -5.6f, 5.2f, 180, Palette.Mustard), (4, 5.8f, 5.8f, 180, Palette.Trim)])
        {
            var (car, place) = (CarShape.All[shape], lot.Mesh.At(x, Lot.Lift, z).Turned(heading));
            car.Whole(place, new Finish(paint, Surface.Gloss));
            lot.Solid(place, car.Size);
        }
        RearBuilding(lot, Finishes.Plaster(Palette.Sage)).Front.Sign("CAR PARK", Palette.Navy, 0, 2.6f, 6, 0.9f);
    }

    private static void Kiosk(Lot lot)
    {
        lot.Pave(Finishes.Paving, -9.8f, 0, 9.8f, 11);
        // Two fires stand before this front at z = 4 and a third on the roof. That one has no
        // slope, so the roof is sooted but neither sags nor shows rafters. The fourth burns at the
        // parasol on the left.
        var kiosk = lot.Raise(new Finish(Palette.Cream, Surface.Planks), 0, 4, 6.4f, 4, 3.9f);
        kiosk.Front.Shop("SNACKS", Palette.Teal);
        kiosk.Front.Awning(-0.65f, 3, 4.3f, Palette.Teal);
        kiosk.HipRoof(Finishes.Copper, rise: 1.5f);
        Props.Parasol(lot.Mesh.At(-6, 0, 4.2f), Palette.Mustard);
        Props.Parasol(lot.Mesh.At(6.2f, 0, 3.6f), Palette.Teal);
        Props.Bin(lot.Mesh.At(3.8f, 0, 3.4f));
        RearBuilding(lot, Finishes.Plaster(Palette.Sand));
    }

    private static void House(Lot lot)
    {
        var house = lot.Raise(Finishes.Plaster(Palette.Cream), 0, 5, 12, 9, 6.4f);
        house.Plinth(Finishes.Stone);
        foreach (var wall in house.Flanks)
            wall.Windows(1, rows: 2, storey: 2.9f, bay: 4);
        // The front's upper row is set at 3.9 to line up with the flanks, whose second row is at 1
        // + 2.9. Its ground floor is placed by hand, because the door takes the middle bay.
        house.Front.Windows(3.9f, rows: 1, storey: 0, bay: 4, Palette.Navy, sills: true);
        house.Front.Window(-4, 1, width: 1.7f);
        house.Front.Window(4, 1, width: 1.7f);
        house.Front.Door(0, Palette.Navy);
        house.Front.Porch(0, Finishes.Tiles);
        house.EavesRoof(Finishes.Tiles, rise: 3.6f);
        house.Chimney(4.8f, 0, 4.6f);
        lot.Pave(Finishes.Paving, -0.7f, 0, 0.7f, 5);
        // Each wall is 8.9 long, so the pair ends at -0.9 and 0.9 and leaves a gap of 1.8 m for
        // the path, which is 1.4 m wide.
        Fences.LowWall(lot.Mesh.At(-9.8f, 0, 0.5f).Scaled(1, 0.6f, 1), 8.9f);
        Fences.LowWall(lot.Mesh.At(0.9f, 0, 0.5f).Scaled(1, 0.6f, 1), 8.9f);
        lot.FenceBehind(Finishes.Hedge, 1.4f);
        lot.Plant(Nature.Ornamental, 8, 6);
        lot.Plant(Nature.Poplar, -8, 13);
        lot.Bush(2.2f, 4);
    }

    private static void Shop(Lot lot)
    {
        var shop = lot.Raise(Finishes.Plaster(Palette.Ochre), 0, 1.5f, 11, 11, 7.8f);
        shop.Front.Shop("HARDWARE", Palette.Navy);
        shop.Front.Windows(4.8f, rows: 1, storey: 0, bay: 2.75f, sills: true);
        shop.Band(Palette.Trim, 3.9f);
        shop.EavesRoof(Finishes.Slates, rise: 4.1f, verge: 0);
        shop.Chimney(4.6f, 0, 5);
        // The neighbours touch the shop: 7.75 less half of 4.5 is 5.5, which is half the shop's
        // width of 11. A change to either width must move them too.
        foreach (float side in (float[])[-1, 1])
        {
            var neighbour = lot.Raise(side < 0 ? Finishes.Brick : Finishes.Plaster(Palette.SlateBlue),
                7.75f * side, 1.1f, 4.5f, 12, 10);
            neighbour.Front.Door(-0.9f, lot.Deal(Finishes.Accents));
            neighbour.Front.Window(1, 1.1f);
            // The wall against the shop gets no windows. The bay follows the wall's length: 2.2 on
            // the front and back, which are 4.5 long, and 4 on the side, which is 12 long.
            foreach (var wall in (Wall[])[neighbour.Front, neighbour.Back, side < 0 ? neighbour.Left : neighbour.Right])
                wall.Windows(4.4f, rows: 2, storey: 2.9f, bay: wall.Length > 5 ? 4 : 2.2f, sills: true);
            neighbour.GableRoof(Finishes.Tiles, rise: 2.6f, overhang: 0.1f);
        }
    }

    private static void Barn(Lot lot)
    {
        var hay = new Finish(Palette.AutumnLeaf, Surface.Grass);
        var barn = lot.Raise(new Finish(Palette.Tile, Surface.Planks), -2, 6, 13, 9, 5);
        barn.Plinth(Finishes.Stone);
        barn.EavesRoof(Finishes.Slates, rise: 4.05f, overhang: 0.6f);
        // The door goes on a higher layer than its trim, which leaves the trim showing as a frame
        // 0.2 m wide on each side.
        barn.Front.Patch(Palette.Trim, 0, 0, 4.6f, 4.1f, layer: 2);
        barn.Front.Patch(Finishes.DarkBoards, 0, 0, 4.2f, 3.9f, layer: 3);
        // One diagonal is drawn and its mirror image crosses it, making the brace on the door.
        barn.Mesh.MirroredInX(leaf => leaf.Beam(Palette.Trim, new(-2, 0.1f, -0.14f), new(2, 3.8f, -0.14f), 0.06f, 0.2f));
        barn.Front.Window(-4.6f, 1.5f, height: 1.2f);
        barn.Front.Window(4.6f, 1.5f, height: 1.2f);
        // Two bales lie side by side and the third rests in the hollow between them. The barn's
        // second hearth burns just in front of them.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(6.2f, 0.75f), (7.8f, 0.75f), (7, 2)])
            lot.Mesh.Cylinder(hay, new(x, y, 5.2f), radius: 0.78f, length: 1.4f, Axis.Z, sides: 10);
        lot.Solid(7, 5.2f, 3.1f, 1.4f, 2.4f);
        lot.Pave(Finishes.Gravel, -4.6f, 0, 0.6f, 6);
        lot.Plant(Nature.Broadleaf, 7.5f, 15, 1.3f);
    }

    /// <summary>
    /// The house is drawn elsewhere, so the chalet's hearths have to follow TimberHouse's windows
    /// and gable.
    /// </summary>
    private static void Chalet(Lot lot)
    {
        Uplands.TimberHouse(lot, 0, width: 12, upperStoreys: 1);
        lot.Plant(Nature.SnowyFir, -8.2f, 15, 1.2f);
        lot.Plant(Nature.SnowyFir, 8.4f, 17);
    }

    private static void Warehouse(Lot lot)
    {
        var store = lot.Raise(Finishes.Brick, 0, 5, 17.6f, 12, 8.5f);
        store.Plinth(Finishes.Concrete, 1);
        store.Band(Palette.Stone, 4.5f);
        store.EavesRoof(Finishes.Sheet(Palette.Steel), rise: 3.6f);
        foreach (var wall in store.Walls)
        {
            // A front of 17.6 m holds four bays of 4.4, centred at -6.6, -2.2, 2.2 and 6.6. The
            // window fires use three of those.
            foreach (float x in wall.Bays(4.4f))
                wall.Panes(new Finish(Palette.Trim, Surface.Window), x, 5.3f, 2.6f, 2, across: 2);
        }
        store.Front.RollerDoor(-5, 4.4f, 3.8f, Palette.Teal, Palette.Stone);
        store.Front.RollerDoor(5, 4.4f, 3.8f, Palette.Teal, Palette.Stone);
        store.Front.Door(0, Palette.Navy);
        store.Front.Sign("PAPER CO.", Palette.Navy, 0, 3, 4.8f, 1.1f);
        lot.Pave(Finishes.Concrete, -9.8f, 0, 9.8f, 5);
        Pallets(lot, -8.6f, 3.2f);
    }

    private static void TankFarm(Lot lot)
    {
        lot.Pave(Finishes.Concrete, -9.8f, 0, 9.8f, 19.8f);
        lot.FenceBehind(Finishes.Concrete, 2.2f);
        Yards.Tank(lot, -4.8f, 9, radius: 4, height: 7, Palette.Rust);
        Yards.Tank(lot, 4.8f, 10, radius: 4.2f, height: 9, Palette.Teal);
        // The pipe runs from the pump to x = 3.4, z = 7, and its mirror image serves the other
        // side. Both ends lie inside the tanks, about 2.4 m from the left centre with radius 4 and
        // 3.3 m from the right with radius 4.2, so no open end shows.
        lot.Mesh.MirroredInX(side =>
            side.Tube(Palette.SafetyYellow, 0.2f, new(0, 0.7f, 4.4f), new(2.6f, 0.7f, 4.4f), new(3.4f, 0.7f, 7)));
        lot.Mesh.Box(new Finish(Palette.Teal, Surface.Gloss), new(0, 0.6f, 4.4f), new(1.6f, 1.2f, 1.2f), bevel: 0.1f);
        lot.Mesh.At(7.6f, 0, 3.2f).Around(4, drum => Yards.Drum(drum.At(0.55f, 0, 0), lot.Deal(Finishes.Accents)));
    }

    private static void Pallets(Lot lot, float x, float z)
    {
        lot.Mesh.Row(7, new(x, 0.1f, z), new(x, 1.5f, z),
            pallet => pallet.Turned(lot.Dice.Range(-8f, 8f)).Box(Finishes.Boards, default, new(1.9f, 0.14f, 1.4f)));
        // Repeats the footprint of the boxes above; change both together.
        lot.Solid(x, z, 1.9f, 1.4f, 1.5f);
    }

    /// <summary>Closes the back of a yard.</summary>
    private static Shell RearBuilding(Lot lot, Finish walls)
    {
        // Starts at z = 11.5, just behind the yards' paving, which ends at 11. The shell is
        // returned so that a caller can add to its front, as the car park does with its sign.
        var building = lot.Raise(walls, 0, 11.5f, 19.6f, 8, 9.6f);
        building.Plinth(Finishes.Stone, 1);
        foreach (var wall in building.Walls)
            wall.Windows(4, rows: 2, storey: 2.9f, bay: 3.2f, sills: true);
        building.Front.Door(-7, Palette.BottleGreen);
        building.EavesRoof(Finishes.Tiles, rise: 3, verge: 0.1f);
        return building;
    }
}
