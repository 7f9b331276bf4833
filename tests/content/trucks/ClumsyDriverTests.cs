using Turnout.Game.Core;

namespace Turnout.Tests.Content.Trucks;

/// <summary>How the trucks fare with a new player at the keys, who sees late and holds each key a little too long.</summary>
public sealed class ClumsyDriverTests(ITestOutputHelper output)
{
    private const float TimeOut = 120;

    [Fact]
    public void A_clumsy_new_player_tilts_the_first_truck_to_the_first_fire_without_sticking_or_touching_anything() =>
        DrivesCleanly(ClumsyRoute.FirstCall);

    /// <summary>About 16 s in, a car comes along the street that the truck turns left into, and turns across.</summary>
    [Fact]
    public void A_clumsy_new_player_gives_way_at_the_T_junction_to_a_car_that_turns_across_its_way() =>
        DrivesCleanly(ClumsyRoute.ParkedCars);

    private void DrivesCleanly(ClumsyRoute route)
    {
        var run = ClumsyRun.ByClumsyDriver(route, truck: 0, InputMode.eTilt, seed: 1, TimeOut);
        output.WriteLine($"{run.Seconds:0.0} s, stuck {run.Stuck} times, backed away {run.Backed} times");
        foreach (var contact in run.Contacts)
            output.WriteLine($"touched {contact.What} at {contact.ShownKmh:0} km/h, {contact.Time:0.0} s in, in {contact.Cell}");

        Assert.True(run.Arrived, run.Fault ?? $"Not there after {TimeOut} s.");
        Assert.Equal(0, run.Stuck);
        Assert.Empty(run.Contacts);
    }
}
