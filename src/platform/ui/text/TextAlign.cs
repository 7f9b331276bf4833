namespace Turnout.Platform.UI;

/// <summary>The side of a label that its lines keep to.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
