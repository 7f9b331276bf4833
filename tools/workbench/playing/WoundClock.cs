namespace Turnout.Workbench;

/// <summary>A wall clock that moves only when it is wound.</summary>
public sealed class WoundClock : TimeProvider
{
    private DateTimeOffset _now = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Wind(TimeSpan time) => _now += time;
}
