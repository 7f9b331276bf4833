/*
 * Lays out the driving screen and its dialogs, and wires them to one GameMenuHelper, which holds
 * the references that the game drives them by. AddTo builds the controls, minimap and gauges
 * first, then the switches, prompts and dialogs inside the helper's initialiser. The small methods
 * below it each make one widget and place it on a grid that starts at a corner of the screen. Many
 * widgets start hidden. Order matters in AddTo, as later children lie over earlier ones and some
 * parts look up others that must exist by then.
 */
using Turnout.Content.Fires;
using Turnout.Content.Screens;
using Turnout.Content.Sounds;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Platform.Graphics;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

/// <summary>
/// The driving screen. Everything keeps to the edges: funds and switches on the left, the way to go at the top right, the
/// controls in the bottom corners, and between those whatever the place offers.
/// </summary>
public static partial class Hud
{
    private const float Margin = Theme.Margin;
    private const float SwitchSize = 48;
    private const float SwitchStep = 64;
    private const float MapSize = 184;

    /// <summary>
    /// The sun is handed on to the minimap, so the sky has to be built before the HUD.
    /// DrivingScene's manager step later finds the helper and the input modes in the scene, and so
    /// has to come after this.
    /// </summary>
    public static GameMenuHelper AddTo(Scene scene, Light sun)
    {
        var screen = scene.AddScreen("Hud");
        DrivingControls.AddTo(screen);
        // Starts 72 below the margin, which clears the row of 48 high map buttons and leaves a gap
        // of 24.
        screen.AddMinimap(At.TopRight(Margin, Margin + SwitchStep + 8, MapSize, MapSize), sun);
        var (speed, fuel) = AddSpeedometer(screen);
        var (funds, water) = (AddFunds(screen), AddWater(screen));
        // Made ahead of the helper because CameraName, in the initialiser, is added to this
        // button's own object.
        var camera = AddSwitch(screen, "DriverCamera", "Camera", DrivingKeys.Camera, row: 5);
        var dialogs = scene.AddScreen("Dialogs", order: 1);

        // A pause may come while another dialog is open, so this one lies over the rest.
        var others = dialogs.AddGroup("Others");
        // Added after the group of other dialogs, which is what puts it on top of them.
        var quit = QuitDialog.AddTo(dialogs);

        // The initialiser runs from top to bottom, so the order of these lines is also the order
        // in which the widgets join the screen. Moving a line can change what covers what.
        var helper = screen.Add(new GameMenuHelper
        {
            ExitButton = AddExit(screen),
            HelpButton = AddSwitch(screen, "HelpButton", "Help", DrivingKeys.Help, row: 0, column: 1),
            BeaconsBtn = AddSwitch(screen, "BeaconsBtn", "Beacon", DrivingKeys.Beacons, row: 1),
            Headlights = AddSwitch(screen, "Headlights", "Headlights", DrivingKeys.Headlights, row: 2),
            HeadlightBeam = AddBeam(screen, row: 2),
            Wipers = AddSwitch(screen, "Wipers", "Wipers", DrivingKeys.Wipers, row: 3),
            CruiseControl = AddSwitch(screen, "CruiseControl", "Cruise", DrivingKeys.Cruise, row: 4),
            DriverCamera = camera,
            CameraName = camera.Owner.AddText("CameraName", At.TopRight(3, 2, 12, 14), "1", TextStyle.Caption.Centered.Sized(11)),
            GPS = AddGps(screen),
            MinimapBtn = screen.AddIconButton("MinimapBtn", OverMap(column: 0), "Map").WithCornerKey(DrivingKeys.Minimap),
            RouteDistance = AddRouteDistance(screen),
            Speed = speed,
            Fuel = fuel,
            Funds = funds.Figure,
            TWFunds = funds.Card,
            WaterAmount = water.Figure,
            TWWater = water.Card,

            // They share one place. Where two apply, the later one is offered first.
            DepotBtn = AddPrompt(screen, "DepotBtn", "Station", "Return to station"),
            CarwashBtn = AddPrompt(screen, "CarwashBtn", "Carwash", "Wash the truck"),
            FuelBtn = AddPrompt(screen, "FuelBtn", "Fuel", "Buy fuel"),
            HydrantBtn = AddPrompt(screen, "HydrantBtn", "Hydrant", "Refill water"),
            TollBtn = AddPrompt(screen, "TollBtn", "Toll", "Pay to pass"),
            FireBtn = AddPrompt(screen, "FireBtn", "Flame", "Fight the fire"),

            Network = AddWaitingDots(screen),
            DevCompleteMission = AddSwitch(screen, "DevCompleteMission", "Rain_Button", Key.P, row: 3, column: 1),
            Debug = screen.AddText("Debug", At.Top(0, 4, 320, 20), "", TextStyle.Note.In(Theme.Text).Centered.Shadowed),
            Fire = screen.AddFireFight(),

            SimpleGPS = others.AddGpsDialog(),
            BuyFuel = others.AddFuelDialog(),
            Toll = others.AddTollDialog(),
            Carwash = others.AddCarwashDialog(),
            Help = others.AddHelpDialog(),
            Reward = others.AddRewardDialog(),
            QuitConfirm = quit.Root,
            QuitYes = quit.EndDrive,
            QuitNo = quit.Resume,
            QuitHelp = quit.Help,
            QuitApp = quit.QuitGame,
            CashSound = Clips.Cash,
            WashSound = Clips.CarWash,
        });

        // Needs the finished helper, since it takes parts from both the exit button and the fire
        // fight. Both are found by name, so renaming "KeyCap" or "FireClose" where they are made
        // breaks this.
        screen.Add(new PauseKeyCap { Cap = helper.ExitButton.Owner.Find("KeyCap")!, Leave = helper.Fire.Owner.Find("FireClose")! });
        return helper;
    }

