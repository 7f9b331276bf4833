/*
 * Assembles the menu scene: camera and sound first, then the screen with its layers, the set
 * around the truck, the pages, and at the end the manager that holds them together. Build passes
 * everything on through local variables, so each step can use only what an earlier one has made:
 * the curtains need the stage's depot, the welcome page needs both curtains, and the manager needs
 * the welcome page. The other methods are factories for the sounds, the truck's place, the offer
 * buttons and the two question dialogs.
 */
using Turnout.Content.Screens;
using Turnout.Content.Sounds;
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.Audio;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;
using Turnout.Platform.UI;

namespace Turnout.Content.Menu;

/// <summary>The menu: the station hall, and over it the pages, the offers, the notices and the dialogs, in that order.</summary>
public static class MenuScene
{
    /// <summary>
    /// The sheets' default only: MenuStage.Bind gives the sheets that show the funds a shorter time
    /// of their own.
    /// </summary>
    private const float TransitionTime = 1.2f;

    /// <summary>
    /// Holds Build as a delegate, so reading this property builds nothing.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.Menu, Build);

    private static void Build(Scene scene)
    {
        var views = new MenuViews(scene);
        // The flights move the camera's transform, so the listener has to ride on the same object
        // to travel with it.
        views.Camera.Owner.Add(new SoundListener());

        var manager = scene.Add(MenuGameManager.ObjectName);
        var music = manager.Add(Ambient(Clips.MenuMusic));
        // The music starts at volume 0. This tween shares its object, and both curtains get it as
        // their MenuVolume.
        var musicFade = manager.Add(new VolumeTween { Duration = 2 });
        musicFade.Play();

        var screen = scene.AddScreen("Menu");
        var fading = screen.AddGroup("Sheets");
        // All three layers hang under "Sheets", because PageFade sets the opacity of that one
        // group. The faders are added to the screen itself, so they do not fade with the pages.
        var (pages, offers, curtains) = (fading.AddGroup("Pages"), fading.AddGroup("Offers"), fading.AddGroup("Curtains"));
        var offerButtons = OfferButtons(offers);
        var sheets = screen.Add(new MenuSheetManager
        {
            Overlay = screen.AddFader("Overlay", Theme.Night.WithAlpha(0.2f)),
            BlackOverlay = screen.AddFader("BlackOverlay", Color.Black),
            Notification = screen.AddToasts(ENotificationPlacement.eTop, distance: 30, width: 440),
            DefaultTransitionTime = TransitionTime,
        });
        sheets.BlackOverlay.Value = 1;
        fading.Add(new PageFade(sheets.Overlay));

        var stage = new MenuStage(pages, offers, views, MenuScenery.Build(scene), Showroom(scene));
        StationCrew.AddTo(scene);
        var loadLevel =
            stage.Curtain(curtains, "LoadLevel", new LoadLevelSheet { MenuVolume = musicFade, DepConf = stage.Depot });
        var exit = stage.Curtain(curtains, "ExitGame", new ExitGameSheet { MenuVolume = musicFade, DepConf = stage.Depot });
        var welcome = WelcomePage.Build(stage, loadLevel, exit, RateDialog(screen));
        stage.Showroom.Owner.Add(new ShowroomShade(welcome.Garage));

        var menu = manager.Add(new MenuGameManager
        {
            GameDataTemplate = GameData.Template,
            SheetManager = sheets,
            Sheets = screen,
            WelcomeSheet = welcome,
            GarageSheet = welcome.Garage,
            MainCamera = views.Camera,
            Offer = OfferDialog(screen),
            OfferBtns = offerButtons,
            MenuAudio = music,
            RadioChatter = manager.AddChild("Radio").Add(Ambient(Clips.RadioChatter)),
        });
        foreach (var button in offerButtons)
            button.OnClick(menu.OnOfferBtn);

        screen.AddMessages();
    }

    /// <summary>
    /// The sound runs from the start but at volume 0, so it stays silent until its volume is
    /// raised. It is not positioned, so the camera's flights do not change it.
    /// </summary>
    private static SoundSource Ambient(SoundClip clip) =>
        new() { Clip = clip, Loop = true, AutoPlay = true, Positioned = false, Volume = 0 };

    /// <summary>The place of the truck, with a floor for its wheels.</summary>
    private static Transform Showroom(Scene scene)
    {
        var place = scene.Add("Showroom", MenuViews.TruckPlace, new(0, MenuViews.TruckHeading, 0));
        place.Layer = Layers.Ground;
        // The box spans -1 to 0 in local y, so its top lies exactly at the height of the place,
        // which is MenuViews.Floor.
        place.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(20, 1, 20) });
        return place.Transform;
    }

    /// <summary>
    /// The buttons share one spot and start hidden, so two shown at once would cover each other.
    /// The tag tells them apart by their OfferType.
    /// </summary>
    private static Button[] OfferButtons(SceneObject parent)
    {
        return [Offer(OfferType.Funds, "Free funds"), Offer(OfferType.Garbage, "Burn garbage"),
            Offer(OfferType.Wash, "Free wash")];

        Button Offer(OfferType type, string text)
        {
            var at = At.TopRight(Theme.Margin, 88, MenuStage.ChipWidth, 48);
            var button = parent.AddButton($"{type}Offer", at, text, Theme.Glass, "Video", fontSize: 16).WithPop(0.6f).Hidden();
            button.Tint = button.Picture!.Color = Theme.Gold;
            button.Owner.AddBorder(Theme.Gold);
            button.Owner.Add(new Tag { IntValue = (int)type });
            return button;
        }
    }

    private static OfferUI OfferDialog(SceneObject screen) =>
        Question(screen, "Offer", "A free offer", "Video", "Watch video", text => new OfferUI { Description = text });

    private static RateUI RateDialog(SceneObject screen) =>
        Question(screen, "Rate", "Enjoying Turnout?", "Star", "Rate the game", text => new RateUI { Description = text });

    /// <summary>
    /// The label has to exist before the dialog that takes it, and the dialog before the buttons
    /// that call it, hence the factory argument. The text ends 80 above the bottom, which leaves 24
    /// over the buttons of 56.
    /// </summary>
    private static T Question<T>(SceneObject screen, string name, string title, string icon, string yes, Func<Label, T> create)
        where T : MenuDialog
    {
        var frame = screen.AddDialog(name + "Dialog", title, icon, 560, 296);
        var dialog =
            frame.Root.Add(create(frame.Body.AddText("Description", At.Fill(0, 0, 0, 80), "", TextStyle.Body.Sized(20))));
        frame.Body.AddButton(name + "Cancel", At.BottomLeft(0, 0, 224, 56), "No, thanks", key: Key.Escape)
            .OnClick(dialog.OnCancel);
        frame.Body.AddButton(name + "Ok", At.BottomRight(0, 0, 256, 56), yes, Theme.Primary, key: Key.Enter).OnClick(dialog.OnOk);
        return dialog;
    }
}
