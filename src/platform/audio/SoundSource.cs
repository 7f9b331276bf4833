namespace Turnout.Platform.Audio;

/// <summary>Plays a clip from where its object is. Disabling it stops it.</summary>
public sealed class SoundSource : Component
{
    // Beyond the near distance a sound halves over this many metres. The true law would bury a siren 20 metres away.
    private const float HalvingDistance = 12;
    private const float WidestPan = 0.7f;
    private const float SpeedOfSound = 343;

    // A distance that changes faster than this was a jump, such as a change of camera.
    private const float FastestApproach = 90;
    private const float ApproachSmoothing = 8;

    private int _heardInFrame = -1;
    private float _distance;
    private float _approach;

    /// <summary>Changing the clip stops the old one.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value && IsLive)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Speed and pitch together, 0..4; 1 plays the clip as it is.</summary>
    public float Pitch { get; set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 4); } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts by itself whenever it is enabled.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>False for music and the like, which sounds the same everywhere.</summary>
    public bool Positioned { get; set; } = true;

    /// <summary>How much approaching raises the pitch; 1 is true to life.</summary>
    public float Doppler { get; set; } = 1;

    /// <summary>Within this distance it has its full volume.</summary>
    public float NearDistance { get; set; } = 4;

    /// <summary>Beyond this distance it is silent.</summary>
    public float FarDistance { get; set; } = 90;

    /// <summary>Goes on while <see cref="AudioSystem.Paused"/> is set.</summary>
    public bool IgnoresPause { get; set; }

    public bool IsPlaying => HasBegun && !IsHeld;

    internal bool HasBegun { get; set; }
    internal bool IsHeld { get; private set; }
    internal Vector2 Reach { get; private set; }
    internal float HeardPitch { get; private set; }

    /// <summary>Plays the clip from its start, or after <see cref="Pause"/> from where it was.</summary>
    public void Play()
    {
        if (!IsLive || Clip is null)
            return;

        if (!IsHeld || !HasBegun)
        {
            if (HasBegun)
                App.Audio.End(this, overlaysToo: false);
            App.Audio.Begin(this, Clip, 1, isOverlay: false);
        }

        HasBegun = true;
        IsHeld = false;
    }

    /// <summary>Plays a clip once, over whatever this source is playing.</summary>
    public void PlayOver(SoundClip? clip, float volume = 1)
    {
        if (IsLive && clip is not null)
            App.Audio.Begin(this, clip, volume, isOverlay: true);
    }

    public void Pause() => IsHeld = HasBegun;

    public void Stop()
    {
        App.Audio.End(this, overlaysToo: true);
        HasBegun = IsHeld = false;
    }

    protected override void OnEnabled()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>Works out, once a frame, how much of this source reaches each ear and at what pitch.</summary>
    internal void HearFrom(Transform? ears)
    {
        int frame = App.Clock.FrameCount;
        if (_heardInFrame == frame)
            return;

        (Reach, HeardPitch) = (Vector2.One, Pitch);
        if (Positioned && ears is not null)
        {
            Vector3 offset = Transform.Position - ears.Position;
            float distance = offset.Length();
            _approach = _heardInFrame == frame - 1 ? SmoothedApproach(distance) : 0;
            _distance = distance;

            float pan = WidestPan * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, NearDistance + 1);
            Reach = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * Falloff(distance);
            HeardPitch *= 1 + Doppler * _approach / SpeedOfSound;
        }

        _heardInFrame = frame;
    }

    private float Falloff(float distance)
    {
        if (distance <= NearDistance)
            return 1;
        if (distance >= FarDistance)
            return 0;

        float beyond = distance - NearDistance;
        return (1 - beyond / (FarDistance - NearDistance)) * HalvingDistance / (HalvingDistance + beyond);
    }

    // Taken from the distance and not from positions, so that moving the whole world changes nothing.
    private float SmoothedApproach(float distance)
    {
        float seconds = App.Clock.RealDeltaTime;
        float approach = (_distance - distance) / seconds;
        return MathF.Abs(approach) < FastestApproach ? Maths.Lerp(_approach, approach, ApproachSmoothing * seconds) : _approach;
    }
}
