using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>A plot while it is being built: its mesh, its solids, and the dice that choose its colours and sizes.</summary>
/// <param name="edition">Counts the plots that share a design and a seed; each starts at another place in every deal.</param>
internal sealed class Lot(int seed, bool snowy, int edition = 0)
{
    /// <summary>Paths and yards lie this far above the land, and what lies on them as far again.</summary>
    public const float Lift = 0.03f;

    private const int EditionSeedStep = 10_000;

    // It shares no factor with the length of any list, so editions run through all of it.
    private const int EditionStride = 7;

    private readonly List<Bounds> _solids = [];
    private readonly Dictionary<object, int> _dealt = [];

    public MeshBuilder Mesh { get; } = new MeshBuilder().Grounded;
    public RandomSource Dice { get; } = new(seed + edition * EditionSeedStep);
    public bool Snowy => snowy;

    public static Plot Build(int seed, bool snowy, Action<Lot> design, int edition = 0)
    {
        var lot = new Lot(seed, snowy, edition);
        design(lot);
        return new Plot(lot.Mesh.ToMesh(), [.. lot._solids]);
    }

    /// <summary>Like picking at random, but nothing comes twice on a plot before everything has come once.</summary>
    public T Deal<T>(T[] choices)
    {
        int first = new RandomSource(seed * choices.Length).Range(0, choices.Length) + edition * EditionStride;
        int index = _dealt[choices] = _dealt.TryGetValue(choices, out int last) ? last + 1 : first;
        return choices[index % choices.Length];
    }

    public int NextSeed() => Dice.Range(0, 10_000);

    /// <summary>Solid walls with the middle of their front at (x, z), and no roof.</summary>
    public Shell Raise(Finish walls, float x, float z, float width, float depth, float height)
    {
        var shell = new Shell(Mesh.At(x, 0, z), width, depth, height, walls, this);
        foreach (var wall in shell.Walls)
            wall.Mesh.Panel(walls, new(0, height / 2, 0), wall.Length, height);
        Solid(x, z + depth / 2, width, depth, height);
        return shell;
    }

    public void Solid(float x, float z, float width, float depth, float height) =>
        _solids.Add(Bounds.Around(new(x, height / 2, z), new(width, height, depth)));

    /// <summary>A solid that stands on the origin of a placed model.</summary>
    public void Solid(MeshBuilder place, Vector3 size) =>
        _solids.Add(Bounds.Around(new(0, size.Y / 2, 0), size).Transformed(place.Placement));

    public void Pave(Finish finish, float x0, float z0, float x1, float z1, int layer = 1) =>
        Mesh.Floor(finish, x0, z0, x1, z1, Lift * layer);

    public void Plant(Action<MeshBuilder, int> tree, float x, float z, float scale = 1)
    {
        const float Trunk = 0.6f;
        tree(Mesh.At(x, 0, z).Scaled(scale), NextSeed());
        Solid(x, z, Trunk, Trunk, 3);
    }

    public void Bush(float x, float z, float scale = 1) => Nature.Bush(Mesh.At(x, 0, z).Scaled(scale), NextSeed());

    /// <summary>Parks a car with its nose to the street.</summary>
    public void Park(float x, float z)
    {
        var shape = Dice.Pick(CarShape.All);
        shape.Whole(Mesh.At(x, Lift, z).Turned(180), new Finish(Dice.Pick(CarShape.Paints), Surface.Gloss));
        Solid(x, z, shape.Size.X, shape.Size.Z, shape.Size.Y);
    }
}
