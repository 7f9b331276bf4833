namespace Turnout.Platform.UI;

/// <summary>How a sprite shows a share of itself.</summary>
public enum FillKind
{
    Rightwards,
    Upwards,

    /// <summary>A band with round ends along the circle that fits the sprite, as wide as its outline.</summary>
    Arc,
}
