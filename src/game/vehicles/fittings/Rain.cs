using Turnout.Game.Core;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>
/// Rain as the driver meets it: two layers of drops on the windscreen, the wipers, and its sound inside and out.
/// </summary>
public sealed partial class Rain : Behaviour
{
    private const float SoundFadeSeconds = 4;
    private const int FullRain = 2;
    private static readonly string[] DropLayers = ["_Drops1", "_Drops2"];

    private bool _raining;
    private bool _pause;

    // The drop layer that is fading, or FullRain, and how far it has got.
    private int _set;
    private float _alpha;

    private float? _rainTransitionTime;
    private float _defRainInCarVolume;
    private float _defRainOutsideVolume;
    private SoundSource? _rainAudio;

    /// <summary>Shown for as long as there are drops to draw.</summary>
    public required SceneObject Windscreen { get; init; }

    public required Material Mat { get; init; }
    public required SoundSource RainInCar { get; init; }
    public required SoundSource RainOutside { get; init; }

    private float FadeShare => (Clock.Time - _rainTransitionTime) / SoundFadeSeconds ?? 1;

    public static int lerp(int a, int b, int f) => a + Math.Clamp(f, 0, 100) * (b - a) / 100;

    public void SetRaining(bool rain, bool incar)
    {
        if (rain == _raining)
            return;

        _raining = rain;
        _rainTransitionTime = Clock.Time;
        if (rain)
        {
            Windscreen.Active = true;
            ClearGlass();
            SetCamraLocation(incar);
        }
        else
        {
            _set = Math.Min(_set, FullRain - 1);
            _pause = false;
        }
    }

    /// <summary>The vehicle has gone under cover: the drops dry and no new ones fall.</summary>
    public void Pause() => _pause = true;

    public void Resume() => _pause = false;

    public void SetCamraLocation(bool incar)
    {
        var wanted = !_raining ? null : incar ? RainInCar : RainOutside;
        if (wanted != _rainAudio)
            _rainAudio?.Stop();

        // The vehicle is switched off for a fire fight, and the source in use must start again when it comes back.
        (RainInCar.AutoPlay, RainOutside.AutoPlay) = (wanted == RainInCar, wanted == RainOutside);
        _rainAudio = wanted;
        UpdateEnvironment(FadeShare);
        if (wanted is { IsPlaying: false })
            wanted.Play();
    }

    protected override void OnWake()
    {
        // Not left to the first frame: a drive can begin in rain, and is told so as soon as the vehicle exists.
        _defRainInCarVolume = RainInCar.Volume * LocalPlayer.Instance.SoundFxVolume;
        _defRainOutsideVolume = RainOutside.Volume * LocalPlayer.Instance.SoundFxVolume;
        RainInCar.Volume = RainOutside.Volume = 0;
        Windscreen.Active = false;
        ClearGlass();
    }

    protected override void OnFrame()
    {
        MoveWipers();
        if (!Windscreen.Active)
            return;

        FadeSound();
        if (_pause)
            DryUnderCover();
        else if (_set >= FullRain)
            AddDroplets2(0, App.Random.Range(0.7f, 1f));
        else
            FadeDrops();
    }

    private void UpdateEnvironment(float share) =>
        _rainAudio?.Volume = Maths.Lerp(0, _rainAudio == RainInCar ? _defRainInCarVolume : _defRainOutsideVolume, share);

    private void FadeSound()
    {
        if (_rainTransitionTime is null)
            return;

        var share = FadeShare;
        UpdateEnvironment(_raining ? share : 1 - share);
        if (share <= 1)
            return;

        _rainTransitionTime = null;
        if (!_raining && _set == 0)
            Windscreen.Active = false;
    }

    private void DryUnderCover()
    {
        AddDroplets2(_set, _alpha);
        _alpha = Maths.MoveTowards(_alpha, 0, (_set == 0 ? 0.5f : 2) * Clock.DeltaTime);
        if (_alpha == 0 && _set > 0)
            (_set, _alpha) = (_set - 1, 1);
    }

    private void FadeDrops()
    {
        AddDroplets2(_set, _alpha);
        _alpha = Maths.MoveTowards(_alpha, _raining ? 1 : 0, Clock.DeltaTime);
        if (_raining && _alpha == 1)
        {
            _alpha = ++_set >= FullRain ? 1 : 0;
        }
        else if (!_raining && _alpha == 0 && _set > 0)
        {
            (_set, _alpha) = (_set - 1, 1);
        }
        else if (!_raining && _alpha == 0 && _rainTransitionTime is null)
        {
            UpdateEnvironment(0);
            Windscreen.Active = false;
        }
    }

    private void AddDroplets2(int set, float alpha)
    {
        if (!Windscreen.Active)
            return;

        if (set < DropLayers.Length)
            Mat.SetFloat(DropLayers[set], alpha);
        ShowWipedArea();
    }

    private void ClearGlass()
    {
        foreach (var layer in DropLayers)
            Mat.SetFloat(layer, 0);
        SetWipe(upwards: true, position: 0, strength: 0);
    }
}
