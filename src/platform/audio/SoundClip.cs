namespace Turnout.Platform.Audio;

/// <summary>A mono sound. Its samples are made when they are first needed, so a game that nobody hears never pays.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 48000;

    private readonly Lazy<float[]> _samples;

    /// <param name="fill">Writes the sound, -1..1, into a silent buffer of the clip's length.</param>
    public SoundClip(string name, float seconds, Action<float[]> fill)
    {
        Name = name;
        Length = Math.Max(1, (int)MathF.Round(seconds * SampleRate));
        _samples = new Lazy<float[]>(() =>
        {
            var samples = new float[Length];
            fill(samples);
            return samples;
        });
    }

    public string Name { get; }

    /// <summary>The number of samples.</summary>
    public int Length { get; }

    /// <summary>Makes the samples unless they exist. Any thread may call it.</summary>
    public float[] Samples() => _samples.Value;

    public override string ToString() => Name;
}
