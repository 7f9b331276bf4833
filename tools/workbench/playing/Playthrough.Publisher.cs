using Turnout.Content;
using Turnout.Game.Core;

namespace Turnout.Workbench;

// Starting the publisher's build.
public sealed partial class Playthrough
{
    /// <summary>The publisher's build at its home panel.</summary>
    public static Playthrough Publisher(Devices? devices = null, bool beta = false)
    {
        var game = new Playthrough(devices, GameContent.PublisherScenes);
        Globals.Beta = beta;
        return game.Load(GameContent.PublisherScenes[0].Name).RunFrames();
    }

    /// <summary>Goes from the home panel past the info panel, and waits for the menu.</summary>
    public Playthrough EnterGame()
    {
        Tap("StartButton").TapWhenReady("InfoClose").RunUntil(() => InMenu);
        return CanTap("MessageOk") ? Tap("MessageOk").RunUntil(() => App.Clock.TimeScale > 0) : this;
    }
}
