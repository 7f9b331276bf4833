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

/// <summary>The scene in which the game is played: the city under its sky, the camera, the HUD and the manager of it all.</summary>
public static class DrivingScene
{
    private const float FadeSeconds = 0.35f;

    public static SceneDefinition Definition { get; } = new(SceneNames.Driving,
        AddSky,
        scene => scene.AddCity(),
        scene => SkidMarkLayer.AddTo(scene),
        scene => Hud.AddTo(scene, Built<RZClimate>(scene).SunLight),
        AddManager);

    /// <summary>What an earlier step has made. The scene is not open yet, so nothing in it has woken.</summary>
    private static T Built<T>(Scene scene) where T : class => AllBuilt<T>(scene).First();

    private static IEnumerable<T> AllBuilt<T>(Scene scene) where T : class =>
        scene.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    /// <summary>The manager starts the climate. Started by itself it would find the clock frozen, and never tick again.</summary>
    private static void AddSky(Scene scene) => SkyScenery.Add(scene, AddCamera(scene)).Enabled = false;

    private static Camera AddCamera(Scene scene)
    {
        var rig = scene.Add("Main camera");
        rig.Add(new SoundListener());
        rig.Add(new CameraFreeView { Enabled = false, AutoRotateBack = true });
        rig.Add(new CameraSmoothFollow { Enabled = false, FOV = 52, CollisionLayers = Layers.Mask(Layers.Default, Layers.Ground) });
        rig.Add(new CameraTopFollow { Enabled = false, MoveAmount = 1, ZoomAmount = 8 });
        return rig.Add(new Camera { NearClip = 0.2f });
    }

    private static void AddManager(Scene scene)
    {
        var notices = scene.AddScreen("Notices", order: 2);
        var frameRate = notices.AddText("FrameRate", At.Top(0, 80, 240, 40), "", TextStyle.Note.In(Theme.Text).Centered.Shadowed);
        var toasts = notices.AddToasts(ENotificationPlacement.eTop, distance: 96, width: 560);
        AddOverlay(notices);
        notices.AddMessages();

        var manager = scene.Add("Game manager");
        manager.Add(new PerformanceStats { StatsLabel = frameRate });
        manager.Add(new RZGameManager
        {
            GameDataTemplate = GameData.Template,
            LocalTestVehicle = 0,
            MainCamera = Built<RZClimate>(scene).MainCam,
            PlayerInput = [.. AllBuilt<PlayerInput>(scene)],
            Notification = toasts,
            TrafficLevel = SceneNames.Traffic,
        });
    }

    private static void AddOverlay(SceneObject screen)
    {
        var fade = screen.AddFader("Overlay", Color.Black, FadeSeconds).Hidden();
        fade.Owner.AddText("OverlayText", At.Center(0, 0, 480, 40), "", TextStyle.Heading.Centered);
        screen.Add(new OverlayManager { Overlay = fade });
    }
}
