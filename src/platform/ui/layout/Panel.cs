namespace Turnout.Platform.UI;

/// <summary>A window onto its children: what lies outside its rectangle is neither drawn nor pressed.</summary>
public sealed class Panel : Widget
{
    /// <summary>Rounds the corners; half the size makes a porthole.</summary>
    public float Radius { get; set; }

    /// <summary>The width over which the content fades out towards the left and right edges.</summary>
    public float SideFade { get; set; }

    public bool CanSee(Widget widget) => ScreenBox.Overlaps(widget.ScreenBox);
}
