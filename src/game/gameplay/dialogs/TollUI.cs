/*
 * Words its request to suit a ferry or a highway, derives the price from the worth of a video, and
 * calls for an interstitial before either button's answer is handled.
 */
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>The dialog at the gate of a toll road or a ferry.</summary>
public sealed class TollUI : FixedPriceDialog
{
    public required Label DescLbl { get; init; }

    protected override (string Offered, string Withheld) AdTexts => ("Free ticket!", "Free ticket not available!");

    public void Show(int adValue, RZTollGate gate, bool ads,
        KVTools.Callback? pay, KVTools.Callback? video, KVTools.Callback? cancel)
    {
        DescLbl.Text = gate.Ferry
            ? "To continue on ferry you have to pay ticket fee!"
            : "To continue on highway you have to pay toll fee!";
        // A PriceInAdValue of 0.5 and an adValue of 300 make 150, shown as "Pay $150".
        Show(Maths.RoundToInt(gate.PriceInAdValue * adValue), ads, pay, video, cancel);
    }

    public override void OnBuyMoney()
    {
        AdBreak.Interstitial();
        base.OnBuyMoney();
    }

    public override void OnBuyCancel()
    {
        AdBreak.Interstitial(LogLevel.Info);
        base.OnBuyCancel();
    }
}
