using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Turnout.Platform.Physics;

/// <summary>
/// Makes its object move under forces and contacts, with the colliders on and below it as its shape. Forces gather
/// until the next step. A body comes to rest when it is switched off or made kinematic.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 _force;
    private Vector3 _torque;
    private Vector3? _centerOfMass;
    private Vector3? _inertia;
    private (Vector3 Centre, Vector3 InertiaPerKilogram)? _measured;
    private (float Mass, Vector3 Inertia) _solverMass;

    public float Mass { get; set; } = 1;

    public bool HasGravity { get; set; } = true;

    /// <summary>How hard its colliders grip what they slide along.</summary>
    public float Friction { get; init; } = 0.4f;

    /// <summary>Contacts and torques do not turn it; its transform still can.</summary>
    public bool KeepsRotation { get; init; }

    /// <summary>Of the centre of mass.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Moved only through its transform. It still blocks other bodies and sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
        }
    }

    /// <summary>Along the object's own axes. Until it is set, the middle of the solid colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => _centerOfMass ?? Measured.Centre;
        set
        {
            if (_centerOfMass == value)
                return;
            _centerOfMass = value;
            _solverPoseIsOld = true;
            foreach (var collider in Colliders)
                collider.MarkStale();
        }
    }

    /// <summary>About the object's own axes, in kg m². Until it is set, that of the solid colliders filled evenly.</summary>
    public Vector3 Inertia
    {
        get => _inertia ?? Measured.InertiaPerKilogram * Mass;
        set => _inertia = value;
    }

    internal RigidBody? Solid { get; private set; }

    internal bool IsSimulated { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    internal Vector3 VelocityBeforeStep { get; private set; }

    private (Vector3 Centre, Vector3 InertiaPerKilogram) Measured => _measured ??= Measure();

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, ArmTo(point));

    public void ApplyForce(Vector3 force) => _force += force;

    public void ApplyForce(Vector3 force, Vector3 point)
    {
        _force += force;
        _torque += Vector3.Cross(ArmTo(point), force);
    }

    public void ApplyTorque(Vector3 torque) => _torque += torque;

    /// <summary>Hands the solver this step's velocities, with gravity and the gathered forces in them.</summary>
    internal void BeforeSolve(float seconds)
    {
        var solid = Solid!;
        UpdateSolverMass(solid);
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solid.MotionType != motion)
            solid.MotionType = motion;

        var velocity = Velocity + (_force / Mass + (HasGravity ? PhysicsWorld.Gravity : Vector3.Zero)) * seconds;
        var spin = AngularVelocity + Pose.Turn(Pose.TurnBack(_torque) / Inertia) * seconds;
        // The solver would accept a NaN and pass it on to everything that this body touches.
        bool moves = !IsKinematic && float.IsFinite(velocity.LengthSquared() + spin.LengthSquared());
        VelocityBeforeStep = moves ? Velocity : Vector3.Zero;
        solid.Velocity = moves ? velocity : Vector3.Zero;
        solid.AngularVelocity = moves ? spin : Vector3.Zero;
        (_force, _torque) = (Vector3.Zero, Vector3.Zero);
    }

    internal void AfterSolve()
    {
        if (IsKinematic)
            return;
        (Velocity, AngularVelocity) = (Solid!.Velocity, Solid.AngularVelocity);
        var turned = new Pose(Solid.Position, Solid.Orientation);
        Pose = turned with { Position = turned.Place(-CenterOfMass) };
        Show(Pose);
    }

    protected override void OnWake()
    {
        Solid = App.Physics.Solver.CreateRigidBody();
        Solid.Damping = (0, 0);
        Solid.DeactivationTime = TimeSpan.MaxValue;
        Solid.AffectedByGravity = false;
        Solid.Friction = Friction;
        Solid.AllowedMotion = KeepsRotation ? MotionAxes.Linear : MotionAxes.All;
    }

    protected override void OnEnabled()
    {
        IsSimulated = true;
        Pose = _previous = _shown = Pose.Of(Transform);
        _solverPoseIsOld = true;
        App.Physics.Add(this);
        App.Physics.PlaceLater(Owner);
    }

    protected override void OnDisabled()
    {
        IsSimulated = false;
        Halt();
        Solid!.MotionType = MotionType.Static;
        App.Physics.Remove(this);
        foreach (var collider in Colliders)
            collider.MarkStale();
    }

    protected override void OnDestroyed()
    {
        while (Colliders.Count > 0)
            Colliders[^1].Place();
        if (Solid is not null)
            App.Physics.Solver.Remove(Solid);
        Solid = null;
    }

    private void Halt() => Velocity = AngularVelocity = _force = _torque = Vector3.Zero;

    private Vector3 ArmTo(Vector3 point) => point - Pose.Place(CenterOfMass);

    private void UpdateSolverMass(RigidBody solid)
    {
        if (_solverMass == (Mass, Inertia))
            return;
        _solverMass = (Mass, Inertia);
        solid.SetMassInertia(new JSymmetricMatrix { M11 = Inertia.X, M22 = Inertia.Y, M33 = Inertia.Z }, Mass);
    }

    /// <summary>Takes each solid collider as the box that encloses it, which is near enough to tumble believably.</summary>
    private (Vector3 Centre, Vector3 InertiaPerKilogram) Measure()
    {
        var (volume, moment, spread) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var part in Owner.GetAllInChildren<ConvexCollider>(includeInactive: true))
        {
            if (part.IsTrigger || part.Body != this)
                continue;
            var box = part.BoundsAt(PoseOfPart(part.Transform), part.Transform.WorldScale);
            float share = box.Size.X * box.Size.Y * box.Size.Z;
            volume += share;
            moment += share * box.Center;
            spread += share * (box.Center * box.Center + box.Size * box.Size / 12);
        }

        if (volume <= 0)
            return (Vector3.Zero, Vector3.One);
        var centre = moment / volume;
        spread = spread / volume - centre * centre;
        return (centre, new(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y));
    }
}
