using Turnout.Platform.UI;

namespace Turnout.Platform.Graphics;

/// <summary>A display that draws nothing and records what it is asked.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public PixelSize Size { get; set; } = new(1280, 720);

    /// <summary>How many times a camera has drawn into a texture.</summary>
    public int TexturesDrawn { get; private set; }

    public void Draw(DrawList list) => TexturesDrawn += list.Target is null ? 0 : 1;

    public void Draw(UiSystem screens)
    {
    }

    public void Clear()
    {
    }

    public void ReadBack(Texture target)
    {
    }
}
