/*
 * Synthesises the station's sounds from tones, noise and struck metal. Each clip is a recipe
 * passed to Loop or Once with its length in seconds, and the helpers at the end build the parts
 * that need more than a chain of calls. RadioChatter places four RadioCall snippets, each strung
 * together from Syllable, which picks a vowel from s_vowels. That table stands above the clips
 * because static members are initialised in textual order.
 */
using Turnout.Platform.Audio;

namespace Turnout.Content.Sounds;

// The fire station and its machines.
public static partial class Clips
{
    // The two resonances of the mouth that tell one vowel from another.
    private static readonly (float Low, float High)[] s_vowels = [(730, 1090), (530, 1840), (340, 2200), (570, 840), (500, 1450)];

    /// <summary>Loop: the hall's ventilation, and somebody at work at its far end.</summary>
    public static SoundClip DepotAmbience { get; } = Loop(14, 0.08f, sound => sound
        .Mix(1, sound.Noise().Band(60, 420).Waver(0.4f, 0.2f))
        .Mix(0.25f, sound.Tone(100, 1, 0.4f, 0.2f))
        .Mix(0.12f, sound.Noise().Band(700, 2500))
        .Mix(0.45f, Workshop(sound).LowPass(4000).Room(1.8f, 1.1f)));

    /// <summary>Loop: a burner behind an iron door.</summary>
    public static SoundClip Furnace { get; } = Loop(5, 0.12f, sound => sound
        .Mix(1, sound.Noise().Band(50, 260).Boost(120, 4, 2).Waver(7, 0.35f))
        .Mix(0.12f, sound.Layer().Scatter(25, Crackle).Band(600, 2500)));

    /// <summary>A sectional door runs along its rails and comes to rest.</summary>
    public static SoundClip DoorMotor { get; } = Once(3, 0.12f, sound => sound
        .Mix(1, Motor(sound, time => 60 + 45 * Track.Ease(time / 0.35f)).Gate(0, 2.55f, 0.15f, 0.2f))
        .Mix(0.6f, sound.Layer().Scatter(30, (slats, at, size) => slats.Clang(at, 250, 2200, 6, 0.03f, size))
            .Gate(0, 2.5f, 0.3f, 0.2f))
        .Mix(0.6f, sound.Layer().Clang(0, 200, 1500, 10, 0.03f, 0.5f).Clang(2.45f, 70, 900, 18, 0.1f, 1))
        .Room(0.9f, 0.35f));

    /// <summary>Loop: a hoist travelling.</summary>
    public static SoundClip GrappleMove { get; } = Loop(2, 0.1f, sound => sound
        .Mix(1, Motor(sound, _ => 140))
        .Mix(0.35f, sound.Layer().Scatter(14, (chain, at, size) => chain.Clang(at, 900, 3800, 5, 0.025f, size))));

    /// <summary>Steel jaws close on their load.</summary>
    public static SoundClip GrappleGrab { get; } = Once(1.1f, 0.1f, sound => sound
        .Clang(0, 300, 2500, 12, 0.05f, 0.5f).Clang(0.13f, 90, 1900, 26, 0.16f, 1).Burst(0.13f, 0.015f, 0.3f).Room(1, 0.4f));

    /// <summary>Loop: calls between the control room and a crew, too muffled to make out.</summary>
    public static SoundClip RadioChatter { get; } = Loop(29, 0.03f, sound => sound
        .Add(RadioCall(sound.Snippet(2.6f), voiceHertz: 190), at: 4)
        .Add(RadioCall(sound.Snippet(1.3f), voiceHertz: 112), at: 7.4f)
        .Add(RadioCall(sound.Snippet(2.1f), voiceHertz: 125), at: 19)
        .Add(RadioCall(sound.Snippet(0.9f), voiceHertz: 190), at: 21.8f));

