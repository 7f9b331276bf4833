using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>A question with two answers that fades in over the menu. Only the first answer counts.</summary>
public abstract class MenuDialog : Component
{
    private KVTools.Callback? _cancelCallback;

    public required Label Description { get; init; }

    protected bool IsOpen { get; private set; }

    public abstract void OnOk();

    public void OnCancel()
    {
        if (!IsOpen)
            return;

        _cancelCallback?.Invoke();
        Hide();
    }

    public void Hide()
    {
        IsOpen = false;
        Owner.Require<FadeTween>().Disappear();
    }

    protected void Open(KVTools.Callback? cancelCallback)
    {
        (IsOpen, _cancelCallback) = (true, cancelCallback);
        Owner.Require<FadeTween>().Appear();
    }
}
