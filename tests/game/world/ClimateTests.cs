/*
 * Checks the clock of the day, the look blended from its keyframes, and the coming and going of
 * rain and snow. The constructor stages a new sky for each test, forbids rain of its own accord
 * and collects what RainCallback reports in _reports. Tests then move the clock or switch the
 * weather, run the game, and compare the atmosphere, the falling effects and the reports.
 */
using Turnout.Content.Sky;
using Turnout.Game.World;
using Turnout.Platform.Graphics;

namespace Turnout.Tests.World;

public sealed class ClimateTests : IDisposable
{
    private const int RainZone = 1;
    private const int SnowZone = 2;

    /// <summary>
    /// Eighths of a second add up without rounding, so eight frames are exactly one second.
    /// </summary>
    private readonly Playthrough _game = new() { FrameTime = 0.125f };
    private readonly RZClimate _climate;
    private readonly List<(bool Raining, bool Outside)> _reports = [];

    public ClimateTests()
    {
        _climate = _game.Stage(scene => SkyScenery.Add(scene, scene.Add("Camera").Add<Camera>()));
        _climate.CanRain = false;
        _climate.RainCallback += arg => _reports.Add(((bool)((object[])arg!)[0], (bool)((object[])arg)[1]));
    }

    private Atmosphere Air => _game.App.Graphics.Atmosphere;

    /// <summary>
    /// Joins the names of all active effects, so a comparison with "Rain" also proves that no snow
    /// falls, and an empty text that nothing does.
    /// </summary>
    private string Falling =>
        string.Join(",", RZEffectManager.Instance!.Effects.Where(effect => effect!.Active).Select(effect => effect!.Name));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.6f, 0.5f, 0.65f)]
    [InlineData(0.51f, 0.5f, 0.65f)]
    [InlineData(0.97f, 0.86f, 1)]
    public void The_look_lies_between_the_keyframes_around_the_time(float time, float from, float to)
    {
        // The remainder turns an end of 1 into the keyframe at 0, because the last stretch of the
        // day runs into midnight.
        float Sun(float at) => _climate.DayClimate.Single(keyframe => keyframe.time == at % 1).SunIntensity;

        _climate.SetTime(time);

        // For 0.6 between 0.5 and 0.65 the share is 0.1 / 0.15, two thirds of the way to the later
        // keyframe.
        Assert.Equal(float.Lerp(Sun(from), Sun(to), (time - from) / (to - from)), _climate.SunLight.Intensity, 0.0001f);
    }

    [Fact]
    public void A_day_goes_round_through_every_keyframe_with_the_windows_lit_just_at_night()
    {
        _climate.DayLength = 200;
        for (int second = 0; second < 210; second++)
        {
            _game.Run(1);
            Assert.InRange(_climate.TimeOfDay, 0, 1);
            Assert.Equal(_climate.TimeOfDay is <= 0.2f or >= 0.8f ? 1 : 0, Air.NightGlow);
        }

        // At 200 s a day, 210 s are 1.05 days, which leads from 0.25 round to 0.3. The tolerance
        // allows for two ticks of 0.005.
        Assert.Equal(0.3f, _climate.TimeOfDay, 0.011f);
        Assert.All(_climate.DayClimate, keyframe => Assert.True(_game.Logged($"{keyframe} - {keyframe.Next}")));
    }

    [Fact]
    public void The_clock_stands_while_paused_or_frozen_and_never_ticks_twice_as_fast()
    {
        float TicksIn(float seconds)
        {
            float before = _climate.TimeOfDay;
            _game.Run(seconds);
            // A tick is one 1200th of a day and comes once a second; rounding removes the float
            // error of the subtraction.
            return MathF.Round((_climate.TimeOfDay - before) * 1200);
        }

        _game.RunFrames();
        _climate.Pause();
        Assert.Equal(0, TicksIn(5));

        _climate.Resume();
        // A second Resume must not start a second clock, which would give about twice the 5 ticks.
        _climate.Resume();
        Assert.Equal(5, TicksIn(5.5f));

        // As a truck rocking at the station's door would have it.
        float before = _climate.TimeOfDay;
        // These 40 frames make 5 s, but no stretch between pauses lasts longer than 0.125 s. The
        // part of a second already gone must survive a pause, or the clock would never tick.
        for (int frame = 0; frame < 40; frame++)
        {
            _climate.Pause();
            _climate.Resume();
            _game.RunFrames();
        }

        Assert.Equal(5, MathF.Round((_climate.TimeOfDay - before) * 1200));

        _climate.DayLength = 100001;
        Assert.Equal(0, TicksIn(5));
    }

    [Fact]
    public void Rain_blends_in_stays_out_of_tunnels_turns_to_snow_uphill_and_clears()
    {
        float dryFog = Air.FogEnd;
        _game.RunFrames();
        _climate.SwitchRain();
        _game.Run(3);
        Assert.Equal("", Falling);

        _game.Run(4);
        Assert.Equal("Rain", Falling);
        Assert.Equal((dryFog + _climate.RainData.FogEnd) / 2, Air.FogEnd, 0.01f);

        RZEffectManager.Instance!.ActivateEffect(RainZone, false);
        Assert.Equal("", Falling);

        RZEffectManager.Instance.ActivateEffect(SnowZone, true);
        // Snow covers the ground at once, while the rain falls on until the blend is over.
        Assert.Equal(("Rain", 1f), (Falling, Air.SnowCover));
        _game.Run(7);
        Assert.Equal("Snow", Falling);
        // Snow counts as not raining, hence the false in the last two. The one report from under
        // cover stems from leaving the rain zone.
        Assert.Equal([(true, true), (true, true), (true, false), (false, true), (false, true)], _reports);

        _climate.SwitchRain();
        _game.Run(7);
        Assert.Equal(("", dryFog, 0f), (Falling, Air.FogEnd, Air.Wetness));
    }

    [Fact]
    public void A_jump_of_the_clock_in_the_middle_of_a_blend_ends_it_with_the_look_of_the_new_hour()
    {
        var (evening, midnight) = (_climate.DayClimate[^1], _climate.DayClimate[0]);
        // Midnight's own time is 0, so the stretch from evening is measured up to 1. Rain then
        // takes the look halfway to RainData.
        var wetNight = RZClimate.Interpolate(
            RZClimate.Interpolate(evening, midnight, (0.9f - evening.time) / (1 - evening.time)), _climate.RainData, 0.5f);
        _game.RunFrames();
        _climate.SetTime(0.5f);
        _climate.SwitchRain();
        // After 2 s the blend is still under way, as nothing falls even after 3.
        _game.Run(2);

        _climate.SetTime(0.9f);
        Assert.Equal(("Rain", wetNight.FogColor, wetNight.AmbientColor), (Falling, Air.FogColor, Air.Ambient));
        _game.Run(7);
        // The jump has finished the blend, so the further 7 s add no third report.
        Assert.Equal([(true, true), (true, true)], _reports);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rain_comes_and_goes_by_itself_only_when_it_may(bool canRain)
    {
        _climate.CanRain = canRain;
        _climate.MainCam.Enabled = false;
        _climate.SetState(snow: false, outside: false);

        _game.Run(5000);

        // Matches when the first two reports are a start and an end of rain, whatever follows; an
        // empty list fails, as it should without permission.
        Assert.Equal(canRain, _reports is [(true, _), (false, _), ..]);
    }
}
