using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

/// <summary>Makes a body and its wheels one vehicle: it fits the wheels out and shares load and roll among them.</summary>
public sealed partial class CarDynamics : Behaviour
{
    /// <summary>The rate at which the model was tuned, against the one at which it runs.</summary>
    public const float fixedTimeStepScalar = 0.02f / Clock.PhysicsStep;

    public const float invFixedTimeStepScalar = 1 / fixedTimeStepScalar;

    public Transform? centerOfMass;
    public float inertiaFactor = 1;

    /// <summary>The speed of compression from which the dampers give way.</summary>
    public float transitionDamperVelo = 0.3f;

    /// <summary>Slips are measured as if the road never moved slower than this, which keeps them finite at rest.</summary>
    public float dampAbsRoadVelo = 8;

    public float frontRearBrakeBalance = 0.65f;
    public float frontRearHandBrakeBalance;
    public bool enableForceFeedback;
    public bool tirePressureEnabled = true;
    public float airDensity = 1.2041f;

    /// <summary>Unless the template brings its own, those of the scene, if it has any.</summary>
    public Skidmarks? skidmarks;

    /// <summary>Ground of a material that is not listed counts as the first.</summary>
    public MyPhysicMaterial[] physicMaterials = [];

    public int GroundCollisionMask = Layers.Everything;

    /// <summary>The speed along the vehicle's own length, whichever way it is going.</summary>
    public float velo;

    /// <summary>The front axle's share of the load.</summary>
    public float frontRearWeightRepartition = 0.5f;

    /// <summary>Falls below 1 as the load strays from its balance at rest; the rear tyres then bite earlier.</summary>
    public float factor = 1;

    public float forceFeedback;

    private Body body = null!;
    private Axles axles = null!;

    /// <summary>What a kind of ground sounds like under a tyre.</summary>
    public enum SurfaceType
    {
        track,
        grass,
        sand,
        offroad,
        oil,
    }

    /// <summary>The kinds of tyre in <see cref="TireParameters"/>.</summary>
    public enum Tires
    {
        competition_front,
        competition_rear,
        supersport_front,
        supersport_rear,
        sport_front,
        sport_rear,
        touring_front,
        touring_rear,
        offroad_front,
        offroad_rear,
        truck_front,
        truck_rear,
    }

    public float LateralSlipVeloRearWheels() => axles.rearAxle.Mean(static wheel => wheel.lateralSlipVelo);

    public float GetCentrifugalAccel() => axles.allWheels.Average(wheel => wheel.Fy) / body.Mass;

    public void SetWheelsParams()
    {
        foreach (var axle in axles.All)
        {
            foreach (var wheel in axle.wheels)
            {
                wheel.FitTo(axle, axles.All.Length);
                if (axle == axles.rearAxle)
                    wheel.maxSteeringAngle = -axle.maxSteeringAngle;
            }
        }
    }

    public void SetBrakes()
    {
        frontRearBrakeBalance = Maths.Clamp01(frontRearBrakeBalance);
        frontRearHandBrakeBalance = Maths.Clamp01(frontRearHandBrakeBalance);
        foreach (var axle in axles.All)
        {
            foreach (var wheel in axle.wheels)
            {
                wheel.brakeFrictionTorque = axle.brakeFrictionTorque * ShareOf(axle, frontRearBrakeBalance);
                wheel.handbrakeFrictionTorque = axle.handbrakeFrictionTorque * ShareOf(axle, frontRearHandBrakeBalance);
            }
        }

        float ShareOf(Axle axle, float balance) =>
            MathF.Min(2 * (axle == axles.frontAxle ? balance : axle == axles.rearAxle ? 1 - balance : 1), 1);
    }

    public void SetTiresType()
    {
        foreach (var axle in axles.All)
        {
            string place = axle == axles.frontAxle ? "front" : axle == axles.rearAxle ? "rear" : "other";
            if (TireParameters.Of(axle.tires) is null)
                App.Log.Warning($"Vantrel: tire type {axle.tires} of the {place} axle is unknown ({Owner.Name})");
            foreach (var wheel in axle.wheels)
                wheel.LoadTiresData(axle.tires);
        }
    }

    protected override void OnWake()
    {
        body = Owner.Require<Body>();
        axles = Owner.Require<Axles>();
        skidmarks ??= App.Scenes.Find<Skidmarks>();
        SetController(controller.ToString());
    }

    protected override void OnFirstFrame()
    {
        body.Inertia *= inertiaFactor;
        centerOfMass ??= Owner.AddChild("COG", body.CenterOfMass).Transform;
        FollowCenterOfMass();
        SetWheelsParams();
        SetBrakes();
        SetTiresType();
    }

    protected override void OnPhysicsStep()
    {
        FollowCenterOfMass();
        velo = MathF.Abs(Vector3.Dot(body.Velocity, Transform.Forward));
        foreach (var axle in axles.All)
        {
            if (axle is not { leftWheel: { } left, rightWheel: { } right })
                continue;
            left.antiRollBarForce = (left.compression - right.compression) * axle.antiRollBarRate;
            right.antiRollBarForce = -left.antiRollBarForce;
        }

        WeighAxles();
        if (enableForceFeedback)
            FeelSteering();
    }

    private void FollowCenterOfMass() => body.CenterOfMass = centerOfMass!.Parent == Transform
        ? centerOfMass.LocalPosition * Transform.WorldScale
        : Transform.DirectionToLocal(centerOfMass.Position - Transform.Position);

    private void WeighAxles()
    {
        const float LeastFactor = 0.25f, Evening = 0.25f;

        float normalForceF = axles.frontAxle.Mean(static wheel => wheel.normalForce);
        float normalForceR = axles.rearAxle.Mean(static wheel => wheel.normalForce);
        // In the air there is no load to share, and the figures of the last touch stand.
        if (normalForceF + normalForceR == 0)
            return;

        frontRearWeightRepartition = MathF.Round(normalForceF / (normalForceF + normalForceR), 2);
        float atRest = (1 + body.CenterOfMass.Z) / (1 - body.CenterOfMass.Z);
        float evened = atRest + (1 - atRest) * Evening;
        float deltaFactor = MathF.Abs(evened - normalForceF / normalForceR);
        factor = Maths.Clamp(evened - deltaFactor, LeastFactor, 1);
    }

    private void FeelSteering()
    {
        var (sum, steered) = (0f, 0);
        foreach (var wheel in axles.allWheels)
        {
            if (wheel.maxSteeringAngle != 0)
                (sum, steered) = (sum + wheel.Mz, steered + 1);
        }

        forceFeedback = steered == 0 ? 0 : sum / steered;
    }
}
