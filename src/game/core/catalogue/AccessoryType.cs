namespace Turnout.Game.Core;

/// <summary>A place on a vehicle that takes one accessory; the value is its slot in the vehicle's record.</summary>
public enum AccessoryType
{
    eExhaust = 0,
    eBullbar = 1,
    eMisc = 2,
    eBeacons = 3,
    eSunshade = 4,
}
