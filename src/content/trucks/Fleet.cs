namespace Turnout.Content.Trucks;

/// <summary>The trucks of the game. A fire pays about 220, which puts the second truck some ten fires away.</summary>
internal static class Fleet
{
    public static IReadOnlyList<Truck> Trucks { get; } =
    [
        new(0, "Town Pumper", new Pumper(), Price: 0, Fires: 0, Water: 1200, Pump: 10, Livery.EngineRed),
        new(1, "Rapid Rescue", new Rescue(), Price: 2200, Fires: 8, Water: 1000, Pump: 12, Livery.Orange),
        new(2, "Old Faithful", new Classic(), Price: 4200, Fires: 18, Water: 2200, Pump: 14, Livery.Carmine),
        new(3, "Water Tender", new Tanker(), Price: 7500, Fires: 30, Water: 6000, Pump: 16, Livery.EngineRed),
        new(4, "Airfield Giant", new CrashTender(), Price: 12000, Fires: 45, Water: 4500, Pump: 22, Livery.Lime),
    ];
}
