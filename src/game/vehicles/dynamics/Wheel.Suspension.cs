/*
 * Works out how hard the ground pushes on the wheel, with the spring and damper in series with an
 * elastic tyre, and leaves the result in normalForce for the grip to use. CarryLoad runs once in a
 * step that finds ground: it measures the closing speed, takes the tyre's force from the spring
 * length kept from the step before, and then moves the spring. When the tyre does not deflect, the
 * spring length follows the ray directly. SetTireStiffness has to supply the stiffnesses
 * beforehand.
 */
using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

// What carries the load: the spring and damper, the air in the tyre below them, and the bump stop.
public sealed partial class Wheel
{
    public float suspensionTravel = 0.2f;
    public float suspensionRate = 20000;
    public float bumpRate = 4000;
    public float reboundRate = 4000;
    public float fastBumpFactor = 0.3f;
    public float fastReboundFactor = 0.3f;

    /// <summary>In kPa; 0 makes the tyre solid.</summary>
    public float pressure = 200;

    public float optimalPressure = 200;
    public bool tirePuncture;
    public bool rimScraping;

    public float antiRollBarForce;
    public float compression;
    public float normalForce;

    private float sidewallHeight;
    private float verticalTireStiffness;
    private float lateralTireStiffness;
    private float longitudinalTireStiffness;
    private float tireDampingRate;
    private float radiusLoaded;
    private float springLength;
    private float deflectionVelocity;
    private float oldNormalVelocity;
    private float suspensionForce;

    // Of the angle between the ground's normal and the wheel's up.
    private float cos;

    private bool TireDeflects => pressure != 0 && !tirePuncture && cardynamics.tirePressureEnabled;

    /// <summary>
    /// The results are stored, so this must run again after a change to radius, rimRadius, width,
    /// pressure or mass. A rimRadius of 0 gives no finite stiffness until OnFirstFrame fills it in
    /// and calls this again. A radius of 0.34, a rim of 0.25, a width of 0.2 and 200 kPa make about
    /// 151,000 N/m upright.
    /// </summary>
    public void SetTireStiffness()
    {
        const float PascalsPerKilopascal = 1000, RadialDampingRatio = 0.6f, CarcassShare = 0.24f, Softest = 20000;

        sidewallHeight = radius - rimRadius;
        verticalTireStiffness = radius / rimRadius * width / 4 * pressure * PascalsPerKilopascal / sidewallHeight;
        tireDampingRate = RadialDampingRatio * 2 * MathF.Sqrt(mass * verticalTireStiffness);
        if (pressure == 0)
            return;

        float inflation = (pressure + CarcassShare * optimalPressure) * PascalsPerKilopascal;
        float stiffness = radius / width * inflation * (1 - sidewallHeight / width);
        // Exactly 0 is let through because the code that divides by it tests for 0 first. A
        // negative figure, from a sidewall taller than the width, is raised to the floor.
        lateralTireStiffness = stiffness is < Softest and not 0 ? Softest : stiffness;
        longitudinalTireStiffness = 2 * lateralTireStiffness;
    }

    private void CarryLoad()
    {
        const float NearlyLevel = 0.99f;

        cos = Vector3.Dot(groundNormal, up);
        float normalVelocity = cos >= NearlyLevel ? -Vector3.Dot(wheelVelo, groundNormal) * cos : -Vector3.Dot(wheelVelo, up);
        // Positive means closing on the ground. The last change is assumed to repeat: 0.5 and then
        // 0.8 predicts 1.1, which lets the bump stop act before the travel has run out.
        float nextVelocity = normalVelocity + (normalVelocity - oldNormalVelocity);
        oldNormalVelocity = normalVelocity;
        CheckTire();

        if (!TireDeflects)
            springLength = hitDown.Distance - radiusLoaded;
        float overTravel = -springLength;
        float nextCompression = suspensionTravel - springLength + nextVelocity * Step;
        compression = Maths.Clamp(suspensionTravel - springLength, 0, suspensionTravel);

        float tireForce = TireForce();
        SuspensionForce(normalVelocity - deflectionVelocity, tireForce);

        bool isBottoming = overTravel >= 0 || nextCompression >= suspensionTravel;
        // Only what suspensionForce lacks is added, so the load is not counted twice. This part
        // acts along the wheel's up at pos, while OnPhysicsStep applies suspensionForce along the
        // ground's normal.
        float bumpStopForce = isBottoming ? MathF.Max(BumpStopForce(overTravel, normalVelocity) - suspensionForce, 0) : 0;
        body.ApplyForce(up * bumpStopForce, pos);
        normalForce = suspensionForce + bumpStopForce;
    }

