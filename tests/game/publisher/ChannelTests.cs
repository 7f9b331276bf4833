/*
 * Checks the widgets of the publisher scene against the answers of a channel. On being shown, a
 * widget sends the activity a question with its own name and the method to call back, and the
 * answer decides whether it stays visible. The remaining tests cover the video icon and the list
 * of blocked words.
 */
using Turnout.Content.Publisher;
using Turnout.Desktop;
using Turnout.Game.Publisher;
using Turnout.Platform.Storage;
using Turnout.Platform.UI;

namespace Turnout.Tests.Publisher;

public sealed class ChannelTests
{
    [Theory]
    [InlineData("PQ_EmailManager", "SetEmail", "setEmail, 1234567890")]
    [InlineData("PQ_PolicyManager", "SetPolicy", "setPolicy, 1")]
    [InlineData("PQ_MoreGameManager", "SetMoreGame", "setMoreGame, 1")]
    public void A_widget_asks_whenever_it_is_shown_and_hides_only_on_minus_one(string name, string question, string arguments)
    {
        using var game = Playthrough.Publisher();
        var widget = game.Widget(name).Owner;

        game.Activity.Answer(question, "0");
        Assert.True(widget.Active);
        game.Activity.Answer(question, "-1");
        Assert.False(widget.Active);
        // Showing the widget again makes it ask again, which gives the second of the two calls
        // counted below.
        widget.Active = true;

        Assert.Equal(2, game.Activity.Calls.Count(call => call == $"{question}({name}, {arguments})"));
    }

    [Fact]
    public void The_mailbox_shows_its_answer_and_the_buttons_act_on_the_press()
    {
        using var game = Playthrough.Publisher();
        game.Activity.Answer("SetEmail", "12345");
        // Removes the questions asked while the scene loaded, so that only the calls of the two
        // buttons are left.
        game.Activity.Calls.Clear();

        // Press does not lift the finger, so MoreGame is recorded only if the button acts on the
        // press itself.
        game.Tap("PQ_PolicyManager").Press("PQ_MoreGameManager");

        Assert.True(game.Shows("客服邮箱：12345@example.com"));
        Assert.Equal(["Policy", "MoreGame"], game.Activity.Calls);
    }

    /// <summary>
    /// The three are the mailbox and two channel buttons. The desktop activity answers inside the
    /// question call, so a widget must be ready for its answer before it asks.
    /// </summary>
    [Theory]
    [InlineData("", "", 0)]
    [InlineData("help", "https://example.org/", 3)]
    public void The_desktop_shows_the_channel_widgets_whose_links_are_set_even_when_it_answers_at_once(
        string mailbox, string link, int shown)
    {
        var settings = $$"""
            {"digestConstant":"ab","offset":"X","channelMailbox":"{{mailbox}}","channelPolicy":"{{link}}","channelMoreGames":"{{link}}"}
            """;
        var devices = new Devices { Activity = new DesktopActivity(), Resources = Resources.BesideProgram().With("settings", settings) };
        using var game = Playthrough.Publisher(devices);

        Assert.Equal(shown, game.App.Scenes.FindAll<EmailManager>().Count + game.App.Scenes.FindAll<ChannelButton>().Count);
    }

    [Fact]
    public void A_video_icon_follows_the_channel_only_while_it_is_enabled()
    {
        using var game = new Playthrough(scenes: []);
        var icon = game.Stage(scene => scene.Add("Canvas").AsCanvas().AddVideoIcon(At.Center(0, 0, 24, 24)));

        PlayVideoIcon.ShowVideoIcon(false);
        icon.Enabled = false;
        // The icon was hidden while enabled; now that it is disabled, this call must pass it by.
        PlayVideoIcon.ShowVideoIcon(true);

        Assert.False(icon._chi.Active);
    }

    /// <summary>
    /// Words are split at 、, commas and line breaks. An empty entry must be dropped, since each
    /// text contains the empty string and would count as blocked. 是丙吗 contains a listed word
    /// without being one, and without a list nothing is blocked.
    /// </summary>
    [Theory]
    [InlineData("甲、乙,,丙\n丁\n", "乙", true, true)]
    [InlineData("甲、乙,,丙\n丁\n", "是丙吗", false, true)]
    [InlineData("甲、乙,,丙\n丁\n", "你好", false, false)]
    [InlineData("甲、乙,,丙\n丁\n", "", false, false)]
    [InlineData(null, "乙", false, false)]
    public void Blocked_words_are_found_and_empty_entries_block_nothing(string? words, string text, bool isOne, bool hasOne)
    {
        using var game = new Playthrough(new Devices { Resources = Resources.BesideProgram().With("BadWord", words) }, []);

        Assert.Equal((isOne, !isOne, hasOne),
            (BadWordTest.IsBadWord(text), BadWordTest.IsNotBadWord(text), BadWordTest.HaveBadWord(text)));
    }
}
