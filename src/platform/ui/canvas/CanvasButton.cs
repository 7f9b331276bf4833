namespace Turnout.Platform.UI;

/// <summary>A button of a <see cref="Canvas"/>.</summary>
public sealed class CanvasButton : Button
{
    /// <summary>The first text on the button.</summary>
    public Label? Caption => Owner.GetInChildren<Label>(includeInactive: true);
}
