/*
 * Fills the toggle and the slider from the preferences, and only then hooks their listeners, so
 * that filling them in does not set these off. Slider changes go to BGM_Volume_Setting, toggle
 * changes to PQ_BgmManager.Switch.
 */
using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>The switch and the volume slider of the publisher's music. Without a music player it does nothing.</summary>
public sealed class PQ_MusicSetting : Behaviour
{
    private const int Loudest = 10;
    private const int DefaultVolume = 6;

    public required CanvasToggle _BGMController { get; init; }
    public required CanvasSlider _volumeSlider { get; init; }
    public Label? _volumeValue { get; init; }

    public void BGM_Volume_Setting()
    {
        if (PQ_BgmManager.instance is not { } player)
            return;

        var amount = _volumeSlider.Amount;
        App.Preferences.Set(PQ_BgmManager.BGM_VOLUME_TYPE, (int)amount);
        _volumeValue?.Text = $"音量：{(int)amount}";
        // An amount of 6 gives a volume of 0.6. An amount of 6.5 plays at 0.65 but is stored and
        // shown as 6.
        player._aud.Volume = amount / Loudest;
    }

    protected override void OnFirstFrame()
    {
        if (PQ_BgmManager.instance is null)
            return;

        _BGMController.Value = PQ_BgmManager.IsWanted;
        _volumeSlider.Maximum = Loudest;
        _volumeSlider.Amount = App.Preferences.GetInt(PQ_BgmManager.BGM_VOLUME_TYPE, DefaultVolume);
        _volumeSlider.Changed.Add(BGM_Volume_Setting);
        _BGMController.Changed.Add(() => PQ_BgmManager.Switch(_BGMController.Value));
        // Called once by hand, so the stored volume reaches the player and the label before the
        // slider is moved.
        BGM_Volume_Setting();
    }
}
