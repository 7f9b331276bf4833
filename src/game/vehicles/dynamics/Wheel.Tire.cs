/*
 * Computes a tyre's forward force, sideways force and aligning torque from its load and slip.
 * LoadTiresData copies a set of coefficients and then tabulates, for a row of loads, the slips
 * that give the greatest force. In a step on the ground CalcForces looks up those ideal slips,
 * lets RelaxSlips update the actual ones and puts both through the force curves. The curves depend
 * on m_gripMaterial and the grip factors, and the forward and sideways ones also store the
 * relaxation figures that the next RelaxSlips reads.
 */
namespace Turnout.Game.Vehicles;

// Grip, by Pacejka's 1989 formula: loads in kN, slip ratios in per cent inside it, and angles in degrees.
public sealed partial class Wheel
{
    private const float TableLoadStep = 0.5f;

    public float forwardGripFactor = 1;
    public float sidewaysGripFactor = 1;

    // What the driver's controller adds to the ground's grip, for sliding and for speed.
    public float gripSlip;
    public float gripVelo;

    /// <summary>The grip of this step, with everything counted in.</summary>
    public float m_gripMaterial;

    public float wheelTireVelo;
    public float slipRatio;
    public float slipAngle;
    public float idealSlipRatio;
    public float idealSlipAngle;

    // The slips as shares of those at which the tyre grips best.
    public float longitudinalSlip;
    public float lateralSlip;

    // Forward force, sideways force and aligning torque.
    public float Fx;
    public float Fy;
    public float Mz;

    private readonly (float[] a, float[] b, float[] c) _tire = TireParameters.Unfitted();
    private float[] slipRatio_hat = [];
    private float[] slipAngle_hat = [];
    private float gripPressure = 1;
    private float inclination;
    private float wheelRoadVelo;
    private float wheelRoadVeloLat;
    private float differentialSlipRatio;
    private float tanSlipAngle;
    private float relaxLong;
    private float relaxLat;

    /// <summary>Close to the arctangent, for a fraction of its cost.</summary>
    public static float PseudoAtan(float x)
    {
        // Keeps the sign of x and tends to a quarter turn for large ones. At 1 it gives 0.772,
        // where the arctangent is 0.785.
        float size = MathF.Abs(x);
        return (1 + 1.1f * size) * x / (1 + 2 * (1.6f * size + 1.1f * x * x) / MathF.PI);
    }

    /// <summary>
    /// The tables are built with the grip factors and m_gripMaterial of this moment, so those must
    /// be set first. A kind without a set leaves the present coefficients, and the tables are
    /// rebuilt all the same.
    /// </summary>
    public void LoadTiresData(CarDynamics.Tires kind)
    {
        const int TableEntries = 20;

        if (TireParameters.Of(kind) is var (a, b, c))
        {
            a.CopyTo(_tire.a, 0);
            // Takes only as many figures as _tire.b holds: the source may be longer, but a shorter
            // one throws.
            b.AsSpan(0, _tire.b.Length).CopyTo(_tire.b);
            c.CopyTo(_tire.c, 0);
        }

        CalculateIdealSlipRatioIdealSlipAngle(TableEntries);
    }

    public float CalcLongitudinalForce(float load, float slip)
    {
        const float PerCent = 100;

        var b = _tire.b;
        float peak = (b[1] * load + b[2]) * load * forwardGripFactor * m_gripMaterial;
        float stiffness = (b[3] * load + b[4]) * load * MathF.Exp(-b[5] * load);
        float curvature = (b[6] * load + b[7]) * load + b[8];
        // Kept for the RelaxSlips of the next step. A tyre that does not deflect leaves the old
        // figure.
        if (TireDeflects && longitudinalTireStiffness != 0)
            relaxLong = stiffness / longitudinalTireStiffness;
        return MagicFormula(slip * PerCent, stiffness, b[0], peak, curvature);
    }

