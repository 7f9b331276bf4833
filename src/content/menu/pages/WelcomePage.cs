/*
 * Builds the main page and, while filling in its sheet, the pages that open from it. The widgets
 * come first, because the sheet's properties refer to them; the sheet follows, and the clicks and
 * ways back are attached last, since they need both ends to exist. Link joins a button, the page
 * it opens and the camera flight between them. The finished sheet is returned to the caller, who
 * supplies the sheets for loading a level, leaving the game and rating it.
 */
using Turnout.Content.Screens;
using Turnout.Content.Sounds;
using Turnout.Game.Menus;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Menu;

/// <summary>The main page, and through it all the others.</summary>
internal static class WelcomePage
{
    private const float Left = 48;
    private const float Width = 344;
    private const float LogoHeight = 80;

    public static WelcomeSheet Build(MenuStage stage, MenuSheet loadLevel, ExitGameSheet exit, RateUI rate)
    {
        var page = stage.Page("Welcome");

        // Only the soft right edge of this shadow lies in the window.
        var shade = At.Left(-640, 0, 940, 1280) with { Stretch = Vector2.UnitY };
        page.AddWidget("Shade", shade, new Sprite { Color = Theme.Night.WithAlpha(0.78f), Blur = 320 });
        page.AddLogo(At.TopLeft(Left - 6, 48, LogoHeight * Logo.Aspect, LogoHeight));

        var start =
            page.AddButton("Start", At.Left(Left, 104, Width, 80), "Drive", Theme.Primary, "Play", Key.Enter, fontSize: 28);
        var garage = Entry(page, 0, "Garage", "Wrench", Key.G);
        var depot = Entry(page, 1, "Depot", "Station", Key.D);
        var options = Entry(page, 2, "Options", "Options", Key.O);
        var profile = SmallEntry(page, 0, "Profile", "Helmet");
        var challenge = SmallEntry(page, 1, "Challenge", "Trophy");
        var social = SmallEntry(page, 2, "Social", "Social");
        // Escape leaves the game from this page; the menu answers the key, so the button only shows it.
        var quit = SmallEntry(page, 3, "Exit", "Power").ShowsKey(Key.Escape);

        var truck = page.AddCard("Truck", At.BottomRight(Theme.Margin, Theme.Margin, 456, 104));
        truck.AddText("Caption", At.TopLeft(24, 24, 208, 16), "READY TO ROLL", TextStyle.Caption.In(Theme.Accent));
        // From the right edge, the water gauge takes 20 to 96 and the fuel gauge 112 to 188, which
        // leaves 16 between them.
        var (fuelFace, fuelLevel) = Gauge(truck, "Fuel", fromRight: 112);
        var (waterFace, waterLevel) = Gauge(truck, "Water", fromRight: 20);
        // This one chip serves the sheet as both Funds and Large_Funds, so whatever is written
        // through either property shows in the same place.
        var funds = MenuStage.Chip(page, "Funds", "Coins", Theme.Gold, Theme.Margin).WithPop(1.15f);

        var views = stage.Views;
        // The initializer runs before Bind is called, so the profile, options, garage, depot,
        // challenge and controls sheets are all complete by the time this one is bound to its
        // page.
        var sheet = MenuStage.Bind(page, new WelcomeSheet
        {
            cam = views.Camera,
            DepConf = stage.Depot,
            FuelLevel = fuelLevel,
            FuelFace = fuelFace,
            WaterLevel = waterLevel,
            WaterFace = waterFace,
            ProfileSheet = PlainPages.Profile(stage),
            ProfileAnim = views.ToProfile,
            OptionsSheet = SettingsPages.Options(stage),
            OptionsAnim = views.ToOptions,
            Garage = GaragePages.Build(stage),
            GarageAnim = views.ToGarage,
            Depot = DepotPage.Build(stage),
            DepotAnim = views.ToDepot,
            ChallengeSheet = PlainPages.Challenge(stage),
            ChallengeAnim = views.ToChallenge,
            ChallengeTween =
                challenge.Owner.Add(new TintTween { To = Theme.Gold, Duration = 0.5f, Repeat = Repeat.BackAndForth }),
            Loadlevel = loadLevel,
            ExitGame = exit,
            StartEngine = Clips.EngineStart,
            Rate = rate,
            Controls = SettingsPages.Controls(stage, loadLevel),
            Version = page.AddText("Version", At.BottomLeft(Left, Theme.Margin, 160, 20), "", TextStyle.Note),
            Funds = funds,
            Large_Funds = funds,
            Large_Fires = MenuStage.Chip(page, "Fires", "Flame", Theme.Accent, Theme.Margin + MenuStage.ChipWidth + 8),
            Large_Vehicle = truck.AddText("Vehicle", At.TopLeft(24, 44, 228, 36), "", TextStyle.Title.Sized(28)),
        });

        start.OnClick(sheet.OnStartGame);
        social.OnClick(sheet.OnFacebook);
        quit.OnClick(sheet.OnExitGame);
        // Controls has no entry button on this page and no camera flight, so it gets its way back
        // here and not through Link.
        MenuStage.LeadBack(sheet.Controls, sheet);
        Link(garage, sheet.OnGarage, sheet.Garage, views.ToGarage);
        Link(depot, sheet.OnDepot, sheet.Depot, views.ToDepot);
        Link(options, sheet.OnOptions, sheet.OptionsSheet, views.ToOptions);
        Link(profile, sheet.OnProfileChange, sheet.ProfileSheet, views.ToProfile);
        Link(challenge, sheet.OnChallenge, sheet.ChallengeSheet, views.ToChallenge);
        return sheet;

        // Pass the same flight that the sheet holds in its matching Anim property, as the calls
        // above do: the sheet has that one for opening, and LeadBack receives this one for the
        // return.
        void Link(Button button, Action open, MenuSheet other, PathTween flight)
        {
            button.OnClick(open);
            MenuStage.LeadBack(other, sheet, flight);
        }
    }

    /// <summary>
    /// The offset falls as the row grows: 20, -52 and -124. Entries are 64 high, so 8 stays free
    /// between them.
    /// </summary>
    private static Button Entry(SceneObject page, int row, string name, string icon, Key key) =>
        page.AddButton(name, At.Left(Left, 20 - 72 * row, Width, 64), name, Theme.Glass, icon, key, fontSize: 21);

    /// <summary>
    /// Four columns fill exactly the width of the entries above: 3 * 88 + 80 = 344. A fifth would
    /// stick out on the right.
    /// </summary>
    private static Button SmallEntry(SceneObject page, int column, string name, string icon) =>
        page.AddIconButton(name, At.Left(Left + 88 * column, -200, 80, 72), icon, caption: name);

    /// <summary>
    /// Draws from back to front: a dark disc reaching 4 beyond the gauge, the icon, the dial, and
    /// the text. The dial and the still empty text go back to the caller, for the sheet to drive.
    /// </summary>
    private static (Sprite Face, Label Level) Gauge(SceneObject card, string name, float fromRight)
    {
        var gauge = card.AddGroup(name + "Gauge", At.Right(fromRight, 0, 76, 76));
        gauge.AddBlock("Face", At.Fill(-4), Color.Hex(0x05070A), float.MaxValue);
        gauge.AddIcon(name, At.Bottom(0, 4, 18, 18), Theme.Muted);
        var face = gauge.AddDial(name + "Face", At.Fill(), Theme.Good);
        return (face, gauge.AddText(name + "Level", At.Center(0, 2, 52, 24), "", TextStyle.Strong.Centered));
    }
}
