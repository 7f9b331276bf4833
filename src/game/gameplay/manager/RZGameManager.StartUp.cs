/*
 * Brings the scene from its first frame to a drivable world. OnFirstFrame finds the world, wires
 * the HUD, blackens the screen, stops the climate and loads the map that belongs to the vehicle's
 * record. AwaitWorld then polls the world from OnFrame and shows the progress until it is ready,
 * when OnRZReady prepares the spawn cell, restarts the climate and schedules the fade-in. The
 * vehicle itself is spawned by the frame after that, because _rzready is what lets
 * SpawnPendingVehicle run.
 */
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Game.Vehicles;
using Turnout.Game.World;

namespace Turnout.Game.Gameplay;

// From the scene's first frame, behind a black screen, to a world that is ready for the vehicle.
public sealed partial class RZGameManager
{
    private const float FarClip = 260;
    private const float LowQualityFarClip = 125;
    private const float FadeInDelay = 1;
    private const string MapFolder = "Assets/Maps/";

    /// <summary>A day so long that the clock stands still.</summary>
    private const float EndlessDay = RZClimate.FrozenDayLength + 1;

    private const float Noon = 0.5f;
    private const float Midnight = 0;

    protected override void OnWake()
    {
        base.OnWake();
        // Without real gameplay the scene's test vehicle becomes the player's. For a real drive
        // OnFirstFrame copies the id the other way, so both ids agree until the spawn clears
        // LocalTestVehicle.
        if (!Local.RealGameplay)
            Local.VehicleID = LocalTestVehicle;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var catalogue = GameData;
        _rz = RZManager.Instance ?? throw new InvalidOperationException("The driving scene has no world.");
        _gameStartTime = Clock.Time;
        ChooseInput();
        MainCamera.FarClip = Local.GameQuality == Quality.eLow ? LowQualityFarClip : FarClip;
        PerfStats?.ShowStats = Globals.ShowFPS;
        PerfStats?.StatsLabel.Owner.Active = Globals.ShowFPS;
        WireHud();
        UpdateFunds(0);
        OverlayManager.Instance?.SetBlack();
        ListenToRoutes();
        FreezeClimate();
        RestoreFires();

        if (Local.RealGameplay)
            LocalTestVehicle = Local.VehicleID;
        var record = catalogue.GetVehicle(LocalTestVehicle);
        _spawnNavigate = LightTutorialFire(record);
        OnFireUpdate();
        _inactiveTime = Clock.Time + GpsPulseDelay;
        if (record is not null)
        {
            UpdateWaterAmount(record.Water, record.WaterCapacity, force: true);
            // LoadMapOf may send the vehicle back to the depot and call SetClimate on its record,
            // so it runs before the record's snow and outside values reach the climate.
            LoadMapOf(record);
            RZClimate.Instance?.SetState(record.Snow, record.Outside);
        }

        _depotItems = CountAvailableItems();
        After(ResourceSwitchSeconds, OnResourceTimer);
    }

    private void ChooseInput()
    {
        // Only the first entry counts, and one of zero length is taken as no gamepad.
        if (App.Input.Gamepads is [{ Length: > 0 }, ..])
            GamepadInput = Owner.Scene.Add("__gamepad__").Add(new GamepadPlayerInput());

        for (var mode = 0; mode < PlayerInput.Length; mode++)
            PlayerInput[mode].Show(!IsGamepad && mode == (int)Local.InputMode);
    }

    private void FreezeClimate()
    {
        if (RZClimate.Instance is not { } climate)
            return;

        climate.RainCallback += OnRainStateChanged;
        // Holds the clock at noon while the world loads. StartClimate later sets the real length
        // and time of day and enables the climate again.
        climate.DayLength = EndlessDay;
        climate.SetTime(Noon);
        climate.Enabled = false;
    }

    private void LoadMapOf(VehicleProperties record)
    {
        // The record's own map is tried first. The map at SavePath is loaded if the record names
        // none or its own fails, and only when that fails as well is the drive called off.
        var hasOwnMap = !string.IsNullOrEmpty(record.WorldMap);
        var mapIsGone = hasOwnMap && !_rz.LoadWorld(MapFolder + record.WorldMap);
        if ((!hasOwnMap || mapIsGone) && !_rz.LoadWorld(_rz.SavePath))
        {
            LeaveWithoutMap();
            return;
        }

        // A drive may have ended beyond the map, in a cell that was generated for that drive alone.
        var cellIsGone = ParseSpawn(record.SpawnCell, out var key, out _) && !_rz.Cells.ContainsKey(key);
        // The saved place holds only if its map was loaded and its cell exists. Otherwise the
        // vehicle goes back to the depot and forgets both. An empty SpawnCell makes ParseSpawn
        // return false, so it does not count as a lost cell.
        if (!mapIsGone && !cellIsGone)
            return;

        (record.InDepot, record.SpawnCell, record.WorldMap) = (true, null, null);
        record.SetClimate(snow: false, outside: true);
    }

    /// <summary>Tells the player that there is no city to drive in, and goes back to the menu with the save untouched.</summary>
    private void LeaveWithoutMap()
    {
        _leaving = true;
        if (MessageManager.Instance is { } messages)
            messages.AddMessage("The city's map could not be read, so the drive cannot start.", "Error", ReturnToMenu);
        else
            ReturnToMenu();

        void ReturnToMenu()
        {
            Globals.NextLevelName = "menu";
            App.Scenes.Load(SceneNames.Loader);
        }
    }

    private void AwaitWorld()
    {
        _rzready = _rz.IsReady();
        if (_rzready)
            OnRZReady();
        else if (RZMinimap.Instance is { } minimap)
            OverlayManager.Instance?.SetText($"Preparing...{minimap.Progress}%");
    }

    private void OnRZReady()
    {
        // Called for its effects, not its result: it initializes the spawn cell, shifts the
        // minimap and records the side of entry.
        GetSpawnPoint(LocalTestVehicle);
        if (Local.Traffic && TrafficLevel.Length > 0)
            App.Scenes.LoadInBackground(TrafficLevel, additive: true);

        OverlayManager.Instance?.SetText("");
        StartClimate();
        After(FadeInDelay, FadeIn);
    }

    private void FadeIn()
    {
        OverlayManager.Instance?.DoFadeIn();

        // A pause asked for behind the black screen opens as the street begins to show, before a frame of the drive runs.
        if (_pauseWaits)
            ShowQuitConfirm();
    }

    private void StartClimate()
    {
        if (RZClimate.Instance is not { } climate)
            return;

        // Counts in days, of which only the fraction is used. With a TimeOfDay of 0.9 and half a
        // DayLength gone since TimeStart, days is 1.4 and the clock is set to 0.4. Types 1 and 2
        // ignore this and stay at noon or midnight.
        var days = Local.TimeOfDay + (Clock.RealTime - Local.TimeStart) / Local.DayLength;
        climate.CanRain = Local.RainMode == 0;
        climate.DayLength = Local.DayNightType == 0 ? Local.DayLength : EndlessDay;
        climate.SetTime(Local.DayNightType switch { 1 => Noon, 2 => Midnight, _ => days - MathF.Floor(days) });
        climate.Enabled = true;
    }
}
