/*
 * Builds a filling station whose parts are placed around one line, the middle of the bay at z =
 * 7.6. Build adds the fuel component, the trigger, the model, the map badge and two lights, and
 * Design draws the model and gives it its solids. Canopy, islands and markings are drawn in a
 * frame moved to the bay's middle, while the shop, the price board and the solids use the lot's
 * own coordinates. A change to BayMiddle or IslandOffset therefore has to be checked against the
 * trigger and the shop, whose positions are plain numbers.
 */
using Turnout.Content.Buildings;
using Turnout.Game.Gameplay;
using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>Two islands of pumps under a canopy, with a bay between them that trucks cross along x, and a shop behind.</summary>
internal static class FillingStation
{
    /// <summary>
    /// Measured to the canopy's underside. The columns and the islands' solids are just as high, so
    /// they meet it.
    /// </summary>
    private const float Headroom = 6.4f;
    private const float BayMiddle = 7.6f;
    /// <summary>
    /// From the bay's middle to the middle of an island, which puts the islands at z = 2.2 and z =
    /// 13.
    /// </summary>
    private const float IslandOffset = 5.4f;

    private static readonly Color Brand = Palette.BottleGreen.Shaded(1.35f);
    private static readonly Finish Livery = new(Brand, Surface.Gloss);
    private static readonly Finish Yellow = new(Palette.SafetyYellow, Surface.Gloss);
    private static readonly Finish LitYellow = new(Palette.SafetyYellow, Surface.NightGlow);
    private static readonly Finish LitWhite = new(Palette.Trim, Surface.NightGlow);

    public static void Build(SceneObject root)
    {
        root.Add(new RZFuelStation());
        // Runs from the front of the lot to the middle of the rear island, so it takes in the bay
        // and the front island too.
        root.AddTrigger(new(-8, 0, 0), new(8, 4, 13));
        root.AddModel(Design);
        root.AddMapBadge(BayMiddle, radius: 14, Palette.SafetyYellow, mesh => PumpSymbol(mesh, Palette.Soot));
        // Two lights stand for the six lamps that Canopy draws: they share the lamps' x of 4.5 and
        // hang 0.3 m below the roof.
        foreach (float x in (float[])[-4.5f, 4.5f])
            CellScenery.AddLamplight(root, new Vector3(x, Headroom - 0.3f, BayMiddle));
    }

    private static void Design(Lot lot)
    {
        var bay = lot.Mesh.At(0, 0, BayMiddle);
        Canopy(bay);
        bay.MirroredInZ(side => Island(side.At(0, 0, IslandOffset)));
        // Slightly smaller than the drawn kerb of 14 by 1.6 m, so a wheel can overlap its edge
        // before the truck is stopped.
        foreach (float side in (float[])[-1, 1])
            lot.Solid(0, BayMiddle + side * IslandOffset, 13.5f, 1.2f, Headroom);

        Markings(bay.At(0, Lot.Lift, 0));
        Shop(lot);
        PriceBoard(lot.Mesh.At(13, 0, 0.9f).Turned(90));
        // Solids are given in the lot's axes. The board is turned by 90 degrees, so its 2.5 m
        // width runs along z and its thickness along x.
        lot.Solid(13, 0.9f, 0.7f, 2.6f, 8);
    }

