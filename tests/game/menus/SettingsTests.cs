/*
 * Sets options through the menu's own widgets and checks where they end up: in the saved player,
 * in the widgets after a restart, and in the truck, traffic and climate of a drive. Observe reads
 * a running drive into an Impression, so that a drive with usual settings can be compared with a
 * changed one. The fixture starts each test as a first run, which is why Start leads to the
 * controls page.
 */
using Turnout.Content.Screens;
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Input;

namespace Turnout.Tests.Menus;

public sealed class SettingsTests : MenuFixture
{
    [Fact]
    public void Every_option_is_saved_and_shown_again_after_a_restart()
    {
        Game.Visit("Options").Slide("Music", 0.75f).Slide("Effects", 0.25f).Tap("Wheel").Tap("Manual").Tap("Low")
            .Tap("NoTraffic");
        AssertToast("Traffic 'Off'");
        Game.Visit("Advanced").Slide("Sensitivity", 0.75f).Tap("Daytime").Tap("Daytime").Tap("Weather").Visit("Back", "Back");
        // Quality and music volume take effect at once, so they are checked before the restart;
        // the asserts after it show what was stored.
        Assert.Equal(QualityLevel.Low, Game.App.Graphics.Quality);
        Assert.Equal(0.75f, Game.Menu.MenuAudio!.Volume, 0.001f);

        Restart();
        Game.Visit("Options", "Advanced");

        Assert.Equal((InputMode.eWheel, GearboxType.eManual, Quality.eLow),
            (Player.InputMode, Player.Gearbox, Player.GameQuality));
        Assert.Equal((false, 2, 1), (Player.Traffic, Player.DayNightType, Player.RainMode));
        Assert.Equal(0.25f, Player.SoundFxVolume, 0.001f);
        Assert.Equal(0.75f, Game.Menu.MenuAudio!.Volume, 0.001f);
        // The text is twice the slider position, so 0.75 reads 150.00%. Two taps on Daytime lead
        // to type 2, which is Always night.
        Assert.Equal(("150.00%", "Always night"), (Game.TextOf("SensitivityText"), Game.TextOf("Daytime")));
    }

    [Fact]
    public void Every_option_has_its_effect_on_the_next_drive()
    {
        // The first drive runs on the default settings and gives the values that the changed drive
        // is measured against.
        Drive();
        var usual = Observe();
        Assert.Equal((true, true, true, QualityLevel.Normal), (usual.Automatic, usual.Traffic, usual.CanRain, usual.Quality));
        Assert.True(usual.ClockRuns && usual.Controls is TiltPlayerInput);

        Restart();
        Game.Visit("Options").Slide("Music", 0.25f).Slide("Effects", 0.2f).Tap("Manual").Tap("Low").Tap("NoTraffic");
        Game.Visit("Advanced").Slide("Sensitivity", 0.1f).Tap("Daytime").Tap("Daytime").Tap("Weather").Visit("Back", "Back");
        var (music, heard) = (Game.Menu.MenuAudio!, new List<float>());
        // The condition also records: it notes the volume at each check for as long as the menu
        // music exists, and ends the run once leaving the menu has destroyed it.
        Game.TapWhenReady("Start").TapWhenReady("Go").RunUntil(() =>
        {
            if (!music.IsDestroyed)
                heard.Add(music.Volume);
            return music.IsDestroyed;
        });
        Game.RunUntil(() => Game.IsDriving);

        // The music fades out of the menu from its new volume; the drive itself has none.
        Assert.Equal(0.25f, heard.Max(), 0.01f);
        Assert.InRange(heard[^1], 0, 0.125f);
        var changed = Observe();
        Assert.Equal((false, false, false, QualityLevel.Low),
            (changed.Automatic, changed.Traffic, changed.CanRain, changed.Quality));
        // Always night stops the climate clock, and the headlamps must be on without a key press.
        Assert.True(!changed.ClockRuns && RZClimate.Instance!.Night && Game.Truck.IsHeadlamps());
        Assert.Equal(usual.Horn / 2, changed.Horn, 0.01f);
        // The lower bound matters as well: low sensitivity weakens the steering but must not
        // switch it off.
        Assert.InRange(changed.Steering, 0.1f, usual.Steering / 2);
    }

