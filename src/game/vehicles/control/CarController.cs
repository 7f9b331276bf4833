using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

/// <summary>
/// Stands between a driver and the machine. Each frame it asks its subclass what the driver does; each physics step it
/// smooths that, lets the assists have their say and hands it to drivetrain and wheels. An override calls its base.
/// </summary>
public abstract partial class CarController : Behaviour
{
    private const float Step = Clock.PhysicsStep;
    private const float Standstill = 0.5f;
    private const float NotBraking = -1;

    /// <summary>Fades the throttle out as the engine nears its top speed in top gear.</summary>
    public bool AutoLimitThrottle;

    public float maxThrottleInReverse = 1;

    // What the driver asks for. A clutch of 1 is the pedal fully down.
    public float throttleInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;
    public float clutchInput;
    public bool startEngineInput;
    public bool accelKey;
    public bool brakeKey;

    // What the machine is given.
    public float throttle;
    public float brake;
    public float steering;
    public float deltaSteering;

    /// <summary>The automatic gearbox is driving backwards, with the two pedals swapped.</summary>
    public bool reverse;

    public float velo;
    public float veloKmh;

    protected Body body = null!;
    protected Drivetrain drivetrain = null!;
    protected CarDynamics cardynamics = null!;
    protected SoundController? sound;
    protected Axles axles = null!;
    protected Wheel[] allWheels = [];

    /// <summary>The vehicle has come to rest, so that the next pedal chooses the direction.</summary>
    protected bool _stopped;

    private float _stopTime;
    private float _brakeTime = NotBraking;
    private float _engineInertia;

    /// <summary>Each input keeps its value of the last frame unless it is written.</summary>
    /// <param name="targetGear">Arrives as 0. The drivetrain's present gear asks for no change.</param>
    protected abstract void GetInput(
        ref float throttleInput, ref float brakeInput, ref float steerInput, ref float handbrakeInput, ref float clutchInput,
        ref bool startEngineInput, ref int targetGear);

    protected override void OnWake()
    {
        body = Owner.Require<Body>();
        drivetrain = Owner.Require<Drivetrain>();
        cardynamics = Owner.Require<CarDynamics>();
        sound = Owner.Get<SoundController>();
        axles = Owner.Require<Axles>();
        allWheels = axles.allWheels;
        _engineInertia = drivetrain.engineInertia;
    }

    protected override void OnFrame()
    {
        int targetGear = 0;
        GetInput(
            ref throttleInput, ref brakeInput, ref steerInput, ref handbrakeInput, ref clutchInput, ref startEngineInput,
            ref targetGear);
        RequestGear(targetGear);

        reverse = false;
        if (drivetrain.automatic && drivetrain.autoReverse)
            ChooseDirection();
        if (reverse)
            (throttleInput, brakeInput) = (brakeInput, throttleInput);

        TimeAirBrakes();
        LimitTopGear();
        (brakeKey, accelKey) = (brakeInput > 0, throttleInput > 0);
    }

    protected override void OnPhysicsStep()
    {
        maxThrottle = 1;
        oldSteering = steering;
        velo = cardynamics.velo;
        veloKmh = velo * Speeds.KmhPerMetreASecond;

        DetectCounterSteering();
        FollowInputs();
        ApplyAssists();
        LimitThrottle();
        brake = Maths.Clamp01(brake);
        steering = Maths.Clamp(steering, -1, 1);
        deltaSteering = steering - oldSteering;
        HandOver();
    }

    private void RequestGear(int gear)
    {
        if (gear != drivetrain.gear)
            drivetrain.Shift(gear);
    }

    private void ChooseDirection()
    {
        const float PedalHeldFor = 1;

        reverse = drivetrain.gear == drivetrain.firstReverse;
        if (velo > Standstill)
        {
            (_stopped, _stopTime) = (false, 0);
            if (drivetrain.gear == drivetrain.neutral)
                reverse = Vector3.Dot(body.Velocity, Transform.Forward) < -Standstill;
            return;
        }

        if (_stopTime == 0)
            _stopTime = Clock.Time;
        if (!_stopped)
        {
            _stopped = (throttleInput == 0 && brakeInput == 0) || Clock.Time - _stopTime > PedalHeldFor;
            return;
        }

        if (brakeInput > 0)
        {
            reverse = true;
            RequestGear(drivetrain.firstReverse);
        }

        if (throttleInput > 0)
        {
            reverse = false;
            RequestGear(drivetrain.first);
        }
    }

    private void TimeAirBrakes()
    {
        const float BrakingEngineInertia = 0.5f, HissAfter = 1.5f;

        drivetrain.engineInertia = brakeInput > 0 ? BrakingEngineInertia : _engineInertia;
        if (brakeInput > 0)
        {
            if (_brakeTime < 0)
                _brakeTime = Clock.Time;
        }
        else if (_brakeTime > 0 && Clock.Time - _brakeTime > HissAfter)
        {
            _brakeTime = NotBraking;
            sound?.PlayPressure();
        }
    }

    private void LimitTopGear()
    {
        const float FadeRPM = 200;

        if (AutoLimitThrottle && drivetrain.gear == drivetrain.gearRatios.Length - 1)
            throttleInput *= Maths.Clamp01((drivetrain.maxRPM - drivetrain.rpm) / FadeRPM);
    }

    private void LimitThrottle()
    {
        float cap = drivetrain.gearRatios[drivetrain.gear] > 0 ? maxThrottle : maxThrottleInReverse;
        throttle = drivetrain.revLimiterTriggered ? 0
            : drivetrain.revLimiterReleased ? throttleInput
            : Maths.Clamp(throttle, drivetrain.idlethrottle, cap);
    }

    private void HandOver()
    {
        bool brakesAreModulated = ABS && veloKmh > ABSMinVelocity && brakeInput > 0;
        foreach (var wheel in allWheels)
        {
            if (!brakesAreModulated)
                wheel.brake = brake;
            (wheel.handbrake, wheel.steering, wheel.deltaSteering) = (handbrakeInput, steering, deltaSteering);
        }

        drivetrain.throttle = throttle;
        if (clutchInput != 0 || !drivetrain.autoClutch)
            drivetrain.clutch.SetClutchPosition(1 - clutchInput);
        drivetrain.startEngine = startEngineInput;
    }
}
