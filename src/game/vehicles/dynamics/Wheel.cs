/*
 * Takes a wheel through each physics step and ties its spring and tyre to the body and the
 * drivetrain. FitTo and OnFirstFrame must have set the sizes, axle counts and model before
 * OnPhysicsStep runs. A ray that misses clears the contact state and leaves the wheel to spin
 * freely. After a hit the load is found first, then the road forces from that load, then the new
 * spin from the road's torque. These methods hand on their results through fields, so their order
 * matters.
 */
using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

/// <summary>
/// One wheel, hung from its object's position. It feels for the ground with a ray and gives the body the forces of its
/// spring and its tyre.
/// </summary>
public sealed partial class Wheel : Behaviour
{
    private const float Step = Clock.PhysicsStep;
    private const float LeastMass = 50 * CarDynamics.invFixedTimeStepScalar;
    private const float UsualRimShare = 0.735f;

    public WheelPos wheelPos;
    public float mass = 50;
    public float radius = 0.34f;

    /// <summary>0 takes the usual share of the radius.</summary>
    public float rimRadius;

    public float width = 0.2f;

    /// <summary>0 takes that of a solid disc.</summary>
    public float rotationalInertia;

    public float maxSteeringAngle = 33;
    public float brakeFrictionTorque = 1500;
    public float handbrakeFrictionTorque;
    public float wheelFrictionTorque = 0.5f;

    // From the controller.
    public float brake;
    public float handbrake;
    public float steering;
    public float deltaSteering;

    // From the drivetrain.
    public bool isPowered;
    public float lockingTorqueImpulse;
    public float drivetrainInertia;

    public float angularVelocity;

    /// <summary>What road and brakes did to the wheel in this step, for the drivetrain to answer.</summary>
    public float wheelImpulse;

    public bool onGroundDown;
    public RayHit hitDown;

    private CarDynamics cardynamics = null!;
    private Drivetrain? drivetrain;
    private Body body = null!;
    private int layerMask;
    private int axleWheelsLength;
    private int axlesNumber;
    private float camber;
    private float caster;
    private float totalRotationalInertia;
    private float totalFrictionTorque;
    private float roadTorqueImpulse;
    private Vector3 pos;
    private Vector3 up;
    private Vector3 modelPosition;
    private Vector3 wheelVelo;
    private Vector3 groundNormal;

    // The steered wheel's axes, and the same laid on the ground.
    private Vector3 right;
    private Vector3 rightNormal;
    private Vector3 forwardNormal;

    private bool IsFront => wheelPos is WheelPos.FRONT_LEFT or WheelPos.FRONT_RIGHT;

    /// <summary>Takes over the figures that an axle gives both its wheels.</summary>
    internal void FitTo(Axle axle, int axles)
    {
        (forwardGripFactor, sidewaysGripFactor) = (axle.forwardGripFactor, axle.sidewaysGripFactor);
        (suspensionTravel, suspensionRate) = (axle.suspensionTravel, axle.suspensionRate);
        (bumpRate, fastBumpFactor) = (axle.bumpRate, axle.fastBumpFactor);
        (reboundRate, fastReboundFactor) = (axle.reboundRate, axle.fastReboundFactor);
        (pressure, optimalPressure) = (axle.tiresPressure, axle.optimalTiresPressure);
        (maxSteeringAngle, caster) = (axle.maxSteeringAngle, axle.caster);
        (axleWheelsLength, axlesNumber) = (axle.wheels.Length, axles);
        // The right wheel takes the opposite sign, so that one figure leans the pair in mirror
        // image.
        camber = this == axle.rightWheel ? -axle.camber : axle.camber;
        SetTireStiffness();
    }

    protected override void OnWake()
    {
        // Gives tables built before the first physics step a grip to work with. At 0 the peaks
        // would be 0, and the search for the ideal slips would have no finite forces to compare.
        m_gripMaterial = gripMaterial;
        body = Owner.GetInParent<Body>()!;
        cardynamics = Owner.GetInParent<CarDynamics>()!;
        drivetrain = cardynamics.Owner.Get<Drivetrain>();
    }

