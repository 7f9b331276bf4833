namespace Turnout.Platform;

/// <summary>
/// The running app's one component of a kind. It reads as absent once that component is destroyed, and does not keep it,
/// nor so the scene around it, from being collected.
/// </summary>
public static class Sole<T> where T : Component
{
    private static readonly PerApp<WeakReference<T>?> Held = new();

    public static T? Instance
    {
        get => Held.Value is { } held && held.TryGetTarget(out var component) ? component.IfAlive() : null;
        set => Held.Value = value is null ? null : new WeakReference<T>(value);
    }
}
