namespace Turnout.Platform.UI;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Easing
{
    Even,

    /// <summary>Starts and ends gently.</summary>
    Smooth,

    /// <summary>Starts fast and settles.</summary>
    Settle,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,
}
