namespace Turnout.Content.Menu;

/// <summary>Keeps another object switched off for as long as its own is on.</summary>
internal sealed class TakesThePlaceOf(SceneObject other) : Component
{
    protected override void OnEnabled() => other.Active = false;

    protected override void OnDisabled() => other.IfAlive()?.Active = true;
}
