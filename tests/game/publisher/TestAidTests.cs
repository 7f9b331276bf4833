/*
 * Tries the test aids that come with the beta: touch detection, the native test panel and the
 * drawer. All tests use the Playthrough built for the instance and disposed after it. The panel
 * and the drawer are animated, so their tests step a known number of frames or seconds and read
 * the size of the rectangle or the caption.
 */
using Turnout.Game.Publisher;
using Turnout.Platform.Graphics;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Publisher;

public sealed class TestAidTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Publisher(beta: true);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_touch_counts_as_a_click_on_what_lies_within_ten_metres_and_the_panel_names_it()
    {
        _game.Type(Key.L).Stage(scene =>
        {
            // Both one-metre boxes lie straight ahead of the camera, so a touch at the window's
            // centre points at both; with near faces at 4.5 m and 11.5 m, only the first is within
            // ten metres.
            scene.Add("TestNative", new(0, 0, 5)).Add(new BoxCollider { Size = Vector3.One });
            scene.Add("Far", new(0, 0, 12)).Add(new BoxCollider { Size = Vector3.One });
            return scene.Add("Eye").Add(new Camera());
        });
        _game.RunFrames().Activity.Calls.Clear();

        _game.App.Input.Post(InputEvent.FingerDown(_game.App.UI.WindowSize / 2));
        _game.RunFrames();
        Assert.Equal("1你点击到了这些按钮：\nTestNative;\n", _game.TextOf("TestInfo"));
        Assert.Equal(["ShowTestNative"], _game.Activity.Calls);

        Assert.Equal("正在使用的摄像机们为：\nEye;", _game.Type(Key.P).TextOf("TestInfo"));
        _game.Run(1).Type(Key.L).Run(1);
        Assert.Equal(5, NativeTestManager.instance!._rect.Size.Y);
    }

    [Fact]
    public void The_test_panel_turns_round_without_a_jump_and_a_new_text_does_not_restart_it()
    {
        NativeTestManager.ShowTestNative("first");
        var panel = NativeTestManager.instance!;
        // The heights are taken after 4 frames of opening, 1 more with a new text, 1 of closing
        // and 1 of opening again. One frame back must undo one frame forward, so the third equals
        // the first and the fourth equals the second; a restarted or jumping animation would break
        // that.
        List<float> heights = [HeightAfter(4)];

        ADTools.PressButton();
        heights.Add(HeightAfter(1));
        Assert.Equal("触发弹窗的对象名称为：UnKnowObject", panel._infoText.Text);
        panel.ClosePanel();
        heights.Add(HeightAfter(1));
        Assert.Equal((false, true), (panel.PanelInOpenAnimal, panel.PanelInCloseAnimal));
        panel.OpenPanel();
        heights.Add(HeightAfter(1));

        Assert.True(heights[1] > heights[0]);
        Assert.Equal(heights[0], heights[2], 0.01f);
        Assert.Equal(heights[1], heights[3], 0.01f);
        // The tuple is evaluated from left to right, so the 30 frames run before the animation
        // flag and the text are read.
        Assert.Equal((120, false, "广告测试面板"), (HeightAfter(30), panel.PanelInAnimal, panel._infoText.Text));

        float HeightAfter(int frames)
        {
            _game.RunFrames(frames);
            return panel._rect.Size.Y;
        }
    }

    [Fact]
    public void The_drawer_ignores_its_tab_while_it_moves()
    {
        var drawer = _game.App.Scenes.Find<PopOutController>()!;

        _game.Tap("DrawerTab");
        // This call comes while the tap above still has the drawer moving. Were it obeyed, the
        // drawer would turn back and TestTip would be out of reach.
        drawer.ChangePanelState();
        Assert.Equal((">", true), (_game.Run(1).TextOf("DrawerTab"), _game.CanTap("TestTip")));

        Assert.Equal(("<", 5), (_game.Tap("DrawerTab").Run(1).TextOf("DrawerTab"), drawer._rect.Size.X));
    }
}
