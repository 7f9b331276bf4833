/*
 * Gives each kind of district its look, as shared read-only styles that Of picks by District. A
 * style starts from the property defaults, mostly grass and paving with a hedge, and states only
 * what differs. The setters are private, so other types can read a style but not vary it.
 * Streetscape takes its finishes, trees and IsRural from here while it builds its meshes.
 */
using Turnout.Content.Buildings;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Content.City;

/// <summary>What makes the streets of a district its own.</summary>
public sealed record DistrictStyle
{
    /// <summary>
    /// These finishes must stay above the styles. Static fields are set in the order they are
    /// written, and the styles and property defaults read them, so one moved below would still be
    /// unset when a style is made.
    /// </summary>
    private static readonly Finish Grass = new(Palette.Grass, Surface.Grass);
    private static readonly Finish Snow = new(Palette.Snow, Surface.Snow);
    private static readonly Finish Paving = new(Palette.Pavement, Surface.Paving);
    private static readonly Finish Gravel = new(Palette.Gravel, Surface.Asphalt);
    private static readonly Finish Concrete = new(Palette.Concrete, Surface.Concrete);
    private static readonly Finish Hedge = new(Palette.Leaf.Shaded(0.85f), Surface.Foliage);

    private static readonly DistrictStyle Centre = new()
    {
        Land = Paving.Shaded(0.94f),
        Verge = new Finish(Color.Lerp(Palette.Pavement, Palette.Brick, 0.3f), Surface.Paving),
        Shoulder = new Finish(Palette.Asphalt.Shaded(1.35f), Surface.Paving),
        Boundary = new Finish(Palette.DarkBrick, Surface.Brick),
        StreetTree = Nature.Ornamental,
        Trees = [Nature.Broadleaf, Nature.Ornamental],
        Wooded = 0.45f,
        Parked = 0.55f,
        Walkers = (3, 5),
    };

    /// <summary>
    /// Broadleaf stands twice among the four trees, which doubles its weight in an even pick.
    /// </summary>
    private static readonly DistrictStyle Housing = new()
    {
        Shoulder = new Finish(Palette.Asphalt.Shaded(1.2f), Surface.Asphalt),
        StreetTree = Nature.Broadleaf,
        AvenueTree = Nature.Poplar,
        Trees = [Nature.Broadleaf, Nature.Ornamental, Nature.Poplar, Nature.Broadleaf],
        Wooded = 0.7f,
        Parked = 0.35f,
        Walkers = (2, 3),
    };

    /// <summary>
    /// With no StreetTree, AvenueTree is null too, so Streetscape plants nothing along the street
    /// and leaves out the benches and shelters that go with those trees. The woodland still gets
    /// poplars.
    /// </summary>
    private static readonly DistrictStyle Industry = new()
    {
        Land = Gravel with { Color = Color.Lerp(Palette.Concrete, Palette.Gravel, 0.4f).Shaded(0.9f) },
        Verge = Concrete.Shaded(0.9f),
        Footway = Concrete,
        Shoulder = Concrete with { Color = Color.Lerp(Palette.Asphalt, Palette.Concrete, 0.3f) },
        Boundary = new Finish(Palette.Steel, Surface.Ribbed),
        Trees = [Nature.Poplar],
        Wooded = 0.35f,
        Parked = 0.2f,
        Walkers = (1, 2),
    };

    private static readonly DistrictStyle Park = new()
    {
        IsRural = true,
        Roadside = Grounds.Grass,
        Footway = Gravel,
        Shoulder = Gravel with { Color = Color.Lerp(Palette.Asphalt, Palette.Gravel, 0.25f) },
        StreetTree = Nature.Poplar,
        Trees = [Nature.Broadleaf, Nature.Broadleaf, Nature.Fir, Nature.Ornamental],
        Wooded = 0.75f,
        Parked = 0.08f,
        Walkers = (2, 4),
    };

    private static readonly DistrictStyle Upland = new()
    {
        IsRural = true,
        Roadside = Grounds.Snow,
        Land = Snow,
        Green = Snow,
        Kerbstone = Snow,
        Verge = Snow,
        Footway = Snow.Shaded(0.9f),
        Shoulder = new Finish(Color.Lerp(Palette.Asphalt, Palette.Snow, 0.5f), Surface.Snow),
        Boundary = new Finish(Palette.Rock, Surface.Stone),
        Trees = [Nature.SnowyFir],
        Wooded = 0.75f,
        Parked = 0.08f,
        Walkers = (1, 2),
    };

    public static Finish Asphalt => new(Palette.Asphalt, Surface.Asphalt);

    /// <summary>
    /// Makes Streetscape run the boundary along the flanks too, and leave out bins, bus shelters
    /// and post boxes.
    /// </summary>
    public bool IsRural { get; private init; }
    public Finish Land { get; private init; } = Grass;

    /// <summary>What a tyre meets beyond the kerb.</summary>
    public GroundMaterial Roadside { get; private init; } = Grounds.Paved;

    /// <summary>The middle of a roundabout.</summary>
    public Finish Green { get; private init; } = Grass;

    public Finish Kerbstone { get; private init; } = new(Palette.Pavement.Shaded(1.1f), Surface.Concrete);

    /// <summary>The strip between kerb and footway.</summary>
    public Finish Verge { get; private init; } = Grass;

    public Finish Footway { get; private init; } = Paving;
    /// <summary>
    /// Has no default, so a new style must set it, or its shoulders get an empty finish.
    /// </summary>
    public Finish Shoulder { get; private init; }

    /// <summary>The wall or hedge on the sides without a road.</summary>
    public Finish Boundary { get; private init; } = Hedge;

    public Action<MeshBuilder, int>? StreetTree { get; private init; }

    /// <summary>An avenue's outer lane runs closer to the kerb, so its trees must be slim where a truck's roof passes.</summary>
    public Action<MeshBuilder, int>? AvenueTree { get => field ?? StreetTree; private init; }
    /// <summary>
    /// Woodland picks from this list, so an entry written twice comes up more often. It must not be
    /// empty where Wooded is above zero.
    /// </summary>
    public Action<MeshBuilder, int>[] Trees { get; private init; } = [];

    /// <summary>The share of the places for a tree that have one.</summary>
    public float Wooded { get; private init; }

    /// <summary>The share of the parking places that are taken.</summary>
    public float Parked { get; private init; }

    public (int Least, int Most) Walkers { get; private init; }

    /// <summary>
    /// Hands out the same instance on each call. A district without an arm of its own falls through
    /// to Upland and comes out in snow.
    /// </summary>
    public static DistrictStyle Of(District district) => district switch
    {
        District.Centre => Centre,
        District.Housing => Housing,
        District.Industry => Industry,
        District.Park => Park,
        _ => Upland,
    };
}
