namespace Turnout.Platform.Physics;

/// <summary>The pairs of colliders that met in this step and in the one before, in the order they were found.</summary>
internal sealed class PairLog<T>
{
    private HashSet<long> _keysNow = [];
    private HashSet<long> _keysBefore = [];

    public List<(ColliderPair Pair, T Details)> Now { get; private set; } = [];

    public List<(ColliderPair Pair, T Details)> Before { get; private set; } = [];

    public void TurnPage()
    {
        (Now, Before, _keysNow, _keysBefore) = (Before, Now, _keysBefore, _keysNow);
        Now.Clear();
        _keysNow.Clear();
    }

    public void Note(Collider first, Collider second, T details)
    {
        var pair = new ColliderPair(first, second);
        if (_keysNow.Add(pair.Key))
            Now.Add((pair, details));
    }

    public bool IsNow(in ColliderPair pair) => _keysNow.Contains(pair.Key);

    public bool WasBefore(in ColliderPair pair) => _keysBefore.Contains(pair.Key);
}
