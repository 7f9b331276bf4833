/*
 * Shows how light and weather change a street. The plain shots differ in the time passed to
 * Town.Street, Weather adds rain or snow to such a street, and Minimap sets up a map over one.
 * Both helpers depend on the climate and the world that Town.Street leaves running.
 */
using Turnout.Content.Buildings;
using Turnout.Content.Screens;
using Turnout.Game.World;
using Turnout.Platform.UI;

namespace Turnout.Workbench;

/// <summary>One street through the day and in each weather, and the minimap over it.</summary>
public sealed class SkyShots : ISubject
{
    /// <summary>
    /// Times are fractions of a day, so 0.25 is six in the morning and 0.803 about a quarter past
    /// seven in the evening.
    /// </summary>
    private const float Noon = 0.5f;
    private const float Midnight = 0;

    public IEnumerable<Shot> Shots =>
    [
        new("sky-dawn", studio => Town.Street(studio, District.Centre, 0.25f)),
        new("sky-noon", studio => Town.Street(studio, District.Centre, Noon)),
        new("sky-dusk", studio => Town.Street(studio, District.Centre, 0.75f)),
        new("sky-twilight", studio => Town.Street(studio, District.Centre, 0.803f)),
        new("sky-night", studio => Town.Street(studio, District.Centre, Midnight)),
        new("sky-rain", studio => Weather(studio, District.Centre, Noon)),
        new("sky-rain-night", studio => Weather(studio, District.Centre, Midnight)),
        new("sky-snow", studio => Weather(studio, District.Upland, Noon)),
        new("minimap", Minimap),
    ];

    private static void Weather(Studio studio, District district, float time)
    {
        var climate = Town.Street(studio, district, time);
        // The state is set before the rain is switched, so that Upland gets snow.
        climate.SetState(snow: district == District.Upland, outside: true);
        climate.SwitchRain();
        // Runs past the whole transition, so the picture shows the weather at full strength.
        studio.Game.Run(climate.RainTransitionTime + 2);
    }

    private static void Minimap(Studio studio)
    {
        var climate = Town.Street(studio, District.Centre, Noon);
        var (world, player) = (RZManager.Instance!, RZPlayer.Instance!);
        // ToList copies the coordinates now, because the map is reset before they are needed
        // again.
        var cells = world.VisibleCells.Select(cell => (cell.X, cell.Y)).ToList();
        // The distance between where the first cell stands and its place on the grid, measured
        // while the cell is still there.
        var shift = world.VisibleCells[0].Transform.Position - CellGrid.Place(cells[0].X, cells[0].Y);

        // The cells are photographed before a drive begins, with none of them in use.
        player.Enabled = false;
        world.ResetMap();
        var map = studio.Game.Stage(scene => scene.AddScreen("Hud").AddMinimap(At.TopRight(24, 24, 208, 208), climate.SunLight));
        studio.Game.RunUntil(map.IsReady);

        // Brings back the remembered cells before the player is enabled again, and the map is then
        // given the same shift as the world.
        cells.ForEach(cell => world.GetCell(cell.X, cell.Y));
        player.Enabled = true;
        map.SetMapShift(shift.X, 0, shift.Z);
        map.Show(true);
        studio.Game.Run(3);
    }
}
