using Turnout.Game.World;
using Turnout.Platform.Audio;
using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

/// <summary>
/// A car of the ambient traffic. It has no tyres or engine to simulate: each step it is set on the ground, given a speed along
/// its heading and turned towards its next lane point.
/// </summary>
public sealed partial class SimpleTraffic : Behaviour
{
    private const float KilometresAnHour = 3.6f;
    private const float Acceleration = 2;
    private const float Deceleration = 4;
    private const float GroundRayLength = 5;
    private const float PullOverDistance = 2;
    private const float SlowestSteeringSpeed = 0.1f;

    private Body _body = null!;
    private IDrivingScene? _scene;

    // Both in km/h; the second is the speed at the start of the step.
    private float _speedLimit;
    private float _speed;

    /// <summary>The height of the car's origin above the road.</summary>
    public float GroundOffset { get; set; } = 1;

    /// <summary>The layers of the road surface.</summary>
    public int Ground { get; set; }

    /// <summary>In metres a second. It is kept while the car is pooled, so that it appears already moving.</summary>
    public float DesiredSpeed { get; private set; }

    public void Suspend() => SetSuspended(true);

    public void Resume() => SetSuspended(false);

    protected override void OnWake()
    {
        _body = Owner.Require<Body>();
        _audio = Owner.Get<SoundSource>();
        _scene = App.Scenes.Find<IDrivingScene>();
    }

    protected override void OnFirstFrame() => CopyLampMaterials();

    protected override void OnPhysicsStep()
    {
        ReachPointAlreadyTouched();
        if (Next is not { } next)
            return;
        if (HasBeenShoved(next))
        {
            TrafficSystem.Instance?.RemoveRunning(Owner);
            return;
        }

        float startSpeed = DesiredSpeed;
        _speed = startSpeed * KilometresAnHour;
        SnapToGround();
        var forward = Transform.Forward;
        var toTarget = Target(next) - Transform.Position;

        ApproachSpeedLimit();
        LookAhead(forward);
        BrakeForWhatIsAhead();
        if (IsMakingRoom)
            DesiredSpeed = 0;

        SpinWheels();
        if (DesiredSpeed != startSpeed)
            TuneEngineSound();

        Move(forward, toTarget.Flat());
        ShowBrakeLamp(DesiredSpeed < startSpeed);
        BlinkIndicators();
    }

    private void SetSuspended(bool suspended)
    {
        Owner.Require<Body>().IsKinematic = suspended;
        Owner.Get<SoundSource>()?.Enabled = !suspended;
        Enabled = !suspended;
    }

    private void SnapToGround()
    {
        var up = Transform.Up;
        if (!App.Physics.CastRay(Transform.Position, -up, GroundRayLength, out var ground, Ground, solidOnly: true))
            return;

        if (ground.Collider.Owner.Name != "SpeedBump")
            Transform.SetPose(ground.Point + up * GroundOffset, Rotations.Between(up, ground.Normal) * Transform.Rotation);
    }

    private Vector3 Target(TrafficWaypoint next)
    {
        if (_scene?.NeedFreeRoad(Transform.Position) != true)
            return next.Transform.Position;

        _turn = TurnDirection.Right;
        return next.Transform.Position + next.Transform.Right * PullOverDistance;
    }

    private void ApproachSpeedLimit()
    {
        float limit = _speedLimit / KilometresAnHour;
        ChangeSpeedTowards(limit, DesiredSpeed > limit ? Deceleration : Acceleration);
    }

    private void ChangeSpeedTowards(float speed, float rate) =>
        DesiredSpeed = Maths.MoveTowards(DesiredSpeed, speed, rate * Clock.DeltaTime);

    private void Move(Vector3 forward, Vector3 toTarget)
    {
        _body.Velocity = forward * (IsBackingOff ? -BackingSpeed : DesiredSpeed);
        _body.AngularVelocity = Vector3.Zero;
        if (DesiredSpeed <= SlowestSteeringSpeed)
            return;

        // Above 20 km/h the steering quickens with the speed, so that a bend takes the same room at any pace.
        float quickness = MathF.Max(2, _speed / 10);
        float degrees = Clock.DeltaTime * toTarget.AngleTo(forward) * quickness;
        Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Facing(toTarget), degrees);
    }
}