    private void CheckTire()
    {
        const float RimGrip = 0.1f, LeastPressureFactor = 0.5f;

        rimScraping = tirePuncture;
        gripPressure = 1;
        if (tirePuncture)
            (gripPressure, radiusLoaded) = (RimGrip, radius - sidewallHeight);
        else if (TireDeflects)
            gripPressure = MathF.Min(MathF.Sqrt(MathF.Max(pressure / optimalPressure, LeastPressureFactor)), 1);
    }

    private float TireForce()
    {
        if (!TireDeflects)
        {
            radiusLoaded = radius;
            return 0;
        }

        // What the spring does not fill of the ray's distance is tyre, held between rim and full
        // radius. A distance of 0.5 with 0.17 of spring leaves 0.33, so a 0.34 tyre is pressed in
        // by 0.01.
        radiusLoaded = Maths.Clamp(hitDown.Distance - springLength, radius - sidewallHeight, radius);
        float tireDeflection = radius - radiusLoaded;
        return MathF.Max(tireDeflection * verticalTireStiffness + deflectionVelocity * tireDampingRate, 0);
    }

    private void SuspensionForce(float velocity, float tireForce)
    {
        const float LeastUnsprungMass = 150 * CarDynamics.invFixedTimeStepScalar;

        float damping = Damping(velocity);
        suspensionForce = MathF.Max(suspensionRate * compression + damping + antiRollBarForce, 0);
        if (!TireDeflects)
            return;

        // The unsprung mass is driven by the spring from above and the tyre from below. The floor
        // under the mass keeps a light wheel from being flung too far in one step.
        deflectionVelocity += (suspensionForce - tireForce) / MathF.Max(LeastUnsprungMass, mass) * Step;
        springLength += (deflectionVelocity - velocity) * Step;
        // With the spring fully shut the tyre pushes straight on the body, so suspensionForce is
        // raised to at least the tyre's force plus the damping.
        if (springLength <= 0)
            suspensionForce += MathF.Max(damping + tireForce - suspensionForce, 0);
        springLength = Maths.Clamp(springLength, 0, suspensionTravel);
        // At this length of step the unsprung mass would ring if it kept its speed.
        deflectionVelocity = CarDynamics.invFixedTimeStepScalar >= 1 ? 0 : deflectionVelocity;
    }

    /// <summary>
    /// The full rate holds up to transitionDamperVelo, and only fastFactor of it beyond. Were the
    /// transition 0.2, a closing speed of 0.5 with a rate of 4000 and a factor of 0.3 would give
    /// 4000 * (0.2 + 0.09) = 1160.
    /// </summary>
    private float Damping(float velocity)
    {
        float slow = Maths.Clamp(velocity, -cardynamics.transitionDamperVelo, cardynamics.transitionDamperVelo);
        var (rate, fastFactor) = velocity > 0 ? (bumpRate, fastBumpFactor) : (reboundRate, fastReboundFactor);
        return rate * (slow + (velocity - slow) * fastFactor);
    }

    /// <summary>
    /// Divides by axlesNumber and axleWheelsLength, so FitTo must have set them. The speed term has
    /// the form of critical damping, twice the root of mass times stiffness, and Preload gives some
    /// force at the first touch.
    /// </summary>
    private float BumpStopForce(float overTravel, float normalVelocity)
    {
        const float Hardness = 32, Preload = 0.01f, Upright = 0.8f;

        float share = body.Mass / axlesNumber / axleWheelsLength;
        float weight = share * -PhysicsWorld.Gravity.Y;
        float stiffness = weight * Hardness * Maths.Clamp01(2 * CarDynamics.fixedTimeStepScalar) * axleWheelsLength;
        float speed = cos >= Upright ? -Vector3.Dot(wheelVelo, groundNormal) : normalVelocity;
        return (overTravel + Preload) * stiffness + speed * 2 * MathF.Sqrt(share * stiffness) * CarDynamics.fixedTimeStepScalar;
    }

    /// <summary>A cornering tyre is pulled from under its rim, and the load on it then leans on the body.</summary>
    private void TwistTire()
    {
        const float Negligible = 0.0001f;

        if (!TireDeflects || lateralTireStiffness == 0)
            return;

        // Needs this step's Fx, Fy and Mz, so it follows RoadForce. A force of 2,300 N over
        // 230,000 N/m shifts the tyre by 0.01 m, and a load of 4,000 N then rolls the body with 40
        // N m.
        float lateralTireDeflection = Fy / lateralTireStiffness;
        if (MathF.Abs(lateralTireDeflection) <= Negligible)
            return;

        float overTurningMoment = -normalForce * lateralTireDeflection;
        body.ApplyTorque(body.Transform.Forward * overTurningMoment);
        Mz += Fx * lateralTireDeflection;
    }
}
