/*
 * Builds the street of one layout in one district as three meshes, all in the constructor. The
 * layout says where things go, the style what they look like. Building Standing and Uprights also
 * fills Posts, through Plant and DrawUprights. The passes share one random source, so their order,
 * and the number of draws in each, decides where covers lie and which trees grow.
 */
using Turnout.Content.Buildings;
using Turnout.Platform.Graphics;
using static Turnout.Content.City.RoadProfile;

namespace Turnout.Content.City;

/// <summary>The meshes of one layout in one district, shared by all its orientations: everything but the plots.</summary>
public sealed class Streetscape
{
    public const float BoundaryThickness = 1;

    private const float BoundaryHeight = 2.6f;
    private const float KerbWidth = 0.3f;
    /// <summary>
    /// Measured from the kerb line, not from the kerbstone: the verge runs from 0.3 to 1.6, so it
    /// is 1.3 wide.
    /// </summary>
    private const float VergeWidth = 1.6f;
    private const float DashPeriod = 9;
    private const float DashLength = 4;
    /// <summary>
    /// Shoulders lie 0.01 over the road and paint 0.02, so that no two layers share a height and
    /// flicker.
    /// </summary>
    private const float PaintLevel = RoadLevel + 0.02f;
    private const float BenchLine = PavementWidth - 0.8f;

    // Enough for the depth buffer to tell the layers of a cover apart at the far end of the fog.
    private const float IronStep = 0.008f;

    private static readonly Finish Paint = new(Palette.Marking, Surface.Marking);
    private static readonly Finish IronFrame = new(Color.Lerp(Palette.Asphalt, Palette.Steel, 0.45f), Surface.Marking);
    private static readonly Finish IronPlate = new(Palette.Asphalt.Shaded(0.86f), Surface.Marking);

    private readonly RoadLayout _layout;
    private readonly DistrictStyle _style;
    private readonly RandomSource _random;

    public Streetscape(RoadLayout layout, District district)
    {
        (_layout, _style) = (layout, DistrictStyle.Of(district));
        // The seed depends only on layout and district, so a street comes out the same each time.
        // A name of 8 letters in the district numbered 2 gives 10; a longer name reshuffles the
        // covers and trees.
        _random = new RandomSource(layout.Name.Length + (int)district);
        // Takes the first random numbers, one for each kerb. Built after Standing, it would change
        // the trees as well as the covers.
        Ground = MeshBuilder.Build(mesh =>
        {
            DrawSurfaces(mesh);
            DrawPaint(mesh);
        });
        Standing = MeshBuilder.Build(mesh =>
        {
            layout.DrawStructures(mesh, _style);
            foreach (var boundary in Boundaries)
                boundary.Wall(mesh, _style.Boundary, BoundaryThickness, 0, BoundaryHeight);
            DrawFurniture(mesh);
            DrawWoodland(mesh);
        });
        Uprights = MeshBuilder.Build(DrawUprights);
    }

    /// <summary>What lies flat and casts no shadow.</summary>
    public Mesh Ground { get; }

    public Mesh Standing { get; }

    /// <summary>Lamp posts and sign posts, which stand where a camera that swings round a corner passes.</summary>
    public Mesh Uprights { get; }

    /// <summary>
    /// Open country has no houses to hide a neighbour that is still to come, so its hedges run all the way round.
    /// </summary>
    public IEnumerable<Course> Boundaries => _style.IsRural ? _layout.Boundaries.Concat(_layout.Flanks) : _layout.Boundaries;

    /// <summary>Lamp posts and trunks.</summary>
    public List<Bounds> Posts { get; } = [];

    private void DrawSurfaces(MeshBuilder mesh)
    {
        mesh.Polygon(DistrictStyle.Asphalt, _layout.Carriageway);
        // The land starts where the footway band ends, so the two meet without a gap.
        foreach (var outline in _layout.Land(behindKerb: PavementWidth))
            mesh.Polygon(_style.Land, outline);

        foreach (var kerb in _layout.Kerbs)
        {
            // The kerb's face, leaning out 0.03 at its foot. Kerbs run with the road on their left
            // and the pavement on their right, so negative offsets lie on the road.
            kerb.Shifted(-0.03f, RoadLevel).Span(mesh, _style.Kerbstone.Shaded(0.85f), kerb);
            kerb.Band(mesh, _style.Kerbstone, 0, KerbWidth);
            kerb.Band(mesh, _style.Verge, KerbWidth, VergeWidth);
            kerb.Band(mesh, _style.Footway, VergeWidth, PavementWidth);
        }
    }

    private void DrawPaint(MeshBuilder mesh)
    {
        foreach (var (edge, width) in _layout.Shoulders)
        {
            edge.Band(mesh, _style.Shoulder, 0, width, RoadLevel + 0.01f);
            DrawStripe(mesh, new Stripe(edge, Width: 0.14f));
        }

        foreach (var stripe in _layout.Stripes)
            DrawStripe(mesh, stripe);

        foreach (var kerb in _layout.Kerbs)
        {
            // Grate and cover hang on one random spot 12 to 20 along the kerb. The grate reaches
            // from 0.08 to 0.62 out into the road, just clear of the kerb's foot.
            var gutter = kerb.SpotAt(_random.Range(12f, 20f)).Moved(0, 0, PaintLevel).In(mesh);
            DrawGrate(gutter.At(-0.35f, 0, 0));
            DrawCover(gutter.At(-4, 0, -5));
        }
    }

