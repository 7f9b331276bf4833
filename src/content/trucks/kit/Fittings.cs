/*
 * Draws the doors, lamps, stripes, plates and ladders on a truck's outside into the mesh builders
 * that a Bodywork holds. A wall's x runs along it, y runs up and negative z points outwards, so a
 * more negative z covers what lies behind it. Flat marks stack in numbered layers, while solid
 * parts straddle the wall. The builder that takes a shape matters as much as its place, because
 * TruckMeshes turns the lamp builders into separate mesh parts that can be lit apart. Larger
 * fittings shift the wall with At and draw about the new origin.
 */
using Turnout.Platform.Graphics;
using static Turnout.Content.Trucks.Finishes;

namespace Turnout.Content.Trucks;

/// <summary>
/// What is fixed to a truck's walls. Everything here is drawn in the space of a wall (see <see cref="Bodywork"/>).
/// </summary>
internal static class Fittings
{
    /// <summary>How far one flat layer stands off the one beneath it.</summary>
    private const float Layer = 0.006f;

    extension(Bodywork wall)
    {
        /// <summary>A painted rectangle.</summary>
        public void Decal(Finish finish, float left, float right, float bottom, float top, int layer = 1) =>
            wall.Body.Panel(finish, new((left + right) / 2, (bottom + top) / 2, -layer * Layer), right - left, top - bottom);

        // Layer 2 lifts the text just clear of a decal on the default layer 1. Over a decal on a
        // higher layer, pass a higher one here too.
        public void Legend(Finish finish, string text, float x, float y, float height, int layer = 2) =>
            wall.Body.Lettering(finish, text, new(x, y, -layer * Layer), height);

        public void Shutter(float left, float right, float bottom, float top)
        {
            // The frame's front is at -0.012 and the slats lie at -0.018. Taking 0.07 off their
            // width and height leaves a border of 0.035 all round.
            wall.Aluminium.BoxBetween(Alloy, new(left, bottom, -0.012f), new(right, top, 0.02f));
            wall.Aluminium.Panel(Slats, new((left + right) / 2, (bottom + top) / 2, -0.018f), right - left - 0.07f,
                top - bottom - 0.07f);
            // The bar is inset 0.12 from both ends, so a shutter has to be wider than 0.24.
            wall.Body.BoxBetween(Plastic, new(left + 0.12f, bottom + 0.11f, -0.05f), new(right - 0.12f, bottom + 0.15f, 0));
        }

        /// <summary>The shut lines and the handle of a door or a locker.</summary>
        public void Door(float back, float front, float bottom, float top)
        {
            const float Gap = 0.014f;
            var seam = Paint.Shaded(0.35f);
            // Layer 3 carries the shut lines across any stripe on layer 1 or lettering on layer 2
            // that runs over the door.
            wall.Decal(seam, back, back + Gap, bottom, top, layer: 3);
            wall.Decal(seam, front - Gap, front, bottom, top, layer: 3);
            wall.Decal(seam, back, front, bottom, bottom + Gap, layer: 3);
            // Box takes a middle and a size, so the handle spans back + 0.08 to back + 0.26, near
            // the back edge.
            wall.Chrome.Box(Chrome, new(back + 0.17f, top - 0.13f, -0.015f), new(0.18f, 0.04f, 0.05f));
        }

        /// <summary>Two rows of alternating blocks.</summary>
        public void Checks(Finish finish, float left, float right, float bottom, float top, int columns)
        {
            float width = (right - left) / columns, height = (top - bottom) / 2;
            for (var column = 0; column < columns; column++)
            {
                // Even columns fill the lower row and odd ones the upper. The other half of the
                // blocks is not drawn, and shows whatever is beneath.
                float x = left + column * width, y = bottom + column % 2 * height;
                wall.Decal(finish, x, x + width, y, y + height);
            }
        }

        /// <summary>Warning stripes that fall away from the middle of the truck, on the right half of a wall.</summary>
        public void Chevrons(float inner, float outer, float bottom, float top)
        {
            const float Stripe = 0.22f;
            wall.Decal(Yellow, inner, outer, bottom, top);
            // Bands start one stripe below the corner where x + y is least, taking inner as 0. For
            // inner 0, outer 0.76, bottom 0.74 and top 1.2, x + y runs from 0.74 to 1.96, and the
            // red bands that show start at 0.96, 1.40 and 1.84.
            for (var rise = bottom - Stripe; rise < top + outer; rise += 2 * Stripe)
            {
                // The stripe is where x + y lies between rise and rise + Stripe.
                List<Vector2> corners = [new(inner, bottom), new(inner, top), new(outer, top), new(outer, bottom)];
                corners = Clip(Clip(corners, rise, keep: 1), rise + Stripe, keep: -1);
                // A band that misses the rectangle, or only touches a corner, leaves fewer than
                // three points and has no area to draw.
                if (corners.Count >= 3)
                    wall.Body.Polygon(Red, [.. corners.Select(corner => new Vector3(corner, -2 * Layer))]);
            }
        }

