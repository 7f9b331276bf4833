using System.Runtime.InteropServices;

namespace Turnout.Platform.Audio;

/// <summary>
/// Keeps track of what is playing, on real time, and tells the mixer once a frame what can be heard. Sounds start and end
/// the same with no mixer; only the listening is left out.
/// </summary>
public sealed class AudioSystem(Mixer? mixer)
{
    private const float Inaudible = 0.0005f;

    // Played slower than this, a clip is a rumble below hearing that only takes up the mixer's headroom.
    private const float SlowestHeard = 0.03f;

    private readonly List<Playing> _playing = [];
    private readonly List<Voice> _voices = [];
    private long _lastId;

    /// <summary>Holds every source where it is, but for those that ignore the pause.</summary>
    public bool Paused { get; set; }

    /// <summary>How many clips are under way, heard or not.</summary>
    public int PlayingCount => _playing.Count;

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>Plays a clip once, from no place. It outlives the scene and ignores the pause, as a click must.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
            Begin(null, clip, volume, isOverlay: true);
    }

    public bool IsPlaying(SoundClip clip) =>
        _playing.Exists(playing => playing.Clip == clip && (playing.IsOverlay || playing.Source!.IsPlaying));

    internal void Begin(SoundSource? source, SoundClip clip, float volume, bool isOverlay) =>
        _playing.Add(new Playing(++_lastId, source, clip, volume, isOverlay));

    internal void End(SoundSource source, bool overlaysToo)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].Source == source && (overlaysToo || !_playing[i].IsOverlay))
                _playing.RemoveAt(i);
        }
    }

    /// <param name="muted">Sounds run their course unheard.</param>
    internal void RunFrame(float realSeconds, bool muted)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            if (!Advance(ref CollectionsMarshal.AsSpan(_playing)[i], realSeconds))
                _playing.RemoveAt(i);
        }

        if (mixer is null)
            return;

        _voices.Clear();
        if (!muted)
            CollectVoices();
        mixer.SetVoices(CollectionsMarshal.AsSpan(_voices));
    }

    /// <summary>Answers whether there is more of the sound to come.</summary>
    private bool Advance(ref Playing playing, float realSeconds)
    {
        playing.Position += playing.Speed * realSeconds * SoundClip.SampleRate;
        playing.Speed = IsHeld(playing) ? 0 : playing.Source?.Pitch ?? 1;
        if (playing.Loops)
            playing.Position %= playing.Clip.Length;
        if (playing.Position < playing.Clip.Length)
            return true;

        if (!playing.IsOverlay)
            playing.Source!.HasBegun = false;
        return false;
    }

    private bool IsHeld(in Playing playing) =>
        playing.Source is { } source && (Paused && !source.IgnoresPause || source.IsHeld && !playing.IsOverlay);

    private void CollectVoices()
    {
        Transform? ears = Listeners is [.., var listener] ? listener.Transform : null;
        foreach (Playing playing in _playing)
        {
            SoundSource? source = playing.Source;
            float volume = playing.Volume * (source?.Volume ?? 1);
            if (playing.Speed < SlowestHeard || volume < Inaudible)
                continue;

            source?.HearFrom(ears);
            Vector2 gain = volume * (source?.Reach ?? Vector2.One);
            float speed = source?.HeardPitch ?? 1;
            if (gain.Length() > Inaudible)
                _voices.Add(new Voice(playing.Id, playing.Clip.Samples(), playing.Position, speed, gain, playing.Loops));
        }
    }
}
