/*
 * Shows the text for one kind of offer and holds the callback that claims it. OnOk does not close
 * the dialog: it leaves a handler in PQADManager.ShowVideo, and that handler invokes the callback
 * with the offer type and then hides the dialog.
 */
using Turnout.Game.Core;
using Turnout.Game.Publisher;

namespace Turnout.Game.Menus;

/// <summary>Offers something for watching a video, and stays open until that has been watched.</summary>
public sealed class OfferUI : MenuDialog
{
    private KVTools.CallbackArg? _okCallback;
    private int _type;

    public void Show(int type, int adValue, KVTools.CallbackArg? okCallback, KVTools.Callback? cancelCallback)
    {
        (_type, _okCallback) = (type, okCallback);
        // A type outside OfferType leaves the previous text in place.
        Description.Text = (OfferType)type switch
        {
            OfferType.Wash => "Watch video and get your vehicle cleaned!",
            OfferType.Garbage => "Watch video\nto burn instantly [FF0000]1000KG[-] garbage!",
            OfferType.Funds => $"Watch video and get [FFFF00]${adValue}[-] in game funds!",
            _ => Description.Text,
        };
        Open(cancelCallback);
    }

    public override void OnOk()
    {
        if (!IsOpen)
            return;

        App.Log.Error("这里加激励");
        PQADManager.ShowVideo = () =>
        {
            // The handler sits in a static member and can outlive the menu scene, so it must not
            // touch a destroyed dialog.
            if (IsDestroyed)
                return;

            _okCallback?.Invoke(_type);
            Hide();
        };
    }
}
