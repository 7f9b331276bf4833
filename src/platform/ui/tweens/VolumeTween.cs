/*
 * Sets the volume of the sound source on the tween's own object, and does nothing when there is
 * none.
 */
using Turnout.Platform.Audio;

namespace Turnout.Platform.UI;

/// <summary>Fades the sound source on its object.</summary>
public sealed class VolumeTween : Tween
{
    public float From { get; set; }

    public float To { get; set; }

    protected override void Apply(float share)
    {
        if (Owner.Get<SoundSource>() is { } source)
            source.Volume = From + (To - From) * share;
    }
}
