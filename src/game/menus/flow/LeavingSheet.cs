using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>A page on which the menu ends: its sounds die away while it fades in.</summary>
public abstract class LeavingSheet : MenuSheet
{
    private const float MusicFadeTime = 1;

    /// <summary>Runs from silence to the music's volume.</summary>
    public required VolumeTween MenuVolume { get; init; }

    public required DepotConfigurator DepConf { get; init; }

    public override void OnFadeInStarted()
    {
        MenuVolume.Duration = MusicFadeTime;
        MenuVolume.PlayBack();
        DepConf.SetSoundVolume(0);
    }
}
