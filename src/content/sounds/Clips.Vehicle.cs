using Turnout.Platform.Audio;

namespace Turnout.Content.Sounds;

// Warnings, brakes, tyres and knocks.
public static partial class Clips
{
    /// <summary>Loop: two pairs of air horns a fourth apart. Each pair is a little out of tune, which makes it shimmer.</summary>
    public static SoundClip Siren { get; } = Loop(1.5f, 0.3f, sound => sound
        .Add(AirHorns(sound.Snippet(0.77f), 435, 441))
        .Add(AirHorns(sound.Snippet(0.77f), 580, 587), at: 0.75f)
        .Room(0.9f, 0.3f));

    /// <summary>Loop: the truck's horn, a chord of three trumpets.</summary>
    public static SoundClip Horn { get; } = Loop(1, 0.28f, sound => sound
        .Add(sound.Tone(185, Track.Buzz(24, 0.8f)))
        .Add(sound.Tone(233, Track.Buzz(20, 0.8f)))
        .Add(sound.Tone(277, Track.Buzz(16, 0.9f)), 0.7f)
        .Boost(850, 1.5f, 2.5f).Boost(2100, 3, 1.8f).Drive(0.5f).Band(150, 4200));

    /// <summary>Loop.</summary>
    public static SoundClip ReverseBeeper { get; } = Loop(0.9f, 0.11f, sound => sound
        .Add(sound.Tone(1080, 1, 0.08f, 0.15f).Gate(0, 0.42f, 0.008f, 0.015f)).Room(0.4f, 0.2f));

    /// <summary>The air brakes let off their pressure.</summary>
    public static SoundClip AirBrake { get; } = Once(0.9f, 0.11f, sound => sound
        .Mix(1, sound.Noise().Band(1700, 8000).Boost(3900, 4, 2.2f).Decay(0.01f, 0.33f).Gate(0, 0.75f, 0.01f, 0.5f))
        .Mix(0.35f, sound.Noise().Band(300, 1500).Decay(0.004f, 0.05f)));

    /// <summary>Loop: pads rubbing, with a hint of squeal.</summary>
    public static SoundClip BrakeRub { get; } = Loop(2, 0.12f, sound => sound
        .Mix(1, sound.Noise().Band(450, 2400).Throb(5, 0.25f))
        .Mix(0.3f, sound.Noise().Resonate(2650, 120)));

    /// <summary>Loop: tyres squealing.</summary>
    public static SoundClip Skid { get; } = Loop(2, 0.28f, sound =>
    {
        Func<float, float> drift = sound.Wander(5), judder = sound.Wander(90);
        return sound
            .Mix(1, sound.Tone(time => 760 + 45 * drift(time) + 40 * judder(time), 1, 0.55f, 0.25f, 0.1f).Waver(22, 0.5f))
            .Mix(0.6f, sound.Noise().Resonate(1080, 22))
            .Mix(0.55f, sound.Noise().Band(180, 2200));
    });

    /// <summary>Loop: air rushing past the cab.</summary>
    public static SoundClip Wind { get; } = Loop(5, 0.25f, sound => sound
        .Mix(1, sound.Noise().Band(60, 380).Waver(1.5f, 0.35f))
        .Mix(0.5f, sound.Noise().Resonate(750, 1.2f).LowPass(2500).Waver(0.8f, 0.5f)));

    /// <summary>Loop.</summary>
    public static SoundClip RollOnGrass { get; } = Loop(3, 0.09f, sound => Rolling(sound, swish: 0.6f, grit: 0.15f));

    /// <summary>Loop.</summary>
    public static SoundClip RollOnSand { get; } = Loop(3, 0.09f, sound => Rolling(sound, swish: 0.9f, grit: 0.4f));

    /// <summary>Loop.</summary>
    public static SoundClip RollOnGravel { get; } = Loop(3, 0.1f, sound => Rolling(sound, swish: 0.3f, grit: 0.9f));

