using Turnout.Game.Core;

namespace Turnout.Game.Menus;

/// <summary>Sells and fits the accessories of one type, which are parts of the showroom's model.</summary>
public sealed class AccessorySheet : ListSheet
{
    public List<AccessoryProperties> Accessories { get; set; } = [];
    public AccessoryType AccessoryType { get; set; }

    protected override IEnumerable<IForSale> Entries => Sorted(Accessories);

    /// <summary>An entry of another type, or of a model that has gone, is not among those listed.</summary>
    protected override IForSale? FirstShown => Accessories.Find(accessory => accessory == Current) ?? Fitted;

    private AccessoryProperties? Fitted => Vehicle == null ? null : FindAccessory(Vehicle.GetAccessory(AccessoryType));

    public AccessoryProperties? FindAccessory(int id) => Accessories.Find(accessory => accessory.ID == id);

    public override void OnFadeInStarted()
    {
        foreach (var accessory in Accessories.Where(accessory => accessory.Name.Length == 0))
            accessory.Name = accessory.Owner.Name;

        base.OnFadeInStarted();
        ShowOnly(Current);
    }

    public override void DeactivateSheet()
    {
        base.DeactivateSheet();
        if (Vehicle != null)
            ShowOnly(Fitted);
    }

    protected override void Fit(IForSale item) => Vehicle?.SetAccessory(AccessoryType, item.ID);

    protected override void Preview(IForSale item) => ShowOnly(item);

    private void ShowOnly(IForSale? shown)
    {
        foreach (var accessory in Accessories)
            accessory.Show(accessory == shown);
    }
}
