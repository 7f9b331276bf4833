/*
 * Holds the player's funds, fuel, fires, items and vehicles in memory for the emulated endpoints,
 * and turns them into a dictionary for the save and back. Funds and fuel are stored scaled, so
 * other code must go through the properties and not the fields. The endpoints add money through
 * Credit and take it through TryCharge.
 */
using static Turnout.Game.Core.KVTools;

namespace Turnout.Game.Core;

// What the emulated server remembers of the player.
public sealed partial class APIManager
{
    private const int StartingFunds = 500;

    // Amounts are not held as their plain values, which a memory editor could search for.
    private const long FundsFactor = 23;
    private const long FuelFactor = 29;

    /// <summary>
    /// Holds 500 * 23 = 11500 at the start, which Funds divides back to 500.
    /// </summary>
    private long _funds = StartingFunds * FundsFactor;
    private long _fuel;

    public int Funds { get => (int)(_funds / FundsFactor); set => _funds = value * FundsFactor; }

    public int Fuel { get => (int)(_fuel / FuelFactor); set => _fuel = value * FuelFactor; }

    public int Fires { get; set; }

    /// <summary>The ids of the owned items, in the order of their purchase.</summary>
    public List<int> Items { get; set; } = [];

    public List<LocalVehicle> Vehicles { get; set; } = [new LocalVehicle { id = 0 }];

    public bool IsItem(int id) => Items.Contains(id);

    public LocalVehicle? GetLocalVehicle(int id) => Vehicles.Find(vehicle => vehicle.id == id);

    public void AddLocalVehicle(int id)
    {
        if (GetLocalVehicle(id) is null)
            Vehicles.Add(new LocalVehicle { id = id });
    }

    public void RemoveLocalVehicle(int id)
    {
        if (GetLocalVehicle(id) is { } vehicle)
            Vehicles.Remove(vehicle);
    }

    public List<object?> SerializeVehicles() => [.. Vehicles.Select(vehicle => vehicle.Serialize())];

    /// <summary>The economy's entry in the save.</summary>
    public Dictionary<string, object?> Serialize() => new()
    {
        ["funds"] = Funds,
        ["fuel"] = Fuel,
        ["fires"] = Fires,
        ["items"] = Items.Cast<object?>().ToList(),
        ["vehicles"] = SerializeVehicles(),
    };

    /// <summary>
    /// A missing number is read as 0, but a missing list leaves the current vehicles or items in
    /// place.
    /// </summary>
    public void Deserialize(Dictionary<string, object?> d)
    {
        Funds = GetDictInt("funds", d);
        Fuel = GetDictInt("fuel", d);
        Fires = GetDictInt("fires", d);
        if (GetDictList("vehicles", d) is { } vehicles)
            Vehicles = [.. vehicles.OfType<List<object?>>().Select(LocalVehicle.Deserialize)];
        if (GetDictList("items", d) is { } items)
            Items = [.. items.Select(GetInt)];
    }

    /// <summary>
    /// The sum is formed as a long and then capped, so 2147483600 plus 200 gives 2147483647 instead
    /// of wrapping to a negative amount.
    /// </summary>
    private void Credit(long amount) => Funds = int.CreateSaturating(Funds + amount);

    /// <summary>
    /// Takes the whole price or nothing: with funds of 500, a price of 500 leaves 0, and a price of
    /// 501 gives false and leaves 500.
    /// </summary>
    private bool TryCharge(int price)
    {
        if (Funds < price)
            return false;
        Funds -= price;
        return true;
    }
}
