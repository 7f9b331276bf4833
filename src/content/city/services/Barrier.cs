/*
 * Builds a toll gate under one root object: a trigger ahead of the gate, the fixed roadside model,
 * a map badge, the turning arm and a box that bars the way. The arm and the bar are separate
 * children, and Build hands both to RZTollGate. Traffic comes from -z, so the stop line, the
 * lettering and the ticket machine's face lie on that side of the arm, which hangs at z = 0.
 */
using Turnout.Content.Buildings;
using Turnout.Game.Gameplay;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;
using Turnout.Platform.UI;

namespace Turnout.Content.City;

/// <summary>The gate of a toll road or a ferry. From the centre line it bars the half of the road that runs to +z.</summary>
internal static class Barrier
{
    // The shoulder is fenced off, which keeps the arm short enough to stand up under a canopy.
    private const float ArmLength = 4.9f;
    /// <summary>
    /// Equals RoadProfile.Street.Kerb and bounds the trigger, so the two must change together.
    /// </summary>
    private const float Kerb = 7.5f;
    /// <summary>
    /// The arm reaches from here towards -x: 5.6 - 4.9 puts its tip at x = 0.7, just short of the
    /// centre line.
    /// </summary>
    private static readonly Vector3 Pivot = new(5.6f, 1, 0);

    private static readonly Finish Red = new(Palette.EngineRed, Surface.Gloss);
    private static readonly Finish White = new(Palette.Trim, Surface.Gloss);

    public static void Build(SceneObject root)
    {
        // Far enough ahead for the arm to be up when traffic gets there at full speed.
        root.AddTrigger(new(0.8f, 0, -18), new(Kerb, 4, 3));
        root.AddModel(Design);
        root.AddMapBadge(z: -12, radius: 8, Palette.Wine, mesh => mesh.Lettering(Color.White, "$", Vector3.Zero, height: 1));

        var arm = root.AddChild("Arm", Pivot);
        arm.AddMesh(Arm);
        // The free end points to -x, so a negative turn about z lifts it. At 84 degrees it stands
        // about 4.9 m above the pivot, leaning slightly over the road.
        arm.Add(new TurnTween { To = new(0, 0, -84), Duration = 0.9f, Easing = Easing.Smooth, InGameTime = true });
        // The bar hangs from the root and not from the arm, so turning the arm does not move it.
        // It closes x = 0 to 5.6 up to a height of 3 m.
        root.Add(new RZTollGate
        {
            Gate = arm.Transform,
            GateCollider = root.AddChild("Bar")
                .Add(new BoxCollider { Center = new(Pivot.X / 2, 1.5f, 0), Size = new(Pivot.X, 3, 0.4f) }),
        });
    }

    private static void Design(Lot lot)
    {
        var road = lot.Mesh.At(0, RoadProfile.RoadLevel, 0);
        var paint = new Finish(Palette.Marking, Surface.Marking);
        road.Floor(paint, 0.3f, -2.4f, 5, -1.9f, Lot.Lift);
        // Scaling before pitching stretches the flat letters along the road, to 2.6 m.
        road.At(2.6f, Lot.Lift, -8).Scaled(1, 1, 2.6f).Pitched(90).Lettering(paint, "STOP", Vector3.Zero, height: 1);

        road.At(6.4f, 0, -0.6f).Extrude(Finishes.Concrete, Axis.Y, 0, 0.2f, Outlines.RoundedRectangle(2.2f, 4.4f, 0.7f));
        road.Box(new Finish(Palette.SafetyYellow, Surface.Gloss),
            new(Pivot.X + 0.1f, 0.8f, 0.42f), new(0.65f, 1.3f, 0.55f), bevel: 0.06f);
        road.Sphere(new Finish(Palette.Amber, Surface.NightGlow), new(Pivot.X + 0.1f, 1.52f, 0.42f), 0.14f, sides: 8);
        TicketMachine(road.At(6.4f, 0.2f, -1.9f));
        lot.Solid(6.5f, -0.6f, 2, 4, 2);
    }

    private static void TicketMachine(MeshBuilder mesh)
    {
        mesh.Box(new Finish(Palette.Teal, Surface.Gloss), Vector3.Up * 1.1f, new(1.1f, 2.2f, 0.7f), bevel: 0.08f);
        mesh.Box(Palette.Trim, Vector3.Up * 2.45f, new(1.4f, 0.55f, 0.85f), bevel: 0.08f);
        mesh.Lettering(Palette.Navy, "PAY", new(0, 2.45f, -0.45f), height: 0.34f);
        mesh.Panel(new Finish(Palette.PaleBlue, Surface.NightGlow), new(0, 1.7f, -0.37f), 0.7f, 0.45f);
        mesh.Panel(Palette.Soot, new(0, 1.15f, -0.37f), 0.45f, 0.08f);
    }

    private static void Arm(MeshBuilder mesh)
    {
        // An odd count makes both end stripes red.
        const int Stripes = 7;
        const float Stripe = ArmLength / Stripes;
        for (int i = 0; i < Stripes; i++)
            mesh.Box(i % 2 == 0 ? Red : White, new(-(i + 0.5f) * Stripe, 0, 0), new(Stripe, 0.24f, 0.12f));

        mesh.Box(Palette.Iron, new(0.35f, 0, 0), new(0.7f, 0.36f, 0.24f), bevel: 0.04f);
        mesh.Cylinder(Palette.Steel, Vector3.Zero, radius: 0.16f, length: 0.4f, Axis.Z, sides: 8);
        // The plate is centred on the fifth stripe: 4.5 * 0.7 = 3.15.
        var plate = mesh.At(-3.15f, 0, -0.09f);
        plate.Rolled(22.5f).Faceted
            .Cylinder(new Finish(Palette.EngineRed, Surface.NightGlow), Vector3.Zero, 0.55f, 0.05f, Axis.Z, sides: 8);
        plate.Lettering(new Finish(Color.White, Surface.NightGlow), "STOP", new(0, 0, -0.05f), height: 0.24f);
    }
}
