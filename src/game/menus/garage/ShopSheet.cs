using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>The controls of a page that sells something: a buy button, a price and the lock panel.</summary>
public abstract class ShopSheet : KVMenuSheet
{
    public Button BuySellBtn { get; set; } = null!;
    public Label ItemPrice { get; set; } = null!;

    /// <summary>The colour of the buy button's text for something owned, and of the entries of a list.</summary>
    public Color DefaultColor { get; set; } = Color.White;

    /// <summary>What the buy button would buy.</summary>
    public IForSale? Current { get; protected set; }

    protected virtual ShopWording Texts { get; } = new();

    protected virtual string Endpoint => "/buyitem/";

    /// <summary>Takes the server's answer to a purchase.</summary>
    protected virtual APIManager._ResponseCallback BuyCallback => BuyItemCallback;

    /// <summary>The fires that count towards unlocking.</summary>
    protected virtual int Fires => Local.Fires;

    public virtual void OnBuySellButton()
    {
        if (Current is { } item)
            Send(Endpoint, item, BuyCallback);
    }

    public void BuyItemCallback(APIResponse reply)
    {
        if (!reply.IsResponseSuccess())
        {
            ShowRefusal(reply);
            return;
        }

        // For something that is owned already the server names neither the funds nor the item.
        if (reply.Dict.ContainsKey("funds"))
            Local.Funds = KVTools.GetDictInt("funds", reply.Dict);

        var item = reply.Dict.ContainsKey("itemid") ? Find(KVTools.GetDictInt("itemid", reply.Dict)) : reply.Context as IForSale;
        if (item != null)
            Deliver(item);

        UpdateFunds();
    }

    /// <summary>Draws the buy area for an entry.</summary>
    public virtual void UpdateBuySellInfo(IForSale item)
    {
        var forSale = !item.Owned || IsSoldAgain(item);
        var locked = !item.Owned && IsLocked(item);
        BuySellBtn.Owner.GetInChildren<Label>()?.Text = forSale ? Texts.Buy : Texts.Owned;
        BuySellBtn.Tint = forSale ? Color.Green : DefaultColor;
        BuySellBtn.Enabled = forSale && !locked;
        ItemPrice.Text = forSale && item.Price > 0 ? Wording.Money(item.Price) : "";
        Locked?.Active = locked;
        if (forSale && Locked?.Get<WidgetHelper>()?.Widgets is [Label reason, ..])
            reason.Text = LockReason(item);
    }

    /// <summary>A video offer can pay out on any page, and what it pays may unlock the entry.</summary>
    public override void UpdateFunds()
    {
        base.UpdateFunds();
        if (SheetVisible && Locked is { Active: true } && Current != null)
            UpdateBuySellInfo(Current);
    }

    protected void Send(string endpoint, IForSale item, APIManager._ResponseCallback callback)
    {
        BuySellBtn.Enabled = false;
        Api.SendRequest(endpoint, new() { ["itemid"] = item.ID, ["id"] = Local.ActiveProfile.ID }, callback, item);
    }

    protected void ShowRefusal(APIResponse reply) =>
        Toast(reply.Error == APIManager.NoFunds ? "Not enough funds!" : "Transaction failed, please try again later!", queue: false);

    protected abstract IForSale? Find(int id);

    protected virtual bool IsLocked(IForSale item) => Fires < item.UnlockValue || Local.Funds < item.Price || item.Price < 0;

    protected virtual bool IsSoldAgain(IForSale item) => false;

    /// <summary>What a purchase brings besides owning the thing.</summary>
    protected virtual void OnBought(IForSale item)
    {
    }

    /// <summary>Puts something that is owned to use.</summary>
    protected abstract void Fit(IForSale item);

    private void Deliver(IForSale item)
    {
        item.Owned = true;
        OnBought(item);
        if (item == Current)
        {
            Fit(item);
            UpdateBuySellInfo(item);
        }

        SavePlayer();
        Toast($"You bought '{item.Name}'", queue: true);
    }

    private string LockReason(IForSale item) =>
        Fires < item.UnlockValue ? $"{item.UnlockValue - Fires}{Texts.FiresShort}{item.Price}"
        : Local.Funds < item.Price ? Wording.Money(item.Price - Local.Funds) + Texts.FundsShort
        : "";
}
