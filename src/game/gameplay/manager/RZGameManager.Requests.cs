/*
 * Sends the requests that cost money or a watched video, and acts on the answers. Pay and
 * ClaimVideo build a body with Request and hand it to Purchase, which either stores a renewed
 * token and runs the granted action, or runs the refused action and reports the error. Granted
 * actions that move money call ApplyFunds, which turns the server's total into a change for the
 * HUD.
 */
using Turnout.Game.Core;

namespace Turnout.Game.Gameplay;

// Paying the game server, with money or with a video, and what the player is told when it refuses.
public sealed partial class RZGameManager
{
    public void HandleResponseError(APIResponse r)
    {
        switch (r.Error)
        {
            case "errNoProfile" or "errNoProfileLoaded" or "errToken":
                MessageManager.Instance?.AddMessage(
                    "Your session has expired!\nLet's restart the game.", "Error", RestartGameCallback);
                break;
            case APIManager.HttpError when r.Request is { } request:
                // Retry reuses the body and the callback, so for a purchase the granted action can
                // still run after the refused one has.
                MessageManager.Instance?.AddMessage("Please check your Internet connection!", "Error",
                    () => Api.SendRequest(request.Url, request.Data, r.Callback, r.Context), "Retry");
                break;
            case { } code:
                Toast(code);
                break;
        }
    }

    public void RestartGameCallback()
    {
        Local.Token = "";
        OnQuit_Yes();
    }

    public void OnRewardOk() => FollowWithCamera(true);

    public void OnRewardBonus() => ClaimVideo(OnRewardAdCompleted, consume: false);

    private void OnRewardAdCompleted(APIResponse r)
    {
        ApplyFunds(r);
        OnRewardOk();
    }

    private Dictionary<string, object?> Request(params ReadOnlySpan<(string Key, object? Value)> members)
    {
        Dictionary<string, object?> request = new() { ["id"] = Local.ActiveProfile.ID };
        foreach (var (key, value) in members)
            request[key] = value;
        return request;
    }

    /// <param name="amount">Sent as it is, whole or not.</param>
    private void Pay(object amount, Action<APIResponse> paid, Action? refused = null) =>
        Purchase("/pay/", Request(("token", Local.Token), ("amount", amount)), paid, refused);

    /// <param name="consume">Whether a service is given for the video, instead of money.</param>
    private void ClaimVideo(Action<APIResponse> granted, Action? refused = null, bool consume = true) =>
        Purchase("/ad/", Request(("token", Local.Token), ("consume", consume)), granted, refused);

    private void Purchase(string url, Dictionary<string, object?> request, Action<APIResponse> granted, Action? refused = null)
    {
        FollowWithCamera(true);
        Api.SendRequest(url, request, r =>
        {
            // The answer may arrive after the manager is gone; neither action runs then.
            if (IsDestroyed)
                return;

            if (r.IsResponseSuccess())
            {
                // Stored before the granted action, so that a request made from there carries the
                // new token. An answer without one keeps the old.
                Local.Token = r.Token ?? Local.Token;
                granted(r);
                return;
            }

            refused?.Invoke();
            if (r.Error == APIManager.NoFunds)
                Toast("Not enough money!");
            else
                HandleResponseError(r);
        });
    }

    /// <summary>
    /// The server reports a total, not a difference: 500 against local funds of 450 gives 50.
    /// </summary>
    private int FundsChange(APIResponse r) => KVTools.GetDictInt("funds", r.Dict) - Local.Funds;

    private void ApplyFunds(APIResponse r)
    {
        int change = FundsChange(r);
        if (change != 0)
            App.Audio.PlayOnce(Hud.CashSound, Local.SoundFxVolume);
        // Reached even for a change of 0, which is silent but still brings the funds forward.
        UpdateFunds(change);
    }
}
