/*
 * Shows the publisher's own build of the game. View throws away the studio's ordinary game, puts a
 * publisher one in its place, plays the given steps and runs half a second more. The pause panel
 * is reached through its static instance, so the steps that use it call EnterGame first.
 */
using Turnout.Game.Publisher;
using Turnout.Platform.Input;

namespace Turnout.Workbench;

/// <summary>The publisher's screens. No activity answers, so all the channel widgets show.</summary>
public sealed class PublisherShots : ISubject
{
    private const int PosterCount = 3;

    public IEnumerable<Shot> Shots =>
    [
        View("home", _ => { }),
        View("home-1024x768", _ => { }) with { Size = new(1024, 768) },
        View("loading", game => game.Tap("StartButton").Run(0.5f)),
        View("info", game => game.Tap("StartButton").RunUntil(() => game.CanTap("InfoClose"))),
        View("tip", game => ShowTip(game.EnterGame())),
        .. Enumerable.Range(0, PosterCount).Select(poster => View($"pause-{poster}", game => Pause(game, poster))),
        View("test-aids", game => game.EnterGame().StartDrive().Tap("DrawerTab").Type(Key.P), beta: true),
        View("touch", game => Touch(game.EnterGame().StartDrive()), beta: true),
    ];

    private static Shot View(string name, Action<Playthrough> play, bool beta = false) => new("publisher-" + name, studio =>
    {
        // The old game is disposed before its successor is made on the same devices.
        studio.Game.Dispose();
        studio.Game = Playthrough.Publisher(studio.App.Devices, beta);
        play(studio.Game);
        studio.Game.Run(0.5f);
    });

    private static Playthrough ShowTip(Playthrough game)
    {
        PQ_PausePanelManager.instance!.ShowTip();
        return game;
    }

    /// <summary>Touches the road before the truck, with the drawer shut.</summary>
    private static void Touch(Playthrough game)
    {
        // The point is a share of the window, so it scales: 1024 by 768 gives 512 and 614.4.
        game.App.Input.Post(InputEvent.FingerDown(game.App.UI.WindowSize * new Vector2(0.5f, 0.8f)));
        game.RunFrames().Lift();
    }

    private static void Pause(Playthrough game, int poster)
    {
        // The tip is dismissed first, and two seconds pass before the posters are set.
        ShowTip(game.EnterGame()).Tap("TipOk").Run(2);
        // Leaves active the one poster whose index matches.
        foreach (var (index, image) in PQ_PausePanelManager.instance!.宣传图.Index())
            image.Owner.Active = index == poster;
    }
}
