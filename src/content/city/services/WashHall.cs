/*
 * Builds a drive-in car wash from a fixed model, a trigger inside the hall and five brushes that
 * turn. Design draws the building and gives it its solids, while Build hangs the brushes from the
 * root as objects of their own, because they move and the model does not. The hall's four measures
 * are shared by the model, the trigger, the light and the solids, but the brushes, the office and
 * the badge have positions of their own and must be checked when the hall changes size. Street and
 * entrance lie towards -z.
 */
using Turnout.Content.Buildings;
using Turnout.Game.Gameplay;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Content.City;

/// <summary>A car wash: a glazed hall that is open to the street, with brushes that never stop turning.</summary>
internal static class WashHall
{
    private const float Front = 6.5f;
    private const float Back = 19.6f;
    private const float HalfWidth = 5.2f;
    private const float Height = 6.2f;
    /// <summary>
    /// Length of the bristles alone; the shaft in Bristles is longer.
    /// </summary>
    private const float BrushLength = 4;

    private static readonly Color Blue = Palette.Teal.Shaded(1.3f);
    private static readonly Finish Frame = new(Blue, Surface.Gloss);
    private static readonly Finish Foam = new(Palette.Snow, Surface.Gloss);
    private static readonly Finish Tiles = new(Palette.PaleBlue, Surface.Paving);

    public static void Build(SceneObject root)
    {
        root.Add(new RZCarWash());

        // From just inside the portal, so that a truck that brakes hard when it is offered the wash still stops short of the
        // back wall; and deep enough that no truck can be in it and in a fire's trigger in the street at once.
        root.AddTrigger(new(-4, 0, Front + 0.5f), new(4, 4, Back));
        root.AddModel(Design);
        root.AddMapBadge(z: 12, radius: 12, Blue, BubblesSymbol);
        CellScenery.AddLamplight(root, new Vector3(0, Height - 0.6f, 11));
        // Four upright brushes, two on each side. Their tips reach inwards to x = 3.5 - 0.95 =
        // 2.55, which leaves 5.1 m between them. They get a mesh but no collider, so they do not
        // stop a truck that touches them.
        foreach (float side in (float[])[-1, 1])
        {
            foreach (float z in (float[])[8.4f, 14])
                AddBrush(root.AddChild("Brush", new Vector3(side * 3.5f, 2.4f, z)), side);
        }

        // The quarter turn about z lays this brush across the hall. At z = 11 it hangs between the
        // two pairs, and its tips come down to 4.8 - 0.95 = 3.85 m.
        AddBrush(root.AddChild("Roller", new Vector3(0, 4.8f, 11), new Vector3(0, 0, 90)), 1);
    }

    /// <summary>
    /// The mount keeps the place and the tilt, and only the child turns about its own y. That is
    /// why the lying roller, too, spins about its length. The sign of way sets the direction, so
    /// the brushes on the two sides turn against each other.
    /// </summary>
    private static void AddBrush(SceneObject mount, float way)
    {
        var brush = mount.AddChild("Bristles");
        brush.AddMesh(Bristles);
        // A full turn ends where it began, so starting over shows no jump. The tween is switched
        // on here, since no other code in this class starts it.
        brush.Add(new TurnTween { To = new(0, way * 360, 0), Duration = 1.6f, Repeat = Repeat.FromStart, InGameTime = true })
            .Enabled = true;
    }

    private static void Bristles(MeshBuilder mesh)
    {
        const int Bands = 8, Tufts = 9;
        const float Band = BrushLength / Bands;
        // The outline of a star: 18 points, 20 degrees apart, with radii alternating between 0.95
        // and 0.6, which gives nine tufts.
        var star = Enumerable.Range(0, 2 * Tufts)
            .Select(i => (Radius: i % 2 == 0 ? 0.95f : 0.6f, Angle: i * 180f / Tufts))
            .Select(tip => (tip.Radius * Maths.Cos(tip.Angle), tip.Radius * Maths.Sin(tip.Angle))).ToArray();
        Color[] colours = [Palette.BeaconBlue, Palette.Trim, Palette.BeaconBlue, Palette.SafetyYellow];
        for (int band = 0; band < Bands; band++)
        {
            // Centres the bands on the origin: the first starts at -2 and the last, 7 * 0.5 - 2 =
            // 1.5, ends at 2.
            float foot = band * Band - BrushLength / 2;
            // Each band is turned 13 degrees further than the one below, so the tufts wind around
            // the shaft and the turning shows.
            mesh.Turned(band * 13).Faceted.Extrude(colours[band % colours.Length], Axis.Y, foot, foot + Band, star);
        }

        mesh.Cylinder(Finishes.Steel, Vector3.Zero, radius: 0.1f, length: 7, sides: 6);
    }

