/*
 * Plays through the publisher's start canvas: the loading panel after the start button, the
 * widgets with and without an activity, the beta's test aids and the timed confirm tip. Each test
 * builds its own Playthrough and taps widgets by name. Waits are given in seconds, and most checks
 * read captions, the clock or the calls that reached the activity.
 */
using Turnout.Content.Publisher;
using Turnout.Content.Screens;
using Turnout.Game.Menus;
using Turnout.Game.Publisher;
using Turnout.Platform.UI;

namespace Turnout.Tests.Publisher;

public sealed class StartCanvasTests
{
    [Fact]
    public void The_loading_panel_holds_the_game_for_two_seconds_and_then_hands_over()
    {
        using var game = Playthrough.Publisher();
        var (canvas, clock) = (PQ_CanvasController.instance!, game.App.Clock);
        // Calls made while the canvas came up are dropped, so the list checked below holds just
        // those that follow the tap.
        game.Activity.Calls.Clear();

        var started = game.Tap("StartButton").App.Clock.RealTime;
        game.Run(1);
        // After one second the intro scene is already current and the slider is full, yet the time
        // scale is still 0: the panel holds the game for its whole time, not just until the scene
        // is there.
        Assert.Equal((SceneNames.Intro, 0, 1), (game.App.Scenes.Current.Name, clock.TimeScale, canvas.LoadingSlider.Amount));

        game.RunUntil(() => !canvas.LoadingPanel.Active);
        // Measured in real time, because game time stands still while the scale is 0.
        Assert.InRange(clock.RealTime - started, 1.99f, 2.1f);
        Assert.Equal(("进入游戏", 1), (game.TextOf("InfoClose"), clock.TimeScale));
        Assert.Equal(["ShowADOnPlay", "ShowOPPO", "ShowVIVO"], game.Activity.Calls);

        game.Tap("InfoClose").TapWhenReady("MessageOk");
    }

    [Fact]
    public void Without_an_activity_the_widgets_stay_and_the_game_goes_on_to_a_drive_and_through_a_tip()
    {
        using var game = Playthrough.Publisher(new Devices(), beta: true);
        Assert.True(game.Shows("客服邮箱：1234567890@example.com"));

        game.Tap("PQ_PolicyManager").Tap("PQ_MoreGameManager").EnterGame().StartDrive();
        game.Tap("DrawerTab").Run(1).Tap("TestTip").Run(3.2f).Tap("TipOk").Run(2.1f).Tap("Continue");

        Assert.True(game.CanTap("DriverCamera"));
        Assert.Equal(1, game.App.Clock.TimeScale);
        Assert.True(game.Logged("接口：ShowOPPO()没有实现"));
    }

    [Fact]
    public void The_test_aids_come_only_with_the_beta_and_the_plain_build_has_no_canvas_at_all()
    {
        using (var publisher = Playthrough.Publisher())
            Assert.Equal((null, false), (TouchDetection.instance, publisher.CanTap("DrawerTab")));

        using var plain = new Playthrough();
        plain.App.Scenes.Load(0);
        plain.RunUntil(() => plain.InMenu);
        Assert.Empty(plain.App.Scenes.FindAll<Canvas>(includeInactive: true));
        Assert.Null(PQ_BgmManager.instance);
    }

    [Fact]
    public void The_confirm_tip_counts_down_leads_to_the_info_panel_and_comes_again()
    {
        using var game = Playthrough.Publisher();
        // The pause panel manager brings up a timed tip of its own after about 45 s of game time,
        // which would fall within the 59.5 s run below.
        PQ_PausePanelManager.instance!.Owner.Destroy();
        game.Stage(scene =>
        {
            var canvas = scene.Add("Timer").AsCanvas();
            var confirm = canvas.AddGroup("Tip").AddButton<CanvasButton>("Confirm", At.Center(0, 0, 100, 40), "");
            return canvas.Add(new TipTimer { Confirm_btn = confirm });
        });

        Assert.False(game.Run(59.5f).CanTap("Confirm"));
        // The first tap only starts the countdown at 3; the button must be tapped again once its
        // caption is back to plain text.
        Assert.Equal("3", game.Run(1).Tap("Confirm").TextOf("Confirm"));
        Assert.Equal("确认", game.Run(3).TextOf("Confirm"));
        Assert.Equal("继续游戏", game.Tap("Confirm").TextOf("InfoClose"));
        // The second wait is shorter than the first: the button returns between 43.5 and 45 s
        // after the tap, against 59.5 to 60.5 s at the start.
        Assert.False(game.Run(43.5f).CanTap("Confirm"));
        Assert.True(game.Run(1.5f).CanTap("Confirm"));
    }
}
