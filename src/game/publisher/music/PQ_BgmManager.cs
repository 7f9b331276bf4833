/*
 * Plays or pauses the SoundSource on its own object and stores the choice in the preferences as 1
 * or 0. Switch raises BGM_ON or BGM_OFF, and the handlers added in OnWake do the work, so
 * PQ_MusicSetting can switch the music without calling the player. The first frame sets the clip
 * and then repeats the stored choice through Switch.
 */
using Turnout.Platform.Audio;

namespace Turnout.Game.Publisher;

/// <summary>Plays the publisher's music through all scenes. Whether it is on is kept apart from the game's save.</summary>
public sealed class PQ_BgmManager : Behaviour
{
    public const string BGM_TYPE = "BGM_TYPE";
    public const string BGM_VOLUME_TYPE = "BGM_VOLUME_TYPE";

    private const int Off = 0, On = 1;

    private static readonly PerApp<BGM_Event?> Starters = new();
    private static readonly PerApp<BGM_Event?> Stoppers = new();

    public delegate void BGM_Event();

    public static event BGM_Event BGM_ON { add => Starters.Value += value; remove => Starters.Value -= value; }

    public static event BGM_Event BGM_OFF { add => Stoppers.Value += value; remove => Stoppers.Value -= value; }

    public static PQ_BgmManager? instance => Sole<PQ_BgmManager>.Instance;

    /// <summary>
    /// With nothing stored yet, the music counts as wanted.
    /// </summary>
    public static bool IsWanted => App.Current.Preferences.GetInt(BGM_TYPE, On) == On;

    public SoundSource _aud => Owner.Require<SoundSource>();

    /// <summary>Takes the place of the source's own clip.</summary>
    public SoundClip? _backGroundMusic { get; init; }

    /// <summary>Raises <see cref="BGM_ON"/> or <see cref="BGM_OFF"/>.</summary>
    public static void Switch(bool on) => (on ? Starters : Stoppers).Value?.Invoke();

    public void BGM_Play()
    {
        App.Log.Info("BGM 开启");
        App.Preferences.Set(BGM_TYPE, On);
        _aud.Play();
    }

    public void BGM_Stop()
    {
        App.Log.Info("BGM 关闭");
        App.Preferences.Set(BGM_TYPE, Off);
        _aud.Pause();
    }

    protected override void OnWake()
    {
        BGM_ON += BGM_Play;
        BGM_OFF += BGM_Stop;
        if (this.BecomeSole())
            Owner.SurviveSceneChanges();
    }

    protected override void OnFirstFrame()
    {
        // The clip has to be in place before Switch starts the source.
        _aud.Clip = _backGroundMusic ?? _aud.Clip;
        Switch(IsWanted);
    }

    protected override void OnDestroyed()
    {
        // The events are kept per app and outlive this object, so a handler left on them would
        // still be called after its destruction.
        BGM_ON -= BGM_Play;
        BGM_OFF -= BGM_Stop;
    }
}
