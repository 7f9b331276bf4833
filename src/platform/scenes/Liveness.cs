namespace Turnout.Platform;

/// <summary>Reads a kept reference as absent once its target has been destroyed.</summary>
public static class Liveness
{
    public static T? IfAlive<T>(this T? component) where T : Component => component is { IsDestroyed: false } ? component : null;

    public static SceneObject? IfAlive(this SceneObject? thing) => thing is { IsDestroyed: false } ? thing : null;

    public static Transform? IfAlive(this Transform? transform) => transform is { Owner.IsDestroyed: false } ? transform : null;
}
