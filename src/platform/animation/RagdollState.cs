namespace Turnout.Platform.Animation;

/// <summary>Who has a figure's joints.</summary>
public enum RagdollState
{
    Animated,
    Limp,

    /// <summary>Blending from where it lay back into the animation.</summary>
    Rising,
}
