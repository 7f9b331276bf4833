namespace Turnout.Desktop;

/// <summary>
/// The graphics card's copies of things. A copy that goes unused for a while is deleted, so nothing above the renderer ever has
/// to release one.
/// </summary>
public abstract class GpuCache<TSource, TCopy> : IDisposable where TSource : class where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<TSource, TCopy> _copies = [];
    private readonly HashSet<TSource> _used = [];
    private int _frames;

    public int Count => _copies.Count;

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0)
            return;

        foreach ((TSource source, TCopy copy) in _copies)
        {
            if (!_used.Contains(source) && _copies.Remove(source))
                copy.Dispose();
        }

        _used.Clear();
    }

    public virtual void Dispose()
    {
        foreach (TCopy copy in _copies.Values)
            copy.Dispose();
        _copies.Clear();
    }

    protected abstract TCopy Create(TSource source);

    protected TCopy CopyOf(TSource source)
    {
        _used.Add(source);
        if (!_copies.TryGetValue(source, out TCopy? copy))
            _copies[source] = copy = Create(source);
        return copy;
    }
}
