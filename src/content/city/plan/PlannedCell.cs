using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>One cell of the plan, at its place on the town's grid.</summary>
/// <param name="Mark">The sign that the plan has beside it.</param>
public sealed record PlannedCell(int X, int Y, CellDesign Design, char? Mark)
{
    public string Key => CellGrid.Key(X, Y);
}
