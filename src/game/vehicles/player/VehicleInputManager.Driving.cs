/*
 * Turns the driver's wishes into what the drivetrain is given. PerformGearboxAction only stores a
 * request, which the next GetInput takes through TakeGearRequest. Cruise control is on exactly
 * while _cruiseVelo is above zero: GetInput lets the pedals adjust that target and then
 * substitutes _cruiseThrottle, which HoldCruiseSpeed works out in the physics step.
 */
using Turnout.Game.Core;

namespace Turnout.Game.Vehicles;

// The driver's input on its way to the drivetrain: gear requests and cruise control.
public sealed partial class VehicleInputManager
{
    private const int NoGearRequested = -1;

    // Speeds in metres a second.
    private const float FastestChangeOfDirection = 1;
    private const float SlowestCruiseTarget = 5;
    private const float SlowestCruise = 3;
    /// <summary>
    /// Braking from a target of 20 ends cruise control after about 3.75 seconds, when the target
    /// falls below 5.
    /// </summary>
    private const float CruiseDropPerSecond = 4;
    private const float CruiseRisePerSecond = 1;

    private int _gear = NoGearRequested;
    private float _cruiseVelo;
    private float _cruiseThrottle;
    private KVTools.CallbackArg? _cruiseStatusCallback;

    /// <summary>
    /// Switches cruise control off, or on if the vehicle is fast enough. The callback is told true, and later false.
    /// </summary>
    public void SetCruiseControl(KVTools.CallbackArg stateCallback)
    {
        if (_cruiseVelo > 0)
        {
            // The callback passed to this call goes unused; EndCruise tells the one stored at
            // switching on.
            _cruiseThrottle = 0;
            EndCruise();
        }
        else if (drivetrain.velo > SlowestCruiseTarget)
        {
            (_cruiseStatusCallback, _cruiseVelo) = (stateCallback, drivetrain.velo);
            stateCallback(true);
        }
    }

    protected override void GetInput(
        ref float throttleInput, ref float brakeInput, ref float steerInput, ref float handbrakeInput, ref float clutchInput,
        ref bool startEngineInput, ref int targetGear)
    {
        _input?.GetInput(ref throttleInput, ref brakeInput, ref steerInput, ref handbrakeInput);
        targetGear = TakeGearRequest();
        // The input learns of a gear only when the drivetrain is in it. Without a request the
        // target is the current gear, so changes that the drivetrain made by itself are passed on
        // too.
        if (drivetrain.gear == targetGear && _input is not null && _input.Gear != targetGear)
        {
            _input.SetGear(targetGear);
            _camera?.Get<CameraSmoothFollow>()?.LockWhenOrbited = targetGear == drivetrain.firstReverse;
        }

        if (_cruiseVelo > 0)
        {
            // Must see the driver's own pedal before the next line overwrites it.
            AdjustCruise(throttleInput, brakeInput);
            throttleInput = _cruiseThrottle;
        }

        (clutchInput, startEngineInput) = (0, false);
    }

    /// <summary>Takes [true, gear index] for a gear, or [false, 1 or -1] for a direction.</summary>
    private void PerformGearboxAction(object? arg)
    {
        if (arg is not object[] action || action is not [bool direct, int value])
            return;

        // A direct index is stored as it comes. A direction counts only if it differs from the
        // present one: 1 asks for first from neutral or reverse, but does nothing in third.
        if (direct)
            _gear = value;
        else if (value <= 0 && drivetrain.gear >= drivetrain.neutral)
            _gear = drivetrain.firstReverse;
        else if (value > 0 && drivetrain.gear < drivetrain.first)
            _gear = drivetrain.first;
    }

    private int TakeGearRequest()
    {
        var (now, wanted) = (drivetrain.gear, _gear);
        // A request lasts for one call, so a refused one has to be made again.
        _gear = NoGearRequested;
        if (wanted < 0)
            return now;

        // Neutral is on neither side, so shifts into or out of it pass at any speed. Asking for
        // reverse in third at 10 metres a second grinds the gears and keeps third.
        var changesDirection = now == drivetrain.firstReverse
            ? wanted >= drivetrain.first
            : now >= drivetrain.first && wanted == drivetrain.firstReverse;
        if (!changesDirection || drivetrain.velo <= FastestChangeOfDirection)
            return wanted;

        drivetrain.grindGears = true;
        return now;
    }

    private void AdjustCruise(float pedal, float brakePedal)
    {
        if (brakePedal > 0.2f)
        {
            _cruiseVelo -= CruiseDropPerSecond * Clock.DeltaTime;
            if (_cruiseVelo < SlowestCruiseTarget)
                EndCruise();
        }
        else if (pedal > 0.9f)
        {
            _cruiseVelo += CruiseRisePerSecond * Clock.DeltaTime;
        }
    }

    /// <summary>False in the one step in which cruise control gives up.</summary>
    private bool HoldCruiseSpeed()
    {
        if (_cruiseVelo <= 0)
            return true;

        if (drivetrain.velo < SlowestCruise)
        {
            EndCruise();
            return false;
        }

        // A speed 2 below the target gives 0.55, and one 4 below gives full throttle.
        _cruiseThrottle = Maths.Lerp(0.1f, 1, (_cruiseVelo - drivetrain.velo) * 0.25f);
        return true;
    }

    private void EndCruise()
    {
        // Zeroed before the callback runs, so that a callback which looks at cruise control finds
        // it off.
        _cruiseVelo = 0;
        _cruiseStatusCallback?.Invoke(false);
    }
}
