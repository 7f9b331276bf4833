namespace Turnout.Tests.Desktop;

/// <summary>The shipped program under real mouse events, signals and changes to its window.</summary>
public sealed class RealWindowTests
{
    [Fact]
    public void Every_one_of_twenty_quick_clicks_is_seen()
    {
        using var window = new RealWindow();

        window.ClickAt(5, 200, times: 20);
        window.ClickAt(6, 200);

        window.Game.WaitForLog("Touch at 6,200");
        Assert.Equal(20, window.Game.TimesLogged("Touch at 5,200"));
    }

    [Fact]
    public void Losing_the_focus_pauses_the_game_until_it_is_back()
    {
        using var window = new RealWindow();

        window.TakeFocusAway();
        window.Game.WaitForLog("The player has left");
        window.Focus();
        window.Game.WaitForLog("The player is back");
    }

    [Fact]
    public void A_second_game_on_the_data_folder_is_refused_until_the_first_is_gone()
    {
        using var window = new RealWindow();
        using var second = new GameProcess(window.Display, window.DataFolder);

        HostTests.AssertRefused(second, "Another game");
        window.Restart();

        window.Game.Signal("TERM");
        Assert.Equal((0, "", ""), window.Game.WaitForExit());
        Assert.Equal(1, window.Game.TimesLogged("Closed."));
    }
}
