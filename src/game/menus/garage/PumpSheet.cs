/*
 * Lists the vehicle's pumps, opening on the fitted one; the base class fits an owned pump when it
 * is centred, then shows its figures.
 */
using Turnout.Game.Core;

namespace Turnout.Game.Menus;

/// <summary>Sells and fits pumps.</summary>
public sealed class PumpSheet : ListSheet
{
    public required LCDPump Pump { get; init; }

    protected override IEnumerable<IForSale> Entries => Sorted(Vehicle?.Pumps);

    protected override IForSale? FirstShown => Vehicle?.GetPump();

    protected override void Fit(IForSale item) => Vehicle?.ActivePump = item.ID;

    protected override void Preview(IForSale item) => Pump.SetPump((PumpProperties)item);
}
