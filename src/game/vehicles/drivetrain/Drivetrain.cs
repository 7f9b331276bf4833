/*
 * Carries engine torque through clutch and gearbox to the powered wheels once every physics step.
 * OnWake finds the components, OnFirstFrame fills in what was left at zero and starts the engine
 * if it cannot stall, and OnPhysicsStep then works in a fixed order: ratio and gear first, then
 * the wheels' sums, the engine, the coupling and the wheels again. Couple changes
 * engineAngularVelo and differentialSpeed, which carry over between steps, and DriveWheels hands
 * the result to the wheels. SetTransmission decides which wheels take part, and must run before
 * the first step because it also sets the fraction used for their means.
 */
using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

/// <summary>
/// Engine, clutch, gearbox and differential: turns the throttle into the speed of the powered wheels. Quantities are SI
/// unless their names say otherwise.
/// </summary>
public sealed partial class Drivetrain : Behaviour, IFollowsCarController
{
    /// <summary>Below this the engine counts as standing still.</summary>
    public const float RunningRPM = 20;

    /// <summary>
    /// Revolutions a minute for one radian a second, 60 / 2π: 100 rad/s is about 955 RPM. The next
    /// constant is its inverse.
    /// </summary>
    public const float angularVelo2RPM = 9.5493f;
    public const float RPM2angularVelo = 0.10472f;

    // A street looks faster from a cab than it measures, and the speedometer agrees with the look.
    public const float ShownSpeedFactor = 1.4f;
    private const float GreatestReactionTorque = 2000;
    private const float Step = Clock.PhysicsStep;

    public Transmissions transmission = Transmissions.RWD;
    public float engineInertia = 0.3f;
    public float drivetrainInertia = 0.02f;
    public float differentialLockCoefficient = 80;
    public Vector3 engineOrientation = Vector3.Forward;
    public float powerMultiplier = 1;
    public float externalMultiplier = 1;

    /// <summary>What the engine has to pull away with; -1 takes the body's mass.</summary>
    public float totalMass = -1;

    public Clutch clutch = new();
    public Wheel[] poweredWheels = [];

    /// <summary>The speed along the vehicle's own length, whichever way it is going.</summary>
    public float velo;

    /// <summary>The powered wheels' mean surface speed.</summary>
    public float wheelTireVelo;

    public float slipRatio;
    public float idealSlipRatio;

    private Axles axles = null!;
    private Body body = null!;
    /// <summary>
    /// One powered wheel's share of a mean, 1 / poweredWheels.Length. It has to change together
    /// with that array, or the means come out wrong.
    /// </summary>
    private float drivetrainFraction;
    private float clutchDragImpulse;

    /// <summary>
    /// Angular velocity on the wheels' side of the gearbox, kept from step to step. Multiplied by
    /// ratio it can be compared with the engine's.
    /// </summary>
    public float differentialSpeed { get; private set; }

    /// <summary>The top gear with the final drive.</summary>
    public float lastGearRatio => gearRatios[^1] * finalDriveRatio;

    /// <summary>Which axles the engine drives. <see cref="XWD"/> takes those that are marked as powered.</summary>
    public enum Transmissions
    {
        RWD,
        FWD,
        AWD,
        XWD,
    }

    public CarController? carController { get; set; }

    /// <summary>The speed that the player is shown.</summary>
    public float FakeVeloKmh => velo * Speeds.KmhPerMetreASecond * ShownSpeedFactor;

    /// <summary>
    /// One powered wheel on the ground is enough; with none powered the answer is false.
    /// </summary>
    public bool OnGround() => Array.Exists(poweredWheels, static wheel => wheel.onGroundDown);

