namespace Turnout.Platform.UI;

/// <summary>The cuts of the typeface.</summary>
public enum FontWeight
{
    Regular,
    Bold,

    /// <summary>Very heavy and slanted, for titles.</summary>
    Display,
}
