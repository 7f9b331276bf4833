using Turnout.Content.Buildings;
using Turnout.Game.Gameplay;
using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>A pillar hydrant on a blue patch of pavement, under a sign that can be seen from down the street.</summary>
internal static class Hydrant
{
    private static readonly Color Blue = Color.Hex(0x2F8FE0);
    private static readonly Finish Red = new(Palette.EngineRed, Surface.Gloss);
    private static readonly Finish Cap = new(Palette.SafetyYellow, Surface.Gloss);

    public static void Build(SceneObject root)
    {
        root.Add(new RZWaterHydrant());

        // A hose reaches across both lanes of a street, but not over the middle of an avenue to the traffic coming the other way.
        root.AddTrigger(new(-6, 0, -12), new(6, 4, 1));
        root.AddModel(Design);
        root.AddMapBadge(z: 0, radius: 6.5f, Blue, mesh => ServiceKit.Drop(mesh, Color.White));
    }

    // It has no solid: a truck that pulls in too close should not be stopped dead by the thing that it came for.
    private static void Design(Lot lot)
    {
        var paint = new Finish(Palette.Marking, Surface.Marking);
        lot.Pave(paint, -3.15f, -1.2f, 3.15f, 1.2f);
        lot.Pave(paint with { Color = Blue }, -3, -1.05f, 3, 1.05f, layer: 2);
        Pillar(lot.Mesh.At(0, 2 * Lot.Lift, 0).Scaled(1.7f));
        Sign(lot.Mesh.At(2.2f, 0, 0.3f).Turned(90));
    }

    private static void Pillar(MeshBuilder mesh)
    {
        mesh.Lathe(Red, 12,
            (0.2f, 0), (0.2f, 0.05f), (0.135f, 0.07f), (0.125f, 0.56f), (0.17f, 0.58f), (0.17f, 0.62f), (0, 0.62f));
        mesh.Lathe(Cap, 12, (0.15f, 0.62f), (0.135f, 0.7f), (0.08f, 0.77f), (0.035f, 0.79f), (0.035f, 0.85f), (0, 0.85f));
        mesh.Cylinder(Red, Vector3.Up * 0.44f, radius: 0.06f, length: 0.4f, Axis.X, sides: 8);
        mesh.MirroredInX(side => side.Cylinder(Cap, new(0.22f, 0.44f, 0), radius: 0.075f, length: 0.06f, Axis.X, sides: 8));
        mesh.Cylinder(Red, new(0, 0.34f, -0.13f), radius: 0.08f, length: 0.14f, Axis.Z, sides: 8);
        mesh.Cylinder(new Finish(Palette.Chrome, Surface.Chrome),
            new(0, 0.34f, -0.22f), radius: 0.095f, length: 0.06f, Axis.Z, sides: 8);
    }

    private static void Sign(MeshBuilder mesh)
    {
        const float Height = 3.5f;
        mesh.Block(Palette.Steel, Vector3.Zero, new(0.1f, Height - 0.6f, 0.1f));
        mesh.Cylinder(Palette.Trim, Vector3.Up * Height, radius: 0.78f, length: 0.08f, Axis.Z, sides: 16);
        mesh.Around(2, face =>
        {
            face.At(0, Height, -0.06f).Pitched(-90).Disc(new Finish(Blue, Surface.NightGlow), Vector3.Zero, 0.7f);
            ServiceKit.Drop(face.At(0, Height, -0.09f).Scaled(0.95f), new Finish(Color.White, Surface.NightGlow));
        });
    }
}
