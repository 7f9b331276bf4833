/*
 * Runs the roadside services, from the button that appears when the vehicle arrives to the effect
 * on the vehicle. Fuel and toll open their dialogs through OpenService, the car wash through a
 * fade of its own, and their callbacks buy through Pay, ClaimVideo or BuyFuel, so the effect waits
 * for the server's consent. The hydrant has neither dialog nor request and fills the tank
 * directly.
 */
using Turnout.Game.Core;
using Turnout.Game.World;

namespace Turnout.Game.Gameplay;

// The services at the roadside: fuel, toll and ferry, the car wash and the hydrant.
public sealed partial class RZGameManager
{
    private const float Clean = 1;

    /// <summary>
    /// The gate last reported, on leaving as well as on entering, so the dialog's callbacks still
    /// find it when a late answer comes.
    /// </summary>
    private RZTollGate? _rzTollGate;

    public override void OnFuelStation(bool entered)
    {
        if (_vim?.FuelTank is not null)
            _gmh?.FuelBtn.Owner.Active = entered;
    }

    public void OnFuelStationBtn()
    {
        if (!IsStandingStill(StopFirst) || Fader.IsFading)
            return;

        // The player has arrived, so a route to fuel ends here, even for a vehicle without a tank.
        if (_rz.RouteTarget?.type == RZDestinationType.RZDestination4)
            EndRoute();
        if (Truck.FuelTank is not { } tank)
            return;

        OpenService(() => Hud.BuyFuel.Show(tank.tankCapacity, tank.currentFuel, Local.FuelPrice, Local.AdValue, ads: true,
            OnBuyFuelCallback, OnAdsFuelCallback, OnCancelFuelCallback));
    }

    /// <param name="funds">Whether the fuel is paid for; if not, a video has been watched.</param>
    /// <param name="amount">Thousandths of a litre.</param>
    public void BuyFuel(bool funds, int amount) =>
        Purchase("/buyfuel/", Request(("vehicleid", Local.VehicleID), ("funds", funds), ("amount", amount)), r =>
        {
            ApplyFunds(r);
            // The tank gets the amount in the answer, not the one that was asked for.
            Truck.AddFuel(KVTools.GetDictInt("amount", r.Dict) / TankDialog.UnitsPerLitre);
            Toast("Fuel added!");
        });

    public override void OnTollGate(bool entered, RZTollGate gate)
    {
        _gmh?.TollBtn.Owner.Active = entered;
        _rzTollGate = gate;
    }

    public void OnTollGateBtn()
    {
        if (!IsStandingStill(StopFirst) || Fader.IsFading || _rzTollGate is not { } gate)
            return;

        OpenService(() => Hud.Toll.Show(Local.AdValue, gate, ads: true,
            OnBuyTollCallback, OnAdsTollCallback, OnCancelTollCallback));
    }

    public void OnCarwash(bool enable)
    {
        // Queued on leaving too; if the funds are already on show, the entry changes nothing.
        UpdateResources(funds: true);
        _gmh?.CarwashBtn.Owner.Active = enable;
    }

    public void OnCarwashBtn() => Fader.DoCycle(() =>
    {
        Hud.CarwashBtn.Owner.Active = false;
        UpdateWorldOrigin();
        Hud.Carwash.Show(Local.AdValue, ads: true, OnCarwashPay, OnCarwashAd, OnCarwashCancel);
    });

    public void OnWaterHydrant(bool entered) => _gmh?.HydrantBtn.Owner.Active = entered;

    public void OnWaterHydrantBtn()
    {
        if (!IsStandingStill("Slow down!"))
            return;

        Fader.DoCycle(() =>
        {
            OnWaterHydrant(entered: false);
            UpdateWorldOrigin();
        }, FillWaterTank);
    }

    /// <summary>
    /// The camera stops following while the dialog is open, so every way out must turn it on again:
    /// the cancel callbacks do so themselves, purchases through Purchase.
    /// </summary>
    private void OpenService(Action showDialog)
    {
        FollowWithCamera(false);
        Fader.DoCycle(() =>
        {
            UpdateWorldOrigin();
            showDialog();
        });
    }

    private void OnBuyFuelCallback(object? amount) => BuyFuel(funds: true, (int)amount!);

    private void OnAdsFuelCallback(object? amount) => BuyFuel(funds: false, (int)amount!);

    private void OnCancelFuelCallback() => FollowWithCamera(true);

    /// <summary>
    /// The price is a multiple of the value of one video: 3 at a value of 50 costs 150.
    /// </summary>
    private void OnBuyTollCallback() => Pay(_rzTollGate!.PriceInAdValue * Local.AdValue, r =>
    {
        ApplyFunds(r);
        PassGate();
    });

    private void OnAdsTollCallback() => ClaimVideo(_ => PassGate());

    private void OnCancelTollCallback() => FollowWithCamera(true);

    private void PassGate()
    {
        // The gate may have been unloaded while the request was under way.
        if (_rzTollGate is not { IsLive: true } gate)
            return;

        gate.Admit();
        Hud.TollBtn.Owner.Active = false;
        if (gate.Ferry)
            ActivateFerry();
    }

    private void ActivateFerry() => VehicleRecord?.Ticket = true;

    private void OnCarwashPay() => Pay(Local.AdValue, r => CycleWhenIdle(Wash, () =>
    {
        ApplyFunds(r);
        Toast("Your vehicle is clean!");
    }));

    private void OnCarwashAd() => ClaimVideo(_ => CycleWhenIdle(Wash));

    private void OnCarwashCancel() => FollowWithCamera(true);

    private void Wash()
    {
        // Set on the vehicle and on its record, so that the two agree.
        Truck.Dirt = Clean;
        VehicleRecord?.Dirt = Clean;
        App.Audio.PlayOnce(Hud.WashSound, Local.SoundFxVolume);
    }

    private void FillWaterTank()
    {
        // Fresh water thins the suppressant that is left.
        Truck.Suppressant *= Truck.Water / Truck.WaterCapacity;
        // Must follow the thinning, which needs the old level: with a quarter of the water left, a
        // suppressant of 0.8 becomes 0.2, but after filling the ratio would be 1.
        Truck.Water = Truck.WaterCapacity;
        // Forced, or an update within the last second would swallow this one.
        UpdateWaterAmount(Truck.Water, Truck.WaterCapacity, force: true);
    }
}
