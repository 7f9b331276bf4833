/*
 * Builds the minimap's tiles as a routine spread over several frames. BeginBuild queues the key of
 * each cell in the world and widens the map's bounds, then _CreateMinimap takes one tile at a
 * time, keeping its file if the version matches and otherwise photographing its cells and writing
 * a new one. Widgets are added once the queue is empty. The queue, _keys, also drives Progress, so
 * a tile's keys leave it only when that tile is finished.
 */
using System.Globalization;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Game.World;

// Making the tiles when a drive starts: from their files where those are current, else from a photograph of each cell.
public sealed partial class RZMinimap
{
    private const float CameraHeight = 100;

    private static readonly Pixel BackColor = new(113, 130, 93);

    private readonly List<(int X, int Y)> _keys = [];
    /// <summary>
    /// Listed once, on the first frame. If listing fails it stays empty, and each tile is
    /// photographed anew.
    /// </summary>
    private string[] _cacheFiles = [];
    private RZManager? _rz;

    /// <summary>
    /// Looks straight down, and sees exactly one cell in the lower left <see cref="Size"/> pixels of its target.
    /// </summary>
    public required Camera Cam { get; init; }

    public required Light SunLight { get; init; }

    /// <summary>The percentage of the map's cells that are in finished tiles.</summary>
    public int Progress => _rz is null ? 0 : _rz.Cells.Count == 0 ? 100 : 100 - _keys.Count * 100 / _rz.Cells.Count;

    /// <summary>Copies the camera's picture into a square of a tile.</summary>
    public void RenderMapCell(Texture tx, int x, int y)
    {
        App.Log.Info($"RenderMapCell: {x}, {y}");
        App.Graphics.ReadBack(Cam.Target!);
        // The arguments count squares, not pixels: square (2, 1) starts at 2 * Size, 1 * Size.
        tx.Paste(Cam.Target!, x * Size, y * Size, Size, Size);
    }

    protected override void OnFirstFrame()
    {
        try
        {
            _cacheFiles = App.Files.List();
        }
        catch (IOException fault)
        {
            App.Log.Warning($"RZMinimap Start: {fault.Message}");
        }
    }

    /// <summary>
    /// Takes the number after the last hyphen, because a negative tile coordinate puts another one
    /// earlier: "map-1_0-3.jpg" gives 3. Text that is no number gives null, which matches no
    /// version.
    /// </summary>
    private static int? VersionOf(string file)
    {
        string text = Path.GetFileNameWithoutExtension(file[(file.LastIndexOf('-') + 1)..]);
        return int.TryParse(text, CultureInfo.InvariantCulture, out int version) ? version : null;
    }

    private void BeginBuild()
    {
        if ((_rz = RZManager.Instance) is null)
            return;

        _keys.AddRange(_rz.Cells.Keys.Select(CellGrid.Parse));
        foreach (var (x, y) in _keys)
            (MinX, MaxX, MinY, MaxY) = (Math.Min(MinX, x), Math.Max(MaxX, x), Math.Min(MinY, y), Math.Max(MaxY, y));

        App.Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Map size: {MaxX - MinX} x {MaxY - MinY}, min=({MinX}, {MinY}), max=({MaxX}, {MaxY})"));
        StartRoutine(_CreateMinimap(_rz));
    }

    private IEnumerator<Wait> _CreateMinimap(RZManager world)
    {
        // The files outlast this drive, so its weather and its snow must not get into them.
        var air = App.Graphics.Atmosphere;
        var outdoors = (air.Fog, air.Ambient, air.SnowCover, SunLight.Color);
        (air.Fog, air.Ambient, air.SnowCover, SunLight.Color) = (false, Color.Grey(0.5f), 0, Color.White);

        // Backslashes are replaced because not every platform's Path treats them as separators;
        // "Assets\RZ\Maps\map.rz" becomes "map".
        string mapName = Path.GetFileNameWithoutExtension(world.SavePath.Replace('\\', '/')).ToLowerInvariant();
        List<(int X, int Y, string File)> tiles = [];
        Texture? picture = null;
        while (_keys is [.., var last])
        {
            var tile = TileOf(last.X, last.Y);
            string prefix = $"{mapName}{tile.X}_{tile.Y}-";
            string file = string.Create(CultureInfo.InvariantCulture, $"{prefix}{world.LevelVersion}.jpg");
            if (!KeepCachedTile(prefix, world.LevelVersion))
            {
                // Created only when some tile lacks a current file, then reused for the rest.
                picture ??= new Texture(MapTexSize, MapTexSize);
                foreach (var wait in Photograph(world, tile, picture))
                    yield return wait;

                if (!App.Files.Write(file, picture.ToJpg()))
                    App.Log.Warning($"RZMinimap: save {file} failed");
            }

            // Must wait until Photograph has finished, as it enumerates _keys lazily across frames
            // and a change meanwhile would throw. At least the last key goes, so the loop ends.
            _keys.RemoveAll(key => TileOf(key.X, key.Y) == tile);
            tiles.Add((tile.X, tile.Y, file));
        }

        foreach (var (x, y, file) in tiles)
            AddTileWidget(x, y, file);

        (air.Fog, air.Ambient, air.SnowCover, SunLight.Color) = outdoors;
        Cam.Enabled = false;
        _done = true;
        Show(false);
    }

    /// <summary>Whether a tile has a file of this version. One of another version is deleted.</summary>
    private bool KeepCachedTile(string prefix, int version)
    {
        if (Array.Find(_cacheFiles, name => name.Contains(prefix, StringComparison.OrdinalIgnoreCase)) is not { } file)
            return false;

        // With version 4, a file ending in "-3.jpg" fails this test, is deleted and makes the
        // caller photograph the tile again.
        if (VersionOf(file) == version)
            return true;

        if (!App.Files.Delete(file))
            App.Log.Warning($"RZMinimap delete: {file} failed");
        return false;
    }

    private IEnumerable<Wait> Photograph(RZManager world, (int X, int Y) tile, Texture picture)
    {
        // Clears the previous tile from the shared picture; squares without a mapped cell keep
        // this colour.
        picture.Fill(BackColor);
        foreach (var (x, y) in _keys.Where(key => TileOf(key.X, key.Y) == tile))
        {
            var cell = world.GetCell(x, y);
            Cam.Owner.SetParent(cell.Owner);
            Cam.Transform.LocalPosition = new Vector3(0, CameraHeight, 0);
            // The camera has to render the cell before its target is read, so the caller must pass
            // this wait on to the routine's scheduler.
            yield return Wait.EndOfFrame;

            var (column, row) = SquareOf(x, y);
            RenderMapCell(picture, column, row);
            // Detached before the cell is released, so that the camera does not go with it.
            Cam.Owner.SetParent(null);
            world.ReleaseCell(cell);
        }
    }

    private void AddTileWidget(int x, int y, string file)
    {
        var widget = MinimapCellTemplate.Instantiate(MinimapParent.Owner).Require<Sprite>();
        // Neighbouring tiles lie MapTexSize apart, and the bounds shift them all equally, so they
        // must be final by now. With MaxX = 3, tile column 0 lands at x = -3 * Size - Size / 2.
        var place = new Vector3(x * MapTexSize - Size * MaxX - Size / 2, y * MapTexSize + Size * MinY - Size / 2, 0);
        widget.Transform.LocalPosition = place;
        widget.Enabled = false;
        _minimapCells.Add(new RZMinimapCellData(widget, place, new RZMinimapTextureData(file), x, y));
    }
}
