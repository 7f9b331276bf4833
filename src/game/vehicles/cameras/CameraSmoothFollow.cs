using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>The chase camera. It trails the direction of travel, keeps out of walls, and can be swung round by hand.</summary>
public sealed class CameraSmoothFollow : Behaviour
{
    private const float SlowestTravelSquared = 0.7f;
    private const float SwingHoldSeconds = 1.5f;
    private const float SwingDamping = 4;
    private const float DistancePerHeightDamping = 3;
    private const float LeastDownwardLook = 0.2f;

    private readonly LookAround _look = new();
    private Vector3 _lastPos;
    private Vector3 _currentVelocity;
    private float _wantedRotationAngle;
    private float _wantedDistance;
    private float _wantedHeight;
    private float _dist;
    private float _mouseX;
    private float _orbitTime = float.NegativeInfinity;
    private bool _lockWhenOrbited;
    private bool _orbited;

    public Transform? Target { get; set; }
    public float Distance { get; set; } = 10;
    public float Height { get; set; } = 5;
    public float TargetHeightRatio { get; set; } = CameraSettings.DefaultHeightRatio;
    public float HeightDamping { get; init; } = 2;
    public float RotationDamping { get; init; } = 3;
    public float VelocityDamping { get; init; } = 5;

    /// <summary>Trails where the target goes, in place of where it points.</summary>
    public bool FollowVelocity { get; init; } = true;

    public bool Orbit { get; init; } = true;
    public bool AutoRotateBack { get; init; } = true;

    /// <summary>The layers whose colliders pull the camera in.</summary>
    public int CollisionLayers { get; init; }

    public float FOV { get; init; } = 45;

    /// <summary>Keeps the next swing for as long as this is set: for reversing.</summary>
    public bool LockWhenOrbited
    {
        set => (_lockWhenOrbited, _orbited) = (value, false);
    }

    /// <summary>Jumps to its place behind the target.</summary>
    public void Reset()
    {
        if (Target is null)
            return;

        _lastPos = Target.Position;
        _wantedRotationAngle = Target.Angles.Y;
        _currentVelocity = Target.Forward * 2;
        _dist = _wantedDistance = Distance;
        _wantedHeight = _lastPos.Y + Height;
        Place(_lastPos, _wantedRotationAngle, _wantedHeight);
    }

    protected override void OnEnabled()
    {
        Owner.Require<Camera>().FieldOfView = FOV;
        _look.Release();
    }

    protected override void OnAfterFrame()
    {
        var seconds = Clock.DeltaTime;
        if (Target.IfAlive() is not { } target || seconds == 0)
            return;

        FollowTravel(target, seconds);
        _dist = Maths.MoveTowards(_dist, _wantedDistance, seconds * HeightDamping * DistancePerHeightDamping);
        var yaw = Transform.Angles.Y;
        yaw = Orbit && IsSwung(yaw)
            ? Maths.LerpAngle(yaw, _mouseX, SwingDamping * seconds)
            : Maths.LerpAngle(yaw, _wantedRotationAngle, RotationDamping * seconds);
        Place(target.Position, yaw, Maths.Lerp(Transform.Position.Y, _wantedHeight, HeightDamping * seconds));
    }

    private void FollowTravel(Transform target, float seconds)
    {
        var velocity = (target.Position - _lastPos).Flat() / seconds;
        _lastPos = target.Position;
        if (velocity.LengthSquared() > SlowestTravelSquared)
        {
            _currentVelocity = Maths.Lerp(_currentVelocity, velocity, VelocityDamping * seconds);
            _wantedRotationAngle = _currentVelocity.Heading();
        }

        if (!FollowVelocity)
            _wantedRotationAngle = target.Angles.Y;
    }

    private bool IsSwung(float yaw)
    {
        if (_look.Read(App) is { } drag)
        {
            _orbitTime = Clock.Time;
            _orbited |= _look.Began;
            _mouseX = _look.Began ? yaw : _mouseX + drag.X;
        }

        return _look.IsHeld || Clock.Time - _orbitTime < SwingHoldSeconds || !AutoRotateBack || (_lockWhenOrbited && _orbited);
    }

    private void Place(Vector3 target, float yaw, float height)
    {
        var back = Rotations.Yaw(yaw) * -Vector3.Forward;
        KeepOutOfWalls(target, back * Distance + Vector3.Up * Height);
        Transform.Position = (target + back * _dist).WithY(height);

        var focus = target + Vector3.Up * Height * TargetHeightRatio;
        Transform.LookAt(height < focus.Y ? focus.WithY(height - LeastDownwardLook) : focus);
    }

    private void KeepOutOfWalls(Vector3 target, Vector3 fullReach)
    {
        if (!App.Physics.CastRay(target, fullReach, fullReach.Length(), out var hit, CollisionLayers))
            (_wantedDistance, _wantedHeight) = (Distance, target.Y + Height);
        else if (!hit.Collider.IsTrigger)
            (_wantedDistance, _wantedHeight) = (hit.Distance, hit.Point.Y);
    }
}