    /// <summary>
    /// The pitch is a function of time, so a motor can run up, as the door's does from 60 Hz, or
    /// hold steady, as the hoist's does at 140. The boost at 720 Hz stays put whatever the pitch.
    /// </summary>
    private static Track Motor(Track sound, Func<float, float> hertz) => sound
        .Tone(hertz, Track.Buzz(14, 1)).Boost(720, 3, 2.5f).Waver(9, 0.12f).Mix(0.35f, sound.Noise().Band(200, 1800));

    /// <summary>
    /// The times are seconds into the caller's track and run to 11.5, so they need a loop longer
    /// than that; DepotAmbience gives 14.
    /// </summary>
    private static Track Workshop(Track sound)
    {
        Track tools = sound.Layer();
        Track hammer = sound.Snippet(0.6f).Clang(0, 700, 3600, 9, 0.07f, 1);
        tools.Add(hammer, 1, 2).Add(hammer, 0.8f, 2.45f).Add(hammer, 0.9f, 2.9f);
        // Integer division sorts the clicks into three bursts of eight, at 7, 7.55 and 8.1
        // seconds, with 0.032 between clicks. Click 9 is the second of the second burst, at 7.582.
        for (int click = 0; click < 24; click++)
            tools.Clang(7 + click / 8 * 0.55f + click % 8 * 0.032f, 1500, 4500, 5, 0.005f, 0.5f);
        return tools.Clang(11.5f, 200, 1800, 14, 0.15f, 0.6f);
    }

    private static Track RadioCall(Track call, float voiceHertz)
    {
        const float SquelchSeconds = 0.12f;
        // The last syllable starts more than 0.35 before the end and lasts at most 0.22, so it is
        // over before the closing 0.12 of squelch noise.
        for (float at = 0.12f; at < call.Seconds - 0.35f;)
        {
            // The voice sinks through the call, from nearly 1.12 times its pitch towards 0.92: for
            // 190 Hz, from about 213 towards 175.
            Track syllable = Syllable(call.Snippet(call.Between(0.09f, 0.22f)), voiceHertz * (1.12f - 0.2f * at / call.Seconds));
            call.Mix(call.Between(0.5f, 1), syllable, at);
            // Stepping by 0.85 of a syllable overlaps it with the next; about one time in five an
            // added 0.13 leaves a gap, as between words.
            at += syllable.Seconds * 0.85f + (call.Between(0, 1) < 0.2f ? 0.13f : 0);
        }

        // The filters follow the drive and the noise, so that distortion and hiss are narrowed
        // along with the voice. The voice's own pitch lies below the band's 420 Hz and is carried
        // by its overtones. The fade comes last, to bring the finished ends to silence.
        return call.Drive(0.9f)
            .Mix(0.07f, call.Noise())
            .Add(call.Snippet(SquelchSeconds).Noise(), 1.1f, call.Seconds - SquelchSeconds)
            .Ring(0, 1400, 0.03f, 0.5f)
            .Band(420, 2500).LowPass(3000).Fade(0.004f, 0.01f);
    }

    /// <summary>
    /// The 0.01 taken off the range keeps the truncated index at 4 or less, inside the table of
    /// five.
    /// </summary>
    private static Track Syllable(Track syllable, float hertz)
    {
        (float low, float high) = s_vowels[(int)syllable.Between(0, s_vowels.Length - 0.01f)];
        // The slide is a share of the pitch per second: -0.9 over a syllable of 0.2 seconds lowers
        // it by 18 percent.
        float start = hertz * syllable.Between(0.92f, 1.1f), slide = syllable.Between(-0.9f, 0.5f);
        // The burst goes in before the boosts, so the vowel's resonances colour the consonant too.
        return syllable.Tone(time => start * (1 + slide * time), Track.Buzz(22, 1))
            .Burst(0, 0.012f, syllable.Between(0, 1.5f)).Boost(low, 5, 8).Boost(high, 8, 10).Fade(0.02f, 0.04f);
    }
}
