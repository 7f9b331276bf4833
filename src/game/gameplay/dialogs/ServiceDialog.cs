using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>Asks whether a service is paid for with money or with a video, or not wanted. Only the first answer counts.</summary>
public abstract class ServiceDialog : Component
{
    private KVTools.Callback? _onBuyCallback;
    private KVTools.Callback? _onAdsCallback;
    private KVTools.Callback? _onCancelCallback;
    private bool _done = true;

    /// <summary>The text of the video button.</summary>
    public required Label AdLbl { get; init; }

    /// <summary>What the video button says when there is a video, and when there is none.</summary>
    protected abstract (string Offered, string Withheld) AdTexts { get; }

    /// <summary>Whether the player has chosen anything to pay for.</summary>
    protected virtual bool HasOrder => true;

    public virtual void OnBuyMoney() => Accept(_onBuyCallback);

    /// <summary>The dialog stays open while the video plays, and for good if that is never watched to its end.</summary>
    public void OnBuyAds() => AdBreak.Video(() => Accept(_onAdsCallback));

    public virtual void OnBuyCancel()
    {
        if (_done)
            return;

        Hide();
        _onCancelCallback?.Invoke();
    }

    public void Hide()
    {
        _done = true;
        Owner.Require<FadeTween>().Disappear();
    }

    protected void Open(bool ads, KVTools.Callback? pay, KVTools.Callback? video, KVTools.Callback? cancel)
    {
        (_done, _onBuyCallback, _onAdsCallback, _onCancelCallback) = (false, pay, video, cancel);
        AdLbl.Text = ads ? AdTexts.Offered : AdTexts.Withheld;
        AdLbl.Owner.GetInParent<Button>()?.Enabled = ads;
        Owner.Require<FadeTween>().Appear();
    }

    private void Accept(KVTools.Callback? answer)
    {
        if (_done || IsDestroyed || !HasOrder)
            return;

        answer?.Invoke();
        Hide();
    }
}
