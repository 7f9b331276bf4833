using Turnout.Game.Core;

namespace Turnout.Tests.Content.Trucks;

/// <summary>How the trucks fare with a new player at the keys, who sees late and holds each key a little too long.</summary>
public sealed class ClumsyDriverTests(ITestOutputHelper output)
{
    private const float TimeOut = 120;

    [Fact]
    public void A_clumsy_new_player_tilts_the_first_truck_to_the_first_fire_without_sticking_or_touching_anything()
    {
        var run = ClumsyRun.ByClumsyDriver(ClumsyRoute.FirstCall, truck: 0, InputMode.eTilt, seed: 1, TimeOut);
        output.WriteLine($"{run.Seconds:0.0} s, stuck {run.Stuck} times, backed away {run.Backed} times");
        foreach (var contact in run.Contacts)
            output.WriteLine($"touched {contact.What} at {contact.ShownKmh:0} km/h, {contact.Time:0.0} s in, in {contact.Cell}");

        Assert.True(run.Arrived, run.Fault ?? $"Not at the fire after {TimeOut} s.");
        Assert.Equal(0, run.Stuck);
        Assert.Empty(run.Contacts);
    }
}
