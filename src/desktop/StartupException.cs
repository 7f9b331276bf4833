namespace Turnout.Desktop;

/// <summary>A reason why the game cannot start, worded as the one line that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message);
