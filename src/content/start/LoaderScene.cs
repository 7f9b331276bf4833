/*
 * Lays out the loading screen and hands its moving pieces to a LevelLoader, which gets the
 * progress label, the hint line with its texts, and the slider. The slider joins a bar and an
 * engine on one track, so a single value drives both. The backdrop is added first, to lie behind
 * the rest.
 */
using Turnout.Content.Screens;
using Turnout.Game.Menus;
using Turnout.Platform.UI;

namespace Turnout.Content.Start;

/// <summary>The screen between scenes: an engine drives along the street as the loading goes on.</summary>
public static class LoaderScene
{
    private const float Width = 960;
    private const float LogoHeight = 96;

    /// <summary>
    /// A hint has the space between bulb and progress label: 960 - 64 - 192 = 704 wide and 48 high.
    /// </summary>
    private static readonly string[] Hints =
    [
        "Water is free: stop beside any hydrant to fill the tank.",
        "Switch the beacons on, and traffic pulls over to let you through.",
        "Aim at one flame until it is out. A fire that is left alone grows back.",
        "A stronger pump puts fires out faster, and empties the tank faster too.",
        "The GPS leads you to a fire, a fuel station or back to the depot.",
        "Difficult fires pay best. Arrive with a full tank of water.",
        "Stuck, or out of fuel? Roadside help puts you back on the road.",
        "Every fire you put out unlocks parts and trucks in the garage.",
    ];

    public static SceneDefinition Definition { get; } = new(SceneNames.Loader, Build);

    private static void Build(Scene scene)
    {
        var screen = scene.AddScreen("Loader");
        screen.AddDusk();
        screen.AddLogo(At.Center(0, 144, LogoHeight * Logo.Aspect, LogoHeight));

        // Its top edge is level with the top of the street, so the engine's wheels run on the
        // road.
        var track = screen.AddGroup("Track", At.Bottom(0, Dusk.Street - 4, Width, 4));
        var bar = track.AddBar("Bar", At.Fill(), Theme.Accent);
        // The slider's thumb is this empty group, not the engine itself, which keeps its own place
        // inside it.
        var engine = track.AddGroup("Front", At.Center(0, 0, 0, 0));
        engine.AddEngine();

        var foot = screen.AddGroup("Foot", At.Bottom(0, 52, Width, 48));
        foot.AddBadge("Bulb", At.Left(0, 0, 48, 48), Theme.Gold);
        screen.Add(new LevelLoader
        {
            ProgressLabel = foot.AddText("Progress", At.Right(0, 0, 176, 24), "Loading... 0%", TextStyle.Strong.Right),
            HintTexts = Hints,
            Hint = foot.AddText("Hint", At.Fill(64, 0, 192, 0), "", TextStyle.Body),
            ProgressBar = track.Add(new Slider { ReadOnly = true, Bar = bar, Thumb = engine.Require<Widget>() }),
        });
    }
}
