/*
 * Kills a saving game ten times over in one temporary folder and requires the save to have held
 * after each kill.
 */
namespace Turnout.Tests.Desktop;

public sealed class SaveKillTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("turnout-kills-").FullName;

    [Fact]
    public void A_game_killed_while_it_saves_leaves_the_old_save_or_the_new_one()
    {
        var killer = new SaveKiller(_folder, seed: 1);
        killer.Prepare();

        var outcomes = Enumerable.Range(0, 10).Select(_ => killer.Kill()).ToList();

        Assert.All(outcomes, outcome => Assert.True(outcome.Held, outcome.ToString()));
        // Loading once more must give what the last kill's outcome had loaded.
        Assert.Equal(outcomes[^1].Loaded, killer.Load());
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
