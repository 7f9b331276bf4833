namespace Turnout.Game.World;

/// <summary>What a destination slot leads to.</summary>
public enum RZDestinationType
{
    /// <summary>A fire site.</summary>
    RZDestination1 = 1,
    RZDestination2 = 2,

    /// <summary>The fire station.</summary>
    RZDestination3 = 3,

    /// <summary>A fuel station.</summary>
    RZDestination4 = 4,
    RZDestination5 = 5,
}
