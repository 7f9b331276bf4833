namespace Turnout.Platform;

/// <summary>A call that <see cref="Timers"/> will make once, unless it is cancelled or its owner is destroyed first.</summary>
public sealed class DelayedCall
{
    private Action? _action;

    internal DelayedCall(Action action, double dueTime, Component? owner)
    {
        _action = action;
        DueTime = dueTime;
        Owner = owner;
    }

    public bool IsPending => _action is not null && Owner is not { IsDestroyed: true };

    internal double DueTime { get; }
    internal Component? Owner { get; }

    public void Cancel() => _action = null;

    internal void Fire()
    {
        var action = _action;
        _action = null;
        action?.Invoke();
    }
}
