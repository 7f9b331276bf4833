/*
 * Adds five rows to the panel when it is constructed and fills them each time it is enabled, from
 * the local player and the scene's game data. Figures that change while the page is open show only
 * at its next opening.
 */
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.UI;

namespace Turnout.Content.Menu;

/// <summary>Writes the player's figures on the profile page whenever it is shown.</summary>
internal sealed class ServiceRecord(FigurePanel panel) : Component
{
    private readonly Label _fires = panel.Row("Flame", "Fires out");
    private readonly Label _driven = panel.Row("Route", "Driven");
    private readonly Label _funds = panel.Row("Coins", "Funds");
    private readonly Label _trucks = panel.Row("Truck", "Trucks");
    private readonly Label _upgrades = panel.Row("Station", "Upgrades");

    protected override void OnEnabled()
    {
        // Without game data the labels keep the text they had.
        if (App.Scenes.Find<GameDataProperties>() is not { } data)
            return;

        var player = LocalPlayer.Instance;
        panel.Name.Text = player.ActiveProfile.Name is { Length: > 0 } name ? name : "Firefighter";
        _fires.Text = $"{player.Fires}";
        // Summing as long leaves room for many large mileages, and the whole division drops the
        // remainder: 1999 shows as 1 km.
        _driven.Text = $"{data.Vehicles.Sum(vehicle => (long)vehicle.Mileage) / 1000} km";
        _funds.Text = Wording.Money(player.Funds);
        _trucks.Text = OwnedShare(data.Vehicles);
        _upgrades.Text = OwnedShare(data.DepotMods);
    }

    private static string OwnedShare(IForSale[] all) => $"{all.Count(item => item.Owned)} of {all.Length}";
}
