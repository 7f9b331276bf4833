/*
 * Lists the vehicle's wheels and previews the centred set on the showroom model, reopening on the
 * last one viewed while that model stays.
 */
using Turnout.Game.Core;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Menus;

/// <summary>Sells and fits sets of wheels.</summary>
public sealed class WheelsSheet : ShowroomListSheet
{
    private const float GarageFixUpDelay = 1.5f;

    public required Camera cam { get; init; }

    protected override IEnumerable<IForSale> Entries => Sorted(Vehicle?.Wheels);

    protected override IForSale? FirstShown => Current ?? Vehicle?.GetWheel();

    public override void OnPrevButton()
    {
        base.OnPrevButton();
        // The correction waits out the delay in seconds, then moves the camera only if PrevSheet
        // is active and no page change is running.
        StartRoutine(CameraFixUp.ToGarage(Manager, PrevSheet, cam, GarageFixUpDelay));
    }

    protected override void Fit(IForSale item) => Vehicle?.ActiveWheel = item.ID;

    protected override void Preview(IForSale item) => VIM?.SetWheels((WheelProperties)item);
}
