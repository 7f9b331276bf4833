namespace Turnout.Game.Gameplay;

/// <summary>Offers a free refill while the player's vehicle stands beside it.</summary>
public sealed class RZWaterHydrant : ServicePoint
{
    protected override void Report(bool entered) => RZGameManager.Current?.OnWaterHydrant(entered);
}
