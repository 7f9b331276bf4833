/*
 * Checks the welcome page from both sides: what a server reply does to the player, and what the
 * player can tap or buy. Many tests skip the network by building a reply with Reply or Failure and
 * passing it straight to the callback that would receive it. Others tap widgets or call the
 * sheet's methods, then read toasts, widget texts or the shared Player and Truck. Toasts and
 * offers need game time to appear, so a test has to run the game before it looks for them.
 */
using System.Text;
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.Storage;
using Turnout.Platform.UI;

namespace Turnout.Tests.Menus;

public sealed class LoginTests : MenuFixture
{
    /// <summary>
    /// Looked up on each use, because Restart replaces Game and a stored sheet would belong to the
    /// old session.
    /// </summary>
    private WelcomeSheet Welcome => Game.Menu.WelcomeSheet;

    /// <summary>
    /// The wording depends on the endpoint as well as the error: errNoAccess has three different
    /// texts here. An error without a text of its own, such as errOther, is shown raw by save, info
    /// and buyfuel, while introduce turns it into a fixed sentence.
    /// </summary>
    [Theory]
    [InlineData("save", "errNameNotAvailable", "Sorry 'Ada' is taken!")]
    [InlineData("save", "errNoAccess", "Profile not available!")]
    [InlineData("save", "errNoPassword", "Enter password for profile!")]
    [InlineData("save", "errOther", "errOther")]
    [InlineData("introduce", "errNoAccess", "Profile authentication failed, damaged local save!")]
    [InlineData("introduce", "errNoProfile", "Profile does not exist!")]
    [InlineData("introduce", "errOther", "Unable to authenticate profile!")]
    [InlineData("introduce", "HTTP Error",
        "Connection to server failed!\nCheck your Internet connection, or try again later,\n\nTarvelund Team")]
    [InlineData("getsave", "errNoAccess", "Unable to access server save game")]
    [InlineData("rate", "errToken", "errToken")]
    [InlineData("info", "HTTP Error",
        "Connection to server failed!\nCheck your Internet connection, or try again later,\n\nTarvelund Team")]
    [InlineData("info", "errOther", "errOther")]
    [InlineData("buyfuel", "errNoProfile", "Profile error, please restart the game!")]
    [InlineData("buysuppressant", "errNoProfileLoaded", "Profile error, please restart the game!")]
    [InlineData("buyfuel", "errOther", "errOther")]
    [InlineData("buyitem", "errNoFunds", "Not enough funds!")]
    [InlineData("buyitem", "errNoItem", "Transaction failed, please try again later!")]
    [InlineData("buyvehicle", "errNoVehicle", "Transaction failed, please try again later!")]
    public void A_failure_of_a_remote_server_reaches_its_message(string endpoint, string error, string message)
    {
        // The text for a taken name quotes the active profile, so the name must be set before the
        // callback runs.
        Player.ActiveProfile.Name = "Ada";
        // The buyitem rows use the default arm, and so would a misspelt endpoint, so a row for a
        // new endpoint needs its own arm.
        APIManager._ResponseCallback handler = endpoint switch
        {
            "save" => Welcome.SaveProfileCallback,
            "introduce" => Welcome.IntroduceCallback,
            "getsave" => Welcome.GetSaveCallback,
            "rate" => Welcome.RateCallback,
            "info" => Welcome.OnInfoCompleted,
            "buyfuel" => Welcome.OnBuyFuelCompleted,
            "buysuppressant" => Welcome.OnBuyWaterCompleted,
            "buyvehicle" => ((VehiclesSheet)Welcome.Garage.VehiclesSheet).BuyVehicleCallback,
            _ => Welcome.Depot.BuyItemCallback,
        };

        handler(Failure(error));

        AssertToast(message);
    }

    [Fact]
    public void Offline_the_drive_is_refused_until_a_return_to_the_page_has_logged_in_again()
    {
        // The menu is already open and logged in, so dropping the token here is what makes the
        // page refuse the drive.
        Player.Token = "";

        Assert.Equal("You need internet connection to play!", Game.Tap("Start").Run(0.5f).TextOf("MessageText"));

        // The message has to be closed before the page can be used. The test sets no new token, so
        // the trip to Profile and back must have fetched one for Start to open the controls page.
        Assert.IsType<ControlsSheet>(Game.Tap("MessageOk").Visit("Profile", "Back", "Start").Page);
    }

