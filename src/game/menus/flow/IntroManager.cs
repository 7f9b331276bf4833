using Turnout.Game.Core;
using Turnout.Platform.Input;

namespace Turnout.Game.Menus;

/// <summary>Sets the program up, and leaves for the menu when the intro is over or the player skips it.</summary>
public sealed class IntroManager : Behaviour
{
    private const int FrameRate = 30;

    public void OnIntroFinished()
    {
        if (!Enabled)
            return;

        Enabled = false;
        Globals.NextLevelName = SceneNames.Menu;
        App.Scenes.Load(SceneNames.Loader);
    }

    /// <summary>Quits on the back key, for an intro that may not be skipped.</summary>
    public void OnUpdate()
    {
        if (App.Input.WentDown(Key.Escape))
            App.Quit();
    }

    protected override void OnWake()
    {
        App.TargetFrameRate = FrameRate;
        App.KeepScreenAwake = true;
    }

    protected override void OnFrame()
    {
        if (App.Input.AnyWentDown)
            OnIntroFinished();
    }
}
