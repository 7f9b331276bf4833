namespace Turnout.Game.World;

/// <summary>The materials that look different on the maps whose file names the level name contains.</summary>
public sealed record RZLevelMaterial(string LevelName, RZMaterialSwap[] Swap);