    [Fact]
    public void A_login_takes_over_what_the_server_knows_and_skips_what_makes_no_sense()
    {
        var other = Catalogue.Vehicles[1];

        // Of the items only 901 is usable, and vehicle 99 is not in the catalogue. A vehicle entry
        // holds its ID, fires and metres. The first literal is not interpolated, so its brace is
        // single, while the closing one in the second is doubled.
        Welcome.IntroduceCallback(Reply(
            "{'status':'ok','funds':77,'jobs':4,'token':'t','savekey':'offline','items':[901,'x',2.5],"
            + $"'vehicles':[[99,1,1],[{other.ID},1,12999]],'info':'One\\nTwo','challenge':1}}"));

        Assert.Equal((other.ID, true, true), (Player.VehicleID, other.Owned, Player.IsItem(901)));
        Assert.Equal(("$77", other.Name.ToUpperInvariant()), (Game.TextOf("Funds"), Game.TextOf("Vehicle")));
        // The three skipped entries are 'x', 2.5 and vehicle 99, each logged without stopping the
        // rest of the login.
        Assert.Equal(3, Game.Log.Count(entry => entry.Text.StartsWith("The login reply lists", StringComparison.Ordinal)));
        Assert.True(Welcome.ChallengeTween.Enabled && !Game.Run(0.5f).CanTap("RateOk"));
        AssertToast("One");
        AssertToast("Two");
        // Tuple parts are evaluated from left to right, so the garage is open by the time Driven
        // is read. 12999 metres show as 12 because the kilometres are cut, not rounded.
        Assert.Equal(("1 火", "12 千米"), (Game.Visit("Garage").TextOf("VehiclePanel/Fires"), Game.TextOf("Driven")));
    }

    [Fact]
    public void A_server_save_is_taken_only_with_its_digest()
    {
        // The save is made while the truck is red and the truck is then painted green, so red at
        // the end can only come from the loaded save.
        Truck.CustomColor = Color.Red;
        var save = Player.GetSaveForServer(Catalogue);
        Truck.CustomColor = Color.Green;

        Download("forged");
        AssertToast("Unable to load server save game!");
        // The digest depends on the save text, the digest constant of the settings and the offset
        // of the API manager, so it must be computed with the values of the running game.
        Download(LocalPlayer.GetSaveSerial(save, Settings.Current.DigestConstant, APIManager.Instance!.Offset));
        AssertToast("Server save game loaded!");
        Assert.Equal(Color.Red, Truck.CustomColor);

        // Base64 contains no quotes, so the save passes unharmed through the quote replacement in
        // Reply.
        void Download(string digest) => Welcome.GetSaveCallback(
            Reply($"{{'status':'ok','save':'{KVTools.GetBase64(Encoding.UTF8.GetBytes(save))}','ss':'{digest}'}}"));
    }

    [Theory]
    [InlineData("RateOk", 1500)]
    [InlineData("RateCancel", 500)]
    public void After_five_fires_a_rating_is_asked_for_once(string answer, int funds)
    {
        // The count is saved and the game restarted, so that the menu opens with five fires
        // already on record.
        APIManager.Instance!.Fires = 5;
        Player.Save(Catalogue);
        Restart();

        // The second tap follows at once and must not pay again: 500 at the start plus 1000 gives
        // 1500, not 2500. After the next restart Start can be tapped, so the question has not come
        // back.
        Game.TapWhenReady(answer).Tap(answer);
        Restart();

        Assert.Equal(funds, Player.Funds);
        Assert.True(Game.CanTap("Start"));
    }

