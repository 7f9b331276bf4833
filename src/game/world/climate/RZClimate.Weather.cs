using Turnout.Game.Core;

namespace Turnout.Game.World;

// Rain and snow: when they come, how they blend over the day's look, and who is told.
public sealed partial class RZClimate
{
    private const float WeatherCheckInterval = 45;
    private const float WeatherCheckAfterChange = 60;
    private const float WeatherCheckSpread = 30;
    private const int OddsAgainstStarting = 12;
    private const int OddsAgainstStopping = 5;
    private const float FullWeatherShare = 0.5f;
    private const int SnowZone = 2;
    private const int SnowEffect = 0;
    private const int RainEffect = 1;

    private readonly RZClimateData _transitionData = new();
    private bool _israining;

    /// <summary>The game time at which the running blend began.</summary>
    private float? _rainTransition;

    /// <summary>Steady weather is half way from the day's look to this one.</summary>
    public required RZClimateData RainData { get; init; }

    /// <inheritdoc cref="RainData"/>
    public required RZClimateData SnowData { get; init; }

    /// <summary>Switched on in a snow zone.</summary>
    public MaterialMap[] SnowMatMaps { get; init; } = [];

    /// <summary>Whether the weather changes by itself.</summary>
    public bool CanRain { get; set; } = true;

    public float RainTransitionTime { get; init; } = 5;

    /// <summary>Is given [whether rain, not snow, is falling; whether the player is outside].</summary>
    public KVTools.CallbackArg? RainCallback { get; set; }

    /// <summary>Whether the player is in a zone where rain falls as snow.</summary>
    public bool Snow { get; private set; }

    public bool Outside { get; private set; } = true;

    public void SwitchRain()
    {
        FlipRain();
        ReportRain();
    }

    /// <param name="arg">[the zone's effect number, whether it is outside].</param>
    public void OnEffectChanged(object? arg)
    {
        var zone = (object[])arg!;
        Outside = (bool)zone[1];
        ShowEffects();

        bool snow = (int)zone[0] == SnowZone;
        if (snow != Snow)
        {
            if (_israining)
                BeginBlend();
            Snow = snow;
            SetSnowWeather(snow);
        }

        ReportRain();
    }

    /// <summary>Restores the zone in which the last drive ended.</summary>
    public void SetState(bool snow, bool outside)
    {
        (Snow, Outside) = (snow, outside);
        if (snow)
            SetSnowWeather(true);
    }

    private void ArmWeatherCheck(float soonest) => After(soonest + App.Random.Range(0, WeatherCheckSpread), PrepareWeather);

    private void PrepareWeather()
    {
        if (!CanRain)
            return;

        bool flips = App.Random.Range(0, _israining ? OddsAgainstStopping : OddsAgainstStarting) == 0;
        if (flips)
            FlipRain();
        ArmWeatherCheck(flips ? WeatherCheckAfterChange : WeatherCheckInterval);
    }

    private void FlipRain()
    {
        _israining = !_israining;
        BeginBlend();
    }

    private void BeginBlend()
    {
        _rainTransition = Clock.Time;
        _transitionData.Set(_current);
    }

    private void BlendWeather()
    {
        var weather = Snow ? SnowData : RainData;
        if (_rainTransition is not { } began)
        {
            if (_israining)
                _current.Mix(_current, weather, FullWeatherShare);
            return;
        }

        float progress = (Clock.Time - began) / RainTransitionTime;
        if (progress > 1)
            EndBlend();

        progress = Maths.Clamp01(progress);
        _current.Mix(_current, weather, (_israining ? progress : 1 - progress) * FullWeatherShare);
        _current.Mix(_transitionData, _current, progress);
    }

    /// <summary>
    /// Brings a running blend to its end at once. A jump of the clock does this: the blend starts from the look of the
    /// moment it began, so carried on past the jump it would show the old hour's sky for seconds at the new hour.
    /// </summary>
    private void SettleWeather()
    {
        if (_rainTransition is not null)
            EndBlend();
    }

    private void EndBlend()
    {
        _rainTransition = null;
        ReportRain();
        ShowEffects();
    }

    private void ShowEffects()
    {
        var effects = RZEffectManager.Instance?.Effects ?? [];
        effects.ElementAtOrDefault(RainEffect)?.Active = Outside && _israining && !Snow;
        effects.ElementAtOrDefault(SnowEffect)?.Active = Outside && _israining && Snow;
    }

    private void ReportRain() => RainCallback?.Invoke(new object[] { _israining && !Snow, Outside });

    private void SetSnowWeather(bool snow) => Switch(SnowMatMaps, snow);
}
