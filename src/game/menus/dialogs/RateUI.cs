/*
 * Shows the reward for a rating, runs the caller's callback on the first answer and closes.
 */
using Turnout.Game.Core;

namespace Turnout.Game.Menus;

/// <summary>Asks the player to rate the game, for a reward.</summary>
public sealed class RateUI : MenuDialog
{
    private KVTools.Callback? _okCallback;

    public void Show(int adValue, KVTools.Callback? okCallback, KVTools.Callback? cancelCallback)
    {
        _okCallback = okCallback;
        Description.Text = $"Like the game? Please rate us and get ${adValue * APIManager.VideosPerRating} in game funds!";
        Open(cancelCallback);
    }

    public override void OnOk()
    {
        // Hide clears IsOpen, so another press during the fade-out does not run the callback
        // again.
        if (!IsOpen)
            return;

        _okCallback?.Invoke();
        Hide();
    }
}
