/*
 * Checks the mix that a listener at the origin hears from sources in a scene: loudness per ear,
 * pitch, pausing and limiting. Listen drives everything, running the game frame by frame and
 * rendering the matching stretch of sound after each frame, and Peak and Hertz then measure the
 * samples. Time moves on with each call, so the order and length of the calls decide where in the
 * one-second tone a source is.
 */
using Turnout.Platform.Audio;

namespace Turnout.Tests.Platform;

/// <summary>What comes out of the mixer for sources in a scene.</summary>
public sealed class AudioTests : IDisposable
{
    private const float ToneHertz = 1000;

    private static readonly SoundClip s_tone = new("tone", 1, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * (float)Math.Sin(Math.Tau * ToneHertz * i / SoundClip.SampleRate);
    });

    private readonly Mixer _mixer = new();
    private readonly Playthrough _game;

    public AudioTests()
    {
        _game = new Playthrough(new Devices { Mixer = _mixer });
        _game.Stage(scene => scene.Add("Ears").Add(new SoundListener()));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_source_is_heard_from_its_side_and_fades_to_nothing_with_distance()
    {
        SoundSource source = Looping();

        // LoudnessFrom throws away the first 0.3 seconds after a move, so that the peak is taken
        // once the volume has settled.
        Vector2 near = LoudnessFrom(new(0, 0, 2)), right = LoudnessFrom(new(20, 0, 0)), far = LoudnessFrom(new(0, 0, 91));

        Assert.Equal(near.X, near.Y);
        Assert.InRange(right.Y, right.X * 2, near.Y * 0.6f);
        Assert.Equal(Vector2.Zero, far);

        Vector2 LoudnessFrom(Vector3 place)
        {
            source.Transform.Position = place;
            Listen(0.3f);
            return Peak(Listen(0.1f));
        }
    }

    [Fact]
    public void Pitch_rises_as_a_source_approaches_but_not_when_it_jumps()
    {
        SoundSource source = Looping();
        source.Pitch = 2;
        source.Transform.Position = new(0, 0, 85);
        // This is 34.3 metres a second, a tenth of the speed of sound. Pitch 2 makes the tone 2000
        // Hz, and the approach raises it by a tenth to 2200.
        void Approach() => source.Transform.Position -= new Vector3(0, 0, 34.3f * _game.FrameTime);

        Listen(1, Approach);
        Assert.InRange(Hertz(Listen(0.5f, Approach)), 2190, 2210);

        Listen(1);
        // The source has rested about 33.5 away and now jumps to 5. Taken as movement, that would
        // shift the pitch far beyond the range allowed here.
        source.Transform.Position = new(0, 0, 5);
        Assert.InRange(Hertz(Listen(0.5f)), 1995, 2005);
    }

    [Fact]
    public void The_pause_holds_a_sound_where_it_is_but_lets_music_and_clicks_through()
    {
        SoundSource source = Looping();
        source.Loop = false;
        Listen(0.5f);

        _game.App.Audio.Paused = true;
        Listen(2);
        Assert.Equal(Vector2.Zero, Peak(Listen(0.1f)));
        _game.App.Audio.PlayOnce(s_tone);
        // The single tone lasts a second, so it is over after this and can't be mistaken for the
        // source below.
        Assert.True(Peak(Listen(1.2f)).X > 0.1f);

        source.IgnoresPause = true;
        // Half a second was played before the pause, so 0.4 more stays within the clip and another
        // 0.2 runs past its end.
        Assert.True(Peak(Listen(0.4f)).X > 0.1f && source.IsPlaying);
        Listen(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Many_loud_sounds_never_clip_and_stopping_them_does_not_click()
    {
        SoundSource[] sources = [.. Enumerable.Range(0, 30).Select(_ => Looping())];
        // Thirty tones with a peak of 0.5 would add up to 15 without the limit.
        Assert.InRange(Peak(Listen(0.5f)).X, 0.9f, Mixer.Ceiling + 1e-5f);

        Array.ForEach(sources, source => source.Owner.Active = false);
        Vector2[] ending = Listen(0.5f);

        // The sound is still loud in the first 48 samples after the sources are switched off, so
        // it fades out instead of breaking off.
        Assert.True(Peak(ending[..48]).X > 0.5f);
        Assert.Equal(Vector2.Zero, ending[^1]);
    }

    [Fact]
    public void With_nobody_listening_a_sound_takes_its_time_and_is_never_synthesised()
    {
        using var unheard = new Playthrough();
        // The clip's samples would be made by this callback, so any attempt to do so fails the
        // test.
        var clip = new SoundClip("unheard", 1, _ => Assert.Fail("The clip was made."));
        SoundSource source = unheard.Stage(scene => scene.Add("Source").Add(new SoundSource { Clip = clip, AutoPlay = true }));

        unheard.Run(0.5f);
        source.Pause();
        unheard.Run(3);
        source.Play();

        // The three seconds of pause don't count: 0.5 and 0.4 make 0.9 of the one-second clip, and
        // 0.2 more ends it.
        Assert.True(unheard.Run(0.4f).App.Audio.IsPlaying(clip));
        Assert.False(unheard.Run(0.2f).App.Audio.IsPlaying(clip));
    }

    private static Vector2 Peak(Vector2[] sound) => sound.Select(Vector2.Abs).Aggregate(Vector2.Max);

    /// <summary>
    /// Counts how often the left channel rises through zero, once per cycle, and divides by the
    /// length in seconds.
    /// </summary>
    private static float Hertz(Vector2[] sound) =>
        sound.Zip(sound[1..]).Count(pair => pair.First.X < 0 && pair.Second.X >= 0) * (float)SoundClip.SampleRate / sound.Length;

    private SoundSource Looping() =>
        _game.Stage(scene => scene.Add("Source").Add(new SoundSource { Clip = s_tone, Loop = true, AutoPlay = true }));

    private Vector2[] Listen(float seconds, Action? eachFrame = null)
    {
        int perFrame = Maths.RoundToInt(_game.FrameTime * SoundClip.SampleRate);
        var sound = new Vector2[Maths.RoundToInt(seconds / _game.FrameTime) * perFrame];
        for (int start = 0; start < sound.Length; start += perFrame)
        {
            eachFrame?.Invoke();
            _game.RunFrames();
            _mixer.Render(sound.AsSpan(start, perFrame));
        }

        return sound;
    }
}
