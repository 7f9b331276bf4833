/*
 * Tests the interface controls by playing them as a user would, with taps, drags, keys and
 * scrolling. The constructor starts a game on a display without a window and adds one empty
 * screen, which each test fills. Handlers write what happened into _heard, and comparing that list
 * checks both the order and the number of events. Tap throws when the named widget cannot be
 * reached, which some tests use as proof that it is covered.
 */
using Turnout.Content.Screens;
using Turnout.Platform.Graphics;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Tests.Platform.UI;

public sealed class ControlTests : IDisposable
{
    private static readonly At Middle = At.Center(0, 0, 200, 60);

    private readonly HeadlessDisplay _display = new();
    private readonly Playthrough _game;
    private readonly SceneObject _screen;
    private readonly List<string> _heard = [];

    public ControlTests()
    {
        _game = new Playthrough(new Devices { Display = _display });
        _screen = _game.Stage(scene => scene.AddScreen("Screen"));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_button_is_clicked_only_when_enabled_and_let_go_over_it()
    {
        var button = _screen.AddButton("Go", Middle, "Go").OnClick(() => _heard.Add(Button.Current!.Owner.Name));

        // The drag ends 100 from where it began, beyond the button's half height of 30, so letting
        // go there is no click.
        _game.Tap("Go").Drag("Go", new(0, 100));
        button.Enabled = false;
        _game.Tap("Go");

        Assert.Equal(["Go"], _heard);
        // Current is set only while handlers run.
        Assert.Null(Button.Current);
    }

    [Fact]
    public void A_dialog_shields_against_fingers_and_keys_and_the_key_that_opens_it_does_not_answer_it()
    {
        var open = _screen.AddButton("Open", At.TopLeft(0, 0, 200, 60), "Open", key: Key.Enter);
        var dialog = _screen.AddDialog("Dialog", "Title", "Info", 400, 300);
        dialog.Body.AddButton("Answer", Middle, "Answer", key: Key.Enter).OnClick(() => _heard.Add("answered"));
        open.OnClick(() => _heard.Add("opened")).OnClick(() => dialog.Root.Active = true);

        Assert.Throws<InvalidOperationException>(() => _game.Tap("Answer"));
        // Both buttons answer to Enter. The key stays down for several frames after the dialog
        // opens, and only a new press may count for the answer.
        _game.Hold(Key.Enter).RunFrames(3).Release(Key.Enter);
        Assert.Equal(["opened"], _heard);

        Assert.Throws<InvalidOperationException>(() => _game.Tap("Open"));
        _game.Type(Key.Enter);
        Assert.Equal(["opened", "answered"], _heard);
    }

    [Fact]
    public void A_held_control_is_let_go_when_it_is_hidden_or_covered_and_a_key_is_no_touch()
    {
        var pedal = _screen.AddIconButton("Pedal", Middle, "Brake", Key.S);
        var cover = _screen.AddFader("Cover", Color.Black);
        pedal.Area.Pressed += pressed => _heard.Add(pressed ? "down" : "up");

        _game.Press("Pedal");
        pedal.Owner.Active = false;
        // The finger is still down when the pedal returns, yet it must not press it again: the
        // next "down" comes from the key.
        pedal.Owner.Active = true;
        _game.Lift().Hold(Key.S);
        Assert.True(_game.App.Input.Touches.IsEmpty);
        // A fader at 1 covers the screen, which also lets go of a control held by a key.
        cover.Value = 1;
        _game.RunFrames();

        Assert.Equal(["down", "up", "down", "up"], _heard);
    }

    [Theory]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void Widgets_keep_to_their_edges_when_the_window_is_resized(int width, int height, float scale)
    {
        var card = _screen.AddCard("Card", At.TopRow(10, 100, 20));
        card.AddButton("Corner", At.BottomRight(10, 10, 100, 40), "").OnClick(() => _heard.Add("click"));

        _display.Size = new(width, height);
        _game.RunFrames().Tap("Corner");

        var box = _game.Widget("Corner").ScreenBox;
        // The scale is the smaller of width / 1280 and height / 720. From the right there are 20
        // to the card and 10 to the button: 1024 - 30 * 0.8 = 1000.
        Assert.Equal(width - 30 * scale, box.Max.X, 0.01f);
        // The card ends 110 below the top and the button 10 above that; y grows upwards.
        Assert.Equal(height - 100 * scale, box.Min.Y, 0.01f);
        Assert.Single(_heard);
    }

    [Fact]
    public void Toggles_and_sliders_tell_of_every_change_at_once_and_a_group_always_keeps_a_choice()
    {
        var group = new ToggleGroup();
        Toggle[] choices =
            [.. "AB".Select((name, i) => _screen.AddChoice($"{name}", At.Left(100 * i, 0, 90, 90), group, "Star", null))];
        var slider = _screen.AddSlider("Slider", Middle);
        foreach (var choice in choices)
            choice.Changed.Add(() => _heard.Add($"{Toggle.Current!.Owner.Name} {Toggle.Current.Value}"));
        slider.Changed.Add(() => _heard.Add($"{slider.Value * 100:0}"));

        choices[0].Value = true;
        // The first tap switches A off before B on. The second changes nothing, because a group
        // does not let go of its only choice.
        _game.Tap("B").Tap("B").Slide("Slider", 0.25f);
        // Clamped to 1, hence "100".
        slider.Value = 7;

        Assert.Equal(["A True", "A False", "B True", "25", "100"], _heard);
    }

    [Fact]
    public void Keys_can_drag_a_slider_and_turn_a_wheel()
    {
        var slider = _screen.AddSlider("Slider", At.Top(0, 0, 224, 40)).AlsoKey(new(Key.D, Drag: new(100, 0)));
        var wheel = _screen.AddIconButton("Wheel", Middle, "Steering").AlsoKey(new(Key.A, Spin: -90));

        // Hold and Release take a frame each, which the run leaves out to make 1 s in all. Letting
        // go of a key that was not held must not stop the drag.
        _game.Hold(Key.D).Release(Key.Space).Run(1 - 2 * _game.FrameTime).Release(Key.D);
        _game.Hold(Key.A).Run(1 - _game.FrameTime);

        // 100 units in a second make half the way, so the knob travels 200 of the slider's 224
        // units.
        Assert.Equal(0.5f, slider.Value, 0.01f);
        Assert.Equal(-1, Vector2.Normalize(wheel.Area.Pointer).X, 0.01f);
    }

    [Fact]
    public void A_carousel_settles_on_an_entry_however_it_is_moved_and_its_panel_hides_the_rest()
    {
        var window = _screen.AddWidget("List", At.Center(0, 0, 300, 60), new Panel()).Owner;
        var list = window.Add(new Carousel { Row = window.AddChild("Row").Add(new Row { Step = 100 }) });
        foreach (var name in "ABCDE")
            list.Row.Owner.AddChild($"{name}").Add(new Widget { Size = new(90, 60) });
        list.Row.Arrange();
        list.Settled.Add(() => _heard.Add(list.Centered!.Name));

        _game.Tap("B").Run(1);
        // With B centred, D is 200 to the right and starts at 155, past the panel's edge at 150.
        Assert.False(_game.CanTap("D"));
        // A drag of 1.4 steps from B settles on C, the nearest entry. The last scroll asks for
        // nine steps and stops at E, the end of the row.
        _game.Drag("List", new(-140, 0)).Run(1).Scroll("List", -1).Run(1).Type(Key.Left).Run(1).Scroll("List", -9).Run(1);

        Assert.Equal(["B", "C", "D", "C", "E"], _heard);
        Assert.Equal(640, _game.Widget("E").ScreenBox.Center.X, 0.01f);
    }

    [Fact]
    public void A_tween_runs_while_the_game_is_stopped_and_its_handler_can_hand_over_to_another()
    {
        var fade = _screen.AddFader("Cover", Color.Black, seconds: 0.5f);
        fade.WhenDone.Set(() =>
        {
            _heard.Add($"covered {fade.Value:0}");
            // Replaced from within the running handler: the new one must wait for the end of the
            // next run, and it stays for the replay.
            fade.WhenDone.Set(() => _heard.Add($"clear {fade.Value:0}"));
            fade.Play();
        });
        _game.App.Clock.TimeScale = 0;

        fade.PlayBack();
        _game.Run(1.5f);
        fade.Replay();
        _game.Run(1);

        Assert.Equal(["covered 1", "clear 0", "clear 0"], _heard);
    }

    [Fact]
    public void Floating_numbers_of_one_sign_add_up_for_a_second_and_then_fade()
    {
        var text = _game.Stage(scene => scene.AddScreen("Hud").AddFloatingText("Health"));

        foreach (var change in (float[])[-2, 0, 5, -1.4f])
            text.Add(change, Color.Red, stay: 0.25f);
        _game.Run(1.1f);
        text.Add(-7, Color.Red, stay: 0.25f);
        // -2 and -1.4 add up to -3.4, shown as "-3", and 0 shows nothing. After 1.1 s the -7
        // starts a number of its own.
        Assert.Equal(["+5", "-3", "-7"], Shown());

        _game.Run(2);
        Assert.Empty(Shown());

        // Labels that have faded keep an empty text, which is filtered out. In ordinal order "+"
        // comes before "-".
        IEnumerable<string> Shown() => text.Owner.GetAllInChildren<Label>().Select(label => label.Text)
            .Where(shown => shown != "").Order(StringComparer.Ordinal);
    }
}
