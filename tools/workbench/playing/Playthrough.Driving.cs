using System.Runtime.CompilerServices;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.Menus;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Input;

namespace Turnout.Workbench;

// Getting behind the wheel.
public sealed partial class Playthrough
{
    /// <summary>The truck is there and the screen is clear.</summary>
    public bool IsDriving => RZGameManager.Current?.VIM is not null && OverlayManager.Instance?.IsPlaying() == false;

    public RZGameManager Manager => RZGameManager.Current ?? throw new InvalidOperationException("No drive is open.");

    public VehicleInputManager Truck => Manager.VIM ?? throw new InvalidOperationException("The truck has not been spawned.");

    /// <summary>A headless game with the player at the wheel.</summary>
    public static Playthrough Driving(Drive? drive = null, int seed = 1) => new Playthrough(seed: seed).StartDrive(drive);

    /// <summary>Logs in through the menu unless that is open, sets the drive up, and waits until it has faded in.</summary>
    public Playthrough StartDrive(Drive? drive = null)
    {
        drive ??= new Drive();
        if (!InMenu)
            OpenMenu();

        SetUp(drive);
        EnterDrivingScene(drive.Minimap).RunUntil(() => IsDriving);
        if (!drive.Rain)
            return this;

        RZClimate.Instance!.SwitchRain();
        return Run(RZClimate.Instance.RainTransitionTime + 1);
    }

    /// <summary>Loads the scene from the menu, and leaves it black.</summary>
    public Playthrough EnterDrivingScene(bool minimap)
    {
        App.Scenes.Loaded += LeaveOutMinimap;
        Load(SceneNames.Driving);
        App.Scenes.Loaded -= LeaveOutMinimap;
        return this;

        void LeaveOutMinimap(Scene scene)
        {
            if (minimap || RZMinimap.Instance is not { } map)
                return;

            map.Show(false);
            map.Cam.Owner.DestroyNow();
            map.Owner.DestroyNow();
        }
    }

    /// <summary>Asks the world for a route to a cell, as the GPS does for its destinations.</summary>
    public Playthrough PlanRoute(int x, int y)
    {
        RZManager.Instance!.FindRouteToCell(x, y, RZDirection.Any, Truck.Waypoint, default, activate: true);
        return this;
    }

    /// <summary>Has a <see cref="TestDriver"/> follow the route until the condition holds, and stop the truck.</summary>
    public TestDriver DriveUntil(Func<bool> condition, float seconds = 300, float? topSpeed = null,
        [CallerArgumentExpression(nameof(condition))] string? description = null)
    {
        var driver = new TestDriver(this);
        driver.TopSpeed = topSpeed ?? driver.TopSpeed;
        RunUntil(() =>
        {
            var done = condition();
            if (!done)
                driver.Act();
            return done;
        }, seconds, description);
        driver.Stop();
        return driver;
    }

    /// <summary>Drives into a cell by the world's route. Toll gates on the way are not paid.</summary>
    public TestDriver DriveTo(int x, int y, float seconds = 300) =>
        PlanRoute(x, y).DriveUntil(() => RZPlayer.Instance?.Cell is { } cell && (cell.X, cell.Y) == (x, y), seconds);

    /// <summary>Taps the camera's button until the mount with this tag has the camera.</summary>
    public Playthrough UseCamera(string tag)
    {
        for (var i = 0; i < Truck.GetMaxCameras() && Truck.DrivingCameras[Truck.ActiveCamera].Owner.Tag != tag; i++)
            Tap("DriverCamera");
        return this;
    }

    /// <summary>Drags the view round from the middle of the screen; to the right for a positive angle.</summary>
    public Playthrough Look(float degrees)
    {
        var screen = new Vector2(App.Graphics.ScreenSize.Width, App.Graphics.ScreenSize.Height);
        var from = screen * new Vector2(0.5f, 0.6f);
        var to = from + Vector2.UnitX * (screen.X * 0.6f * degrees / 180);
        return Post(InputEvent.FingerDown(from)).Post(InputEvent.FingerMove(to)).Lift();
    }

    private void SetUp(Drive drive)
    {
        var (local, server) = (LocalPlayer.Instance, APIManager.Instance!);
        var record = server.Owner.Require<GameDataProperties>().GetVehicle(drive.Truck)!;
        if (!record.Owned)
        {
            server.Funds += record.Price;
            server.ProcessLocal("/buyvehicle/", new() { ["itemid"] = record.ID });
        }

        (local.VehicleID, local.Traffic) = (drive.Truck, drive.Traffic);
        (local.InputMode, local.Gearbox) = (drive.Input, drive.Gearbox);
        (local.TimeOfDay, local.TimeStart, local.RainMode) = (drive.Time, App.Clock.RealTime, 1);
        App.Input.Gamepads = drive.Gamepad ? ["Gamepad"] : [];
        if (drive.Place is not null)
            (record.InDepot, record.SpawnCell, record.State) = (false, drive.Place, null);
        drive.Prepare?.Invoke(record);
    }
}
