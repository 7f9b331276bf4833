/*
 * Builds two short interface sounds and two looping tunes, each from layers mixed into one track.
 * A recipe is passed to Once or Loop, which runs it on the clip's samples and then sets the
 * loudness; Once also fades the end. For the tunes, a Score plays each string of notes through an
 * instrument and repeats the shorter parts until the track is full. The loop's length and the
 * Score take the same tempo constant, so that the last bar ends where the first begins.
 */
using Turnout.Platform.Audio;

namespace Turnout.Content.Sounds;

// What the screens say back, and the music.
public static partial class Clips
{
    /// <summary>
    /// Also sets the loop's length: 16 bars of 4 beats at 96 a minute last 40 s. The piano's 3.2 Hz
    /// throb then fits 128 times, two swells to a beat; a new tempo needs a new rate, or the swell
    /// jumps at the seam.
    /// </summary>
    private const float MenuTempo = 96;
    /// <summary>
    /// 64 beats at 120 a minute make a loop of 32 s.
    /// </summary>
    private const float TownTempo = 120;

    /// <summary>
    /// All three rings start at once and die within milliseconds, well before the closing fade,
    /// which takes the last sixth of the clip, 15 ms.
    /// </summary>
    public static SoundClip Click { get; } = Once(0.09f, 0.045f, sound => sound
        .Ring(0, 920, 0.011f, 1).Ring(0, 2150, 0.004f, 0.45f).Ring(0, 310, 0.012f, 0.4f));

    /// <summary>A till: the drawer, the bell and a few coins.</summary>
    public static SoundClip Cash { get; } = Once(1.3f, 0.07f, sound => sound
        .Mix(0.5f, sound.Layer().Clang(0, 250, 2500, 12, 0.02f, 1).Burst(0, 0.01f, 0.4f).Clang(0.06f, 400, 3000, 8, 0.015f, 0.7f))
        .Mix(1, sound.Layer().Ring(0.11f, 2093, 0.3f, 1).Ring(0.11f, 2101, 0.3f, 0.4f).Ring(0.11f, 5020, 0.12f, 0.4f))
        .Mix(0.4f, sound.Layer().Scatter(30, (coins, at, size) => coins.Clang(at, 3500, 8500, 4, 0.04f, size))
            .Decay(0.2f, 0.2f)));

    /// <summary>Loop: sixteen easy-going bars in F.</summary>
    public static SoundClip MenuMusic { get; } = Loop(16 * 4 * 60 / MenuTempo, 0.11f, sound =>
    {
        var score = new Score(sound, MenuTempo);
        // Room echoes only what is already mixed in, so bass and kick come after it and stay dry.
        // The melody fills all 64 beats, while piano and bass are written for 32 and play twice. A
        // part whose beats don't divide 64 would be cut off at the seam.
        return sound
            .Mix(1, score.Part(Instruments.Vibraphone, """
                -:.5 A4:.5 C5:.5 E5:1.5 C5 | D5:.5 C5:.5 A4:2 G4 | -:.5 F4:.5 A4:.5 C5:1.5 A4 | D5:1.5 C5:.5 A4:2 |
                -:.5 Bb4:.5 D5:.5 F5:1.5 D5 | E5:1.5 D5:.5 C5 G4 | A4:1.5 C5:.5 F4:2 | G4:3 - |
                F5:1.5 E5:.5 F5 A5 | G5:1.5 E5:.5 C5:2 | F5:1.5 E5:.5 D5 A4 | D5:3 C5 |
                Bb4:.5 D5:.5 F5 A5 G5 | E5:1.5 G5:.5 E5 C5 | D5 F5:.5 D5:.5 C5 A4 | G4:2 -:2
                """))
            .Mix(0.85f, score.Part(Instruments.ElectricPiano, """
                A3+C4+E4:1.5 A3+C4+F4:2.5 | G3+C4+E4:1.5 A3+C4+E4:2.5 | A3+C4+F4:1.5 A3+D4+F4:2.5 | A3+D4+F4:1.5 Bb3+D4+F4:2.5 |
                Bb3+D4+F4:1.5 A3+D4+F4:2.5 | G3+C4+E4:1.5 Bb3+C4+E4:2.5 | A3+D4+F4:1.5 A3+C4+F4:2.5 | Bb3+D4+F4:2 G3+C4+E4:2
                """).Throb(3.2f, 0.12f))
            .Mix(0.14f, score.Part(Instruments.Brush, "- G3"))
            .Mix(0.07f, score.Part(Instruments.Shaker, "A8:.5"))
            .Room(1.7f, 0.4f)
            .Mix(0.9f, score.Part(Instruments.Bass, """
                F2:1.5 F2:.5 C3 F2 | A2:1.5 A2:.5 E2 A2 | D2:1.5 D2:.5 A2 D2 | Bb2:1.5 Bb2:.5 F2 A2 |
                G2:1.5 G2:.5 D3 Bb2 | C3:1.5 C3:.5 G2 E2 | D2:1.5 D2:.5 A2 D3 | C3:1.5 C3:.5 G2 C2
                """))
            .Mix(0.4f, score.Part(Instruments.Kick, "A1:1.5 A1:.5 A1:2"));
    });

