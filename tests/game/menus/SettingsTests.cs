using Turnout.Game.Core;
using Turnout.Platform.Graphics;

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
        Assert.Equal(QualityLevel.Low, Game.App.Graphics.Quality);
        Assert.Equal(0.75f, Game.Menu.MenuAudio!.Volume, 0.001f);

        Restart();
        Game.Visit("Options", "Advanced");

        Assert.Equal((InputMode.eWheel, GearboxType.eManual, Quality.eLow),
            (Player.InputMode, Player.Gearbox, Player.GameQuality));
        Assert.Equal((false, 2, 1), (Player.Traffic, Player.DayNightType, Player.RainMode));
        Assert.Equal(0.25f, Player.SoundFxVolume, 0.001f);
        Assert.Equal(0.75f, Game.Menu.MenuAudio!.Volume, 0.001f);
        Assert.Equal(("150.00%", "Always night"), (Game.TextOf("SensitivityText"), Game.TextOf("Daytime")));
    }

    [Fact]
    public void Looking_at_the_options_changes_nothing_but_the_controls_page_insists_on_a_gearbox()
    {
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

        Game.OpenMenu().Visit("Options").Tap("AddFires");

        AssertToast("+100 fires added!");
        Assert.Equal((100, 100), (Truck.Fires, Player.Fires));
    }
}
