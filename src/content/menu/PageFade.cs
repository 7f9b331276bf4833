using Turnout.Platform.UI;

namespace Turnout.Content.Menu;

/// <summary>
/// Fades the pages out as the overlay comes in. The overlay can then be a light veil, and the flights are seen.
/// </summary>
internal sealed class PageFade(FadeTween overlay) : Behaviour
{
    /// <summary>The share of the overlay's way after which nothing of a page is left.</summary>
    private const float GoneAt = 0.6f;

    protected override void OnAfterFrame() => Owner.Require<Widget>().Opacity = 1 - Maths.Smooth(overlay.Value / GoneAt);
}
