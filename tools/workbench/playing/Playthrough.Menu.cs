using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.UI;

namespace Turnout.Workbench;

// Finding one's way through the menu.
public sealed partial class Playthrough
{
    /// <summary>The menu is open and no page is fading.</summary>
    public bool InMenu => MenuGameManager.Instance?.SheetManager is { IsChanging: false, ActiveSheet: not null };

    public MenuGameManager Menu => MenuGameManager.Instance ?? throw new InvalidOperationException("The menu is not open.");

    public MenuSheet? Page => MenuGameManager.Instance?.SheetManager.ActiveSheet;

    /// <summary>Loads the menu, waits for the welcome page and closes the notice of a first run.</summary>
    public Playthrough OpenMenu()
    {
        Load(SceneNames.Menu).RunUntil(() => InMenu);
        return CanTap("MessageOk") ? Tap("MessageOk").RunUntil(() => App.Clock.TimeScale > 0) : this;
    }

    /// <summary>Taps one button of the menu after another, each time waiting for the next page.</summary>
    public Playthrough Visit(params string[] buttons)
    {
        foreach (var button in buttons)
            TapWhenReady(button).RunUntil(() => InMenu);
        return this;
    }

    /// <summary>Steps through the list of a garage page until the entry of that name has settled in the middle.</summary>
    public Playthrough Choose(string entry)
    {
        var list = Widget("List").Owner.Require<Carousel>();
        var wanted = list.Row.Owner.Children.Single(child => child.Name == entry);
        while (list.Centered != wanted)
            Tap(wanted.Transform.LocalPosition.X > list.Centered!.Transform.LocalPosition.X ? "Next" : "Previous");
        return RunUntil(() => (Page as ShopSheet)?.Current?.Name == entry);
    }

    /// <summary>Gives the player a career without the driving: so much money, and so many fires with the current truck.</summary>
    public Playthrough Earn(int funds, int fires = 0)
    {
        var server = APIManager.Instance!;
        server.Funds = funds;
        server.SendRequest("/devfire/", new() { ["vid"] = LocalPlayer.Instance.VehicleID, ["fires"] = fires }, callback: null);
        LocalPlayer.Instance.Rated = true;
        Menu.WelcomeSheet.Introduce();
        return RunFrames(2);
    }
}