    private static void Canopy(MeshBuilder mesh)
    {
        const float Width = 21, Depth = 14, Fascia = 1.3f;
        var roof = mesh.At(0, Headroom, 0);
        roof.Box(Palette.Trim, Vector3.Up * 0.15f, new(Width - 0.6f, 0.3f, Depth - 0.6f));
        roof.Box(Yellow, Vector3.Up * 0.3f, new(Width + 0.1f, 0.24f, Depth + 0.1f), bevel: 0.06f);
        roof.Box(Livery, Vector3.Up * (0.4f + Fascia / 2), new(Width, Fascia, Depth), bevel: 0.15f);
        // The fascia ends at 0.4 + 1.3 = 1.7 above the headroom, so this sheet lies 5 cm over it
        // and stays visible.
        roof.Floor(Finishes.Sheet(Palette.Trim),
            0.6f - Width / 2, 0.6f - Depth / 2, Width / 2 - 0.6f, Depth / 2 - 0.6f, Fascia + 0.45f);
        // The lamps are 8 cm thick and centred 2 cm under the roof, so they show 6 cm below it.
        roof.MirroredInX(half => half.Row(3, new(4.5f, -0.02f, -3.5f), new(4.5f, -0.02f, 3.5f),
            lamp => lamp.Box(Finishes.Lamp, Vector3.Zero, new(3, 0.08f, 0.7f))));

        Brandmark(roof.At(0, 0.4f + Fascia / 2, -Depth / 2 - Wall.Proud));
        // Turning before moving carries the offset along x, to the two short ends. They are turned
        // copies and not mirrored ones, which keeps the lettering readable. The side towards the
        // shop gets no brandmark.
        roof.Around(2, end => Brandmark(end.Turned(90).At(0, 0.4f + Fascia / 2, -Width / 2 - Wall.Proud)));
    }

    private static void Brandmark(MeshBuilder mesh)
    {
        ServiceKit.Drop(mesh.At(-3.3f, 0, 0).Scaled(0.95f), LitYellow);
        mesh.Lettering(LitWhite, "SUN FUEL", new(0.6f, 0, 0), height: 0.8f);
    }

    private static void Island(MeshBuilder mesh)
    {
        mesh.Extrude(Finishes.Concrete, Axis.Y, 0, 0.2f, Outlines.RoundedRectangle(14, 1.6f, 0.75f));
        mesh.MirroredInX(half =>
        {
            half.Block(Palette.Trim, new(5, 0, 0), new(0.55f, Headroom, 0.55f));
            half.Block(Livery, new(5, 0, 0), new(0.65f, 1.7f, 0.65f));
            // A hoop across the island's end, between the column at x = 5 and the kerb's tip at x
            // = 7.
            half.Tube(Yellow, 0.07f, new(6.4f, 0, -0.45f), new(6.4f, 1, -0.45f), new(6.4f, 1.15f, -0.3f), new(6.4f, 1.15f, 0.3f),
                new(6.4f, 1, 0.45f), new(6.4f, 0, 0.45f));
            Pump(half.At(2.2f, 0.2f, 0));
        });
        Props.Bin(mesh.At(0, 0.2f, 0));
    }

    private static void Pump(MeshBuilder mesh)
    {
        mesh.Box(Livery, Vector3.Up * 0.5f, new(1.3f, 1, 0.7f), bevel: 0.05f);
        mesh.Box(Palette.Trim, Vector3.Up * 1.5f, new(1.3f, 1, 0.62f), bevel: 0.05f);
        mesh.Box(Yellow, Vector3.Up * 2.15f, new(1.7f, 0.32f, 0.75f), bevel: 0.08f);
        mesh.Around(2, face =>
        {
            face.Panel(Palette.Soot, new(0, 1.58f, -0.33f), 0.95f, 0.5f);
            face.Lettering(new Finish(Palette.Amber, Surface.NightGlow), "0.00", new(0, 1.58f, -0.35f), height: 0.22f);
            face.Tube(new Finish(Palette.Rubber, Surface.Rubber), 0.04f, new(0.8f, 2, 0),
                new(0.95f, 1.2f, 0), new(0.95f, 0.55f, -0.1f), new(0.82f, 0.45f, -0.2f), new(0.72f, 1.1f, -0.2f));
            face.Box(Palette.EngineRed, new(0.72f, 1.2f, -0.2f), new(0.14f, 0.3f, 0.14f));
        });
    }

