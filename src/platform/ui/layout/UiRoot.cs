using Turnout.Platform.Audio;

namespace Turnout.Platform.UI;

/// <summary>
/// The top of a screen: a widget that covers the window. It is at least 1280 by 720 layout units, and grows along
/// whichever side the window has to spare.
/// </summary>
public class UiRoot : Widget
{
    public static readonly Vector2 LayoutSize = new(1280, 720);

    public UiRoot() => Size = LayoutSize;

    /// <summary>A screen with a higher order lies over one with a lower.</summary>
    public int Order { get; init; }

    /// <summary>Played when a control of this screen is clicked.</summary>
    public SoundClip? ClickSound { get; init; }

    internal Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    internal void Fit(Vector2 window, float pixelsPerUnit)
    {
        ToScreen = Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(window / 2);
        Size = window / pixelsPerUnit;
    }

    protected override void OnEnabled() => App.UI.Add(this);

    protected override void OnDisabled() => App.UI.Remove(this);
}
