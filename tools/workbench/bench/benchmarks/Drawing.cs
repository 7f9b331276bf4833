/*
 * Times frames of a street and counts the bytes that drawing them allocates. One darkroom serves
 * both hours, while each hour gets a studio of its own. The allocation loop follows the timed
 * runs, so it draws at low quality, the last one set, after 40 frames have already been drawn.
 */
using Turnout.Content.Buildings;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>What it takes to draw a street of the centre at 1280 x 720, by day and by night, at each quality.</summary>
public sealed class Drawing : IBenchmark
{
    private const int Frames = 20;

    public string Name => "drawing";

    public IEnumerable<Measure> Run()
    {
        using var darkroom = new Darkroom(new PixelSize(1280, 720));
        foreach (var (hour, time) in new[] { ("noon", 0.5f), ("night", 0) })
        {
            using var studio = new Studio(darkroom);
            Town.Street(studio, District.Centre, time);
            foreach (var (name, quality, budget) in new[] { ("normal", QualityLevel.Normal, 33), ("low", QualityLevel.Low, 20) })
            {
                studio.App.Graphics.Quality = quality;
                double best = Measure.BestMilliseconds(() => darkroom.DrawFrame(studio.Game), Frames);
                yield return new Measure($"{hour}_{name}_ms", best, "ms", budget);
            }

            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < Frames; frame++)
                darkroom.DrawFrame(studio.Game);
            // Whole-number division drops the remainder: 40,959 bytes over 20 frames count as
            // 2047.
            yield return new Measure($"{hour}_allocation", (GC.GetAllocatedBytesForCurrentThread() - before) / Frames, "B", 2048);
        }
    }
}
