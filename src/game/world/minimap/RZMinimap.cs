using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Game.World;

/// <summary>
/// The map that turns and slides under the player's arrow. It is made of photographs of the cells, which are kept as tile files
/// from drive to drive and loaded only while they are in view.
/// </summary>
public sealed partial class RZMinimap : Behaviour
{
    // The pictures have north, the world's +x, at the top.
    private const float HeadingOfUp = 90;
    private const int CellUnits = (int)CellGrid.CellSize;

    private readonly List<RZMinimapCellData> _minimapCells = [];

    // A tile's picture is a megabyte, and one comes into view every few seconds.
    private readonly Stack<Texture> _sparePictures = new();
    private Vector3 _shift;
    private bool _start = true;
    private bool _done;

    public static RZMinimap? Instance => Sole<RZMinimap>.Instance;

    /// <summary>The pixels across one cell.</summary>
    public int Size { get; init; } = 64;

    /// <summary>The pixels across one tile.</summary>
    public int MapTexSize { get; init; } = 512;

    /// <summary>A tile's widget: a sprite whose origin is its lower left corner.</summary>
    public required Template MinimapCellTemplate { get; init; }

    public required Panel MinimapPanel { get; set; }

    /// <summary>Turns the tiles about the arrow.</summary>
    public required Transform MinimapParent { get; set; }

    public required SceneObject MinimapArrow { get; init; }

    public int MinX { get; private set; } = int.MaxValue;
    public int MinY { get; private set; } = int.MaxValue;
    public int MaxX { get; private set; } = int.MinValue;
    public int MaxY { get; private set; } = int.MinValue;

    private int CellsPerTile => Size == 0 ? 0 : MapTexSize / Size;

    public bool IsReady() => _done;

    public bool IsVisible() => MinimapPanel.Owner.Active;

    public void Show(bool show)
    {
        Enabled = show;
        MinimapPanel.Owner.Active = show;
        ShowArrow(show);
    }

    public void ShowArrow(bool show) => MinimapArrow.Active = show;

    /// <summary>The sum of all moves of the world's origin.</summary>
    public Vector3 GetMapShift() => _shift;

    /// <summary>Tells the map that the world has been moved by this much.</summary>
    public void SetMapShift(float x, float y, float z) => _shift += new Vector3(x, y, z);

    /// <summary>Pins an object to the map, at so many world units from the centre of a cell.</summary>
    public void AddMinimapElement(int cellx, int celly, int offsetx, int offsety, SceneObject elem)
    {
        if (_minimapCells.Find(tile => (tile.TexX, tile.TexY) == TileOf(cellx, celly)) is not { } found)
            return;

        var (column, row) = SquareOf(cellx, celly);
        elem.SetParent(found.UITex.Owner);
        elem.Transform.LocalScale = Vector3.One;
        elem.Transform.LocalPosition = new Vector3(
            Size * (CellUnits / 2 - offsetx) / CellUnits + Size * column,
            Size * (offsety + CellUnits / 2) / CellUnits + Size * row, 0);
    }

    /// <summary>Moves the tiles into another panel.</summary>
    public void ChangeParents(Panel panel, Transform parent)
    {
        MinimapParent.LocalRotation = Quaternion.Identity;
        (MinimapPanel, MinimapParent) = (panel, parent);
        foreach (var tile in _minimapCells)
            tile.UITex.Owner.SetParent(parent.Owner, keepWorldPose: false);
    }

    public void OnDestory() => Sole<RZMinimap>.Instance = null;

    protected override void OnWake() => Sole<RZMinimap>.Instance = this;

    protected override void OnFrame()
    {
        if (_start)
        {
            _start = false;
            BeginBuild();
        }
        else if (_done && RZPlayer.Instance is { } player)
        {
            Follow(player.Transform);
        }
    }

    private (int X, int Y) TileOf(int x, int y) => ((MaxX - x) / CellsPerTile, (y - MinY) / CellsPerTile);

    private (int Column, int Row) SquareOf(int x, int y) => ((MaxX - x) % CellsPerTile, (y - MinY) % CellsPerTile);

    private void Follow(Transform player)
    {
        var place = (player.Position - _shift) * Size / CellGrid.CellSize;
        MinimapParent.LocalAngles = new Vector3(0, 0, player.Angles.Y - HeadingOfUp);
        foreach (var tile in _minimapCells)
        {
            tile.MinimapCell.LocalPosition = tile.BasePos + new Vector3(place.Z, -place.X, 0);
            var data = tile.TextureData;
            if (!MinimapPanel.CanSee(tile.UITex))
                Unload(data);
            else if (data is { tex: null, IsLost: false })
                Load(data);

            tile.UITex.Texture = data.tex;
            tile.UITex.Enabled = data.tex is not null;
        }
    }

    private void Unload(RZMinimapTextureData tile)
    {
        if (tile.tex is not null)
            _sparePictures.Push(tile.tex);
        tile.tex = null;
    }

    private void Load(RZMinimapTextureData tile)
    {
        App.Log.Info($"RZMinimap: loading {tile.path}");
        try
        {
            var file = App.Files.Read(tile.path) ?? throw new InvalidDataException("the file cannot be read");
            tile.tex = Texture.Decode(file, _sparePictures.TryPop(out var spare) ? spare : null);
        }
        catch (InvalidDataException fault)
        {
            // Without its file, the tile is photographed afresh when the next drive starts.
            App.Log.Warning($"RZMinimap loading: {tile.path}: {fault.Message}");
            tile.IsLost = true;
            App.Files.Delete(tile.path);
        }
    }
}