    [Theory]
    [InlineData("https://example.com/turnout", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_a_web_link_is_opened(string link, bool opens)
    {
        List<string> opened = [];
        // With two dollar signs single braces are plain JSON, and only the doubled ones around
        // link insert a value.
        var settings = $$"""{"digestConstant":"ab","offset":"c","socialWebLink":"{{link}}"}""";
        var resources = Resources.BesideProgram().With("settings.json", settings);
        // A game of its own is needed, as the link has to be in the settings before the menu
        // opens. OpenUrl only fills the list, so no browser starts.
        using var game = new Playthrough(new Devices { Resources = resources, OpenUrl = opened.Add });

        game.OpenMenu().Tap("Social");

        Assert.Equal(opens ? [link] : [], opened);
        Assert.Equal(!opens, game.Logged("no http or https link"));
    }

    /// <summary>
    /// The colour follows the rounded percentage: 0.298 shows 30% and is already red, and 0.144
    /// shows 14% and loses its green, which 15% still has.
    /// </summary>
    [Theory]
    [InlineData(1.2f, "100%", 0, 0.67f)]
    [InlineData(0.5f, "50%", 0, 0.67f)]
    [InlineData(0.298f, "30%", 1, 0.92f)]
    [InlineData(0.15f, "15%", 1, 0.55f)]
    [InlineData(0.144f, "14%", 1, 0)]
    public void A_gauge_is_coloured_by_the_percentage_that_it_shows(float share, string text, float red, float green)
    {
        Truck.Fuel = share * Truck.GetEngine()!.Tank;

        Welcome.UpdateFuelUI(Truck);

        var face = (Sprite)Game.Widget("FuelFace");
        Assert.Equal((text, red, green), (Game.TextOf("FuelLevel"), face.Color.R, face.Color.G));
        // The fill uses the exact share capped at 1, so 0.298 must not become 0.30; the tolerance
        // is small enough to tell them apart.
        Assert.Equal(Math.Min(share, 1), face.Fill, 0.001f);
    }

    [Fact]
    public void Supplies_bought_from_the_menu_fill_the_tanks_as_far_as_the_money_goes()
    {
        (Truck.Fuel, Truck.Water, Truck.Suppressant) = (20, 100, 0.5f);

        // A unit costs 1000 in these amounts: 10_000 takes the fuel from 20 to 30, and 50_000
        // raises suppressant times water from 0.5 × 100 = 50 to 100. The last purchase is beyond
        // the funds and is refused whole, so the fuel stays at 30.
        Welcome.DoBuyFuel(10_000);
        Welcome.DoBuyWater(50_000);
        Welcome.DoBuyFuel(1_000_000);

        Game.RunUntil(() => Game.Shows("Not enough money!"));
        Assert.Equal((30, "100%"), (Truck.Fuel, Game.TextOf("WaterLevel")));
        Assert.Equal(100, Truck.Suppressant * Truck.Water, 0.01f);
    }

    [Fact]
    public void An_offer_pays_only_when_its_video_has_been_watched_and_then_keeps_away()
    {
        // Cancels the offer once and then accepts it. Neither may pay, so the funds are still 500
        // until the video ends and adds 200.
        Game.TapWhenReady("FundsOffer").TapWhenReady("OfferCancel").TapWhenReady("FundsOffer").TapWhenReady("OfferOk").Run(1);
        Assert.Equal(500, Player.Funds);

        Game.Activity.FinishVideo();

        Assert.Equal("$700", Game.Run(1).TextOf("Funds"));
        Assert.False(Game.Run(48).CanTap("FundsOffer"));
    }

    [Fact]
    public void A_dirty_truck_is_offered_a_wash()
    {
        // Dirt runs backwards: 1 is a clean truck and values near 0 are dirty.
        Truck.Dirt = 0.05f;
        // Larger frames keep the long wait short: 600 seconds take at most 3000 steps.
        Game.FrameTime = 0.2f;

        Game.RunUntil(() => Game.CanTap("WashOffer"), seconds: 600).Tap("WashOffer").TapWhenReady("OfferOk")
            .Activity.FinishVideo();
        Game.Run(1);

        // The vehicle on show in the garage must come out clean too, and the wash leaves the funds
        // alone.
        Assert.Equal((1, 1, 500), (Truck.Dirt, Game.Menu.GarageSheet.VIM!.Dirt, Player.Funds));
    }

    [Fact]
    public void Back_from_a_drive_the_records_go_up_one_by_one_with_a_stale_save()
    {
        Player.ActiveProfile.UniqueId = "known";
        // The record added last is sent first, so the server distance goes to 20 and then to 20 +
        // 100 = 120.
        foreach (var metres in (int[])[100, 20])
            Player.ActiveProfile.AddStats().Distance = metres;
        Player.ServerSaved = false;
        // This reference is kept across the scene change, and the asserts rely on the same object
        // being updated.
        var onServer = APIManager.Instance!.GetLocalVehicle(0)!;

        // After 1.5 seconds just one record has gone up, together with the stale save; the other
        // needs the further second below.
        Game.Load("menu").Run(1.5f);
        Assert.Equal((20, true), (onServer.distance, Player.ServerSaved));

        Game.Run(1);
        Assert.Equal(120, onServer.distance);
        Assert.Null(Player.ActiveProfile.GetNextStats());
    }
}
