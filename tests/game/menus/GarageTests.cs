/*
 * Shops in the garage and checks what is sold, fitted, previewed and kept. Tests open a list page,
 * choose an entry and buy it by button or key, then compare the catalogue entry, the player's
 * funds and the model in the showroom. A choice alone gives a preview of an unowned entry but fits
 * an owned one, and purchases are checked again after a restart and on the road. Helpers at the
 * end read the open list and buy from it.
 */
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Tests.Menus;

public sealed class GarageTests : MenuFixture
{
    private const int Fortune = 1_000_000;

    /// <summary>
    /// The last two columns hold the wording that each page uses when fires or funds fall short,
    /// since the pages do not share one text.
    /// </summary>
    [Theory]
    [InlineData("Powertrain", " 火力, $", " 还需要")]
    [InlineData("Pump", " 火, $", " 需要")]
    [InlineData("Wheels", " 火, $", " 需要")]
    [InlineData("Paint", " 火力, $", " 需要")]
    [InlineData("Trucks", " 火, $", " 还需要")]
    public void An_entry_is_sold_once_and_only_with_enough_fires_and_funds(string page, string firesShort, string fundsShort)
    {
        Game.Visit("Garage", page);
        // Takes the entry that asks for the most fires. Custom paint is left out because it can be
        // bought again and so cannot be sold just once.
        var item = Listed().Where(entry => entry is not PaintProperties { Custom: true }).MaxBy(entry => entry.UnlockValue)!;

        Game.Earn(Fortune, item.UnlockValue - 1).Choose(item.Name).Tap("Buy");
        Assert.Equal($"1{firesShort}{item.Price}", Game.TextOf("LockReason"));

        // One more fire meets the demand, leaving the funds $150 short. The page is reopened
        // before the entry is tried again, and Enter must be refused just as the button is.
        Game.Earn(item.Price - 150, fires: 1).Visit("Back", page).Choose(item.Name).Type(Key.Enter);
        Assert.Equal(($"$150{fundsShort}", "买", false), (Game.TextOf("LockReason"), Game.TextOf("Buy"), item.Owned));

        // Starts with three times the price and tries to buy three times. Two prices left over
        // prove that a single sale was made.
        Game.Earn(3 * item.Price).Visit("Back", page).Choose(item.Name).Tap("Buy").Tap("Buy").Type(Key.Enter);
        Assert.Equal(($"${2 * item.Price}", "拥有", true), (Game.TextOf("Funds"), Game.TextOf("Buy"), item.Owned));
        AssertToast($"You bought '{item.Name}'");
    }

    [Fact]
    public void What_is_bought_is_fitted_survives_a_restart_and_goes_on_the_next_drive()
    {
        Game.Earn(Fortune, fires: 500).Visit("Garage");
        // The truck comes first, since the engine, pump, wheels and paint bought after it belong
        // to the truck in use.
        var second = BuyLast("Trucks");
        // Passing the present funds leaves them unchanged, so just the fires grow.
        Game.Earn(Player.Funds, fires: 500);
        var engine = (EngineProperties)BuyLast("Powertrain");
        var pump = (PumpProperties)BuyLast("Pump");
        var wheels = (WheelProperties)BuyLast("Wheels");
        Game.Visit("Accessories");
        // The array runs the purchases at once and in order. Left as a lazy query, it would buy
        // again each time it was read.
        IForSale[] accessories = [.. "Exhausts,Bull bars,Equipment,Beacons,Sunshades".Split(',').Select(BuyLast)];
        var paint = Truck.GetPaint(Globals.CustomPaintId)!;
        // Custom paint is charged at every purchase, three in all, which is why it appears three
        // times in the sum below.
        Game.Visit("Back", "Paint").Choose(paint.Name).Slide("Red", 0.25f).Tap("Buy").Tap("Buy").Slide("Blue", 0.5f).Tap("Buy");
        var spent = accessories.Concat([second, engine, pump, wheels, paint, paint, paint]).Sum(item => item.Price);
        // Moves a slider without buying. The colour checked later still has green at 1, so this
        // preview must be lost.
        Game.Slide("Green", 0).Visit("Back", "Back");
        Assert.False(Player.ServerSaved);

        Restart();

        Assert.Equal((second.ID, Fortune - spent), (Player.VehicleID, Player.Funds));
        // Fitting the bought engine changes the capacity of the tank, not the fuel on board, which
        // still matches engine 0.
        Assert.Equal(Truck.GetEngine(0)!.Tank, Truck.Fuel);
        AssertFitted(Game.Menu.GarageSheet.VIM!);

        Drive();

        AssertFitted(Game.Truck);
        Assert.Equal(Truck.WaterCapacity, Game.Truck.WaterCapacity);
        Game.Hold(Key.W).RunUntil(() => Game.Truck.Velocity > 3, seconds: 5);

        // Serves for the showroom model and for the truck on the road, so that both must agree
        // with the purchases.
        void AssertFitted(VehicleInputManager model)
        {
            var point = engine.TorqueCurve[2];
            Assert.Equal(point.torque, model.Drivetrain.CalcEngineTorque(1, point.rpm), 1);
            Assert.Equal((engine.Tank, pump.LPS), (model.FuelTank!.tankCapacity, model.PumpPower));
            Assert.Contains(model.Owner.GetAllInChildren<MeshRenderer>(), part => part.Mesh == wheels.FrontMesh);
            Assert.InRange(Vector3.Distance(new(0.25f, 1, 0.5f), model.PaintTargets[0].Material!.Color.Rgb), 0, 0.01f);
            // Sorted on both sides, so the order of purchase does not matter, but an extra part
            // left showing would fail.
            Assert.Equal(accessories.Select(part => part.ID).Order(),
                model.Accessories.Where(part => part.Owner.Active).Select(part => part.ID).Order());
        }
    }

