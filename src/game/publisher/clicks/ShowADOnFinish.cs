namespace Turnout.Game.Publisher;

/// <summary>Asks for the finish advertisement each time its object is shown.</summary>
public sealed class ShowADOnFinish : Component
{
    protected override void OnEnabled() => PQADManager.ShowADOnFinish();
}
