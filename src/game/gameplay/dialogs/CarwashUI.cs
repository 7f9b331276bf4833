namespace Turnout.Game.Gameplay;

/// <summary>The dialog of the car wash, the one that asks for no interstitial.</summary>
public sealed class CarwashUI : FixedPriceDialog
{
    protected override (string Offered, string Withheld) AdTexts => ("Free Wash!", "Free wash not available!");

    public override void OnBuyMoney()
    {
        AdBreak.MarkInterstitial();
        base.OnBuyMoney();
    }
}
