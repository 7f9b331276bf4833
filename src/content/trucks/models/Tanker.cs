/*
 * Sets the proportions of a three-axle tanker and draws it onto a Bodywork. Two locker bodies
 * carry the shape: a low deck over both rear axles, and a tall pump house between it and the cab.
 * Tank then lays a flattened barrel on the deck and adds the gear on top, while Nose, Flank and
 * Back dress the outer walls. The Tank and PumpHouse constants are shared by these methods, so a
 * change to one shifts shell and fittings together, but the plain numbers in Flank must be moved
 * by hand.
 */
using Turnout.Platform.Graphics;
using static Turnout.Content.Trucks.Finishes;

namespace Turnout.Content.Trucks;

/// <summary>A water carrier on three axles: a short, tall cab ahead of a pump house and a bare steel tank.</summary>
internal sealed class Tanker : TruckDesign
{
    private const float HalfWidth = 1.25f, Face = 3.6f, Sill = 0.54f, DeckTop = 1.4f, FrontAxle = 2.3f;
    private const float TankFront = 0.25f, TankBack = -4.05f, TankHeight = 2.2f, TankRadius = 0.82f, TankStretch = 1.38f;
    private const float PumpHouseFront = 1.38f, PumpHouseTop = 2.75f;
    private static readonly float[] RearAxles = [-1.6f, -3f];

    public override CabShape Cab { get; } = new(HalfWidth, Back: 1.52f, Front: 3.52f, Sill, Belt: 2f, Eaves: 2.82f, Rake: 0.14f);

    public override Chassis Chassis => Chassis.Tanker;
    public override Vector3 Bumper => new(0, 0.66f, 3.72f);
    public override Vector3 Headlamp => new(0.82f, 1.04f, Face);
    /// <summary>
    /// The beacons stand just above the low deck at DeckTop, not on the tank.
    /// </summary>
    public override Vector3 RearBeacon => new(HalfWidth - 0.14f, DeckTop + 0.07f, Tail + 0.12f);
    public override float Tail => -4.15f;

    public override void Draw(Bodywork truck)
    {
        truck.Frame(Chassis, Tail + 0.2f, Face - 0.4f);
        truck.Cab(Cab, WheelRadius, FrontAxle);
        // The deck runs forward to 0.35 and the pump house starts at 0.27, so the two overlap by
        // 0.08 and leave no slit. The pump house has no wheels beneath it and passes no axles.
        truck.LockerBody(HalfWidth, Tail, TankFront + 0.1f, Sill, DeckTop, WheelRadius, RearAxles);
        truck.LockerBody(HalfWidth, TankFront + 0.02f, PumpHouseFront, Sill, PumpHouseTop, WheelRadius);
        Nose(truck);
        Tank(truck);
        truck.Flanks(HalfWidth, Flank);
        Back(truck);
    }

    private void Nose(Bodywork truck)
    {
        truck.FlatNose(Cab, Face);
        truck.Bumper(truck.Aluminium, Alloy, HalfWidth + 0.02f, Bumper.Z, 0.46f, 0.86f);
        var face = truck.Front(Face);
        face.Grille(0.54f, 0.9f, 1.56f, bars: 6);
        face.Legend(White, "FIRE", 0, 1.69f, 0.14f);
        face.BothSides(side =>
        {
            side.HeadlampCluster(Headlamp.X, Headlamp.Y);
            side.Decal(White, 0.6f, 1.05f, 1.36f, 1.54f);
        });
        truck.Front(Bumper.Z).NumberPlate("TRN 04", Bumper.Y, 0);
    }

