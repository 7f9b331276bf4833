/*
 * Brings the menu scene up and handles its keys. OnWake finds or creates the game data,
 * OnFirstFrame loads the save, initializes the pages and puts the vehicle in the showroom, and
 * OnFrame opens the welcome page a few frames later. The order matters: pages get their data from
 * Initialize, and the vehicle to show is known only after the save is loaded. The offer and
 * statistics parts share _local, _api and _data, which are set here.
 */
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>Runs the menu scene: loads the save, starts the pages, uploads statistics and makes video offers.</summary>
public sealed partial class MenuGameManager : Behaviour
{
    /// <summary>The name of this component's object, which also carries the music and its volume tween.</summary>
    public const string ObjectName = "_GameManager_";

    private const int FramesBeforeFirstPage = 5;
    private const float SquarishAspect = 1.5f;
    private const float SquarishFieldOfView = 75;

    private GameDataProperties _data = null!;
    private APIManager _api = null!;
    private LocalPlayer _local = null!;
    /// <summary>
    /// The number of the frame on which the welcome page opens.
    /// </summary>
    private int _initFrame;

    public static MenuGameManager? Instance => Sole<MenuGameManager>.Instance;

    public required Template GameDataTemplate { get; init; }
    public required MenuSheetManager SheetManager { get; init; }

    /// <summary>The parent of all pages.</summary>
    public required SceneObject Sheets { get; init; }

    public required WelcomeSheet WelcomeSheet { get; init; }
    public required GarageSheet GarageSheet { get; init; }
    public required Camera MainCamera { get; init; }
    public SoundSource? MenuAudio { get; init; }
    public SoundSource? RadioChatter { get; init; }

    protected override void OnWake()
    {
        // The data object may already exist from an earlier visit. A new one gets the name during
        // instantiation, so that later searches by that name find it.
        var holder = App.Scenes.Find(GameDataProperties.ObjectName)
            ?? GameDataTemplate.Instantiate(prepare: made => made.Name = GameDataProperties.ObjectName);
        _data = holder.Require<GameDataProperties>();

        var window = App.UI.WindowSize;
        // The longer side is divided by the shorter, so orientation does not matter. A 4:3 window
        // gives 1.33 and gets the wider view; 16:9 gives 1.78 and keeps the camera's own.
        if (Math.Max(window.X, window.Y) / Math.Min(window.X, window.Y) < SquarishAspect)
            MainCamera.FieldOfView = SquarishFieldOfView;

        Sole<MenuGameManager>.Instance = this;
    }

    protected override void OnFirstFrame()
    {
        (_local, _api) = (LocalPlayer.Instance, APIManager.Instance!);
        // This must be read before LoadSave, which sets SaveGameLoaded to true.
        var backFromDrive = _local.SaveGameLoaded;
        // After a drive the state in memory is the newest, so the && skips LoadSave, which would
        // read the older save over it.
        var firstRun = !backFromDrive && !LoadSave();

        App.UI.ClickVolume = 1;
        _local.RealGameplay = true;
        Owner.Require<VolumeTween>().To = _local.MusicVolume;
        // Inactive pages are included because they too must have their data before they are
        // opened.
        foreach (var sheet in Sheets.GetAllInChildren<MenuSheet>(includeInactive: true))
            sheet.Initialize(SheetManager, _api, _local, _data);

        // Must follow Initialize, since the garage page looks the vehicle up in the data it was
        // given there.
        GarageSheet.SpawnVehicle(_local.VehicleID);
        // Only a drive adds records to upload, so this waits for a return from one.
        if (backFromDrive)
            After(StatsDelay, SyncronizeStats);
        if (firstRun)
            MessageManager.Instance?.AddMessage("We use device identifiers to personalise your profile and ads.", "Info");

        ArmOfferTimer(FirstOfferDelay);
        _initFrame = Clock.FrameCount + FramesBeforeFirstPage;
    }

    protected override void OnFrame()
    {
        // The equality holds on one frame only, so the page is opened once.
        if (Clock.FrameCount == _initFrame)
            SheetManager.ActivateSheet(WelcomeSheet, blackTransition: true);
        // The key is left alone if the UI has already used it, or one press would act twice.
        if (App.Input.WentDown(Key.Escape) && !App.UI.Took(Key.Escape))
            GoBack();
        if (App.Input.WentDown(Key.L))
            GarageSheet.VIM?.Owner.GetInChildren<AlarmBeacons>()?.Activate(true);
        if (RadioChatter != null && MenuAudio != null)
            RadioChatter.Volume = MenuAudio.Volume / 2;
    }

    protected override void OnDestroyed()
    {
        // When the scene is torn down the notification may be destroyed before this object, hence
        // the check.
        if (!SheetManager.Notification.IsDestroyed)
            SheetManager.Notification.CancelActiveMessage(clearQueue: true);
    }

    /// <summary>False on a first run, for which it sets the defaults.</summary>
    private bool LoadSave()
    {
        var loaded = _local.Load(_data);
        // Set even if nothing could be loaded, so that the next visit to the menu counts as a
        // return and keeps the state in memory.
        _local.SaveGameLoaded = true;
        if (!loaded)
        {
            App.Log.Info("Unable to load saved data!");
            if (Globals.IsLowMemory())
                (_local.GameQuality, _local.Traffic) = (Quality.eLow, false);

            // A new player has bought nothing, so the starting vehicle is marked as owned.
            _data.GetVehicle(_local.VehicleID)?.Owned = true;
        }

        // The graphics do not remember their level from one run to the next.
        OptionsSheet.ApplyQuality(_local.GameQuality);
        return loaded;
    }

    private void GoBack()
    {
        // The welcome page has nothing before it, so going back there asks to exit. Other pages
        // without a previous sheet ignore the key.
        if (SheetManager.ActiveSheet == WelcomeSheet)
            WelcomeSheet.OnExitGame();
        else if (SheetManager.ActiveSheet is KVMenuSheet { PrevSheet: not null } page)
            page.OnPrevButton();
    }
}
