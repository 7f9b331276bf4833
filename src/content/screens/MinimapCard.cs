/*
 * Builds the widgets of a round minimap on a screen, and beside them a camera and an RZMinimap
 * that stand in the scene itself, not under the screen. RZMinimap receives the panel, the tile
 * group, the arrow, the camera and the tile template.
 */
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Content.Screens;

/// <summary>The minimap: a porthole with the player's arrow in it, and the camera that photographs the cells for it.</summary>
public static class MinimapCard
{
    private const int CellPixels = 128;
    /// <summary>
    /// Four times the width of the camera's target; under the group's scale a tile measures 512 *
    /// 0.7 = 358.4.
    /// </summary>
    private const int TilePixels = 512;
    private const float Zoom = 0.7f;
    private const float Rim = 4;

    private static readonly Template Tile = new("Tile", tile =>
        tile.Add(new Sprite { Pivot = Vector2.Zero, Size = new Vector2(TilePixels) }));

    /// <param name="at">A square.</param>
    public static RZMinimap AddMinimap(this SceneObject screen, At at, Light sun)
    {
        // Half the width as radius makes a disc of a square.
        var panel = screen.AddWidget("Minimap", at, new Panel { Radius = at.Size.X / 2 });
        panel.Owner.AddBlock("Land", At.Fill(), Color.Hex(0x71825D));
        // The group has no size and serves as an origin at the centre; its scale shrinks the tiles
        // and the distances between them alike.
        var tiles = panel.Owner.AddGroup("Tiles", At.Center(0, 0, 0, 0));
        tiles.Transform.LocalScale = new Vector3(Zoom);
        panel.Owner.AddWidget("Rim", At.Fill(-1), new Sprite { Color = Theme.Night, Outline = Rim + 1, Radius = float.MaxValue });

        var arrow = panel.Owner.AddBlock("MinimapArrow", At.Center(0, 0, 24, 24), Color.White, float.MaxValue).Owner;
        arrow.AddIcon("Heading", At.Fill(4), Theme.Accent);

        // The target is square and the view is one CellSize high, so a picture frames one cell.
        var camera = screen.Scene.Add("Minimap camera", angles: new(90, 90, 0)).Add(new Camera
        {
            Target = new Texture(CellPixels, CellPixels),
            OrthographicHeight = CellGrid.CellSize,
            FarClip = 200,
            ShadowDistance = 0,
            Background = Palette.Grass,
            LayerMask = ~Layers.Mask(Layers.Horizon),
        });

        return screen.Scene.Add("RZMinimap").Add(new RZMinimap
        {
            Cam = camera,
            Size = CellPixels,
            MapTexSize = TilePixels,
            SunLight = sun,
            MinimapCellTemplate = Tile,
            MinimapPanel = panel,
            MinimapParent = tiles.Transform,
            MinimapArrow = arrow,
        });
    }
}
