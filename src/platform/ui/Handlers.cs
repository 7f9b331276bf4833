namespace Turnout.Platform.UI;

/// <summary>
/// The handlers of an event, open to inspection. A handler may change the list while it runs; the change counts from
/// the next time the event is raised.
/// </summary>
public sealed class Handlers
{
    private Action? _all;

    public bool IsEmpty => _all == null;

    /// <summary>Adds a handler unless it is already there.</summary>
    public void Add(Action handler) => _all = _all - handler + handler;

    public void Remove(Action handler) => _all -= handler;

    /// <summary>Makes this the only handler.</summary>
    public void Set(Action handler) => _all = handler;

    public void Clear() => _all = null;

    internal void Raise() => _all?.Invoke();
}
