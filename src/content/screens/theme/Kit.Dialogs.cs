using Turnout.Game.Core;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Screens;

public static partial class Kit
{
    private const float DialogMargin = 32;
    private const float DialogHeader = 104;

    /// <summary>A card in the middle of a dimmed screen. Its body is 64 narrower and 136 lower than the size given.</summary>
    public static DialogFrame AddDialog(this SceneObject screen, string name, string title, string icon, float width,
        float height)
    {
        var root = screen.AddBlock(name, At.Fill(), Color.Hex(0x070A0F, 0.62f)).Hidden().Owner;
        root.Add(new HitArea());
        root.Add(new FadeTween { Duration = Theme.FadeTime });

        var card = root.AddBlock("Card", At.Center(0, 0, width, height), Color.Hex(0x1E2836), radius: 20);
        card.EndColor = Theme.Night;
        card.Owner.AddBorder(Theme.Hairline, 1);
        card.Owner.AddBadge(icon, At.TopLeft(DialogMargin, DialogMargin, 48, 48), Theme.Accent);
        var heading = card.Owner.AddText("Title", At.TopLeft(96, DialogMargin, width - 128, 48), title, TextStyle.Heading);
        return new(root, card.Owner.AddGroup("Body", At.Fill(DialogMargin, DialogHeader, DialogMargin, DialogMargin)), heading);
    }

    /// <summary>An icon on a patch of its own colour.</summary>
    public static Sprite AddBadge(this SceneObject parent, string icon, At at, Color color)
    {
        var patch = parent.AddBlock("Badge", at, color.WithAlpha(0.18f), Theme.ButtonRadius);
        return patch.Owner.AddIcon(icon, At.Fill(MathF.Round(patch.Size.Y * 0.21f)), color);
    }

    /// <summary>Covers the screen and shields it. Playing forward clears it; it starts clear.</summary>
    public static FadeTween AddFader(this SceneObject screen, string name, Color color, float seconds = 0.4f)
    {
        var cover = screen.AddBlock(name, At.Fill(), color).Owner;
        cover.Add(new HitArea());
        var fade = cover.Add(new FadeTween { From = 1, To = 0, Duration = seconds });
        fade.Value = 0;
        return fade;
    }

    /// <summary>The scene's toast line, so far from the top or bottom edge.</summary>
    public static KVNotification AddToasts(this SceneObject screen, ENotificationPlacement edge, float distance = Theme.Margin,
        float width = 640)
    {
        const float Height = 44;
        var atTop = edge == ENotificationPlacement.eTop;
        Func<float, float, float, float, At> from = atTop ? At.Top : At.Bottom;
        var lane = screen.AddWidget("Toasts", from(0, 0, width + Height, distance + Height + 8), new Panel()).Owner;
        var style = TextStyle.Strong.Centered.In(Theme.Night);
        var label = lane.AddText("Toast", from(0, distance, width, Height), "", style).Hidden();
        label.Plate = Color.Hex(0xF5F2EA);
        label.Owner.Add(new MoveTween { Duration = 0.3f, Easing = Easing.Settle });
        return label.Owner.Add(new KVNotification { Placement = edge });
    }

    /// <summary>The scene's modal message and its manager. Add it last, so that it lies over everything.</summary>
    public static MessageManager AddMessages(this SceneObject screen)
    {
        var frame = screen.AddDialog("MessageBox", "", "Info", 560, 328);
        var ok = frame.Body.AddButton("MessageOk", At.BottomRight(0, 0, 176, 56), "OK", Theme.Primary, key: Key.Enter);
        var box = frame.Root.Add(new MessageUI
        {
            Title = frame.Title,
            Message = frame.Body.AddText("MessageText", At.Fill(0, 0, 0, 80), "", TextStyle.Body.Sized(20)),
            OkLabel = (Label)ok.Emblem!,
        });
        ok.AlsoKey(Key.Escape).OnClick(box.OnOk);
        return screen.Add(new MessageManager { Message = box });
    }
}