    public float CalcLateralForce(float load, float angle, float lean)
    {
        const float Rolling = 0.01f;

        var a = _tire.a;
        float peak = (a[1] * load + a[2]) * load * sidewaysGripFactor * m_gripMaterial;
        float stiffness = a[3] * MathF.Sin(2 * PseudoAtan(load / a[4])) * (1 - a[5] * MathF.Abs(lean));
        // The part due to lean fades in over the first 0.01 of road speed, so it does not push a
        // standing wheel sideways. The parts from a[12] and a[13] act at rest too.
        float shift = -a[11] * load * MathF.Abs(Maths.Clamp01(MathF.Abs(wheelRoadVelo) / Rolling) * lean) + a[12] * load + a[13];
        if (TireDeflects && lateralTireStiffness != 0)
            relaxLat = stiffness / lateralTireStiffness;
        return MagicFormula(angle, stiffness, a[0], peak, a[6] * load + a[7]) + shift;
    }

    public float CalcAligningForce(float load, float angle, float lean)
    {
        var c = _tire.c;
        float peak = (c[1] * load + c[2]) * load * sidewaysGripFactor * m_gripMaterial;
        float stiffness = (c[3] * load + c[4]) * load * (1 - c[6] * MathF.Abs(lean)) * MathF.Exp(-c[5] * load);
        float curvature = ((c[7] * load + c[8]) * load + c[9]) * (1 - c[10] * MathF.Abs(lean));
        float shift = (c[14] * load + c[15]) * load * lean + c[16] * load + c[17];
        return MagicFormula(angle, stiffness, c[0], peak, curvature) + shift;
    }

    /// <summary>
    /// The stiffness is the curve's slope at zero slip, because x divides it by shape * peak, and
    /// the peak bounds the force. A peak of 0, as under no load, gives no finite result, so
    /// CalcForces passes what it gets through Finite.
    /// </summary>
    private static float MagicFormula(float slip, float stiffness, float shape, float peak, float curvature)
    {
        float x = stiffness / (shape * peak) * slip;
        return peak * MathF.Sin(shape * PseudoAtan(x - curvature * (x - PseudoAtan(x))));
    }

    private static float Finite(float value) => float.IsFinite(value) ? value : 0;

    private void CalculateIdealSlipRatioIdealSlipAngle(int entries)
    {
        const float WidestRatio = 2, WidestAngle = 20;
        const int Steps = 400;

        // Tries ratios from -2 to 1.99 in steps of 0.01, and below it angles from -20 to 19.9 in
        // steps of 0.1. With 20 entries the loads run from 0.5 to 10 kN.
        slipRatio_hat = Table(WidestRatio, CalcLongitudinalForce);
        slipAngle_hat = Table(WidestAngle, (load, angle) => CalcLateralForce(load, angle, 0));

        float[] Table(float widest, Func<float, float, float> force) =>
        [
            .. Enumerable.Range(1, entries).Select(entry => Enumerable.Range(-Steps / 2, Steps)
                .Select(step => step * 2 * widest / Steps)
                .MaxBy(slip => force(entry * TableLoadStep, slip))),
        ];
    }

    private static float ByLoad(float[] table, float load)
    {
        // Index 0 stands for a load of 0.5, hence the - 1. A load of 1.25 gives 1.5, halfway
        // between the entries for 1 and 1.5. Loads off either end take the end entry, and the
        // table must not be empty.
        float place = Maths.Clamp(load / TableLoadStep - 1, 0, table.Length - 1);
        int below = (int)place;
        return Maths.Lerp(table[below], table[Math.Min(below + 1, table.Length - 1)], place - below);
    }

