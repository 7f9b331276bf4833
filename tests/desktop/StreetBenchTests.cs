/*
 * Runs the street benchmark for 100 frames and requires four draw and triangle figures to be above
 * zero; a name missing from the results throws.
 */
namespace Turnout.Tests.Desktop;

[Collection(nameof(SdlInProcess))]
public sealed class StreetBenchTests
{
    [Fact]
    public void The_street_tour_counts_the_draws_and_triangles_that_a_drawing_display_is_given()
    {
        var figures = new StreetBenchmark { Frames = 100 }.Run().ToDictionary(figure => figure.Name, figure => figure.Value);

        string[] counted = ["draw_calls_mean", "draw_calls_worst", "triangles_mean", "triangles_worst"];
        Assert.All(counted, name => Assert.True(figures[name] > 0, $"{name} is {figures[name]}"));
    }
}
