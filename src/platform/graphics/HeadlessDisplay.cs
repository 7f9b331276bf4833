/*
 * Lets the game run without a picture: because Shows is false, GraphicsSystem only marks what
 * cameras see and builds no draw list.
 */
using Turnout.Platform.UI;

namespace Turnout.Platform.Graphics;

/// <summary>A display that draws nothing.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public PixelSize Size { get; set; } = new(1280, 720);

    public bool Shows => false;

    public void Draw(DrawList list)
    {
    }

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
