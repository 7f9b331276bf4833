/*
 * Lists the vehicle's engines by unlock value, price and name, and shows the centred one's figures
 * on the Engine panel. Without a vehicle the list is empty.
 */
using Turnout.Game.Core;

namespace Turnout.Game.Menus;

/// <summary>Sells and fits engines with their gearboxes.</summary>
public sealed class PowertrainSheet : ListSheet
{
    public required LCDEngine Engine { get; init; }

    protected override ShopWording Texts { get; } = new(FiresShort: " 火力, $", FundsShort: " 还需要");

    protected override IEnumerable<IForSale> Entries => Sorted(Vehicle?.Engines);

    /// <summary>
    /// Current is not consulted, so each visit opens on the fitted engine.
    /// </summary>
    protected override IForSale? FirstShown => Vehicle?.GetEngine();

    protected override void Fit(IForSale item) => Vehicle?.ActiveEngine = item.ID;

    protected override void Preview(IForSale item) => Engine.SetEngine((EngineProperties)item);
}
