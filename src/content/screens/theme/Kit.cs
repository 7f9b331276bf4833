using Turnout.Content.Sounds;
using Turnout.Platform.UI;

namespace Turnout.Content.Screens;

/// <summary>
/// The pieces that every screen is built from, in the one <see cref="Theme"/>. What is added later lies on top.
/// </summary>
public static partial class Kit
{
    /// <summary>Starts a screen. One with a higher order lies over one with a lower.</summary>
    public static SceneObject AddScreen(this Scene scene, string name, int order = 0) => scene.Add(name).AsScreen(order);

    public static SceneObject AsScreen(this SceneObject root, int order = 0)
    {
        root.Layer = Layers.UI;
        root.Add(new UiRoot { Order = order, ClickSound = Clips.Click });
        return root;
    }

    public static T AddWidget<T>(this SceneObject parent, string name, At at, T widget) where T : Widget
    {
        parent.AddChild(name).Add(widget).Place(at);
        return widget;
    }

    /// <summary>An unseen rectangle that places, hides and fades its children together; by default the whole parent.</summary>
    public static SceneObject AddGroup(this SceneObject parent, string name, At? at = null) =>
        parent.AddWidget(name, at ?? At.Fill(), new Widget()).Owner;

    /// <summary>A plain or rounded patch of colour.</summary>
    public static Sprite AddBlock(this SceneObject parent, string name, At at, Color color, float radius = 0) =>
        parent.AddWidget(name, at, new Sprite { Color = color, Radius = radius });

    /// <summary>The dark glass that text and controls stand on.</summary>
    public static SceneObject AddCard(this SceneObject parent, string name, At at, float radius = Theme.CardRadius) =>
        parent.AddBlock(name, at, Theme.Card, radius).Owner;

    public static Sprite AddBorder(this SceneObject parent, Color color, float width = 2) =>
        parent.AddWidget("Border", At.Fill(),
            new Sprite { Color = color, Outline = width, Radius = parent.Get<Sprite>()?.Radius ?? 0 });

    /// <summary>A soft round light or shadow.</summary>
    public static Sprite AddGlow(this SceneObject parent, string name, At at, Color color, float blur) =>
        parent.AddWidget(name, at, new Sprite { Color = color, Blur = blur, Radius = float.MaxValue });

    /// <summary>One of the <see cref="Icons"/>.</summary>
    public static Sprite AddIcon(this SceneObject parent, string icon, At at, Color? color = null)
    {
        if (!Icons.All.ContainsKey(icon))
            throw new ArgumentException($"There is no icon \"{icon}\".", nameof(icon));

        return parent.AddWidget("Icon", at, new Sprite { Icons = Icons.All, Icon = icon, Color = color ?? Theme.Text });
    }

    public static Label AddText(this SceneObject parent, string name, At at, string text, TextStyle style) =>
        parent.AddWidget(name, at, new Label
        {
            Text = text,
            FontSize = style.Size,
            Weight = style.Weight,
            Color = style.Color,
            Align = style.Align,
            Wrap = style.Wrap,
            Spacing = style.Spacing,
            Shadow = style.Shadow,
        });

    /// <summary>Small capitals that name the things below them.</summary>
    public static Label AddCaption(this SceneObject parent, string text, At at) =>
        parent.AddText("Caption", at, text.ToUpperInvariant(), TextStyle.Caption);

    /// <summary>A straight gauge; set the <see cref="Sprite.Fill"/> of what it returns. Its parent is the groove.</summary>
    public static Sprite AddBar(this SceneObject parent, string name, At at, Color color)
    {
        var groove = parent.AddBlock(name + "Groove", at, Theme.Groove, float.MaxValue);
        var bar = groove.Owner.AddBlock(name, At.Fill(), color, float.MaxValue);
        bar.FillKind = groove.Size.Y > groove.Size.X ? FillKind.Upwards : FillKind.Rightwards;
        return bar;
    }

    /// <summary>A round gauge, open at the bottom; set the <see cref="Sprite.Fill"/> of what it returns.</summary>
    public static Sprite AddDial(this SceneObject parent, string name, At at, Color color, float width = 6, float sweep = 270)
    {
        return parent.AddWidget(name + "Groove", at, Arc(Theme.Groove)).Owner.AddWidget(name, At.Fill(), Arc(color));

        Sprite Arc(Color shade) =>
            new() { Color = shade, Outline = width, FillKind = FillKind.Arc, ArcStart = -sweep / 2, ArcSweep = sweep };
    }

    /// <summary>Gives the widget a scale tween that makes it jump when it is replayed.</summary>
    public static T WithPop<T>(this T part, float from = 1.25f) where T : Component
    {
        part.Owner.Add(new ScaleTween { From = new(from), Duration = 0.35f, Easing = Easing.Settle });
        return part;
    }

    /// <summary>Switches the part's object off, until the rules show it.</summary>
    public static T Hidden<T>(this T part) where T : Component
    {
        part.Owner.Active = false;
        return part;
    }

    /// <summary>
    /// Rising, fading numbers and words over a place in the scene. The object also has a <see cref="WorldMarker"/>.
    /// </summary>
    public static FloatingText AddFloatingText(this SceneObject parent, string name, int atOnce = 4)
    {
        var holder = parent.AddGroup(name, At.Center(0, 0, 0, 0));
        for (var i = 0; i < atOnce; i++)
            holder.AddText("Text", At.Center(0, 0, 240, 32), "", TextStyle.Figure.Centered with { Shadow = Theme.Night });

        holder.Add(new WorldMarker { Enabled = false });
        return holder.Add(new FloatingText { TintFilter = Theme.Readable });
    }
}
