using Turnout.Platform.UI;

namespace Turnout.Workbench;

/// <summary>What the fullest page of the menu costs, with the hall behind it and without.</summary>
public sealed class Screens : IBenchmark
{
    private const int Runs = 20;

    public string Name => "screens";

    public IEnumerable<Measure> Run()
    {
        using var darkroom = new Darkroom(new(1280, 720));
        using var game = new Playthrough(new Devices { Display = darkroom.Display }).OpenMenu().Visit("Start");
        var list = new UiDrawList();
        yield return new Measure("collect_ms", Measure.BestMilliseconds(() => list.Collect(game.App.UI), Runs), "ms", Budget: 1);
        yield return new Measure("draws", list.Batches.Length, "draws", Budget: 60);
        yield return new Measure("menu_ms", Measure.BestMilliseconds(() => darkroom.DrawFrame(game), Runs), "ms", Budget: 33);

        // With no camera, a frame is a cleared window and the screens.
        game.Menu.MainCamera.Enabled = false;
        yield return new Measure("draw_ms", Measure.BestMilliseconds(() => darkroom.DrawFrame(game), Runs), "ms", Budget: 8);
    }
}