    private void CalcForces(float Fz)
    {
        // The coefficients hold up to this load. A heavier one is met with more grip instead, up to twice as much.
        const float HeaviestLoad = 20, NewtonsPerKilonewton = 1000, LeastSlip = 0.0001f;

        float load = Fz / NewtonsPerKilonewton;
        // A load of 30 kN is worked out as 20 kN with 1.5 times the grip; past 40 kN the force
        // grows no more.
        float loadFactor = Maths.Clamp(load / HeaviestLoad, 1, 2);
        load = MathF.Min(load, HeaviestLoad);
        // Without tables the ideal slips keep their values. While those are 0 the divisions below
        // give nothing finite, and Finite turns the forces into 0.
        if (slipRatio_hat.Length > 0)
            (idealSlipRatio, idealSlipAngle) = (ByLoad(slipRatio_hat, load), ByLoad(slipAngle_hat, load));

        RelaxSlips();
        longitudinalSlip = slipRatio / idealSlipRatio;
        lateralSlip = slipAngle / idealSlipAngle;
        // Both slips draw on one budget of grip. Shares of 0.6 and 0.8 make 1, so Fx is 0.6 of the
        // force at the ideal ratio and Fy 0.8 of that at the ideal angle. The floor avoids 0 / 0
        // when nothing slips.
        float slip = MathF.Max(float.Hypot(longitudinalSlip, lateralSlip), LeastSlip);

        // Has to be set before the forces, whose peaks are multiplied by it.
        m_gripMaterial = loadFactor * (gripMaterial + gripSlip + gripVelo) * gripPressure;
        Fx = Finite(longitudinalSlip / slip * CalcLongitudinalForce(load, slip * idealSlipRatio));
        Fy = Finite(lateralSlip / slip * CalcLateralForce(load, slip * idealSlipAngle, inclination));
        bool isFelt = cardynamics.enableForceFeedback && maxSteeringAngle != 0;
        Mz = isFelt ? Finite(CalcAligningForce(load, slipAngle, inclination) - Fy * radiusLoaded * Maths.Sin(caster)) : 0;
    }

    /// <summary>A tyre takes up a slip over a length of road, which grows with the speed.</summary>
    private void RelaxSlips()
    {
        const float GreatestRatio = 1.5f, GreatestAngle = 45;

        float velo = cardynamics.velo * Speeds.KmhPerMetreASecond;
        // The speed factor grows from 5 km/h here and from 50 km/h in the sideways length; at 100
        // km/h they are 20 and 2.
        float forwardLength = MathF.Max(relaxLong * 100, 0.35f * CarDynamics.invFixedTimeStepScalar) * MathF.Max(0.2f * velo, 1);
        float sidewaysLength = MathF.Max(relaxLat * 100, 0.5f * CarDynamics.invFixedTimeStepScalar) * MathF.Max(0.02f * velo, 1);
        float roadSpeed = MathF.Max(MathF.Abs(wheelRoadVelo), cardynamics.dampAbsRoadVelo);

        wheelTireVelo = angularVelocity * radiusLoaded;
        // Settles where roadSpeed times the ratio equals the difference in speed: a tread at 22 on
        // a road passing at 20 tends to 0.1.
        differentialSlipRatio += (wheelTireVelo - wheelRoadVelo - roadSpeed * differentialSlipRatio) / forwardLength * Step;
        slipRatio = Maths.Clamp(differentialSlipRatio, -GreatestRatio, GreatestRatio);

        tanSlipAngle += (wheelRoadVeloLat - roadSpeed * tanSlipAngle) / sidewaysLength * Step;
        float angle = -PseudoAtan(tanSlipAngle) * Maths.DegreesPerRadian / SmallAngleDivisor();
        slipAngle = Maths.Clamp(angle, -GreatestAngle, GreatestAngle);
    }

    /// <summary>Makes more of a rear tyre's small slip angles, which keeps the tail in line.</summary>
    private float SmallAngleDivisor()
    {
        // Reads the slip angle of the step before. With an ideal angle of 8, an angle of 1 and a
        // factor of 0.5, this gives (0.5 + 2) / 4 = 0.625, which makes the new angle 1.6 times as
        // large. At half the ideal angle the divisor reaches 1, so there is no jump.
        var (angle, half) = (MathF.Abs(slipAngle), idealSlipAngle / 2);
        return IsFront || angle >= half ? 1 : (angle * (1 - cardynamics.factor) + half * cardynamics.factor) / half;
    }
}
