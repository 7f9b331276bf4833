/*
 * Checks the driving display against the state behind it: switches, funds and water, the fader,
 * the GPS button and the waiting dots. Input goes in as keys or as direct calls to the manager,
 * game time is run on, and the widgets are read through GameMenuHelper.Instance. Much of this
 * depends on timing, so the tests wait for a change within a limit and then compare it with the
 * clock or with a recorded sequence.
 */
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Tests.Gameplay;

public sealed class HudTests
{
    private const string ReverseHint = "Hold brake to reverse";

    /// <summary>
    /// Shared by the tests as a starting point; a test that needs another setting makes its own
    /// copy with a with expression.
    /// </summary>
    private static readonly Drive Street = new() { Place = "-172_-139 RZNorth" };

    private static GameMenuHelper Hud => GameMenuHelper.Instance!;

    [Fact]
    public void Each_switch_works_by_its_key_and_shows_its_state()
    {
        using var game = Playthrough.Driving(Street with { Minimap = true });
        var truck = game.Truck;

        Assert.False(game.CanTap("HeadlightBeam"));
        Assert.True(game.Shows(ReverseHint));
        // X is typed here while the truck stands still, so cruise control stays white. The same
        // key turns it blue after three seconds of W, and holding S switches it off again.
        game.Type(Key.L).Type(Key.K).Type(Key.V).Type(Key.V).Type(Key.M).Type(Key.C).Type(Key.E).Type(Key.X);
        Assert.Equal((Color.Green, "HIGH", 1), (Hud.Headlights.Tint, game.TextOf("HeadlightBeam"), truck.GetHeadlampBeam()));
        Assert.Equal((Color.Blue, Color.Blue, Color.White), (Hud.Wipers.Tint, Hud.MinimapBtn.Tint, Hud.CruiseControl.Tint));
        Assert.True(RZMinimap.Instance!.IsVisible() && truck.IsFirstPersonCamera() && truck.Owner.Require<TurnSignals>().Right);
        Assert.Equal("1", Hud.CameraName.Text);

        game.Hold(Key.W).Run(3).Release(Key.W).Type(Key.X);
        Assert.Equal(Color.Blue, Hud.CruiseControl.Tint);
        Assert.False(game.Shows(ReverseHint));
        game.Hold(Key.S).RunUntil(() => Hud.CruiseControl.Tint == Color.White, 3);

        Assert.False(NeedsRoadAt(10));
        // Before this key no free road is asked for even 10 units ahead; afterwards the zone
        // reaches about 50 units, so 49 is inside and 51 is not.
        game.Type(Key.B);
        Assert.Equal((true, false), (NeedsRoadAt(49), NeedsRoadAt(51)));

        bool NeedsRoadAt(float distance) => game.Manager.NeedFreeRoad(truck.Transform.PointToWorld(new(0, 0, distance)));
    }

    [Fact]
    public void Funds_and_water_take_turns_and_a_change_waits_for_its_display()
    {
        using var game = Playthrough.Driving(Street);
        game.RunUntil(() => game.Shows("500"), 3).RunUntil(() => game.Shows("1000"), 11).Run(1);

        // The first water change shows at once, as 400 of 1000 fills 0.4 of the bar. The funds
        // changes must wait for their turn, and until then the player's funds stay at 500 as well.
        game.Manager.UpdateWaterAmount(400, 1000, force: false);
        game.Manager.UpdateWaterAmount(300, 1000, force: false);
        game.Manager.UpdateFunds(75);
        game.Manager.UpdateFunds(-25);
        Assert.Equal(("400", 0.4f), (game.TextOf("WaterAmount"), game.Widget("WaterBar").Owner.Require<Sprite>().Fill));
        Assert.Equal(500, LocalPlayer.Instance.Funds);

        game.Run(1);
        // Both waiting changes are applied together: 500 + 75 - 25 = 550.
        Assert.Equal(("550", 550), (game.TextOf("Funds"), LocalPlayer.Instance.Funds));
        Assert.False(game.Shows("400"));
    }

    [Fact]
    public void The_fader_acts_in_the_dark_and_drops_requests_while_it_fades()
    {
        using var game = Playthrough.Driving(Street);
        var fader = OverlayManager.Instance!;
        List<string> steps = [];

        // The first callback runs when the overlay is fully black and the second when it is clear.
        // The fade requested from inside the first, and the cycle requested two frames in, are
        // dropped, so their notes never reach the list.
        fader.DoCycle(() =>
        {
            Note("black");
            fader.DoFadeOut(() => Note("nested"));
        }, () => Note("clear"));
        game.RunFrames(2);
        fader.DoCycle(() => Note("second"), () => Note("second clear"));
        game.RunUntil(() => !fader.IsPlaying(), 2);
        // A fade out alone leaves the screen black and the controls out of reach until DoFadeIn is
        // called.
        fader.DoFadeOut(() => Note("out"));
        Assert.False(game.Run(3).CanTap("Accelerate"));
        fader.DoFadeIn(() => Note("in"));

        Assert.True(game.Run(1).CanTap("Accelerate"));
        Assert.Equal(["black 1", "clear 0", "out 1", "in 0"], steps);

        // The overlay's value is written into each note, so the list proves how dark it was as
        // well as the order.
        void Note(string step) => steps.Add($"{step} {fader.Overlay.Value}");
    }

    [Fact]
    public void With_nowhere_to_go_the_GPS_button_pulses_for_five_seconds_in_every_thirty_five()
    {
        using var game = Playthrough.Driving(Street);

        game.RunUntil(() => Hud.GPS.Tint != Color.White, 31);
        // The first pulse comes 30 seconds after loading and lasts five; another 30 of rest put
        // the second at 65.
        Assert.Equal(30, game.App.Clock.TimeSinceSceneLoad, 0.2f);
        Assert.Equal(Color.White, game.Run(5.2f).Widget("GPS").Owner.Require<Button>().Tint);
        game.RunUntil(() => Hud.GPS.Tint != Color.White, 31);
        Assert.Equal(65, game.App.Clock.TimeSinceSceneLoad, 0.3f);
    }

    [Fact]
    public void The_waiting_dots_sweep_to_and_fro()
    {
        using var game = Playthrough.Driving(Street).Hold(Key.N).RunFrames();
        var dots = Hud.Network.Require<NetworkUI>().Dots;
        List<string> seen = [Lit()];

        while (seen.Count < 7)
        {
            // Recording changes and not frames keeps the list independent of how many frames a
            // pattern lasts.
            game.RunUntil(() => Lit() != seen[^1], 0.3f);
            seen.Add(Lit());
        }

        // Three lit dots move from end to end; each end pattern appears once before the sweep
        // turns back.
        Assert.Equal([".....", "ooo..", ".ooo.", "..ooo", ".ooo.", "ooo..", ".ooo."], seen);

        string Lit() => string.Concat(dots.Select(dot => dot.Active ? 'o' : '.'));
    }
}
