/*
 * Holds the clips, positions and tuning numbers from which the rest of the class makes its sounds.
 * They can be set only while the object is being built. OnFirstFrame and the methods it calls hand
 * the clips to CreateAudioSource, while many of the volumes and pitch factors are read again in
 * later steps by the methods that tune the sources.
 */
using Turnout.Platform.Audio;

namespace Turnout.Game.Vehicles;

// What a vehicle's template says of its sounds. A sound without a clip is never made.
public sealed partial class SoundController
{
    public SoundClip? engineThrottle { get; init; }
    public float engineThrottleVolume { get; init; } = 0.35f;
    /// <summary>
    /// Full revs give a pitch of 1 * factor + 0.5, so 1.5 at the default.
    /// </summary>
    public float engineThrottlePitchFactor { get; init; } = 1;
    public SoundClip? engineNoThrottle { get; init; }
    public float engineNoThrottleVolume { get; init; } = 0.35f;
    public float engineNoThrottlePitchFactor { get; init; } = 1;
    public SceneObject? enginePosition { get; init; }

    public SoundClip? startEngine { get; init; }
    public float startEngineVolume { get; init; } = 1;
    public float startEnginePitch { get; init; } = 1;

    public SoundClip? transmission { get; init; }
    public float transmissionVolume { get; init; } = 0.5f;
    public float transmissionVolumeReverse { get; init; } = 0.5f;
    public float transmissionSourcePitch { get; init; } = 1;
    public SoundClip? shiftTrigger { get; init; }
    public float shiftTriggerVolume { get; init; } = 1;
    public SoundClip? grindGears { get; init; }

    public SoundClip? brakeNoise { get; init; }
    public float brakeNoiseVolume { get; init; } = 0.2f;
    public SoundClip? ABSTrigger { get; init; }
    public float ABSTriggerVolume { get; init; } = 0.2f;
    public SoundClip? pressure { get; init; }
    public Transform? pressurePosition { get; init; }

    /// <summary>Without it the wheels make no sound at all.</summary>
    public SoundClip? skid { get; init; }

    /// <summary>
    /// A ceiling and not a factor: at 0.5 the squeal grows with slip just the same, but stops
    /// growing at a slip of about 57.
    /// </summary>
    public float skidVolume { get; init; } = 1;
    public float skidPitchFactor { get; init; } = 1;
    /// <summary>
    /// SoundRolling swaps the sand and offroad clips into sources that were created with this one,
    /// so without it those grounds are silent too.
    /// </summary>
    public SoundClip? rollingNoiseGrass { get; init; }
    public SoundClip? rollingNoiseSand { get; init; }
    public SoundClip? rollingNoiseOffroad { get; init; }

    public SoundClip? crashHiSpeed { get; init; }
    public float crashHighVolume { get; init; } = 0.75f;
    public SoundClip? crashLowSpeed { get; init; }
    public float crashLowVolume { get; init; } = 0.7f;
    public SoundClip? scrapeNoise { get; init; }
    public float scrapeNoiseVolume { get; init; } = 1;

    public SoundClip? wind { get; init; }
    public float windVolume { get; init; } = 1;
    public SoundClip? reverse { get; init; }
    public Transform? reversePosition { get; init; }
    public SoundClip? siren { get; init; }
}
