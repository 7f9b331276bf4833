namespace Turnout.Game.World;

/// <summary>What a driver does between the side by which they enter a cell and the side by which they leave it.</summary>
public enum Manoeuvre
{
    None,
    Left,
    Right,
    Straight,
    Back,
}
