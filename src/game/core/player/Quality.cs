namespace Turnout.Game.Core;

/// <summary>The graphics quality that the player chose.</summary>
public enum Quality
{
    eAuto = 0,
    eHigh = 1,
    eLow = 2,
}
