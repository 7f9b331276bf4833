/*
 * Corrects the smoothed controls in each physics step, before they reach the wheels. ApplyAssists
 * runs after FollowInputs and before LimitThrottle, and tests each assist's conditions anew.
 * Steering assistance rewrites steering, traction and stability control lower the shared
 * maxThrottle, and anti-lock braking works wheel by wheel. OnPhysicsStep first puts maxThrottle
 * back to 1, so a cut lasts one step unless it is earned again.
 */
namespace Turnout.Game.Vehicles;

// Steering assistance, traction control, stability control and anti-lock brakes. Their least speeds are in km/h.
public abstract partial class CarController
{
    public bool steerAssistance = true;
    public float SteerAssistanceMinVelocity = 20;

    public bool TCS = true;
    public bool TCSTriggered;
    public float TCSAllowedSlip;
    public float TCSMinVelocity = 20;
    public float externalTCSThreshold;

    public bool ESP = true;
    public bool ESPTriggered;
    public float ESPStrength = 2;
    public float ESPMinVelocity = 35;

    public bool ABS = true;
    public bool ABSTriggered;
    public float ABSAllowedSlip;
    public float ABSMinVelocity = 20;

    private float maxThrottle = 1;
    private float steerTimer;

    private void ApplyAssists()
    {
        const float ClutchIn = 0.9f;

        bool onGround = drivetrain.OnGround();
        bool isForward = drivetrain.ratio > 0;
        if (steerAssistance && isForward && veloKmh > SteerAssistanceMinVelocity && (!counterSteering || steerInput == 0))
            SteerAssistance();
        else
            steerTimer = 0;

        // Cleared here because an assist that is skipped does not touch its own flag.
        TCSTriggered = ESPTriggered = ABSTriggered = false;
        bool isPulling = drivetrain.clutch.GetClutchPosition() >= ClutchIn && throttle > drivetrain.idlethrottle;
        if (TCS && isForward && isPulling && onGround && veloKmh > TCSMinVelocity)
            DoTCS();
        // Comes after DoTCS, which assigns maxThrottle outright and would wipe out the cut that
        // DoESP subtracts.
        if (ESP && isForward && onGround && veloKmh > ESPMinVelocity)
            DoESP();
        if (ABS && brake > 0 && veloKmh > ABSMinVelocity && onGround)
            DoABS();
    }

    /// <summary>Takes lock off as the tyres slide, and steers into the slide once they are past their best.</summary>
    private void SteerAssistance()
    {
        const float Damping = -40;

        float slip = 0;
        foreach (var wheel in allWheels)
            slip += wheel.lateralSlip / allWheels.Length;

        float maxSteer = Maths.Clamp(1 - MathF.Abs(slip), -1, 1);
        // Fades the limit in over about a second: with the timer at 0.5, a limit of 0.4 still
        // allows a lock of 0.7.
        if (steerTimer <= 1)
        {
            steerTimer += Step;
            maxSteer = 1 - steerTimer + steerTimer * maxSteer;
        }

        oldSteering = steering;
        // Once faded in, an average slip of 1.5 makes maxSteer -0.5 and so steering -0.25, before
        // the damping below.
        steering = maxSteer > 0 ? Maths.Clamp(steering, -maxSteer, maxSteer) : Maths.Sign(slip) * maxSteer / 2;
        float steeringVelo = steering - oldSteering;
        steering += steeringVelo * CarDynamics.fixedTimeStepScalar * Damping * Step;
    }

    private void DoTCS()
    {
        const float SidewaysWeight = 1.5f, WorthCutting = 0.9f;

        float slip = 0;
        foreach (var wheel in drivetrain.poweredWheels)
            slip = MathF.Max(slip, MathF.Max(wheel.longitudinalSlip, MathF.Abs(wheel.lateralSlip) * SidewaysWeight));

        // With threshold and allowed slip at 0, a slip of 1.3 leaves 0.7 of the throttle; one of
        // 1.05 leaves 0.95, too small a cut to make.
        float allowed = Maths.Clamp01(2 - (externalTCSThreshold + slip * (1 - TCSAllowedSlip)));
        TCSTriggered = allowed <= WorthCutting;
        if (TCSTriggered)
            maxThrottle = allowed;
    }

    private void DoESP()
    {
        const float Slowest = 1, Straight = 0.1f;

        var up = Transform.Up;
        var travel = (body.Velocity - up * Vector3.Dot(body.Velocity, up)).Normalized();
        // The clamp keeps rounding from pushing the sine past 1, where Asin gives NaN.
        float drift = -MathF.Asin(Maths.Clamp(Vector3.Dot(Vector3.Cross(Transform.Forward, travel), up), -1, 1));
        ESPTriggered = velo > Slowest && MathF.Abs(drift) > Straight;
        if (!ESPTriggered)
            return;

        float correction = MathF.Abs(drift) * ESPStrength;
        var outer = drift > 0 ? axles.frontAxle.leftWheel : axles.frontAxle.rightWheel;
        outer?.brake = Maths.Clamp01(outer.brake + correction);
        maxThrottle = MathF.Max(maxThrottle - correction, drivetrain.idlethrottle);
    }

    private void DoABS()
    {
        foreach (var wheel in allWheels)
        {
            // A slip of -1.5 with 0.2 allowed gives 1.2, so this wheel's brake is let go for the
            // step.
            ABSTriggered = -wheel.longitudinalSlip * (1 - ABSAllowedSlip) >= 1;
            wheel.brake = ABSTriggered ? 0 : brake;
        }
    }
}
