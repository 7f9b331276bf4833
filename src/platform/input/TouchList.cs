/*
 * Keeps the touches that InputState shows for a frame. BeginFrame comes first and clears the last
 * frame's phases; the Try methods then apply events, and a false result makes InputState leave
 * that event at the head of its queue.
 */
using System.Runtime.InteropServices;

namespace Turnout.Platform.Input;

/// <summary>
/// The fingers on the screen, oldest first. A finger shows one phase a frame, so a change that would overwrite another
/// is refused and has to be offered again in the next frame.
/// </summary>
internal sealed class TouchList
{
    private readonly List<Touch> _touches = [];

    public ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(_touches);

    public void BeginFrame()
    {
        // Lifted fingers must go before the loop, which would otherwise set them to Resting and
        // keep them on the list.
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Resting, Delta = Vector2.Zero };
    }

    public bool TryPress(int finger, Vector2 at)
    {
        int index = IndexOf(finger);
        if (index >= 0)
            return _touches[index].Phase != TouchPhase.Ended;

        // InputState.AnyWentDown looks only at the last touch, so new ones must go at the end.
        _touches.Add(new Touch(finger, TouchPhase.Began, at, Vector2.Zero));
        return true;
    }

    public bool TryMove(int finger, Vector2 to)
    {
        int index = IndexOf(finger);
        // A finger that is not down, such as the mouse moving unpressed, counts as handled, since
        // a refusal would hold up the queue.
        if (index < 0 || _touches[index].Position == to)
            return true;

        Touch touch = _touches[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;

        // Moves within a frame add up: from 10 to 13 and on to 18 gives a Delta of 3 + 18 - 13 =
        // 8.
        _touches[index] = new Touch(finger, TouchPhase.Moved, to, touch.Delta + to - touch.Position);
        return true;
    }

    public bool TryLift(int finger, Vector2 at)
    {
        int index = IndexOf(finger);
        if (index < 0)
            return true;

        Touch touch = _touches[index];
        // A finger that began or moved in this frame shows that first and lifts in a later one.
        if (touch.Phase != TouchPhase.Resting)
            return false;

        _touches[index] = new Touch(finger, TouchPhase.Ended, at, at - touch.Position);
        return true;
    }

    private int IndexOf(int finger)
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
