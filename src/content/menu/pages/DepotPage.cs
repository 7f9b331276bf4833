/*
 * Builds the depot page with a tile for each upgrade, a panel of figures and the shop's buy area.
 * The tiles come first because the sheet takes their objects, and their handlers come last because
 * they are the sheet's own methods.
 */
using Turnout.Content.Screens;
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Menu;

/// <summary>The page that sells the depot's upgrades, with a tile for each in the catalogue.</summary>
internal static class DepotPage
{
    private const float TileWidth = 148;

    public static DepotSheet Build(MenuStage stage)
    {
        var page = stage.Page("Depot", "Depot");
        var panel = new FigurePanel(page, "UpgradePanel", "Depot upgrade");
        var group = new ToggleGroup();
        // The order found here decides both the place and the number key of each tile.
        var upgrades = GameData.Template.Prototype.GetAllInChildren<DepotProperties>(includeInactive: true);
        // The query adds widgets to the page as it runs, so it is stored in an array and run only
        // once.
        Toggle[] tiles = [.. upgrades.Select(Tile)];
        var sheet = MenuStage.BindShop(page, new DepotSheet
        {
            DepConf = stage.Depot,
            DepotMods = [.. tiles.Select(tile => tile.Owner)],
            OwnedColor = Theme.Good,
            FurnaceInfo = panel.Card.Add(new LCDFurnace
            {
                Property1 = panel.Name,
                Property2 = panel.Row("Furnace", "Bonus"),
                Property3 = panel.Note("", height: 32),
            }),
        });
        foreach (var tile in tiles)
            tile.Changed.Add(sheet.OnDepotModSelected);

        return sheet;

        Toggle Tile(DepotProperties upgrade, int index)
        {
            var at = At.BottomLeft(Theme.Margin + index * (TileWidth + 12), Theme.Margin + 8, TileWidth, 112);
            var tile = page.AddChoice(upgrade.Name, at, group, upgrade.SpriteName, upgrade.Name).WithKey(Key.Digit1 + index);
            tile.Look = Theme.Glass;
            // The tag carries the upgrade's ID, which need not equal the tile's index.
            tile.Owner.Add(new Tag { IntValue = upgrade.ID });
            tile.Owner.Add(new WidgetHelper { Widgets = [tile.Emblem!] });
            return tile;
        }
    }
}
