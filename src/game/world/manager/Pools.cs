namespace Turnout.Game.World;

/// <summary>Spare instances, kept apart by the id of the template that they were made from.</summary>
internal sealed class Pools<T>
    where T : Component
{
    private readonly Dictionary<int, Stack<T>> _spares = [];

    public T? Take(int templateId) => _spares.TryGetValue(templateId, out var pool) && pool.TryPop(out var spare) ? spare : null;

    public void Return(int templateId, T instance)
    {
        if (!_spares.TryGetValue(templateId, out var pool))
            _spares[templateId] = pool = new Stack<T>();

        pool.Push(instance);
    }

    public void DestroyAll()
    {
        foreach (var spare in _spares.Values.SelectMany(pool => pool))
            spare.Owner.Destroy();

        _spares.Clear();
    }
}