    private static void Design(Lot lot)
    {
        const float Middle = (Front + Back) / 2, Depth = Back - Front;
        var mesh = lot.Mesh;
        lot.Pave(Finishes.Concrete, -10, 0, 10, 20);
        Driveway(mesh);
        // Layer 2 lies above the concrete, and the markings follow at three lifts. Surfaces at one
        // height would flicker through each other.
        lot.Pave(Finishes.Paving with { Color = Palette.SlateBlue }, -HalfWidth, Front, HalfWidth, Back, layer: 2);
        mesh.MirroredInX(SideWall);
        // A hair below the side frames, whose tops it meets at the corners.
        mesh.BoxBetween(Finishes.Whitewash, new(-HalfWidth, 0, Back - 0.3f), new(HalfWidth, Height - 0.01f, Back));
        mesh.Panel(Tiles, new(0, 2, Back - 0.35f), 2 * HalfWidth, 4);
        // Nine points in steps of 22.5 degrees run from 0 to 180, half an ellipse that starts at
        // the wall tops and peaks at 6.2 + 1.5 = 7.7 m.
        mesh.Extrude(Finishes.Sheet(Palette.PaleBlue), Axis.Z, Front, Back + 0.2f,
            [.. Enumerable.Range(0, 9)
                .Select(i => ((HalfWidth + 0.4f) * Maths.Cos(i * 22.5f), Height + 1.5f * Maths.Sin(i * 22.5f)))]);
        Portal(mesh.At(0, 0, Front));
        Markings(mesh.At(0, 3 * Lot.Lift, 0));

        // One solid for the back wall and one for each side; the front has none, so trucks can
        // drive in. The side solids run 0.3 m past both ends, which covers the portal's posts and
        // closes the rear corners.
        lot.Solid(0, Back, 2 * HalfWidth, 0.6f, Height);
        foreach (float side in (float[])[-1, 1])
            lot.Solid(side * HalfWidth, Middle, 0.8f, Depth + 0.6f, Height);

        Office(lot);
        Pylon(mesh.At(-8.8f, 0, 1.2f).Turned(90));
        lot.Solid(-8.8f, 1.2f, 0.4f, 0.4f, 6);
        lot.Plant(Nature.Ornamental, -8, 16);
        lot.Bush(-8, 11);
        lot.Bush(-7.6f, 8.5f, 0.8f);
    }

    /// <summary>
    /// Carries the concrete from the lot's edge at z = 0 over the pavement, 4.5 m wide, and down to
    /// the asphalt. The two quads share the edge at the kerb, so its corners must stay equal or a
    /// gap opens. The drive widens from 11 m at the lot to 14.8 m at its foot.
    /// </summary>
    private static void Driveway(MeshBuilder mesh)
    {
        const float Kerb = -RoadProfile.PavementWidth, Foot = Kerb - 0.9f, Level = 2 * Lot.Lift, Road = RoadProfile.RoadLevel;
        mesh.Quad(Finishes.Concrete, new(-7, Level, Kerb), new(-5.5f, Level, 0), new(5.5f, Level, 0), new(7, Level, Kerb));
        mesh.Quad(Finishes.Concrete, new(-7.4f, Road, Foot), new(-7, Level, Kerb), new(7, Level, Kerb), new(7.4f, Road, Foot));
    }

    private static void SideWall(MeshBuilder mesh)
    {
        mesh.BoxBetween(Tiles, new(HalfWidth - 0.15f, 0, Front), new(HalfWidth + 0.15f, 1.3f, Back));
        mesh.BoxBetween(Frame, new(HalfWidth - 0.25f, Height - 1, Front), new(HalfWidth + 0.25f, Height, Back));
        // The posts start 2.6 m behind the portal, which takes the place of the first one, and end
        // under the rail at Height - 1.
        mesh.Row(5, new(HalfWidth, 0, Front + 2.6f), new(HalfWidth, 0, Back - 0.2f),
            post => post.Block(Palette.Trim, Vector3.Zero, new(0.4f, Height - 1, 0.3f)));
    }

