namespace Turnout.Platform.UI;

/// <summary>Toggles of which one at a time is on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Chosen { get; internal set; }
}
