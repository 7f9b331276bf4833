namespace Turnout.Game.Gameplay;

/// <summary>What a fire fight needs of the player's vehicle.</summary>
public interface IWaterSupply
{
    SceneObject Owner { get; }

    /// <summary>Litres on board. Less than nothing is stored as 0.</summary>
    float Water { get; set; }

    float WaterCapacity { get; }

    /// <summary>Litres a second.</summary>
    float PumpPower { get; }

    float Suppressant { get; }
}
