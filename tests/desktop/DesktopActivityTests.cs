/*
 * Runs the game without scenes on the desktop's activity and checks how it answers the calls that
 * PQADManager passes on. Each test makes a request, steps the game, and then reads the clock, the
 * scene objects, the log or the message that a widget was sent. The test framework makes a new
 * instance for each test, so the game and the reward count start afresh.
 */
using Turnout.Desktop;
using Turnout.Game.Publisher;
using Turnout.Platform.Storage;

namespace Turnout.Tests.Desktop;

public sealed class DesktopActivityTests : IDisposable
{
    private const string Settings = """{"digestConstant":"ab","offset":"X","channelMailbox":"help"}""";

    private readonly Playthrough _game = new(
        new Devices { Activity = new DesktopActivity(), Resources = Resources.BesideProgram().With("settings", Settings) },
        scenes: []);

    private int _rewards;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_card_holds_the_game_for_five_seconds_and_then_gives_the_reward()
    {
        // Assigning the callback is itself the request: nothing else here asks for the card.
        PQADManager.ShowVideo = () => _rewards++;

        _game.Run(4.9f);
        // The game's clock still reads 0 after 4.9 s of running, so the card stops game time and
        // is timed by something else.
        Assert.Equal((0, 0f), (_rewards, _game.App.Clock.Time));

        _game.Run(0.2f);
        Assert.Equal((1, 1f), (_rewards, _game.App.Clock.TimeScale));
        Assert.Null(_game.App.Scenes.Find("SafetyCard"));
    }

    [Fact]
    public void A_card_closed_early_gives_nothing_and_the_next_starts_afresh()
    {
        PQADManager.ShowVideo = () => _rewards++;
        // The 6 s after closing take the total to 10 s, so a closed card that still counted would
        // give its reward here.
        _game.Run(4).Tap("SafetyCardClose").Run(6);
        Assert.Equal((0, 1f), (_rewards, _game.App.Clock.TimeScale));

        PQADManager.ShowVideo = () => _rewards++;
        // Had the first card's 4 s carried over, these 4 s would make 8 and pay out too soon.
        _game.Run(4);
        Assert.Equal(0, _rewards);
        _game.RunUntil(() => _rewards == 1, seconds: 2);
    }

    [Fact]
    public void Interstitials_are_only_logged_and_a_method_the_desktop_lacks_is_reported()
    {
        PQADManager.ShowADOnPlay();
        PQADManager.ShowAD("ShowNothing", "Widget");
        _game.RunFrames();

        Assert.True(_game.Logged("ShowADOnPlay: there is no advertisement to show."));
        Assert.False(_game.Logged("接口：ShowADOnPlay"));
        Assert.True(_game.Logged("接口：ShowNothing(String ObjectName)没有实现"));
        Assert.Equal((1f, null), (_game.App.Clock.TimeScale, _game.App.Scenes.Find("SafetyCard")));
    }

    [Theory]
    [InlineData("SetEmail", "help")]
    [InlineData("SetPolicy", "-1")]
    [InlineData("SetMoreGame", "-1")]
    public void A_channel_question_is_answered_from_the_settings(string question, string answer)
    {
        // The answer comes back as a message to the object of this name, so the widget must sit on
        // a named object in the scene.
        var widget = _game.Stage(scene => scene.Add("Widget").Add(new ChannelWidget(question)));

        _game.RunFrames();

        Assert.Equal($"reply {answer}", widget.Heard);
    }

    private sealed class ChannelWidget(string question) : Behaviour
    {
        public string? Heard { get; private set; }

        protected override void OnEnabled() => PQADManager.ShowAD(question, Owner.Name, "reply", "1");

        protected override void OnMessage(string message, string? argument) => Heard = $"{message} {argument}";
    }
}
