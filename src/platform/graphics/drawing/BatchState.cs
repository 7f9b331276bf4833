namespace Turnout.Platform.Graphics;

/// <summary>What renderers must have in common, beside mesh and material, to be drawn in one call.</summary>
/// <param name="Lights">One bit for each of the list's local lights that shines on them.</param>
/// <param name="Mirrored">The placement turns the mesh inside out.</param>
/// <param name="Faded">How much of what is behind shows through a solid mesh, from 0 to 255.</param>
/// <param name="GivesWay">The renderers' <see cref="Renderer.GivesWayToCamera"/>.</param>
public readonly record struct BatchState(ushort Lights, bool Mirrored, bool ReceivesShadows, byte Faded = 0, bool GivesWay = false)
{
    public float Opacity => 1 - Faded / (float)byte.MaxValue;

    internal int SortKey =>
        (GivesWay ? 1 << 26 : 0) | Faded << 18 | Lights << 2 | (Mirrored ? 2 : 0) | (ReceivesShadows ? 1 : 0);
}
