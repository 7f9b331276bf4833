using System.Diagnostics;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>
/// The headline figures: the tour played headless and then drawn at 1280 x 720 as fast as it goes, at each quality, and
/// the shipped program started twice, once to fill the tile cache and once to be timed. Times drawn are the best of three.
/// </summary>
public sealed class TourBenchmark : IBenchmark
{
    private const int Runs = 3;
    private const double Megabyte = 1 << 20;
    private static readonly PixelSize s_screen = new(1280, 720);

    public string Name => "tour";

    public bool Headline => true;

    public IEnumerable<Measure> Run()
    {
        var (simulation, bytesPerFrame) = Simulate();
        yield return new("simulationMsMean", simulation.Average(), "ms", Budget: 1.1);
        yield return new("simulationMsP99", Percentile(simulation, 0.99), "ms", Budget: 5);
        yield return new("bytesPerFrame", bytesPerFrame, "B", Budget: 2048);

        using (var darkroom = new Darkroom(s_screen))
        {
            var normal = Enumerable.Range(0, Runs).Select(_ => Draw(darkroom, QualityLevel.Normal)).ToList();
            var low = Enumerable.Range(0, Runs).Select(_ => Draw(darkroom, QualityLevel.Low)).ToList();
            yield return new("frameMsMedian", normal.Min(run => run.Median), "ms", Budget: 33);
            yield return new("frameMsMedianLow", low.Min(run => run.Median), "ms", Budget: 20);
            yield return new("drawCallsMax", normal.Max(run => run.DrawCalls), "draws", Budget: 400);
            yield return new("trianglesMax", normal.Max(run => run.Triangles), "triangles", Budget: 150_000);
        }

        foreach (var measure in StartTheProgram())
            yield return measure;
    }

    private static (List<double> Milliseconds, double BytesPerFrame) Simulate()
    {
        using var game = Playthrough.Driving(Tour.Setting);
        var (milliseconds, bytes, drivenFrames) = (new List<double>(), 0L, 0);
        new Tour(game).Play(driving =>
        {
            // Only the frame is counted: the bench's own list and timing come before and after it.
            long started = Stopwatch.GetTimestamp(), allocated = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames();
            long frameBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            if (driving)
                (bytes, drivenFrames) = (bytes + frameBytes, drivenFrames + 1);
        });
        return (milliseconds, (double)bytes / drivenFrames);
    }

    private static (double Median, int DrawCalls, int Triangles) Draw(Darkroom darkroom, QualityLevel quality)
    {
        using var game = new Playthrough(new Devices { Display = darkroom.Display }).StartDrive(Tour.Setting);
        game.App.Graphics.Quality = quality;
        var (milliseconds, drawCalls, triangles) = (new List<double>(), 0, 0);
        new Tour(game).Play(_ =>
        {
            milliseconds.Add(Measure.Milliseconds(() => darkroom.DrawFrame(game)));
            var counts = game.App.Graphics.LastFrame;
            (drawCalls, triangles) = (Math.Max(drawCalls, counts.DrawCalls), Math.Max(triangles, counts.Triangles));
        });
        return (Percentile(milliseconds, 0.5), drawCalls, triangles);
    }

    /// <summary>
    /// Starts the program to the menu and a drive: the first time fills the tile cache, the second is timed. Both mix their
    /// sound, as a player's would, for a device that plays nothing.
    /// </summary>
    private static IEnumerable<Measure> StartTheProgram()
    {
        var data = Directory.CreateTempSubdirectory("turnout-bench-");
        try
        {
            using (var first = new Launch(data.FullName, s_screen, sound: true))
            {
                first.WaitForLog("Scene Intro is open");
                first.Press("space");
                first.Click("MessageOk");
                first.Click("Start");
                first.Click("Go");
                first.WaitFor("ExitButton");
                first.Click("ExitButton");
                first.Click("QuitYes");
                first.WaitFor("Start");
            }

            using var timed = new Launch(data.FullName, s_screen, sound: true);
            timed.WaitForLog("Scene Intro is open");
            timed.Press("space");
            timed.WaitFor("Start");
            double toMenu = timed.Seconds;
            timed.Click("Start");
            double pressed = timed.Seconds;
            timed.Click("Go");
            timed.WaitFor("ExitButton");
            double toDrive = timed.Seconds - pressed;
            double peak = timed.PeakMemoryBytes / Megabyte;

            return
            [
                new("secondsToMenu", toMenu, "s", Budget: 5),
                new("secondsToDrive", toDrive, "s", Budget: 6),
                new("peakMemoryMb", peak, "MB", Budget: 400),
            ];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }
}
