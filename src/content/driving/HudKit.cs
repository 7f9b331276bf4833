using Turnout.Content.Screens;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

/// <summary>How the driving screen's controls show their keys.</summary>
internal static class HudKit
{
    private const float SmallCap = 16;
    private const float LargeCap = 24;

    /// <summary>Small and on the lower edge, so that a screen full of switches stays quiet.</summary>
    public static At CornerCap(Key key) => At.Bottom(0, -SmallCap / 2, Kit.KeyCapWidth(key) - 4, SmallCap);

    public static T WithCornerKey<T>(this T control, Key key) where T : Control => control.WithKey(key, CornerCap(key));

    /// <summary>A letter and the arrow that does the same, side by side.</summary>
    public static void AddKeyPair(this SceneObject parent, KeyPair keys, At at)
    {
        var pair = parent.AddGroup("Keys", at);
        pair.AddKeyCap(keys.Letter, At.Center(-LargeCap / 2 - 2, 0, LargeCap, LargeCap));
        pair.AddKeyCap(keys.Arrow, At.Center(LargeCap / 2 + 2, 0, LargeCap, LargeCap));
    }

    /// <summary>Lets either key of the pair hold the area, and perhaps drag or spin it.</summary>
    public static HitArea HeldBy(this HitArea area, KeyPair keys, Vector2 drag = default, float spin = 0) =>
        area.HeldBy(keys, new KeyBinding(keys.Letter, drag, spin));

    /// <summary>Lets either key of the pair work the area as the binding says.</summary>
    public static HitArea HeldBy(this HitArea area, KeyPair keys, KeyBinding binding)
    {
        area.Keys.AddRange([binding with { Key = keys.Letter }, binding with { Key = keys.Arrow }]);
        return area;
    }
}
