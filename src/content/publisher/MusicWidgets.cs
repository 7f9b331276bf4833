/*
 * Creates the looping music object and, separately, the strip with a switch and a volume slider
 * that sets it. Neither method links the two; each only equips its own manager component.
 */
using Turnout.Content.Screens;
using Turnout.Content.Sounds;
using Turnout.Game.Publisher;
using Turnout.Platform.Audio;
using Turnout.Platform.UI;

namespace Turnout.Content.Publisher;

/// <summary>The publisher's music and its settings.</summary>
public static class MusicWidgets
{
    public const float Width = 472, Height = 56;

    public static PQ_BgmManager AddMusicPlayer(this Scene scene)
    {
        var player = scene.Add("PQ_BGM Manager");
        // The source is given no clip here; the town's music is handed to the manager instead.
        player.Add(new SoundSource { Loop = true, IgnoresPause = true, Positioned = false, Volume = 0.6f });
        return player.Add(new PQ_BgmManager { _backGroundMusic = Clips.TownMusic });
    }

    /// <summary>Fills a place of <see cref="Width"/> by <see cref="Height"/>.</summary>
    public static PQ_MusicSetting AddMusicSetting(this SceneObject parent, At at)
    {
        var strip = parent.AddBlock("MusicSetting", at, Theme.Groove.WithAlpha(0.07f), Theme.ButtonRadius).Owner;
        var toggle = strip.AddSwitch<CanvasToggle>("MusicSwitch", At.Left(0, 0, 168, Height), "Music", "音乐");
        // The strip is filled without overlap: the value's text spans 188 to 268, and the slider
        // starts at 472 - 12 - 192 = 268.
        var slider = strip.AddSlider<CanvasSlider>("MusicVolume", At.Right(12, 0, 192, 40));
        slider.Notched = true;
        return strip.Add(new PQ_MusicSetting
        {
            _BGMController = toggle,
            _volumeSlider = slider,
            _volumeValue = strip.AddText("VolumeValue", At.Left(188, 0, 80, 24), "", TextStyle.Strong.Sized(16)),
        });
    }
}
