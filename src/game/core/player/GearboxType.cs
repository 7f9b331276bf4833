namespace Turnout.Game.Core;

/// <summary>How much of the gear changing is left to the player.</summary>
public enum GearboxType
{
    eAutomatic = 0,
    eSemiAuto = 1,
    eManual = 2,
    eNone = 100,
}
