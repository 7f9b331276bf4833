using Turnout.Content.Screens;
using Turnout.Game.Publisher;
using Turnout.Platform.Animation;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Publisher;

/// <summary>What the publisher tests its advertisements with: the test panel, the touch probe and a drawer of buttons.</summary>
public static class TestAids
{
    private const float SlideTime = 0.4f;
    private const float Closed = 5;

    private static readonly Curve Settling = new((0, 0, 2), (1, 1, 0));

    /// <summary>Drops from the top edge. It takes no presses, so the game can be played through it.</summary>
    public static Template Panel { get; } = new(NativeTestManager.ResourceName, BuildPanel);

    public static PopOutController AddTestAids(this Scene scene)
    {
        const float Width = 200, Height = 208, Row = 48;

        // The probe's object survives scene changes, and takes the drawer along.
        var canvas = scene.Add("PQ_TouchDetection").AsCanvas();
        canvas.Add(new TouchDetection());

        var drawer = AddSlidingRect(canvas, At.Right(0, -16, 0, 0), pivot: new(1, 0.5f), new(Closed, Height));
        var card = drawer.Owner.AddSolidCard(At.Left(0, 0, Width + 32, Height));
        card.Add(new HitArea());
        var tab = drawer.Owner.AddFace("DrawerTab", At.Left(-40, 0, 36, 80), new CanvasButton(), Theme.Primary);
        var controller = canvas.Add(new PopOutController
        {
            _rect = drawer,
            Btn_text = tab.Owner.AddText("Label", At.Fill(), "", TextStyle.Heading.Sized(28).Centered),
            popSize = Width - Closed,
            PanelHeight = Height,
            OpenCurve = Settling,
            AnimaTime = SlideTime,
        });
        tab.OnClick(controller.ChangePanelState);

        // The first two ask for their advertisements by being in the button lists.
        AddRow(0, "TestNative", "测试原生", "Star");
        AddRow(1, "TestInterstitial", "测试插屏", "Video");
        AddRow(2, "TestTip", "测试提示", "Clock").OnClick(ShowTipNow);
        AddRow(3, "TestPanel", "摄像机", "Camera").OnClick(canvas.Require<TouchDetection>().test);
        return controller;

        CanvasButton AddRow(int row, string name, string text, string icon) =>
            card.AddButton<CanvasButton>(name, At.TopLeft(12, 12 + row * Row, Width - 24, 40), text, icon: icon, fontSize: 16);
    }

    private static void ShowTipNow()
    {
        if (PQ_PausePanelManager.instance is { } tips)
            tips.ShowTip(tips.健康提示, Delay: 3);
    }

    private static void BuildPanel(SceneObject root)
    {
        const float Width = 400, Height = 120;
        var rect = AddSlidingRect(root.AsCanvas(), At.Top(0, 0, 0, 0), pivot: new(0.5f, 1), new(Width, Closed));
        var card = rect.Owner.AddSolidCard(At.Bottom(0, 0, Width, Height + 32));
        var body = card.AddGroup("Body", At.BottomRow(0, Height));
        body.AddBadge("Aim", At.Left(16, 0, 48, 48), Theme.Water);
        body.AddKeyCap(Key.L, At.BottomRight(16, 16, 20, 20));
        body.AddIcon("Close", At.BottomRight(40, 18, 16, 16), Theme.Muted);
        root.Add(new NativeTestManager
        {
            _rect = rect,
            _infoText = body.AddText("TestInfo", At.Fill(80, 8, 64, 8), "广告测试面板", TextStyle.Body.Sized(16)),
            _popOutDirection = SlidingPanel.popDir.Vertical,
            popSize = Height - Closed,
            PanelWidth = Width,
            OpenCurve = Settling,
            AnimaTime = SlideTime,
        });
    }

    /// <summary>Only the hinge is placed: a placed widget would get its first size back whenever the window changed.</summary>
    private static Widget AddSlidingRect(SceneObject canvas, At hinge, Vector2 pivot, Vector2 size) =>
        canvas.AddGroup("Hinge", hinge).AddChild("Rect").Add(new Widget { Pivot = pivot, Size = size });
}
