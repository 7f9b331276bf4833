using Turnout.Platform.UI;

namespace Turnout.Platform.Graphics;

/// <summary>The device that turns draw lists into pictures.</summary>
public interface IDisplay
{
    /// <summary>The window, in real pixels.</summary>
    PixelSize Size { get; }

    /// <summary>False for one that shows nothing, for which it is enough to know what is in sight.</summary>
    bool Shows => true;

    /// <summary>Lays out the screens of the frame before any camera draws.</summary>
    /// <returns>The boxes of the window that they hide, where its picture need not be drawn.</returns>
    ReadOnlySpan<Box> Prepare(UiSystem screens) => [];

    /// <summary>Draws into the list's target, or over the whole window when it has none.</summary>
    void Draw(DrawList list);

    /// <summary>Draws the screens over the window's picture.</summary>
    void Draw(UiSystem screens);

    /// <summary>Blacks out the window, in a frame in which no camera has the screen.</summary>
    void Clear();

    /// <summary>Fetches what was last drawn into a texture into its pixels.</summary>
    void ReadBack(Texture target);
}
