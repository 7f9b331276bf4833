using Turnout.Game.Gameplay;
using Turnout.Game.World;

namespace Turnout.Tests.Content.City;

/// <summary>Every service of the map, reached in every truck by a driver who had not seen it coming and by one who had.</summary>
public sealed class ServiceStopTests
{
    private const float ShownKmh = 30;
    private const float WalkingKmh = 6;

    /// <summary>The speed may overshoot a little while it is held with a key, but not fall short.</summary>
    private const float SlowestKmh = ShownKmh - 0.5f;

    /// <summary>Enough for a truck whose brakes were a little weaker to stop in time as well.</summary>
    private const float RoomToSpare = 2;

    [Fact]
    public void A_truck_braking_hard_a_moment_after_a_service_shows_stops_with_its_button_shown_and_passing_shows_none() =>
        InEveryTruck(all: true, (driver, approach) =>
        {
            var stop = driver.BrakeLate(approach, ShownKmh);
            var fine = approach.Served
                ? stop.ShownAtKmh >= SlowestKmh && stop is { ShownAtRest: true, Touched: null, Room: >= RoomToSpare }
                : stop.ShownAtKmh is null;
            return fine ? null : stop;
        });

    [Fact]
    public void At_walking_pace_a_truck_stands_at_a_service_of_each_kind_with_its_button_shown() =>
        InEveryTruck(all: false, (driver, approach) =>
        {
            if (!approach.Served)
                return null;

            var stop = driver.PullUp(approach, WalkingKmh);
            return stop is { ShownAtRest: true, Touched: null } ? null : stop;
        });

    /// <summary>Drives every truck and lists every stop that went wrong.</summary>
    private static void InEveryTruck(bool all, Func<ServiceDriver, ServiceApproach, ServiceStop?> drive) =>
        EveryTruck.Drive((truck, game, driver, fault) => Visit(game, driver, all, (approach, where) =>
        {
            if (drive(driver, approach) is { } stop)
                fault($"truck {truck}, {where}: {stop}");
        }));

    /// <summary>
    /// Drives a truck along every way to every service of the map, or to the first of each kind, cell by cell in the order of
    /// the map's records. The gates stand open, so that a way through one to another service is clear.
    /// </summary>
    private static void Visit(Playthrough game, ServiceDriver driver, bool all, Action<ServiceApproach, string> drive)
    {
        var kinds = new HashSet<Type>();
        foreach (var (x, y) in MapCells.With<ServicePoint>())
        {
            var cell = MapCells.Bring(game, x, y);
            var lanes = MapCells.LanesAround(cell);
            var services = lanes.Cells.SelectMany(near => near.Assets).OfType<ServicePoint>().ToList();
            foreach (var gate in services.OfType<RZTollGate>())
                gate.Admit();

            foreach (var point in cell.Assets.OfType<ServicePoint>().ToList())
            {
                if (!kinds.Add(point.GetType()) && !all)
                    continue;

                foreach (var approach in ServiceApproach.To(point, lanes, services))
                    drive(approach, $"{cell.GetKey()} {point.GetType().Name}, {approach.Name}");
            }
        }

        Assert.Equal(4, kinds.Count);
    }
}
