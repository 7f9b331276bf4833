namespace Turnout.Platform.Audio;

/// <summary>One sound that should be audible now.</summary>
/// <param name="Id">The same for as long as it is the same playing of the clip.</param>
/// <param name="Position">The sample to start at; a voice that is already sounding carries on where it is.</param>
/// <param name="Speed">1 is the clip's own speed and pitch.</param>
/// <param name="Gain">For the left ear (x) and the right (y).</param>
public readonly record struct Voice(long Id, short[] Samples, double Position, float Speed, Vector2 Gain, bool Loop);
