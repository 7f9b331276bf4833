using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>A named view: it is staged in a fresh run of the game, and the next frame is saved as NAME.png.</summary>
public sealed record Shot(string Name, Action<Studio> Stage)
{
    /// <summary>For a view that is about one size of window.</summary>
    public PixelSize? Size { get; init; }
}
