/*
 * Lets traffic and walkers run for minutes or an hour of game time while the test driver's truck
 * or a tourist crosses the town, and checks the faults and totals gathered meanwhile.
 * DriveTheTruck and Tour both attach a TrafficWatch and a WalkerWatch, advance the game in steps
 * and compare the registrations at the waypoints as they go. They return the traffic watch after
 * the game is disposed, and the tests then judge its trips or the templates it saw crossed.
 */
using Turnout.Content.City;
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Tests.World;

namespace Turnout.Tests.Vehicles;

public class TrafficSoakTests(ITestOutputHelper output)
{
    /// <summary>
    /// Five minutes of driving and two of standing; Tour takes the minute modulo this to find its
    /// phase.
    /// </summary>
    private const int MinutesOfARound = 7;
    private const float Hour = 3600;

    private static readonly PlannedCell[] Roads = [.. TownPlan.Cells.Where(cell => cell.Design.Layout.Arms.Length > 0)];

    [Fact]
    public void Traffic_keeps_moving_on_the_road_and_walkers_keep_off_it_while_the_player_tours_the_town() =>
        Assert.InRange(Tour(MinutesOfARound).Trips, 50, 1000);

    /// <summary>Run it with <c>./test.sh -explicit only</c>.</summary>
    [Fact(Explicit = true)]
    public void In_an_hour_traffic_crosses_every_kind_of_road_without_a_fault() =>
        AssertEveryKindOfRoadWasCrossed(Tour(minutes: 60));

    [Fact]
    public void Traffic_copes_with_the_real_truck_that_the_test_driver_takes_across_town() =>
        Assert.InRange(DriveTheTruck(minutes: 10, visitEveryCell: false).Trips, 30, 1000);

    [Fact(Explicit = true)]
    public void Traffic_copes_with_the_real_truck_for_an_hour_in_which_it_visits_every_cell() =>
        AssertEveryKindOfRoadWasCrossed(DriveTheTruck(minutes: 60, visitEveryCell: true));

    /// <summary>The test driver takes the truck from cell to cell, to the nearest that it has not been to.</summary>
    private TrafficWatch DriveTheTruck(int minutes, bool visitEveryCell)
    {
        using var game = Playthrough.Driving(new Drive { Traffic = true, Prepare = _ => APIManager.Instance!.Funds += 5000 });
        var watch = game.Truck.Owner.Add(new TrafficWatch());
        var people = game.Truck.Owner.Add(new WalkerWatch());
        var driver = new TestDriver(game);
        var unseen = Roads.ToList();
        int tolls = 0;
        // With visitEveryCell the loop needs both all road cells seen and the time used up. The
        // clock is read between cells, so a run can outlast the given minutes.
        while ((visitEveryCell && unseen.Count > 0) || game.App.Clock.Time < minutes * 60)
        {
            var here = RZPlayer.Instance!.Cell!;
            unseen.RemoveAll(cell => (cell.X, cell.Y) == (here.X, here.Y));
            // A new goal is due when there is no route, when its path is empty or when the truck
            // has arrived in its target cell.
            if (RZManager.Instance!.RouteTarget is not { path.Count: > 0 } route || route.celldata == here.Record)
            {
                // Distance counts cells along both axes: from (3, 2) to (5, 1) is 2 + 1 = 3. With
                // nothing left unseen MinBy returns null and a random road is taken.
                var goal = unseen.MinBy(cell => Math.Abs(cell.X - here.X) + Math.Abs(cell.Y - here.Y)) ?? game.App.Random.Pick(Roads);
                game.PlanRoute(goal.X, goal.Y);
            }

            game.Truck.Drivetrain.fuelTanks[0].currentFuel = 100;
            tolls += DriveToNextCell(game, driver);
            AssertOnlyRunningCarsAreRegistered(game);
            Assert.True(game.App.Clock.Time < 2 * Hour, $"Never reached: {string.Join(", ", unseen)}");
        }

        output.WriteLine($"{game.App.Clock.Time / 60:0} minutes, {watch.Trips} trips, longest stand {watch.LongestStand:0} s, "
            + $"longest wait for the truck {watch.LongestHoldUp:0} s, {tolls} tolls paid, the truck backed away {driver.Mishaps} times");
        output.WriteLine($"Walkers: {people.MetresOnPavements:0} m on pavements, {people.MetresOnCrossings:0} m on crossings");
        Assert.Empty(watch.Faults);
        Assert.True(people.Faults.Count == 0, string.Join('\n', people.Faults));
        return watch;
    }

    /// <returns>How many tolls it paid.</returns>
    private static int DriveToNextCell(Playthrough game, TestDriver driver)
    {
        var here = RZPlayer.Instance!.Cell;
        int tolls = 0;
        while (true)
        {
            // The condition also steers, since each evaluation lets the driver act. It ends in a
            // new cell, or at a near standstill with the toll button available; the 300 seconds
            // start afresh after each toll.
            game.RunUntil(() =>
            {
                driver.Act();
                return RZPlayer.Instance.Cell != here || (game.Truck.Velocity < 1 && game.CanTap("TollBtn"));
            }, seconds: 300, $"the truck has left {here!.GetKey()}");
            if (RZPlayer.Instance.Cell != here)
                return tolls;

            driver.Stop();
            game.TapThroughFade("TollBtn").Tap("TollPay").Run(1);
            tolls++;
        }
    }

    /// <summary>
    /// Roads are compared by layout rather than by template, so crossing one template covers the
    /// others that share its layout.
    /// </summary>
    private static void AssertEveryKindOfRoadWasCrossed(TrafficWatch watch)
    {
        var seen = Roads.Where(cell => watch.TemplatesCrossed.Contains(cell.Design.TemplateId)).Select(cell => cell.Design.Layout);
        Assert.Empty(Roads.Select(cell => cell.Design.Layout).Except(seen).Select(layout => layout.ToString()));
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
        var sights = new Queue<PlannedCell>(Roads.DistinctBy(cell => cell.Design.Layout));
        tourist.Appeal = (x, y) => TownPlan.Cells.Any(cell => (cell.X, cell.Y) == (x, y)) ? 0 : -100;

        for (int minute = 0; minute < minutes; minute++)
        {
            // Minute 9, for example, is phase 2: driving with beacons. Phases 5 and 6 have speed
            // 0.
            int phase = minute % MinutesOfARound;
            (tourist.Speed, tourist.Beacons) = (phase < 5 ? 14 : 0, phase == 2);
            if (phase == 0)
                tourist.ShiftOrigin();

            for (int second = 0; second < 60; second++)
            {
                // Checked once a second: whenever no route target is set, the next sight is handed
                // out, one cell for each layout.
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
        // Without this floor, 70 m for a tour of seven minutes, walkers that never moved would
        // pass as free of faults.
        Assert.True(people.MetresOnPavements > 10 * minutes);
        return watch;
    }

    /// <summary>
    /// Compares sorted priorities, so a car that is missing from the points, registered twice or
    /// left behind at one makes it fail. Inactive points are searched as well, and running cars
    /// without a next point are expected at none.
    /// </summary>
    private static void AssertOnlyRunningCarsAreRegistered(Playthrough game)
    {
        var points = game.App.Scenes.FindAll<TrafficWaypoint>(includeInactive: true);
        Assert.Equal(
            TrafficSystem.Instance!.Running.Where(car => car.Next is not null).Select(car => car.Priority).Order(),
            points.SelectMany(point => point.SimpleVehicles).Select(car => car.Priority).Order());
    }
}
