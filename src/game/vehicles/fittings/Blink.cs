/*
 * Moves a brightness between a dark level and one unit above it, one step for each Advance call,
 * and tells the caller which stage that call was in.
 */
namespace Turnout.Game.Vehicles;

/// <summary>The rhythm of every blinking lamp: up by one unit, a short hold, down again, another hold.</summary>
internal sealed class Blink
{
    private const float RampPerSecond = 5;
    private const float HoldSeconds = 0.2f;

    private float _dark;
    private bool _rising;
    private float _holdUntil;

    public enum Stage
    {
        Holding,
        Rising,
        ReachedTop,
        Falling,
        ReachedBottom,
    }

    public float Value { get; private set; }

    public void StartAt(float dark) => Value = _dark = dark;

    /// <summary>
    /// Ends a running hold at the present time, so the next Advance acts at once.
    /// </summary>
    public void EndHold(Clock clock) => _holdUntil = clock.Time;

    public Stage Advance(Clock clock)
    {
        if (clock.Time < _holdUntil)
            return Stage.Holding;

        // The limit is tested before the step and the result is not clamped, so Value can pass
        // either end by up to one frame's travel.
        if (_rising ? Value < _dark + 1 : Value > _dark)
        {
            Value += (_rising ? RampPerSecond : -RampPerSecond) * clock.DeltaTime;
            return _rising ? Stage.Rising : Stage.Falling;
        }

        _rising = !_rising;
        _holdUntil = clock.Time + HoldSeconds;
        return _rising ? Stage.ReachedBottom : Stage.ReachedTop;
    }
}
