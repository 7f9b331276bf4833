using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>The dialog of a filling station.</summary>
public sealed class BuyFuelUI : TankDialog
{
    protected override (string Offered, string Withheld) AdTexts => ("Free Fuel!", "Free fuel not available!");

    protected override string WatchText => "Watch Ad & Add Fuel";

    /// <summary>The text of the video button.</summary>
    public Label PayAdsLbl => AdLbl;

    public void OnFuelAmountChanged() => OnAmountChanged();
}
