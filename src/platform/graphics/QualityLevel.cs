namespace Turnout.Platform.Graphics;

/// <summary>How much work a picture may take.</summary>
public enum QualityLevel
{
    /// <summary>No shadows and no multisampling.</summary>
    Low = 0,
    Normal = 1,
}
