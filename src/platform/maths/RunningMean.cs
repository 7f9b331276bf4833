namespace Turnout.Platform;

/// <summary>The mean of the last few values. Those not yet given count as 0.</summary>
public sealed class RunningMean(int count)
{
    private readonly float[] _values = new float[count];
    private int _next;

    /// <summary>Takes a value in place of the oldest, and gives the new mean.</summary>
    public float Add(float value)
    {
        _values[_next] = value;
        _next = (_next + 1) % count;
        return _values.Sum() / count;
    }
}
