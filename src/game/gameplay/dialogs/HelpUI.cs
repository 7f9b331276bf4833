/*
 * Offers roadside help at a fixed price, calling for an interstitial after a purchase has been
 * handled but before a cancellation is.
 */
namespace Turnout.Game.Gameplay;

/// <summary>The dialog of roadside help.</summary>
public sealed class HelpUI : FixedPriceDialog
{
    protected override (string Offered, string Withheld) AdTexts => ("Free Help!", "Free help not available!");

    public override void OnBuyMoney()
    {
        base.OnBuyMoney();
        AdBreak.Interstitial();
    }

    public override void OnBuyCancel()
    {
        AdBreak.Interstitial();
        base.OnBuyCancel();
    }
}
