using Turnout.Content.City;
using Turnout.Content.Screens;
using Turnout.Content.Sky;
using Turnout.Content.Trucks;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.Menus;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

/// <summary>The scene in which the game is played: the city under its sky, the camera, the HUD and the manager.</summary>
public static class DrivingScene
{
    private const float FadeSeconds = 0.35f;
    private const int PrototypeSteps = 12;

    public static SceneDefinition Definition { get; } = new(SceneNames.Driving,
    [
        AddSky,
        scene =>
        {
            PrepareAhead();
            scene.AddCity();
        },
        .. Enumerable.Range(0, PrototypeSteps).Select(PrototypeStep),
        scene => SkidMarkLayer.AddTo(scene),
        scene => Hud.AddTo(scene, Built<RZClimate>(scene).SunLight),
        AddManager,
    ]);

    /// <summary>What an earlier step has made. The scene is not open yet, so nothing in it has woken.</summary>
    private static T Built<T>(Scene scene) where T : class => AllBuilt<T>(scene).First();

    private static IEnumerable<T> AllBuilt<T>(Scene scene) where T : class =>
        scene.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    /// <summary>The manager starts the climate. Started by itself it would find the clock frozen, and never tick again.</summary>
    private static void AddSky(Scene scene) => SkyScenery.Add(scene, AddCamera(scene)).Enabled = false;

    /// <summary>The world reads every template's prototype as it wakes. Made a share at a time, they move the loader.</summary>
    private static Action<Scene> PrototypeStep(int step) => scene =>
    {
        var world = Built<RZManager>(scene);
        foreach (var template in world.CellTemplates.Concat(world.Assets).Where((_, i) => i % PrototypeSteps == step))
            _ = template.Prototype;
    };

    /// <summary>
    /// While the loader goes through its steps, other cores make the fire sites, which the prototypes build whole, and the
    /// streets around the station, where a drive mostly begins.
    /// </summary>
    private static void PrepareAhead()
    {
        foreach (var site in CityAssets.Sites)
            site.PrepareSoon();

        var (x, y) = TownPlan.Station;
        foreach (var cell in TownPlan.Cells.Where(cell => Math.Abs(cell.X - x) + Math.Abs(cell.Y - y) <= 1))
            cell.Design.Template.PrepareSoon();
    }

    private static Camera AddCamera(Scene scene)
    {
        var rig = scene.Add("Main camera");
        rig.Add(new SoundListener());
        rig.Add(new CameraFreeView { Enabled = false, AutoRotateBack = true });
        // Walls and the margins in front of them. The camera is pulled in quickly enough to keep up as it swings round a truck
        // that starts to reverse beside a house.
        var walls = Layers.Mask(Layers.Default, Layers.Ground, Layers.Sight);
        var solids = Layers.Mask(Layers.Default, Layers.Ground, Layers.Low);
        rig.Add(new CameraSmoothFollow
        {
            Enabled = false, FOV = 52, CollisionLayers = walls, SolidLayers = solids, HeightDamping = 10,
        });
        rig.Add(new CameraTopFollow { Enabled = false, MoveAmount = 1, ZoomAmount = 8 });
        return rig.Add(new Camera { NearClip = 0.2f });
    }

    private static void AddManager(Scene scene)
    {
        var camera = Built<RZClimate>(scene).MainCam;
        var notices = scene.AddScreen("Notices", order: 2);
        var frameRate = notices.AddText("FrameRate", At.Top(0, 80, 240, 40), "", TextStyle.Note.In(Theme.Text).Centered.Shadowed);

        // Beneath the dialogs: a toast stands still with game time, and would lie across one that stops it.
        var toasts = Built<GameMenuHelper>(scene).Owner.AddToasts(ENotificationPlacement.eTop, distance: 96, width: 560);
        AddOverlay(notices, camera);
        notices.AddMessages();

        var manager = scene.Add("Game manager");
        manager.Add(new PerformanceStats { StatsLabel = frameRate });
        manager.Add(new RZGameManager
        {
            GameDataTemplate = GameData.Template,
            LocalTestVehicle = 0,
            MainCamera = camera,
            PlayerInput = [.. AllBuilt<PlayerInput>(scene)],
            Notification = toasts,
            TrafficLevel = SceneNames.Traffic,
        });
    }

    private static void AddOverlay(SceneObject screen, Camera camera)
    {
        var fade = screen.AddFader("Overlay", Color.Black, FadeSeconds).Hidden();
        PreparingScreen.AddTo(fade.Owner, camera);
        screen.Add(new OverlayManager { Overlay = fade });
    }
}
