using Turnout.Game.Core;

namespace Turnout.Content.Publisher;

/// <summary>The first scene of the publisher's build. Everything in it stays while the game's scenes come and go.</summary>
public static class PublisherScene
{
    public static SceneDefinition Definition { get; } = new("Publisher", Build);

    private static void Build(Scene scene)
    {
        TestAids.Panel.Publish();
        scene.AddAdManager();
        scene.AddMusicPlayer();
        scene.AddStartCanvas();
        scene.AddTipCanvas();
        if (Globals.Beta)
            scene.AddTestAids();
    }
}
