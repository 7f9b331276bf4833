/*
 * Draws the cab's shell into the builders of a Bodywork. Cab makes the right wall, windows, door
 * mirror and furniture once and has BothSides mirror them, then adds the parts that span the full
 * width: windscreen, back wall, roof and fascia. The side walls stop NoseDepth behind the
 * windscreen's foot, and FlatNose starts from that same plane, so the two meet. Window edges come
 * from OnScreen and OnSide in CabShape, which keeps glass, posts and walls together when a measure
 * changes.
 */
using Turnout.Platform.Graphics;
using static Turnout.Content.Trucks.Finishes;

namespace Turnout.Content.Trucks;

/// <summary>A hollow cab with windows to look through, from either side, and the furniture that shows from the street.</summary>
internal static class CabShell
{
    /// <summary>How far behind the windscreen's foot the side walls end and the truck's own nose takes over.</summary>
    public const float NoseDepth = 0.34f;

    /// <summary>
    /// CabInterior sizes the driver's reflecting glass by this too, so housing and picture stay
    /// alike.
    /// </summary>
    public static readonly Vector2 MirrorSize = new(0.2f, 0.38f);

    private const float Wall = 0.09f;
    private const float RearPillar = 0.28f;

    extension(Bodywork truck)
    {
        public void Cab(CabShape cab, float wheelRadius, params float[] axles)
        {
            truck.BothSides(side =>
            {
                // The outline is in z and y. The sill runs from back to front with its arches, and
                // the two last points return along the belt to close it.
                side.Body.Extrude(Paint, Axis.X, cab.HalfWidth - Wall, cab.HalfWidth, bevel: 0.015f,
                [
                    .. Shapes.Sill(cab.Back, cab.Front - NoseDepth, cab.Sill, wheelRadius, axles),
                    (cab.Front - NoseDepth, cab.Belt), (cab.Back, cab.Belt),
                ]);
                Windows(side, cab);
                DoorMirror(side.Body, cab);
                Furniture(side.Cabin, cab);
            });
            // Flanks mirrors by itself, so this stands outside the block above; inside it the rims
            // would be drawn twice over.
            truck.Flanks(cab.HalfWidth, wall => Array.ForEach(axles, axle => wall.ArchRim(axle, wheelRadius)));
            // One pane spans both halves, so it is drawn once. Its corners run clockwise as seen
            // from the street, which makes it face outwards.
            truck.Glass.Quad(Pane, cab.OnScreen(1, 0), cab.OnScreen(1, 1), cab.OnScreen(-1, 1), cab.OnScreen(-1, 0));
            BackWall(truck.Body, cab);
            Roof(truck.Body, cab);
            Fascia(truck.Cabin, cab);
        }

        /// <summary>The blunt nose of a cab that sits over its engine. Its face lies at <paramref name="face"/>.</summary>
        public void FlatNose(CabShape cab, float face)
        {
            Vector3[] Section(float y, float front) => Shapes.Prow(y, cab.HalfWidth, cab.Front - NoseDepth, front, radius: 0.2f);
            // The face rises straight to 0.2 below the belt, draws back 0.03, and ends at
            // cab.Front, where the windscreen begins.
            truck.Body.Loft(Paint, Section(cab.Sill, face), Section(cab.Belt - 0.2f, face),
                Section(cab.Belt - 0.06f, face - 0.03f), Section(cab.Belt, cab.Front));
        }
    }

    private static void Windows(Bodywork side, CabShape cab)
    {
        var foot = cab.OnScreen(1, 0) - new Vector3(0, 0.03f, 0.04f);
        // Subtracting -0.03 raises the head, as the foot was lowered, so the post runs on into
        // roof and wall and leaves no gap.
        var head = cab.OnScreen(1, 1) - new Vector3(0, -0.03f, 0.04f);
        side.Body.Tube(Paint, 8, 0.052f, foot, head);
        Pillar(side.Body, Paint, cab, cab.Back, cab.Back + RearPillar);
        if (cab.Pillar is { } z)
            Pillar(side.Body, GlossBlack, cab, z - 0.08f, z + 0.08f);

        // The glass runs unbroken from the back to the windscreen post. The pillars enclose its
        // plane, so it needs no cutting at them.
        side.Glass.Quad(Pane, cab.OnSide(cab.Back, 0), cab.OnSide(cab.Back, 1), cab.OnSide(head.Z, 1), cab.OnSide(foot.Z, 0));
        side.Body.Beam(Rubber, cab.OnSide(cab.Back + RearPillar, 0), cab.OnSide(foot.Z, 0), 0.05f, 0.04f);
        side.Body.Beam(Rubber, cab.OnScreen(0, 0), cab.OnScreen(1, 0), 0.05f, 0.05f);
    }

