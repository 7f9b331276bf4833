namespace Turnout.Platform.UI;

/// <summary>A one-colour vector picture, as SVG path data on a square grid with y down.</summary>
/// <param name="Lines">Drawn with a round pen.</param>
/// <param name="Solid">Filled; a shape inside another is a hole.</param>
/// <param name="Pen">The width of the pen.</param>
/// <param name="Grid">The side of the grid.</param>
public sealed record Icon(string Lines = "", string Solid = "", float Pen = 2, float Grid = 24);
