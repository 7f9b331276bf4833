namespace Turnout.Game.Core;

/// <summary>A sparse list that keeps only the chunks used most recently.</summary>
public sealed class KVChunkList<T>(int maxChunks, int chunkSize)
{
    private readonly Dictionary<int, KVChunkData<T>> _data = [];

    // Uses are counted, not timed: a clock gives many of them the same stamp.
    private long _uses;

    public T? this[int index]
    {
        get => index >= 0 && _data.TryGetValue(index / chunkSize, out var chunk) ? Use(chunk)[index % chunkSize] : default;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            int key = index / chunkSize;
            Use(_data.GetValueOrDefault(key) ?? Claim(key))[index % chunkSize] = value;
        }
    }

    /// <summary>The last index of the filled run that starts at the base; one less than the base when that is empty.</summary>
    public int GetMaxIndex(int @base) => EndOfRun(@base, step: 1);

    public int GetMinIndex(int @base) => EndOfRun(@base, step: -1);

    private int EndOfRun(int index, int step)
    {
        while (!EqualityComparer<T>.Default.Equals(this[index], default))
            index += step;
        return index - step;
    }

    private T?[] Use(KVChunkData<T> chunk)
    {
        chunk.Timestamp = ++_uses;
        return chunk.Slots;
    }

    private KVChunkData<T> Claim(int key)
    {
        var chunk = _data.Count < maxChunks ? new KVChunkData<T>(chunkSize) : TakeOldest();
        chunk.Key = key;
        return _data[key] = chunk;
    }

    private KVChunkData<T> TakeOldest()
    {
        var oldest = _data.Values.MinBy(chunk => chunk.Timestamp)!;
        _data.Remove(oldest.Key);
        Array.Clear(oldest.Slots);
        return oldest;
    }
}
