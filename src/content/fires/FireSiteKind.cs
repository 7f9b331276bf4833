namespace Turnout.Content.Fires;

/// <summary>What can burn, from the simplest to the most difficult.</summary>
public enum FireSiteKind
{
    Skip,
    Car,
    Kiosk,
    House,
    Shop,
    Barn,
    Chalet,
    Flats,
    Warehouse,
    TankFarm,
}
