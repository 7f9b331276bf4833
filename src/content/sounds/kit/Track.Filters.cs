namespace Turnout.Content.Sounds;

// Colour and space.
internal sealed partial class Track
{
    private const float Flat = 0.707f;
    private const float FilterWarmUp = 0.5f;

    // Echo spacings with no common measure, so that the tail is smooth.
    private static readonly float[] s_roomEchoes = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];

    public Track LowPass(float hertz) => Filter(hertz, Flat, low: 1, band: 0, high: 0);

    public Track HighPass(float hertz) => Filter(hertz, Flat, low: 0, band: 0, high: 1);

    public Track Band(float lowHertz, float highHertz) => HighPass(lowHertz).LowPass(highHertz);

    /// <summary>Keeps only what lies around a pitch: the sharper, the more it whistles.</summary>
    public Track Resonate(float hertz, float sharpness) => Filter(hertz, sharpness, low: 0, band: 1, high: 0);

    /// <summary>Multiplies what lies around a pitch, as a pipe or a horn's bell does.</summary>
    public Track Boost(float hertz, float sharpness, float gain) => Filter(hertz, sharpness, low: 1, band: gain, high: 1);

    /// <summary>Adds a dull reverberation that lasts about <paramref name="seconds"/>.</summary>
    public Track Room(float seconds, float wet)
    {
        Track tail = Layer();
        foreach (float spacing in s_roomEchoes)
        {
            var line = new float[(int)(spacing * Rate)];
            float feedback = MathF.Exp(-DecaysToSilence * spacing / seconds);
            float dulled = 0;
            for (int i = -WarmUp(seconds * 1.5f), head = 0; i < _samples.Length; i++, head = (head + 1) % line.Length)
            {
                dulled += (line[head] - dulled) * 0.5f;
                line[head] = SampleAt(i) + dulled * feedback;
                if (i >= 0)
                    tail._samples[i] += dulled;
            }
        }

        return Mix(wet * Loudness(), tail);
    }

    // A state-variable filter, which gives its low, band and high parts at once.
    private Track Filter(float hertz, float sharpness, float low, float band, float high)
    {
        double tuning = Math.Tan(Math.PI * hertz / Rate), damping = 1 / sharpness;
        double scale = 1 / (1 + tuning * (tuning + damping));

        // The small offset keeps a long silence from decaying into numbers that are slow to compute with.
        const double Offset = 1e-20;
        double bandState = 0, lowState = 0;
        for (int i = -WarmUp(FilterWarmUp); i < _samples.Length; i++)
        {
            double highPart = (SampleAt(i) + Offset - (damping + tuning) * bandState - lowState) * scale;
            double bandPart = tuning * highPart + bandState;
            double lowPart = tuning * bandPart + lowState;
            bandState = bandPart + tuning * highPart;
            lowState = lowPart + tuning * bandPart;
            if (i >= 0)
                _samples[i] = (float)(low * lowPart + band * damping * bandPart + high * highPart);
        }

        return this;
    }

    // A loop's end is what comes before its start.
    private int WarmUp(float seconds) => loops ? Math.Min(_samples.Length, (int)(seconds * Rate)) : 0;

    private float SampleAt(int index) => _samples[index < 0 ? index + _samples.Length : index];
}
