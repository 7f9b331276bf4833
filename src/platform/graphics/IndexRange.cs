namespace Turnout.Platform.Graphics;

/// <summary>A run of a mesh's indices.</summary>
public readonly record struct IndexRange(int First, int Count)
{
    public int End => First + Count;
}
