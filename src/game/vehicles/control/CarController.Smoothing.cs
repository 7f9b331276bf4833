/*
 * Moves steering, throttle and brake towards the driver's inputs by a limited amount in each
 * physics step. OnPhysicsStep calls DetectCounterSteering first, because SmoothSteer uses its
 * answer, and then FollowInputs; the assists and limits work on the result. With smoothInput off,
 * the inputs are taken over at once.
 */
namespace Turnout.Game.Vehicles;

// How quickly the controls follow the driver. Each time is that of a move from rest to full, or back.
public abstract partial class CarController
{
    public bool smoothInput = true;
    public float throttleTime = 0.1f;
    public float throttleReleaseTime = 0.1f;
    public float brakesTime = 0.1f;
    public float brakesReleaseTime = 0.1f;
    public float steerTime = 0.1f;
    public float steerReleaseTime = 0.1f;

    // Added to the steering's times for each m/s of speed.
    public float veloSteerTime = 0.05f;
    public float veloSteerReleaseTime = 0.05f;

    /// <summary>Quickens the steering while the driver catches a slide.</summary>
    public float steerCorrectionFactor;

    private float oldSteering;
    private bool counterSteering;

    /// <summary>
    /// An automatic change that is not immediate waits in DoGearShifting until the throttle is near
    /// idle, so this cut lets it go ahead while the pedal is held.
    /// </summary>
    private bool IsThrottleCut => drivetrain.changingGear && drivetrain.automatic;

    private void DetectCounterSteering()
    {
        const float LeastSlide = 0.1f;

        float slide = cardynamics.LateralSlipVeloRearWheels();
        counterSteering = MathF.Abs(slide) >= LeastSlide && slide * steering > 0;
    }

    private void FollowInputs()
    {
        if (!smoothInput)
        {
            (steering, brake, throttle) = (steerInput, brakeInput, IsThrottleCut ? 0 : throttleInput);
            return;
        }

        SmoothSteer();
        smoothThrottle();
        smoothBrakes();
    }

    private void SmoothSteer()
    {
        // At 20 m/s the default 0.1 s grows by 20 * 0.05 to 1.1 s.
        float time = steerInput == 0 ? steerReleaseTime + veloSteerReleaseTime * velo : steerTime + veloSteerTime * velo;
        float urgency = counterSteering ? 1 + steerCorrectionFactor * MathF.Abs(MathF.Abs(steering) - MathF.Abs(steerInput)) : 1;
        steering = Maths.MoveTowards(steering, steerInput, Step * urgency / time);
    }

    private void smoothThrottle() =>
        throttle = Pedal(throttle, IsThrottleCut ? 0 : throttleInput, throttleTime, throttleReleaseTime);

    private void smoothBrakes() => brake = Pedal(brake, brakeInput, brakesTime, brakesReleaseTime);

    /// <summary>
    /// With nothing wanted the result may fall below 0; OnPhysicsStep then clamps the brake, and
    /// LimitThrottle the throttle.
    /// </summary>
    private static float Pedal(float now, float wanted, float pressTime, float releaseTime) =>
        wanted > 0 ? Maths.MoveTowards(now, wanted, Step / (wanted > now ? pressTime : releaseTime)) : now - Step / releaseTime;
}