    /// <summary>
    /// Semi-auto differs from Automatic only in reverse: it changes gear by itself but does not go
    /// backwards by itself.
    /// </summary>
    [Theory]
    [InlineData("Sliders", typeof(AxisPlayerInput), "Automatic", true, true)]
    [InlineData("Buttons", typeof(ButtonPlayerInput), "Semi-auto", true, false)]
    [InlineData("Wheel", typeof(WheelPlayerInput), "Manual", false, false)]
    public void What_is_chosen_on_the_controls_page_drives_the_truck(
        string steering, Type controls, string gearbox, bool shiftsItself, bool reversesItself)
    {
        Game.Visit("Start").Tap(steering).Tap(gearbox).Tap("Go").RunUntil(() => Game.IsDriving);

        Assert.IsType(controls, ShownControls());
        Assert.Equal((shiftsItself, reversesItself), (Game.Truck.Drivetrain.automatic, Game.Truck.Drivetrain.autoReverse));
        // W alone must get the truck moving with each gearbox, the manual one included.
        Game.Hold(Key.W).RunUntil(() => Game.Truck.Velocity > 3, seconds: 5);
    }

    [Fact]
    public void Looking_at_the_options_changes_nothing_but_the_controls_page_insists_on_a_gearbox()
    {
        // No gearbox is chosen, so a page that writes a default merely by being shown gives itself
        // away. Options must leave the value alone and raise no toast, while the controls page
        // fills in the automatic one.
        Player.Gearbox = GearboxType.eNone;

        Assert.False(Game.Visit("Options").CanTap("AddFires") || Game.Menu.SheetManager.Notification.Owner.Active);
        Assert.Equal(GearboxType.eNone, Player.Gearbox);

        Game.Visit("Back", "Start");
        Assert.Equal(GearboxType.eAutomatic, Player.Gearbox);
    }

    [Fact]
    public void A_beta_build_can_add_fires()
    {
        Globals.Beta = true;

        // The menu is opened again because the fixture built the first one before the flag was
        // set.
        Game.OpenMenu().Visit("Options").Tap("AddFires");

        AssertToast("+100 fires added!");
        Assert.Equal((100, 100), (Truck.Fires, Player.Fires));
    }

    /// <summary>
    /// Fails when no control set is active, and also when two are, so a leftover set from another
    /// input mode is noticed.
    /// </summary>
    private PlayerInput ShownControls() => Assert.Single(Game.Manager.PlayerInput, controls => controls.Owner.Active);

    /// <summary>Sits in the truck for a moment, steering and sounding the horn.</summary>
    private Impression Observe()
    {
        var (climate, truck) = (RZClimate.Instance!, Game.Truck);
        // Read before the three seconds run, so that the difference afterwards tells whether the
        // day moves on.
        var time = climate.TimeOfDay;
        Game.Hold(DrivingKeys.SteerRight).Hold(DrivingKeys.Horn).Run(3);
        return new(ShownControls(), truck.Drivetrain.automatic, TrafficSystem.Instance != null, climate.CanRain,
            climate.TimeOfDay - time > 0.001f, Game.App.Graphics.Quality, truck.HornAudio!.Volume, truck.steerInput);
    }

    /// <summary>
    /// Keeps the readings as plain values, so those of the first drive can still be compared after
    /// the restart has ended it.
    /// </summary>
    private sealed record Impression(PlayerInput Controls, bool Automatic, bool Traffic, bool CanRain, bool ClockRuns,
        QualityLevel Quality, float Horn, float Steering);
}
