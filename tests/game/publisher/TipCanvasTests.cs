/*
 * Checks the tip canvas: the timed reminder, the countdown on the button, the pause panel that
 * follows a tip, and the relay that sends an answer back to the object that asked. A tip is
 * answered with TipOk and the pause panel then closed with Continue, which gives the game its time
 * scale back.
 */
using Turnout.Content.Publisher;
using Turnout.Game.Publisher;

namespace Turnout.Tests.Publisher;

public sealed class TipCanvasTests : IDisposable
{
    private readonly Playthrough _game = new(scenes: [new SceneDefinition("Next")]);
    private readonly PQ_PausePanelManager _tips;

    /// <summary>
    /// The canvas is staged before the load, so every test runs against a manager that has already
    /// outlasted a change of scene.
    /// </summary>
    public TipCanvasTests()
    {
        _tips = _game.Stage(scene => scene.AddTipCanvas());
        _game.Load("Next");
    }

    private Clock Clock => _game.App.Clock;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_timed_tip_keeps_to_game_time_which_the_pause_panel_stops_and_gives_back_as_it_was()
    {
        // A scale other than 1 shows that the old value is given back, not merely a normal one.
        Clock.TimeScale = 3;
        _game.RunUntil(() => _game.Shows("健康游戏提醒：请合理安排游戏时间。"));
        Assert.InRange(Clock.Time, 45, 45.2f);

        // Continue does nothing yet at 1.8 s. The 40 s that follow are longer than the 30 s
        // between reminders at 45 and 75, so a timer that ran on during the pause would bring up a
        // tip here.
        _game.Tap("TipOk").Run(1.8f).Tap("Continue").Run(40);
        Assert.Equal((0, false), (Clock.TimeScale, _game.CanTap("TipOk")));
        Assert.Single(_tips.宣传图, image => image.Owner.IsActiveInScene);
        Assert.Equal(["ShowOPPO", "ShowVIVO"], _game.Activity.Calls);

        _game.Tap("Continue");
        Assert.Equal(3, Clock.TimeScale);
        _game.RunUntil(() => _game.CanTap("TipOk"));
        Assert.InRange(Clock.Time, 75, 75.3f);
    }

    [Fact]
    public void A_countdown_locks_the_button_and_leaves_its_caption_plain_even_when_it_is_started_twice()
    {
        _tips.ShowTip("first", Delay: 9);
        _tips.ShowTip("second", Delay: 3);
        _game.Run(0.5f).Tap("TipOk");

        // The first step runs for 0 s and the others for 1 s, so the captions are read at 0.5,
        // 1.5, 2.5 and 3.5 s. They count from 3, so the second call's delay has replaced the first
        // one's 9.
        var captions = Enumerable.Range(0, 4).Select(second => _game.Run(Math.Min(second, 1)).TextOf("TipOk"));

        Assert.Equal(["好的(3)", "好的(2)", "好的(1)", "好的"], captions.ToArray());
        Assert.Equal(1, Continue().App.Clock.TimeScale);
    }

    [Fact]
    public void A_tip_that_comes_over_the_pause_panel_does_not_freeze_the_game()
    {
        _tips.ShowTip("first");
        _game.Tap("TipOk");
        // The first tip's pause panel already has the game stopped here, so taking the current
        // scale as the one to give back would leave it at 0.
        _tips.ShowTip("second");

        Assert.Equal(1, Continue().App.Clock.TimeScale);
    }

    [Fact]
    public void The_relay_keeps_other_tips_away_and_calls_back_the_right_one_of_two_namesakes()
    {
        var (other, shop) = (AddShop(), AddShop());
        // While a relay is pending its object bears a suffix, which tells it from the other Shop.
        // Asking twice adds the suffix once, and the later question wins.
        _tips.ShowTip(shop.Owner, "Buy", "1", "one?");
        _tips.ShowTip(shop.Owner, "Buy", "2", "two?");
        _tips.ShowTip("unrelated");
        Assert.Equal(("Shop_LNPQ", "two?"), (shop.Owner.Name, _game.TextOf("TipText")));

        Continue();
        // The answer does not arrive with the tap on Continue but within the next 0.15 s.
        Assert.Empty(shop.Heard);
        _game.Run(0.15f);

        Assert.Equal(["Buy 2"], shop.Heard);
        Assert.Empty(other.Heard);
        Assert.Equal("Shop", shop.Owner.Name);
    }

    [Fact]
    public void A_relay_whose_object_has_gone_is_logged_and_cleared()
    {
        _tips.ShowTip(AddShop().Owner, "Buy", "1", "one?");
        // Loading a scene destroys the shop while its relay is pending. The next tip can only show
        // if that relay has been cleared, since a pending one keeps other tips away.
        _game.Load("Next");
        Continue().Run(0.15f);

        _tips.ShowTip("next");

        Assert.True(_game.Logged("Shop_LNPQ cannot be found"));
        Assert.True(_game.Shows("next"));
    }

    private static Listener AddShop() => new SceneObject("Shop").Add(new Listener());

    private Playthrough Continue() => _game.Tap("TipOk").Run(2.1f).Tap("Continue");

    private sealed class Listener : Behaviour
    {
        public List<string> Heard { get; } = [];

        protected override void OnMessage(string message, string? argument) => Heard.Add($"{message} {argument}");
    }
}
