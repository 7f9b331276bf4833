using System.Reflection;
using System.Runtime.CompilerServices;
using Turnout.Platform.Audio;

namespace Turnout.Content.Sounds;

/// <summary>Every sound of the game. Each is synthesised once, when it is first heard.</summary>
public static partial class Clips
{
    public static IEnumerable<SoundClip> All =>
        typeof(Clips).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(SoundClip))
            .Select(property => (SoundClip)property.GetValue(null)!);

    private static SoundClip Loop(
        float seconds, float loudness, Func<Track, Track> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, samples => recipe(new Track(samples, loops: true, SeedFor(name))).Finish(loudness));

    private static SoundClip Once(
        float seconds, float loudness, Func<Track, Track> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, samples => recipe(new Track(samples, loops: false, SeedFor(name)))
            .Finish(loudness).Fade(0.0003f, seconds / 6));

    // A string's own hash code differs from run to run, and a clip should not.
    private static RandomSource SeedFor(string name) => new(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));
}
