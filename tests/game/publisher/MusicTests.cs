/*
 * Works the publisher canvas's volume slider and music switch, then compares the sound source with
 * the stored preferences. The source is fetched through the manager's static instance on each
 * read, so the same property serves the first app and the restarted one.
 */
using Turnout.Game.Publisher;
using Turnout.Platform.Audio;
using Turnout.Platform.UI;

namespace Turnout.Tests.Publisher;

public sealed class MusicTests
{
    private static SoundSource Music => PQ_BgmManager.instance!._aud;

    [Fact]
    public void The_switch_and_the_volume_survive_a_restart_and_the_music_outlasts_the_scene()
    {
        using var first = Playthrough.Publisher();
        Assert.Equal((true, 0.6f), (Music.IsPlaying, Music.Volume));

        first.Slide("MusicVolume", 0.27f).Tap("MusicSwitch");
        // The slider starts out notched in tenths, so 0.27 lands on 0.3, which the caption shows
        // as 3.
        Assert.Equal((false, 0.3f), (Music.IsPlaying, Music.Volume));
        first.App.Close();

        using var second = first.Restart().Load("Publisher").RunFrames();
        Assert.Equal((false, 0.3f, "音量：3"), (Music.IsPlaying, Music.Volume, second.TextOf("VolumeValue")));

        second.Tap("MusicSwitch").EnterGame();
        Assert.Equal((true, 1), (Music.IsPlaying, second.App.Preferences.GetInt("BGM_TYPE")));
    }

    [Fact]
    public void A_slider_without_notches_stores_the_whole_part_and_plays_the_exact_volume()
    {
        using var game = Playthrough.Publisher();
        game.Widget("MusicVolume").Owner.Require<CanvasSlider>().Notched = false;

        game.Slide("MusicVolume", 0.76f);

        // With the notches off, 0.76 is 7.6 tenths: 7 is stored and shown, while the source keeps
        // 0.76.
        Assert.Equal((7, "音量：7"), (game.App.Preferences.GetInt("BGM_VOLUME_TYPE"), game.TextOf("VolumeValue")));
        Assert.Equal(0.76f, Music.Volume, 0.001f);
    }
}
