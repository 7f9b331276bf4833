namespace Turnout.Platform.Audio;

/// <summary>
/// A mono sound. Its samples are made when they are first needed, so a game that nobody hears never pays, and are kept in
/// sixteen bits, which is as much as anyone hears and half of what a float would take.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 48000;

    /// <summary>What one step of a kept sample is worth, -1..1 being the whole range.</summary>
    public const float SampleStep = 1f / short.MaxValue;

    private readonly Lazy<short[]> _samples;

    /// <param name="fill">Writes the sound, -1..1, into a silent buffer of the clip's length.</param>
    public SoundClip(string name, float seconds, Action<float[]> fill)
    {
        Name = name;
        Length = Math.Max(1, (int)MathF.Round(seconds * SampleRate));
        _samples = new Lazy<short[]>(() =>
        {
            var written = new float[Length];
            fill(written);
            var samples = new short[Length];
            for (int i = 0; i < samples.Length; i++)
                samples[i] = (short)MathF.Round(Math.Clamp(written[i], -1, 1) * short.MaxValue);
            return samples;
        });
    }

    public string Name { get; }

    /// <summary>The number of samples.</summary>
    public int Length { get; }

    /// <summary>Makes the samples unless they exist, in steps of <see cref="SampleStep"/>. Any thread may call it.</summary>
    public short[] Samples() => _samples.Value;

    public override string ToString() => Name;
}
