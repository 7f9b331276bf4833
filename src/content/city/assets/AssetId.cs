namespace Turnout.Content.City;

/// <summary>
/// The template ids by which the map names what it places. The numbers are in the map files, so they never change.
/// </summary>
public enum AssetId
{
    DepotMarker = 1,
    Depot = 2,
    FuelForecourt = 3,
    CarWash = 4,
    Hydrant = 5,
    TollGate = 6,
    WeatherZone = 7,
    StreetSign = 8,
    Lantern = 9,
    RiverReach = 10,
    FestiveTree = 11,

    /// <summary>The first of a run: one for each car shape.</summary>
    ParkedCar = 20,

    /// <summary>The first of a run: one for each landmark.</summary>
    Landmark = 40,

    /// <summary>The first of a run: one for each kind of fire site.</summary>
    FireSite = 60,

    /// <summary>The first of a run: a hundred for each district, one for each of its plots.</summary>
    Plot = 100,
}
