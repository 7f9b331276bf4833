/*
 * Lists the views of a drive in progress. Most go through Rolling, which starts a drive, lets the
 * view press its own keys or change camera, and then drives on for three seconds. The prompt view
 * instead lets a TestDriver find its way to the fire.
 */
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Game.Vehicles;
using Turnout.Platform.Input;

namespace Turnout.Workbench;

/// <summary>The drive as the player sees it: the HUD of each input mode, the three cameras, the night and the rain.</summary>
public sealed class DrivingShots : ISubject
{
    /// <summary>
    /// The common ground of the rolling views. Each varies it through a with expression, which
    /// makes a copy, so no view changes the drive of another.
    /// </summary>
    private static readonly Drive Street = new() { Place = "-172_-139 RZNorth", Traffic = true, Time = 0.42f };

    public IEnumerable<Shot> Shots =>
    [
        new("drive-start", studio => studio.Game.StartDrive(new() { Time = 0.25f, Traffic = true }).Run(1)),
        new("drive-preparing", studio => studio.Game.OpenMenu().Load(SceneNames.Driving).RunFrames(40)),
        new("hud-prompt", studio => ArriveAtTheFirstFire(studio.Game.StartDrive())),
        Rolling("hud-tilt", Street with { Minimap = true }, game => game.Type(Key.M)),
        Rolling("hud-buttons", Street with { Input = InputMode.eButtons, Gearbox = GearboxType.eSemiAuto }),
        Rolling("hud-sliders", Street with { Input = InputMode.eAxis }),
        Rolling("hud-wheel", Street with { Input = InputMode.eWheel, Gearbox = GearboxType.eManual },
            game => game.Type(Key.Digit2)),
        Rolling("hud-gamepad", Street with { Gamepad = true }),
        Rolling("drive-chase", Street),
        Rolling("drive-cab", Street, game => game.UseCamera(VehicleInputManager.CabCameraTag)),
        Rolling("drive-top", Street, game => game.UseCamera(VehicleInputManager.TopCameraTag)),
        Rolling("drive-night", Street with { Time = 0 }, game => game.Type(Key.B)),
        Rolling("drive-rain", Street with { Rain = true },
            game => game.UseCamera(VehicleInputManager.CabCameraTag).Run(6).Type(Key.V)),
    ];

    private static void ArriveAtTheFirstFire(Playthrough game)
    {
        // The condition also does the driving: each time it is checked, Act sets the keys for the
        // next frame, until the fire button can be tapped.
        var driver = new TestDriver(game);
        game.RunUntil(() =>
        {
            driver.Act();
            return game.CanTap("FireBtn");
        });
    }

    /// <summary>
    /// W is not released, so the picture shows the truck with that key still down.
    /// </summary>
    private static Shot Rolling(string name, Drive drive, Action<Playthrough>? prepare = null) => new(name, studio =>
    {
        studio.Game.StartDrive(drive);
        prepare?.Invoke(studio.Game);
        studio.Game.Hold(Key.W).Run(3);
    });
}
