using System.Globalization;

namespace Turnout.Content.Sounds;

/// <summary>Plays written music into a track.</summary>
internal sealed class Score(Track track, float beatsPerMinute)
{
    /// <summary>Adds one note to a track.</summary>
    public delegate void Instrument(Track track, float at, float hertz, float seconds, float gain);

    // The notes of a chord are spread a little, as a hand spreads them.
    private const float Strum = 0.012f;

    /// <summary>
    /// A layer with one player's part, repeated until the track is full. Words are notes ("F#4"), chords ("C4+E4+G4") or
    /// rests ("-"); each lasts a beat unless it says otherwise ("C4:1.5"). Bar lines are only for the reader.
    /// </summary>
    public Track Part(Instrument instrument, string notes)
    {
        Track layer = track.Layer();
        string[] words = notes.Split([' ', '\r', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        double beat = 60.0 / beatsPerMinute, at = 0;
        for (int i = 0; at < track.Seconds - beat / 100; i++)
        {
            string[] halves = words[i % words.Length].Split(':');
            double seconds = beat * (halves.Length > 1 ? double.Parse(halves[1], CultureInfo.InvariantCulture) : 1);
            string[] chord = halves[0] == "-" ? [] : halves[0].Split('+');
            for (int n = 0; n < chord.Length; n++)
                instrument(layer, (float)at + n * Strum, Hertz(chord[n]), (float)seconds, track.Between(0.8f, 1));
            at += seconds;
        }

        return layer;
    }

    public static float Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0);
        int octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }
}
