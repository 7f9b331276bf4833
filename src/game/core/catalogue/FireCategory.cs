namespace Turnout.Game.Core;

/// <summary>How hard a fire is to put out; the value also multiplies its reward.</summary>
public enum FireCategory
{
    eSimple = 1,
    eNormal = 2,
    eDifficult = 4,
}
