/*
 * Adds a humped bridge to a junction whose T lies at ground level. The Ramp course is the one
 * source of its shape: the drawing, the colliders, the inner lanes and the straight-on arrows
 * derive from it, so a change to it moves them together. LayBridgedLanes runs within the base
 * constructor, before the ground lanes are connected.
 */
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;
using static Turnout.Content.City.RoadProfile;

namespace Turnout.Content.City;

/// <summary>An avenue whose inner lanes climb over a T junction, while the outer ones meet the side street underneath.</summary>
public sealed class Overpass(string name)
    : Junction(name, lights: false, bridged: true, new(180, Avenue), new(90, Street), new(0, Avenue))
{
    private const float Crest = 5.8f;
    private const float Foot = 53;
    private const float HalfWidth = 4.9f;
    private const float DeckLane = 1.8f;
    private const float DeckThickness = 0.5f;
    private const float ParapetHeight = 0.9f;
    private const float ParapetThickness = 0.35f;
    private const int Sections = 22;

    // The sections between these two are a span; the others stand on the ground.
    private const int FirstOfSpan = 8;
    /// <summary>
    /// 22 - 1 - 8 = 13, so sections 8 to 13 form the span, with eight on the ground at either end.
    /// </summary>
    private const int LastOfSpan = Sections - 1 - FirstOfSpan;

    // The parapets begin a little way up, which leaves room to change lanes at the foot.
    private const int FirstOfParapet = 2;

    /// <summary>
    /// One full cosine wave, level at both feet and at the crest: height 0 at share 0, 2.9 at 0.25
    /// (z = -26.5) and 5.8 at 0.5.
    /// </summary>
    private static readonly Course Ramp =
        Course.Trace(Sections, share => new Vector3(0, Crest * (1 - Maths.Cos(360 * share)) / 2, Foot * (2 * share - 1)));

    public override RZCell MakeCell(CellKit kit)
    {
        var (near, branch, far) = (Arms[0], Arms[1], Arms[2]);
        // Straight on, the arrows follow the ramp and not Route, which knows only the lanes on the
        // ground.
        return new RZOverpassIntersection
        {
            ArrowRightOff = Arrow(kit, near, branch),
            ArrowRightOn = Arrow(kit, branch, far),
            ArrowLeftOff = Arrow(kit, far, branch),
            ArrowLeftOn = Arrow(kit, branch, near),
            ArrowStraightR = RouteArrow.Add(kit.Frame, (this, near), () => InnerLane(Ramp)),
            ArrowStraightL = RouteArrow.Add(kit.Frame, (this, far), () => InnerLane(Ramp.Reversed())),
        };
    }

    public override void DrawStructures(MeshBuilder mesh, DistrictStyle style)
    {
        Finish concrete = new(Palette.Concrete, Surface.Concrete), paint = new(Palette.Marking, Surface.Marking);
        Ramp.Band(mesh, DistrictStyle.Asphalt, -HalfWidth, HalfWidth, RoadLevel + 0.03f);
        foreach (var half in (Course[])[Ramp, Ramp.Reversed()])
        {
            half.Band(mesh, paint, 0.11f, 0.29f, RoadLevel + 0.05f);
            half.Band(mesh, paint, HalfWidth - 0.7f, HalfWidth - 0.55f, RoadLevel + 0.05f);
            // Keeps points 2 to 20 of 23, the same stretch that the parapet colliders cover.
            var parapet = new Course(half.Points[FirstOfParapet..^FirstOfParapet]).Shifted(HalfWidth);
            parapet.Wall(mesh, Palette.Trim, ParapetThickness, RoadLevel - 0.2f, ParapetHeight);
            parapet.Start.In(mesh).Block(Palette.SafetyYellow, new Vector3(0, -0.8f, -0.3f), new Vector3(0.6f, 1.9f, 0.6f));
        }

        for (int i = 1; i < Sections - 1; i++)
            mesh.Loft(concrete, CrossCut(i, i), CrossCut(i + 1, i));
    }

    public override void AddStructureColliders(SceneObject ground, SceneObject obstacles)
    {
        for (int i = 0; i < Sections; i++)
        {
            // A hull is convex, so the hump needs one for each section.
            ground.Add(new HullCollider { Points = [.. CrossCut(i, i), .. CrossCut(i + 1, i)] });
            if (i is < FirstOfParapet or >= Sections - FirstOfParapet)
                continue;

            foreach (float side in (float[])[-HalfWidth, HalfWidth])
                obstacles.Add(new HullCollider { Points = [.. ParapetCut(i, side), .. ParapetCut(i + 1, side)] });
        }
    }

    protected override void LayBridgedLanes()
    {
        foreach (var (from, to, half) in new[] { (Arms[0], Arms[2], Ramp), (Arms[2], Arms[0], Ramp.Reversed()) })
        {
            var course = InnerLane(half);
            // Course distances start at the foot, 53 from the centre, so this trims the lane to
            // begin at Entry and end at Exit.
            course = course.Between(Foot - LaneNetwork.Entry, course.Length - (Foot - LaneNetwork.Exit));
            var chain = Lanes.Lay(course, from.Profile, lane: 0, closest: 12);
            // 1.8 to the centre line and 4.9 - 1.8 = 3.1 to the deck's edge; the first point keeps
            // the reach it already has.
            foreach (var point in chain.Skip(1))
                point.Reach = (DeckLane, HalfWidth - DeckLane);
            Lanes.Enter(from, chain[0]);
            Lanes.Leave(to, chain[^1]);
        }
    }

    private static Course InnerLane(Course ramp) => ramp.Shifted(DeckLane);

    /// <summary>
    /// The joint gives the place and the section the underside, so both ends of a section are cut
    /// alike: joint 8 reaches down to -1 as the end of section 7 but is 0.5 thick as the start of
    /// section 8.
    /// </summary>
    private static Vector3[] CrossCut(int joint, int section)
    {
        var top = Ramp.Points[joint] + Vector3.Up * RoadLevel;
        float bottom = section is >= FirstOfSpan and <= LastOfSpan ? top.Y - DeckThickness : -1;
        return MeshBuilder.Section(Axis.Z, top.Z, (-HalfWidth, bottom), (-HalfWidth, top.Y),
            (HalfWidth, top.Y), (HalfWidth, bottom));
    }

    private static Vector3[] ParapetCut(int joint, float x)
    {
        var foot = Ramp.Points[joint];
        float left = x - ParapetThickness / 2, right = x + ParapetThickness / 2, low = foot.Y + RoadLevel, high = foot.Y + 2;
        return MeshBuilder.Section(Axis.Z, foot.Z, (left, low), (left, high), (right, high), (right, low));
    }
}
