/*
 * Sets the proportions of a small two-axle truck with a bonnet and draws it onto a Bodywork. The
 * locker body is 0.05 wider on each side than the cab, so Draw dresses the flanks in two passes,
 * CabFlank at HalfWidth and BodyFlank at BodyHalfWidth. Bonnet builds the nose from its own side
 * outline, Back dresses the rear wall, and Draw places the roof gear itself.
 */
using Turnout.Platform.Graphics;
using static Turnout.Content.Trucks.Finishes;

namespace Turnout.Content.Trucks;

/// <summary>A light, quick first responder: a van's bonnet and cab with a small box of lockers behind.</summary>
internal sealed class Rescue : TruckDesign
{
    private const float Axle = 1.8f, HalfWidth = 1.02f, BodyHalfWidth = 1.07f, Face = 2.62f, BodyFront = -0.3f, BodyTop = 2.25f;
    private const float Sill = 0.42f;

    public override CabShape Cab { get; } = new(
        HalfWidth, Back: -0.18f, Front: 1.52f, Sill, Belt: 1.36f, Eaves: 2.04f, Rake: 0.5f)
    {
        Tumble = 0.12f,
    };

    public override Chassis Chassis => Chassis.Rescue;
    public override Vector3 Bumper => new(0, 0.52f, 2.76f);
    public override Vector3 Headlamp => new(0.68f, 0.88f, Face);
    public override Vector3 RearBeacon => new(BodyHalfWidth - 0.16f, BodyTop + 0.07f, Tail + 0.12f);
    public override float Tail => -2.9f;

    public override void Draw(Bodywork truck)
    {
        truck.Frame(Chassis, Tail + 0.2f, Face - 0.2f);
        // The cab gets no axle here: the front wheel's centre at 1.8 lies ahead of Cab.Front at
        // 1.52, so the axle goes to the outline in Bonnet and to the arch rim in CabFlank.
        truck.Cab(Cab, WheelRadius);
        truck.LockerBody(BodyHalfWidth, Tail, BodyFront, Sill, BodyTop, WheelRadius, -Axle);
        Bonnet(truck);
        truck.Flanks(HalfWidth, CabFlank);
        truck.Flanks(BodyHalfWidth, BodyFlank);
        Back(truck);

        var deck = truck.RoofGear.At(0, BodyTop + 0.015f, 0);
        deck.At(0.42f, 0.12f, Tail).Ladder(Alloy, length: 2.9f, sections: 2);
        // The reel's height equals its radius, 0.26, so it just touches the deck.
        deck.At(-0.45f, 0.26f, -2.2f).HoseReel(Yellow, radius: 0.26f, width: 0.55f);
        deck.Box(Yellow, new(-0.45f, 0.13f, -1.15f), new(0.6f, 0.26f, 1f), bevel: 0.05f);
        truck.RoofRails(BodyHalfWidth - 0.1f, Tail + 0.2f, BodyFront - 0.15f, BodyTop);
    }

    private void Bonnet(Bodywork truck)
    {
        var cowl = Cab.Front - CabShell.NoseDepth;
        // The outline is a list of (Z, Y) points, swept across the full width: along the sill, up
        // the nose at Face, then back over the bonnet to just under the cab's belt line.
        truck.Body.Extrude(Paint, Axis.X, -HalfWidth, HalfWidth, bevel: 0.06f,
        [
            .. Shapes.Sill(cowl - 0.12f, Face, Sill, WheelRadius, Axle),
            (Face, 1.04f), (Face - 0.07f, 1.15f), (Face - 0.3f, 1.23f), (Cab.Front, Cab.Belt - 0.01f),
            (cowl - 0.12f, Cab.Belt - 0.01f),
        ]);
        truck.Body.MirroredInX(side =>
            side.Beam(White, new(0.3f, 1.228f, Face - 0.3f), new(0.3f, Cab.Belt - 0.012f, Cab.Front), 0.22f, 0.016f));
        truck.Bumper(truck.Body, Plastic, HalfWidth + 0.02f, Bumper.Z, 0.36f, 0.68f);

        var face = truck.Front(Face);
        face.Grille(0.42f, 0.7f, 1.03f, bars: 3);
        face.BothSides(side => side.HeadlampCluster(Headlamp.X + 0.02f, Headlamp.Y));
        truck.Front(Bumper.Z).NumberPlate("TRN 02", Bumper.Y, 0);
    }

    private void CabFlank(Bodywork wall)
    {
        wall.ArchRim(Axle, WheelRadius);
        wall.Decal(White, Cab.Back + 0.02f, 1.14f, 0.72f, 1.06f);
        wall.Legend(Red, "RESCUE", 0.58f, 0.89f, 0.13f);
        wall.Door(0.08f, 1.1f, 0.52f, Cab.Belt);
        wall.SideIndicator(1.36f, 1.16f);
        wall.Aluminium.BoxBetween(Deck, new(Cab.Back, Sill - 0.06f, -0.1f), new(1.14f, Sill, 0.05f));
    }

    private void BodyFlank(Bodywork wall)
    {
        wall.Shutter(-1.14f, -0.42f, 0.56f, 1.86f);
        wall.Shutter(-2.78f, -1.22f, 1.12f, 1.86f);
        // The band runs from -2.82 to -0.38, so each of the 11 columns is about 0.22 wide, close
        // to the band's height of 0.24.
        wall.Checks(Yellow, Tail + 0.08f, BodyFront - 0.08f, 1.92f, 2.16f, columns: 11);
        wall.Crest(-2.64f, 0.8f, 0.16f);
    }

    private void Back(Bodywork truck)
    {
        var wall = truck.Rear(Tail);
        wall.BothSides(side =>
        {
            side.Chevrons(0, 1.01f, 1.3f, 2.15f);
            side.TailCluster(0.85f, 0.92f);
        });
        wall.PumpPanel(-0.6f, 0.6f, 0.58f, 1.24f);
        // The panel lies within the height of the chevrons, 1.3 to 2.15, so it takes a layer of
        // its own, and the word centred on it at 1.74 the next one up.
        wall.Decal(White, -0.42f, 0.42f, 1.6f, 1.88f, layer: 3);
        wall.Legend(Red, "FIRE", 0, 1.74f, 0.17f, layer: 4);
        truck.RearStep(BodyHalfWidth, Tail, 0.5f);
        wall.NumberPlate("TRN 02", 0.37f, 0.05f);
    }
}
