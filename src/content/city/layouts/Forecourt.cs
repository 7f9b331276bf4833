using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>A straight street with a paved yard on its right, open to the road over a dropped kerb.</summary>
public abstract class Forecourt : ThroughRoad
{
    protected const float YardLevel = 0.015f;
    protected static readonly float Frontage = RoadProfile.Street.Frontage;
    protected static readonly Finish Paint = new(Palette.Marking, Surface.Marking);

    private const float TurnRadius = 9;

    private readonly float _width;
    private readonly float _depth;

    /// <param name="depth">How far the paving reaches behind the pavement.</param>
    /// <param name="reach">How far behind the pavement the ground is kept clear of plots.</param>
    protected Forecourt(string name, float width, float depth, float reach) : base(name)
    {
        (_width, _depth) = (width, depth);
        Reserved.Add(new Footprint(new Spot(RoadProfile.Street.Kerb, 0, 90), width, Pavement + reach));
    }

    /// <summary>The arm by which a driver has the yard on the right.</summary>
    protected Arm Near => Arms[0];

    protected Arm Far => Arms[1];

    public override void DrawStructures(MeshBuilder mesh, DistrictStyle style)
    {
        var concrete = new Finish(Palette.Concrete, Surface.Concrete);
        var kerb = new Course(new Vector3(RoadProfile.Street.Kerb, 0, -_width / 2),
            new Vector3(RoadProfile.Street.Kerb, 0, _width / 2));
        kerb.Shifted(-0.9f, RoadLevel).Span(mesh, concrete, kerb.Shifted(0, YardLevel));
        kerb.Band(mesh, concrete, 0, Pavement + _depth, YardLevel);
    }

    /// <summary>An arrow from an arm into the yard, by the way in that lies so far along the street.</summary>
    protected SceneObject ArrowIn(CellKit kit, Arm from, float at) => RouteArrow.Add(kit.Frame, (this, "in", from), () =>
        OverKerb(Course.Corner(from.Inbound(44, from.Profile.Lanes[0]), new Spot(Frontage + 9, at, 90), TurnRadius)));

    protected SceneObject ArrowOut(CellKit kit, Arm to, float at) => ArrowOut(kit, to, new Spot(Frontage + 4, at, 270), TurnRadius);

    /// <summary>An arrow from a place in the yard out to an arm, turning no tighter than the radius.</summary>
    protected SceneObject ArrowOut(CellKit kit, Arm to, Spot from, float radius) => RouteArrow.Add(kit.Frame, (this, "out", to),
        () => OverKerb(Course.Corner(from, to.Outbound(36, to.Profile.Lanes[0]), radius)));

    // Arrows lie on the road; one that runs into the yard floats at the yard's height all the way.
    private static Course OverKerb(Course course) => course.Shifted(0, YardLevel - RoadLevel);
}
