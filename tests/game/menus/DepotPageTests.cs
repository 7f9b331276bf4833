/*
 * Buys depot upgrades through the menu and checks the lock texts, the funds and the building that
 * shows them. The fixture supplies the running game, the player and the catalogue, and can restart
 * the game or go on to a drive.
 */
using Turnout.Game.Menus;
using Turnout.Platform.UI;

namespace Turnout.Tests.Menus;

public sealed class DepotPageTests : MenuFixture
{
    [Fact]
    public void An_upgrade_is_padlocked_until_its_prerequisite_is_bought_and_then_shows_on_the_building()
    {
        // Picks an upgrade whose prerequisite has none of its own, so that one purchase is enough
        // to unlock it.
        var upgrade = Catalogue.DepotMods.First(mod => mod.DependsOn is { DependsOn: null });
        var (first, partName) = (upgrade.DependsOn!, upgrade.ObjectName[0]);
        Game.Earn(100_000, fires: 500).Visit("Depot").Tap(upgrade.Name).Tap("Buy");
        var icon = (Sprite)Game.Widget(upgrade.Name + "/Icon");
        Assert.Equal(("Padlock", "", false), (icon.Icon, Game.TextOf("LockReason"), IsBuilt()));
        Assert.True(Game.Shows("需要: " + first.Name));

        // The last tap falls on an upgrade already owned. The funds after the restart show that it
        // cost nothing more.
        Game.Tap(first.Name).Tap("Buy").Tap(upgrade.Name).Tap("Buy").Tap("Buy");
        Assert.Equal((upgrade.SpriteName, "Owned", true), (icon.Icon, Game.TextOf("Buy"), IsBuilt()));

        Restart();
        Assert.Equal((100_000 - first.Price - upgrade.Price, true), (Player.Funds, Catalogue.GetDepotMod(upgrade.ID)!.Owned));

        Drive();
        var station = Game.App.Scenes.Find<DepotConfigurator>()!.Owner;
        // Compares the whole list, so an unbought part standing in the driving scene would fail as
        // well.
        Assert.Equal([first.ID, upgrade.ID],
            Catalogue.DepotMods.Where(mod => station.Find(mod.ObjectName[0])!.Active).Select(mod => mod.ID));

        bool IsBuilt() => Game.Menu.WelcomeSheet.DepConf.Owner.Find(partName)!.Active;
    }

    [Fact]
    public void The_first_upgrade_is_offered_afresh_on_every_visit_and_sold_only_with_enough_fires_and_funds()
    {
        var first = Catalogue.DepotMods[0];
        Game.Earn(first.Price, first.UnlockValue - 1).Visit("Depot").Tap("Buy");
        Assert.Equal(($"1 fires, ${first.Price}", false), (Game.TextOf("LockReason"), first.Owned));

        // Earn sets the funds but adds to the fires. The fires now suffice and the funds are $1
        // short, which changes the reason shown.
        Game.Visit("Back").Earn(first.Price - 1, fires: 1).Visit("Depot", "Back", "Depot").Tap("Buy");
        Assert.Equal(("$1 needed", false), (Game.TextOf("LockReason"), first.Owned));

        Game.Visit("Back").Earn(first.Price).Visit("Depot").Tap("Buy");
        Assert.True(first.Owned);
    }
}
