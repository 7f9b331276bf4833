/*
 * Builds a hotel, a bank, a cinema, a store and a cafe, each from a shell that is then dressed
 * with signs, glazing and a roof. Positions given to the lot are in plot space, where z grows away
 * from the street; those given to a shell's mesh start at its front, so negative z reaches towards
 * the street. FlankWindows serves the sides of hotel, cinema and store, and Portico is also open
 * to other builders.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>The centre's larger houses of trade, each filling a plot.</summary>
internal static class Businesses
{
    public static void Hotel(Lot lot)
    {
        var hotel = TownHouses.Storeys(lot, Finishes.Plaster(Palette.Cream), 0, 19.8f, storeys: 4);
        hotel.Plinth(Finishes.Stone, 3.8f);
        foreach (float x in (float[])[-7.8f, -4.6f, 4.6f, 7.8f])
        {
            hotel.Front.Panes(new Finish(Palette.Trim, Surface.ShopWindow), x, 0.8f, 2, 2.2f);
            hotel.Front.Awning(x, 3.3f, 2.4f, Palette.Wine);
        }
        hotel.Front.Door(0, Palette.DarkTimber, width: 2.2f);
        hotel.Front.Sign("GRAND HOTEL", Palette.Wine, 0, 2.9f, 6.4f, 0.9f);
        hotel.Front.Balcony(Finishes.Sheet(Palette.Iron), 0, 7.2f, 7, reach: 0.8f);
        FlankWindows(hotel, rows: 4);
        TownHouses.Mansard(hotel);
    }

    public static void Bank(Lot lot)
    {
        var bank = lot.Raise(Finishes.Sandstone, 0, 3.4f, 19, 14, 10);
        bank.Plinth(Finishes.Stone, 1.2f);
        bank.FlatRoof(Palette.Trim);
        foreach (var wall in bank.Walls)
            wall.Windows(2.4f, rows: 2, storey: 3.6f, bay: 2.7f, sills: false);
        bank.Front.Door(0, Palette.BottleGreen, width: 2.4f);
        Portico(lot, bank, "SAVINGS BANK", columns: 6, width: 13, height: 7.6f);
    }

    /// <summary>Steps, columns and a pediment before a building that stands three metres back.</summary>
    public static void Portico(Lot lot, Shell building, string name, int columns, float width, float height)
    {
        var mesh = building.Mesh;
        // Both steps end at the wall: the lower covers z -3.1 to 0, the upper -2.6 to 0. The
        // building must therefore stand at least 3.1 back from the street.
        mesh.Block(Finishes.Stone, new(0, 0, -1.55f), new(width + 1.4f, 0.2f, 3.1f));
        mesh.Block(Finishes.Stone, new(0, 0.2f, -1.3f), new(width + 0.6f, 0.2f, 2.6f));
        // The ends are inset by 0.7 from the width: six columns over 13 run from -5.8 to 5.8, 2.32
        // apart. A column starts at 0.4 on the steps and its profile ends at height - 0.4, so it
        // meets the beam exactly at height.
        mesh.Row(columns, new(0.7f - width / 2, 0.4f, -1.9f), new(width / 2 - 0.7f, 0.4f, -1.9f),
            column => column.Lathe(Palette.Trim, 7, (0.58f, 0), (0.42f, 0.4f), (0.36f, height - 0.8f), (0.56f, height - 0.4f)));
        mesh.Box(Palette.Trim, new(0, height + 0.55f, -1.25f), new(width, 1.1f, 2.5f));
        mesh.Extrude(Palette.Trim, Axis.Z, -2.8f, 0, (-width / 2 - 0.4f, height + 1.1f), (0, height + 3.3f),
            (width / 2 + 0.4f, height + 1.1f));
        // Lies one Proud before the gable's face at -2.8, so the inset triangle isn't hidden in
        // it.
        mesh.Polygon(Palette.Sand, MeshBuilder.Section(Axis.Z, -2.8f - Wall.Proud,
            (1.4f - width / 2, height + 1.35f), (0, height + 2.95f), (width / 2 - 1.4f, height + 1.35f)));
        mesh.Lettering(Palette.Slate, name, new(0, height + 0.55f, -2.5f - Wall.Proud), 0.55f);
        // These are plot coordinates, not the building's: the box covers z 0.7 to 3.3 and so suits
        // a building whose front is near 3.4.
        lot.Solid(0, 2, width, 2.6f, height);
    }

    public static void Cinema(Lot lot)
    {
        var cinema = lot.Raise(Finishes.Plaster(Palette.Rose), 0, 2, 19.6f, 16, 10.5f);
        cinema.Plinth(Palette.Navy, 1);
        cinema.Band(Palette.Trim, 8.6f);
        cinema.FlatRoof(Palette.Trim);
        cinema.Mesh.Block(Finishes.Whitewash, new(0, 4, 0.4f), new(9, 8.6f, 1.4f));
        cinema.Mesh.Block(Finishes.Whitewash, new(0, 12.6f, 0.4f), new(5, 1.2f, 1.4f));

        // The raised middle reaches forward to z = -0.3, so the front wall is copied and shifted
        // there; otherwise the sign and glass would be buried in it.
        var tower = cinema.Front with { Mesh = cinema.Mesh.At(0, 0, -0.3f) };
        tower.Sign("CINEMA", Palette.Navy, 0, 9.6f, 7, 2.4f);
        foreach (float x in (float[])[-2.4f, 0, 2.4f])
            tower.Panes(new Finish(Palette.Navy, Surface.ShopWindow), x, 5.2f, 1.2f, 3.8f, up: 3);

        cinema.Mesh.Box(Palette.Wine, new(0, 3.9f, -0.9f), new(13, 1.2f, 1.8f));
        cinema.Mesh.Panel(Finishes.Lamp, new(0, 3.9f, -1.8f - Wall.Proud), 12.4f, 0.85f);
        // Two Prouds out, because the lit panel already takes the first.
        cinema.Mesh.Lettering(Palette.Iron, "TONIGHT AT 8", new(0, 3.9f, -1.8f - 2 * Wall.Proud), 0.5f);
        cinema.Front.Panes(new Finish(Palette.Mustard, Surface.ShopWindow), 0, 0.1f, 8, 2.8f, across: 6);
        foreach (float x in (float[])[-8, -5.8f, 5.8f, 8])
        {
            cinema.Front.Patch(Palette.Trim, x, 1.1f, 1.5f, 2.1f);
            // Centred on the pale patch with 0.12 to spare all round, and on a higher layer so
            // that it shows in front.
            cinema.Front.Patch(new Finish(lot.Deal(Finishes.Accents), Surface.NightGlow), x, 1.22f, 1.26f, 1.86f, layer: 2);
            cinema.Front.Window(x, 5.8f);
        }
        FlankWindows(cinema, rows: 1);
    }

    public static void Store(Lot lot)
    {
        var store = TownHouses.Storeys(lot, Finishes.Brick, 0, 19.8f, storeys: 3);
        store.Front.Shop("FAIRWEATHER'S", Palette.BottleGreen);
        foreach (float x in (float[])[-6.5f, -0.7f, 5.1f])
            store.Front.Awning(x, 3, 5.2f, Palette.BottleGreen);
        FlankWindows(store, rows: 3);
        store.FlatRoof(Palette.Trim);
        store.Mesh.At(0, store.Height, 3).Lathe(Palette.Trim, 8, (2.6f, 0), (2.6f, 1.6f), (2.9f, 1.8f));
        // Starts at the radius and height where the drum ended, so no gap shows between them.
        store.Mesh.At(0, store.Height, 3).Lathe(Finishes.Copper, 8, (2.9f, 1.8f), (2.4f, 3.3f),
            (1.3f, 4.4f), (0.15f, 4.9f), (0, 6.5f));
    }

    /// <summary>A low house set back behind a terrace of parasols: a breath of air in the street.</summary>
    public static void Cafe(Lot lot)
    {
        var cafe = lot.Raise(Finishes.Plaster(Palette.Ochre), 0, 7.5f, 19.6f, 10, 7.4f);
        cafe.Front.Part(0, 14).Shop("CAFE DU PORT", Palette.Teal);
        foreach (var wall in cafe.Walls)
            wall.Windows(4.6f, rows: 1, storey: 0, bay: 3.2f, Palette.Teal);
        cafe.HipRoof(Finishes.Tiles, rise: 3);
        cafe.Chimney(4, 0, 4);
        lot.Pave(new Finish(Palette.Terracotta, Surface.Paving), -9.5f, 0.5f, 9.5f, 7.5f);
        lot.Mesh.Row(3, new(-3, 0, 3.4f), new(7, 0, 3.4f), table => Props.Parasol(table, lot.Deal(Finishes.Accents)));
        // One box for the three tables: they stand from x = -3 to 7, and the box reaches 1 further
        // at both ends.
        lot.Solid(2, 3.4f, 12, 1.5f, 2);
        lot.Plant(Nature.Broadleaf, -7.4f, 3.2f);
    }

    private static void FlankWindows(Shell building, int rows)
    {
        building.Left.Windows(TownHouses.GroundFloor + 0.8f, rows, TownHouses.Storey, bay: 3.3f);
        building.Right.Windows(TownHouses.GroundFloor + 0.8f, rows, TownHouses.Storey, bay: 3.3f);
    }
}
