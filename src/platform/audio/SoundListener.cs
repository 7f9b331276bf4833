namespace Turnout.Platform.Audio;

/// <summary>The player's ears. Of several, the one enabled last listens; with none, every sound is near.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => App.Audio.Listeners.Add(this);

    protected override void OnDisabled() => App.Audio.Listeners.Remove(this);
}
