using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;

namespace Turnout.Game.Gameplay;

// The quit dialog, the ways in which a drive ends or is interrupted, and the save that each of them writes.
public sealed partial class RZGameManager
{
    private float _gameStartTime;
    private int _mileageCounted;
    private bool _leaving;
    private bool _pauseWaits;

    /// <summary>This drive's entry in the profile, made on first use.</summary>
    public Stats Stats => field ??= NewStats();

    public void EnterDepot(bool show) => _gmh?.DepotBtn.Owner.Active = show;

    public void OnDepotBtn() => EndDrive(inDepot: true);

    public void OnExitButton() => ShowQuitConfirm();

    public void ShowQuitConfirm()
    {
        if (_gmh is null || _leaving)
            return;

        // Behind a screen that stays black nobody could answer, and what would clear it waits for game time. So the pause
        // waits for the screen to begin clearing, lest the drive be seen running on by a player who asked for it.
        if (OverlayManager.Instance is { IsFading: false } fader && fader.IsPlaying())
        {
            _pauseWaits = true;
            return;
        }

        _pauseWaits = false;
        _gmh.QuitConfirm.Active = true;
        StopTime(true);
    }

    public void OnQuit_No()
    {
        _gmh?.QuitConfirm.Active = false;
        if (_gmh?.SimpleGPS is not { IsLive: true } && MessageManager.Instance?.Message is not { IsLive: true })
            StopTime(false);
    }

    public void OnQuit_Yes() => EndDrive(inDepot: false);

    public void OnQuitApp()
    {
        Hud.QuitConfirm.Active = false;
        SaveInterruptedDrive();
        _leaving = true;
        CycleWhenIdle(App.Quit);
    }

    /// <summary>Holds game time and all sound still, or lets them go on.</summary>
    public void StopTime(bool stop) => (Clock.TimeScale, App.Audio.Paused) = (stop ? 0 : 1, stop);

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            return;

        ShowQuitConfirm();
        SaveInterruptedDrive();
    }

    // A window that is closed without having the focus gets no second pause.
    protected override void OnAppQuit() => SaveInterruptedDrive();

    private void WatchQuitDialog()
    {
        if (_gmh is null)
            return;

        // Another dialog that was open beneath it lets time go on as it closes.
        if (_gmh.QuitConfirm.Active)
            StopTime(true);
        if (!App.Input.WentDown(Key.Escape) || App.UI.Took(Key.Escape))
            return;

        if (_gmh.QuitConfirm.Active)
            OnQuit_No();
        else
            ShowQuitConfirm();
    }

    private void EndDrive(bool inDepot)
    {
        if (_leaving)
            return;

        _leaving = true;
        if (_vim is not null)
        {
            _vim.Owner.Require<Body>().IsKinematic = true;
            VehicleRecord?.InDepot = inDepot;
        }

        StartExit();
    }

    private void StartExit()
    {
        AdBreak.Interstitial();
        UpdateStats();
        Local.LoadAdOnLevelLoad = true;
        _gmh?.QuitConfirm.Active = false;
        StopTime(false);
        WhenFaderIsIdle(() => Fader.DoFadeOut(StartLevelLoad));
    }

    private void StartLevelLoad()
    {
        SaveDrive();
        Globals.NextLevelName = "menu";
        App.Scenes.Load(SceneNames.Loader);
    }

    private void SaveInterruptedDrive()
    {
        if (_vim is null)
            return;

        if (!_leaving)
        {
            VehicleRecord?.InDepot = false;
            UpdateStats();
        }

        SaveDrive();
    }

    private void SaveDrive()
    {
        if (_vim is { } truck && VehicleRecord is { } record)
        {
            StorePlace(truck, record);
            StoreCondition(truck, record);
            Local.DriveCam = truck.ActiveCamera;
        }

        if (GameData.HasFireObjects)
            GameData.FodData = SerializeFires();
        Local.Save(GameData);
    }

    private void StorePlace(VehicleInputManager truck, VehicleProperties record)
    {
        record.WorldMap = _rz.MapName;
        if (RZClimate.Instance is { } climate)
            record.SetClimate(climate.Snow, climate.Outside);

        if (record.InDepot || FindGround() is not { } ground)
        {
            record.State = [];
            return;
        }

        // The next drive begins with the spawn cell as its origin, so the pose must be relative to that.
        var cell = ground.Owner.GetInParent<RZCell>();
        UpdateWorldOrigin(cell);
        record.State = truck.SerializeState();
        ParseSpawn(string.IsNullOrEmpty(record.SpawnCell) ? Local.Spawn : record.SpawnCell, out var spawnKey, out _);
        if (cell is not null && cell.GetKey() != spawnKey)
            record.SpawnCell = cell.GetKey();
    }

    private void StoreCondition(VehicleInputManager truck, VehicleProperties record)
    {
        (record.Fuel, record.Dirt) = (truck.GetFuelLevel(), truck.Dirt);
        (record.Water, record.Suppressant) = (truck.Water, truck.Suppressant);
        record.Mileage += Stats.Distance - _mileageCounted;
        _mileageCounted = Stats.Distance;
    }

    private void UpdateStats()
    {
        Stats.PlayTime = Maths.RoundToInt(Clock.Time - _gameStartTime);
        Stats.Distance = _vim?.TravelDistance ?? 0;
        Stats.Fuel = _vim?.GetFuelConsumed() ?? 0;
    }

    private Stats NewStats()
    {
        var stats = Local.ActiveProfile.AddStats();
        stats.VehicleId = Local.VehicleID;
        return stats;
    }
}
