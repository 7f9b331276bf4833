using Turnout.Game.Core;

namespace Turnout.Game.Menus;

// Filling the current vehicle's tanks without a drive. Amounts travel as thousandths of a litre.
public sealed partial class WelcomeSheet
{
    private const float AmountPerLitre = 1000;

    public void DoBuyFuel(int amount) => BuySupply("/buyfuel/", amount, OnBuyFuelCompleted);

    /// <summary>Buys suppressant, and fills the tank up with water around it.</summary>
    public void DoBuyWater(int amount) => BuySupply("/buysuppressant/", amount, OnBuyWaterCompleted);

    /// <summary>The reply to <see cref="DoBuyFuel"/>, whose context is the vehicle.</summary>
    public void OnBuyFuelCompleted(APIResponse reply) =>
        TakeSupply(reply, "Fuel added!", (vehicle, litres) => vehicle.Fuel += litres);

    /// <summary>The reply to <see cref="DoBuyWater"/>, whose context is the vehicle.</summary>
    public void OnBuyWaterCompleted(APIResponse reply) => TakeSupply(reply, "Water & suppressant added!", (vehicle, litres) =>
    {
        vehicle.Suppressant = (vehicle.Suppressant * vehicle.Water + litres) / vehicle.WaterCapacity;
        vehicle.Water = vehicle.WaterCapacity;
    });

    private static string? SupplyComplaint(string? error) => error switch
    {
        "errNoProfile" or "errNoProfileLoaded" => "Profile error, please restart the game!",
        APIManager.NoFunds => "Not enough money!",
        _ => error,
    };

    private void BuySupply(string endpoint, int amount, APIManager._ResponseCallback callback)
    {
        if (CurrentVehicle is not { } vehicle)
            return;

        Dictionary<string, object?> request =
            new() { ["id"] = Profile.ID, ["vehicleid"] = vehicle.ID, ["funds"] = true, ["amount"] = amount };
        Api.SendRequest(endpoint, request, callback, vehicle);
    }

    private void TakeSupply(APIResponse reply, string done, Action<VehicleProperties, float> fill)
    {
        if (!reply.IsResponseSuccess())
        {
            Toast(SupplyComplaint(reply.Error), queue: true);
            return;
        }

        Local.Funds = KVTools.GetDictInt("funds", reply.Dict);
        if (reply.Context is VehicleProperties vehicle)
            fill(vehicle, KVTools.GetDictInt("amount", reply.Dict) / AmountPerLitre);

        SavePlayer();
        UpdateFunds();
        UpdateGauges();
        Toast(done, queue: true);
    }
}
