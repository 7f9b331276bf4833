/*
 * Builds the garage page and the sheets it leads to. Build makes the truck list first, then the
 * garage sheet with the other departments as its parts, and then gives each department its tile
 * and its way back. List is the common frame of the pages with a carousel: it lays out the strip
 * and ends in MenuStage.BindShop, while the callers add only their own panel or mixer. Accessories
 * come in two levels, a chooser of types and one list that serves them all.
 */
using Turnout.Content.Screens;
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Menu;

/// <summary>The showroom, and the pages that sell trucks and parts.</summary>
internal static class GaragePages
{
    /// <summary>In the order of <see cref="AccessoryType"/>.</summary>
    public static readonly (string Name, string Icon)[] AccessoryTypes =
        [("Exhausts", "Exhaust"), ("Bull bars", "Bullbar"), ("Equipment", "Ladder"), ("Beacons", "Beacon"),
            ("Sunshades", "Sunshade")];

    /// <summary>
    /// Six of these with gaps of 12 make a row 972 wide, which the window has to hold.
    /// </summary>
    private const float TileWidth = 152;
    /// <summary>
    /// Three cards show at a time, the centred one and a neighbour on either side.
    /// </summary>
    private const float ListWidth = 3 * EntryCard.Width;

    public static GarageSheet Build(MenuStage stage)
    {
        var page = stage.Page("Garage", "Garage");
        var vehicles = List(stage.Page("Vehicles", "Trucks"), "Truck", new VehiclesSheet());
        // The panel goes on the page's parent, which stays on. Under the garage page it would
        // vanish whenever that page gives way to the trucks.
        var lcd = VehiclePanel(page.Parent!);
        // The two sheets refer to each other, so the truck list is made first and gets its garage
        // in this same assignment.
        var garage = vehicles.Garage = MenuStage.Bind(page, new GarageSheet
        {
            cam = stage.Views.Camera,
            LCD = lcd,
            VehiclesSheet = vehicles,
            PowerTrain = Powertrains(stage),
            Pumps = Pumps(stage),
            Wheels = List(stage.Page("Wheels", "Wheels"), "Wheel", new WheelsSheet { cam = stage.Views.Camera }),
            Paints = Paints(stage),
            Accessories = Accessories(stage),
            VehicleSpawnLocation = stage.Showroom,
            ToWheelsAnim = stage.Views.ToWheels,
            ToAccessoriesAnim = stage.Views.ToAccessories,
        });

        // The truck's figures stand on both pages.
        garage.Objs = [.. garage.Objs, lcd.Owner];
        // Bind sets Objs to the page alone, so the panel can be added only after binding.
        vehicles.Objs = [.. vehicles.Objs, lcd.Owner];

        (string Name, string Icon, Action Open, MenuSheet Sheet, PathTween? Flight)[] departments =
        [
            ("Trucks", "Truck", garage.OnVehicles, vehicles, null),
            ("Powertrain", "Engine", garage.OnPowertrain, garage.PowerTrain, null),
            ("Pump", "Pump", garage.OnPumps, garage.Pumps, null),
            ("Wheels", "Wheel", garage.OnWheels, garage.Wheels, garage.ToWheelsAnim),
            ("Paint", "Paint", garage.OnPaints, garage.Paints, null),
            ("Accessories", "Sparkles", garage.OnAccessories, garage.Accessories, garage.ToAccessoriesAnim),
        ];
        // The flight in each entry is the one the garage takes to that department, and LeadBack
        // sets it to run in reverse on return. Null means that the camera stays where it is.
        foreach (var (i, (name, icon, open, sheet, flight)) in departments.Index())
        {
            Tile(page, i, departments.Length, name, icon).OnClick(open);
            MenuStage.LeadBack(sheet, garage, flight);
        }

        return garage;
    }

    /// <summary>
    /// The key follows the position: index 0 answers to the digit 1, and the names of the digits
    /// run out after nine tiles.
    /// </summary>
    private static Button Tile(SceneObject page, int index, int count, string name, string icon) =>
        page.AddIconButton(name, MenuStage.Tile(index, count, TileWidth), icon, Key.Digit1 + index, name);

    /// <summary>
    /// The page must come from MenuStage.Page with a title, so that it has the back button that
    /// binding connects. The same sheet is returned with its own type, which lets callers go on to
    /// set what only that type has.
    /// </summary>
    private static T List<T>(SceneObject page, string icon, T sheet) where T : ListSheet
    {
        var strip = page.AddGroup("Strip", At.Bottom(0, Theme.Margin, ListWidth, 128));
        var window = strip.AddWidget("List", At.Fill(), new Panel { SideFade = 12 }).Owner;
        var row = window.AddChild("Entries").Add(new Row { Step = EntryCard.Width });
        // The carousel moves the row inside the window, and the sheet and the arrows share this
        // one instance. That is how a click on an arrow reaches the list that the sheet reads.
        var list = sheet.CoC = window.Add(new Carousel { Row = row });
        strip.AddWidget("Frame", At.Center(0, 0, EntryCard.Width + 8, 128),
            new Sprite { Color = Theme.Accent, Outline = 2, Radius = 20 });
        // The arrows stand 48 outside the strip on either side, so they do not cover the outer
        // cards.
        strip.Add(new ListArrows(list,
            strip.AddIconButton("Previous", At.Left(-48, 0, 48, 48), "Left").Round().OnClick(() => list.Step(-1)),
            strip.AddIconButton("Next", At.Right(-48, 0, 48, 48), "Right").Round().OnClick(() => list.Step(1))));
        sheet.MenuItemTemplate = EntryCard.For(icon);
        sheet.CenteredColor = Color.Hex(0xFF8A6B);
        // This comes last because BindShop also binds: it adds the price, the buy button and the
        // lock panel, and then puts the sheet on the page's parent.
        return MenuStage.BindShop(page, sheet);
    }