    [Fact]
    public void A_preview_is_taken_off_again_and_an_owned_entry_is_fitted_by_centring_it()
    {
        var model = Game.Earn(Fortune, fires: 500).Visit("Garage", "Accessories", "Beacons").Menu.GarageSheet.VIM!;
        var beacons = (AccessoryProperties)Listed().Last();
        Assert.Equal("BEACONS", Game.TextOf("Title"));
        Game.Choose(beacons.Name);
        Assert.Equal([beacons], ShownBeacons());
        Game.Type(Key.Escape).RunUntil(() => Game.InMenu);
        // Leaving without buying must bring back the beacons with ID 0 and nothing beside them.
        Assert.Equal(0, Assert.Single(ShownBeacons()).ID);

        Game.Visit("Back", "Trucks").Choose(Listed().Last().Name).Visit("Back");
        Assert.Equal((0, Truck.Name), (Player.VehicleID, Game.TextOf("VehiclePanel/Name")));

        BuyLast("Pump");
        // Pump 0 is already owned, so choosing it is enough to fit it without a tap on Buy.
        Game.Visit("Pump").Choose(Truck.GetPump(0)!.Name).Visit("Back");
        Restart();
        Assert.Equal(0, Truck.ActivePump);

        IEnumerable<AccessoryProperties> ShownBeacons() =>
            model.Accessories.Where(part => part is { Type: AccessoryType.eBeacons, Owner.Active: true });
    }

    [Fact]
    public void The_custom_paint_is_bought_again_in_the_colour_that_the_truck_wears()
    {
        var paint = Truck.GetPaint(Globals.CustomPaintId)!;
        Game.Earn(Fortune, fires: 500).Visit("Garage", "Paint").Choose(paint.Name).Slide("Red", 0.25f).Tap("Buy");
        var worn = Truck.CustomColor;

        // No slider is touched this time, so the sliders must open at the colour worn for the
        // second purchase to repeat it.
        Game.Visit("Back", "Paint").Choose(paint.Name).Tap("Buy");

        Assert.Equal((Fortune - 2 * paint.Price, worn), (Player.Funds, Truck.CustomColor));
    }

    [Fact]
    public void Buying_what_the_server_holds_as_owned_leaves_the_funds_alone()
    {
        Game.Earn(Fortune, fires: 500).Visit("Garage", "Pump");
        var pump = Listed().Last();
        // Makes the server own the pump while the local catalogue still offers it. Buying must
        // then fit it without a charge.
        APIManager.Instance!.Items.Add(pump.ID);

        Game.Choose(pump.Name).Tap("Buy");

        Assert.Equal(($"${Fortune}", pump.ID), (Game.TextOf("Funds"), Truck.ActivePump));
    }

