using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Input;

namespace Turnout.Tests.Gameplay;

/// <summary>
/// Across everything that moves the day clock by more than its pace, what the sky shows is always the look of the hour
/// on the clock, wet or dry, and the clock itself never runs fast.
/// </summary>
public sealed class DayClockTests
{
    // Colours that a blend gives are rounded by nothing, so this only forgives the arithmetic.
    private const float Tolerance = 0.002f;

    private Playthrough _game = Playthrough.Driving(new Drive { Time = 0.9f });
    private float? _lastTime;
    private (bool Inside, bool DoorOpen) _lastDepot;
    private int _jumps;
    private float _jumpedAt;

    private static RZClimate Climate => RZClimate.Instance!;

    [Fact]
    public void The_sky_keeps_to_the_clock_through_the_station_a_pause_a_second_drive_and_a_restart_hours_later()
    {
        Watch(3);
        _game.RollIntoDepot(metres: 11);
        Watch(3);
        Assert.Equal(0.5f, Climate.TimeOfDay);

        // Rain that begins just before the truck backs out is still blending in as the night comes back.
        Climate.SwitchRain();
        float rainAt = _game.App.Clock.Time;
        _game.Hold(Key.S);
        Watch(() => _game.Nearby<RZDepot>().Transform.PointToLocal(_game.Truck.Transform.Position).Z < -14);
        _game.Release(Key.S);
        Watch(Climate.RainTransitionTime + 2);
        Assert.Equal((1, true), (_jumps, Climate.Night));
        Assert.InRange(_jumpedAt - rainAt, 0, Climate.RainTransitionTime);

        _game.Type(Key.Escape);
        Watch(30);
        _game.Tap("QuitNo");
        Climate.SwitchRain();
        Watch(Climate.RainTransitionTime + 2);

        // Frames that took seconds each, as when the machine is busy.
        _game.FrameTime = 2.5f;
        Watch(20);
        _game.FrameTime = 1 / 30f;

        _game.Tap("ExitButton").Tap("QuitYes").RunUntil(() => _game.InMenu).Run(120);
        _game.DriveOn();
        Watch(10);

        _game.App.Close();
        _game = _game.Restart().OpenMenu();
        _game.FrameTime = 3.1f * 3600;
        _game.RunFrames();
        _game.FrameTime = 1 / 30f;
        _game.DriveOn();
        Watch(10);
        _game.Dispose();
    }

    private void Watch(float seconds)
    {
        float end = _game.App.Clock.RealTime + seconds;
        Watch(() => _game.App.Clock.RealTime >= end);
    }

    private void Watch(Func<bool> until)
    {
        _lastTime = null;
        for (int frame = 0; !until(); frame++)
        {
            Assert.InRange(frame, 0, 3000);
            _game.RunFrames();
            Check();
        }
    }

    private void Check()
    {
        var depot = _game.Nearby<RZDepot>();
        (bool Inside, bool DoorOpen) state = (!Climate.Outside, depot.IsDoorOpen);
        float time = Climate.TimeOfDay;
        if (_lastTime is { } last && MathF.Abs(time - last) is var moved && moved > 1.01f / Climate.DayLength && moved < 0.99f)
        {
            // Only the station's door may move the clock at once: shut behind the truck it is noon, open it is the hour.
            Assert.NotEqual(_lastDepot, state);
            (_jumps, _jumpedAt) = (_jumps + 1, _game.App.Clock.Time);
        }

        (_lastTime, _lastDepot) = (time, state);
        var dry = DayLook(time);
        var wet = RZClimate.Interpolate(dry, Climate.Snow ? Climate.SnowData : Climate.RainData, 0.5f);
        var shown = _game.App.Graphics.Atmosphere;
        AssertBetween(dry.AmbientColor, wet.AmbientColor, shown.Ambient, "ambient light");
        AssertBetween(dry.FogColor, wet.FogColor, shown.FogColor, "fog");
        AssertBetween(dry.SkyColor, wet.SkyColor, shown.Sky.Color, "sky");
    }

    /// <summary>The look of a dry sky at a time of day, worked out from the keyframes afresh.</summary>
    private static RZClimateData DayLook(float time)
    {
        var keyframes = Climate.DayClimate;
        var from = keyframes.Last(keyframe => keyframe.time <= time);
        var to = from.Next;
        float end = to.time > from.time ? to.time : 1;
        return RZClimate.Interpolate(from, to, (time - from.time) / (end - from.time));
    }

    private void AssertBetween(Color one, Color other, Color shown, string what)
    {
        for (int part = 0; part < 3; part++)
        {
            var (a, b, value) = (one.Rgba[part], other.Rgba[part], shown.Rgba[part]);
            if (value < MathF.Min(a, b) - Tolerance || value > MathF.Max(a, b) + Tolerance)
            {
                Assert.Fail($"At {Climate.TimeOfDay:F4} ({_game.App.Clock.Time:F1} s into the drive) the {what} is {shown}, "
                    + $"not between the dry {one} and the wet {other}.");
            }
        }
    }
}