        /// <summary>The brigade's badge: a star behind a roundel.</summary>
        public void Crest(float x, float y, float radius)
        {
            // The pitch turns the builder's y axis out of the wall, so heights below act as
            // layers.
            var badge = wall.Body.At(x, y, 0).Pitched(-90);
            // The inner corners of each ray lie about 0.57 of the radius from the middle, so the
            // white disc of 0.62 covers them and only the points show.
            badge.At(0, 2 * Layer, 0).Around(8, ray => ray.Triangle(Yellow,
                new(-radius * 0.4f, 0, radius * 0.4f), new(0, 0, radius), new(radius * 0.4f, 0, radius * 0.4f)));
            badge.Disc(White, new(0, 3 * Layer, 0), radius * 0.62f);
            badge.Disc(Blue, new(0, 4 * Layer, 0), radius * 0.44f);
        }

        public void Grille(float halfWidth, float bottom, float top, int bars)
        {
            wall.Body.BoxBetween(GlossBlack, new(-halfWidth, bottom, -0.025f), new(halfWidth, top, 0.05f), bevel: 0.02f);
            // Bars are 0.1 narrower than the housing, which leaves 0.05 of black at each end.
            wall.Chrome.Row(bars, new(0, bottom + 0.08f, -0.03f), new(0, top - 0.08f, -0.03f),
                bar => bar.Box(Chrome, Vector3.Zero, new(2 * halfWidth - 0.1f, 0.035f, 0.03f)));
        }

        /// <summary>Two round lamps and an indicator in a dark housing.</summary>
        public void HeadlampCluster(float x, float y)
        {
            var at = wall.At(x, y);
            at.Body.Box(GlossBlack, new(0, 0, 0), new(0.46f, 0.22f, 0.07f), bevel: 0.02f);
            // The chrome rings have a radius of about 0.083, so these two lamps, 0.165 apart, just
            // touch. Larger lamps need new positions, and all must stay within 0.23 of the middle.
            at.RoundLamp(-0.125f, 0, 0.07f);
            at.RoundLamp(0.04f, 0, 0.07f);
            at.Indicators.Box(AmberLens, new(0.175f, 0, -0.03f), new(0.07f, 0.16f, 0.03f));
        }

        public void RoundLamp(float x, float y, float radius)
        {
            wall.Chrome.Cylinder(Chrome, new(x, y, -0.02f), radius * 1.18f, 0.05f, Axis.Z);
            // The lens is centred on the front of the chrome ring and flattened to 0.35 of its
            // radius, so half of it bulges out.
            wall.HeadLamps.Sphere(ClearLens, new(x, y, -0.045f), new Vector3(radius, radius, radius * 0.35f), sides: 10);
        }

        /// <summary>Indicator, brake lamp and reversing lamp, one above the other.</summary>
        public void TailCluster(float x, float y)
        {
            var at = wall.At(x, y, -0.04f);
            // The housing's front is at -0.015 here and the lenses reach -0.03, so they stand
            // proud of it.
            at.Body.Box(GlossBlack, new(0, 0, 0.02f), new(0.24f, 0.58f, 0.07f), bevel: 0.02f);
            at.Indicators.Box(AmberLens, new(0, 0.19f, -0.015f), new(0.18f, 0.13f, 0.03f));
            at.BrakeLamps.Box(RedLens, new(0, 0, -0.015f), new(0.18f, 0.21f, 0.03f));
            // This panel lies 0.004 in front of the brake lens, over its lower part. It goes to
            // the builder for what shines with the headlamps, so the brake lens behind it keeps
            // its own brightness.
            at.TailLamps.Panel(RedLens, new(0, -0.06f, -0.034f), 0.18f, 0.09f);
            at.ReverseLamps.Box(ClearLens, new(0, -0.19f, -0.015f), new(0.18f, 0.12f, 0.03f));
        }

        public void SideIndicator(float x, float y) =>
            wall.Indicators.Box(AmberLens, new(x, y, -0.01f), new(0.12f, 0.05f, 0.04f));

        public void NumberPlate(string text, float y, float standOff)
        {
            // Negative z is outwards, so a positive standOff moves the plate away from the wall.
            // It is centred on the wall's x = 0.
            var plate = wall.At(0, y, -standOff);
            plate.Decal(White, -0.29f, 0.29f, -0.065f, 0.065f);
            plate.Legend(Plastic, text, 0, 0, 0.075f);
        }

