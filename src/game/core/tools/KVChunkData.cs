namespace Turnout.Game.Core;

/// <summary>One run of neighbouring slots of a <see cref="KVChunkList{T}"/>.</summary>
internal sealed class KVChunkData<T>(int size)
{
    public int Key { get; set; }

    /// <summary>Larger in a chunk that was read or written later.</summary>
    public long Timestamp { get; set; }

    public T?[] Slots { get; } = new T?[size];
}
