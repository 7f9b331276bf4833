namespace Turnout.Platform.UI;

/// <summary>The part of the window that a panel lets through, in pixels.</summary>
public readonly record struct UiClip(Box Box, float Radius = 0, float SideFade = 0);
