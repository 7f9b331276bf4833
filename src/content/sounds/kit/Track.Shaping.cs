namespace Turnout.Content.Sounds;

// Loudness over time.
internal sealed partial class Track
{
    private const float HighestPeak = 0.9f;
    private const float SubsonicHertz = 15;

    /// <summary>Multiplies by a gain that depends on the time.</summary>
    public Track Shape(Func<float, float> gain)
    {
        for (int i = 0; i < _samples.Length; i++)
            _samples[i] *= gain(TimeOf(i));
        return this;
    }

    /// <summary>Silences all but the stretch between two moments, with soft edges.</summary>
    public Track Gate(float from, float to, float rise, float fall) =>
        Shape(time => Ease((time - from) / rise) * Ease((to - time) / fall));

    public Track Fade(float rise, float fall) => Gate(0, Seconds, rise, fall);

    public Track Decay(float rise, float decay) => Shape(time => Ease(time / rise) * MathF.Exp(-time / decay));

    /// <summary>A regular swell. On a loop it should fit a whole number of times.</summary>
    public Track Throb(float hertz, float depth) => Shape(time => 1 + depth * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>An irregular swell, as of gusts or flames.</summary>
    public Track Waver(float hertz, float depth)
    {
        Func<float, float> wander = Wander(hertz);
        return Shape(time => 1 + depth * wander(time));
    }

    /// <summary>A smooth random curve, -1..1, that ends where it began.</summary>
    public Func<float, float> Wander(float hertz)
    {
        float[] knots = [.. Enumerable.Range(0, Math.Max(2, (int)(hertz * Seconds))).Select(_ => Between(-1, 1))];
        float knotsPerSecond = knots.Length / Seconds;
        return time =>
        {
            float place = time * knotsPerSecond;
            int knot = (int)place;
            return float.Lerp(knots[knot % knots.Length], knots[(knot + 1) % knots.Length], Ease(place - knot));
        };
    }

    /// <summary>Overdrives the sound: 0.5 warms it, 2 tears it.</summary>
    public Track Drive(float amount)
    {
        float gain = amount / Loudness();
        foreach (ref float sample in _samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    /// <summary>Brings the finished sound to a loudness (root mean square), rounding off any peak that would not fit.</summary>
    public Track Finish(float loudness)
    {
        float gain = loudness / Loudness() / HighestPeak;
        foreach (ref float sample in _samples.AsSpan())
            sample = HighestPeak * MathF.Tanh(sample * gain);
        return HighPass(SubsonicHertz);
    }

    public static float Ease(float part)
    {
        part = Math.Clamp(part, 0, 1);
        return part * part * (3 - 2 * part);
    }

    private float Loudness()
    {
        double energy = 0;
        foreach (float sample in _samples)
            energy += sample * sample;
        return (float)Math.Sqrt(energy / _samples.Length);
    }
}
