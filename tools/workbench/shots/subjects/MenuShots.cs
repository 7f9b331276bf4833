/*
 * Photographs the menu by walking through it as a player would. Page opens the menu, earns a fixed
 * amount, follows a list of button names and then runs an optional last action before letting the
 * picture settle. Opened is the common start for all but the first-run shot, which loads the scene
 * raw. Button names and list positions are therefore part of the contract with the menu.
 */
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>Every page and dialog of the menu, reached by its buttons.</summary>
public sealed class MenuShots : ISubject
{
    /// <summary>
    /// One shot is made for each index from 0 to 4, and the index is also the number of taps on
    /// Next.
    /// </summary>
    private const int TruckCount = 5;

    private static readonly PixelSize[] OtherWindows = [new(1024, 768), new(2560, 1080)];

    public IEnumerable<Shot> Shots =>
    [
        new("menu-first-run", studio => studio.Game.Load(SceneNames.Menu).RunUntil(() => studio.Game.InMenu)),
        new("menu-controls", studio => Opened(studio).Visit("Start")),
        Page("welcome", []),
        Page("garage", ["Garage"]),
        .. OtherWindows.Select(size => Page($"welcome-{size.Width}x{size.Height}", []) with { Size = size }),
        .. OtherWindows.Select(size => Page($"garage-{size.Width}x{size.Height}", ["Garage"]) with { Size = size }),
        .. Enumerable.Range(0, TruckCount).Select(i => Page($"truck-{i}", ["Garage", "Trucks"], game => Step(game, i))),
        Page("powertrain", ["Garage", "Powertrain"], game => Step(game, 1)),
        Page("pump", ["Garage", "Pump"], game => Step(game, 1).Tap("Buy")),
        Page("wheels", ["Garage", "Wheels"], game => Step(game, 1)),
        Page("paint", ["Garage", "Paint"], game => Step(game, 2)),
        Page("paint-custom", ["Garage", "Paint"],
            game => game.Choose(CustomPaint(game)).Slide("Red", 0.1f).Slide("Green", 0.55f)),
        Page("accessories", ["Garage", "Accessories"]),
        Page("accessory", ["Garage", "Accessories", "Bull bars"], game => Step(game, 1)),
        Page("depot", ["Depot"]),
        .. OtherWindows.Select(size => Upgraded($"depot-{size.Width}x{size.Height}") with { Size = size }),
        Upgraded("depot-upgraded"),
        Page("options", ["Options"]),
        Page("advanced", ["Options", "Advanced"]),
        Page("profile", ["Profile"]),
        Page("challenge", ["Challenge"]),
        Page("offer-button", ["Garage"], game => game.RunUntil(() => game.CanTap("FundsOffer"))),
        Page("offer", [], game => game.TapWhenReady("FundsOffer")),
        Page("rate", [], game => game.Menu.WelcomeSheet.Rate.Show(LocalPlayer.Instance.AdValue, null, null)),
    ];

    /// <summary>
    /// Clears the message on show and those queued behind it, so that no notice covers the page.
    /// </summary>
    private static Playthrough Opened(Studio studio)
    {
        var game = studio.Game.OpenMenu();
        game.Menu.SheetManager.Notification.CancelActiveMessage(clearQueue: true);
        return game;
    }

    /// <summary>
    /// Money and fires are earned before the visit, so the pages open with them already counted.
    /// </summary>
    private static Shot Page(string name, string[] way, Action<Playthrough>? then = null) => new("menu-" + name, studio =>
    {
        var game = Opened(studio).Earn(funds: 2450, fires: 12).Visit(way);
        then?.Invoke(game);
        game.Run(0.6f);
    });

    /// <summary>
    /// With zero entries nothing is tapped, but the half second still runs, so truck-0 settles like
    /// the others.
    /// </summary>
    private static Playthrough Step(Playthrough game, int entries)
    {
        for (var i = 0; i < entries; i++)
            game.Tap("Next");
        return game.Run(0.5f);
    }

    private static Shot Upgraded(string name) => new("menu-" + name, studio => Opened(studio).BuyDepotUpgrades().Run(6));

    /// <summary>
    /// Choose needs the paint's name, so it is looked up by its id on the first vehicle.
    /// </summary>
    private static string CustomPaint(Playthrough game) =>
        game.App.Scenes.Find<GameDataProperties>()!.Vehicles[0].GetPaint(Globals.CustomPaintId)!.Name;
}
