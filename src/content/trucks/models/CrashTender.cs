/*
 * Describes one truck design: its measurements, and the drawing of its bodywork into the builders
 * it is given. Draw lays down frame, cab and locker body, then Nose, Flank, Back and Roof add the
 * detail of each region. The nose is lofted to meet the cab's belt line, and its fittings depend
 * on the upright face in the middle of that loft. Along the flanks a black band divides low
 * equipment from high, and the other fittings are placed to leave it clear.
 */
using static Turnout.Content.Trucks.Finishes;

namespace Turnout.Content.Trucks;

/// <summary>An airfield giant: a wedge of a nose, a glasshouse of a cab, six tall wheels and two cannons.</summary>
internal sealed class CrashTender : TruckDesign
{
    private const float HalfWidth = 1.4f, Face = 4.42f, Sill = 0.68f, BodyFront = 1.42f, BodyTop = 3.05f, FrontAxle = 2.4f;
    private static readonly float[] RearAxles = [-1.55f, -3.25f];

    public override CabShape Cab { get; } = new(HalfWidth, Back: 1.5f, Front: 4.2f, Sill, Belt: 2.12f, Eaves: 3f, Rake: 0.62f)
    {
        Tumble = 0.2f,
        Pillar = 2.6f,
    };

    public override Chassis Chassis => Chassis.Airport;
    public override Vector3 Bumper => new(0, 1.02f, 4.52f);
    public override Vector3 Headlamp => new(0.9f, 1.45f, Face);
    public override Vector3 RearBeacon => new(HalfWidth - 0.16f, BodyTop + 0.07f, Tail + 0.14f);
    public override float Tail => -4.42f;

    public override void Draw(Bodywork truck)
    {
        truck.Frame(Chassis, Tail + 0.2f, 3.6f);
        // The front axle at 2.4 lies beneath the cab, between 1.5 and 4.2, so it goes to the cab,
        // while the two rear axles go to the locker body.
        truck.Cab(Cab, WheelRadius, FrontAxle);
        truck.LockerBody(HalfWidth, Tail, BodyFront, Sill, BodyTop, WheelRadius, RearAxles);
        Nose(truck);
        truck.Flanks(HalfWidth, Flank);
        Back(truck);
        Roof(truck);
    }

    private void Nose(Bodywork truck)
    {
        Vector3[] Section(float y, float front) => Shapes.Prow(y, HalfWidth, Cab.Front - CabShell.NoseDepth, front, radius: 0.2f);
        // The front leans out from the sill, stands upright at Face from 1.15 to 1.75, then slopes
        // back to the cab's own belt and front, so that the two surfaces meet.
        truck.Body.Loft(Paint, Section(Sill, 4.08f), Section(1.15f, Face), Section(1.75f, Face), Section(Cab.Belt, Cab.Front));
        truck.Bumper(truck.Body, Plastic, HalfWidth + 0.02f, Bumper.Z, 0.86f, 1.2f);
        truck.Body.At(0, 1.18f, Bumper.Z - 0.1f).Scaled(0.7f).Monitor();

        var face = truck.Front(Face);
        // The band has to stay on the flat part of the nose: within 1.15 to 1.75 in height, and
        // within 1.2 of the middle, where the rounded corners begin.
        face.Decal(GlossBlack, -1.19f, 1.19f, 1.26f, 1.68f);
        face.BothSides(side => side.HeadlampCluster(Headlamp.X, Headlamp.Y));
        truck.Front(Bumper.Z).NumberPlate("TRN 05", Bumper.Y, 0);
    }

    private void Flank(Bodywork wall)
    {
        // Two pieces, because the cab ends at 1.5 and the body begins at 1.42, with a gap between
        // them.
        wall.Decal(GlossBlack, Cab.Back + 0.02f, 4.02f, 1.62f, 1.84f);
        wall.Decal(GlossBlack, Tail + 0.06f, BodyFront - 0.06f, 1.62f, 1.84f);
        wall.Legend(White, "AIRPORT FIRE SERVICE", -1.5f, 1.73f, 0.13f);
        wall.Door(2.66f, 3.84f, 1.58f, Cab.Belt);
        wall.Step(3.36f, 3.8f, 0.8f);
        wall.Step(3.36f, 3.8f, 1.2f);
        wall.SideIndicator(1.75f, 1.98f);

        // The lower row stops at 1.54, under the band, and the upper shutters start at 1.92, above
        // it.
        wall.PumpPanel(-0.56f, 0.3f, 0.8f, 1.54f);
        wall.Shutter(0.38f, 1.3f, 0.8f, 1.54f);
        wall.Shutter(0.1f, 1.3f, 1.92f, 2.86f);
        wall.Shutter(-1.2f, 0.02f, 1.92f, 2.86f);
        wall.Legend(GlossBlack, "05", -2.15f, 2.4f, 0.62f);
        wall.Body.Row(6, new(-3.7f, 2.05f, 0), new(-3.7f, 2.75f, 0),
            louvre => louvre.Box(Plastic, Vector3.Zero, new(1.05f, 0.08f, 0.05f)));
    }

    private void Back(Bodywork truck)
    {
        var wall = truck.Rear(Tail);
        wall.BothSides(side =>
        {
            side.Chevrons(0, 1.34f, 0.82f, 1.8f);
            // The housing stands in front of the chevrons, so it can overlap them.
            side.TailCluster(1.14f, 1.25f);
            side.BrakeLamps.Box(RedLens, new(1.08f, 2.85f, -0.01f), new(0.3f, 0.08f, 0.04f));
        });
        wall.Grille(0.72f, 1.92f, 2.85f, bars: 7);
        // Ladder and crest are drawn outside BothSides, since each belongs to one side only. The
        // ladder's top is BodyTop, where its rails come down on the roof.
        wall.AccessLadder(-1.04f, 1.7f, BodyTop);
        wall.Crest(1.04f, 2.3f, 0.22f);
        truck.RearStep(HalfWidth, Tail, 0.74f);
        wall.NumberPlate("TRN 05", 0.61f, 0.05f);
    }

    private void Roof(Bodywork truck)
    {
        var deck = truck.RoofGear.At(0, BodyTop + 0.015f, 0);
        deck.At(0, 0, 0.85f).Scaled(1.7f).Monitor();
        deck.At(0.8f, 0.12f, Tail + 0.3f).Ladder(Alloy, length: 4.2f, sections: 2);
        deck.Row(2, new(-0.3f, 0.05f, -1.6f), new(-0.3f, 0.05f, -0.5f),
            hatch => hatch.Cylinder(Alloy, Vector3.Zero, 0.34f, 0.1f, sides: 14));
        // Its middle is half its height above the deck, so the box rests on it, as the hatches do.
        deck.Box(Plastic, new(-0.25f, 0.09f, -3.3f), new(1.1f, 0.18f, 1.3f), bevel: 0.05f);
        truck.RoofRails(HalfWidth - 0.1f, Tail + 0.5f, BodyFront - 0.15f, BodyTop);
    }
}
