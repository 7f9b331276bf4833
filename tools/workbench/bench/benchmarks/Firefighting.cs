using Turnout.Content.Fires;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>What it takes to draw a fight at 1280 x 720, for the nearest fire and for the largest.</summary>
public sealed class Firefighting : IBenchmark
{
    private const int Frames = 20;

    public string Name => "fight";

    public IEnumerable<Measure> Run()
    {
        using var darkroom = new Darkroom(new PixelSize(1280, 720));
        foreach (var (name, kind) in new[] { ("kiosk", FireSiteKind.Kiosk), ("warehouse", FireSiteKind.Warehouse) })
        {
            using var studio = new Studio(darkroom);
            FireShots.Fight(studio, kind);
            double best = Measure.BestMilliseconds(() => darkroom.DrawFrame(studio.Game), Frames);
            yield return new Measure($"{name}_ms", best, "ms", Budget: 33);
        }
    }
}