    /// <summary>
    /// Needs the axles' lists, so it can run only after waking. XWD leaves each axle's own mark as
    /// it is.
    /// </summary>
    public void SetTransmission(Transmissions kind)
    {
        foreach (var axle in axles.All)
        {
            axle.powered = kind switch
            {
                Transmissions.RWD => axle == axles.rearAxle,
                Transmissions.FWD => axle == axles.frontAxle,
                Transmissions.AWD => true,
                _ => axle.powered,
            };
            // DriveWheels writes these figures to powered wheels only, so a wheel that loses its
            // drive would otherwise keep the last ones it was given.
            foreach (var wheel in axle.wheels)
                (wheel.lockingTorqueImpulse, wheel.drivetrainInertia, wheel.isPowered) = (0, 0, axle.powered);
        }

        poweredWheels = Array.FindAll(axles.allWheels, wheel => wheel.isPowered);
        drivetrainFraction = 1f / poweredWheels.Length;
    }

    protected override void OnWake()
    {
        body = Owner.Require<Body>();
        axles = Owner.Require<Axles>();
        // Keeps a controller that CarDynamics.SetController has already handed over, should that
        // have woken first.
        carController ??= Owner.Get<CarController>();
        // Each tank divides the consumption by the length of this list, so a tank that is missing
        // from it would upset the shares.
        fuelTanks = [.. Owner.GetAllInChildren<FuelTank>()];
        poweredWheels = axles.rearAxle.wheels;
        if (TorqueCurve.Length > 0)
            SetTorqueCurve(TorqueCurve, setlimits: false);
        FindNeutral();
        if (totalMass == -1)
            totalMass = body.Mass;
    }

    protected override void OnFirstFrame()
    {
        CalcValues(1, engineTorqueFromFile);
        // Zero in shiftUpRPM, clutch.maxTorque or shiftTime asks for a default; a figure that has
        // been set stands.
        if (shiftUpRPM == 0)
            shiftUpRPM = maxPowerRPM;
        SetTransmission(transmission);
        if (clutch.maxTorque == 0)
            CalcClutchTorque();
        if (shiftTime == 0)
            shiftTime = UsualShiftTime;
        PrepareFuelFigures();
        CalcIdleThrottle();
        DisengageClutch();
        if (!canStall)
            StartEngine();
    }

    protected override void OnPhysicsStep()
    {
        if (shifter)
            automatic = false;
        // Couple and DriveWheels read this later in the step. A gear of 3 with a final drive of 4
        // gives 12 engine turns to one of the wheels.
        ratio = gearRatios[gear] * finalDriveRatio;
        UpdateIdleThrottle();
        velo = MathF.Abs(Vector3.Dot(body.Velocity, Transform.Forward));

        WorkAutomaticClutch();
        if (changingGear)
            DoGearShifting();
        else
            lastShiftTime = 0;
        if (automatic)
            SelectGear();

        var (wheelImpulse, rotationalInertia, wheelSpeed) = SumPoweredWheels();
        // With the engine at a standstill and no starter torque, the clutch is worked out against
        // a differential at rest that gets no push from the wheels. Only this step's sum is
        // dropped; the wheels keep their own impulses.
        if (rpm < RunningRPM && startTorque == 0)
            differentialSpeed = wheelImpulse = 0;
        UpdateConsumption();
        RunEngine();
        Couple(wheelImpulse, rotationalInertia, wheelSpeed);
        DriveWheels(wheelSpeed);
        UpdateRevLimiter();
    }

    /// <summary>
    /// Inertia grows with both multipliers: at a powerMultiplier of 2, 0.3 becomes 0.6 and the same
    /// impulse changes the speed half as much.
    /// </summary>
    private float Scaled(float inertia) => inertia * powerMultiplier * externalMultiplier;

    /// <summary>
    /// Impulse and inertia are totals, since the wheels act on one differential, while speed is a
    /// mean: wheels at 40 and 44 rad/s give 42. It also makes wheelTireVelo afresh.
    /// </summary>
    private (float Impulse, float Inertia, float MeanSpeed) SumPoweredWheels()
    {
        float impulse = 0, inertia = 0, speed = 0;
        wheelTireVelo = 0;
        foreach (var wheel in poweredWheels)
        {
            impulse += wheel.wheelImpulse;
            inertia += wheel.rotationalInertia;
            speed += wheel.angularVelocity;
            wheelTireVelo += wheel.wheelTireVelo * drivetrainFraction;
        }

        return (impulse, inertia, speed * drivetrainFraction);
    }

