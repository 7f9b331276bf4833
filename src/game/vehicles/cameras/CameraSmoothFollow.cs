using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>The chase camera. It trails the direction of travel, keeps out of walls, and can be swung round by hand.</summary>
public sealed partial class CameraSmoothFollow : Behaviour
{
    private const float SlowestTravelSquared = 0.7f;
    private const float SwingHoldSeconds = 1.5f;
    private const float SwingDamping = 4;
    private const float DistancePerHeightDamping = 3;
    private const float LeastDownwardLook = 0.2f;

    // Kept between the camera and a wall that it is held in front of, so that its near plane does not cut into the wall.
    private const float WallGap = 0.4f;

    // How fast, in metres a second, the camera backs out along its line of sight once a solid no longer cuts it short, so that
    // a post or a corner that it passes close by does not make it jump in and out from frame to frame.
    private const float SightRecovery = 8;

    private readonly LookAround _look = new();
    private Vector3 _lastPos;
    private Vector3 _currentVelocity;
    private float _wantedRotationAngle;
    private float _wantedDistance;
    private float _wantedHeight;
    private float _dist;
    private float _sightReach = float.PositiveInfinity;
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

    /// <summary>
    /// The layers of solids that the camera is never inside, nor behind as seen from the point that it looks at. Pulled in
    /// at its own pace, it would otherwise be left in a wall for a few frames as it swings round close to a building.
    /// </summary>
    public int SolidLayers { get; init; }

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
        _sightReach = float.PositiveInfinity;
        Place(Target, _wantedRotationAngle, _wantedHeight, float.PositiveInfinity);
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
        Place(target, yaw, Maths.Lerp(Transform.Position.Y, _wantedHeight, HeightDamping * seconds), seconds);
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

    private void Place(Transform target, float yaw, float height, float seconds)
    {
        var (foot, back) = (target.Position, Rotations.Yaw(yaw) * -Vector3.Forward);
        KeepOutOfWalls(foot, back * Distance + Vector3.Up * Height);
        var focus = foot + Vector3.Up * Height * TargetHeightRatio;
        var (eye, look) = OverTheBody(target, InFrontOfSolids(focus, (foot + back * _dist).WithY(height), seconds), focus, back);
        Transform.Position = eye;
        Transform.LookAt(eye.Y < focus.Y ? focus.WithY(eye.Y - LeastDownwardLook) : look);
    }

    /// <summary>
    /// The camera's place, or a little short of where the line to it from the point looked at first meets a solid. That
    /// point is in the middle of the target, whose body keeps every wall out of it; the ray that pulls the camera in starts
    /// at the target's foot, which may stand in a wall's margin. Cut short, the camera backs out again at its own pace.
    /// </summary>
    private Vector3 InFrontOfSolids(Vector3 focus, Vector3 eye, float seconds)
    {
        var sight = eye - focus;
        float length = sight.Length();
        float room = SolidLayers != 0 && App.Physics.CastRay(focus, sight, length, out var hit, SolidLayers, solidOnly: true)
            ? MathF.Max(hit.Distance - WallGap, 0)
            : length;
        _sightReach = MathF.Min(room, _sightReach + seconds * SightRecovery);
        if (_sightReach >= length)
        {
            _sightReach = float.PositiveInfinity;
            return eye;
        }

        return focus + sight * (_sightReach / length);
    }

    private void KeepOutOfWalls(Vector3 target, Vector3 fullReach)
    {
        if (!App.Physics.CastRay(target, fullReach, fullReach.Length(), out var hit, CollisionLayers))
            (_wantedDistance, _wantedHeight) = (Distance, target.Y + Height);
        else if (!hit.Collider.IsTrigger)
            (_wantedDistance, _wantedHeight) = (hit.Distance, hit.Point.Y);
    }
}
