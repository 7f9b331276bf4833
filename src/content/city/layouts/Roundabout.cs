/*
 * Builds a ring road as a closed loop of lane points, three to an arm, and hangs the entries and
 * exits of the four arms on it. The constructor makes the whole ring first, then goes round the
 * arms and adds lanes, right of way, kerbs and markings. The drawing and the colliders share the
 * radii of island and basin, so a change to either moves both what is seen and what is hit.
 */
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Content.City;

/// <summary>Four streets round an island with a fountain. Traffic on the ring goes first.</summary>
public sealed class Roundabout : RoadLayout
{
    private const float IslandRadius = 9.5f;
    private const float BasinRadius = 4.5f;
    private const float RingLimit = 22;

    /// <summary>
    /// A long truck that comes round the ring too fast runs wide onto the outer pavement, so its lamps and trees stand at
    /// its back, clear of the footway too.
    /// </summary>
    private const float RingSetback = 3.7f;

    private static readonly RoadProfile Street = RoadProfile.Street;
    private static readonly Circle Kerb = new(Radius: 20, Street.Kerb, Fillet: 8);
    /// <summary>
    /// The carriageway lies between the island at 9.5 and the kerb at 20, so a lane at 14.5 runs
    /// close to its middle.
    /// </summary>
    private static readonly Circle Lane = new(Radius: 14.5f, Street.Lanes[0], Fillet: 12);

    /// <summary>
    /// The arms stand in falling order of yaw, which is the way the ring runs, since OnRing heads
    /// its points at yaw - 90. The link to the arm before and the kerb to the next arm both rely on
    /// this order.
    /// </summary>
    public Roundabout(string name) : base(name, new(270, Street), new(180, Street), new(90, Street), new(0, Street))
    {
        // The array matters: OnRing adds a lane point whenever it runs, so a lazy query would add
        // the ring again at each reading. The points must all exist before the loop, because the
        // first arm links back to the last one.
        var ring =
            Arms.Select(arm => (Off: OnRing(arm.Yaw + Lane.Mouth), Past: OnRing(arm.Yaw), On: OnRing(arm.Yaw - Lane.Mouth)))
            .ToArray();
        for (int i = 0; i < Arms.Length; i++)
        {
            var (arm, (off, past, on)) = (Arms[i], ring[i]);
            var before = ring[(i + Arms.Length - 1) % Arms.Length].On;
            before.Next.Add(off);
            off.Next.Add(past);
            past.Next.Add(on);

            var giveWay =
                Lanes.Add(arm.Inbound(Lane.Throat, Lane.Offset), Street, 0, RingLimit, LeadIn(arm, 0, Lane.Throat + 14));
            // An entry merges at this arm's On point, so it waits for the three points that lead
            // up to it: On of the arm before, then Off and Past of this one.
            giveWay.YieldsTo.AddRange([before, off, past]);
            Midway(Lane.SwingIn(arm), giveWay).Next.Add(on);

            var leaving = Midway(Lane.SwingOut(arm), off);
            leaving.Turn = TurnDirection.Right;
            leaving.Next.Add(LeadOut(arm, 0, Lane.Throat));

            Kerbs.Add(Kerb.Round(arm, Border, NextArm(i), Border));
            Mark(arm.CentreLine(Kerb.Throat + 1), Street, mayOvertake: false);
            MarkGiveWay(arm);
        }

        Stripes.Add(new Stripe(Course.Arc(Vector3.Zero, IslandRadius + 0.8f, 0, 360)));
    }

    protected override float[] FurnitureStations => [34, 16];

    protected override float FurnitureSetback(float station) => station < Kerb.Throat ? RingSetback : FurnitureLine;

    // The cell turns its arrows to the side of entry itself. Unturned, they start from the south.
    public override RZCell MakeCell(CellKit kit) => new RZRoundabout
    {
        Arrows = [.. Arms.Select((_, i) => RouteArrow.Add(kit.Root, (this, i), () => Lane.Round(Arms[0], 40, NextArm(i), 32)))],
    };

