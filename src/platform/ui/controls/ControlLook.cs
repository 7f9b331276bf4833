namespace Turnout.Platform.UI;

/// <summary>The colour of a control's face in each of its states.</summary>
public sealed record ControlLook(Color Rest, Color Hovered, Color Pressed, Color Disabled);
