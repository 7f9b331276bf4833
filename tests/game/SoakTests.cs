using Turnout.Workbench;

namespace Turnout.Tests.Game;

/// <summary>
/// The short form of the soak: the long one is the workbench's <c>abuse soak</c>. It runs alone: what it counts is reached
/// through the game's static fields too, which belong to the process, so tests beside it would fill them as it counts.
/// </summary>
[Collection(nameof(SoakAlone))]
public sealed class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Rounds_of_menu_and_drive_leave_nothing_behind_after_the_first()
    {
        using var soak = new Soak(seed: 3);
        var rounds = Enumerable.Range(0, 5).Select(_ => soak.Round(seconds: 40)).ToList();
        rounds.ForEach(census => output.WriteLine(census.ToString()));
        var (warm, last) = (rounds[1], rounds[^1]);

        Assert.True(soak.Metres > 5 * 200, $"The truck went only {soak.Metres:0} m.");
        // The managed memory is the whole process's, and other tests run beside this one. Meshes keep what they work out
        // for drawing, and lists grow to what they need once, so what is reached may creep up a little.
        Assert.DoesNotContain(last.Rises(warm), rise => rise.Name is not ("managedKb" or "reachableKb"));
        Assert.InRange(last.ReachableKb - warm.ReachableKb, -Census.MemorySlackKb, Census.MemorySlackKb);
        Assert.Equal((0, 0), (last.DestroyedHeld, last.StaleSubscriptions));
    }

    [Fact]
    public void A_drive_that_ends_at_a_burning_site_is_not_kept()
    {
        using var game = Playthrough.Driving();
        game.DriveUntil(() => game.CanTap("FireBtn"));
        game.Tap("ExitButton").Tap("QuitYes").RunUntil(() => game.InMenu);

        var census = Census.Take(game);
        Assert.Equal((0, 0), (census.DestroyedHeld, census.StaleSubscriptions));
    }

    [Fact]
    public void On_a_long_drive_nothing_destroyed_is_held_and_only_the_pools_grow()
    {
        using var soak = new Soak(seed: 2);
        var samples = soak.Drive(minutes: 10, minutesBetween: 2.5f).ToList();
        samples.ForEach(sample => output.WriteLine($"{sample.Minutes:0.0} min: {sample.Census}"));
        var counts = samples.Skip(1).Select(sample => sample.Census).ToList();

        Assert.True(soak.Metres > 2000, $"The truck went only {soak.Metres:0} m.");
        Assert.All(counts, census => Assert.Equal((0, 0), (census.DestroyedHeld, census.StaleSubscriptions)));
        Assert.InRange(counts[^1].ActiveObjects, 0, 1.25 * counts.Max(census => census.ActiveObjects));
    }
}

[CollectionDefinition(nameof(SoakAlone), DisableParallelization = true)]
public sealed class SoakAlone;
