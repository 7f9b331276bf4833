using System.Diagnostics;
using Turnout.Content.City;
using Turnout.Game.World;

namespace Turnout.Workbench;

/// <summary>What it costs to stream the town's cells with warm pools, and to plan routes across it.</summary>
public sealed class WorldBenchmark : IBenchmark
{
    private const int Rounds = 5;

    public string Name => "world";

    public IEnumerable<Measure> Run()
    {
        using var game = new Playthrough();
        var world = game.Stage(scene => scene.AddCity());
        yield return new("load_map", Measure.Milliseconds(() => world.LoadWorld(world.SavePath)), "ms");

        var cold = TownPlan.Cells.Select(cell => Stream(world, cell).In).ToList();
        yield return new("stream_in_cold_mean", cold.Average(), "ms");
        yield return new("stream_in_cold_worst", cold.Max(), "ms");

        // A rehearsal first, as on a drive, where the same few methods stream cells for minutes and are long compiled in full.
        int objects = CountObjects(game.App);
        StreamAll(world);
        var warm = StreamAll(world);
        yield return new("stream_in_mean", warm.Average(rounds => rounds.Min(round => round.In)), "ms");
        yield return new("stream_in_worst", warm.Max(rounds => rounds.Min(round => round.In)), "ms", Budget: 2);
        yield return new("stream_out_worst", warm.Max(rounds => rounds.Min(round => round.Out)), "ms", Budget: 2);
        yield return new("stream_objects_made", CountObjects(game.App) - objects, "objects", Budget: 0);
        yield return new("stream_in_bytes_worst", warm.Max(rounds => rounds.Max(round => round.BytesIn)), "bytes");
        yield return new("stream_out_bytes_worst", warm.Max(rounds => rounds.Max(round => round.BytesOut)), "bytes");

        var routes = RoutesFromTheCorners(world).ToList();
        yield return new("route_longest", routes.Max(route => route.Steps), "cells");
        yield return new("route_worst", routes.Max(route => route.Milliseconds), "ms", Budget: 5);
    }

    private static List<List<(double In, double Out, long BytesIn, long BytesOut)>> StreamAll(RZManager world) =>
        [.. TownPlan.Cells.Select(cell => Enumerable.Range(0, Rounds).Select(_ => Stream(world, cell)).ToList())];

    private static int CountObjects(App app) =>
        app.Scenes.Open.SelectMany(scene => scene.Roots).Sum(root => 1 + root.Descendants().Count());

    // Timed and weighed by hand, since a timing closure would itself be allocated.
    private static (double In, double Out, long BytesIn, long BytesOut) Stream(RZManager world, PlannedCell planned)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        var cell = world.GetCell(planned.X, planned.Y);

        // Colliders take their places only when the next ray or step needs them.
        world.App.Physics.CastRay(Vector3.Up, Vector3.Down, 1, out _);
        var spawning = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);

        (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        world.ReleaseCell(cell);
        var releasing = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        return (spawning.Item1.TotalMilliseconds, releasing.Item1.TotalMilliseconds, spawning.Item2, releasing.Item2);
    }

    /// <summary>To every cell of the plan, and so also to those without a road, for which the whole town is searched.</summary>
    private static IEnumerable<(int Steps, double Milliseconds)> RoutesFromTheCorners(RZManager world)
    {
        var roads = TownPlan.Cells.Where(cell => cell.Design.Layout.Arms.Length > 0).ToList();
        foreach (var (east, north) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            var corner = roads.MaxBy(cell => north * cell.Y - east * cell.X)!;
            var lane = world.GetCell(corner.X, corner.Y).GetAllTrafficEntries([])[0].waypoint;
            foreach (var target in TownPlan.Cells)
            {
                RZManager.RZRouteData? route = null;
                double time = Measure.BestMilliseconds(runs: 3, work: () =>
                    route = world.FindRouteToCell(target.X, target.Y, RZDirection.Any, lane, default, activate: false));
                yield return (route?.path.Count ?? 0, time);
            }
        }
    }
}