    protected override void OnFirstFrame()
    {
        // Leaves out the layers of the body and of the wheel, so the ray does not stop at
        // colliders of the vehicle on them.
        layerMask = ~Layers.Mask(body.Owner.Layer, Owner.Layer) & cardynamics.GroundCollisionMask;
        radiusLoaded = radius;
        if (rimRadius == 0)
            rimRadius = UsualRimShare * radius;
        // The inertia and the tyre's damping are made from the mass, so it is raised to its
        // minimum first. A mass of 50 and a radius of 0.34 give an inertia of 2.89.
        mass = MathF.Max(mass, LeastMass);
        if (rotationalInertia <= 0)
            rotationalInertia = mass * radius * radius / 2;
        // OnFrame and OnPhysicsStep use the model without a check, so it has to exist from here
        // on.
        PrepareModel();
        SetTireStiffness();
    }

    protected override void OnPhysicsStep()
    {
        (pos, up, modelPosition) = (Transform.Position, Transform.Up, model!.Transform.Position);
        wheelVelo = body.VelocityAt(pos);
        // Load and loaded radius are those of the step before, since CarryLoad has yet to find the
        // new ones.
        float rollingResistanceTorque = normalForce * rollingFrictionCoefficient * radiusLoaded;
        float brakingTorque = 2 * (brakeFrictionTorque * brake + handbrakeFrictionTorque * handbrake);
        totalRotationalInertia = rotationalInertia + drivetrainInertia;
        totalFrictionTorque = wheelFrictionTorque + rollingResistanceTorque + brakingTorque;

        // Reaches from the wheel's object to the tread of a fully extended wheel. A hit therefore
        // means contact, not just ground nearby.
        onGroundDown = App.Physics.CastRay(pos, -up, suspensionTravel + radiusLoaded, out hitDown, layerMask, solidOnly: true);
        if (!onGroundDown)
        {
            HangInTheAir();
            return;
        }

        groundNormal = hitDown.Normal;
        CarryLoad();
        var roadForce = RoadForce();
        Spin();
        TwistTire();
        // Pushes at the model's position, which moves with the compression, and not at the start
        // of the ray.
        body.ApplyForce(roadForce + groundNormal * suspensionForce, modelPosition);
        HoldAtLowSpeed();
        MeasureSlipSpeeds();
        LaySkidMark();
    }

    /// <summary>
    /// The stored slips are wiped along with the forces, so a landing tyre does not start with the
    /// slip it had at take-off. The road's impulse must be 0 before FreeSpin reads it; drivetrain
    /// and friction still act.
    /// </summary>
    private void HangInTheAir()
    {
        compression = suspensionForce = normalForce = Fx = Fy = Mz = roadTorqueImpulse = wheelImpulse = 0;
        wheelRoadVelo = wheelRoadVeloLat = lateralSlipVelo = longitunalSlipVelo = slipVelo = slipVeloSmoke = 0;
        slipRatio = slipAngle = longitudinalSlip = lateralSlip = differentialSlipRatio = tanSlipAngle = 0;
        (lastSkid, radiusLoaded, springLength) = (Skidmarks.NoMark, radius, suspensionTravel);
        angularVelocity = FreeSpin();
    }

    private Vector3 RoadForce()
    {
        const float GreatestInclination = 15;

        ReadGround();
        right = Transform.DirectionToWorld(Rotations.Yaw(maxSteeringAngle * steering) * Vector3.Right);
        // Rounding can carry the product just past 1, where the arcsine is not a number.
        float inclination_sin = Maths.Clamp(Vector3.Dot(right, groundNormal), -1, 1);
        // Takes away the part of right that points into or out of the ground. The result is not
        // brought back to length 1, so it is a little short on a leaning wheel.
        rightNormal = right - groundNormal * inclination_sin;
        forwardNormal = Vector3.Cross(rightNormal, groundNormal).Normalized();
        float lean = MathF.Asin(inclination_sin) * Maths.DegreesPerRadian + camber;
        inclination = Maths.Clamp(-lean, -GreatestInclination, GreatestInclination);
        wheelRoadVelo = Vector3.Dot(wheelVelo, forwardNormal);
        wheelRoadVeloLat = Vector3.Dot(wheelVelo, rightNormal);
        CalcForces(normalForce);

        roadTorqueImpulse = Fx * radiusLoaded * Step;
        float frictionImpulse = totalFrictionTorque * Step;
        // Friction can take no more than the momentum the wheel has. With an inertia of 3 and a
        // spin of 5 that is 15, even if the brakes could take 40 in this step.
        float braking = Maths.Clamp(totalRotationalInertia * angularVelocity, -frictionImpulse, frictionImpulse);
        wheelImpulse = drivetrain is { IsInDrive: true } ? -(braking + roadTorqueImpulse) : 0;
        return forwardNormal * Fx + rightNormal * Fy;
    }

