using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>Fades the screen to black and back, around what must not be seen. While it fades it ignores requests.</summary>
public sealed class OverlayManager : Behaviour
{
    private const float Black = 1;
    private const float Clear = 0;

    private KVTools.Callback? _callback;
    private KVTools.Callback? _completed;
    private bool _cycle = true;

    public static OverlayManager? Instance => Sole<OverlayManager>.Instance;

    /// <summary>Runs from black to clear, on an object other than this one's.</summary>
    public required FadeTween Overlay { get; init; }

    /// <summary>Whether a request would be ignored now.</summary>
    public bool IsFading => !Overlay.WhenDone.IsEmpty;

    /// <summary>Whether the screen is black or on its way.</summary>
    public bool IsPlaying() => Overlay.Owner.Active;

    /// <param name="c">Runs while the screen is black.</param>
    /// <param name="compl">Runs when it is clear again.</param>
    public void DoCycle(KVTools.Callback? c, KVTools.Callback? compl = null)
    {
        if (IsFading)
            return;

        _completed = compl;
        FadeOut(c, cycle: true);
    }

    /// <summary>Fades to black and stays there.</summary>
    public void DoFadeOut(KVTools.Callback? c)
    {
        if (!IsFading)
            FadeOut(c, cycle: false);
    }

    public void DoFadeIn(KVTools.Callback? compl = null)
    {
        if (IsFading)
            return;

        (_callback, _completed) = (null, compl);
        SetBlack();
        Overlay.WhenDone.Set(OnFadedIn);
        Overlay.Play();
    }

    public void SetBlack() => ShowAt(Black);

    public void SetText(string text) => Overlay.Owner.GetInChildren<Label>(includeInactive: true)?.Text = text;

    protected override void OnWake() => Sole<OverlayManager>.Instance = this;

    private void ShowAt(float opacity)
    {
        Overlay.Owner.Active = true;
        Overlay.Value = opacity;
    }

    private void FadeOut(KVTools.Callback? whileBlack, bool cycle)
    {
        (_callback, _cycle) = (whileBlack, cycle);
        ShowAt(Clear);
        Overlay.WhenDone.Set(OnFadedOut);
        Overlay.PlayBack();
    }

    private void OnFadedOut()
    {
        _callback?.Invoke();
        _callback = null;
        Overlay.WhenDone.Clear();
        if (!_cycle)
            return;

        Overlay.WhenDone.Set(OnFadedIn);
        StartRoutine(FadeBackIn());
    }

    private IEnumerator<Wait> FadeBackIn()
    {
        yield return Wait.EndOfFrame;
        Overlay.Play();
    }

    private void OnFadedIn()
    {
        _completed?.Invoke();
        Overlay.WhenDone.Clear();
        Overlay.Owner.Active = false;
    }
}
