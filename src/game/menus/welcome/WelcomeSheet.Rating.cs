/*
 * Offers the rating prompt at the end of a login, until Local.Rated is set. Accepting sends the
 * request, and RateCallback opens the store page and takes over the new funds. Declining or having
 * rated before also ends the asking; any other error leaves it open for a later login.
 */
using Turnout.Game.Core;

namespace Turnout.Game.Menus;

// Asking once for a rating.
public sealed partial class WelcomeSheet
{
    private const int FiresBeforeRating = 5;

    public void OnRateOk() => Api.SendRequest("/rate/", new() { ["id"] = Profile.ID, ["token"] = Local.Token }, RateCallback);

    public void RateCallback(APIResponse reply)
    {
        if (reply.IsResponseSuccess())
        {
            StaticInterop.CallShowDetailStorePage();
            Local.Funds = KVTools.GetDictInt("funds", reply.Dict);
            UpdateFunds();
            StopAskingForRating();
        }
        else if (reply.Error == "errRated")
        {
            StopAskingForRating();
        }
        else
        {
            Toast(reply.Error, queue: true);
        }
    }

    private void AskForRatingWhenDue()
    {
        // Four fires are too few, five are enough.
        if (!Local.Rated && Local.Fires >= FiresBeforeRating)
            Rate.Show(Local.AdValue, OnRateOk, StopAskingForRating);
    }

    private void StopAskingForRating()
    {
        Local.Rated = true;
        SavePlayer();
    }
}
