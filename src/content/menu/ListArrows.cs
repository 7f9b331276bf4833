using Turnout.Platform.UI;

namespace Turnout.Content.Menu;

/// <summary>Dims the arrow beside a garage list when no entry is left on its side.</summary>
internal sealed class ListArrows(Carousel list, Button previous, Button next) : Behaviour
{
    protected override void OnFrame()
    {
        if (list.Row.Owner.Children is [var first, ..] entries)
            (previous.Enabled, next.Enabled) = (list.Centered != first, list.Centered != entries[^1]);
    }
}
