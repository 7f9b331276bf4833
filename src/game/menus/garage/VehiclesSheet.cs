using Turnout.Game.Core;

namespace Turnout.Game.Menus;

/// <summary>Sells vehicles, and makes an owned one the player's current vehicle.</summary>
public sealed class VehiclesSheet : ListSheet
{
    public GarageSheet Garage { get; set; } = null!;

    protected override ShopWording Texts { get; } = new(FundsShort: " 还需要");

    protected override string Endpoint => "/buyvehicle/";

    protected override APIManager._ResponseCallback BuyCallback => BuyVehicleCallback;

    protected override int Fires => Local.Fires;

    protected override IEnumerable<IForSale> Entries => Data.Vehicles;

    protected override IForSale? FirstShown => CurrentVehicle;

    /// <summary>On an owned vehicle this asks the server to take it back; the page never enables the button for one.</summary>
    public override void OnBuySellButton()
    {
        if (Current is { Owned: true } vehicle)
            Send("/sellvehicle/", vehicle, SellVehicleCallback);
        else
            base.OnBuySellButton();
    }

    /// <summary>A vehicle is bought like any item, and comes with a full tank.</summary>
    public void BuyVehicleCallback(APIResponse reply) => BuyItemCallback(reply);

    public void SellVehicleCallback(APIResponse reply)
    {
        if (!reply.IsResponseSuccess())
            ShowRefusal(reply);
    }

    protected override void Fit(IForSale item) => Local.VehicleID = item.ID;

    protected override void Preview(IForSale item) => Garage.SpawnVehicle(item.ID);

    protected override void OnBought(IForSale item)
    {
        var vehicle = (VehicleProperties)item;
        vehicle.Fuel = vehicle.GetEngine(ItemProperties.DefaultId)?.Tank ?? 0;
    }
}
