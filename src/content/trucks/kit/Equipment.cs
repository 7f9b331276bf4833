/*
 * Draws the larger pieces that are set on or under a truck. Those that extend Bodywork take the
 * truck's own measures and pick a builder for each material, except Bumper, whose caller passes
 * the builder. Those that extend MeshBuilder draw about the origin in one builder, so the caller
 * places them first, with At or the like. Heights and offsets within a piece are chosen so that
 * its parts touch, and moving one means moving its neighbours.
 */
using Turnout.Platform.Graphics;
using static Turnout.Content.Trucks.Finishes;

namespace Turnout.Content.Trucks;

/// <summary>The larger pieces that several trucks share.</summary>
internal static class Equipment
{
    extension(Bodywork truck)
    {
        /// <summary>The frame rails and axles, and a dark core so that nobody sees daylight through the wheel arches.</summary>
        public void Frame(Chassis chassis, float back, float front)
        {
            var (wheelRadius, halfTrack, axles) = (chassis.WheelRadius, chassis.Track / 2, chassis.AxlePositions);
            // Keeps the core inside the wheels: a track of 2 gives a half-width of 0.58.
            var halfCore = halfTrack - 0.42f;
            truck.Body.BoxBetween(Underside, new(-halfCore, wheelRadius - 0.08f, back),
                new(halfCore, 2 * wheelRadius + 0.14f, front));
            foreach (var axle in axles)
                truck.Body.Cylinder(Underside, new(0, wheelRadius, axle), 0.09f, 2 * halfTrack, Axis.X, sides: 6);

            // The smallest z is the rearmost axle, and the flap hangs 0.13 behind its tyre. Min
            // throws on an empty list, so a chassis needs at least one axle.
            var flap = new Vector3(halfTrack, wheelRadius * 0.8f, axles.Min() - wheelRadius - 0.13f);
            truck.Body.MirroredInX(side => side.Box(Rubber, flap, new(0.4f, wheelRadius * 0.8f, 0.02f)));
        }

        /// <summary>A full-width body with arches over the given axles and a chequer-plate roof.</summary>
        public void LockerBody(
            float halfWidth, float back, float front, float sill, float top, float wheelRadius, params float[] axles)
        {
            const float Chamfer = 0.07f;
            // The outline follows the sill from back to front, then climbs the front and returns
            // over the roof, with the corners cut by Chamfer. Points in another order would cross.
            truck.Body.Extrude(Paint, Axis.X, -halfWidth, halfWidth, bevel: 0.045f,
            [
                .. Shapes.Sill(back, front, sill, wheelRadius, axles),
                (front, top - Chamfer), (front - Chamfer, top), (back + Chamfer, top), (back, top - Chamfer),
            ]);
            // Sunk 0.02 into the roof and 0.015 above it, and kept 0.16 from the edges to clear
            // the chamfer.
            truck.Aluminium.BoxBetween(Deck, new(0.16f - halfWidth, top - 0.02f, back + 0.16f),
                new(halfWidth - 0.16f, top + 0.015f, front - 0.16f));
            truck.Flanks(halfWidth, wall => Array.ForEach(axles, axle => wall.ArchRim(axle, wheelRadius)));
        }

        public void Bumper(MeshBuilder mesh, Finish finish, float halfWidth, float front, float bottom, float top)
        {
            const float Depth = 0.5f, Bevel = 0.04f, Radius = 0.22f;
            Vector3[] Section(float y, float inset) => Shapes.Prow(y, halfWidth - inset, front - Depth, front - inset, Radius);
            // Only the lowest and highest sections are drawn in, which bevels both edges. From 0.4
            // to 0.7 they lie at 0.4, 0.44, 0.66 and 0.7; a height under 0.08 would put the middle
            // two out of order.
            mesh.Loft(finish, Section(bottom, Bevel), Section(bottom + Bevel, 0), Section(top - Bevel, 0), Section(top, Bevel));
        }

        public void RearStep(float halfWidth, float z, float y)
        {
            truck.Aluminium.Box(Deck, new(0, y, z - 0.04f), new(2 * halfWidth - 0.1f, 0.1f, 0.3f), bevel: 0.02f);
            // Its top, at y - 0.05, meets the underside of the step.
            truck.Body.Box(Plastic, new(0, y - 0.13f, z), new(2 * halfWidth - 0.3f, 0.16f, 0.1f));
        }

