namespace Turnout.Platform;

/// <summary>The running app's one component of a kind. It reads as absent once that component is destroyed.</summary>
public static class Sole<T> where T : Component
{
    private static readonly PerApp<T?> Held = new();

    public static T? Instance
    {
        get => Held.Value.IfAlive();
        set => Held.Value = value;
    }
}
