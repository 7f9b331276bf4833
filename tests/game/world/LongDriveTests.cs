using Turnout.Content.City;
using Turnout.Game.World;
using Turnout.Workbench;

namespace Turnout.Tests.World;

public class LongDriveTests(ITestOutputHelper output)
{
    [Fact]
    public void Across_the_whole_map_and_far_beyond_it_the_live_cells_and_the_pools_stay_bounded()
    {
        using var game = new Playthrough { FrameTime = 0.2f };
        var tourist = Tourist.Start(game);
        var world = Tourist.World;
        var mostLive = new Dictionary<string, int>();
        int mostCells = 0, entered = 0;
        tourist.Speed = 40;
        world.OnCellChanged += _ => entered++;

        void DriveUntil(Func<bool> there) => game.RunUntil(seconds: 3000, condition: () =>
        {
            if (entered >= 5)
            {
                entered = 0;
                tourist.ShiftOrigin();
            }

            mostCells = Math.Max(mostCells, world.VisibleCells.Count);
            foreach (var (id, count) in Census(world.VisibleCells, world.VisibleCells.SelectMany(cell => cell.Assets)))
                mostLive[id] = Math.Max(mostLive.GetValueOrDefault(id), count);
            return there();
        });

        foreach (var corner in new[] { TownPlan.Upland.MaxBy(cell => cell.Y)!, TownPlan.Town.MinBy(cell => cell.Y)! })
        {
            tourist.HeadFor(corner);
            DriveUntil(() => world.RouteTarget is null);
            Assert.Equal(corner.Key, RZPlayer.Instance!.Cell!.GetKey());
        }

        tourist.Appeal = (x, y) => CellsFromTown(x, y);
        DriveUntil(() => CellsFromTown(tourist.Cell.X, tourist.Cell.Y) >= 20);
        output.WriteLine($"{tourist.CellsSeen} cells seen, at most {mostCells} live");

        Assert.InRange(mostCells, 4, 12);
        Assert.InRange(tourist.Transform.Position.Length(), 0, 6 * CellGrid.CellSize);

        // Nothing is made while a spare is at hand. One cell may come in the very frame in which another goes, hence the slack.
        var scenes = game.App.Scenes;
        Assert.All(Census(scenes.FindAll<RZCell>(includeInactive: true), scenes.FindAll<RZAsset>(includeInactive: true)),
            pool => Assert.InRange(pool.Value, 1, 2 * mostLive[pool.Key]));
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }

    private static int CellsFromTown(int x, int y) => TownPlan.Cells.Min(cell => Math.Abs(cell.X - x) + Math.Abs(cell.Y - y));

    private static IEnumerable<KeyValuePair<string, int>> Census(IEnumerable<RZCell> cells, IEnumerable<RZAsset> assets) =>
        cells.Select(cell => $"cell {cell.TemplateId}")
            .Concat(assets.Select(asset => $"asset {asset.TemplateId}"))
            .CountBy(id => id);
}
