/*
 * Checks that the minimap photographs each cell once, keeps the pictures as tile files and scrolls
 * them under the player. Drive builds a town of 25 cells with a minimap on the screen. Drives
 * within a test share _storage, so a later one finds the tiles that an earlier one wrote, and each
 * is disposed of before the next begins. Photographs are counted from the log.
 */
using Turnout.Content.Screens;
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Storage;
using Turnout.Platform.UI;

namespace Turnout.Tests.World;

public sealed class MinimapTests
{
    // Five cells square, which makes four tiles of four cells square.
    private const int Side = 5;

    /// <summary>
    /// The test framework makes a new instance for each test, so tiles pass between the drives of
    /// one test but not between tests.
    /// </summary>
    private readonly MemoryStorage _storage = new();

    [Fact]
    public void The_world_is_ready_once_every_cell_is_photographed_and_the_next_drive_reuses_the_tiles()
    {
        using (var first = Drive(version: 3, out var map))
        {
            first.Game.RunFrames(2);
            Assert.False(first.World.IsReady());
            // Fog is off while cells are photographed and must be back once the world is ready.
            Assert.False(first.Game.App.Graphics.Atmosphere.Fog);

            first.Game.RunUntil(first.World.IsReady);
            Assert.Equal((Side * Side, 100, false), (Photographs(first), map.Progress, map.IsVisible()));
            Assert.True(first.Game.App.Graphics.Atmosphere.Fog);
            Assert.Empty(first.World.VisibleCells);
            // Five cells need two tiles of four each way, hence four files, with the map's version
            // at the end of the name.
            Assert.Equal(["map0_0-3.jpg", "map0_1-3.jpg", "map1_0-3.jpg", "map1_1-3.jpg"], first.Game.App.Files.List());
        }

        using (var second = Drive(version: 3, out _))
        {
            second.Game.RunFrames();
            Assert.Equal((true, 0), (second.World.IsReady(), Photographs(second)));
        }

        using var revised = Drive(version: 4, out _);
        revised.Game.RunUntil(revised.World.IsReady);
        // A new version of the map takes new pictures, and the files of version 3 are gone.
        Assert.Equal(["map0_0-4.jpg", "map0_1-4.jpg", "map1_0-4.jpg", "map1_1-4.jpg"], revised.Game.App.Files.List());
    }

    [Fact]
    public void The_players_spot_stays_under_the_arrow_with_the_road_ahead_above_it_and_far_tiles_unloaded()
    {
        using var town = Drive(version: 1, out var map);
        var player = ShowMap(town, map);
        var pin = new SceneObject("Pin");
        map.AddMinimapElement(3, 1, 0, 0, pin);
        // The player stands 27 behind the pin and looks along Z, so the pin must appear straight
        // above the arrow, a quarter of the map's size away.
        player.Position = town.World.GetCell(3, 1).Transform.Position - new Vector3(0, 0, 27);
        player.Angles = Vector3.Zero;

        town.Game.RunFrames(2);

        // Dividing by the scale turns screen distances into the map's own units.
        var fromArrow = (pin.Transform.Position - map.MinimapArrow.Transform.Position) / map.MinimapParent.WorldScale;
        Assert.Equal(0, fromArrow.X, 0.1f);
        Assert.Equal(map.Size / 4f, fromArrow.Y, 0.1f);
        Assert.InRange(map.MinimapParent.Owner.GetAllInChildren<Sprite>().Count(tile => tile.Texture is not null), 1, 2);
    }

    [Fact]
    public void A_damaged_tile_is_logged_once_and_photographed_again_on_the_next_drive()
    {
        using (var first = Drive(version: 1, out var map))
        {
            first.Game.RunUntil(first.World.IsReady);
            // Cut to 900 bytes, the file is still there but cannot be read as a picture.
            first.Game.App.Files.Write("map0_0-1.jpg", first.Game.App.Files.Read("map0_0-1.jpg")![..900]);
            ShowMap(first, map);
            first.Game.Run(1);
            Assert.Single(first.Game.Log, entry => entry.Text.StartsWith("RZMinimap loading: ", StringComparison.Ordinal));
        }

        using var second = Drive(version: 1, out _);
        second.Game.RunUntil(second.World.IsReady);
        // The damaged tile covers 4 by 4 cells; the 9 cells on the other three tiles are not taken
        // again.
        Assert.Equal(16, Photographs(second));
    }

    private static int Photographs(ToyTown town) =>
        town.Game.Log.Count(entry => entry.Text.StartsWith("RenderMapCell", StringComparison.Ordinal));

    private static Transform ShowMap(ToyTown town, RZMinimap map)
    {
        // The pictures must be finished before the spawn is set up and the map shown.
        town.Game.RunUntil(town.World.IsReady);
        var shift = town.World.InitializeSpawn("3_1", RZDirection.RZSouth);
        map.SetMapShift(shift.X, shift.Y, shift.Z);
        map.Show(true);
        return town.Game.Stage(scene => scene.Add("Player").Add(new RZPlayer())).Transform;
    }

    private ToyTown Drive(int version, out RZMinimap map)
    {
        // The range drops the opening brace of the generated map, so that the version can be put
        // in as its first field.
        var town = new ToyTown($"{{\"version\":{version}," + ToyTown.Map(ToyTown.Crossings(Side))[1..], storage: _storage);
        map = town.Game.Stage(scene =>
            scene.AddScreen("Hud").AddMinimap(At.TopRight(24, 24, 200, 200), scene.Add("Sun").Add<Light>()));
        return town;
    }
}