    // Cast iron lies flush with the road. Its frame and ribs catch the light, or a dark plate reads as a hole.
    private static void DrawGrate(MeshBuilder mesh)
    {
        mesh.Floor(IronFrame, -0.27f, -0.47f, 0.27f, 0.47f);
        mesh.Floor(IronPlate, -0.2f, -0.4f, 0.2f, 0.4f, IronStep);
        // Five ribs, from -0.3 to 0.3. The limit lies half a step beyond the last one, so that
        // rounding in the sum cannot drop it.
        for (float z = -0.3f; z < 0.35f; z += 0.15f)
            mesh.Floor(IronFrame, -0.2f, z - 0.025f, 0.2f, z + 0.025f, 2 * IronStep);
    }

    private static void DrawCover(MeshBuilder mesh)
    {
        const float Radius = 0.5f, Rim = 0.07f, Rib = 0.03f;
        mesh.Disc(IronFrame, Vector3.Zero, Radius, sides: 16);
        mesh.Disc(IronPlate, Vector3.Up * IronStep, Radius - Rim, sides: 16);
        foreach (float across in (float[])[-0.22f, 0, 0.22f])
        {
            // Half the chord of the plate at this rib, less 0.04 to keep the rib's corners inside
            // the circle: 0.39 in the middle, about 0.33 at 0.22 to the side.
            float half = MathF.Sqrt(MathF.Pow(Radius - Rim, 2) - across * across) - 0.04f;
            mesh.Floor(IronFrame, across - Rib, -half, across + Rib, half, 2 * IronStep);
        }
    }

    private static void DrawStripe(MeshBuilder mesh, Stripe stripe)
    {
        var (course, width, dashed) = stripe;
        if (!dashed)
        {
            course.Band(mesh, Paint, -width / 2, width / 2, PaintLevel);
            return;
        }

        // Fits a whole number of dashes by stretching the period. A course of 40 gets 4 dashes, 10
        // apart, with middles at 5, 15, 25 and 35. That leaves 3 bare at each end, half a gap, so
        // equal stripes laid end to end keep their rhythm.
        int dashes = Math.Max(Maths.RoundToInt(course.Length / DashPeriod), 1);
        for (int dash = 0; dash < dashes; dash++)
        {
            float middle = (dash + 0.5f) * course.Length / dashes;
            course.Between(middle - DashLength / 2, middle + DashLength / 2).Band(mesh, Paint, -width / 2, width / 2, PaintLevel);
        }
    }

    private void DrawUprights(MeshBuilder mesh)
    {
        foreach (var lamp in _layout.Lamps)
        {
            Props.StreetLamp(lamp.In(mesh));
            AddPost(lamp.Position, 0.25f);
        }

        // Signs get no entry in Posts, unlike the lamps above.
        foreach (var sign in _layout.GiveWaySigns)
            DrawGiveWaySign(sign.In(mesh));
    }

    private void DrawFurniture(MeshBuilder mesh)
    {
        if (!_style.IsRural)
        {
            foreach (var lamp in _layout.Lamps)
                Props.Bin(lamp.Moved(0.9f, 0).In(mesh));
        }

        // A single avenue arm is enough to give the whole layout the avenue's tree.
        var onAvenue = _layout.Arms.Any(arm => arm.Profile == Avenue);
        // A style without a tree ends here, so nothing from UnderTree is placed either.
        if ((onAvenue ? _style.AvenueTree : _style.StreetTree) is not { } tree)
            return;

        foreach (var (index, spot) in _layout.StreetTrees.Index())
        {
            Plant(mesh, spot.Moved(0, 0.1f).Position, tree);

            // Only a street's pavement has the room behind its footway.
            if (_layout.Arms.All(arm => arm.Profile == Street))
                UnderTree(index)?.Invoke(spot.Moved(0, BenchLine - RoadLayout.FurnitureLine).In(mesh));
        }
    }

    /// <summary>
    /// Goes by the tree's place in the layout's list. Benches appear in the country too; tree 1 has
    /// a shelter only on the straight layout and nothing elsewhere.
    /// </summary>
    private Action<MeshBuilder>? UnderTree(int index) => (index, _style.IsRural) switch
    {
        (1, false) when _layout == Layouts.Straight => Props.BusShelter,
        (4, false) => Props.PostBox,
        (0 or 3 or 6, _) => Props.Bench,
        _ => null,
    };

    private static void DrawGiveWaySign(MeshBuilder mesh)
    {
        const float Height = 2.7f;
        mesh.Block(Palette.Steel, Vector3.Zero, new Vector3(0.09f, Height, 0.09f));
        // Set towards -z, the side that faces the street. The white triangle lies 0.02 in front of
        // the red plate, or the plate would hide it.
        var plate = mesh.At(0, Height, -0.06f);
        plate.Extrude(Palette.Wine, Axis.Z, -0.02f, 0.02f, (-0.62f, 0.36f), (0.62f, 0.36f), (0, -0.72f));
        plate.Triangle(Palette.Trim, new(-0.38f, 0.22f, -0.04f), new(0.38f, 0.22f, -0.04f), new(0, -0.44f, -0.04f));
    }

    private void DrawWoodland(MeshBuilder mesh)
    {
        foreach (var place in _layout.Woodland)
        {
            // An empty place uses up one draw, a planted one also those for the kind and for
            // Plant, so a change to Wooded alters the places after it too.
            if (_random.Chance(_style.Wooded))
                Plant(mesh, place, _random.Pick(_style.Trees));
        }
    }

    private void Plant(MeshBuilder mesh, Vector3 place, Action<MeshBuilder, int> tree)
    {
        tree(mesh.At(place), _random.Range(0, int.MaxValue));
        AddPost(place, 0.5f);
    }

    /// <summary>
    /// The box is centred 2 up and 4 high, so it starts at the foot.
    /// </summary>
    private void AddPost(Vector3 foot, float width) =>
        Posts.Add(Bounds.Around(foot + Vector3.Up * 2, new Vector3(width, 4, width)));
}
