using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Workbench;

// A player's hands: everything here goes through the input queue and the real widgets.
public sealed partial class Playthrough
{
    private const int DragFrames = 4;

    /// <summary>The shown widget of that name. "Parent/Name" picks one among several.</summary>
    public Widget Widget(string name) => ShownWidgets(name).FirstOrDefault() ?? throw new InvalidOperationException(
        $"No widget \"{name}\" is shown.");

    /// <summary>The text of the shown label of that name, or of the first label on the control of that name.</summary>
    public string TextOf(string name) => Widget(name).Owner.GetInChildren<Label>()?.Text ?? "";

    /// <summary>Whether any shown label reads exactly so.</summary>
    public bool Shows(string text) => App.Scenes.FindAll<Label>().Exists(label => label.Text == text && IsShown(label.Owner));

    public bool CanTap(string name) => ShownWidgets(name).Any(IsInReach);

    /// <summary>Clicks the middle of a control. It fails when that is hidden or covered.</summary>
    public Playthrough Tap(string name) => Press(name).Lift();

    /// <summary>Waits for fades and flights to uncover a control, and then clicks it.</summary>
    public Playthrough TapWhenReady(string name) => RunUntil(() => CanTap(name), 20, $"\"{name}\" can be tapped").Tap(name);

    /// <summary>Puts a finger on a control and leaves it there.</summary>
    public Playthrough Press(string name, int finger = Touch.MouseFinger) => Post(InputEvent.FingerDown(Reach(name), finger));

    /// <summary>Lifts a finger where it is.</summary>
    public Playthrough Lift(int finger = Touch.MouseFinger) =>
        Post(InputEvent.FingerUp(App.Input.Touches.ToArray().Single(touch => touch.Finger == finger).Position, finger));

    /// <summary>Drags from the middle of a control by so many layout units.</summary>
    public Playthrough Drag(string name, Vector2 by, bool lift = true)
    {
        var start = Reach(name);
        Post(InputEvent.FingerDown(start));
        for (var step = 1; step <= DragFrames; step++)
            Post(InputEvent.FingerMove(start + by * App.UI.PixelsPerUnit * step / DragFrames));

        // The finger comes to rest first, or it would be a flick.
        RunFrames(DragFrames);
        return lift ? Lift() : this;
    }

    /// <summary>Presses a slider at a value.</summary>
    public Playthrough Slide(string name, float value)
    {
        var widget = Widget(name);
        var slider = widget.Owner.Require<Slider>();
        var way = (widget.Size - new Vector2(2 * slider.Inset)) * (slider.Upright ? Vector2.UnitY : Vector2.UnitX);
        return Post(InputEvent.FingerDown(Reach(name) + way * (value - 0.5f) * App.UI.PixelsPerUnit)).Lift();
    }

    public Playthrough Hover(string name) => Post(InputEvent.MouseMove(Reach(name)));

    public Playthrough Scroll(string name, float notchesUp) => Hover(name).Post(InputEvent.Wheel(notchesUp));

    /// <summary>Strikes a key.</summary>
    public Playthrough Type(Key key) => Hold(key).Release(key);

    public Playthrough Hold(Key key) => Post(InputEvent.KeyDown(key));

    public Playthrough Release(Key key) => Post(InputEvent.KeyUp(key));

    private static bool IsShown(SceneObject? item) => item == null || (item.Get<Widget>()?.Opacity != 0 && IsShown(item.Parent));

    private Playthrough Post(InputEvent happened)
    {
        App.Input.Post(happened);
        return RunFrames();
    }

    private IEnumerable<Widget> ShownWidgets(string name)
    {
        var names = name.Split('/');
        return App.Scenes.FindAll<Widget>().Where(widget => widget.Owner.Name == names[^1] && IsShown(widget.Owner)
            && names[..^1].All(widget.Owner.Path.Split('/').Contains));
    }

    /// <summary>An entry of a list has no area of its own; it is reached through that of the list.</summary>
    private bool IsInReach(Widget widget) =>
        App.UI.AreaAt(widget.ScreenBox.Center) is { } area && area == widget.Owner.GetInParent<HitArea>();

    private Vector2 Reach(string name)
    {
        var widget = ShownWidgets(name).FirstOrDefault(IsInReach) ?? Widget(name);
        var middle = widget.ScreenBox.Center;
        return IsInReach(widget) ? middle : throw new InvalidOperationException(
            $"A finger on {widget.Owner} would press {App.UI.AreaAt(middle)?.Owner.Path ?? "nothing"}.");
    }
}
