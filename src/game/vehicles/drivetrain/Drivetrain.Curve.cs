using Turnout.Game.Core;

namespace Turnout.Game.Vehicles;

// What the engine gives at each speed: from a table where it has one, or else from a curve through its two peaks.
public sealed partial class Drivetrain
{
    private const float KW2CV = 1.359f;
    private const float CV2KW = 0.7358f;
    private const float WattsPerKilowatt = 1000;
    private const float IdleThrottleGrain = 0.0001f;

    /// <summary>Loaded on waking, when it leaves the engine's limits as they are.</summary>
    public TorqueCurveData[] TorqueCurve = [];

    /// <summary>In metric horsepower.</summary>
    public float maxPower = 210;

    public float maxPowerRPM = 5000;
    public float maxTorque = 360;
    public float maxTorqueRPM = 2500;
    public float minRPM = 1000;
    public float maxRPM = 6000;
    public float engineFrictionFactor = 0.25f;

    // The peaks that are left after the engine's own friction.
    public float maxNetPower;
    public float maxNetPowerRPM;
    public float maxNetTorque;
    public float maxNetTorqueRPM;

    private TorqueCurveData[] torqueRPMValues = [];
    private float maxPowerAngVel;
    private float maxPowerEngineTorque;
    private float idleNetTorque;
    private float idlethrottleMinRPMDown;

    private bool engineTorqueFromFile => torqueRPMValues.Length > 0;

    /// <param name="setlimits">Also takes idle, top and change-up speeds from the curve.</param>
    public void SetTorqueCurve(TorqueCurveData[] data, bool setlimits)
    {
        const int IdleMargin = 50, TopMargin = 100, BeyondPeak = 200, ShiftMargin = 400;

        torqueRPMValues = [.. data];
        if (!setlimits || data.Length == 0)
            return;

        var strongest = data.Prepend(default).MaxBy(point => point.rpm * point.torque);
        float candidate = strongest.rpm + BeyondPeak;
        minRPM = data[0].rpm + IdleMargin;
        maxRPM = data[^1].rpm - TopMargin;
        shiftUpRPM = candidate < maxRPM ? candidate : maxRPM - ShiftMargin;
    }

    public float CalcEngineTorque(float factor, float RPM) =>
        (engineTorqueFromFile ? TableTorque(RPM) : CurveTorque(RPM)) * factor;

    /// <param name="total">Takes the engine's own friction off.</param>
    public float CalcEnginePower(float RPM, bool total, float factor)
    {
        float turning = CalcEngineTorque(factor, RPM) - (total ? CalcEngineFrictionTorque(factor, RPM) : 0);
        return turning * RPM * RPM2angularVelo / WattsPerKilowatt * KW2CV;
    }

    /// <summary>Finds the peaks of torque and power after the curve has changed.</summary>
    public void CalcValues(float externalFactor, bool setMaxPower)
    {
        maxPowerAngVel = maxPowerRPM * RPM2angularVelo;
        maxPowerEngineTorque = CalcEngineTorque(1, maxPowerRPM);

        FindPeak(
            RPM => CalcEngineTorque(externalFactor, RPM) - CalcEngineFrictionTorque(externalFactor, RPM),
            ref maxNetTorque, ref maxNetTorqueRPM);
        if (setMaxPower)
            FindPeak(RPM => CalcEngineTorque(externalFactor, RPM), ref maxTorque, ref maxTorqueRPM);
        FindPeak(RPM => CalcEnginePower(RPM, total: true, externalFactor), ref maxNetPower, ref maxNetPowerRPM);
        if (setMaxPower)
            FindPeak(RPM => CalcEnginePower(RPM, total: false, externalFactor), ref maxPower, ref maxPowerRPM);
    }

    /// <summary>Finds the throttle at which the idling engine just overcomes its own friction.</summary>
    public void CalcIdleThrottle()
    {
        float friction = CalcEngineFrictionTorque(powerMultiplier, minRPM);
        float full = CalcEngineTorque(powerMultiplier, minRPM);
        idleNetTorque = full - friction;
        idlethrottle = idlethrottleMinRPMDown =
            friction <= 0 ? 0 : MathF.Min(MathF.Ceiling(friction / full / IdleThrottleGrain) * IdleThrottleGrain, 1);
    }

    private float CalcEngineFrictionTorque(float factor, float RPM)
    {
        const float RunningShare = 0.1f;

        float share = RPM >= minRPM ? RunningShare : 1 - (1 - RunningShare) * RPM / minRPM;
        return maxPowerEngineTorque * factor * engineFrictionFactor * (share + (1 - share) * RPM / maxRPM);
    }

    private float TableTorque(float RPM)
    {
        for (int i = 1; i < torqueRPMValues.Length; i++)
        {
            var (below, above) = (torqueRPMValues[i - 1], torqueRPMValues[i]);
            if (RPM >= below.rpm && RPM < above.rpm)
                return Maths.Lerp(below.torque, above.torque, Maths.InverseLerp(below.rpm, above.rpm, RPM));
        }

        return 0;
    }

    private float CurveTorque(float RPM)
    {
        if (RPM < 0)
            return 0;
        if (RPM < maxTorqueRPM)
            return maxTorque * (1 - Squared(RPM / maxTorqueRPM - 1));

        float dropAtPeakPower = maxTorque - maxPower * CV2KW * WattsPerKilowatt / maxPowerAngVel;
        return MathF.Max(maxTorque - dropAtPeakPower * Squared(RPM - maxTorqueRPM) / Squared(maxPowerRPM - maxTorqueRPM), 0);
    }

    private static float Squared(float value) => value * value;

    /// <summary>The top of the last rise between idle and top speed. A curve that never rises leaves the peak as it is.</summary>
    private void FindPeak(Func<float, float> curve, ref float peak, ref float peakRPM)
    {
        var found = (peak, peakRPM);
        float previous = curve(minRPM);
        for (float RPM = minRPM + 1; RPM <= maxRPM; RPM++)
        {
            float value = curve(RPM);
            if (value > previous)
                found = (value, RPM);
            previous = value;
        }

        (peak, peakRPM) = found;
    }
}
