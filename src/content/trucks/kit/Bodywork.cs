using Turnout.Platform.Graphics;

namespace Turnout.Content.Trucks;

/// <summary>
/// A truck being drawn: one builder for each material that the game changes on its own. Fittings are drawn on a wall, with
/// x across it, y up and -z outwards; <see cref="Front"/>, <see cref="Rear"/> and <see cref="Flanks"/> lead to one.
/// </summary>
internal sealed record Bodywork
{
    public MeshBuilder Body { get; private init; } = new();
    public MeshBuilder Aluminium { get; private init; } = new();
    public MeshBuilder Chrome { get; private init; } = new();
    public MeshBuilder Glass { get; private init; } = new();

    /// <summary>The fascia, seats and door linings, which the beacons leave dark while the player sits among them.</summary>
    public MeshBuilder Cabin { get; private init; } = new();

    /// <summary>What is carried on the roof, out of the driver's sight.</summary>
    public MeshBuilder RoofGear { get; private init; } = new();

    public MeshBuilder HeadLamps { get; private init; } = new();
    public MeshBuilder TailLamps { get; private init; } = new();
    public MeshBuilder BrakeLamps { get; private init; } = new();
    public MeshBuilder ReverseLamps { get; private init; } = new();

    /// <summary>The indicators of the right side, or inside <see cref="BothSides"/> of the side being drawn.</summary>
    public MeshBuilder Indicators { get; private init; } = new();

    public MeshBuilder OppositeIndicators { get; private init; } = new();

    /// <summary>Draws the right half, and then its mirror image.</summary>
    public void BothSides(Action<Bodywork> half)
    {
        half(this);
        var mirrored = Through(mesh => mesh.Scaled(-1, 1, 1));
        half(mirrored with { Indicators = mirrored.OppositeIndicators, OppositeIndicators = mirrored.Indicators });
    }

    /// <summary>Draws on both side walls; x on the wall is the truck's z.</summary>
    public void Flanks(float halfWidth, Action<Bodywork> wall) =>
        BothSides(side => wall(side.Through(mesh => mesh.At(halfWidth, 0, 0).Turned(-90))));

    public Bodywork Front(float z) => Through(mesh => mesh.At(0, 0, z).Scaled(1, 1, -1));

    public Bodywork Rear(float z) => At(0, 0, z);

    public Bodywork At(float x, float y, float z = 0) => Through(mesh => mesh.At(x, y, z));

    private Bodywork Through(Func<MeshBuilder, MeshBuilder> place) => new()
    {
        Body = place(Body),
        Aluminium = place(Aluminium),
        Chrome = place(Chrome),
        Glass = place(Glass),
        Cabin = place(Cabin),
        RoofGear = place(RoofGear),
        HeadLamps = place(HeadLamps),
        TailLamps = place(TailLamps),
        BrakeLamps = place(BrakeLamps),
        ReverseLamps = place(ReverseLamps),
        Indicators = place(Indicators),
        OppositeIndicators = place(OppositeIndicators),
    };
}