    private static void Portal(MeshBuilder mesh)
    {
        mesh.MirroredInX(side => side.Box(Frame, new(HalfWidth, Height / 2, 0), new(0.9f, Height, 0.8f), bevel: 0.1f));
        // Reaches from 5.7 to 7.8 m and is 12 m wide, so it hides the front end of the roof, which
        // is 7.7 m high and 11.2 m wide.
        mesh.Box(Frame, Vector3.Up * (Height + 0.55f), new(2 * HalfWidth + 1.6f, 2.1f, 0.9f), bevel: 0.2f);
        // Its lower edge, at 5.55 m, is the lowest part over the entrance.
        mesh.Box(Palette.SafetyYellow, Vector3.Up * (Height - 0.55f), new(2 * HalfWidth - 0.8f, 0.2f, 0.7f));
        mesh.Lettering(new Finish(Palette.Trim, Surface.NightGlow), "CAR WASH", new(0, Height + 0.55f, -0.5f), height: 1.15f);

        // Foam spills over both ends of the sign.
        (float X, float Y, float Radius)[] foam =
            [(5.6f, 1.7f, 0.9f), (4.4f, 1.9f, 0.65f), (6.3f, 0.8f, 0.55f), (5.2f, 2.8f, 0.5f), (3.5f, 1.7f, 0.4f)];
        foreach (var (x, y, radius) in foam)
            mesh.MirroredInX(side => side.Sphere(Foam, new(x, Height + y, -0.1f), radius, sides: 10));
    }

    private static void Markings(MeshBuilder mesh)
    {
        var paint = new Finish(Palette.Marking, Surface.Marking);
        mesh.Floor(Finishes.Sheet(Palette.Iron), -0.4f, Front + 1, 0.4f, Back - 1);
        mesh.MirroredInX(side => side.Floor(paint with { Color = Palette.SafetyYellow }, 2.1f, 0.5f, 2.3f, Back - 1));
        mesh.Floor(paint, -0.25f, 1, 0.25f, 3.6f);
        // Head of an arrow that points into the hall. It ends at z = 5.4, before the portal at
        // 6.5.
        mesh.Triangle(paint, new(-0.9f, 0, 3.6f), new(0, 0, 5.4f), new(0.9f, 0, 3.6f));
    }

    private static void Office(Lot lot)
    {
        var office = lot.Raise(Finishes.Whitewash, 7.8f, 9, 4.2f, 10, 3.4f);
        office.Plinth(Tiles);
        office.FlatRoof(Blue, cluttered: false);
        office.Front.Door(-1.1f, Blue);
        office.Front.Panes(new Finish(Palette.Trim, Surface.ShopWindow), 0.8f, 1, 1.7f, 1.4f);
        office.Right.Windows(1.1f, rows: 1, storey: 3);
        Props.Bench(lot.Mesh.At(8.6f, Lot.Lift, 8));
    }

    private static void Pylon(MeshBuilder mesh)
    {
        mesh.Block(Palette.Trim, Vector3.Zero, new(0.25f, 5, 0.25f));
        mesh.Cylinder(Frame, Vector3.Up * 5.8f, radius: 1.3f, length: 0.3f, Axis.Z, sides: 20);
        // The bubbles sit 3 cm in front of the disc, whose faces are 0.15 m from its middle.
        mesh.Around(2, face => BubblesSymbol(face.At(0, 5.8f, -0.18f).Scaled(1.8f)));
    }

    private static void BubblesSymbol(MeshBuilder mesh)
    {
        (float X, float Y, float Radius)[] bubbles = [(-0.18f, -0.14f, 0.3f), (0.2f, 0.28f, 0.2f), (0.33f, -0.2f, 0.13f)];
        // Discs lie flat by default, so each is pitched to stand upright. AddMapBadge then lays
        // the whole symbol down for the map, while the pylon uses it standing.
        foreach (var (x, y, radius) in bubbles)
            mesh.At(x, y, 0).Pitched(-90).Disc(new Finish(Color.White, Surface.NightGlow), Vector3.Zero, radius);
    }
}
