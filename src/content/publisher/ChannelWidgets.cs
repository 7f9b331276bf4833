using Turnout.Content.Screens;
using Turnout.Game.Publisher;
using Turnout.Platform.UI;

namespace Turnout.Content.Publisher;

/// <summary>The widgets that a publishing channel may switch off. The activity finds each by the name given here.</summary>
public static class ChannelWidgets
{
    private static readonly Color Paper = Color.Hex(0xF5F2EA);
    private static readonly Color Grey = Color.Hex(0x5F6670);

    public static EmailManager AddMailbox(this SceneObject parent, At at)
    {
        var widget = parent.AddGroup("Mailbox", at);
        var style = TextStyle.Strong.Sized(20).In(Grey) with { Shadow = Color.White };
        var label = widget.AddText("EmailNum", At.Fill(at.Size.Y / 2, 0, 0, 0), "", style);
        (label.ShadowOffset, label.Plate) = (new(2, 2), Paper);
        var mailbox = widget.Add(new EmailManager { EmailNum = label });
        label.Text = EmailManager.Caption(mailbox.TestValue);
        Enrol(widget, "PQ_EmailManager", "邮箱");
        return mailbox;
    }

    public static PolicyManager AddPolicyButton(this SceneObject parent, At at) =>
        parent.AddPageButton("PQ_PolicyManager", at, "隐私政策", "Padlock").Add(new PolicyManager());

    public static MoreGameManager AddMoreGamesButton(this SceneObject parent, At at) =>
        parent.AddPageButton("PQ_MoreGameManager", at, "更多精彩", "Sparkles").Add(new MoreGameManager());

    /// <summary>The mark of a button that plays a rewarded video.</summary>
    public static PlayVideoIcon AddVideoIcon(this SceneObject parent, At at)
    {
        var holder = parent.AddGroup("PQ_PlayVideoIconManager", at);
        return holder.Add(new PlayVideoIcon { _chi = holder.AddIcon("Video", At.Fill(), Theme.Gold).Owner });
    }

    private static SceneObject AddPageButton(this SceneObject parent, string name, At at, string caption, string icon)
    {
        var button = parent.AddButton<CanvasButton>(caption, at, caption, icon: icon, fontSize: 16).Owner;
        Enrol(button, name, caption);
        button.App.Log.Info($"{caption}按钮文案已重置为“{caption}”");
        return button;
    }

    private static void Enrol(SceneObject widget, string name, string subject)
    {
        widget.App.Log.Info(subject + "检测器已就绪");
        widget.Name = name;
        widget.App.Log.Info(subject + "管理器名字已重置");
    }
}
