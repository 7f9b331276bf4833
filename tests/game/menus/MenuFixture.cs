using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.Storage;

namespace Turnout.Tests.Menus;

/// <summary>A game that stands on the welcome page of a first run, with no toast up.</summary>
public abstract class MenuFixture : IDisposable
{
    protected MenuFixture()
    {
        Game = new Playthrough().OpenMenu();
        Game.Menu.SheetManager.Notification.CancelActiveMessage(clearQueue: true);
    }

    protected static LocalPlayer Player => LocalPlayer.Instance;

    protected Playthrough Game { get; private set; }

    protected GameDataProperties Catalogue => Game.App.Scenes.Find<GameDataProperties>()!;

    protected VehicleProperties Truck => Catalogue.GetVehicle(Player.VehicleID)!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What only a remote server would answer. Single quotes stand for double ones.</summary>
    protected static APIResponse Reply(string json, object? context = null) =>
        new((Dictionary<string, object?>)Json.ParseStrict(json.Replace('\'', '"'))!, context);

    protected static APIResponse Failure(string error) => Reply($"{{'status':'fail','error':'{error}'}}");

    protected void Restart() => Game = Game.Restart().OpenMenu();

    /// <summary>Starts a drive from the welcome page, by way of the controls page if that comes up.</summary>
    protected void Drive()
    {
        if (Game.TapWhenReady("Start").Page is ControlsSheet)
            Game.TapWhenReady("Go");
        Game.RunUntil(() => Game.IsDriving);
    }

    protected void AssertToast(string text) => Game.RunUntil(() => Game.Shows(text), 12, $"the toast \"{text}\" is up");
}
