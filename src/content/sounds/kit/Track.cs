using Turnout.Platform.Audio;

namespace Turnout.Content.Sounds;

/// <summary>
/// A sound in the making. Times are seconds, and every operation changes the track and returns it. On a looping track
/// whatever runs past the end comes in again at the start, tones complete whole cycles and filters start warm, so a
/// loop has no seam by construction.
/// </summary>
internal sealed partial class Track(float[] samples, bool loops, RandomSource random)
{
    private const int Rate = SoundClip.SampleRate;

    // A ring is cut once it has died away to a thousandth.
    private const float DecaysToSilence = 6.9f;

    private readonly float[] _samples = samples;

    public float Seconds => (float)_samples.Length / Rate;

    /// <summary>A silent track like this one, to be shaped and mixed into it.</summary>
    public Track Layer() => new(new float[_samples.Length], loops, random);

    /// <summary>A silent short track, to be added at some moment of this one.</summary>
    public Track Snippet(float seconds) => new(new float[(int)(seconds * Rate)], loops: false, random);

    public float Between(float low, float high) => random.Range(low, high);

    /// <summary>A layer of white noise.</summary>
    public Track Noise()
    {
        Track layer = Layer();
        foreach (ref float sample in layer._samples.AsSpan())
            sample = Between(-1, 1);
        return layer;
    }

    /// <summary>A layer with a steady tone, made of the given strengths of its harmonics.</summary>
    public Track Tone(float hertz, params float[] harmonics) => Tone(_ => hertz, harmonics);

    /// <summary>A layer with a tone whose pitch changes over time.</summary>
    public Track Tone(Func<float, float> hertz, params float[] harmonics)
    {
        Track layer = Layer();
        double cycles = 0;
        for (int i = 0; loops && i < _samples.Length; i++)
            cycles += hertz(TimeOf(i)) / (double)Rate;

        double tuning = loops ? Math.Round(cycles) / cycles : 1;
        double phase = 0;
        for (int i = 0; i < _samples.Length; i++)
        {
            layer._samples[i] = SumHarmonics((float)phase * MathF.Tau, harmonics);
            phase = (phase + hertz(TimeOf(i)) * tuning / Rate) % 1;
        }

        return layer;
    }

    /// <summary>The harmonics of a buzzing tone such as a reed's: the smaller the fall, the brighter.</summary>
    public static float[] Buzz(int count, float fall) => [.. Enumerable.Range(1, count).Select(n => MathF.Pow(n, -fall))];

    /// <summary>Adds one struck partial, which dies away to about a third in <paramref name="decay"/> seconds.</summary>
    public Track Ring(float at, float hertz, float decay, float gain)
    {
        Complex turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (decay * Rate)), Math.Tau * hertz / Rate);
        Complex state = gain;
        int start = (int)(at * Rate);
        for (int i = 0, count = SamplesUntilSilent(start, decay); i < count; i++, state *= turn)
            AddSample(start + i, (float)state.Imaginary);
        return this;
    }

    /// <summary>Adds a blow on metal: unrelated partials between two pitches, the higher ones dying first.</summary>
    public Track Clang(float at, float lowHertz, float highHertz, int partials, float decay, float gain)
    {
        for (int i = 0; i < partials; i++)
        {
            float hertz = lowHertz * MathF.Pow(highHertz / lowHertz, (i + Between(0, 1)) / partials);
            Ring(at, hertz, decay * MathF.Sqrt(lowHertz / hertz), gain * Between(-1, 1) / MathF.Sqrt(partials));
        }

        return this;
    }

    /// <summary>Adds a puff of noise that dies away.</summary>
    public Track Burst(float at, float decay, float gain)
    {
        float fall = MathF.Exp(-1 / (decay * Rate));
        int start = (int)(at * Rate);
        for (int i = 0, count = SamplesUntilSilent(start, decay); i < count; i++, gain *= fall)
            AddSample(start + i, gain * Between(-1, 1));
        return this;
    }

    /// <summary>Places events at random moments, with strengths up to 1 of which most are weak.</summary>
    public Track Scatter(float perSecond, Action<Track, float, float> place)
    {
        for (int i = 0; i < perSecond * Seconds; i++)
            place(this, Between(0, Seconds), MathF.Pow(Between(0.25f, 1), 4));
        return this;
    }

    public Track Add(Track other, float gain = 1, float at = 0)
    {
        int start = (int)(at * Rate);
        for (int i = 0; i < other._samples.Length; i++)
            AddSample(start + i, other._samples[i] * gain);
        return this;
    }

    /// <summary>Adds a layer at a given loudness, so that a recipe can state its proportions.</summary>
    public Track Mix(float loudness, Track layer, float at = 0) => Add(layer, loudness / layer.Loudness(), at);

    private static float TimeOf(int index) => (float)index / Rate;

    // Each harmonic follows from the two below it, which spares a sine for every one.
    private static float SumHarmonics(float angle, float[] strengths)
    {
        (float sine, float cosine) = MathF.SinCos(angle);
        float below = 0, sum = 0;
        foreach (float strength in strengths)
        {
            sum += strength * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
        }

        return sum;
    }

    private int SamplesUntilSilent(int start, float decay) =>
        Math.Min((int)(decay * DecaysToSilence * Rate), loops ? int.MaxValue : _samples.Length - start);

    private void AddSample(int index, float value)
    {
        if (index < _samples.Length)
            _samples[index] += value;
        else if (loops)
            _samples[index % _samples.Length] += value;
    }
}