        /// <summary>A low rail along both edges of a roof.</summary>
        public void RoofRails(float halfWidth, float back, float front, float y)
        {
            const float Height = 0.17f;
            truck.Chrome.MirroredInX(side =>
            {
                var rail = side.At(halfWidth, y, 0);
                rail.Tube(Chrome, 0.02f, new(0, 0, back), new(0, Height, back + 0.1f), new(0, Height, front - 0.1f),
                    new(0, 0, front));
                // Posts at a quarter, half and three quarters of the length; centred at half
                // height, they reach from the roof to the rail.
                rail.Row(3, new(0, Height / 2, float.Lerp(back, front, 0.25f)),
                    new(0, Height / 2, float.Lerp(back, front, 0.75f)),
                    post => post.Cylinder(Chrome, Vector3.Zero, 0.015f, Height, sides: 5));
            });
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>An extension ladder that lies along +z from the origin, its sections stacked.</summary>
        public void Ladder(Finish finish, float length, int sections)
        {
            for (var section = 0; section < sections; section++)
            {
                // Each section is narrower, higher and shorter at both ends than the one below.
                // The second has a half-width of 0.235 and starts at 0.14. From the ninth on the
                // half-width would be negative.
                var (halfWidth, start) = (0.27f - 0.035f * section, 0.14f * section);
                var level = mesh.At(0, 0.05f + 0.085f * section, 0);
                level.MirroredInX(side =>
                    side.BoxBetween(finish, new(halfWidth, -0.04f, start), new(halfWidth + 0.04f, 0.04f, length - start)));
                // The count comes from the full length, so shorter sections have closer rungs: a
                // length of 5 gives 16, about 0.307 apart in the first section and 0.288 in the
                // second.
                level.Row((int)(length / 0.3f), new(0, 0, 0.2f + start), new(0, 0, length - 0.2f - start),
                    rung => rung.Box(finish, Vector3.Zero, new(2 * halfWidth, 0.03f, 0.035f)));
            }

            // The rests touch the lowest rails from beneath and reach 0.11 below the origin, so
            // the ladder must be placed that much above its support.
            mesh.Row(2, new(0, -0.05f, length * 0.18f), new(0, -0.05f, length * 0.75f),
                rest => rest.Box(Plastic, Vector3.Zero, new(0.7f, 0.12f, 0.08f)));
        }

        /// <summary>A drum of hose on an axle along x, about the origin.</summary>
        public void HoseReel(Finish hose, float radius, float width)
        {
            const float Turn = 0.075f;
            var drum = mesh.Along(Axis.X);
            // Whole turns only: a width of 0.5 gives 6. The width must be at least Turn, since no
            // turns would divide zero by zero below.
            var turns = (int)(width / Turn);
            // Two points for each turn and one to finish, alternately in a groove and on a crest
            // 0.03 higher, make the ridges of wound hose.
            drum.Smooth.Lathe(hose, 14, [.. Enumerable.Range(0, 2 * turns + 1)
                .Select(i => (radius * 0.8f - (i % 2 == 0 ? 0.03f : 0), width * (i / (2f * turns) - 0.5f)))]);
            mesh.MirroredInX(side =>
            {
                side.Cylinder(Red, new(width / 2, 0, 0), radius, 0.03f, Axis.X, sides: 16);
                side.Cylinder(Alloy, new(width / 2 + 0.03f, 0, 0), radius * 0.25f, 0.06f, Axis.X, sides: 8);
                // A triangular stand whose feet lie one radius below the axle, level with the rim
                // of the discs.
                side.Extrude(Plastic, Axis.X, width / 2 + 0.02f, width / 2 + 0.045f,
                    (-radius * 0.6f, -radius), (0, 0.05f), (radius * 0.6f, -radius));
            });
        }

        /// <summary>A stiff suction hose along +z, with a coupling at each end.</summary>
        public void SuctionHose(float length)
        {
            mesh.Cylinder(Rubber, new(0, 0.08f, length / 2), 0.075f, length, Axis.Z, sides: 8);
            // The couplings are centred on the ends, so the whole is 0.14 longer than the length
            // given.
            mesh.Row(2, new(0, 0.08f, 0), new(0, 0.08f, length),
                end => end.Cylinder(Yellow, Vector3.Zero, 0.095f, 0.14f, Axis.Z, sides: 8));
        }

        /// <summary>A water cannon that stands on the origin and points along +z.</summary>
        public void Monitor()
        {
            mesh.Lathe(Red, 10, (0.17f, 0), (0.17f, 0.05f), (0.09f, 0.09f), (0.08f, 0.26f), (0, 0.26f));
            mesh.Sphere(Red, new(0, 0.28f, 0), 0.115f, sides: 10);
            // The barrel is drawn upright and tipped 78 degrees towards +z, which leaves it 12
            // above level. Its mouth, 0.72 along, comes to about z 0.7 and y 0.43.
            var barrel = mesh.At(0, 0.28f, 0).Pitched(78);
            barrel.Lathe(Alloy, 10, (0.06f, 0), (0.055f, 0.5f), (0.04f, 0.62f));
            // The last point lies 0.02 back from the rim, which hollows the nozzle's mouth.
            barrel.Lathe(Plastic, 10, (0, 0.55f), (0.07f, 0.55f), (0.08f, 0.72f), (0, 0.7f));
        }
    }
}
