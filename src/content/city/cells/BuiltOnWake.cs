namespace Turnout.Content.City;

/// <summary>
/// Finishes its object the first time that is active. The world reads every template's prototype when it starts, and a
/// prototype never wakes, so only what a drive really shows gets built.
/// </summary>
public sealed class BuiltOnWake(Action<SceneObject> build) : Component
{
    protected override void OnWake() => build(Owner);
}
