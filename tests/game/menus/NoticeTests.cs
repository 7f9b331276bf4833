/*
 * Stages a bare screen with toasts at the top and a message box, then advances time in small steps
 * to see which text is up. Toasts leave by themselves after about five seconds, while a message
 * waits for its button. An open message stops both the game clock and the toasts, though Run still
 * processes input and frames.
 */
using Turnout.Content.Screens;
using Turnout.Game.Core;
using Turnout.Platform.Input;

namespace Turnout.Tests.Menus;

public sealed class NoticeTests : IDisposable
{
    private readonly Playthrough _game = new();
    private readonly KVNotification _toasts;
    private readonly MessageManager _messages;

    public NoticeTests() => (_toasts, _messages) = _game.Stage(scene =>
    {
        var screen = scene.AddScreen("Screen");
        return (screen.AddToasts(ENotificationPlacement.eTop), screen.AddMessages());
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Queued_toasts_slide_in_one_after_another_and_repeats_are_ignored()
    {
        foreach (var text in (string[])["One", "Two", "One", "Two"])
            _toasts.Add(text, queue: true);
        // Y grows upwards and 720 is the top edge, so a toast with its lower side at 720 or more
        // is still out of sight.
        Assert.True(_game.Widget("Toast").ScreenBox.Min.Y >= 720);

        Assert.Equal("One", _game.Run(4.9f).TextOf("Toast"));
        Assert.True(_game.Widget("Toast").ScreenBox.Max.Y < 720);
        Assert.Equal("Two", _game.Run(0.6f).TextOf("Toast"));
        // The steps add up to 11 seconds, enough for two toasts. Had the repeats been queued, One
        // would be up again now.
        _game.Run(5.5f);
        Assert.False(_toasts.Owner.Active || _toasts.ContainsMessage("Two"));
    }

    [Fact]
    public void A_replacing_toast_cuts_the_shown_one_short_and_drops_those_that_wait()
    {
        _toasts.Add("One", queue: true);
        _toasts.Add("Two", queue: true);
        _game.Run(1);

        // Without queueing, the new toast takes over within half a second, and Two is lost instead
        // of following it.
        _toasts.Add("Urgent", queue: false);

        Assert.Equal("Urgent", _game.Run(0.5f).TextOf("Toast"));
        Assert.False(_game.Run(5.5f).Shows("Two"));
    }

    [Fact]
    public void Game_time_and_toasts_stand_still_until_the_last_message_is_closed()
    {
        var answers = 0;
        _toasts.Add("Toast", queue: true);
        _messages.AddMessage("First", "Info", () => answers++, "Fine");
        _messages.AddMessage("Second", "Info");
        // This repeat of a waiting message is dropped, which is why closing Second once restarts
        // the clock below.
        _messages.AddMessage("Second", "Info");

        Assert.Equal("Fine", _game.Run(6).TextOf("MessageOk"));
        // Enter comes right after the tap and must neither answer First twice nor close Second.
        _game.Tap("MessageOk").Type(Key.Enter).Run(1);
        Assert.Equal((1, "Second", "OK", 0),
            (answers, _game.TextOf("MessageText"), _game.TextOf("MessageOk"), _game.App.Clock.Time));

        _game.Tap("MessageOk").Run(1);
        Assert.Equal(1, _game.App.Clock.TimeScale);
        Assert.True(_game.Shows("Toast"));
    }

    [Fact]
    public void The_text_of_the_message_on_screen_comes_again_and_a_cancelled_toast_goes_at_once()
    {
        _messages.AddMessage("Same", "Info");
        // Unlike a repeat of a waiting message, a repeat of the one on screen is queued and has to
        // be closed separately.
        _messages.AddMessage("Same", "Info");
        _toasts.Add("One", queue: true);
        _toasts.Add("Two", queue: true);

        _game.Run(1).Tap("MessageOk").Run(1);
        Assert.True(_game.Shows("Same"));
        _game.Tap("MessageOk").Run(1);
        Assert.False(_game.Shows("Same"));

        _toasts.CancelActiveMessage(clearQueue: true);
        Assert.False(_toasts.Owner.Active);
        Assert.False(_game.Run(6).Shows("Two"));
    }
}
