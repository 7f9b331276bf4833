/*
 * Models a boat that carries the street over the river and sets a toll gate at either end. The
 * constructor only places the gates; DrawStructures adds the boat to what RiverCrossing draws. The
 * sides are drawn once, in a callback that is repeated for the opposite half, and the wheelhouse
 * is drawn a single time across the middle.
 */
using Turnout.Game.Gameplay;
using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>A double-ended ferry, moored from bank to bank, with a gate where each bank boards it.</summary>
public sealed class Ferry : RiverCrossing
{
    private const float Price = 0.2f;
    private const float Bow = Bank - 5;
    private const float Headroom = 6.5f;

    public Ferry(string name) : base(name)
    {
        // The offset is taken along the turned spot's own axes, so one value puts a gate 2 beyond
        // the bank at both ends.
        foreach (float yaw in (float[])[0, 180])
            Fixtures.Add(
                new Fixture(AssetId.TollGate, new Spot(0, 0, yaw).Moved(0, -Bank - 2), RZTollGate.Payload(ferry: true, Price)));
    }

    public override void DrawStructures(MeshBuilder mesh, DistrictStyle style)
    {
        base.DrawStructures(mesh, style);
        float kerb = RoadProfile.Street.Kerb;
        mesh.Floor(new Finish(Palette.BottleGreen, Surface.Metal), -kerb, -Bow, kerb, Bow, RoadLevel + 0.045f);
        mesh.Around(2, half =>
        {
            half.Floor(new Finish(Palette.Steel, Surface.Ribbed), -kerb, Bow, kerb, Bank, RoadLevel + 0.045f);
            half.Floor(new Finish(Palette.Timber, Surface.Planks), kerb, -Bank, DeckEdge, Bank, 0.02f);
            half.Floor(new Finish(Palette.SafetyYellow, Surface.Marking), 4.9f, -Bow, 5.1f, Bow, RoadLevel + 0.06f);
            DrawSide(half);
            DrawRailing(half, Palette.Trim);
            // The wheelhouse's base is 6 deep and 1 high, so this is half way up it and 0.05 in
            // front of its face at 3.
            half.Lettering(Palette.Navy, "RIVER MAID", new Vector3(0, Headroom + 0.5f, -3.05f), height: 0.7f);
        });
        DrawWheelhouse(mesh.At(0, Headroom, 0));
    }

    private static void DrawSide(MeshBuilder mesh)
    {
        const float Beam = 16.5f;
        (float, float)[] plan = [(0, -Bow), (DeckEdge, -Bow), (Beam, 9 - Bow), (Beam, Bow - 9), (DeckEdge, Bow), (0, Bow)];
        mesh.Extrude(new Finish(Palette.Navy, Surface.Gloss), Axis.Y, River.WaterLevel - 0.2f, RoadLevel - 0.05f, plan);
        mesh.Extrude(new Finish(Palette.Trim, Surface.Gloss), Axis.Y, RoadLevel - 0.05f, 0.7f, plan[1..^1]);

        var saloon = mesh.At(DeckEdge + 2, 0.7f, 0);
        saloon.Block(Palette.Trim, Vector3.Zero, new Vector3(3.4f, 3, 24));
        saloon.Box(Palette.Navy, Vector3.Up * 3.1f, new Vector3(4, 0.25f, 25), bevel: 0.08f);
        // Starts at 0.7 + 3.2 = 3.9 and so ends at Headroom, where the wheelhouse rests on it.
        saloon.Block(Palette.Trim, Vector3.Up * 3.2f, new Vector3(3, Headroom - 3.9f, 5));
        saloon.Cylinder(Palette.Mustard, new Vector3(0, 5.4f, 7.5f), radius: 1, length: 4.6f, sides: 10);
        saloon.Cylinder(Palette.Soot, new Vector3(0, 7.9f, 7.5f), radius: 1.05f, length: 0.7f, sides: 10);
        // 1.72 is just outside the wall, which stands at 3.4 / 2 = 1.7.
        saloon.MirroredInX(face => face.Turned(90).Row(8, new Vector3(-10, 1.8f, -1.72f), new Vector3(10, 1.8f, -1.72f),
            window => window.Panel(new Finish(Palette.Glass, Surface.Glass), Vector3.Zero, 1.9f, 1.1f)));
        mesh.MirroredInZ(end => end.At(DeckEdge - 0.5f, 0.8f, 18).Along(Axis.X)
            .Lathe(Palette.Amber, 10, (0.25f, 0), (0.33f, -0.08f), (0.42f, 0), (0.33f, 0.08f), (0.25f, 0)));
    }

    private static void DrawWheelhouse(MeshBuilder mesh)
    {
        mesh.Box(Palette.Trim, Vector3.Up * 0.5f, new Vector3(2 * DeckEdge + 7.4f, 1, 6), bevel: 0.15f);
        mesh.Block(Palette.Trim, Vector3.Up, new Vector3(9, 0.9f, 4.4f));
        mesh.Block(new Finish(Palette.Glass, Surface.Glass), Vector3.Up * 1.9f, new Vector3(8.8f, 1.2f, 4.2f));
        mesh.Box(Palette.Navy, Vector3.Up * 3.25f, new Vector3(10, 0.3f, 5.4f), bevel: 0.1f);
        mesh.Cylinder(Palette.Trim, Vector3.Up * 5.4f, radius: 0.1f, length: 4, sides: 6);
        mesh.Beam(Palette.Trim, new Vector3(-1.4f, 6.2f, 0), new Vector3(1.4f, 6.2f, 0), 0.1f);
    }
}
