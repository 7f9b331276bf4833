using Turnout.Platform.Graphics;

namespace Turnout.Game.World;

/// <summary>A material of the scene, and the one whose look it takes on a certain map.</summary>
public sealed record RZMaterialSwap(Material Base, Material Override);