    /// <summary>Lets engine and differential pull on each other through the clutch, or run apart when it is open.</summary>
    private void Couple(float wheelImpulse, float rotationalInertia, float wheelSpeed)
    {
        float engine = Scaled(engineInertia);
        float driveline = Scaled(drivetrainInertia) + rotationalInertia;
        if (IsInDrive)
        {
            // Brings the differential to the engine's side of the gearbox: 50 rad/s at a ratio of
            // 12 meets the engine as 600.
            float clutchSpeed = differentialSpeed * ratio;
            clutchDragImpulse =
                clutch.GetDragImpulse(engineAngularVelo, clutchSpeed, engine, driveline, ratio, wheelImpulse, netTorqueImpulse);
        }
        else
        {
            clutchDragImpulse = 0;
            // Out of drive the differential starts each step from the wheels' mean, so only their
            // own impulses move it below.
            differentialSpeed = wheelSpeed;
            if (autoClutch)
                DisengageClutch();
            // The engine's torque twists the body the other way, held within 2000 either way so
            // that a peak cannot throw the vehicle about.
            float reaction = Maths.Clamp(netTorque, -GreatestReactionTorque, GreatestReactionTorque);
            body.ApplyTorque(Transform.DirectionToWorld(-engineOrientation) * reaction);
        }

        // The clutch takes from the engine what it gives to the differential, where the gearing
        // multiplies it: an impulse of 2 at a ratio of 12 arrives as 24.
        engineAngularVelo += (netTorqueImpulse - clutchDragImpulse) / engine;
        differentialSpeed += (wheelImpulse + clutchDragImpulse * ratio) / driveline;
        // NaN would survive every later addition and spread to the wheels. It can arise with no
        // powered wheels, where the fraction is infinite and the mean is 0 times infinity.
        if (float.IsNaN(differentialSpeed))
            differentialSpeed = 0;
    }

    private void DriveWheels(float wheelSpeed)
    {
        // The wheel speed at which the engine would reach maxRPM: 7000 RPM at a ratio of 12 gives
        // about 61 rad/s. A ratio of 0 divides to infinity, which means no cap.
        float fastest = revLimiter ? maxRPM / (MathF.Abs(ratio) * angularVelo2RPM) : float.PositiveInfinity;
        // Inertia seen through a gearbox grows with the square of the ratio. At 0.02, a ratio of
        // 12 and two wheels, each gets 1.44 times the clutch position.
        float inertiaShare = drivetrainFraction * ratio * ratio * Scaled(drivetrainInertia) * clutch.GetClutchPosition();
        slipRatio = idealSlipRatio = 0;
        foreach (var wheel in poweredWheels)
        {
            wheel.angularVelocity = MathF.Min(wheel.angularVelocity, fastest);
            // Pulls each wheel towards the mean: at 44 against 42 it gets -2 * 80 * Step. It has
            // to come before the shift below, which would no longer leave the wheel comparable
            // with wheelSpeed.
            wheel.lockingTorqueImpulse = (wheelSpeed - wheel.angularVelocity) * differentialLockCoefficient * Step;
            wheel.drivetrainInertia = inertiaShare;
            // Shifts all the wheels alike, so the differential's new speed reaches them without
            // wiping out their differences: with a mean of 42 and a differential at 43, 40 and 44
            // become 41 and 45.
            wheel.angularVelocity += differentialSpeed - wheelSpeed;
            slipRatio += wheel.slipRatio * drivetrainFraction;
            idealSlipRatio += wheel.idealSlipRatio * drivetrainFraction;
        }
    }
}
