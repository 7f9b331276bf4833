namespace Turnout.Platform.Graphics;

/// <summary>What renderers must have in common, beside mesh and material, to be drawn in one call.</summary>
/// <param name="Lights">One bit for each of the list's local lights that shines on them.</param>
/// <param name="Mirrored">The placement turns the mesh inside out.</param>
public readonly record struct BatchState(ushort Lights, bool Mirrored, bool ReceivesShadows)
{
    internal int SortKey => Lights << 2 | (Mirrored ? 2 : 0) | (ReceivesShadows ? 1 : 0);
}
