using Turnout.Platform.Audio;

namespace Turnout.Tests.Vehicles;

/// <summary>An ear on a vehicle.</summary>
internal static class Listening
{
    /// <summary>The volume of the loudest source that is playing the clip; 0 when none is.</summary>
    public static float Loudness(this SceneObject vehicle, SoundClip clip) => vehicle.GetAllInChildren<SoundSource>()
        .Select(source => source.Clip == clip && source.IsPlaying ? source.Volume : 0).Max();
}