    /// <summary>A hard hit: a thud, crumpling panels and falling glass.</summary>
    public static SoundClip CrashHard { get; } = Once(1.6f, 0.17f, sound => sound
        .Mix(1, Thud(sound, 0.11f))
        .Mix(0.9f, sound.Layer().Clang(0, 160, 2600, 36, 0.2f, 1).Burst(0, 0.05f, 0.8f).Drive(0.4f).LowPass(5000))
        .Mix(0.55f, sound.Layer().Scatter(90, (crumple, at, size) => crumple.Clang(at, 300, 3000, 6, 0.03f, size))
            .Decay(0.01f, 0.2f))
        .Mix(0.2f, sound.Layer().Scatter(45, (glass, at, size) => glass.Clang(at, 3200, 9000, 4, 0.04f, size)).Decay(0.15f, 0.4f))
        .Room(0.7f, 0.25f));

    /// <summary>A bump: a thud and a panel's boom.</summary>
    public static SoundClip CrashLight { get; } = Once(0.7f, 0.16f, sound => sound
        .Mix(1, Thud(sound, 0.06f))
        .Mix(0.7f, sound.Layer().Clang(0, 140, 1500, 22, 0.08f, 1).Clang(0.07f, 300, 2200, 10, 0.04f, 0.3f)
            .Burst(0, 0.012f, 0.4f)));

    /// <summary>Bodywork dragged along a wall. It loops, and is short enough to be played once after a knock.</summary>
    public static SoundClip Scrape { get; } = Loop(0.8f, 0.14f, sound => sound
        .Mix(1, sound.Noise().Waver(70, 0.9f).Boost(620, 14, 6).Boost(1370, 18, 7).Boost(2480, 20, 5).Band(250, 4200))
        .Mix(0.6f, sound.Noise().Band(60, 260).Waver(25, 0.7f)));

    public static SoundClip AntiLockClick { get; } = Once(0.06f, 0.09f, sound => sound.Clang(0, 250, 1500, 8, 0.009f, 1));

    /// <summary>A gear goes in, with a puff from its air cylinder.</summary>
    public static SoundClip GearShift { get; } = Once(0.35f, 0.06f, sound => sound
        .Mix(1, sound.Layer().Clang(0, 400, 2200, 8, 0.012f, 0.5f).Clang(0.06f, 110, 900, 12, 0.035f, 1))
        .Mix(0.4f, sound.Noise().Band(2000, 6500).Gate(0.05f, 0.3f, 0.02f, 0.22f)));

    public static SoundClip GearGrind { get; } = Once(0.6f, 0.17f, sound =>
    {
        for (float at = 0; at < 0.48f; at += 0.011f + at * 0.012f)
            sound.Burst(at, 0.002f, sound.Between(0.5f, 1));
        return sound.Boost(740, 16, 9).Boost(1630, 20, 9).Boost(2710, 20, 6).Band(300, 4500).Drive(0.6f);
    });

    /// <summary>One tick of the indicator relay.</summary>
    public static SoundClip Indicator { get; } = Once(0.08f, 0.07f, sound => sound
        .Ring(0, 1850, 0.004f, 1).Ring(0, 620, 0.008f, 0.7f).Ring(0.009f, 2900, 0.002f, 0.4f).Burst(0, 0.001f, 0.5f));

    // A horn starts flat and comes up to pitch as the air reaches it.
    private static Track AirHorns(Track note, params float[] pitches)
    {
        foreach ((int index, float hertz) in pitches.Index())
            note.Add(note.Tone(time => hertz * (1 - 0.05f * MathF.Exp(-time * 45)), Track.Buzz(14, 0.75f)), 1 - index * 0.4f);
        return note.Boost(1350, 1.6f, 2.4f).Drive(0.6f).Band(320, 4200).Fade(0.025f, 0.04f);
    }

    private static Track Thud(Track sound, float decay) => sound
        .Tone(time => 52 + 70 * MathF.Exp(-time * 30), 1, 0.4f).Mix(0.6f, sound.Noise().LowPass(320)).Decay(0.002f, decay);

    private static Track Rolling(Track sound, float swish, float grit) => sound
        .Mix(1, sound.Noise().Band(45, 220).Waver(9, 0.6f))
        .Mix(swish, sound.Noise().Band(700, 3500).Waver(14, 0.5f))
        .Mix(grit, sound.Layer().Scatter(350, (stones, at, size) => stones.Burst(at, 0.0015f, size)).Band(600, 4000));
}
