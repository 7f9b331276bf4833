using Turnout.Content.Sky;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>
/// What there is to draw on a ten-minute tour of the town with traffic, from behind the driver. The draw lists are made for
/// a real display at 1280 x 720 and counted; only the painting of the window is left out, which changes no count.
/// </summary>
public sealed class StreetBenchmark : IBenchmark
{
    public string Name => "street";

    /// <summary>Of a tenth of a second each.</summary>
    public int Frames { get; init; } = 6000;

    public IEnumerable<Measure> Run()
    {
        using var darkroom = new Darkroom(new PixelSize(1280, 720));
        using var game = new Playthrough(new Devices { Display = darkroom.Display, Activity = new RecordingActivity() })
        {
            FrameTime = 0.1f,
        };
        var tourist = Tourist.Start(game, traffic: true);
        var camera = tourist.Owner.AddChild("Camera", new(0, 4.5f, -11), new(8, 0, 0)).Add(new Camera { FieldOfView = 60 });
        game.Stage(scene => SkyScenery.Add(scene, camera)).SetTime(0.5f);

        var frames = Enumerable.Range(0, Frames).Select(_ =>
        {
            var counts = game.RunFrames().App.Graphics.LastFrame;
            int cars = TrafficSystem.Instance?.Running.Count(car => IsInView(car, tourist)) ?? 0;
            return (counts.DrawCalls, counts.Triangles, Cars: cars);
        }).ToList();

        yield return new("draw_calls_mean", frames.Average(frame => frame.DrawCalls), "draws");
        yield return new("draw_calls_worst", frames.Max(frame => frame.DrawCalls), "draws", Budget: 400);
        yield return new("triangles_mean", frames.Average(frame => frame.Triangles), "triangles");
        yield return new("triangles_worst", frames.Max(frame => frame.Triangles), "triangles", Budget: 150_000);
        yield return new("cars_in_view_mean", frames.Average(frame => frame.Cars), "cars");
    }

    private static bool IsInView(SimpleTraffic car, Tourist tourist) =>
        car.Body!.IsVisible && Vector3.Distance(car.Transform.Position, tourist.Transform.Position) < 100;
}
