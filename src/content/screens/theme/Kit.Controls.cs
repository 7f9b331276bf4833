using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Screens;

public static partial class Kit
{
    private const float KeyCapHeight = 20;
    private const float ThumbSize = 24;
    private const float GrooveWidth = 8;

    /// <summary>
    /// A button with a text, which is its first label and its emblem. With an icon the text keeps to the left. The look
    /// is <see cref="Theme.Secondary"/> unless another is given.
    /// </summary>
    public static Button AddButton(this SceneObject parent, string name, At at, string text, ControlLook? look = null,
        string? icon = null, Key key = Key.None, float fontSize = 18) =>
        parent.AddButton<Button>(name, at, text, look, icon, key, fontSize);

    public static T AddButton<T>(this SceneObject parent, string name, At at, string text, ControlLook? look = null,
        string? icon = null, Key key = Key.None, float fontSize = 18) where T : Button, new()
    {
        var button = parent.AddFace(name, at, new T(), look ?? Theme.Secondary);
        var face = button.Owner;
        var (iconSize, padding) = (MathF.Round(fontSize * 4 / 3), fontSize);
        var keyRoom = key == Key.None ? padding : KeyCapWidth(key) + padding + 4;
        var style = TextStyle.Strong.Sized(fontSize);
        button.Emblem = icon == null
            ? face.AddText("Label", At.Fill(padding, 0, keyRoom, 0), text, style.Centered)
            : face.AddText("Label", At.Fill(padding + iconSize + 12, 0, keyRoom, 0), text, style);
        if (icon != null)
            button.Picture = face.AddIcon(icon, At.Left(padding, 0, iconSize, iconSize));

        return key == Key.None ? button : button.WithKey(key, At.Right(padding - 4, 0, KeyCapWidth(key), KeyCapHeight));
    }

    /// <summary>
    /// A button that shows an icon, which is its emblem, and perhaps a caption under it. The look is
    /// <see cref="Theme.Glass"/> unless another is given.
    /// </summary>
    public static Button AddIconButton(this SceneObject parent, string name, At at, string icon, Key key = Key.None,
        string? caption = null, ControlLook? look = null)
    {
        var button = parent.AddFace(name, at, new Button(), look ?? Theme.Glass);
        button.Emblem = button.Owner.AddIconAndCaption(icon, caption);
        return key == Key.None ? button : button.WithKey(key);
    }

    /// <summary>One of a group, framed while it is chosen. Its icon is its emblem.</summary>
    public static Toggle AddChoice(this SceneObject parent, string name, At at, ToggleGroup group, string icon, string? caption)
    {
        var toggle = parent.AddFace(name, at, new Toggle { Group = group, LookWhenOn = Theme.Chosen }, Theme.Secondary);
        toggle.Emblem = toggle.Owner.AddIconAndCaption(icon, caption);
        var border = toggle.Owner.AddBorder(Theme.Accent);
        border.Opacity = 0;
        toggle.Mark = border.Owner.Add(new FadeTween { Duration = 0.1f });
        return toggle;
    }

    /// <summary>A row with an icon, which is its emblem, a text, and a switch at the right.</summary>
    public static Toggle AddSwitch(this SceneObject parent, string name, At at, string icon, string text) =>
        parent.AddSwitch<Toggle>(name, at, icon, text);

    public static T AddSwitch<T>(this SceneObject parent, string name, At at, string icon, string text) where T : Toggle, new()
    {
        var toggle = parent.AddFace(name, at, new T(), Theme.Secondary);
        toggle.Emblem = toggle.Owner.AddIcon(icon, At.Left(16, 0, 24, 24));
        toggle.Owner.AddText("Label", At.Fill(52, 0, 72, 0), text, TextStyle.Strong.Sized(16));
        var groove = toggle.Owner.AddBlock("Groove", At.Right(16, 0, 48, 26), Theme.Night, radius: 13).Owner;
        var lit = groove.AddBlock("Lit", At.Fill(), Theme.Accent, radius: 13);
        var knob = groove.AddBlock("Knob", At.Center(-11, 0, 20, 20), Theme.Text, radius: 10);
        lit.Opacity = 0;
        toggle.Mark = knob.Owner.Add(new MoveTween { From = new(-11, 0, 0), To = new(11, 0, 0), Duration = 0.1f });
        toggle.Changed.Add(() => lit.Opacity = toggle.Value ? 1 : 0);
        return toggle;
    }

    /// <summary>A slider, upright if it is higher than wide. Give it at least 32 across, for the finger.</summary>
    public static Slider AddSlider(this SceneObject parent, string name, At at, Color? color = null) =>
        parent.AddSlider<Slider>(name, at, color);

