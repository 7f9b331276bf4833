namespace Turnout.Platform.Physics;

/// <summary>Two colliders during one spell of both being enabled. Their order does not matter to its key.</summary>
internal readonly struct ColliderPair(Collider first, Collider second)
{
    public Collider First => first;

    public Collider Second => second;

    public long Key { get; } = KeyOf(first, second);

    public bool IsLive => Key == KeyOf(first, second);

    private static long KeyOf(Collider a, Collider b) =>
        (long)Math.Max(a.Spell, b.Spell) << 32 | (uint)Math.Min(a.Spell, b.Spell);
}
