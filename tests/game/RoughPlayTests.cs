/*
 * Lets a seeded careless player loose for 120 seconds and requires some time on the road, so a run
 * stuck in the menus fails.
 */
namespace Turnout.Tests;

public sealed class RoughPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_careless_player_breaks_nothing_and_can_always_get_back_to_the_menu(int seed)
    {
        var player = new RoughPlayer(seed);
        try
        {
            player.Play(seconds: 120);
            Assert.True(player.SecondsDriving > 0, "The player never got onto the road.");
        }
        finally
        {
            player.Dispose();
        }
    }
}
