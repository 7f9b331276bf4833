using Turnout.Game.Core;
using Turnout.Platform.Audio;

namespace Turnout.Game.Menus;

/// <summary>Sits on a model of the depot: shows the parts of the upgrades that are owned, and runs its ambient sounds.</summary>
public sealed class DepotConfigurator : Behaviour
{
    private const float VolumePerSecond = 0.8f;
    private const float SourceShare = 0.5f;

    private float _sfxvolume;
    private float _sfxcurvolume;

    public SoundSource[] DepotAudios { get; set; } = [];

    /// <summary>Sounds that their machines start and stop. Only their volume is set here.</summary>
    public SoundSource[] MachineAudios { get; set; } = [];

    public void SetProperties(DepotProperties[] mods)
    {
        foreach (var upgrade in mods)
        {
            foreach (var name in upgrade.ObjectName)
                KVTools.FindChildTransform(name, Transform, recursion: true)?.Owner.Active = upgrade.Owned;
        }
    }

    /// <summary>The sounds move to this volume over a moment.</summary>
    public void SetSoundVolume(float vol) => _sfxvolume = vol;

    /// <summary>Starts the sounds either way; it is their volume that silences them.</summary>
    public void PlayAudio(bool play)
    {
        foreach (var source in DepotAudios)
            source.Play();
    }

    public void ApplyVolume(float vol)
    {
        foreach (var source in DepotAudios)
            source.Volume = vol * SourceShare;
        foreach (var source in MachineAudios)
            source.Volume = vol * SourceShare;
    }

    protected override void OnWake() => ApplyVolume(_sfxcurvolume);

    protected override void OnFrame()
    {
        if (_sfxcurvolume == _sfxvolume)
            return;

        _sfxcurvolume = Maths.MoveTowards(_sfxcurvolume, _sfxvolume, VolumePerSecond * Clock.RealDeltaTime);
        ApplyVolume(_sfxcurvolume);
    }
}
