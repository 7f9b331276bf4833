/*
 * Lists fires on a fixed row of buttons, where the Tag of each button holds the fire it stands
 * for, and turns a press into a request to the current game manager. Show fills the buttons,
 * releases the camera and stops time. A choice runs the manager's call and then closes through
 * OnCancel, which gives camera and time back. UpdateTime, once called, reschedules itself until
 * OnCancel cancels its timer.
 */
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>Offers the way to each burning fire, to fuel and home. The game waits while it is open.</summary>
public sealed class SimpleGPSUI : Behaviour
{
    private const float RefreshSeconds = 1;

    private bool _done;
    private DelayedCall? _timer;

    /// <summary>Each has a <see cref="Tag"/> for its fire, and a <see cref="WidgetHelper"/> of label and icon.</summary>
    public required Button[] FireEmergencies { get; init; }

    public required Label NewItems { get; init; }

    private static RZGameManager? Manager => RZGameManager.Current;

    /// <param name="newitems">How many more items the player can buy than when the drive began.</param>
    public void Show(FireObjectData[] fires, int newitems)
    {
        _done = false;
        Manager?.FollowWithCamera(false);
        // Buttons beyond the last fire get null and are blanked; fires beyond the last button are
        // not listed.
        for (int i = 0; i < FireEmergencies.Length; i++)
            List(FireEmergencies[i], fires.ElementAtOrDefault(i));

        NewItems.Owner.Active = newitems > 0;
        NewItems.Text =
            $"[ff0000]{newitems}[-] [{Markup.Code(KVTools.orange)}] new item{(newitems > 1 ? "s" : "")} available![-]";
        Owner.Require<FadeTween>().Appear();
        Manager?.StopTime(true);
    }

    public void OnNavigateFire()
    {
        if (FireOf(Button.Current) is { } fire)
            Navigate(manager => manager.OnNavigateToFire(fire));
    }

    public void OnNavigateFuel() => Navigate(manager => manager.OnNavigateToFuel());

    public void OnNavigateDepot() => Navigate(manager => manager.OnNavigateToDepot());

    public void OnCancel()
    {
        _done = true;
        _timer?.Cancel();
        Manager?.FollowWithCamera(true);
        // Time is released in the fade's callback, not at the press itself.
        Owner.Require<FadeTween>().Disappear(() => Manager?.StopTime(false));
    }

    /// <summary>From now on also shows how long each fire will stay as it is.</summary>
    public void UpdateTime()
    {
        _timer = After(RefreshSeconds, UpdateTime);
        foreach (var button in FireEmergencies)
        {
            // FireTime is on the same scale as KVTools.Seconds(): a FireTime of 1090 at second
            // 1000 passes 90 to FormatTime.
            if (FireOf(button) is { } fire)
                PartsOf(button).Label.Text = $"{Describe(fire)}, {KVTools.FormatTime(fire.FireTime - KVTools.Seconds())}";
        }
    }

    private static FireObjectData? FireOf(Button? button) => button?.Owner.Get<Tag>()?.ObjectValue as FireObjectData;

    private static string Describe(FireObjectData fire) => $"{fire.Name}, {fire.LastGPSDistance} km";

    private static (Label Label, Sprite Icon) PartsOf(Button button)
    {
        // The order in WidgetHelper matters: label first, icon second, or the casts throw.
        var widgets = button.Owner.Require<WidgetHelper>().Widgets;
        return ((Label)widgets[0], (Sprite)widgets[1]);
    }

    /// <summary>
    /// The Tag is overwritten even when fire is null, so a reused button cannot lead to the fire it
    /// showed before.
    /// </summary>
    private static void List(Button button, FireObjectData? fire)
    {
        var (label, icon) = PartsOf(button);
        button.Enabled = fire is not null;
        button.Owner.Require<Tag>().ObjectValue = fire;
        label.Text = fire is null ? "" : Describe(fire);
        (icon.Icon, button.Tint) = (FireCategory?)fire?.Category switch
        {
            null => ("Empty", Color.White),
            FireCategory.eSimple => ("Fire_1_ico", KVTools.darkgreen),
            FireCategory.eDifficult => ("Fire_3_ico", Color.Red),
            _ => ("Fire_2_ico", KVTools.orange),
        };
        icon.Color = label.Color;
    }

    private void Navigate(Action<RZGameManager> start)
    {
        // A press after closing has begun is ignored, so one opening starts at most one
        // navigation.
        if (_done || Manager is not { } manager)
            return;

        start(manager);
        OnCancel();
    }
}
