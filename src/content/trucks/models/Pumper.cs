/*
 * Sets the proportions of a two-axle fire engine and draws it onto a Bodywork. X runs across the
 * truck, Y up and Z towards the front, which is why Tail is negative. Draw lays down frame, cab
 * and locker body, then leaves the details to Nose, Flank, Back and Roof. The first three mostly
 * place things on a wall by position and height, and on a flank that position is the truck's Z.
 */
using static Turnout.Content.Trucks.Finishes;

namespace Turnout.Content.Trucks;

/// <summary>The town's everyday engine: a crew cab over the front axle, shuttered lockers and a ladder on the roof.</summary>
internal sealed class Pumper : TruckDesign
{
    private const float Axle = 1.9f, HalfWidth = 1.2f, Face = 3.2f, BodyFront = 0.78f, BodyTop = 2.68f, Sill = 0.52f;

    /// <summary>
    /// The cab's back at 0.92 leaves a gap of 0.14 to the locker body at BodyFront. The pillar at
    /// 1.88 falls between the two doors in Flank, which end at 1.86 and start at 1.9.
    /// </summary>
    public override CabShape Cab { get; } = new(HalfWidth, Back: 0.92f, Front: 3.12f, Sill, Belt: 1.8f, Eaves: 2.58f, Rake: 0.2f)
    {
        Pillar = 1.88f,
        Roof = White,
    };

    public override Chassis Chassis => Chassis.Pumper;
    public override Vector3 Bumper => new(0, 0.62f, 3.32f);
    public override Vector3 Headlamp => new(0.8f, 1f, Face);
    public override Vector3 RearBeacon => new(HalfWidth - 0.16f, BodyTop + 0.07f, Tail + 0.14f);
    public override float Tail => -3.65f;

    public override void Draw(Bodywork truck)
    {
        truck.Frame(Chassis, Tail + 0.2f, Face - 0.4f);
        truck.Cab(Cab, WheelRadius, Axle);
        truck.LockerBody(HalfWidth, Tail, BodyFront, Sill, BodyTop, WheelRadius, -Axle);
        Nose(truck);
        truck.Flanks(HalfWidth, Flank);
        Back(truck);
        Roof(truck);
    }

    private void Nose(Bodywork truck)
    {
        truck.FlatNose(Cab, Face);
        // The bumper spans heights 0.44 to 0.8 with Bumper.Y, 0.62, as their middle, so the number
        // plate sits centred on it.
        truck.Bumper(truck.Body, White, HalfWidth + 0.02f, Bumper.Z, 0.44f, 0.8f);
        var face = truck.Front(Face);
        face.Grille(0.52f, 0.86f, 1.3f, bars: 4);
        face.Decal(Yellow, -1, 1, 1.36f, 1.58f);
        face.Legend(Red, "FIRE", 0, 1.47f, 0.14f);
        face.BothSides(side => side.HeadlampCluster(Headlamp.X - 0.02f, Headlamp.Y));
        truck.Front(Bumper.Z).NumberPlate("TRN 01", Bumper.Y, 0);
        truck.Front(Bumper.Z + 0.02f).BothSides(side =>
            side.Body.Box(Plastic, new(0.72f, Bumper.Y, 0.02f), new(0.36f, 0.12f, 0.04f)));
    }

    private void Flank(Bodywork wall)
    {
        wall.Checks(Yellow, 0.94f, 2.98f, 1.28f, 1.58f, columns: 7);
        wall.Door(1.02f, 1.86f, 1.25f, Cab.Belt);
        wall.Door(1.9f, 2.78f, 1.25f, Cab.Belt);
        wall.Step(2.64f, 2.95f, 0.62f);
        wall.SideIndicator(2.82f, 1.05f);

        wall.Shutter(-0.3f, 0.66f, 0.86f, 2.3f);
        wall.Shutter(-1.18f, -0.38f, 1.3f, 2.3f);
        wall.PumpPanel(-1.14f, -0.38f, 0.62f, 1.24f);
        // This shutter spans the rear wheel at -1.9, so it starts at 1.3 where the lockers at
        // either end reach down to 0.86.
        wall.Shutter(-2.56f, -1.26f, 1.3f, 2.3f);
        wall.Shutter(-3.53f, -2.64f, 0.86f, 2.3f);
        wall.Checks(Yellow, -0.3f, 0.66f, 0.6f, 0.8f, columns: 4);
        wall.Checks(Yellow, -3.53f, -2.64f, 0.6f, 0.8f, columns: 4);
        wall.Legend(White, "FIRE AND RESCUE", -1.6f, 2.47f, 0.15f);
        wall.Crest(0.3f, 2.47f, 0.15f);
    }

    private void Back(Bodywork truck)
    {
        var wall = truck.Rear(Tail);
        wall.BothSides(side =>
        {
            side.Chevrons(0.56f, 1.14f, 0.66f, 2.3f);
            side.TailCluster(0.97f, 1.05f);
            side.BrakeLamps.Box(RedLens, new(0.95f, 2.47f, -0.01f), new(0.26f, 0.08f, 0.04f));
        });
        wall.Shutter(-0.52f, 0.52f, 1.5f, 2.3f);
        wall.Decal(Underside, -0.52f, 0.52f, 0.7f, 1.46f);
        // A radius of 0.34 about height 1.07 takes the reel from 0.73 to 1.41, within the decal's
        // 0.7 to 1.46.
        wall.Body.At(0, 1.07f, 0.06f).HoseReel(Yellow, radius: 0.34f, width: 0.78f);
        wall.Legend(White, "FIRE", 0, 2.46f, 0.17f);
        wall.AccessLadder(-0.8f, 1.42f, BodyTop);
        truck.RearStep(HalfWidth, Tail, 0.58f);
        wall.NumberPlate("TRN 01", 0.45f, 0.05f);
    }

    private void Roof(Bodywork truck)
    {
        // Heights on the deck count from the roof: the box below, 0.24 tall and centred at 0.12,
        // stands on it. RoofRails is called on the truck instead and takes BodyTop itself.
        var deck = truck.RoofGear.At(0, BodyTop + 0.015f, 0);
        deck.At(0.5f, 0.12f, Tail - 0.1f).Ladder(Alloy, length: 5.1f, sections: 2);
        deck.Row(2, new(-0.14f, 0, -3.1f), new(-0.36f, 0, -3.1f), hose => hose.SuctionHose(2.3f));
        deck.Box(Alloy, new(-0.75f, 0.12f, -1.9f), new(0.42f, 0.24f, 1.9f), bevel: 0.03f);
        deck.At(-0.45f, 0, -0.15f).Monitor();
        truck.RoofRails(HalfWidth - 0.1f, Tail + 0.4f, BodyFront - 0.15f, BodyTop);
    }
}
