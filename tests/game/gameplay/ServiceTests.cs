/*
 * Tries the places and dialogs that serve the truck on the road: fuel, water, wash, roadside help,
 * toll gates and error messages. Most tests place the truck with a prepared state, pull up at the
 * service and then work its dialog as a player would. Results are read from the texts shown, from
 * the truck and from the funds, which exist both in the local player and in the API and can be set
 * apart. Waiting for fades and letting time run between steps matters, since dialogs open and
 * close over several frames.
 */
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Input;

namespace Turnout.Tests.Gameplay;

public sealed class ServiceTests
{
    /// <summary>
    /// Hands the prepare action to the new drive, so the truck's state is set through its stored
    /// properties, and then pulls up at the service. The caller owns the returned game and must
    /// dispose of it.
    /// </summary>
    private static Playthrough At<T>(string place, Action<VehicleProperties>? prepare = null) where T : ServicePoint
    {
        var game = Playthrough.Driving(new Drive { Place = place, Prepare = prepare });
        game.PullUpAt<T>();
        return game;
    }

    /// <summary>
    /// Builds a failed reply without a server. The callback and the request are needed just for
    /// errors that can be retried, which send the request again.
    /// </summary>
    private static APIResponse Failure(string error, APIManager._ResponseCallback? callback = null, APIRequest? request = null) =>
        new(new() { ["status"] = "fail", ["error"] = error }, callback: callback, request: request);

    [Fact]
    public void Fuel_is_sold_by_the_slider_or_given_for_a_video_and_never_taken_out()
    {
        using var game = At<RZFuelStation>(Places.Fuel, truck => truck.Fuel = 40);
        (LocalPlayer.Instance.FuelPrice, LocalPlayer.Instance.AdValue) = (1.5f, 30);

        // The slider is set below the 40 litres already on board. The sale then stops at 0 litres
        // and $0 instead of becoming a refund.
        game.TapThroughFade("FuelBtn").Slide("FuelTank", 0.1f).Tap("FuelPay");
        Assert.Equal(("0", "$0"), (game.TextOf("FuelLitres"), game.TextOf("FuelPrice")));
        Assert.Equal(["ShowADOnPlay"], game.Activity.Calls[^1..]);

        // A video is worth $30 here, and at $1.50 a litre that buys 20 litres. Added to the 40 on
        // board this gives the 60 expected below, with the funds still at 500.
        game.Tap("FuelVideo");
        Assert.Equal(("20", "$30"), (game.TextOf("FuelLitres"), game.TextOf("FuelPrice")));
        // Moving the slider withdraws the video offer, so it takes one tap to make the offer again
        // and another to start the video.
        Assert.Equal("Ad", game.Slide("FuelTank", 0.9f).TextOf("FuelVideo"));
        Assert.Equal("Watch Ad & Add Fuel", game.Tap("FuelVideo").TextOf("FuelVideo"));

        game.Tap("FuelVideo").Activity.FinishVideo();
        Assert.True(game.Run(1).Shows("Fuel added!"));
        Assert.InRange(game.Truck.GetFuelLevel(), 59.8f, 60);
        Assert.Equal(500, LocalPlayer.Instance.Funds);
        Assert.True(game.Truck.CameraScript!.Enabled);
    }

    [Fact]
    public void A_hydrant_wants_the_truck_to_stand_and_thins_the_suppressant()
    {
        using var game = At<RZWaterHydrant>("-172_-138 RZNorth",
            truck => (truck.Water, truck.Suppressant) = (truck.WaterCapacity / 4, 0.4f));
        // Taps while the truck is still rolling, which must bring the warning instead of the
        // dialog. The truck then has to pull up again before the hydrant can be used.
        game.Hold(Key.W).RunUntil(() => game.Truck.Velocity > 1.2f).Tap("HydrantBtn").Release(Key.W);
        Assert.True(game.Run(0.5f).Shows("Slow down!"));

        game.PullUpAt<RZWaterHydrant>();
        game.TapThroughFade("HydrantBtn");
        Assert.Equal(game.Truck.WaterCapacity, game.Truck.Water);
        // Filling from a quarter to full spreads the same suppressant through four times the
        // water: 0.4 / 4 = 0.1.
        Assert.Equal(0.1f, game.Truck.Suppressant, 0.0001f);
    }

    [Fact]
    public void A_wash_that_is_paid_for_before_the_fader_is_idle_is_still_given_and_charged_once()
    {
        using var game = At<RZCarWash>(Places.CarWash, truck => truck.Dirt = 0.2f);
        var dialog = GameMenuHelper.Instance!.Carwash;
        game.Tap("CarwashBtn").RunUntil(() => dialog.IsLive);

        // Calls the handler directly, twice, as soon as the dialog is live. From 500, a single
        // charge of 200 leaves 300; a second one would leave 100.
        dialog.OnBuyMoney();
        dialog.OnBuyMoney();
        game.RunUntil(() => game.Shows("Your vehicle is clean!"), 5).Run(1);

        Assert.InRange(game.Truck.Dirt, 0.999f, 1);
        Assert.Equal((300, 300), (LocalPlayer.Instance.Funds, game.Manager.Api.Funds));
    }

