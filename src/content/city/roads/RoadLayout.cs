using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Content.City;

/// <summary>
/// The roads of one kind of cell, described once, in one orientation. Surface, paint, colliders, lanes, route arrows,
/// footpaths and plots are all derived from its courses, so they cannot disagree.
/// </summary>
public abstract partial class RoadLayout(string name, params Arm[] arms)
{
    protected const float Border = Arm.Border;
    protected const float Pavement = RoadProfile.PavementWidth;
    protected const float RoadLevel = RoadProfile.RoadLevel;

    public string Name => name;

    /// <summary>In the order of right turns: a driver who comes in by one arm has the next one on the right.</summary>
    public Arm[] Arms => arms;

    public LaneNetwork Lanes { get; } = new();

    /// <summary>Each runs from one arm to the next with the land on its right, as a driver passes it.</summary>
    public List<Course> Kerbs { get; } = [];

    public List<Stripe> Stripes { get; } = [];

    /// <summary>The middles of the pedestrian crossings, each from the kerb of the incoming half to the other.</summary>
    public List<Course> Zebras { get; } = [];

    /// <summary>Edge lines, each with its shoulder of the given width on the right.</summary>
    public List<(Course Edge, float Width)> Shoulders { get; } = [];

    /// <summary>Each faces the way of the traffic that it speaks to.</summary>
    public List<Spot> GiveWaySigns { get; } = [];

    /// <summary>Empty unless the layout has traffic lights.</summary>
    public List<Approach> Signals { get; } = [];

    /// <summary>What the map places in every cell of this layout.</summary>
    public List<Fixture> Fixtures { get; } = [];

    /// <summary>What the cell's destination slot leads to.</summary>
    public virtual RZDestinationType Destination => RZDestinationType.RZDestination1;

    /// <summary>The stretches of kerb that people can walk along from end to end.</summary>
    public virtual IEnumerable<Course> Pavements => Kerbs;

    /// <summary>Lamps that burn day and night.</summary>
    public virtual IEnumerable<Vector3> CeilingLamps => [];

    /// <summary>The edges without a road, where the cell ends for good.</summary>
    public virtual IEnumerable<Course> Boundaries => Quarters
        .Where(yaw => !Array.Exists(Arms, arm => arm.Yaw == yaw))
        .Select(yaw => new Spot(Vector3.Zero, yaw).Moved(0, Border - 0.5f))
        .Select(middle => new Course(middle.Moved(-Border, 0).Position, middle.Moved(Border, 0).Position));

    /// <summary>The edges with a road, but for the road itself.</summary>
    public IEnumerable<Course> Flanks =>
        from arm in Arms
        from side in (float[])[-1, 1]
        let near = arm.Outbound(Border - 0.5f, side * (arm.Profile.Frontage + 2)).Position
        where !IsReserved(near, margin: 0)
        select new Course(near, arm.Outbound(Border - 0.5f, side * (Border - 1)).Position);

    public Vector3[] Carriageway => [.. Enumerable.Reverse(Kerbs.SelectMany(kerb => kerb.Shifted(0, RoadLevel).Points))];

    protected static float[] Quarters { get; } = [0, 90, 180, 270];

    /// <summary>The outlines of all that lies more than the given distance behind the kerbs.</summary>
    public virtual IEnumerable<Vector3[]> Land(float behindKerb)
    {
        for (int i = 0; i < Arms.Length; i++)
        {
            var outline = Kerbs[i].Shifted(behindKerb).Points.ToList();
            float from = NextArm(i).Yaw, sweep = Maths.Wrap(Arms[i].Yaw - from - 1, 360);
            for (float corner = 45; corner < sweep; corner += 90)
                outline.Add(Spot.Towards(from + corner) * Border * MathF.Sqrt(2));
            yield return [.. outline];
        }
    }

    /// <summary>Makes the cell's component, with the route arrows that its kind needs.</summary>
    public virtual RZCell MakeCell(CellKit kit) => new();

    /// <summary>Draws whatever the layout has beyond roads and land.</summary>
    public virtual void DrawStructures(MeshBuilder mesh, DistrictStyle style) { }

    /// <param name="ground">Takes what can be driven on.</param>
    /// <param name="obstacles">Takes what cannot.</param>
    public virtual void AddStructureColliders(SceneObject ground, SceneObject obstacles) { }

    /// <param name="land">What lies beyond the kerbs.</param>
    public void AddGroundColliders(SceneObject ground, GroundMaterial land)
    {
        // The paved slab reaches a centimetre into each neighbour: the rounding of two cells' places leaves a hairline
        // between their slabs otherwise, and a wheel's or a car's ray straight down it would find no ground.
        const float Thickness = 2, Overlap = 0.01f;
        ground.Add(new BoxCollider
        {
            Center = Vector3.Up * (RoadLevel - Thickness / 2),
            Size = new(2 * (Border + Overlap), Thickness, 2 * (Border + Overlap)),
            Material = Grounds.Paved,
        });
        if (Arms.Length > 0)
            ground.Add(new MeshCollider { Mesh = Lazily.Make(this, LandCollider), Material = land });
    }

    public override string ToString() => Name;

    protected Arm NextArm(int index) => Arms[(index + 1) % Arms.Length];

    /// <summary>Paints the centre line, lane lines, edge lines and shoulders of a stretch of road.</summary>
    protected void Mark(Course centre, RoadProfile profile, bool mayOvertake = true)
    {
        const float DoubleLineGap = 0.2f;
        if (profile.Lanes.Length == 1)
            Stripes.Add(new Stripe(centre, Dashed: mayOvertake));

        foreach (var half in (Course[])[centre, centre.Reversed()])
        {
            Shoulders.Add((half.Shifted(profile.Edge), profile.Kerb - profile.Edge));
            if (profile.Lanes.Length == 1)
                continue;

            Stripes.Add(new Stripe(half.Shifted(DoubleLineGap)));
            Stripes.Add(new Stripe(half.Shifted(profile.Lanes.Average()), Dashed: true));
        }
    }

    /// <summary>Lays a lane from the arm's entry straight in, and gives its last point.</summary>
    protected LanePoint LeadIn(Arm arm, int lane, float until)
    {
        var chain = LayStraight(arm, lane, arm.Inbound, LaneNetwork.Entry, until);
        Lanes.Enter(arm, chain[0]);
        return chain[^1];
    }

    /// <summary>Lays a lane straight out to the arm's exit, and gives its first point.</summary>
    protected LanePoint LeadOut(Arm arm, int lane, float from)
    {
        var chain = LayStraight(arm, lane, arm.Outbound, from, LaneNetwork.Exit);
        Lanes.Leave(arm, chain[^1]);
        return chain[0];
    }

    private List<LanePoint> LayStraight(Arm arm, int lane, Func<float, float, Spot> half, float from, float to)
    {
        float middle = arm.Profile.Lanes[lane];
        return Lanes.Lay(new Course(half(from, middle).Position, half(to, middle).Position), arm.Profile, lane);
    }

    private CollisionMesh LandCollider()
    {
        var land = MeshBuilder.Build(mesh =>
        {
            foreach (var outline in Land(behindKerb: 0))
                mesh.Polygon(default, outline);
        });
        return new CollisionMesh([.. land.Vertices.ToArray().Select(vertex => vertex.Position)], land.Indices);
    }
}