    [Fact]
    public void A_key_pressed_while_a_page_opens_or_its_list_settles_acts_once_it_has()
    {
        Game.Earn(Fortune, fires: 500).Type(Key.G).Run(1.5f);
        Assert.True(Game.Menu.SheetManager.IsChanging);

        // Pressed while the garage is still opening. The key must be held back until then and lead
        // to the paint page.
        Game.Type(Key.Digit5).RunUntil(() => Game.Page is PaintsSheet, 5);

        Game.Visit("Back", "Pump");
        var (fitted, next) = (Listed()[0], Listed()[1]);
        Assert.True(fitted.Owned && !next.Owned);
        // Enter follows before the list has come to rest, and must buy the entry it is moving to
        // instead of acting on the fitted one.
        Game.Tap("Next").Type(Key.Enter).RunUntil(() => next.Owned, 5);
    }

    [Fact]
    public void An_empty_showroom_opens_no_page_that_needs_a_model()
    {
        // No truck has this ID, so the showroom stands empty and the garage must stay open
        // whatever is pressed.
        Player.VehicleID = 99;

        Game.Visit("Garage", "Wheels", "Paint", "Accessories").Type(Key.L);

        Assert.Same(Game.Menu.GarageSheet, Game.Page);
    }

    [Fact]
    public void Every_truck_in_the_showroom_shows_whole_with_room_between_it_and_the_panels()
    {
        const float Room = 48;
        Game.Visit("Garage", "Trucks");
        var camera = Game.Menu.MainCamera;
        var window = new Box(Vector2.Zero, new(camera.PictureSize.Width, camera.PictureSize.Height));

        foreach (var truck in Catalogue.Vehicles)
        {
            Game.Choose(truck.Name).Run(0.5f);
            var shown = OnScreen(camera, Game.Menu.GarageSheet.VIM!.Owner);
            var panels = Game.App.Scenes.FindAll<Widget>()
                .FindAll(panel => panel.Owner.Name is "VehiclePanel" or "Locked" or "BuyArea");

            // An owned truck shows one panel fewer. The count also guards the check below, which
            // would pass if no panel were found.
            Assert.Equal(truck.Owned ? 2 : 3, panels.Count);
            Assert.True(shown.TrueForAll(window.Contains), $"{truck.Name} is cut off");
            // Widens each panel by 48 pixels on its sides, so a truck that merely comes close
            // fails too.
            Assert.All(panels, panel =>
                Assert.False(shown.Exists(panel.ScreenBox.Grown(Room).Contains), $"{truck.Name} crowds {panel.Owner.Name}"));
        }
    }

    [Fact]
    public void Power_is_rounded_to_kilowatts_before_it_becomes_horsepower()
    {
        // The peaks lie at different points: torque is highest at 1000 rpm, power at 2000. There
        // 280 Nm gives about 58.6 kW, rounded to 59, which is about 80 metric horsepower.
        var engine = new EngineProperties { TorqueCurve = [new(1000, 300), new(2000, 280)] };

        Assert.Equal((80, 300), (LCDEngine.GetMaxPower(engine), LCDEngine.GetMaxTorque(engine)));
    }

    /// <summary>Where the points of the model show, in pixels from the bottom left.</summary>
    private static List<Vector2> OnScreen(Camera camera, SceneObject model) =>
    [
        .. model.GetAllInChildren<MeshRenderer>().SelectMany(part => part.Mesh!.Vertices.ToArray()
            .Select(vertex => camera.WorldToScreen(part.Transform.PointToWorld(vertex.Position)))
            .Select(pixel => new Vector2(pixel.X, pixel.Y))),
    ];

    /// <summary>
    /// Reads the entries from the tags in the grid of the open page, in the order in which they are
    /// found there. The open page must be a list sheet, or the cast throws.
    /// </summary>
    private List<IForSale> Listed() =>
        [.. ((ListSheet)Game.Page!).Grid.Owner.GetAllInChildren<Tag>().Select(tag => (IForSale)tag.ObjectValue!)];

    /// <summary>
    /// Opens the page, buys its last unowned entry and goes back, so that calls can follow one
    /// another from the same parent page. It throws if everything listed is owned.
    /// </summary>
    private IForSale BuyLast(string page)
    {
        Game.Visit(page);
        var item = Listed().Last(entry => !entry.Owned);
        Game.Choose(item.Name).Tap("Buy").Visit("Back");
        return item;
    }
}
