/*
 * Turns one written note into sound, in the form that Score.Part calls for each note of a chord.
 * Most voices shape the note in a snippet of its own and then add it at its moment, so filters and
 * fades don't touch the rest of the layer.
 */
namespace Turnout.Content.Sounds;

/// <summary>The band: each is a <see cref="Score.Instrument"/>.</summary>
internal static class Instruments
{
    public static void ElectricPiano(Track track, float at, float hertz, float seconds, float gain) =>
        track.Add(Plucked(track, hertz, seconds, decay: 1.3f, 1, 0.5f, 0.28f, 0.16f, 0.08f, 0.04f, 0.07f), gain, at);

    public static void Guitar(Track track, float at, float hertz, float seconds, float gain) =>
        track.Add(Plucked(track, hertz, seconds, decay: 0.45f, 1, 0.7f, 0.45f, 0.25f, 0.08f, 0.12f, 0.07f), gain, at);

    /// <summary>
    /// Shortened to part the notes: a beat of 0.625 s sounds for 0.53 s, plus 0.08 s of release.
    /// </summary>
    public static void Bass(Track track, float at, float hertz, float seconds, float gain) =>
        track.Add(Plucked(track, hertz, seconds * 0.85f, decay: 0.8f, 1, 0.65f, 0.35f, 0.16f, 0.08f), gain, at);

    public static void Vibraphone(Track track, float at, float hertz, float seconds, float gain)
    {
        // The extra 0.6 s is the fade's length, so a note rings on into the next one.
        Track note = track.Snippet(seconds + 0.6f).Ring(0, hertz, 0.9f, 1).Ring(0, hertz * 4, 0.2f, 0.28f);
        track.Add(note.Throb(4.5f, 0.15f).Fade(0.003f, 0.6f), gain, at);
    }

    /// <summary>
    /// The written length only stretches the decay: 0.5 s gives 0.12 + 0.1 = 0.22 s.
    /// </summary>
    public static void Marimba(Track track, float at, float hertz, float seconds, float gain) =>
        track.Ring(at, hertz, 0.12f + seconds / 5, gain).Ring(at, hertz * 4, 0.03f, gain * 0.3f);

    /// <summary>
    /// Pitch drops from 2.5 times the note, so A1 falls from 137.5 to 55 Hz. The written length is
    /// not used.
    /// </summary>
    public static void Kick(Track track, float at, float hertz, float seconds, float gain) =>
        track.Add(track.Snippet(0.4f).Tone(time => hertz * (1 + 1.5f * MathF.Exp(-time * 45)), 1).Decay(0.002f, 0.06f), gain, at);

    /// <summary>
    /// The ring follows Band, which would otherwise filter out a low note such as G3, 196 Hz.
    /// </summary>
    public static void Brush(Track track, float at, float hertz, float seconds, float gain) =>
        track.Add(track.Snippet(0.35f).Noise().Band(1200, 6000).Ring(0, hertz, 0.025f, 0.5f).Decay(0.003f, 0.05f), gain, at);

    public static void Shaker(Track track, float at, float hertz, float seconds, float gain) =>
        track.Add(track.Snippet(0.15f).Noise().Resonate(hertz, 1.5f).Decay(0.012f, 0.02f), gain, at);

    // A string or tine: the higher a harmonic, the sooner it dies, and the hand stops them all at the note's end.
    private static Track Plucked(Track track, float hertz, float seconds, float decay, params float[] harmonics)
    {
        const float Release = 0.08f;
        // The release is added on, so the fade starts only when the written length is over.
        Track note = track.Snippet(seconds + Release);
        for (int n = 1; n <= harmonics.Length; n++)
            note.Ring(0, hertz * n, decay / n, harmonics[n - 1]);
        return note.Fade(0.004f, Release);
    }
}