    /// <summary>
    /// Starts hidden, since it hangs outside the pages and would otherwise show before the garage
    /// is opened.
    /// </summary>
    private static LCDVehicle VehiclePanel(SceneObject parent)
    {
        var panel = new FigurePanel(parent, "VehiclePanel", "In the showroom");
        return panel.Card.Add(new LCDVehicle
        {
            VehicleName = panel.Name,
            EnginePower = panel.Row("Engine", "Power"),
            Property1 = panel.Row("Cruise", "Torque"),
            Property2 = panel.Row("GearManual", "Gears"),
            Property3 = panel.Row("Flame", "Fires"),
            Mileage = panel.Row("Route", "Driven"),
        }).Hidden();
    }

    /// <summary>
    /// The figures belong to this page alone, so their panel goes on the page and is switched off
    /// with it.
    /// </summary>
    private static PowertrainSheet Powertrains(MenuStage stage)
    {
        var page = stage.Page("Powertrain", "Powertrain");
        var panel = new FigurePanel(page, "EnginePanel", "Engine and gearbox");
        var lcd = panel.Card.Add(new LCDEngine
        {
            Name = panel.Name,
            Power = panel.Row("Engine", "Power"),
            Torque = panel.Row("Cruise", "Torque"),
            ShiftTime = panel.Row("Clock", "Shift"),
            FuelConsumption = panel.Row("Route", "Uses"),
            TankSize = panel.Row("Fuel", "Tank"),
        });
        return List(page, "Engine", new PowertrainSheet { Engine = lcd });
    }

    private static PumpSheet Pumps(MenuStage stage)
    {
        var page = stage.Page("Pump", "Pump");
        var panel = new FigurePanel(page, "PumpPanel", "Fire pump");
        var lcd = panel.Card.Add(new LCDPump { Property1 = panel.Name, Property2 = panel.Row("Water", "Litres/s") });
        panel.Note("A stronger pump puts a fire out sooner, and drains the tank faster while it runs.");
        return List(page, "Pump", new PumpSheet { Pump = lcd });
    }

    private static PaintsSheet Paints(MenuStage stage)
    {
        var page = stage.Page("Paint", "Paint");
        var mixer = page.AddCard("Mixer", At.TopLeft(Theme.Margin, MenuStage.Top, 288, 256));
        mixer.AddText("Caption", At.TopRow(20, 16, 20), "MIX YOUR OWN", TextStyle.Caption.In(Theme.Accent));
        mixer.AddText("Note", At.BottomRow(16, 40, 20), "Each new colour is paid for when you buy it.", TextStyle.Note);
        // Channel runs while the sheet is still being made, so the sliders cannot be given its
        // methods yet. They are connected once it exists.
        var sheet = List(page, "Paint", new PaintsSheet
        {
            CustomPaintUI = mixer,
            RedSlider = Channel(0, "Red", Color.Hex(0xF04438)),
            GreenSlider = Channel(1, "Green", Theme.Good),
            BlueSlider = Channel(2, "Blue", Theme.Water),
        });
        sheet.RedSlider.Changed.Add(sheet.OnCustomPaint_Red);
        sheet.GreenSlider.Changed.Add(sheet.OnCustomPaint_Green);
        sheet.BlueSlider.Changed.Add(sheet.OnCustomPaint_Blue);
        return sheet;

        Slider Channel(int row, string name, Color color)
        {
            const float Label = 64;
            // The rows begin at 52, 100 and 148, and the last ends at 188. The note below begins
            // at 200, so a fourth row would not fit in the card.
            var top = 52 + 48 * row;
            mixer.AddText(name + "Name", At.TopLeft(24, top, Label - 8, 40), name, TextStyle.Strong.Sized(16));
            // Stretched in x, the slider's width counts from that of the card: 288 - 64 - 24 =
            // 200. The shift of 32 to the right makes room for the name.
            var slider = mixer.AddSlider(name, At.Top(Label / 2, top, -Label - 24, 40) with { Stretch = Vector2.UnitX }, color);
            slider.Thumb!.Owner.AddBlock("Glow", At.Fill(4), Color.Black, float.MaxValue);
            return slider;
        }
    }

    /// <summary>
    /// The way back has two steps, from the list to the chooser, set here, and from the chooser to
    /// the garage, set in Build.
    /// </summary>
    private static AccessoriesSheet Accessories(MenuStage stage)
    {
        var page = stage.Page("Accessories", "Accessories");
        var listPage = stage.Page("Accessory", "Accessories");
        var list = List(listPage, "Sparkles", new AccessorySheet());
        var chooser = MenuStage.Bind(page, new AccessoriesSheet { cam = stage.Views.Camera, Accessory = list });
        MenuStage.LeadBack(list, chooser);

        // The list is headed by the type that it shows.
        var title = listPage.Find("Title")!.Require<Label>();
        // The index is stored in the tag as the accessory type, so AccessoryTypes must keep the
        // order of the enum. The first handler renames the list's title and the second opens the
        // list, which then appears under the name of the chosen type.
        foreach (var (type, (name, icon)) in AccessoryTypes.Index())
        {
            Tile(page, type, AccessoryTypes.Length, name, icon).OnClick(() => title.Text = name.ToUpperInvariant())
                .OnClick(chooser.OnAccessory).Owner.Add(new Tag { IntValue = type });
        }

        return chooser;
    }
}
