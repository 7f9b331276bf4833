namespace Turnout.Game.World;

/// <summary>How near the player must be for an asset to be shown.</summary>
public enum RZDrawDistance
{
    Always = 0,
    Medium = 1,
    Near = 2,
}