    /// <summary>Loop: sixteen jaunty bars in C.</summary>
    public static SoundClip TownMusic { get; } = Loop(16 * 4 * 60 / TownTempo, 0.075f, sound =>
    {
        var score = new Score(sound, TownTempo);
        // As in the menu's tune, the parts below Room get no echo. The guitar rests on the first
        // beat of each bar, where bass and kick play.
        return sound
            .Mix(1, score.Part(Instruments.Marimba, """
                E5:.5 G5 E5:.5 C5 G4 | A4:.5 C5 E5:.5 A5:2 | A5:.5 G5:.5 F5 C5 A4 | B4:.5 D5 G5:.5 D5:2 |
                E5:.5 G5 E5:.5 C6 G5 | A5:.5 G5:.5 E5 C5:2 | D5:.5 F5:.5 A5 G5 B4 | C5:3 - |
                -:.5 G4:.5 C5:.5 D5:.5 E5:2 | -:.5 A4:.5 C5:.5 D5:.5 E5 C5 | F5:1.5 E5:.5 F5 A5 | G5:3 - |
                G5:.5 E5:.5 C5 E5 G5 | A5:1.5 G5:.5 E5:2 | F5 D5 B4 D5 | C5:2 -:2
                """))
            .Mix(0.6f, score.Part(Instruments.Guitar, """
                - G3+C4+E4 -:.5 G3+C4+E4:.5 G3+C4+E4 | - A3+C4+E4 -:.5 A3+C4+E4:.5 A3+C4+E4 |
                - A3+C4+F4 -:.5 A3+C4+F4:.5 A3+C4+F4 | - G3+B3+D4 -:.5 G3+B3+D4:.5 G3+B3+D4 |
                - G3+C4+E4 -:.5 G3+C4+E4:.5 G3+C4+E4 | - A3+C4+E4 -:.5 A3+C4+E4:.5 A3+C4+E4 |
                - A3+D4+F4 -:.5 G3+B3+F4:.5 G3+B3+D4 | - G3+C4+E4 -:.5 G3+C4+E4:.5 G3+C4+E4
                """))
            .Mix(0.1f, score.Part(Instruments.Shaker, "A8:.5"))
            .Room(1.1f, 0.3f)
            .Mix(0.8f, score.Part(Instruments.Bass, """
                C3 - G2 - | A2 - E2 - | F2 - C3 - | G2 - A2 B2 | C3 - G2 - | A2 - E2 - | D2 - G2 - | C3 - G2 B2
                """))
            .Mix(0.35f, score.Part(Instruments.Kick, "A1 -"));
    });
}
