/*
 * Takes a Tourist to the northernmost upland cell, back to the southernmost cell of the town and
 * then 60 cells further south, to show that memory does not grow with distance. Along the way
 * CountWhatIsLive records the peak number of live cells and assets for each template. At the end,
 * everything in the scenes, inactive spares included, is measured against those peaks. The world's
 * origin is moved along regularly, which keeps coordinates small.
 */
using Turnout.Content.City;
using Turnout.Game.World;

namespace Turnout.Tests.World;

public class LongDriveTests(ITestOutputHelper output)
{
    private const int CellsBetweenShifts = 5;
    private const int CellsBeyondTheMap = 60;

    private readonly Dictionary<string, int> _mostLive = [];
    private int _mostCells;

    [Fact]
    public void Across_the_whole_map_and_far_beyond_it_the_live_cells_and_the_pools_stay_bounded()
    {
        using var game = new Playthrough { FrameTime = 0.2f };
        var tourist = Tourist.Start(game);
        tourist.Speed = 40;

        FollowRouteTo(TownPlan.Upland.MaxBy(cell => cell.Y)!, game, tourist);
        FollowRouteTo(TownPlan.Town.MinBy(cell => cell.Y)!, game, tourist);
        HeadSouth(game, tourist);

        output.WriteLine($"{Tourist.World.Cells.Count - TownPlan.Cells.Count} cells generated, at most {_mostCells} live");
        Assert.InRange(_mostCells, 4, 12);
        // The origin moves after five cells, and the tourist may be up to one cell further when
        // that is noticed.
        Assert.InRange(tourist.Transform.Position.Length(), 0, (CellsBetweenShifts + 1) * CellGrid.CellSize);

        // Nothing is made while a spare is at hand. One cell may come in the very frame in which another goes, hence the slack.
        var scenes = game.App.Scenes;
        // A template whose peak was 3 may have 6 objects at most. One that was never counted as
        // live has no entry, and the lookup fails the test.
        Assert.All(Census(scenes.FindAll<RZCell>(includeInactive: true), scenes.FindAll<RZAsset>(includeInactive: true)),
            pool => Assert.InRange(pool.Value, 1, 2 * _mostLive[pool.Key]));
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// The prefix keeps a cell and an asset with the same template number apart. Live and pooled
    /// objects go through the same count, so their keys agree.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, int>> Census(IEnumerable<RZCell> cells, IEnumerable<RZAsset> assets) =>
        cells.Select(cell => $"cell {cell.TemplateId}")
            .Concat(assets.Select(asset => $"asset {asset.TemplateId}"))
            .CountBy(id => id);

    private void FollowRouteTo(PlannedCell goal, Playthrough game, Tourist tourist)
    {
        tourist.HeadFor(goal);
        // The condition does the work of the leg too: each time it is asked, it moves the origin
        // if needed and takes a count.
        game.RunUntil(seconds: 1000, condition: () =>
        {
            if (tourist.Transform.Position.Length() > CellsBetweenShifts * CellGrid.CellSize)
                tourist.ShiftOrigin();
            CountWhatIsLive();
            return Tourist.World.RouteTarget is null;
        });
        // A route can also end without arrival, so the player's cell is checked as well.
        Assert.Equal(goal.Key, RZPlayer.Instance!.Cell!.GetKey());
    }

    // The generated roads are a maze that may be closed, so this leg keeps to no lane and fetches each cell on its line.
    private void HeadSouth(Playthrough game, Tourist tourist)
    {
        const int StepsThroughACell = 12;
        var (world, x, y) = (Tourist.World, tourist.Cell.X, tourist.Cell.Y);
        (tourist.Speed, tourist.Transform.Position) = (0, tourist.Cell.Transform.Position);
        for (int cells = 1; cells <= CellsBeyondTheMap; cells++)
        {
            world.GetCell(x, y - cells, lines: 1, entry: RZDirection.RZNorth);
            for (int step = 0; step < StepsThroughACell; step++)
            {
                CountWhatIsLive();
                tourist.Transform.Position += RZDirection.RZSouth.Outward() * CellGrid.CellSize / StepsThroughACell;
                game.RunFrames();
            }

            // Moving the origin shifts the world, and adding the returned offset keeps the tourist
            // at the same place in it. x and y count cells, so they stay valid.
            if (cells % CellsBetweenShifts == 0)
                tourist.Transform.Position += world.SetWorldOrigin(x, y - cells);
        }

        CountWhatIsLive();
    }

    private void CountWhatIsLive()
    {
        var live = Tourist.World.VisibleCells;
        _mostCells = Math.Max(_mostCells, live.Count);
        foreach (var (id, count) in Census(live, live.SelectMany(cell => cell.Assets)))
            _mostLive[id] = Math.Max(_mostLive.GetValueOrDefault(id), count);
    }
}
