namespace Turnout.Workbench;

/// <summary>A named view: it is staged in a fresh run of the game, and the next frame is saved as NAME.png.</summary>
public sealed record Shot(string Name, Action<Studio> Stage);
