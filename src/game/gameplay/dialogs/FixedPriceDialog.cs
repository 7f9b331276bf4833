using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>The dialog of a service that has one price.</summary>
public abstract class FixedPriceDialog : ServiceDialog
{
    public required Label PayLbl { get; init; }

    public void Show(int price, bool ads, KVTools.Callback? pay, KVTools.Callback? video, KVTools.Callback? cancel)
    {
        PayLbl.Text = $"Pay ${price}";
        Open(ads, pay, video, cancel);
    }
}
