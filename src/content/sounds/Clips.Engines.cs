using Turnout.Platform.Audio;

namespace Turnout.Content.Sounds;

// An engine is built firing by firing: each is a thump down the exhaust and, in a diesel, a knock in the block.
public static partial class Clips
{
    // Six cylinders at 1,200 rpm. The game plays the loops from about 0.8 of this at idle to 1.5 at the change of gear.
    private const float DieselFiringsPerSecond = 60;

    // No two cylinders pull alike, which is what makes an engine lope and not buzz.
    private static readonly float[] s_cylinderStrength = [1, 0.72f, 0.9f, 0.6f, 0.96f, 0.78f];

    /// <summary>Loop: the diesel pulling, with its turbocharger.</summary>
    public static SoundClip DieselLoad { get; } = Loop(3, 0.3f, sound => sound
        .Mix(1, Exhaust(sound, EvenFirings(sound, DieselFiringsPerSecond), bark: 1500))
        .Mix(0.2f, Knock(sound, EvenFirings(sound, DieselFiringsPerSecond)))
        .Mix(0.16f, sound.Noise().Band(250, 1600).Throb(DieselFiringsPerSecond, 0.8f))
        .Mix(0.04f, sound.Noise().Resonate(3100, 150)));

    /// <summary>Loop: the diesel idling or coasting, more clatter than exhaust.</summary>
    public static SoundClip DieselCoast { get; } = Loop(3, 0.27f, sound => sound
        .Mix(1, Exhaust(sound, EvenFirings(sound, DieselFiringsPerSecond), bark: 360))
        .Mix(0.36f, Knock(sound, EvenFirings(sound, DieselFiringsPerSecond)))
        .Mix(0.1f, sound.Noise().Band(300, 2500).Throb(DieselFiringsPerSecond / 2, 0.5f)));

    /// <summary>Loop: a small petrol car, tyres included.</summary>
    public static SoundClip CarEngine { get; } = Loop(2, 0.25f, sound => sound
        .Mix(1, Exhaust(sound, EvenFirings(sound, 72), bark: 330))
        .Mix(0.4f, sound.Tone(144, Track.Buzz(5, 1.5f)))
        .Mix(0.45f, sound.Noise().Band(300, 1300).Waver(3, 0.15f)));

    /// <summary>Loop: the starter motor turning the engine over.</summary>
    public static SoundClip Starter { get; } = Loop(1, 0.22f, sound => sound.Add(Cranking(sound)));

    /// <summary>The engine is cranked, catches, revs and settles.</summary>
    public static SoundClip EngineStart { get; } = Once(3, 0.2f, sound =>
    {
        const float Catches = 0.7f;
        var firings = new List<float>();
        for (float at = Catches; at < sound.Seconds; at += 1 / FiringRate(at - Catches))
            firings.Add(at);

        return sound
            .Mix(0.35f, Cranking(sound).Gate(0, Catches + 0.2f, 0.04f, 0.2f))
            .Mix(1, Exhaust(sound, firings, bark: 900).Gate(Catches, sound.Seconds, 0.1f, 1.2f))
            .Mix(0.3f, Knock(sound, firings).Gate(Catches, sound.Seconds, 0.1f, 1.2f));

        static float FiringRate(float time) => 18 + 72 * Track.Ease(time / 0.55f) - 42 * Track.Ease((time - 0.6f) / 1.1f);
    });

    /// <summary>Loop: gear whine.</summary>
    public static SoundClip Transmission { get; } = Loop(2, 0.035f, sound => sound
        .Mix(1, sound.Tone(420, 1, 0.45f, 0.2f, 0.08f).Throb(14, 0.2f))
        .Mix(0.35f, sound.Tone(567, 1, 0.3f).Waver(4, 0.4f))
        .Mix(0.6f, sound.Noise().Band(200, 1400)));

    private static IEnumerable<float> EvenFirings(Track sound, float perSecond) =>
        Enumerable.Range(0, (int)MathF.Round(sound.Seconds * perSecond)).Select(n => (n + sound.Between(0, 0.025f)) / perSecond);

    private static Track Exhaust(Track sound, IEnumerable<float> firings, float bark)
    {
        Track pipe = sound.Layer();
        foreach ((int index, float at) in firings.Index())
        {
            float strength = s_cylinderStrength[index % s_cylinderStrength.Length] * sound.Between(0.88f, 1.12f);
            pipe.Ring(at, 105, 0.007f, strength).Ring(at, 290, 0.004f, strength * 0.8f).Ring(at, 720, 0.0016f, strength * 1.3f);
            pipe.Burst(at, 0.004f, strength * 0.6f);
        }

        return pipe.HighPass(40).Boost(185, 3, 1.8f).Boost(470, 3, 2).Drive(0.7f).LowPass(bark);
    }

    private static Track Knock(Track sound, IEnumerable<float> firings)
    {
        Track block = sound.Layer();
        foreach ((int index, float at) in firings.Index())
        {
            float strength = MathF.Pow(s_cylinderStrength[index % s_cylinderStrength.Length], 2) * sound.Between(0.7f, 1.2f);
            block.Burst(at, 0.0016f, strength).Burst(at + 0.007f, 0.0008f, 0.25f);
        }

        return block.Boost(880, 7, 5).Boost(1450, 8, 5).Boost(2250, 8, 3.5f).Boost(3400, 6, 2).Band(550, 3600);
    }

    // The motor slows against each compression stroke and races after it.
    private static Track Cranking(Track sound)
    {
        const float Strokes = 7;
        Track motor = sound.Tone(time => 165 + 32 * MathF.Sin(MathF.Tau * Strokes * time), Track.Buzz(18, 0.8f));
        return sound.Layer()
            .Mix(0.7f, motor.Boost(1300, 3, 2.5f).Throb(Strokes, 0.35f))
            .Mix(0.3f, sound.Noise().Band(900, 3500).Throb(Strokes, 0.6f))
            .Mix(0.8f, Exhaust(sound, EvenFirings(sound, Strokes), bark: 350));
    }
}
