using System.Runtime.InteropServices;

namespace Turnout.Platform.Audio;

/// <summary>
/// Turns voices into stereo samples. The game sets the voices once a frame and the sound device pulls samples on a thread
/// of its own, so a slow frame never breaks up the sound.
/// </summary>
public sealed class Mixer
{
    /// <summary>No sample that leaves the mixer is louder.</summary>
    public const float Ceiling = 0.95f;

    // The game's volumes are small fractions to begin with; the limiter looks after the rare loud moment.
    private const float MasterGain = 1.6f;
    private const float LimiterRecovery = 1f / (0.25f * SoundClip.SampleRate);

    // Gain and speed glide to each new value; a jump would be heard as a click.
    private const float GainGlide = 1f / (0.012f * SoundClip.SampleRate);
    private const float SpeedGlide = 1f / (0.025f * SoundClip.SampleRate);
    private const float Inaudible = 1e-4f;

    // The game's clock runs a little ahead of the device's. A sound dropped this near its end has simply finished.
    private const float TailSamples = 0.2f * SoundClip.SampleRate;

    private readonly Lock _gate = new();
    private readonly List<Channel> _channels = [];
    private float _limiterGain = 1;

    /// <summary>Replaces what is sounding. Whatever is no longer listed fades out.</summary>
    public void SetVoices(ReadOnlySpan<Voice> voices)
    {
        lock (_gate)
        {
            foreach (ref Channel channel in CollectionsMarshal.AsSpan(_channels))
                channel.Dropped = true;

            foreach (Voice voice in voices)
                Keep(voice);
        }
    }

    /// <summary>Fills the buffer with the next samples, each a left and right pair.</summary>
    public void Render(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (ref Channel channel in CollectionsMarshal.AsSpan(_channels))
                channel.AddTo(output);

            _channels.RemoveAll(static channel => channel.Dropped && (channel.Ended || channel.Gain.Length() < Inaudible));
        }

        Limit(output);
    }

    private void Keep(in Voice voice)
    {
        foreach (ref Channel channel in CollectionsMarshal.AsSpan(_channels))
        {
            if (channel.Voice.Id != voice.Id)
                continue;

            channel.Voice = voice;
            channel.Dropped = false;
            return;
        }

        // A sound heard from its start keeps its attack; a loop, or one joined half way, fades in.
        Vector2 gain = voice is { Position: 0, Loop: false } ? voice.Gain : Vector2.Zero;
        _channels.Add(new Channel { Voice = voice, Position = voice.Position, Speed = voice.Speed, Gain = gain });
    }

    private void Limit(Span<Vector2> output)
    {
        foreach (ref Vector2 sample in output)
        {
            float peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)) * MasterGain;
            _limiterGain += (1 - _limiterGain) * LimiterRecovery;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;

            sample *= MasterGain * _limiterGain;
        }
    }

    private struct Channel
    {
        public Voice Voice;
        public double Position;
        public float Speed;
        public Vector2 Gain;
        public bool Dropped;

        public readonly bool Ended => !Voice.Loop && Position >= Voice.Samples.Length;

        public void AddTo(Span<Vector2> output)
        {
            short[] samples = Voice.Samples;
            bool ringsOut = !Voice.Loop && samples.Length - Position < TailSamples;
            Vector2 wantedGain = Dropped && !ringsOut ? Vector2.Zero : Voice.Gain;

            foreach (ref Vector2 sample in output)
            {
                if (Ended)
                    return;
                if (Position >= samples.Length)
                    Position %= samples.Length;

                int index = (int)Position;
                float next = index + 1 < samples.Length ? samples[index + 1] : Voice.Loop ? samples[0] : 0;
                sample += Gain * (SoundClip.SampleStep * float.Lerp(samples[index], next, (float)(Position - index)));

                Position += Speed;
                Speed += (Voice.Speed - Speed) * SpeedGlide;
                Gain += (wantedGain - Gain) * GainGlide;
            }
        }
    }
}