    private static void Markings(MeshBuilder bay)
    {
        var paint = new Finish(Palette.SafetyYellow, Surface.Marking);
        // Fills the gap between the islands exactly: 5.4 - 1.6 / 2 = 4.6 to either side. It must
        // follow the island's depth.
        bay.Floor(Finishes.Paving.Shaded(0.82f), -10, -4.6f, 10, 4.6f);
        bay.Around(2, half =>
        {
            half.Floor(paint, -10, 3.5f, 10, 3.7f, Lot.Lift);
            // The word lies 13 m from the middle, outside the canopy's 10.5 m, once at each end of
            // the bay. Stretching before pitching makes the letters 1.3 * 1.8 = 2.34 m long on the
            // ground.
            half.Turned(90).At(0, Lot.Lift, -13).Scaled(1, 1, 1.8f).Pitched(90)
                .Lettering(paint, "FUEL", Vector3.Zero, height: 1.3f);
        });
    }

    private static void Shop(Lot lot)
    {
        var shop = lot.Raise(Finishes.Plaster(Palette.Cream), 0, 15.4f, 17, 4.4f, 4.3f);
        shop.Plinth(Finishes.Stone);
        shop.FlatRoof(Brand, cluttered: false);
        shop.Front.Part(-2.5f, 12).Shop("SHOP", Brand);
        shop.Front.Door(6, Palette.SlateBlue);
        shop.Left.Window(0, 1.2f);
        shop.Right.Window(0, 1.2f);

        lot.Park(12, 17);
        Props.Bench(lot.Mesh.At(-11, 0, 17.5f));
        lot.Plant(Nature.Ornamental, -14.5f, 18);
        lot.Plant(Nature.Ornamental, 16, 18);
    }

    // It stands across the street, to be read from both ways.
    private static void PriceBoard(MeshBuilder mesh)
    {
        mesh.Block(Finishes.Concrete, Vector3.Zero, new(2.8f, 0.4f, 0.9f));
        mesh.Box(Livery, Vector3.Up * 4.4f, new(2.5f, 8, 0.55f), bevel: 0.12f);
        mesh.Around(2, face =>
        {
            // The board's face is at -0.275. This frame starts 2.5 cm in front of it, and whatever
            // lies on a panel comes another 2 cm forward, so that no two surfaces coincide.
            var front = face.At(0, 0, -0.3f);
            front.Panel(LitYellow, Vector3.Up * 7.05f, 2.1f, 2.2f);
            PumpSymbol(front.At(0, 7.05f, -0.02f).Scaled(1.7f), Palette.Soot);
            front.Lettering(LitWhite, "DIESEL", Vector3.Up * 5.4f, height: 0.36f);
            front.Panel(Palette.Soot, Vector3.Up * 4.5f, 2.1f, 0.9f);
            front.Lettering(LitYellow, "1.195", new(0, 4.5f, -0.02f), height: 0.42f);
            front.Lettering(LitWhite, "24 H", Vector3.Up * 3.4f, height: 0.45f);
        });
    }

    /// <summary>
    /// Stays within about one unit around the origin, as AddMapBadge expects of a symbol.
    /// </summary>
    private static void PumpSymbol(MeshBuilder mesh, Color ink)
    {
        mesh.Panel(ink, new(-0.1f, 0, 0), 0.52f, 0.9f);
        mesh.Panel(ink, new(-0.1f, -0.45f, 0), 0.7f, 0.1f);
        // The pump's window looks cut out because it has the colour of the ground behind it. Both
        // callers draw on safety yellow; on another ground it would show as a yellow patch.
        mesh.Panel(Palette.SafetyYellow, new(-0.1f, 0.22f, -0.02f), 0.32f, 0.24f);
        mesh.Panel(ink, new(0.26f, -0.15f, 0), 0.24f, 0.09f);
        mesh.Panel(ink, new(0.36f, 0.08f, 0), 0.09f, 0.55f);
    }
}