    private static void Tank(Bodywork truck)
    {
        // Turns a mesh so that its Y runs along the truck, and stretches it sideways. The radius
        // of 0.82 becomes a half width of 0.82 * 1.38, about 1.13, which stays inside HalfWidth,
        // while the height is unchanged. The barrel's underside is at 2.2 - 0.82 = 1.38, sunk 0.02
        // into the deck.
        MeshBuilder Barrel(MeshBuilder mesh) => mesh.At(0, TankHeight, 0).Scaled(TankStretch, 1, 1).Along(Axis.Z);
        // Each point is a radius and a position along the truck, from the middle of the domed back
        // end to the front, which ends inside the pump house.
        Barrel(truck.Aluminium).Lathe(new Finish(Palette.Chrome, Surface.Metal), 24,
            (0, TankBack - 0.14f), (TankRadius * 0.6f, TankBack - 0.1f), (TankRadius * 0.92f, TankBack),
            (TankRadius, TankBack + 0.1f), (TankRadius, TankFront + 0.1f));
        Barrel(truck.Body).Row(3, new(0, TankBack + 0.4f, 0), new(0, TankFront - 0.3f, 0),
            band => band.Cylinder(Paint, Vector3.Zero, TankRadius + 0.02f, 0.16f, sides: 24));

        truck.Flanks(TankRadius * TankStretch + 0.02f, wall =>
        {
            wall.Body.BoxBetween(Paint, new(TankBack + 0.3f, TankHeight - 0.19f, 0),
                new(TankFront, TankHeight + 0.19f, 0.08f), bevel: 0.01f);
            wall.Legend(White, "WATER TENDER", -1.85f, TankHeight, 0.2f);
        });

        var top = truck.RoofGear.At(0, TankHeight + TankRadius, 0);
        // The walkway reaches 0.06 below the tank's crown because the barrel curves away: at 0.36
        // from the middle it has dropped about 0.04, and a shallower box would show a gap at its
        // edges.
        top.BoxBetween(Deck, new(-0.36f, -0.06f, TankBack + 0.1f), new(0.36f, 0.03f, TankFront));
        top.Row(2, new(0, 0.08f, -2.8f), new(0, 0.08f, -0.9f),
            hatch => hatch.Cylinder(Red, Vector3.Zero, 0.27f, 0.12f, sides: 14));
        truck.RoofRails(0.38f, TankBack + 0.4f, TankFront - 0.1f, TankHeight + TankRadius - 0.02f);
        truck.RoofGear.At(0.55f, PumpHouseTop + 0.3f, 0.82f).HoseReel(Yellow, radius: 0.3f, width: 0.6f);
        truck.RoofGear.At(-0.55f, PumpHouseTop, 0.7f).Monitor();
        truck.RoofGear.MirroredInX(side => side.At(1.1f, DeckTop, -3.6f).SuctionHose(3.4f));
    }

    private void Flank(Bodywork wall)
    {
        wall.Decal(White, Cab.Back + 0.02f, 3.38f, 1.36f, 1.54f);
        wall.Door(2.05f, 3.16f, 1.3f, Cab.Belt);
        wall.Crest(2.7f, 1.76f, 0.16f);
        wall.Step(3.06f, 3.38f, 0.64f);
        wall.Step(3.06f, 3.38f, 0.98f);
        wall.SideIndicator(1.72f, 1.7f);
        wall.Shutter(0.38f, 1.28f, 1.46f, 2.58f);
        // The pump panel fills the space under the pump house shutter, ending at 1.38 where that
        // starts at 1.46.
        wall.PumpPanel(0.38f, 1.28f, 0.66f, 1.38f);
        wall.Shutter(-0.78f, 0.2f, 0.66f, 1.28f);
    }

    private void Back(Bodywork truck)
    {
        var wall = truck.Rear(Tail);
        wall.BothSides(side =>
        {
            side.Chevrons(0, 1.19f, 0.66f, 1.31f);
            side.TailCluster(1.03f, 0.99f);
        });
        wall.Chrome.Cylinder(Brass, new(0, 0.98f, -0.1f), 0.15f, 0.22f, Axis.Z);
        // The tank's end needs a wall of its own: its rearmost point, at -4.19, stands 0.04 behind
        // Tail.
        var end = truck.Rear(TankBack - 0.14f);
        end.Crest(0, TankHeight + 0.05f, 0.42f);
        end.AccessLadder(-0.66f, DeckTop, TankHeight + 0.62f);
        truck.RearStep(HalfWidth, Tail, 0.6f);
        wall.NumberPlate("TRN 04", 0.47f, 0.05f);
    }
}
