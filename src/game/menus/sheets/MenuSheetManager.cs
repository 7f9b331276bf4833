using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>Changes from one page of the menu to another: covers the screen, swaps the pages and uncovers it.</summary>
public sealed class MenuSheetManager : Behaviour
{
    private MenuSheet? _prev;
    private MenuSheet? _autoactivate;
    private FadeTween? _activeOverlay;

    /// <summary>Runs from opaque to clear, as does <see cref="BlackOverlay"/>.</summary>
    public required FadeTween Overlay { get; init; }

    public required FadeTween BlackOverlay { get; init; }
    public required KVNotification Notification { get; init; }
    public float DefaultTransitionTime { get; init; } = 2;

    /// <summary>During a change, the page that is being opened.</summary>
    public MenuSheet? ActiveSheet { get; private set; }

    public bool IsChanging => _activeOverlay is { WhenDone.IsEmpty: false };

    /// <summary>False when it is refused because another change is running. A time of 0 takes the default.</summary>
    public bool ActivateSheet(MenuSheet sheet, bool blackTransition = false, float transitionTime = 0)
    {
        if (sheet == ActiveSheet)
            return true;
        if (IsChanging)
            return false;

        var overlay = _activeOverlay = blackTransition ? BlackOverlay : Overlay;
        overlay.Owner.Active = true;
        overlay.Duration = (transitionTime > 0 ? transitionTime : DefaultTransitionTime) / 2;
        (_prev, ActiveSheet) = (ActiveSheet, sheet);
        if (_prev != null)
        {
            overlay.WhenDone.Set(OnFadeOutCompleted);
            _prev.OnFadeOutStarted();
            overlay.Seek(1);
            overlay.PlayBack();
        }
        else
        {
            OpenActiveSheet(overlay);
            overlay.Replay();
        }

        // A key pressed during the change works the new page once it can be seen.
        App.UI.HoldKeys(this, true);
        return true;
    }

    /// <summary>Changes to the page now or, when a change is running, right after it.</summary>
    public void AutoActivateSheet(MenuSheet sheet)
    {
        if (!ActivateSheet(sheet))
            _autoactivate = sheet;
    }

    protected override void OnFirstFrame()
    {
        Overlay.Owner.Active = BlackOverlay.Owner.Active = true;
        BlackOverlay.Value = 1;
        _activeOverlay = BlackOverlay;
    }

    /// <summary>The wait lets the new page lay itself out before it is seen.</summary>
    private static IEnumerator<Wait> Uncover(FadeTween overlay)
    {
        yield return Wait.EndOfFrame;
        overlay.Play();
    }

    private void OpenActiveSheet(FadeTween overlay)
    {
        overlay.WhenDone.Set(OnFadeInCompleted);
        ActiveSheet?.ActivateSheet();
        ActiveSheet?.OnFadeInStarted();
    }

    private void OnFadeOutCompleted()
    {
        _prev?.DeactivateSheet();
        StartRoutine(Uncover(_activeOverlay!));
        OpenActiveSheet(_activeOverlay!);
    }

    private void OnFadeInCompleted()
    {
        if (_activeOverlay == BlackOverlay)
            BlackOverlay.Owner.Active = false;

        _activeOverlay?.WhenDone.Remove(OnFadeInCompleted);
        ActiveSheet?.OnFadeInCompleted();
        if (_autoactivate != null && ActivateSheet(_autoactivate))
            _autoactivate = null;

        App.UI.HoldKeys(this, IsChanging);
    }
}
