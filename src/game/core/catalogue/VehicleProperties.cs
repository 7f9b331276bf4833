namespace Turnout.Game.Core;

/// <summary>One vehicle of the catalogue: what it is, what is sold for it, and how the player left it.</summary>
public sealed partial class VehicleProperties : Component, IForSale
{
    private const float DefaultFuel = 100;
    private const float DefaultWater = 1000;
    private const float Clean = 1;
    private const int AccessorySlots = 5;
    private const int UnderCoverBit = 1;
    private const int SnowBit = 2;

    private int _climate;

    public int ID { get; set; }

    public string Name { get; set; } = "";

    /// <summary>The fires to put out, in all, before it is sold.</summary>
    public int UnlockValue { get; set; }

    public int Price { get; set; }

    /// <summary>The drivable vehicle.</summary>
    public Template? Template { get; set; }

    /// <summary>Litres.</summary>
    public float WaterCapacity { get; set; } = DefaultWater;

    /// <summary>Its place in <see cref="GameDataProperties.Vehicles"/>.</summary>
    public int DataIdx { get; set; }

    /// <summary>Like the mileage and the fires, told by the server and not saved with the vehicle.</summary>
    public bool Owned { get; set; }

    public int Mileage { get; set; }

    public int Fires { get; set; }

    public float Fuel { get; set => field = float.IsNaN(value) ? 0 : value; } = DefaultFuel;

    public float Water { get; set; } = DefaultWater;

    /// <summary>Concentration, 0 to 1.</summary>
    public float Suppressant { get; set; }

    /// <summary>1 is clean and 0 is filthy.</summary>
    public float Dirt { get; set; } = Clean;

    /// <summary>Where it was left: a cell's key, a blank and a direction's name.</summary>
    public string? SpawnCell { get; set; }

    public string? WorldMap { get; set; }

    /// <summary>It holds a ferry ticket.</summary>
    public bool Ticket { get; set; }

    public bool InDepot { get; set; } = true;

    public Color CustomColor { get; set; } = Color.White;

    /// <summary>The pose in which it was left.</summary>
    public Dictionary<string, object?>? State { get; set; }

    public bool Snow => (_climate & SnowBit) != 0;

    public bool Outside => (_climate & UnderCoverBit) == 0;

    public void SetClimate(bool snow, bool outside) => _climate = (outside ? 0 : UnderCoverBit) | (snow ? SnowBit : 0);

    public void AddWater(float amount)
    {
        if (Water < WaterCapacity)
            Water += amount;
    }
}