    [Fact]
    public void Help_from_the_quit_dialog_lets_time_go_on_whether_it_is_refused_or_tows_the_truck_to_the_road()
    {
        using var game = Playthrough.Driving();
        // Lowers the balance in the API, not the local funds, so the refusal has to come back with
        // the reply.
        game.Manager.Api.Funds = 10;

        game.Type(Key.Escape).TapThroughFade("QuitHelp").Tap("HelpPay").Run(1);
        Assert.True(game.Shows("Not enough money!"));
        Assert.Equal((1, false), (game.App.Clock.TimeScale, game.App.Audio.Paused));

        game.Type(Key.Escape).TapThroughFade("QuitHelp").Tap("HelpVideo").Activity.FinishVideo();
        game.Run(2);
        // The tow should set the truck down at the first northbound traffic entry of the player's
        // cell.
        var lane = RZPlayer.Instance!.Cell!.TrafficNorthEntries[0]!.Transform;
        Assert.InRange(Vector3.Distance(lane.Position, game.Truck.Transform.Position), 0, 1.5f);
        Assert.InRange(game.Truck.GetFuelLevel(), 119.5f, 120);
        Assert.Equal((1, false), (game.App.Clock.TimeScale, game.App.Audio.Paused));
    }

    /// <summary>
    /// At 0.25 the gate asks $50 and stays shut, because the test closes the dialog without paying.
    /// At 0.01 there is no button and it opens; when inactive it has no button and stays shut.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, false, "Pay $50")]
    [InlineData(0.01f, true, true, null)]
    [InlineData(0f, false, false, null)]
    public void A_gate_asks_its_price_or_is_free_or_is_out_of_use(float price, bool active, bool opens, string? asked)
    {
        using var game = Playthrough.Driving(new Drive { Place = Places.Toll });
        var gate = game.Nearby<RZTollGate>();
        gate.DeSerializeCustom(RZTollGate.Payload(ferry: false, price, active));

        game.PullUpAt<RZTollGate>();
        Assert.Equal(asked, game.CanTap("TollBtn") ? game.TapThroughFade("TollBtn").TextOf("TollPay") : null);
        if (asked is not null)
            game.Type(Key.Escape).Run(0.5f);

        game.Hold(Key.W).Run(4);
        // In the gate's own frame the truck approaches from negative Z, so a positive Z means that
        // it got through.
        Assert.Equal(opens, gate.Transform.PointToLocal(game.Truck.Transform.Position).Z > 0);
    }

    [Fact]
    public void Traffic_lifts_a_gate_but_does_not_close_it_on_a_player_who_has_paid()
    {
        using var game = Playthrough.Driving(new Drive { Place = Places.Toll, Traffic = true });
        var gate = game.PullUpAt<RZTollGate>();
        game.RunUntil(() => TrafficSystem.Instance?.Running.Count > 0);
        var car = TrafficSystem.Instance!.Running[0];
        // With traffic suspended and the car disabled, nothing but the test moves the car.
        TrafficSystem.Instance.Suspend();
        car.Enabled = false;

        DriveCarThrough();
        Assert.False(gate.IsOpen);

        game.TapThroughFade("TollBtn").Tap("TollPay").Run(1);
        DriveCarThrough();
        Assert.True(gate.IsOpen);

        // A paid gate must stay open until the truck itself is through, so it may close only with
        // the truck more than 5 beyond it.
        game.Hold(Key.W).RunUntil(() => !gate.IsOpen, 10);
        Assert.True(gate.Transform.PointToLocal(game.Truck.Transform.Position).Z > 5);

        // Puts the car just before the gate, which must open, and then far beyond it. Whether the
        // gate closes again is left to the caller, since that depends on payment.
        void DriveCarThrough()
        {
            car.Transform.Position = gate.Transform.PointToWorld(new(2.4f, 0, -17));
            game.Run(0.2f);
            Assert.True(gate.IsOpen);
            car.Transform.Position = gate.Transform.PointToWorld(new(2.4f, 0, 40));
            game.Run(0.2f);
        }
    }

    [Fact]
    public void An_error_is_a_toast_or_a_retry_or_ends_the_drive()
    {
        using var game = Playthrough.Driving();
        game.Manager.HandleResponseError(Failure("errAmount"));
        Assert.True(game.Run(0.5f).Shows("errAmount"));

        APIResponse? retried = null;
        game.Manager.HandleResponseError(
            Failure("HTTP Error", r => retried = r, new("/pay/", new() { ["amount"] = 5 }, Post: false)));
        Assert.Equal("Retry", game.Run(0.5f).TextOf("MessageOk"));
        game.Tap("MessageOk").Run(0.5f);
        // The retry sends the request for 5 again, and its callback receives a reply with 500 - 5
        // = 495.
        Assert.Equal(495, KVTools.GetDictInt("funds", retried?.Dict));

        game.Manager.HandleResponseError(Failure("errToken"));
        game.TapWhenReady("MessageOk");
        Assert.False(LocalPlayer.Instance.Online);
        game.RunUntil(() => game.InMenu);
    }
}
