using Turnout.Platform.Audio;

namespace Turnout.Content.Sounds;

// Fire, water and weather: a bed of noise, and many small events scattered over it.
public static partial class Clips
{
    /// <summary>Loop: a roar, flames flapping, and wood that crackles and now and then snaps.</summary>
    public static SoundClip Fire { get; } = Loop(7, 0.2f, sound => sound
        .Mix(1, sound.Noise().Band(45, 190).Waver(2.5f, 0.45f))
        .Mix(0.65f, sound.Noise().Band(160, 650).Waver(11, 0.65f).Waver(1.3f, 0.4f))
        .Mix(0.1f, sound.Noise().Band(1800, 7000).Waver(17, 0.8f).Waver(2, 0.6f))
        .Mix(0.3f, sound.Layer().Scatter(70, Crackle).Waver(3, 0.8f).Band(1000, 8000))
        .Mix(0.28f, sound.Layer().Scatter(6, Snap)));

    /// <summary>Loop: a jet of water drumming and splashing on what it hits.</summary>
    public static SoundClip Hose { get; } = Loop(4, 0.2f, sound => sound
        .Mix(0.7f, sound.Noise().Band(800, 4200).Waver(28, 0.45f).Waver(3, 0.25f))
        .Mix(0.8f, sound.Noise().Band(110, 650).Waver(20, 0.5f))
        .Mix(0.55f, sound.Layer().Scatter(260, Droplet)));

    /// <summary>Water flashes to steam as a flame goes out.</summary>
    public static SoundClip SteamHiss { get; } = Once(1.8f, 0.1f, sound => sound
        .Mix(1, sound.Noise().Band(2600, 9000).Waver(40, 0.25f))
        .Mix(0.4f, sound.Layer().Scatter(260, Crackle).HighPass(2000))
        .Mix(0.25f, sound.Noise().Band(300, 1200))
        .Decay(0.07f, 0.55f));

    /// <summary>Loop: rain on the street.</summary>
    public static SoundClip RainOutside { get; } = Loop(6, 0.12f, sound => sound
        .Mix(1, sound.Noise().Band(700, 5500).Waver(0.7f, 0.15f))
        .Mix(0.45f, sound.Noise().Band(120, 700))
        .Mix(0.7f, sound.Layer().Scatter(600, Crackle).Band(1200, 7000))
        .Mix(0.3f, sound.Layer().Scatter(60, Droplet)));

    /// <summary>Loop: rain drumming on the cab's roof.</summary>
    public static SoundClip RainInside { get; } = Loop(6, 0.12f, sound => sound
        .Mix(0.6f, sound.Noise().Band(150, 1100).Waver(0.7f, 0.2f))
        .Mix(1, sound.Layer().Scatter(130, (roof, at, size) => roof.Clang(at, 190, 1100, 4, 0.012f, size)))
        .Mix(0.25f, sound.Layer().Scatter(50, Crackle).Band(1500, 4000)));

    /// <summary>Loop: sprays and slapping brushes.</summary>
    public static SoundClip CarWash { get; } = Loop(4, 0.15f, sound => sound
        .Mix(0.8f, sound.Noise().Band(1500, 7000).Throb(0.5f, 0.4f))
        .Mix(1, sound.Noise().Band(150, 900).Throb(7, 0.75f))
        .Mix(0.35f, sound.Layer().Scatter(180, Droplet))
        .Mix(0.3f, sound.Tone(100, Track.Buzz(6, 1.3f))));

    private static void Crackle(Track track, float at, float size) => track.Burst(at, track.Between(0.0002f, 0.0012f), size);

    // A snap is followed by a few splinters.
    private static void Snap(Track track, float at, float size)
    {
        track.Clang(at, 500, 3200, 7, 0.006f, size).Burst(at, 0.0015f, size * 0.7f);
        for (int splinter = 0; splinter < 3; splinter++)
            Crackle(track, at + track.Between(0.008f, 0.09f), size * 0.35f);
    }

    // A bubble's note rises as it nears the surface.
    private static void Droplet(Track track, float at, float size)
    {
        float hertz = track.Between(700, 3200);
        track.Add(track.Snippet(0.025f).Tone(time => hertz * (1 + time * 18), 1).Decay(0.0005f, 0.005f), size, at);
    }
}
