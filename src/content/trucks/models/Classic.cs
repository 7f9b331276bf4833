/*
 * Describes one truck design: its measurements, and the drawing of its bodywork into the builders
 * it is given. Draw lays down frame, cab and locker body first, then calls a method for each
 * region to add the bonnet, wings, flanks, back and hose bed. Positions are in the truck's space,
 * with z forwards and y up, until Flanks, Front or Rear hands over a wall, whose x then runs along
 * that wall. Many numbers are tied to one another by eye, so moving one part often means moving
 * its neighbours.
 */
using Turnout.Platform.Graphics;
using static Turnout.Content.Trucks.Finishes;

namespace Turnout.Content.Trucks;

/// <summary>An old hand: a long bonnet between swept wings, an open hose bed, brass and a wooden ladder.</summary>
internal sealed class Classic : TruckDesign
{
    private const float Axle = 2.2f, HalfWidth = 1.16f, Face = 3f, BodyFront = -0.55f, BodyTop = 1.85f, Sill = 0.6f;

    public override CabShape Cab { get; } = new(
        HalfWidth: 1.02f, Back: -0.38f, Front: 1.32f, Sill, Belt: 1.8f, Eaves: 2.48f, Rake: 0.14f)
    {
        Tumble = 0.1f,
        Roof = new Finish(Palette.Cream, Surface.Gloss),
    };

    public override Chassis Chassis => Chassis.Classic;
    public override Vector3 Bumper => new(0, 0.64f, 3.3f);
    public override Vector3 Headlamp => new(0.78f, 1.42f, 2.9f);
    public override Vector3 RearBeacon => new(HalfWidth - 0.3f, BodyTop + 0.07f, Tail + 0.1f);
    public override float Tail => -3.7f;

    public override void Draw(Bodywork truck)
    {
        truck.Frame(Chassis, Tail + 0.2f, Face - 0.1f);
        // No axle is passed, because the front one at 2.2 lies ahead of the cab's front at 1.32.
        // The wings cover those wheels instead.
        truck.Cab(Cab, WheelRadius);
        truck.LockerBody(HalfWidth, Tail, BodyFront, Sill, BodyTop, WheelRadius, -Axle);
        Bonnet(truck);
        truck.BothSides(Wing);
        truck.Flanks(Cab.HalfWidth, CabFlank);
        truck.Flanks(HalfWidth, BodyFlank);
        Back(truck);
        HoseBed(truck);
    }

    private void Bonnet(Bodywork truck)
    {
        truck.FlatNose(Cab, Cab.Front + 0.04f);
        // Every section has the same number of points in the same order, so a loft can join them
        // one to one. The corners have a radius of 0.3, so halfWidth must not fall below that.
        static Vector3[] Section(float z, float halfWidth, float top) => MeshBuilder.Section(Axis.Z, z,
        [
            (halfWidth, 0.72f), .. Outlines.Arc(halfWidth - 0.3f, top - 0.3f, 0.3f, 0, 90, steps: 4),
            .. Outlines.Arc(0.3f - halfWidth, top - 0.3f, 0.3f, 90, 180, steps: 4), (-halfWidth, 0.72f),
        ]);
        truck.Body.Loft(Paint, Section(Cab.Front - 0.05f, 0.78f, 1.79f), Section(Face - 0.12f, 0.52f, 1.68f));
        // The chrome starts 0.02 behind the end of the painted bonnet and is slightly larger, so
        // it hides the joint.
        truck.Chrome.Loft(Chrome, Section(Face - 0.14f, 0.54f, 1.7f), Section(Face - 0.03f, 0.53f, 1.69f),
            Section(Face, 0.49f, 1.65f));
        // The dark core comes 0.01 in front of the chrome's end and is 0.05 smaller at the sides
        // and top, which leaves a bright rim around it.
        truck.Body.Loft(Underside, Section(Face - 0.02f, 0.44f, 1.6f), Section(Face + 0.01f, 0.44f, 1.6f));
        // The bars reach up to 1.54, and the outer corners of the end ones only just fit under the
        // core's rounded top, about 1.542 there.
        truck.Chrome.Row(7, new(-0.3f, 1.14f, Face + 0.02f), new(0.3f, 1.14f, Face + 0.02f),
            bar => bar.Box(Chrome, Vector3.Zero, new(0.035f, 0.8f, 0.03f)));
        truck.Chrome.Beam(Chrome, new(0, 1.79f, Cab.Front), new(0, 1.685f, Face - 0.12f), 0.04f, 0.03f);
        truck.Chrome.Sphere(Brass, new(0, 1.74f, Face - 0.1f), 0.055f, sides: 8);

        truck.Bumper(truck.Chrome, Chrome, HalfWidth, Bumper.Z, 0.54f, 0.74f);
        truck.Front(Bumper.Z).NumberPlate("TRN 03", Bumper.Y, 0);
    }

