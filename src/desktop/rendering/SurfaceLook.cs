using Turnout.Platform.Graphics;

namespace Turnout.Desktop;

/// <summary>
/// The numbers by which one formula in the shader draws every kind of surface. A software rasteriser runs all branches of a
/// shader for every pixel, so a branch for each kind would cost many times as much.
/// </summary>
internal sealed record SurfaceLook
{
    /// <summary>The size in metres of one brick, tile, slab or board.</summary>
    public Vector2 Cell { get; init; } = Vector2.One;

    /// <summary>How far each row is shifted against the one below, in cells.</summary>
    public float Stagger { get; init; }

    /// <summary>How much darker a cell is at its top, where the next one overlaps it.</summary>
    public float Overlap { get; init; }

    /// <summary>The width in metres of the upright and of the level joints.</summary>
    public Vector2 Joint { get; init; }

    /// <summary>How much lighter the joints are; darker below 0.</summary>
    public float JointShade { get; init; }

    /// <summary>How much the cells differ in shade.</summary>
    public float Variety { get; init; }

    /// <summary>The strength of soft stains, and their width in metres.</summary>
    public (float Strength, float Size) Mottle { get; init; } = (0, 1.5f);

    public float Gloss { get; init; }
    public float Metal { get; init; }

    /// <summary>How far the mottling tilts the face; it also sets the mottling adrift.</summary>
    public float Ripple { get; init; }

    /// <summary>How well snow settles.</summary>
    public float Snow { get; init; } = 1;

    /// <summary>The kind that patterns.glsl draws, or 0.</summary>
    public int Window { get; init; }

    /// <summary>Four rows for each kind of surface, as lit.vert.glsl reads them.</summary>
    public static Vector4[] Table() => [.. Enum.GetValues<Surface>().SelectMany(surface => Of(surface).Rows())];

    private static SurfaceLook Of(Surface surface) => surface switch
    {
        Surface.Plaster => new() { Mottle = (0.05f, 1.6f) },
        Surface.Brick => Coursed(0.44f, 0.17f, joint: 0.022f, shade: 0.2f) with { Variety = 0.14f, Mottle = (0.07f, 1.4f) },
        Surface.Stone => Coursed(0.95f, 0.45f, joint: 0.03f, shade: -0.2f) with { Variety = 0.11f, Mottle = (0.06f, 0.8f) },
        Surface.Concrete => Coursed(3, 3, joint: 0.03f, shade: -0.14f) with
        {
            Stagger = 0,
            Variety = 0.04f,
            Mottle = (0.07f, 1.7f),
        },
        Surface.Screed => Of(Surface.Concrete) with { Snow = 0 },
        Surface.RoofTile => Coursed(0.32f, 0.38f, joint: 0.03f, shade: -0.2f) with
        {
            Overlap = 0.2f,
            Variety = 0.13f,
            Mottle = (0.09f, 1.8f),
        },
        Surface.Planks => Coursed(3.2f, 0.22f, joint: 0.018f, shade: -0.3f) with
        {
            Stagger = 0.37f,
            Overlap = 0.06f,
            Variety = 0.1f,
        },
        Surface.Ribbed =>
            new() { Cell = new(0.36f, 50), Joint = new(0.12f, 0), JointShade = -0.15f, Mottle = (0.05f, 2), Gloss = 0.15f },
        Surface.Shutter => Coursed(50, 0.085f, joint: 0.014f, shade: -0.3f) with
        {
            Joint = new(0, 0.014f),
            Overlap = -0.12f,
            Gloss = 0.4f,
            Metal = 0.2f,
        },
        Surface.Facade => new() { Window = 1, Mottle = (0.05f, 1.6f) },
        Surface.Window => new() { Window = 2 },
        Surface.ShopWindow => new() { Window = 3 },
        Surface.Glass => new() { Gloss = 1.6f, Snow = 0 },
        Surface.Asphalt => new() { Cell = new(0.035f), Variety = 0.11f, Mottle = (0.085f, 3.1f), Gloss = 0.14f, Snow = 0.13f },
        Surface.Marking => new() { Mottle = (0.08f, 0.5f), Snow = 0.13f },
        Surface.Paving => Coursed(0.9f, 0.9f, joint: 0.03f, shade: -0.16f) with
        {
            Variety = 0.055f,
            Mottle = (0.05f, 2.6f),
            Snow = 0.8f,
        },
        Surface.Grass => new() { Cell = new(0.07f), Stagger = 0.37f, Variety = 0.1f, Mottle = (0.13f, 3.3f) },
        Surface.Foliage => new() { Mottle = (0.2f, 0.45f) },
        Surface.Water => new() { Mottle = (0.07f, 1.5f), Gloss = 1.1f, Ripple = 0.13f, Snow = 0 },
        Surface.Snow => new() { Mottle = (0.04f, 2.2f) },
        Surface.Paint or Surface.Gloss => new() { Gloss = 0.75f, Snow = 0 },
        Surface.Metal => new() { Gloss = 0.4f, Metal = 0.3f, Snow = 0 },
        Surface.Chrome => new() { Gloss = 1, Metal = 0.8f, Snow = 0 },
        Surface.Rubber => new() { Gloss = 0.1f, Snow = 0 },
        Surface.Glow or Surface.NightGlow => new() { Gloss = 0.6f, Snow = 0 },
        _ => new() { Snow = 0.7f },
    };

    private static SurfaceLook Coursed(float width, float height, float joint, float shade) =>
        new() { Cell = new(width, height), Stagger = 0.5f, Joint = new(joint), JointShade = shade };

    private Vector4[] Rows() =>
    [
        new(Vector2.One / Cell, Stagger, Overlap),
        new(Joint / Cell / 2, JointShade, Variety),
        new(Gloss, Metal, Mottle.Strength, Ripple),
        new(1 / Mottle.Size, Snow, Window, Ripple * 3),
    ];
}
