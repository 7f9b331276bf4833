namespace Turnout.Content.Fires;

/// <summary>What can burn: three simple fires, four normal ones and three difficult ones.</summary>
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
