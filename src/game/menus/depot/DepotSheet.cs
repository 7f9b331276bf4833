/*
 * Runs the shop page for depot upgrades. ActivateSheet ties each toggle's tag to its upgrade,
 * draws the icons and selects the first one; later choices come in through OnDepotModSelected.
 * Both end in Select, which sets the current item, the furnace display and the buy button. When an
 * upgrade is fitted, the depot model and all icons are refreshed, because owning one upgrade can
 * unlock another.
 */
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>Sells the upgrades of the depot, some of which need another first.</summary>
public sealed class DepotSheet : ShopSheet
{
    public required DepotConfigurator DepConf { get; init; }

    /// <summary>
    /// Toggles of one group. Each has a <see cref="Tag"/> with its upgrade's id and a helper that points to its icon.
    /// </summary>
    public required SceneObject[] DepotMods { get; init; }

    public required LCDFurnace FurnaceInfo { get; init; }
    public Color OwnedColor { get; init; } = Color.White;

    protected override ShopWording Texts { get; } = new(" fires, $", " needed", "Owned", "Buy");

    public override void ActivateSheet()
    {
        base.ActivateSheet();
        // This must come before the icons are drawn and the first upgrade is selected, since both
        // read the upgrade from the tag's ObjectValue.
        foreach (var tag in DepotMods.Select(button => button.Require<Tag>()))
            tag.ObjectValue = Data.GetDepotMod(tag.IntValue);

        UpdateUpgradeButtons();
        if (DepotMods is [var first, ..])
        {
            // The toggle raises nothing when it is still on from the last visit.
            first.Require<Toggle>().Value = true;
            // Called directly for the case where the toggle stays silent. If the toggle does raise
            // its event, selecting the same upgrade twice gives the same result.
            Select(first);
        }

        DepConf.SetSoundVolume(Local.SoundFxVolume);
    }

    public void OnDepotModSelected()
    {
        // A toggle that is being switched off is skipped, so only the newly chosen one is
        // selected.
        if (Toggle.Current is { Value: true } toggle)
            Select(toggle.Owner);
    }

    public void UpdateUpgradeButtons()
    {
        foreach (var button in DepotMods)
            UpdateButtonSprite(button, UpgradeOf(button));
    }

    public void UpdateButtonSprite(SceneObject button, DepotProperties? upgrade)
    {
        // Without an upgrade, or without a helper whose first widget is a sprite, the button keeps
        // its present look.
        if (upgrade == null || button.Get<WidgetHelper>()?.Widgets is not [Sprite icon, ..])
            return;

        // An owned upgrade shows its own icon even if its prerequisite is not owned; the padlock
        // is only for those still to be bought.
        icon.Icon = !upgrade.Owned && LacksPrerequisite(upgrade) ? "Padlock" : upgrade.SpriteName;
        icon.Color = upgrade.Owned ? OwnedColor : Color.White;
    }

    protected override IForSale? Find(int id) => Data.GetDepotMod(id);

    protected override bool IsLocked(IForSale item) => base.IsLocked(item) || LacksPrerequisite(item);

    protected override void Fit(IForSale item)
    {
        DepConf.SetProperties(Data.DepotMods);
        UpdateUpgradeButtons();
    }

    private static DepotProperties? UpgradeOf(SceneObject button) => button.Require<Tag>().ObjectValue as DepotProperties;

    /// <summary>
    /// The pattern needs a prerequisite that exists and is not owned. With a null DependsOn it does
    /// not match, so an upgrade without a prerequisite is never locked by this test.
    /// </summary>
    private static bool LacksPrerequisite(IForSale item) => item is DepotProperties { DependsOn.Owned: false };

    private void Select(SceneObject button)
    {
        var upgrade = UpgradeOf(button);
        Current = upgrade;
        FurnaceInfo.SetDepotMod(upgrade);
        // A tag whose id has no upgrade leaves nothing to sell, so the button is disabled instead
        // of keeping the last upgrade's state.
        if (upgrade == null)
            BuySellBtn.Enabled = false;
        else
            UpdateBuySellInfo(upgrade);
    }
}
