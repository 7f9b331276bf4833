using Turnout.Content.City;

namespace Turnout.Workbench;

/// <summary>
/// The whole game without a window: the test driver takes the first truck across town, through traffic. The same drive is
/// run once beforehand, so that the runtime has finished compiling the game's code fully, as it has in any drive of some
/// minutes, and the figures are those of a game in its stride.
/// </summary>
public sealed class HeadlessDrive : IBenchmark
{
    private const float WarmUpSeconds = 40;
    private const float MeasuredSeconds = 90;
    private const float LeastSpeedUp = 30;

    public string Name => "drive";

    public IEnumerable<Measure> Run()
    {
        double firstMilliseconds;
        using (var rehearsal = Start(out var rehearsed))
        {
            Play(rehearsal, rehearsed, WarmUpSeconds);
            firstMilliseconds = Measure.Milliseconds(() => Play(rehearsal, rehearsed, MeasuredSeconds));
        }

        using var game = Start(out var driver);
        Play(game, driver, WarmUpSeconds);

        var (bytes, metres) = (0L, 0f);
        var milliseconds = Measure.Milliseconds(() => (bytes, metres) = Play(game, driver, MeasuredSeconds));
        var frames = MeasuredSeconds / game.FrameTime;
        yield return new Measure("frame_ms", milliseconds / frames, "ms", Budget: game.FrameTime * 1000 / LeastSpeedUp);
        yield return new Measure("speed_up", MeasuredSeconds * 1000 / milliseconds, "x");
        yield return new Measure("first_speed_up", MeasuredSeconds * 1000 / firstMilliseconds, "x");
        yield return new Measure("allocation", bytes / frames, "B", Budget: 2048);
        yield return new Measure("driven", metres, "m");
    }

    private static Playthrough Start(out TestDriver driver)
    {
        var game = Playthrough.Driving(new Drive { Traffic = true, Minimap = true });
        driver = new TestDriver(game.Tap("MinimapBtn").PlanRoute(TownPlan.Station.X - 9, TownPlan.Station.Y + 2));
        return game;
    }

    /// <returns>The bytes that the game allocated, without the driver's own, and how far the truck went.</returns>
    private static (long Bytes, float Metres) Play(Playthrough game, TestDriver driver, float seconds)
    {
        var (bytes, metres) = (0L, 0f);
        for (var frame = 0; frame < seconds / game.FrameTime; frame++)
        {
            driver.Act();
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            metres += game.Truck.Velocity * game.FrameTime;
        }

        return (bytes, metres);
    }
}
