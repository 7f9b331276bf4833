/*
 * Follows the player through the menus: from the intro to the menu, onto the road and back, and
 * from page to page. Some tests compare a first session with a restarted one to see what was
 * stored, while others watch the sheet manager, the camera or the layout as pages change. Page
 * changes take simulated time, so a test has to run the game between an action and the state it
 * expects.
 */
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Tests.Menus;

public sealed class FlowTests
{
    private const string Notice = "We use device identifiers to personalise your profile and ads.";

    [Fact]
    public void A_first_run_goes_from_the_intro_to_the_notice_and_a_second_has_none_and_leaves_by_the_key_its_exit_shows()
    {
        var first = new Playthrough().Load(SceneNames.Intro);
        first.RunUntil(() => first.Shows("Loading... 0%"), seconds: 3).RunUntil(() => first.InMenu);
        Assert.True(first.Shows(Notice));
        // With the notice open, Escape closes it and the welcome page stays. In the second session
        // there is no notice, so the same key leaves the game.
        first.Type(Key.Escape).Run(1);
        Assert.Equal(("$500", "FIRES:0"), (first.TextOf("Funds"), first.TextOf("Fires")));
        Assert.IsType<WelcomeSheet>(first.Page);

        using var second = first.Restart().Load(SceneNames.Intro).Type(Key.Space);
        // The limit of 0.2 seconds, against 3 in the first run, shows that Space cuts the intro
        // short.
        second.RunUntil(() => second.Shows("Loading... 0%"), seconds: 0.2f).RunUntil(() => second.InMenu);
        Assert.False(second.Shows(Notice) || second.Logged("Unable to load saved data!"));
        // The Exit button says which key leaves, and that key does.
        Assert.Equal("Esc", second.Widget("Exit").Owner.Find("KeyCap")?.GetInChildren<Label>()?.Text);
        second.Type(Key.Escape).RunUntil(() => second.App.WantsToQuit, seconds: 3);
    }

    [Fact]
    public void A_new_player_gets_from_the_intro_onto_the_road_and_back_and_carries_on_there_after_a_restart()
    {
        var game = new Playthrough().Load(SceneNames.Intro).TapWhenReady("MessageOk").Visit("Start");
        game.Tap("Go").RunUntil(() => game.IsDriving).DriveTo(-172, -139);
        // Noted before leaving, to be compared with the stored vehicle and with the next session.
        var (fuel, metres) = (game.Truck.GetFuelLevel(), game.Truck.TravelDistance);

        game.Tap("ExitButton").TapWhenReady("QuitYes").RunUntil(() => game.InMenu).Run(1);

        Assert.Equal((1, false, false), (game.App.Clock.TimeScale, game.App.Audio.Paused, game.Shows(Notice)));
        Assert.Equal("$500", game.TextOf("Funds"));
        // The truck may roll a little further while the dialog opens, hence the allowance of 20
        // above the noted distance.
        Assert.InRange(APIManager.Instance!.GetLocalVehicle(0)!.distance, metres, metres + 20);

        using var next = game.Restart().OpenMenu().Visit("Start").Tap("Go");
        next.RunUntil(() => next.IsDriving);
        Assert.Equal((-172, -139), (RZPlayer.Instance!.Cell!.X, RZPlayer.Instance.Cell.Y));
        Assert.Equal(fuel, next.Truck.GetFuelLevel(), 0.1f);
    }

    [Fact]
    public void A_small_machine_starts_at_low_quality_without_traffic_and_stays_so()
    {
        // With 512 MB of memory the game should choose low quality and halve the picture, from
        // 2560 x 1440 to 1280 x 720.
        var display = new HeadlessDisplay { Size = new(2560, 1440) };
        var first = new Playthrough(new Devices { Display = display, Machine = new("Old", "None", MemoryMegabytes: 512) })
            .OpenMenu();

        // Starts again before checking, so that the choice is seen to last beyond the session that
        // made it.
        using var game = first.Restart().OpenMenu().Load(SceneNames.Loader);

        Assert.Equal((Quality.eLow, false), (LocalPlayer.Instance.GameQuality, LocalPlayer.Instance.Traffic));
        Assert.Equal((QualityLevel.Low, new PixelSize(1280, 720)), (game.App.Graphics.Quality, game.App.Graphics.Resolution));
    }

