using Turnout.Content;
using Turnout.Desktop;

namespace Turnout.Workbench;

/// <summary>The desktop's stand-in for a rewarded video, part of the way through its countdown.</summary>
public sealed class SafetyCards : ISubject
{
    public IEnumerable<Shot> Shots =>
    [
        new("safety-card", studio =>
        {
            studio.Daylight();
            studio.Floor(Palette.Pavement);
            studio.Look(from: new(0, 2, -8), at: new(0, 1, 0));
            new DesktopActivity().Call("ShowVideo", "Nobody", "Reward", "");
            studio.Game.Run(1.5f);
        }),
    ];
}