        /// <summary>The pump's gauges above its couplings.</summary>
        public void PumpPanel(float left, float right, float bottom, float top)
        {
            wall.Aluminium.BoxBetween(Deck, new(left, bottom, -0.02f), new(right, top, 0.02f));
            // Gauges and couplings hang from opposite edges, and with their radii they need a
            // panel at least 0.515 high to stay apart.
            float gauges = top - 0.16f, couplings = bottom + 0.19f;
            wall.Body.Row(3, new(left + 0.17f, gauges, -0.04f), new(right - 0.17f, gauges, -0.04f), gauge =>
            {
                gauge.Cylinder(Plastic, Vector3.Zero, 0.08f, 0.04f, Axis.Z);
                // The gauge's body ends 0.02 in front of its middle, so the white face at 0.024
                // and the needle at 0.03 both clear it.
                gauge.Pitched(-90).Disc(White, new(0, 0.024f, 0), 0.062f, sides: 12);
                gauge.Rolled(35).Panel(Red, new(0, 0.02f, -0.03f), 0.012f, 0.06f);
            });
            wall.Chrome.Row(2, new(left + 0.22f, couplings, -0.08f), new(right - 0.22f, couplings, -0.08f), coupling =>
            {
                coupling.Cylinder(Brass, Vector3.Zero, 0.085f, 0.14f, Axis.Z, sides: 10);
                // The bar is wider than the coupling and reaches just past its front end, so it
                // shows as a pair of lugs.
                coupling.Box(Brass, new(0, 0, -0.06f), new(0.25f, 0.035f, 0.035f));
            });
        }

        /// <summary>The black rim of a wheel arch.</summary>
        public void ArchRim(float x, float wheelRadius) => wall.Body.Extrude(Plastic, Axis.Z, -0.035f, 0.1f,
            [.. Shapes.Arch(x, wheelRadius, extra: 0.075f), .. Enumerable.Reverse(Shapes.Arch(x, wheelRadius, extra: -0.005f))]);

        public void Step(float left, float right, float y)
        {
            // A dark patch above the tread stands in for a recess, without cutting the wall.
            wall.Decal(Underside, left, right, y, y + 0.17f, layer: 2);
            wall.Aluminium.BoxBetween(Alloy, new(left, y - 0.02f, -0.06f), new(right, y + 0.02f, 0));
        }

        /// <summary>Rungs up a wall, with rails that curl over on to the roof.</summary>
        public void AccessLadder(float x, float bottom, float top)
        {
            const float StandOff = -0.11f, HalfWidth = 0.16f;
            var ladder = wall.Chrome.At(x, 0, 0);
            // Each rail leaves the wall at the bottom, stands 0.11 off it, rises past the top and
            // curls back to end at height top, 0.35 behind the wall. So top has to be the height
            // of the roof.
            ladder.MirroredInX(side => side.Tube(Chrome, 0.02f,
                new(HalfWidth, bottom, 0), new(HalfWidth, bottom + 0.06f, StandOff),
                new(HalfWidth, top + 0.16f, StandOff), new(HalfWidth, top + 0.26f, 0.06f), new(HalfWidth, top, 0.35f)));
            // The cast drops the fraction: from 1.7 to 3.05 gives 1.35 / 0.28 = 4.8, so 4 rungs. A
            // climb shorter than 0.28 gets none.
            ladder.Row((int)((top - bottom) / 0.28f), new(0, bottom + 0.16f, StandOff), new(0, top - 0.08f, StandOff),
                rung => rung.Cylinder(Chrome, Vector3.Zero, 0.016f, 2 * HalfWidth, Axis.X, sides: 6));
        }
    }

    /// <summary>Cuts a convex outline along the diagonal x + y = level, and keeps the side with the given sign.</summary>
    private static List<Vector2> Clip(List<Vector2> outline, float level, float keep)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Count];
            // Depth is positive on the side that is kept. It is not a true distance, but only its
            // sign and ratios are used.
            float depthFrom = keep * (from.X + from.Y - level), depthTo = keep * (to.X + to.Y - level);
            // A corner exactly on the line is kept here, and its product of 0 below adds no second
            // copy.
            if (depthFrom >= 0)
                kept.Add(from);
            // The edge crosses the line, so the crossing point joins the outline in its proper
            // order. Depths of 0.3 and -0.1 put it 0.3 / 0.4 = 0.75 of the way along.
            if (depthFrom * depthTo < 0)
                kept.Add(Vector2.Lerp(from, to, depthFrom / (depthFrom - depthTo)));
        }

        return kept;
    }
}
