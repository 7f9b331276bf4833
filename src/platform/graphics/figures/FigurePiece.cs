namespace Turnout.Platform.Graphics;

/// <summary>A rigid piece of a figure, modelled about the joint that carries it.</summary>
/// <param name="Slot">Which of the renderer's materials colours it.</param>
public readonly record struct FigurePiece(int Joint, int Slot, Mesh Mesh);
