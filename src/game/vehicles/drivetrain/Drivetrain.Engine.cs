/*
 * Keeps the engine's speed, torque and fuel use from one physics step to the next. RunEngine turns
 * throttle and speed into netTorqueImpulse, with RunStarter's help below idle, then bounds
 * engineAngularVelo and derives rpm from it. LimitEngineSpeed raises revLimiterTriggered and
 * UpdateRevLimiter times it; the controller reads both limiter flags to cut or restore the
 * throttle. The consumption figures rest on what PrepareFuelFigures works out, and without fuel
 * the engine makes no torque of its own.
 */
namespace Turnout.Game.Vehicles;

// The running engine: idling, starting, its speed limits and its thirst.
public sealed partial class Drivetrain
{
    private const float RatedDistanceKm = 100;

    public bool canStall;
    public bool revLimiter;

    /// <summary>How long the limiter cuts the throttle; 0 holds the engine at its top speed instead.</summary>
    public float revLimiterTime = 0.1f;

    public float fuelConsumptionScale = 1;
    public FuelTank[] fuelTanks = [];

    public float throttle;
    public bool startEngine;

    public float rpm;
    public float idlethrottle;
    public float currentPower;
    public bool revLimiterTriggered;

    /// <summary>True for the one step in which the limiter lets go.</summary>
    public bool revLimiterReleased;

    /// <summary>Litres a second.</summary>
    public float istantConsumption;

    /// <summary>Litres to 100 km at the present speed.</summary>
    public float currentConsumption;

    private float engineAngularVelo;
    private float netTorque;
    private float netTorqueImpulse;
    private float startTorque;
    private float startThrottle;
    private float nextStartImpulse;
    /// <summary>
    /// The game time at which the starter's present pulse ends, or 0 before one begins.
    /// </summary>
    private float duration;
    private float timer;
    private float RPMAtSpeedInLastGear;
    private float secondsToCover100Km;
    private bool fuel = true;

    /// <summary>Litres to 100 km, in top gear at <see cref="fuelConsumptionSpeed"/>.</summary>
    public float fuelConsumptionAtConstantSpeed { get; set => field = MathF.Max(value, 0); } = 4.3f;

    /// <summary>In km/h.</summary>
    public float fuelConsumptionSpeed { get; set => field = MathF.Max(value, 1); } = 130;

    public void StartEngine()
    {
        const float AboveIdle = 1.5f;

        // Stays under engageRPM, where the automatic clutch would take up the drive: idle at 1000
        // and engaging at 1500 give 1499.
        engineAngularVelo = MathF.Min(AboveIdle * minRPM, engageRPM - 1) * RPM2angularVelo;
    }

    /// <param name="speed">In km/h.</param>
    public float CalcRPMAtSpeedInLastGear(float speed)
    {
        const float KmhPerRPMAndMetre = 0.1885f;

        float diameter = 2 * axles.frontAxle.leftWheel!.radius;
        // A wheel of 0.3 m radius, a top gear of 1 and a final drive of 6.09 turn 130 km/h into
        // 7000 rpm.
        return speed <= 0 ? 0 : speed / (diameter * KmhPerRPMAndMetre / (MathF.Abs(gearRatios[^1]) * finalDriveRatio));
    }

    private void PrepareFuelFigures()
    {
        RPMAtSpeedInLastGear = CalcRPMAtSpeedInLastGear(fuelConsumptionSpeed);
        secondsToCover100Km = RatedDistanceKm / fuelConsumptionSpeed * TimeSpan.SecondsPerHour;
    }

    private void UpdateIdleThrottle()
    {
        const float IdleBand = 0.05f, FadeRPM = 500;

        bool isNearIdle = rpm <= minRPM + IdleBand * maxRPM;
        // With idle at 1000 and top speed at 6000, 1200 rpm leaves 0.6 of the full idle throttle,
        // and anything above 1300 leaves none.
        idlethrottle = isNearIdle ? idlethrottleMinRPMDown * (minRPM + FadeRPM - MathF.Max(rpm, minRPM)) / FadeRPM : 0;
        currentPower = CalcEnginePower(rpm, total: true, powerMultiplier);
    }

    private void UpdateConsumption()
    {
        const float SlowestKmh = 30, RatedDistance = RatedDistanceKm * 1000, Turning = 0.5f;

        // Without tanks, fuel keeps the true it starts with and the engine runs on.
        if (fuelTanks.Length == 0)
            return;

        if (RPMAtSpeedInLastGear != 0)
        {
            // The floor on speed lets a standing engine still burn fuel.
            float speed = MathF.Max(velo * Speeds.KmhPerMetreASecond, SlowestKmh);
            float load = Squared(speed / fuelConsumptionSpeed) * fuelConsumptionScale * rpm * throttle;
            istantConsumption = load * fuelConsumptionAtConstantSpeed / (RPMAtSpeedInLastGear * secondsToCover100Km);
        }

        bool isRolling = MathF.Abs(differentialSpeed) > Turning;
        // Divides fuelConsumptionScale out again, so that this figure does not change with it.
        currentConsumption = isRolling ? istantConsumption / velo * RatedDistance / fuelConsumptionScale : 0;
        fuel = Array.Exists(fuelTanks, static tank => tank.currentFuel != 0);
    }

    private void RunEngine()
    {
        float torque = fuel ? CalcEngineTorque(powerMultiplier, rpm) * (throttle + startThrottle) : 0;
        float frictionTorque = CalcEngineFrictionTorque(powerMultiplier, rpm);
        // Below RunningRPM the engine neither pulls nor drags; only startTorque enters the
        // impulse.
        netTorque = rpm >= RunningRPM ? torque - frictionTorque : 0;
        RunStarter();
        netTorqueImpulse = (netTorque + startTorque) * Step;
        LimitEngineSpeed();
        rpm = engineAngularVelo * angularVelo2RPM;
    }

    private void RunStarter()
    {
        const float Pulse = 0.1f, Pause = 0.2f;

        startTorque = 0;
        startThrottle = rpm < minRPM ? 1 - rpm / minRPM : 0;
        if (!startEngine || rpm >= minRPM || Clock.Time <= nextStartImpulse)
        {
            duration = 0;
            return;
        }

        // A start at 10 s pushes until 10.1 s. The first step after that sets the pause, during
        // which the branch above clears duration for the next pulse.
        if (duration == 0)
            duration = Clock.Time + Pulse;
        if (Clock.Time > duration)
            nextStartImpulse = Clock.Time + Pause;
        else
            (startTorque, startThrottle) = (idleNetTorque, 1);
    }

    private void LimitEngineSpeed()
    {
        float top = maxRPM * RPM2angularVelo;
        // An engine that cannot stall is held at idle speed or above.
        if (engineAngularVelo < top)
            engineAngularVelo = MathF.Max(engineAngularVelo, canStall ? 0 : minRPM * RPM2angularVelo);
        else if (revLimiter && revLimiterTime == 0)
            engineAngularVelo = top;
        else
            revLimiterTriggered = true;
    }

    private void UpdateRevLimiter()
    {
        revLimiterReleased = false;
        // Drops the flag for an engine without a limiter, since LimitEngineSpeed raises it there
        // too.
        revLimiterTriggered &= revLimiter;
        if (!revLimiterTriggered)
            return;

        timer += Step;
        // The release makes LimitThrottle pass the pedal straight through for one step, where
        // smoothing would have to climb from 0.
        if (timer >= revLimiterTime)
            (timer, revLimiterTriggered, revLimiterReleased) = (0, false, true);
    }
}
