/*
 * Builds the mailbox strip and the two page buttons, each with its manager component, and the icon
 * that marks a video button. Mailbox and page buttons first exist under a working name and get
 * their lasting one in Enrol, which logs a line on either side of the change. The callers of
 * AddPageButton add the manager last, on an object that already bears its final name.
 */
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
        // The text is inset by half the strip's height, 20 for a strip 40 high. It stays empty
        // until the manager exists to supply a value.
        var label = widget.AddText("EmailNum", At.Fill(at.Size.Y / 2, 0, 0, 0), "", style);
        (label.ShadowOffset, label.Plate) = (new(2, 2), Paper);
        var mailbox = widget.Add(new EmailManager { EmailNum = label });
        // The caption is formatted from the manager's TestValue, so this must follow the manager's
        // creation.
        label.Text = EmailManager.Caption(mailbox.TestValue);
        Enrol(widget, "PQ_EmailManager", "邮箱检测器已就绪", "邮箱管理器名字已重置");
        return mailbox;
    }

    public static PolicyManager AddPolicyButton(this SceneObject parent, At at) =>
        parent.AddPageButton("PQ_PolicyManager", at, "隐私政策", "Padlock",
            ("隐私政策检测器已就绪", "隐私政策管理器名字已重置", "隐私政策按钮文案已重置为“隐私政策”")).Add(new PolicyManager());

    public static MoreGameManager AddMoreGamesButton(this SceneObject parent, At at) =>
        parent.AddPageButton("PQ_MoreGameManager", at, "更多精彩", "Sparkles",
            ("更多精彩检测器已就绪", "更多精彩管理器名字已重置", "更多精彩按钮文案已重置为“更多精彩”")).Add(new MoreGameManager());

    /// <summary>The mark of a button that plays a rewarded video.</summary>
    public static PlayVideoIcon AddVideoIcon(this SceneObject parent, At at)
    {
        var holder = parent.AddGroup("PQ_PlayVideoIconManager", at);
        // This holder gets its final name at once and logs nothing. _chi is the child with the
        // picture, not the holder that carries the component.
        return holder.Add(new PlayVideoIcon { _chi = holder.AddIcon("Video", At.Fill(), Theme.Gold).Owner });
    }

    /// <param name="notes">What is logged as the button is made ready, named, and given its caption.</param>
    private static SceneObject AddPageButton(this SceneObject parent, string name, At at, string caption, string icon,
        (string Ready, string Renamed, string Captioned) notes)
    {
        // The caption doubles as the object's name until Enrol replaces it.
        var button = parent.AddButton<CanvasButton>(caption, at, caption, icon: icon, fontSize: 16).Owner;
        Enrol(button, name, notes.Ready, notes.Renamed);
        button.App.Log.Info(notes.Captioned);
        return button;
    }

    /// <summary>
    /// Code that looks a widget up by its lasting name finds it only after this has run.
    /// </summary>
    private static void Enrol(SceneObject widget, string name, string ready, string renamed)
    {
        widget.App.Log.Info(ready);
        widget.Name = name;
        widget.App.Log.Info(renamed);
    }
}
