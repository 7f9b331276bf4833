/*
 * Works the lamps, rain, horn, turn signals, exhaust smoke and gauges. Initialize hands the horn
 * and signal actions to the player's input, and OnTurnSignals reports the blinking back to it.
 * PuffExhausts and ShowFuel run every frame and ShowSpeed every physics step; the gauges stay
 * untouched until BindGauges has found them. A vehicle without rain, horn, signals or tank simply
 * skips that work.
 */
using System.Globalization;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Game.Vehicles;

// The switches in the cab, the exhaust and the gauges on the screen.
public sealed partial class VehicleInputManager
{
    private Rain? _rain;
    private Sprite? _fuelui;
    private Label? _speedui;
    /// <summary>
    /// Null before the first reading, so that even a first speed of 0 counts as a change.
    /// </summary>
    private int? _shownSpeed;
    /// <summary>
    /// Kept while the lamps are off, so that they come back on with the same beam.
    /// </summary>
    private int _beam;

    /// <summary>One object for each beam, the low one first. Any renderers on it are its flare.</summary>
    public SceneObject[] Headlamps { get; init; } = [];

    public SoundSource? HornAudio { get; init; }

    /// <summary>Replaced by those of the fitted exhaust.</summary>
    public ParticleEmitter[] Exhausts { get; set; } = [];

    public bool IsHeadlamps() => Headlamps is [{ Active: true }, ..];

    public int GetHeadlampBeam() => _beam;

    /// <summary>Switches the current beam on or off, and tells whether it is now on.</summary>
    public bool ChangeHeadlights()
    {
        // Flips the current beam and puts out the others: with _beam at 1, lamp 0 goes dark and
        // lamp 1 toggles. Without lamps the result is false.
        for (var i = 0; i < Headlamps.Length; i++)
            Headlamps[i].Active = i == _beam && !Headlamps[i].Active;
        return Array.Exists(Headlamps, lamp => lamp.Active);
    }

    /// <summary>Lights the next beam and gives its index.</summary>
    public int ChangeBeam()
    {
        // Needs at least one lamp. The next beam is lit even if the lamps were off, and after the
        // last comes the first.
        Headlamps[_beam].Active = false;
        _beam = (_beam + 1) % Headlamps.Length;
        Headlamps[_beam].Active = true;
        return _beam;
    }

    public bool IsRainSystemAvailable() => _rain is not null;

    /// <summary>
    /// Without a rain system the camera is not even asked for, as the null check skips the argument
    /// as well.
    /// </summary>
    public void StartRain(bool rain) => _rain?.SetRaining(rain, IsFirstPersonCamera());

    public void PauseRain() => _rain?.Pause();

    public void ResumeRain() => _rain?.Resume();

    /// <inheritdoc cref="Rain.SwitchWipers"/>
    public int OnWipers() => _rain?.SwitchWipers() ?? 0;

    private void ShowFlares(bool show)
    {
        // Touches only the renderers, so hiding the flares for the top camera does not change
        // which beam is switched on.
        foreach (var flare in Headlamps.SelectMany(lamp => lamp.GetAllInChildren<Renderer>()))
            flare.Enabled = show;
    }

    private void PerformHornAction(object? pressed)
    {
        if (HornAudio is null)
            return;

        (HornAudio.Loop, HornAudio.Volume) = (true, LocalPlayer.Instance.SoundFxVolume);
        // Anything but true, null included, silences the horn.
        if (pressed is true)
            HornAudio.Play();
        else
            HornAudio.Stop();
    }

    private void PerformDirLeftAction()
    {
        // Left goes off if it was on; otherwise it comes on and puts out the right.
        if (Owner.Get<TurnSignals>() is { } signals)
            signals.SetDirLights(!signals.Left, false);
    }

    private void PerformDirRightAction()
    {
        if (Owner.Get<TurnSignals>() is { } signals)
            signals.SetDirLights(false, !signals.Right);
    }

    private void OnTurnSignals(object? arg)
    {
        if (arg is object[] phase && phase is [bool left, bool right, bool on])
            _input?.SetDirLights(left, right, on);
    }

    private void PuffExhausts()
    {
        // A vehicle without a tank reads as 0 here and so gives no smoke. With fuel, 1000 rpm
        // gives a rate of 12 and a speed of 0.5.
        var running = GetFuelLevel() > 0;
        foreach (var exhaust in Exhausts)
        {
            exhaust.Rate = running ? drivetrain.rpm * 0.012f : 0;
            exhaust.StartSpeed = drivetrain.rpm * 0.0005f;
            exhaust.StartColor = Color.Lerp(Color.White, Color.Black, throttle);
        }
    }

    private void BindGauges()
    {
        if (GameMenuHelper.Instance is not { } hud)
            return;

        (_fuelui, _speedui) = (hud.Fuel, hud.Speed);
        _fuelui.Owner.Parent?.Active = FuelTank is not null;
    }

    private void ShowFuel()
    {
        if (_fuelui is null || FuelTank is not { } tank)
            return;

        _fuelui.Fill = tank.currentFuel / tank.tankCapacity;
        // The first match wins, so the limits must stay in falling order: 20 litres of 100 fill
        // 0.2, which is orange.
        _fuelui.Color = _fuelui.Fill switch
        {
            >= 0.5f => KVTools.darkgreen,
            >= 0.3f => Color.Yellow,
            >= 0.15f => KVTools.orange,
            _ => Color.Red,
        };
    }

    private void ShowSpeed()
    {
        var speed = Maths.RoundToInt(drivetrain.FakeVeloKmh);
        // The text is rebuilt only when the rounded speed changes, not at every physics step.
        if (speed != _shownSpeed)
            _speedui?.Text = speed.ToString(CultureInfo.InvariantCulture);
        _shownSpeed = speed;
    }
}
