namespace Turnout.Game.World;

/// <summary>The indicator that a lane point asks of the cars passing it.</summary>
public enum TurnDirection
{
    None = 0,
    Left = 1,
    Right = 2,
}
