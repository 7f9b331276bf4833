/*
 * Flashes the indicator materials on the chosen sides and cancels them from the steering.
 * SetDirLights chooses the sides and records the steering input of that moment. While a side is
 * on, each physics step advances the blink, copies its value to the materials, tells the callback
 * about lit and unlit phases, and then compares the steering with the recorded input. The
 * controller is fetched at waking, so SetDirLights must not be called earlier.
 */
using Turnout.Game.Core;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>The indicators. They switch themselves off once the driver has turned and straightened up.</summary>
public sealed class TurnSignals : Behaviour
{
    private const float TickVolume = 0.3f;
    private const float TurnedAway = 0.4f;
    private const float TurnedBack = 0.2f;

    private readonly Blink _blink = new();
    private CarController _controller = null!;
    private KVTools.CallbackArg? _phaseCallback;
    private float _turnStart;
    /// <summary>
    /// Set once the steering has moved far enough from its start; only then can straightening up
    /// cancel the signal.
    /// </summary>
    private bool _autooff;
    /// <summary>
    /// Limits the unlit report to one per flash: the first falling step sets it and reaching the
    /// top clears it.
    /// </summary>
    private bool _phaseEventDone;

    public Material? DirLeftMat { get; set; }
    public Material? DirRightMat { get; set; }
    public float InitialIntensity { get; init; } = 0.01f;
    public SoundClip? BlinkAudio { get; init; }
    public bool Left { get; private set; }
    public bool Right { get; private set; }

    public void Initialize(Material matL, Material matR)
    {
        (DirLeftMat, DirRightMat) = (matL, matR);
        // With no side on, the physics step writes nothing, so new materials get their glow here.
        Glow(left: true, right: true, _blink.Value);
    }

    /// <summary>The callback is given [left, right, lit] whenever the lamps reach full brightness or leave it.</summary>
    public void SetSignalsCallback(KVTools.CallbackArg phaseOnCallback) => _phaseCallback = phaseOnCallback;

    public void SetDirLights(bool left, bool right)
    {
        _turnStart = _controller.steerInput;
        // A hold left from the last flash would otherwise delay the response to the switch.
        _blink.EndHold(Clock);
        Switch(left, right);
    }

    protected override void OnWake()
    {
        _controller = Owner.Require<CarController>();
        _blink.StartAt(InitialIntensity);
        Glow(left: true, right: true, InitialIntensity);
    }

    protected override void OnPhysicsStep()
    {
        if (!Left && !Right)
            return;

        Flash();
        CancelAfterTurn();
    }

    private void Flash()
    {
        var stage = _blink.Advance(Clock);
        // The flag guards both stages, because "or" joins the patterns before the && applies.
        if (stage is Blink.Stage.Falling or Blink.Stage.ReachedBottom && !_phaseEventDone)
        {
            _phaseEventDone = true;
            Report(lit: false);
        }

        if (stage is Blink.Stage.Rising or Blink.Stage.Falling)
            Glow(Left, Right, _blink.Value);

        if (stage is Blink.Stage.ReachedTop)
        {
            Report(lit: true);
            _phaseEventDone = false;
            App.UI.PlaySound(BlinkAudio, TickVolume * LocalPlayer.Instance.SoundFxVolume);
        }
    }

    private void CancelAfterTurn()
    {
        // Signalling at steering 0 and turning to 0.5 arms the cancel, as 0.5 exceeds 0.4; coming
        // back to 0.15 then switches off, as that is below 0.2. Between the two thresholds nothing
        // changes.
        var turned = MathF.Abs(_turnStart - _controller.steerInput);
        if (_autooff && turned < TurnedBack)
            Switch(left: false, right: false);
        else if (turned > TurnedAway)
            _autooff = true;
    }

    private void Switch(bool left, bool right)
    {
        (Left, Right, _autooff) = (left, right, false);
        // Both sides go dark, not just the chosen ones, or a side being switched off would keep
        // its last glow.
        Glow(left: true, right: true, InitialIntensity);
        Report(lit: false);
    }

    private void Glow(bool left, bool right, float intensity)
    {
        if (left)
            DirLeftMat?.Intensity = intensity;
        if (right)
            DirRightMat?.Intensity = intensity;
    }

    private void Report(bool lit) => _phaseCallback?.Invoke(new object[] { Left, Right, lit });
}
