/*
 * Builds a canvas with two covers, the pause panel with its posters and the play-time tip, and a
 * PQ_PausePanelManager that is handed the parts of both. AddTipCanvas is the way in: AddPausePanel
 * returns the posters and FurnishTip the tip's label, and both go straight into the manager's
 * fields. TestAids calls ShowTip on PQ_PausePanelManager.instance.
 */
using Turnout.Content.Screens;
using Turnout.Game.Publisher;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Publisher;

/// <summary>The publisher's play-time tip, and the pause panel that follows it.</summary>
public static class TipCanvas
{
    private const float Padding = 32;

    public static PQ_PausePanelManager AddTipCanvas(this Scene scene)
    {
        var canvas = scene.Add("PQ_PausePanelManager").AsCanvas();
        var posters = AddPausePanel(canvas);
        var tip = canvas.AddCover("TipPanel", darkness: 0.62f);
        // The initializer is evaluated before canvas.Add is called, so the tip is furnished by the
        // time the manager joins the canvas.
        return canvas.Add(new PQ_PausePanelManager
        {
            定时提示 = true,
            宣传图 = posters,
            TipPanel = tip,
            TipPanelText = FurnishTip(tip),
        });
    }

    private static Label FurnishTip(SceneObject tip)
    {
        var paper = tip.AddBlock("Card", At.Center(0, 0, 800, 600), Color.Hex(0xFBF8F1), radius: 20);
        paper.EndColor = Palette.Cream;
        var card = paper.Owner;

        var head = card.AddPosterFrame(At.TopRow(16, 240, margin: 16));
        head.AddBlock("Disc", At.Center(0, 0, 112, 112), Theme.Accent, radius: 56).Owner.AddIcon("Clock", At.Fill(24));

        card.AddButton<CanvasButton>("TipOk", At.Bottom(0, 48, 320, 64), "好的", Theme.Primary, "Check", Key.Enter, 24);
        var style = TextStyle.Body.Sized(45).In(Color.Black).Centered;
        // A negative y moves down: the box, 300 high, runs from 86 above the card's centre to 214
        // below it.
        return card.AddText("TipText", At.Center(0, -64, 600, 300), "记得修改一下这个的尺寸", style);
    }

    private static Widget[] AddPausePanel(SceneObject canvas)
    {
        // The name is the controller's own constant, so a change there reaches this cover too.
        var panel = canvas.AddCover(PQ_PausePanelController.PanelName, darkness: 0.8f);
        panel.Add(new PQ_PausePanelController());

        // Of the extra 216 in height, 104 lie above the poster, for the title row, and 112 below
        // it, for the buttons.
        var card = panel.AddSolidCard(At.Center(0, 0, Posters.Width + 2 * Padding, Posters.Height + 216));
        card.AddBadge("Pause", At.TopLeft(Padding, Padding, 48, 48), Theme.Accent);
        card.AddText("Title", At.TopLeft(96, Padding, 400, 48), "休息一下", TextStyle.Heading);
        card.AddButton<CanvasButton>("Continue", At.BottomRight(Padding, Padding, 256, MusicWidgets.Height), "继续游戏",
            Theme.Primary, "Play", Key.Enter, 20);
        card.AddMusicSetting(At.BottomLeft(Padding, Padding, MusicWidgets.Width, MusicWidgets.Height));

        var frame = card.AddPosterFrame(At.Top(0, 104, Posters.Width, Posters.Height));
        frame.Add(new ClickAD());
        // The posters share one frame and start hidden. Reordering them changes their indices in
        // 宣传图.
        return [frame.AddCallOut().Hidden(), frame.AddFireFight().Hidden(), frame.AddFleet().Hidden()];
    }
}
