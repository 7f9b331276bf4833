using Turnout.Content.City;

namespace Turnout.Workbench;

/// <summary>The whole game without a window: the test driver takes the first truck across town, through traffic.</summary>
public sealed class HeadlessDrive : IBenchmark
{
    private const float WarmUpSeconds = 40;
    private const float MeasuredSeconds = 90;
    private const float LeastSpeedUp = 30;

    public string Name => "drive";

    public IEnumerable<Measure> Run()
    {
        using var game = Playthrough.Driving(new Drive { Traffic = true, Minimap = true });
        var driver = new TestDriver(game.Tap("MinimapBtn").PlanRoute(TownPlan.Station.X - 9, TownPlan.Station.Y + 2));
        Play(game, driver, WarmUpSeconds);

        var bytes = 0L;
        var milliseconds = Measure.Milliseconds(() => bytes = Play(game, driver, MeasuredSeconds));
        var frames = MeasuredSeconds / game.FrameTime;
        yield return new Measure("frame_ms", milliseconds / frames, "ms", Budget: game.FrameTime * 1000 / LeastSpeedUp);
        yield return new Measure("speed_up", MeasuredSeconds * 1000 / milliseconds, "x");
        yield return new Measure("allocation", bytes / frames, "B", Budget: 2048);
    }

    /// <returns>The bytes that the game allocated, without the driver's own.</returns>
    private static long Play(Playthrough game, TestDriver driver, float seconds)
    {
        var bytes = 0L;
        for (var frame = 0; frame < seconds / game.FrameTime; frame++)
        {
            driver.Act();
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return bytes;
    }
}
