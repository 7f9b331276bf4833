namespace Turnout.Platform.UI;

/// <summary>How the pixels of a quad are found. The shader knows these numbers.</summary>
public enum UiPaint
{
    Flat,
    Shape,
    Arc,
    Atlas,
    Picture,
}
