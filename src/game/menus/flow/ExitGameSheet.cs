/*
 * Fades the music out from its present volume and quits once the page is fully visible.
 */
using Turnout.Platform.Audio;

namespace Turnout.Game.Menus;

/// <summary>The last page before the program ends.</summary>
public sealed class ExitGameSheet : LeavingSheet
{
    public override void OnFadeInStarted()
    {
        // The tween is played backwards from To, so To must be the current volume or the music
        // would jump first.
        MenuVolume.To = MenuVolume.Owner.Require<SoundSource>().Volume;
        base.OnFadeInStarted();
    }

    public override void OnFadeInCompleted()
    {
        base.OnFadeInCompleted();
        App.Quit();
    }
}
