namespace Turnout.Game.Gameplay;

/// <summary>What a fire site needs of the driving scene's manager.</summary>
public interface IFireControl
{
    /// <summary>A site has been placed, intact; the manager initialises it if its fire burns or rests.</summary>
    void OnFireAssetLoaded(RZFire f);

    void ShowFireButton(bool show);

    void UpdateWaterAmount(float water, float capacity, bool force);
}