    public static T AddSlider<T>(this SceneObject parent, string name, At at, Color? color = null) where T : Slider, new()
    {
        var area = parent.AddWidget(name, at, new Widget());
        var upright = area.Size.Y > area.Size.X;
        var groove = upright
            ? At.Center(0, 0, GrooveWidth, -ThumbSize) with { Stretch = Vector2.UnitY }
            : At.Center(0, 0, -ThumbSize, GrooveWidth) with { Stretch = Vector2.UnitX };
        var bar = area.Owner.AddBar("Bar", groove, color ?? Theme.Accent);
        var thumb = area.Owner.AddBlock("Thumb", At.Center(0, 0, ThumbSize, ThumbSize), Theme.Text, ThumbSize);
        return area.Owner.Add(new T
        {
            Upright = upright,
            Inset = ThumbSize / 2,
            Bar = bar,
            Thumb = thumb,
            Face = thumb,
            Look = new(Color.Hex(0xDDE3EC), Theme.Text, Color.Hex(0xFFD2C6), Theme.Muted),
        });
    }

    /// <summary>Makes a control of a rounded face, with nothing on it yet.</summary>
    public static T AddFace<T>(this SceneObject parent, string name, At at, T control, ControlLook look) where T : Control
    {
        var face = parent.AddBlock(name, at, look.Rest, Theme.ButtonRadius);
        (control.Face, control.Look, control.TintFilter) = (face, look, Theme.Readable);
        return face.Owner.Add(control);
    }

    /// <summary>Makes the face a disc or a pill.</summary>
    public static T Round<T>(this T control) where T : Control
    {
        control.Owner.Get<Sprite>()?.Radius = float.MaxValue;
        return control;
    }

    public static T OnClick<T>(this T button, Action handler) where T : Button
    {
        button.Clicked.Add(handler);
        return button;
    }

    /// <summary>Binds a key and shows it, by default on the control's bottom edge.</summary>
    public static T WithKey<T>(this T control, KeyBinding binding, At? cap = null) where T : Control
    {
        control.Owner.AddKeyCap(binding.Key, cap ?? At.Bottom(0, -KeyCapHeight / 2, KeyCapWidth(binding.Key), KeyCapHeight));
        return control.AlsoKey(binding);
    }

    /// <summary>
    /// Shows a key that the page answers itself, without binding it. It hangs a little below the bottom edge, clear of a
    /// caption there.
    /// </summary>
    public static T ShowsKey<T>(this T control, Key key) where T : Control
    {
        control.Owner.AddKeyCap(key, At.Bottom(0, -KeyCapHeight / 2 - 3, KeyCapWidth(key), KeyCapHeight));
        return control;
    }

    /// <summary>Binds a second key that is not shown.</summary>
    public static T AlsoKey<T>(this T control, KeyBinding binding) where T : Control
    {
        control.Area.Keys.Add(binding);
        return control;
    }

    public static float KeyCapWidth(Key key) => Math.Max(KeyCapHeight, 12 + 7 * KeyName(key).Length);

    /// <summary>The picture of a key.</summary>
    public static SceneObject AddKeyCap(this SceneObject parent, Key key, At at)
    {
        var cap = parent.AddBlock("KeyCap", at, Color.Hex(0xE6EAF0), radius: 5);
        cap.EndColor = Color.Hex(0xBFC8D4);
        if (key is Key.Up or Key.Down or Key.Left or Key.Right or Key.Backspace)
            cap.Owner.AddIcon("Key" + key, At.Fill(3), Theme.Night);
        else
            cap.Owner.AddText("Key", At.Fill(2), KeyName(key),
                new TextStyle(cap.Size.Y * 0.6f, FontWeight.Bold, Theme.Night).Centered);

        return cap.Owner;
    }

    private static string KeyName(Key key) => key switch
    {
        Key.Up or Key.Down or Key.Left or Key.Right or Key.Backspace => "",
        >= Key.Digit0 and <= Key.Digit9 => key.ToString()[^1..],
        Key.Escape => "Esc",
        Key.Control => "Ctrl",
        Key.Minus => "-",
        Key.Plus => "+",
        Key.Comma => ",",
        Key.Period => ".",
        _ => key.ToString(),
    };

    private static Sprite AddIconAndCaption(this SceneObject face, string icon, string? caption)
    {
        var size = face.Require<Widget>().Size;
        var side = 2 * MathF.Round(Math.Min(size.X, size.Y) * (caption == null ? 0.26f : 0.2f));
        if (caption == null)
            return face.AddIcon(icon, At.Center(0, 0, side, side));

        var style = TextStyle.Strong.Centered.Sized(size.Y < 80 ? 13 : 15);
        face.AddText("Label", At.Center(0, -side / 2 - 4, size.X - 8, 20), caption, style);
        return face.AddIcon(icon, At.Center(0, 11, side, side));
    }
}
