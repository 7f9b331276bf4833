using Turnout.Content.Screens;
using Turnout.Game.Menus;
using Turnout.Platform.UI;

namespace Turnout.Content.Start;

/// <summary>The first thing on screen: the logo rises over the town while an engine hurries by.</summary>
public static class IntroScene
{
    private const float Length = 2.6f;
    private const float LogoHeight = 144;

    public static SceneDefinition Definition { get; } = new(SceneNames.Intro, Build);

    private static void Build(Scene scene)
    {
        var screen = scene.AddScreen("Intro");
        var manager = screen.Add(new IntroManager());
        screen.AddDusk();

        var logo = screen.AddLogo(At.Center(0, 112, LogoHeight * Logo.Aspect, LogoHeight));
        logo.Add(new ScaleTween { From = new(0.7f), Duration = 0.7f, Easing = Easing.Overshoot }).Play();
        screen.AddText("Motto", At.Bottom(0, 64, 800, 24), "THE BELL HAS RUNG. THE TOWN IS WAITING.",
            TextStyle.Caption.Centered.Sized(16) with { Spacing = 0.25f });

        var engine = screen.AddGroup("Road", At.Bottom(0, Dusk.Street - 2, 0, 0)).AddEngine();
        var drive = engine.Add(new MoveTween { From = new(-760, 0, 0), To = new(860, 0, 0), Duration = Length });

        // In game time, so that the intro waits while a loading panel holds the game back.
        drive.InGameTime = true;
        drive.WhenDone.Add(manager.OnIntroFinished);
        drive.Play();

        screen.AddFader("Dawn", Color.Black, seconds: 0.5f).Replay();
    }
}
