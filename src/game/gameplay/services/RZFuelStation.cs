namespace Turnout.Game.Gameplay;

/// <summary>The pumps of a filling station, and what a route to fuel leads to.</summary>
public sealed class RZFuelStation : ServicePoint
{
    protected override void Report(bool entered) => (GameManager.Instance as CarGameManager)?.OnFuelStation(entered);
}
