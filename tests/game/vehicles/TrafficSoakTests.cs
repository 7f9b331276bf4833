using Turnout.Content.City;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Tests.World;
using Turnout.Workbench;

namespace Turnout.Tests.Vehicles;

public class TrafficSoakTests(ITestOutputHelper output)
{
    private const int MinutesOfARound = 7;

    [Fact]
    public void Traffic_keeps_moving_on_the_road_and_walkers_keep_off_it_while_the_player_tours_the_town() =>
        Assert.InRange(Tour(MinutesOfARound).Trips, 50, 1000);

    /// <summary>Run it with <c>./test.sh -explicit only</c>.</summary>
    [Fact(Explicit = true)]
    public void In_an_hour_traffic_crosses_every_kind_of_road_without_a_fault()
    {
        var crossed = Tour(minutes: 60).TemplatesCrossed;

        var roads = TownPlan.Cells.Select(cell => cell.Design).Where(design => design.Layout.Arms.Length > 0).ToList();
        var seen = roads.Where(design => crossed.Contains(design.TemplateId)).Select(design => design.Layout);
        Assert.Empty(roads.Select(design => design.Layout).Except(seen).Select(layout => layout.ToString()));
    }

    [Fact(Explicit = true)]
    public void Traffic_copes_with_the_real_truck_for_an_hour()
    {
        using var game = Playthrough.Driving(new Drive { Traffic = true });
        var watch = game.Truck.Owner.Add(new TrafficWatch());
        var northBank = TownPlan.Town.Where(cell => cell.Y > TownPlan.Town.First(cell => cell.Mark == '$').Y).ToList();
        int mishaps = 0;
        while (game.App.Clock.Time < 3600)
        {
            var goal = game.App.Random.Pick(northBank);
            game.Truck.Drivetrain.fuelTanks[0].currentFuel = 100;
            mishaps += game.DriveTo(goal.X, goal.Y, seconds: 1200).Mishaps;
            AssertOnlyRunningCarsAreRegistered(game);
        }

        output.WriteLine($"{watch.Trips} trips, longest stand {watch.LongestStand:0} s, the truck backed away {mishaps} times");
        Assert.Empty(watch.Faults);
    }

    // In each round the tourist drives for five minutes, one of them with beacons, and then stays long enough for a jam to show.
    private TrafficWatch Tour(int minutes)
    {
        using var game = new Playthrough { FrameTime = 0.1f };
        var tourist = Tourist.Start(game, traffic: true);
        var watch = tourist.Owner.Add(new TrafficWatch());
        var people = tourist.Owner.Add(new WalkerWatch());

        // Walkers move only while they are seen.
        tourist.Owner.AddChild("Camera", new(0, 4.5f, -11), new(8, 0, 0)).Add(new Camera { FieldOfView = 60 });
        var sights = new Queue<PlannedCell>(
            TownPlan.Cells.Where(cell => cell.Design.Layout.Arms.Length > 0).DistinctBy(cell => cell.Design.Layout));
        tourist.Appeal = (x, y) => TownPlan.Cells.Any(cell => (cell.X, cell.Y) == (x, y)) ? 0 : -100;

        for (int minute = 0; minute < minutes; minute++)
        {
            int phase = minute % MinutesOfARound;
            (tourist.Speed, tourist.Beacons) = (phase < 5 ? 14 : 0, phase == 2);
            if (phase == 0)
                tourist.ShiftOrigin();

            for (int second = 0; second < 60; second++)
            {
                if (Tourist.World.RouteTarget is null && sights.TryDequeue(out var sight))
                    tourist.HeadFor(sight);
                game.Run(1);
            }

            AssertOnlyRunningCarsAreRegistered(game);
        }

        output.WriteLine($"{tourist.CellsSeen} cells, {watch.Trips} trips, longest stand {watch.LongestStand:0} s");
        output.WriteLine($"Walkers: {people.MetresOnPavements:0} m on pavements, {people.MetresOnCrossings:0} m on crossings");
        Assert.Empty(watch.Faults);
        Assert.True(people.Faults.Count == 0, string.Join('\n', people.Faults));
        Assert.True(people.MetresOnPavements > 10 * minutes);
        return watch;
    }

    private static void AssertOnlyRunningCarsAreRegistered(Playthrough game)
    {
        var points = game.App.Scenes.FindAll<TrafficWaypoint>(includeInactive: true);
        Assert.Equal(
            TrafficSystem.Instance!.Running.Where(car => car.Next is not null).Select(car => car.Priority).Order(),
            points.SelectMany(point => point.SimpleVehicles).Select(car => car.Priority).Order());
    }
}
