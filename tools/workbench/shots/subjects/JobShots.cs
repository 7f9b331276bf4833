/*
 * Builds shots of a drive by playing the game up to a moment and leaving it there for the picture.
 * The helpers AtFire, AtPumps, AtWash, AtHydrant and AtGate start a drive and bring the truck to a
 * stop. Outside then hides the HUD and sets a camera relative to the place visited, while Dialog
 * keeps the HUD because its buttons must still be tapped. The state is shared through studio.Game,
 * so a drive has to be started before anything is tapped or shown.
 */
using Turnout.Content.City;
using Turnout.Content.Driving;
using Turnout.Content.Screens;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Input;

namespace Turnout.Workbench;

/// <summary>The stops of a drive: the first fire, each service point from outside and from the wheel, and every dialog.</summary>
public sealed class JobShots : ISubject
{
    /// <summary>
    /// Times are fractions of a day, with 0 used for the night shots, so 0.42 is a little after ten
    /// in the morning.
    /// </summary>
    private const float Morning = 0.42f;

    public IEnumerable<Shot> Shots =>
    [
        new("job-arrival", studio =>
        {
            var (game, driver) = (studio.Game.StartDrive(new() { Time = Morning }), new TestDriver(studio.Game));
            // Compares the row alone, so the shot ends as soon as the truck enters the row of the
            // first fire, whatever its column.
            while (RZPlayer.Instance!.Cell!.Y != TownPlan.FirstFire.Y)
            {
                driver.Act();
                game.RunFrames();
            }
        }),
        new("job-fight", studio => Spraying(AtFire(studio, Morning))),
        new("job-fight-night", studio => Spraying(AtFire(studio, time: 0))),
        new("job-reward", studio => AtFire(studio, Morning).FightFire().Run(1)),

        Outside("service-fuel", AtPumps, new(-30, 5, -13), new(0, 3, 8)),
        Outside("service-fuel-night", game => AtPumps(game, time: 0), new(-24, 3.5f, -9), new(0, 3, 8)),
        Outside("service-wash", AtWash, new(7, 4.5f, -14), new(0, 3.5f, 9)),
        Outside("service-hydrant", AtHydrant, new(9, 2.4f, -3), new(0, 1.6f, -2)),
        Outside("service-toll", game => AtGate(game, Places.Toll), new(-4, 3, -24), new(3, 2.5f, 0)),
        Outside("service-ferry", game => Paid(game, AtGate(game, Places.Ferry)), new(-6, 4, -20), new(3, 2.5f, 4)),
        new("service-minimap", studio =>
            studio.Game.StartDrive(new() { Place = Places.Fuel, Minimap = true }).Type(Key.M).Run(1)),

        new("dialog-gps", studio => studio.Game.StartDrive().Tap("GPS").Run(1)),
        new("dialog-quit", studio => studio.Game.StartDrive().Tap("ExitButton").Run(1)),
        new("dialog-help", studio => studio.Game.StartDrive().TapThroughFade("HelpButton")),
        Dialog("dialog-fuel", AtPumps, game => game.TapThroughFade("FuelBtn").Tap("FuelVideo")),
        Dialog("dialog-wash", AtWash, game => game.TapThroughFade("CarwashBtn")),
        Dialog("dialog-toll", game => AtGate(game, Places.Toll), game => game.TapThroughFade("TollBtn")),
        new("dialog-reward", studio =>
        {
            studio.Game.StartDrive();
            // Shown directly with made-up figures, which needs the menu helper that the started
            // drive provides.
            GameMenuHelper.Instance!.Reward.Show(240, 12, 9, 45, 100, adValue: 200, ads: true, null, null);
            studio.Game.Run(5);
        }),
        new("dialog-suppressant", studio =>
        {
            var dialog = studio.Game.StartDrive().Stage(scene => scene.AddScreen("Shop", order: 1).AddSuppressantDialog());
            dialog.Show(200, 40, 1.56f, adValue: 200, ads: true, null, null, null);
            studio.Game.Run(1).Slide("SuppressantTank", 0.6f);
        }),
    ];

    /// <summary>
    /// Both points are in the visited asset's own space, so the framing holds wherever the town
    /// puts the asset and whichever way it faces.
    /// </summary>
    private static Shot Outside(string name, Func<Playthrough, RZAsset> visit, Vector3 from, Vector3 at) => new(name, studio =>
    {
        // The visit comes first, as it may tap HUD buttons, which Paid does, and the next line
        // switches the HUD off.
        var frame = visit(studio.Game).Transform;
        studio.App.Scenes.Find("Hud")!.Active = false;
        studio.Look(frame.PointToWorld(from), frame.PointToWorld(at), fieldOfView: 50);
    });

    private static Shot Dialog(string name, Func<Playthrough, RZAsset> visit, Action<Playthrough> open) => new(name, studio =>
    {
        visit(studio.Game);
        open(studio.Game);
    });

    /// <summary>
    /// Ends when the fire button can be tapped, which is the state that FightFire and Spraying
    /// start from.
    /// </summary>
    private static Playthrough AtFire(Studio studio, float time)
    {
        var game = studio.Game.StartDrive(new() { Time = time });
        game.DriveUntil(() => game.CanTap("FireBtn"));
        return game;
    }

    /// <summary>
    /// RZFire.current is read after the tap and its fade have finished, because C# evaluates the
    /// chain before the argument of Spray. It must not be null by then.
    /// </summary>
    private static void Spraying(Playthrough game) => game.TapThroughFade("FireBtn").Spray(RZFire.current!, 0).Run(2.5f);

    private static RZAsset AtPumps(Playthrough game) => AtPumps(game, Morning);

    private static RZAsset AtPumps(Playthrough game, float time) =>
        game.StartDrive(new() { Place = Places.Fuel, Time = time, Prepare = truck => truck.Fuel = 35 }).PullUpAt<RZFuelStation>();

    private static RZAsset AtWash(Playthrough game) =>
        game.StartDrive(new() { Place = Places.CarWash, Time = 0.5f, Prepare = truck => truck.Dirt = 0.2f })
            .PullUpAt<RZCarWash>();

    private static RZAsset AtHydrant(Playthrough game) => game.StartDrive().PullUpAt<RZWaterHydrant>();

    private static RZAsset AtGate(Playthrough game, string place) =>
        game.StartDrive(new() { Place = place, Time = Morning }).PullUpAt<RZTollGate>();

    /// <summary>
    /// The gate argument is evaluated before this body runs, so the truck is already at the barrier
    /// when the toll button is tapped. The gate is handed back for Outside to frame.
    /// </summary>
    private static RZAsset Paid(Playthrough game, RZAsset gate)
    {
        game.TapThroughFade("TollBtn").Tap("TollPay").Run(0.6f);
        return gate;
    }
}
