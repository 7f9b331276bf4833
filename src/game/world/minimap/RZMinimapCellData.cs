using Turnout.Platform.UI;

namespace Turnout.Game.World;

/// <summary>The widget of one minimap tile.</summary>
/// <param name="BasePos">Where it lies while the player is at the origin that the drive began with.</param>
public sealed record RZMinimapCellData(Sprite UITex, Vector3 BasePos, RZMinimapTextureData TextureData, int TexX, int TexY)
{
    public Transform MinimapCell => UITex.Transform;
}
