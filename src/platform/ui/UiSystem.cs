/*
 * Finds the hit area under a pixel by searching the roots from front to back, each as a tree whose
 * transforms are multiplied on the way down. Update refits the roots first, then lets
 * FollowFingers and FollowKeys act on what that search finds. Both depend on Add keeping the roots
 * sorted by Order.
 */
using System.Runtime.InteropServices;
using Turnout.Platform.Audio;

namespace Turnout.Platform.UI;

/// <summary>An app's screens: fits them to the window and hands them the pointer and the keys.</summary>
public sealed partial class UiSystem(App app)
{
    private const float Unseen = 0.01f;

    private readonly List<UiRoot> _roots = [];

    /// <summary>The control whose handlers are running.</summary>
    public Control? Current { get; internal set; }

    public float ClickVolume { get; set; } = 1;

    /// <summary>In pixels.</summary>
    public Vector2 WindowSize => new(Math.Max(1, app.Graphics.ScreenSize.Width), Math.Max(1, app.Graphics.ScreenSize.Height));

    /// <summary>
    /// The smaller ratio wins so that the whole layout fits: a window 2 layouts wide and 1.5 high
    /// gives 1.5.
    /// </summary>
    public float PixelsPerUnit => Math.Min(WindowSize.X / UiRoot.LayoutSize.X, WindowSize.Y / UiRoot.LayoutSize.Y);

    /// <summary>From back to front.</summary>
    internal ReadOnlySpan<UiRoot> Roots => CollectionsMarshal.AsSpan(_roots);

    public void PlaySound(SoundClip? clip, float volume = 1)
    {
        if (clip != null)
            app.Audio.PlayOnce(clip, volume);
    }

    /// <summary>The area that a finger on this pixel would press.</summary>
    public HitArea? AreaAt(Vector2 pixel)
    {
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            if (Search(_roots[i].Owner, Matrix3x2.Identity, pixel) is { } area)
                return area;
        }

        return null;
    }

    /// <summary>Whether the middle of the area is neither hidden nor covered, except by one of its own parts.</summary>
    public bool CanReach(HitArea area) =>
        area is { IsLive: true, Widget: { } widget } && AreaAt(widget.ScreenBox.Center)?.Owner.IsWithin(area.Owner) == true;

    internal void Update()
    {
        FitToWindow();
        try
        {
            FollowFingers();
            FollowKeys();
        }
        catch (Exception exception)
        {
            // A handler that throws ends the pointer and key work of this frame only.
            app.Log.Fault(exception, "the handler of a control");
        }
    }

    internal void FitToWindow()
    {
        foreach (var root in _roots)
            root.Fit(WindowSize, PixelsPerUnit);
    }

    internal void Add(UiRoot root)
    {
        // Goes in front of roots of equal order: a new 1 among 0, 1, 5 lands at index 2. With none
        // lower or equal, -1 + 1 puts it at the back.
        _roots.Insert(_roots.FindLastIndex(other => other.Order <= root.Order) + 1, root);
        FitToWindow();
    }

    internal void Remove(UiRoot root) => _roots.Remove(root);

    private static HitArea? Search(SceneObject item, in Matrix3x2 parentToScreen, Vector2 pixel)
    {
        var widget = item.Get<Widget>();
        // An item without a widget compares as null < Unseen, which is false, so its children are
        // still searched.
        if (!item.Active || widget?.Opacity < Unseen)
            return null;

        var toScreen = widget is UiRoot root ? root.ToScreen : UiSpace.ToParent(item.Transform) * parentToScreen;
        var inside = widget != null && Matrix3x2.Invert(toScreen, out var toLocal)
            && widget.Box.Contains(Vector2.Transform(pixel, toLocal));
        // A panel cuts off its children at its box; those of other widgets can be hit outside
        // their parent.
        if (widget is Panel && !inside)
            return null;

        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (Search(item.Children[i], toScreen, pixel) is { } found)
                return found;
        }

        // Children were asked first, so they win over their parent. Without a live area the answer
        // is null, and the search goes on to whatever lies behind.
        return inside && item.Get<HitArea>() is { IsLive: true } area ? area : null;
    }
}