    /// <summary>
    /// Counts from the top left, with 56 to a column and 64 to a row. Rows below the first drop by
    /// 16 more, which sets the top row apart: row 1 lies 80 under the margin and row 2 lies 144.
    /// </summary>
    private static At SwitchPlace(int row, int column = 0, float width = SwitchSize) =>
        At.TopLeft(Margin + column * (SwitchSize + 8), Margin + row * SwitchStep + (row > 0 ? 16 : 0), width, SwitchSize);

    private static Button AddSwitch(SceneObject screen, string name, string icon, Key key, int row, int column = 0) =>
        screen.AddIconButton(name, SwitchPlace(row, column), icon).WithCornerKey(key);

    // Escape is read by the manager, which lets an open dialog have it first; here it is only shown.
    private static Button AddExit(SceneObject screen)
    {
        var exit = screen.AddIconButton("ExitButton", SwitchPlace(row: 0), "Pause");
        exit.Owner.AddKeyCap(DrivingKeys.Exit, HudKit.CornerCap(DrivingKeys.Exit));
        return exit;
    }

    /// <summary>
    /// Stands to the right of the headlights switch, as both get the same row, and starts hidden.
    /// The WidgetHelper keeps hold of the label, which begins at LOW.
    /// </summary>
    private static Button AddBeam(SceneObject screen, int row)
    {
        var beam = screen.AddFace("HeadlightBeam", SwitchPlace(row, column: 1), new Button(), Theme.Glass);
        var label = beam.Owner.AddText("Label", At.Fill(4), "LOW", TextStyle.Strong.Centered.Sized(13));
        beam.Owner.Add(new WidgetHelper { Widgets = [label] });
        return beam.WithCornerKey(DrivingKeys.Beam).Hidden();
    }

    /// <summary>
    /// Columns count leftwards from the right edge: 0 is the minimap button and 1, the GPS, lies 56
    /// further in.
    /// </summary>
    private static At OverMap(int column) => At.TopRight(Margin + column * (SwitchSize + 8), Margin, SwitchSize, SwitchSize);

    private static Button AddGps(SceneObject screen)
    {
        var gps = screen.AddIconButton("GPS", OverMap(column: 1), "Pin").WithCornerKey(DrivingKeys.Gps);
        gps.Owner.Add(new TintTween { To = Theme.Accent, Duration = 0.4f, Easing = Easing.Smooth });
        return gps;
    }

    private static Label AddRouteDistance(SceneObject screen)
    {
        // Takes the place of a third column, 112 in from the margin, so it sits left of both
        // buttons.
        var at = At.TopRight(Margin + 2 * (SwitchSize + 8), Margin, 144, SwitchSize);
        var label = screen.AddText("RouteDistance", at, "", TextStyle.Heading.Centered);
        label.Plate = Theme.Card;
        return label.WithPop(1.15f).Hidden();
    }

    /// <summary>
    /// Every prompt has the same place and the same two keys, and starts hidden until its offer
    /// applies.
    /// </summary>
    private static Button AddPrompt(SceneObject screen, string name, string icon, string text) =>
        screen.AddButton(name, At.Bottom(0, 40, 328, 64), text, Theme.Primary, icon, DrivingKeys.Act, fontSize: 22)
            .AlsoKey(Key.Space).Hidden();

    private static SceneObject AddWaitingDots(SceneObject screen)
    {
        const int Dots = 5;
        // Five dots of 8 at a step of 16 run from 20 to 92, which leaves 20 free at either end of
        // the 112.
        var card = screen.AddCard("Network", At.Top(0, Margin, 112, 32));
        for (var i = 0; i < Dots; i++)
            card.AddBlock("Dot", At.Left(20 + i * 16, 0, 8, 8), Theme.Text, radius: 4);
        // Takes all the card's children as dots, so it has to follow the loop, and anything else
        // put on the card before it would count as a dot too.
        return card.Add(new NetworkUI { Dots = [.. card.Children] }).Hidden().Owner;
    }
}
