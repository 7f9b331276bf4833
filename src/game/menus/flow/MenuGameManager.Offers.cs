/*
 * Shows offer buttons in the menu by turns and claims their rewards from the server. A timer
 * alternates between a random offer and a pause. A press on the button opens the dialog, whose
 * callback sends the request, and a successful reply pays out, hides the button and arms the timer
 * for a longer pause. _currentOffer tells the timer which half of the cycle it is in.
 */
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

public sealed partial class MenuGameManager
{
    private const int GarbageForOffer = 1100;

    private static readonly (float Min, float Max) FirstOfferDelay = (5, 10);
    private static readonly (float Min, float Max) OfferTime = (15, 30);
    private static readonly (float Min, float Max) PauseAfterIgnoredOffer = (20, 40);
    private static readonly (float Min, float Max) PauseAfterClaimedOffer = (50, 120);

    /// <summary>A wash is one lot likelier for each of these that the vehicle's cleanness is below.</summary>
    private static readonly float[] WashThresholds = [0.4f, 0.2f, 0.1f];

    private DelayedCall? _offerTimer;
    /// <summary>
    /// The button on show, or null during a pause.
    /// </summary>
    private Button? _currentOffer;

    public required OfferUI Offer { get; init; }

    /// <summary>In the order of <see cref="OfferType"/>, which each carries in its <see cref="Tag"/>.</summary>
    public required Button[] OfferBtns { get; init; }

    public int GarbageAmount { get; set; }

    public void OnOfferBtn()
    {
        if (Button.Current?.Owner.Get<Tag>() is { } tag)
            Offer.Show(tag.IntValue, _local.AdValue, OnOfferOk, cancelCallback: null);
    }

    public void OnOfferOk(object? type)
    {
        // Stops the timer so that it does not change the offer while the request is under way; a
        // successful reply arms it again.
        _offerTimer?.Cancel();
        _api.SendRequest("/offer/", new() { ["id"] = _local.ActiveProfile.ID, ["type"] = type }, OnOfferReply);
    }

    private void ArmOfferTimer((float Min, float Max) delay) =>
        _offerTimer = After(App.Random.Range(delay.Min, delay.Max), OnOfferTimer);

    private void OnOfferTimer()
    {
        // An offer still on show when the timer fires was not claimed, so it is taken away for 20
        // to 40 seconds.
        if (_currentOffer != null)
        {
            ArmOfferTimer(PauseAfterIgnoredOffer);
            ShowOffer(null);
        }
        else
        {
            ArmOfferTimer(OfferTime);
            // Offer numbers start at 1 and the array at 0, so Wash gives 3 - 1 = 2, the third
            // button.
            ShowOffer(OfferBtns[DrawOffer() - OfferType.Funds]);
        }
    }

    private OfferType DrawOffer()
    {
        // Each entry is one lot. With 1200 garbage and a cleanness of 0.15 there are two lots for
        // funds, two for garbage and two for a wash (below 0.4 and 0.2, not 0.1), so a wash has a
        // chance of 2 in 6.
        List<OfferType> lots = [OfferType.Funds, OfferType.Funds];
        if (GarbageAmount > GarbageForOffer)
            lots.AddRange(OfferType.Garbage, OfferType.Garbage);

        // For an unknown vehicle this is null, every comparison is false and no wash lots are
        // added.
        var dirt = _data.GetVehicle(_local.VehicleID)?.Dirt;
        lots.AddRange(WashThresholds.Where(threshold => dirt < threshold).Select(_ => OfferType.Wash));
        return App.Random.Pick(lots);
    }

    private void ShowOffer(Button? offer)
    {
        _currentOffer = offer;
        // A null offer matches no button, so all of them are hidden.
        foreach (var button in OfferBtns)
            button.Owner.Active = button == offer;

        offer?.Owner.Get<ScaleTween>()?.Replay();
    }

    private void OnOfferReply(APIResponse reply)
    {
        if (!reply.IsResponseSuccess())
            return;

        var before = _local.Funds;
        // The server sends the new total, not the amount won, so it replaces the funds.
        _local.Funds = KVTools.GetDictInt("funds", reply.Dict);
        if (KVTools.GetDictInt("type", reply.Dict) == (int)OfferType.Wash)
            GarageSheet.WashVehicle();
        if (_local.Funds != before)
            (SheetManager.ActiveSheet as KVMenuSheet)?.UpdateFunds();

        _local.Save(_data);
        ShowOffer(null);
        ArmOfferTimer(PauseAfterClaimedOffer);
    }
}
