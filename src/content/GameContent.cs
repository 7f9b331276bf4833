using Turnout.Content.Driving;
using Turnout.Content.Menu;
using Turnout.Content.Publisher;
using Turnout.Content.Start;
using Turnout.Content.Traffic;

namespace Turnout.Content;

/// <summary>The game as a host sees it: a list of scenes, of which the first starts the program.</summary>
public static class GameContent
{
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        IntroScene.Definition,
        LoaderScene.Definition,
        MenuScene.Definition,
        DrivingScene.Definition,
        TrafficScene.Definition,
    ];

    /// <summary>The publisher's build: its start canvas comes first and hands over to the intro.</summary>
    public static IReadOnlyList<SceneDefinition> PublisherScenes { get; } = [PublisherScene.Definition, .. Scenes];
}
