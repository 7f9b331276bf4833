namespace Turnout.Game.World;

/// <summary>The sides of a cell. North is grid y + 1 and world +X; west is grid x + 1 and world +Z.</summary>
[Flags]
public enum RZDirection
{
    None = 0,
    RZNorth = 1,
    RZSouth = 2,
    RZWest = 4,
    RZEast = 8,
    Any = RZNorth | RZSouth | RZWest | RZEast,
}