    private static void Pillar(MeshBuilder mesh, Finish finish, CabShape cab, float back, float front)
    {
        // Negative inwards means outwards: the pillar stands 0.025 outside the glass and reaches
        // 0.05 inside it.
        const float Proud = -0.025f;
        Vector3[] Section(float up) =>
        [
            cab.OnSide(back, up, Proud), cab.OnSide(front, up, Proud), cab.OnSide(front, up, 0.05f), cab.OnSide(back, up, 0.05f),
        ];
        // Starting at -0.02 carries the pillar a little below the belt and into the wall; with
        // windows 0.8 high that is 0.016.
        mesh.Loft(finish, Section(-0.02f), Section(1));
    }

    private static void BackWall(MeshBuilder mesh, CabShape cab)
    {
        // The same x as OnSide gives at the belt and at the eaves, so the wall's edge leans with
        // the windows.
        float low = cab.HalfWidth - 0.04f, high = cab.RoofHalfWidth - 0.04f;
        mesh.Extrude(Paint, Axis.Z, cab.Back - 0.01f, cab.Back + Wall,
            (low, cab.Sill), (low, cab.Belt), (high, cab.Eaves), (-high, cab.Eaves), (-low, cab.Belt), (-low, cab.Sill));
        mesh.BoxBetween(Lining, new(0.05f - high, cab.Floor, cab.Back + Wall),
            new(high - 0.05f, cab.Eaves, cab.Back + Wall + 0.02f));
        mesh.BoxBetween(Underside, new(Wall - cab.HalfWidth, cab.Floor - 0.04f, cab.Back),
            new(cab.HalfWidth - Wall, cab.Floor, cab.Front - NoseDepth));
    }

    private static void Roof(MeshBuilder mesh, CabShape cab)
    {
        Vector3[] Section(float rise, float inset) =>
            Shapes.Slab(cab.Eaves + rise, cab.RoofHalfWidth - inset, cab.Back - 0.02f + inset, cab.RoofFront - inset,
                radius: 0.16f);
        // The inset grows with the height, which rounds the roof off towards its top. The first
        // section lies 0.02 below the eaves, to overlap the window posts.
        mesh.SmoothUpTo(50).Loft(cab.Roof, Section(-0.02f, 0), Section(0.07f, 0.005f), Section(0.135f, 0.06f),
            Section(CabShape.RoofThickness, 0.2f));

        var halfWidth = cab.RoofHalfWidth - 0.05f;
        mesh.BoxBetween(Lining, new(-halfWidth, cab.Eaves - 0.035f, cab.Back + 0.05f),
            new(halfWidth, cab.Eaves, cab.RoofFront - 0.05f));
    }

    /// <summary>
    /// The outline is z and y from the windscreen's foot at belt height. The console, vents and
    /// clipboard in CabInterior are placed to suit it and do not move with it.
    /// </summary>
    private static void Fascia(MeshBuilder mesh, CabShape cab) =>
        mesh.At(0, cab.Belt, cab.Front).Extrude(Dashboard, Axis.X, 0.1f - cab.HalfWidth, cab.HalfWidth - 0.1f, bevel: 0.02f,
            (-0.09f, 0.02f), (-0.4f, 0.03f), (-0.5f, -0.02f), (-0.54f, -0.26f), (-0.38f, -0.6f), (-0.09f, -0.6f));

    private static void Furniture(MeshBuilder side, CabShape cab)
    {
        var lining = cab.HalfWidth - Wall;
        side.BoxBetween(Dashboard, new(lining - 0.04f, cab.Floor, cab.Back + Wall),
            new(lining + 0.02f, cab.Belt + 0.006f, cab.Front - NoseDepth));

        // DriverX is negative on a cab wider than 1.24, so its negation is the right seat; the
        // mirror image gives the driver's.
        var seat = side.At(-cab.DriverX, cab.Floor, cab.Eye.Z);
        seat.Box(Seat, new(0, 0.2f, 0.1f), new(0.52f, 0.2f, 0.5f), bevel: 0.05f);
        seat.Box(Seat, new(0, 0.56f, -0.2f), new(0.5f, 0.66f, 0.12f), bevel: 0.05f);
        seat.Box(Seat, new(0, 1f, -0.23f), new(0.26f, 0.18f, 0.09f), bevel: 0.03f);
    }

    private static void DoorMirror(MeshBuilder side, CabShape cab)
    {
        var housing = cab.Mirror + new Vector3(0, 0, 0.045f);
        side.Box(Plastic, housing, new(MirrorSize.X + 0.04f, MirrorSize.Y + 0.04f, 0.08f), bevel: 0.02f);
        // The housing's rear face lies 0.005 ahead of the mirror point, so at 0.002 the chrome
        // shows just behind it.
        side.Panel(Chrome, cab.Mirror + new Vector3(0, 0, 0.002f), MirrorSize.X, MirrorSize.Y);
        side.Tube(Plastic, 0.016f, housing, housing with { Y = cab.Belt - 0.02f },
            new(cab.HalfWidth - 0.02f, cab.Belt - 0.1f, housing.Z));
    }
}
