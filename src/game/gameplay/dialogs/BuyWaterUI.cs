using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>Sells suppressant for the water tank. No place in the city offers it.</summary>
public sealed class BuyWaterUI : TankDialog
{
    private const int PlainWaterPercent = 100;
    private const int FullSuppressantPercent = 300;

    /// <summary>How hard the mixture hits a fire, compared with plain water.</summary>
    public required Label Effectiveness { get; init; }

    protected override (string Offered, string Withheld) AdTexts => ("Add free suppressant!", "Free suppressant not available!");

    protected override string WatchText => "Watch Ad & Add Suppressant";

    public void OnWaterAmountChanged() => OnAmountChanged();

    protected override void ShowAmount()
    {
        base.ShowAmount();
        Effectiveness.Text = $"{Maths.RoundToInt(Maths.Lerp(PlainWaterPercent, FullSuppressantPercent, Tank.Value))}%";
    }
}
