namespace Turnout.Platform.Audio;

/// <summary>One playing of a clip, and how far it has got.</summary>
/// <param name="Source">What it comes from; none for a sound that is simply heard.</param>
/// <param name="IsOverlay">Played once on top of the source's own clip.</param>
internal record struct Playing(long Id, SoundSource? Source, SoundClip Clip, float Volume, bool IsOverlay)
{
    /// <summary>In samples.</summary>
    public double Position { get; set; }

    /// <summary>The speed in the frame before; 0 if it stood still then, or had not begun.</summary>
    public float Speed { get; set; }

    public readonly bool Loops => !IsOverlay && Source is { Loop: true };
}
