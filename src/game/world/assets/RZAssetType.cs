namespace Turnout.Game.World;

/// <summary>The groups from which an asset can be picked at random.</summary>
public enum RZAssetType
{
    Tree,
    Building,
    Fence,
    Terrain,
    Misc,
    Vehicles,
}