    [Fact]
    public void A_change_of_page_refuses_another_unless_that_is_remembered()
    {
        using var game = new Playthrough().OpenMenu();
        var (manager, welcome) = (game.Menu.SheetManager, game.Menu.WelcomeSheet);

        // Asking for the page already shown succeeds without starting a change.
        Assert.True(manager.ActivateSheet(welcome) && !manager.IsChanging);
        Assert.True(manager.ActivateSheet(welcome.ProfileSheet, transitionTime: 2));
        Assert.False(manager.ActivateSheet(welcome.Garage));
        // Unlike ActivateSheet, which refuses during a change, this remembers the page and opens
        // it once the current change is over.
        manager.AutoActivateSheet(welcome.OptionsSheet);

        // The pages swap about halfway through the 2 seconds: after 0.9 the old one still shows,
        // and after 1.2 the new one has taken its place but does not yet count as visible.
        game.Run(0.9f);
        Assert.True(welcome.Objs[0].Active && !welcome.ProfileSheet.Objs[0].Active);
        game.Run(0.3f);
        Assert.True(!welcome.Objs[0].Active && welcome.ProfileSheet is { Objs: [{ Active: true }], SheetVisible: false });
        game.RunUntil(() => welcome.OptionsSheet.SheetVisible, seconds: 3).Type(Key.Escape).Run(1);
        Assert.Same(welcome.OptionsSheet, game.Page);
    }

    /// <summary>
    /// The first value is the time to rest after each button. At 0 the next press follows at once,
    /// which is when a camera still gliding would be caught out.
    /// </summary>
    [Theory]
    [InlineData(0, "Garage", "Wheels", "Back", "Accessories", "Back", "Back", "Options", "Back", "Depot", "Back")]
    [InlineData(0, "Garage", "Back", "Challenge", "Back", "Options", "Back", "Garage", "Accessories", "Back", "Wheels")]
    [InlineData(2, "Garage", "Wheels", "Back", "Accessories", "Back", "Back", "Options", "Back")]
    public void The_camera_rests_between_flights_and_never_leaps(float pause, params string[] way)
    {
        using var game = new Playthrough().OpenMenu();
        var watch = game.Stage(_ => game.Menu.MainCamera.Owner.Add(new CameraWatch(game.Menu.SheetManager)));

        foreach (var button in way)
            game.Visit(button).Run(pause);

        // A flight may glide its last centimetres after the page has cleared.
        Assert.InRange(watch.LongestStepAtRest, 0, 0.05f);
        // The lower bound proves that the watch saw the camera fly; without it, a camera that
        // never moved would pass.
        Assert.InRange(watch.LongestStep, 0.05f, 2);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void On_every_page_controls_lie_apart_in_the_window_and_texts_can_be_read(int width, int height)
    {
        using var game = new Playthrough(new Devices { Display = new HeadlessDisplay { Size = new(width, height) } }).OpenMenu();
        // Waits for the offer, so that its button is among the controls checked.
        game.RunUntil(() => game.CanTap("FundsOffer"));
        game.App.Clock.TimeScale = 0;
        var window = new Box(Vector2.Zero, new(width, height));
        const string Way = "Start,Back,Profile,Back,Challenge,Back,Options,Advanced,Back,Back,Depot,Back,Garage,Trucks,Back,"
            + "Powertrain,Back,Pump,Back,Wheels,Back,Paint,Back,Accessories,Beacons";

        foreach (var button in Way.Split(','))
        {
            game.Visit(button);
            var controls = game.App.Scenes.FindAll<Control>().ConvertAll(control => control.Area.Widget!);
            Assert.All(controls, control =>
            {
                // A box clipped to the window equals itself only if it lies wholly inside.
                Assert.Equal(control.ScreenBox, control.ScreenBox.Within(window));
                Assert.DoesNotContain(controls, other => other != control && other.ScreenBox.Overlaps(control.ScreenBox));
            });
            // Looks at the size after fitting, since a long text may be shrunk to its area. Line
            // breaks need no glyph, and the text itself serves as the message on failure.
            Assert.All(game.App.Scenes.FindAll<Label>(), label =>
                Assert.True(label.FittedSize >= 11 && label.Text.All(letter => letter == '\n' || Fonts.Has(letter)), label.Text));
        }
    }

    /// <summary>
    /// Sits on the camera's object and measures how far it moves from one frame to the next,
    /// keeping the longest step overall and the longest between page changes.
    /// </summary>
    private sealed class CameraWatch(MenuSheetManager manager) : Behaviour
    {
        private Vector3? _before;
        private bool _wasChanging;

        public float LongestStep { get; private set; }
        public float LongestStepAtRest { get; private set; }

        protected override void OnAfterFrame()
        {
            // On the first frame there is no earlier position, so the step counts as 0.
            var step = Vector3.Distance(Transform.Position, _before ?? Transform.Position);
            LongestStep = Math.Max(LongestStep, step);
            // A step spans two frames, so it counts as rest only if neither of them belonged to a
            // page change.
            if (!manager.IsChanging && !_wasChanging)
                LongestStepAtRest = Math.Max(LongestStepAtRest, step);

            (_before, _wasChanging) = (Transform.Position, manager.IsChanging);
        }
    }
}