    /// <summary>
    /// Divides by totalRotationalInertia, so OnPhysicsStep sets that first. MoveTowards stops at 0:
    /// friction can halt the wheel but not turn it backwards.
    /// </summary>
    private float FreeSpin()
    {
        float frictionAngularDelta = totalFrictionTorque * Step / totalRotationalInertia;
        float spin = angularVelocity + (lockingTorqueImpulse - roadTorqueImpulse) / totalRotationalInertia;
        return Maths.MoveTowards(spin, 0, frictionAngularDelta);
    }

    // On the ground most of each change is held back, or tyre and wheel would ring at this length of step.
    private void Spin()
    {
        const float HeldBack = 0.85f;

        float spin = FreeSpin();
        // At a scalar of 1 or more, 15 per cent of the change gets through: from 10, with a free
        // spin of 12, the wheel goes to 10.3. A smaller scalar lets more through.
        angularVelocity = spin - HeldBack * (spin - angularVelocity) * Maths.Clamp01(CarDynamics.invFixedTimeStepScalar);
    }

    /// <summary>A tyre that hardly rolls has no slip to grip with, so the slope's pull is answered directly.</summary>
    private void HoldAtLowSpeed()
    {
        const float Slow = 4, Standing = 1;

        float speed = body.Velocity.Length();
        if (speed > Slow)
            return;

        float front = cardynamics.frontRearWeightRepartition;
        // A repartition of 0 or 1 would leave one axle no load to hold with, so both axles then
        // count half.
        float share = front is 0 or 1 ? 0.5f : IsFront ? front : 1 - front;
        float load = body.Mass * share / axleWheelsLength * -PhysicsWorld.Gravity.Y;
        float pedal = MathF.Max(brake, handbrake);
        bool isBraked = speed < Standing && pedal > 0;

        var forward = Vector3.Cross(right, up);
        // Unbraked, this is the wheel's right laid on the ground. With the brakes on, the pedal
        // blends from the plain right to the line on the ground square to the wheel's forward.
        var sideways = isBraked ? right * (1 - pedal) - Vector3.Cross(forward, groundNormal) * pedal : rightNormal;
        float grip = load * staticFrictionCoefficient * m_gripMaterial * sidewaysGripFactor;
        // Pushes against the slope, up to the static grip. If right points downhill with a Y of
        // -0.1, a load of 3,000 N and a cos of 1 give 300 N to the left.
        body.ApplyForce(-sideways * Maths.Clamp(load * -sideways.Y * cos, -grip, grip), modelPosition);
        if (!isBraked)
            return;

        // Facing uphill forwardNormal.Y is positive and the push goes forward; facing downhill
        // both turn round, so it is uphill in either case. Half a pedal gives at most half the
        // hold.
        float hold = load * forwardNormal.Y * m_gripMaterial * forwardGripFactor * BrakeBalanceFactor(pedal);
        body.ApplyForce(forwardNormal * Maths.Clamp(hold, -totalFrictionTorque, totalFrictionTorque) * pedal, modelPosition);
    }

    /// <summary>Lets an axle that does nearly all the braking hold for the other one too.</summary>
    private float BrakeBalanceFactor(float pedal)
    {
        float balance = cardynamics.frontRearBrakeBalance;
        // With a balance of 1 and a full pedal the front wheels get 2 and the rear ones 1. At half
        // a pedal the front is back at 1, which is the least this returns.
        return balance is > 0.1f and < 0.9f ? 1 : MathF.Max(2 * (IsFront ? balance : 1 - balance) * pedal, 1);
    }
}
