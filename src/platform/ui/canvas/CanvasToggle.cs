namespace Turnout.Platform.UI;

/// <summary>A toggle of a <see cref="Canvas"/>.</summary>
public sealed class CanvasToggle : Toggle;
