using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

// The fire station: buying its upgrades, and driving in.
public sealed partial class Playthrough
{
    /// <summary>From the welcome page, buys them all and stays on the depot page.</summary>
    public Playthrough BuyDepotUpgrades()
    {
        var upgrades = App.Scenes.Find<GameDataProperties>()!.DepotMods;
        Earn(upgrades.Sum(upgrade => upgrade.Price), upgrades.Max(upgrade => upgrade.UnlockValue)).Visit("Depot");
        foreach (var upgrade in upgrades)
            Tap(upgrade.Name).Tap("Buy");
        Menu.SheetManager.Notification.CancelActiveMessage(clearQueue: true);
        return this;
    }

    /// <summary>Lines the truck up on the apron and drives it at a crawl until it is so far past the door.</summary>
    public Playthrough RollIntoDepot(float metres)
    {
        const float Crawl = 3;
        var depot = Nearby<RZDepot>();
        var body = Truck.Owner.Require<Body>();
        StandAt(depot, new(0, 0, -17), yaw: 0);
        RunUntil(() =>
        {
            _ = body.Velocity.Length() < Crawl ? Hold(Key.W) : Release(Key.W);
            return depot.Transform.PointToLocal(Truck.Transform.Position).Z >= metres;
        }, seconds: 30);
        Release(Key.W);
        new TestDriver(this).Stop();
        return this;
    }
}
