using Turnout.Platform.Graphics;

namespace Turnout.Game.World;

/// <summary>
/// The day clock and the weather. Once a second it moves the time on and sets the sun, the air and the sky to match.
/// </summary>
public sealed partial class RZClimate : Behaviour
{
    /// <summary>A <see cref="DayLength"/> of this or more stops the clock.</summary>
    public const float FrozenDayLength = 100000;

    private const float TickInterval = 1;
    private const float NightEnds = 0.2f;
    private const float NightBegins = 0.8f;
    private const float DimmestSun = 0.05f;

    private readonly RZClimateData _current = new();
    private RZClimateData _from = null!;
    private RZClimateData _to = null!;
    private Material _sky = null!;
    private DelayedCall? _timeTimer;
    private float _tickDue;

    /// <summary>What was left of the second when the clock was paused; none while it runs or stopped by itself.</summary>
    private float? _tickLeft;
    private bool _night;

    public static RZClimate? Instance => Sole<RZClimate>.Instance;

    public required Light SunLight { get; init; }
    public required Camera MainCam { get; init; }

    /// <summary>The keyframes of a day, in rising order of time from midnight on.</summary>
    public required RZClimateData[] DayClimate { get; init; }

    public float SunriseTime { get; init; } = 0.25f;
    public float SunsetTime { get; init; } = 0.75f;

    /// <summary>The seconds that a day takes.</summary>
    public float DayLength { get; set; } = 1200;

    /// <summary>How much faster the clock runs by day than by night.</summary>
    public float DaySpeed { get; set; } = 1;

    public float StartTime { get; init; } = 0.25f;

    /// <summary>Switched on at night.</summary>
    public MaterialMap[] NightMatMaps { get; init; } = [];

    /// <summary>From 0 at midnight to 1.</summary>
    public float TimeOfDay { get; private set; }

    public bool Night => TimeOfDay is <= NightEnds or >= NightBegins;

    /// <summary>Blends two looks into a third, or into a new one.</summary>
    public static RZClimateData Interpolate(RZClimateData from, RZClimateData to, float t, RZClimateData? res = null)
    {
        res ??= new RZClimateData();
        res.Mix(from, to, t);
        res.SunAngle = Rotations.Lerp(Rotations.FromAngles(from.SunAngle), Rotations.FromAngles(to.SunAngle), t).ToAngles();
        return res;
    }

    public void SetTime(float t)
    {
        TimeOfDay = t;
        var nearest = DayClimate.MinBy(keyframe => Math.Abs(keyframe.time - t))!;
        (_from, _to) = t >= nearest.time ? (nearest, nearest.Next) : (nearest.Prev, nearest);
        UpdateNightMaterials();
        SettleWeather();
        SetClimate(_from, _to);
    }

    public void Pause()
    {
        if (_timeTimer is not { IsPending: true })
            return;

        _timeTimer.Cancel();
        _tickLeft = MathF.Max(0, _tickDue - Clock.Time);
    }

    /// <summary>
    /// Goes on with the second that the pause cut short, so that however often the clock is paused and resumed it
    /// keeps the day's pace. A clock that stopped by itself ticks at once.
    /// </summary>
    public void Resume()
    {
        if (_timeTimer is { IsPending: true })
            return;

        if (_tickLeft is { } left)
            ArmTick(left);
        else
            OnTime();
    }

    /// <summary>Takes a map's own materials as the looks that the night and the snow give way to.</summary>
    public void UpdateMaterials(RZMaterialSwap[] swaps)
    {
        foreach (var map in NightMatMaps.Concat(SnowMatMaps))
            map.Inactive = Array.Find(swaps, swap => swap.Base == map.Target)?.Override ?? map.Inactive;

        if (Snow)
            SetSnowWeather(true);
    }

    protected override void OnWake()
    {
        Sole<RZClimate>.Instance = this;
        for (int i = 0; i < DayClimate.Length; i++)
        {
            var next = DayClimate[(i + 1) % DayClimate.Length];
            (DayClimate[i].Next, next.Prev) = (next, DayClimate[i]);
        }

        _sky = App.Graphics.Atmosphere.Sky;
        SetTime(StartTime);
    }

    protected override void OnFirstFrame()
    {
        RZEffectManager.Instance?.SetCallback(OnEffectChanged);
        if (CanRain)
            ArmWeatherCheck(WeatherCheckInterval);
        ArmTick();
    }

    protected override void OnDestroyed()
    {
        if (_night)
            Switch(NightMatMaps, false);
        if (Snow)
            SetSnowWeather(false);
        _sky.Color = Color.White;
    }

    protected override void OnAppQuit() => _sky.Color = Color.White;

    private static void Switch(MaterialMap[] maps, bool on)
    {
        foreach (var map in maps)
            map.Switch(on);
    }

    private void ArmTick(float seconds = TickInterval)
    {
        _timeTimer?.Cancel();
        _timeTimer = After(seconds, OnTime);
        (_tickDue, _tickLeft) = (Clock.Time + seconds, null);
    }

    private void OnTime()
    {
        if (DayLength >= FrozenDayLength)
            return;

        TimeOfDay += (Night ? 1 : DaySpeed) / DayLength;
        bool wraps = _from.time >= _to.time;
        if (TimeOfDay > (wraps ? 1 : _to.time))
        {
            TimeOfDay -= wraps ? 1 : 0;
            (_from, _to) = (_to, _to.Next);
            App.Log.Info($"{_from} - {_to}");
        }

        UpdateNightMaterials();
        SetClimate(_from, _to);
        ArmTick();
    }

    private void UpdateNightMaterials()
    {
        if (_night != Night)
            Switch(NightMatMaps, _night = Night);
    }

    private void SetClimate(RZClimateData from, RZClimateData to)
    {
        Interpolate(from, to, Maths.InverseLerp(from.time, to.time > from.time ? to.time : 1, TimeOfDay), _current);
        BlendWeather();

        SunLight.Enabled = _current.SunIntensity > DimmestSun;
        if (SunLight.Enabled)
        {
            (SunLight.Intensity, SunLight.Color) = (_current.SunIntensity, _current.SunColor);
            SunLight.Transform.Angles = _current.SunAngle;
        }

        var air = App.Graphics.Atmosphere;
        air.Ambient = _current.AmbientColor;
        (air.FogColor, air.FogStart, air.FogEnd) = (_current.FogColor, _current.FogStart, _current.FogEnd);
        (air.CloudCover, air.Wetness) = (_current.CloudCover, _current.Wetness);
        _sky.Color = _current.SkyColor;
        MainCam.FarClip = _current.CameraFarClip;
    }
}
