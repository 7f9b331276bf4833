/*
 * Fills and fades in a message box, and reports back twice: when its button is pressed and when it
 * has faded out. Show stores both callbacks, OnOk runs the first and calls Hide, and OnFinished
 * runs the second.
 */
using Turnout.Platform.UI;

namespace Turnout.Game.Core;

/// <summary>The box of a modal message: a title, a text and one button.</summary>
public sealed class MessageUI : Component
{
    private string? _defaultOkLabel;
    private KVTools.Callback? _okCallback;
    private KVTools.Callback? _closedCallback;
    private bool _done;

    public required Label Title { get; init; }
    public required Label Message { get; init; }
    public required Label OkLabel { get; init; }

    private FadeTween Fade => Owner.Require<FadeTween>();

    public void Show(string title, string message, KVTools.Callback? okCallback, KVTools.Callback? onClosedCallback,
        string oktext)
    {
        _done = false;
        // Taken once, before the text is first replaced, so that an empty oktext can bring the
        // label's own back.
        _defaultOkLabel ??= OkLabel.Text;
        (_okCallback, _closedCallback) = (okCallback, onClosedCallback);
        (Title.Text, Message.Text) = (title, message);
        OkLabel.Text = string.IsNullOrEmpty(oktext) ? _defaultOkLabel : oktext;
        Fade.Appear();
    }

    public void OnOk()
    {
        if (_done)
            return;

        _okCallback?.Invoke();
        Hide();
    }

    public void Hide()
    {
        Fade.WhenDone.Set(OnFinished);
        Fade.PlayBack();
        _done = true;
    }

    public void OnFinished()
    {
        Fade.WhenDone.Remove(OnFinished);
        // Must come before the callback: MessageManager.UpdateMessages shows the next message only
        // while this box is inactive.
        Owner.Active = false;
        _closedCallback?.Invoke();
    }
}