    private void Wing(Bodywork side)
    {
        // The outline goes up and over the wheel along the larger arc, then returns along the
        // smaller one in the opposite direction, so it never crosses itself and leaves a wing 0.15
        // thick.
        side.Body.SmoothUpTo(50).Extrude(Paint, Axis.X, 0.5f, HalfWidth + 0.03f, bevel: 0.05f,
        [
            (1f, Sill), (1.3f, 0.78f), .. Outlines.Arc(Axle, WheelRadius, 0.82f, 150, 12, steps: 9),
            .. Outlines.Arc(Axle, WheelRadius, 0.67f, 14, 178, steps: 9),
        ]);
        // The running board's top is level with the sill and with the foot of the wing, so the
        // three meet.
        side.Aluminium.BoxBetween(Deck, new(0.8f, Sill - 0.07f, BodyFront), new(HalfWidth + 0.03f, Sill, 1.5f), bevel: 0.015f);
        // The lamp's bowl opens at Headlamp with a radius of 0.17, which fits the chrome ring of
        // the lamp below: 0.145 * 1.18 = 0.171.
        side.Chrome.At(Headlamp).Along(Axis.Z).Smooth.Lathe(Chrome, 12, (0, -0.3f), (0.11f, -0.22f),
            (0.165f, -0.08f), (0.17f, 0));
        // The stalk's top is at 1.32, inside the bowl, whose underside is at about 1.27 there.
        side.Chrome.Cylinder(Chrome, Headlamp - new Vector3(0, 0.25f, 0.12f), 0.03f, 0.3f, sides: 6);
        side.Front(Headlamp.Z).RoundLamp(Headlamp.X, Headlamp.Y, 0.145f);
        side.Indicators.Sphere(AmberLens, new(1.03f, 1.39f, 2.35f), new Vector3(0.05f, 0.05f, 0.09f), sides: 8);
    }

    private void CabFlank(Bodywork wall)
    {
        // On a flank, x is the truck's z, so the stripe starts just in front of the cab's back.
        wall.Decal(Yellow, Cab.Back + 0.02f, 1.14f, 1.55f, 1.58f);
        wall.Door(-0.08f, 0.94f, 0.72f, Cab.Belt);
        wall.Crest(0.45f, 1.2f, 0.23f);
    }

    private void BodyFlank(Bodywork wall)
    {
        // The panel and the locker door keep to either side of the rear wheel at -2.2, about 0.8
        // from its axle.
        wall.PumpPanel(-1.42f, -0.66f, 0.72f, 1.42f);
        wall.Door(-3.6f, -3f, 0.72f, 1.4f);
        wall.Decal(Yellow, Tail + 0.08f, BodyFront - 0.08f, 1.47f, 1.5f);
        wall.Legend(Yellow, "FIRE BRIGADE", -2.12f, 1.65f, 0.15f);
    }

    private void Back(Bodywork truck)
    {
        var wall = truck.Rear(Tail);
        wall.BothSides(side =>
        {
            side.Chevrons(0, 0.76f, 0.74f, 1.2f);
            side.TailCluster(0.95f, 1.05f);
            // The rail ends 0.1 inside the tail at height 2.42, level with the top of the rear
            // hoop in HoseBed, which stands at the same depth.
            side.Chrome.Tube(Brass, 0.022f, new(1.05f, 1.45f, 0), new(1.05f, 1.5f, -0.12f), new(1.05f, 2.3f, -0.12f),
                new(1.05f, 2.42f, 0.1f));
        });
        wall.Shutter(-0.76f, 0.76f, 1.26f, 1.74f);
        truck.RearStep(HalfWidth, Tail, 0.64f);
        wall.NumberPlate("TRN 03", 0.51f, 0.05f);
    }

    private void HoseBed(Bodywork truck)
    {
        const float Gantry = 2.42f;
        var deck = truck.RoofGear.At(0, BodyTop, 0);
        // The reel's middle is 0.45 above the deck and its radius 0.44, so it just clears it.
        deck.At(-0.2f, 0.45f, -1.1f).HoseReel(Canvas, radius: 0.44f, width: 1.1f);
        deck.Row(7, new(-0.78f, 0.1f, -2.6f), new(0.78f, 0.1f, -2.6f),
            fold => fold.Box(Canvas, Vector3.Zero, new(0.22f, 0.2f, 1.75f), bevel: 0.06f));
        // The front hoop at -1.65 passes between the folded hose, which ends at -1.725, and the
        // reel, which starts at -1.54.
        truck.Chrome.Row(2, new(0, 0, Tail + 0.1f), new(0, 0, -1.65f), hoop => hoop.Tube(Brass, 0.025f,
            new(-1.05f, BodyTop, 0), new(-1.05f, Gantry - 0.1f, 0), new(-0.95f, Gantry, 0), new(0.95f, Gantry, 0),
            new(1.05f, Gantry - 0.1f, 0), new(1.05f, BodyTop, 0)));
        truck.RoofGear.At(0.7f, Gantry + 0.1f, Tail - 0.3f).Ladder(Wood, length: 3.5f, sections: 2);
    }
}
