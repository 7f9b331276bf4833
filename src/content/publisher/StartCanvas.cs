/*
 * Assembles one canvas with three full-screen panels and hands their parts to a
 * PQ_CanvasController. The panels are made first, in the order home, loading, info, so a later one
 * lies over an earlier one; the Furnish methods then fill them and return the control that the
 * controller needs. All three come hidden from AddCover, and nothing here shows them.
 */
using Turnout.Content.Screens;
using Turnout.Content.Start;
using Turnout.Game.Publisher;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Publisher;

/// <summary>The publisher's home, loading and info panels, over the same town at dusk as the game's intro.</summary>
public static class StartCanvas
{
    private const float LogoHeight = 128;
    private const float TrackWidth = 960;

    public static PQ_CanvasController AddStartCanvas(this Scene scene)
    {
        var canvas = scene.Add("PQ_Canvas").AsCanvas();
        var home = Backdrop(canvas, "HomePanel");
        var loading = Backdrop(canvas, "LoadingPanel");
        // The intro plays on below, and its engine and motto would vie with the poster's.
        var info = canvas.AddCover("InfoPanel", darkness: 0.8f);
        return canvas.Add(new PQ_CanvasController
        {
            HomePanel = home,
            LoadingPanel = loading,
            PausePanel = info,
            StartButton = FurnishHome(home),
            LoadingSlider = FurnishLoading(loading),
            _infoText = FurnishInfo(info),
        });
    }

    private static SceneObject Backdrop(SceneObject canvas, string name)
    {
        // The cover is clear because the dusk scene paints the whole panel, yet its hit area still
        // shields the screens below.
        var panel = canvas.AddCover(name, darkness: 0);
        panel.AddDusk();
        panel.AddLogo(At.Center(16, 184, LogoHeight * Logo.Aspect, LogoHeight));
        return panel;
    }

    private static CanvasButton FurnishHome(SceneObject home)
    {
        const float Row = 48;
        home.AddGroup("Road", At.Bottom(0, Dusk.Street - 2, 0, 0)).AddEngine();
        home.AddMailbox(At.TopLeft(Theme.Margin, Theme.Margin, 800, 40));
        // The bottom row shares one margin. The policy button spans 48 to 192 from the right, and
        // the next starts at 208, which leaves a gap of 16.
        home.AddMusicSetting(At.BottomLeft(Row, Row, MusicWidgets.Width, MusicWidgets.Height));
        home.AddPolicyButton(At.BottomRight(Row, Row, 144, MusicWidgets.Height));
        home.AddMoreGamesButton(At.BottomRight(Row + 160, Row, 144, MusicWidgets.Height));
        return home.AddButton<CanvasButton>("StartButton", At.Center(0, 40, 320, 80), "开始游戏", Theme.Primary, "Play", Key.Enter,
            fontSize: 28);
    }

    private static CanvasSlider FurnishLoading(SceneObject loading)
    {
        var engine = loading.AddGroup("Road", At.Bottom(0, Dusk.Street - 2, 0, 0)).AddEngine();
        // The engine's drive is timed at 3 seconds and is not tied to the slider's value.
        engine.Add(new MoveTween { To = new(860, 0, 0), Duration = 3, Easing = Easing.Smooth }).Play();
        loading.AddText("Loading", At.Bottom(0, 48, TrackWidth, 24), "加载中…", TextStyle.Strong.Centered);
        var track = loading.AddGroup("LoadingSlider", At.Bottom(0, 88, TrackWidth, 8));
        // The slider gets a bar and nothing to drag, so it serves as a progress display.
        return track.Add(new CanvasSlider { Bar = track.AddBar("Bar", At.Fill(), Theme.Accent) });
    }

    /// <summary>The text says where the player is going, so it is the caption of the button that closes the panel.</summary>
    private static Label FurnishInfo(SceneObject info)
    {
        // The extra 152 holds margins and button: the poster ends 32 + 360 = 392 down the card,
        // and the button starts at 512 - 32 - 64 = 416.
        var card = info.AddSolidCard(At.Center(0, 0, Posters.Width + 64, Posters.Height + 152));
        card.AddPosterFrame(At.Top(0, 32, Posters.Width, Posters.Height)).AddCallOut();
        // The caption starts empty, and its label goes to the controller as _infoText. Enter,
        // Escape or a click merely hides the panel, which can therefore be shown again.
        return card.AddButton<CanvasButton>("InfoClose", At.Bottom(0, 32, 320, 64), "", Theme.Primary, "Play", Key.Enter, 24)
            .AlsoKey(Key.Escape).OnClick(() => info.Active = false).Caption!;
    }
}