    public override void DrawStructures(MeshBuilder mesh, DistrictStyle style)
    {
        Finish stone = new(Palette.Stone, Surface.Stone), water = new(Palette.Water, Surface.Water);
        mesh.Lathe(style.Kerbstone, 32, (IslandRadius, RoadLevel), (IslandRadius - 0.1f, 0.02f), (IslandRadius - 0.5f, 0.02f));
        mesh.Disc(style.Green, Vector3.Zero, IslandRadius - 0.4f, 32);
        // The inner wall goes down to 0.4 and the water lies at 0.5, reaching 0.1 into the stone,
        // so no gap shows at its edge.
        mesh.Lathe(stone, 16, (BasinRadius, 0), (BasinRadius, 0.7f), (BasinRadius - 0.5f, 0.7f), (BasinRadius - 0.5f, 0.4f));
        mesh.Disc(water, Vector3.Up * 0.5f, BasinRadius - 0.4f);
        mesh.Lathe(stone, 12, (1, 0.4f), (0.5f, 1), (0.45f, 1.9f), (2.1f, 2.5f), (2.1f, 2.7f), (1.9f, 2.7f), (1.9f, 2.55f));
        mesh.Disc(water, Vector3.Up * 2.62f, 1.95f, 12);
        mesh.Lathe(new Finish(Palette.Verdigris, Surface.Metal), 8, (0.4f, 2.6f), (0.2f, 3.6f), (0.9f, 4),
            (0.2f, 4.2f), (0, 5.4f));
        mesh.Around(12, bed => bed.Faceted.Sphere(
            new Finish(Palette.Blossom, Surface.Foliage), new Vector3(0, 0.1f, 6.6f), new Vector3(1.5f, 0.5f, 0.8f), sides: 6));
    }

    public override void AddStructureColliders(SceneObject ground, SceneObject obstacles)
    {
        // The island is ground, level with the land, while the basin is an obstacle whose hull
        // stands 2 high round a rim of 0.7.
        ground.Add(Drum(IslandRadius, 0));
        obstacles.Add(Drum(BasinRadius, 2));
    }

    /// <summary>
    /// The arc stops at 350 degrees so that the first rim point does not come twice; the hull
    /// closes the gap by itself.
    /// </summary>
    private static HullCollider Drum(float radius, float top) => new()
    {
        Points = [.. Course.Arc(Vector3.Zero, radius, 0, 350).Points.SelectMany(rim => new[] { rim.WithY(-1), rim.WithY(top) })],
    };

    /// <summary>
    /// Ring points are made with no point before them, because a loop has no first one; the
    /// constructor links them.
    /// </summary>
    private LanePoint OnRing(float yaw) => Crossing(new Spot(Spot.Towards(yaw) * Lane.Radius, yaw - 90), null);

    private LanePoint Midway(Course swing, LanePoint after) => Crossing(swing.SpotAt(swing.Length / 2), after);

    private LanePoint Crossing(Spot spot, LanePoint? after)
    {
        var point = Lanes.Add(spot, RingLimit, after);
        (point.InJunction, point.Reach) = (true, (4, 5));
        return point;
    }

    private void MarkGiveWay(Arm arm)
    {
        GiveWaySigns.Add(arm.Inbound(Kerb.Throat, Street.Kerb + FurnitureLine));
        // Six dashes, from 1.5 to 21.5 degrees, each 2.4 long with gaps of 1.6. They lie on the
        // side of lower yaw, where this arm's traffic enters.
        for (float degrees = 1.5f; degrees < 24; degrees += 4)
            Stripes.Add(
                new Stripe(Course.Arc(Vector3.Zero, Kerb.Radius + 0.6f, arm.Yaw - degrees, arm.Yaw - degrees - 2.4f), 0.45f));
    }
}
