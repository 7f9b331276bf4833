/*
 * Turns the camera once a frame in one of four ways: leaning out while the yaw is far left,
 * leaning back, following the player's hand, or easing to rest. Input only changes the wanted
 * pitch and yaw; the branch chosen then moves the transform. The two returning branches write the
 * reached angles back, so that the next drag starts from what is seen. Target has to be set before
 * Reset or enabling, as nothing moves without it.
 */
using Turnout.Game.Gameplay;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Game.Vehicles;

/// <summary>
/// The view from the driver's seat. It looks into bends, can be turned by hand, and leans out of the window far left.
/// </summary>
public sealed class CameraFreeView : Behaviour
{
    private const float LookHoldSeconds = 2;
    private const float StraightAhead = 0.1f;
    private const float LeanBegins = -60, LeanEnds = -160;
    private const float LeanOutPerSecond = 2, LeanBackPerSecond = 4;

    private readonly LookAround _look = new();
    private PoseTween? _tt;
    private Transform? _target;
    private float m_rotH;
    private float m_rotV;
    private float _defaultRotationX;
    private float _defaultRotationY;
    private float _LookTime;
    /// <summary>
    /// Progress of the lean, from 0 at the seat to 1 fully out.
    /// </summary>
    private float _sample;
    private bool _outside;

    public float sensitivityH { get; init; } = 5;
    public float sensitivityV { get; init; } = 5;
    public float dampingH { get; init; } = 4;
    public float dampingV { get; init; } = 4;
    public float minV { get; init; } = -30;
    public float maxV { get; init; } = 50;
    public float minH { get; init; } = -180;
    public float maxH { get; init; } = 180;
    /// <summary>
    /// While off, the view stays where it was left, and bends do not turn it either.
    /// </summary>
    public bool AutoRotateBack { get; init; }
    public float FOV { get; init; } = 60;

    /// <summary>How far the view turns into a bend at full lock.</summary>
    public float LookTurnDegrees { get; init; } = 10;

    public CarController? Controller { private get; set; }

    /// <summary>
    /// The cab's mount. Its first two children, if it has them, are the two ends of the lean out of the window.
    /// </summary>
    public Transform Target
    {
        set
        {
            _target = value;
            // One tween serves every target. A mount with fewer than two children leaves both ends
            // null, which switches leaning off.
            _tt ??= Owner.Add<PoseTween>();
            (_tt.From, _tt.To) =
                value.Owner.Children is [var inside, var outside, ..] ? (inside.Transform, outside.Transform) : default;
        }
    }

    /// <summary>Brings an angle into a range, or else to the limit that is nearer round the circle.</summary>
    public static float ClampAngle(float a, float min, float max)
    {
        while (max < min)
            max += 360;
        while (a > max)
            a -= 360;
        while (a < min)
            a += 360;
        // An angle still above max lies in the gap outside the range. For -30 to 50, whose middle
        // is 10, an angle of 100 is 90 past the middle and gives 50, while 200 is 190 past it and
        // gives -30.
        return a <= max ? a : a - (max + min) / 2 < 180 ? max : min;
    }

    public void SetLocalEulerAngles(Vector3 Angles)
    {
        m_rotV = _defaultRotationX = Angles.X;
        m_rotH = _defaultRotationY = Angles.Y;
    }

    public void Reset()
    {
        if (_target is null)
            return;

        SetLocalEulerAngles(_target.LocalAngles);
        Transform.LocalPosition = _target.LocalPosition;
        Transform.LocalRotation = _target.LocalRotation;
        Owner.Require<Camera>().FieldOfView = FOV;
        _outside = false;
        _look.Release();
    }

    protected override void OnEnabled() => Reset();

    protected override void OnAfterFrame()
    {
        if (_target is null)
            return;

        ReadLookInput();
        m_rotV = ClampAngle(m_rotV, minV, maxV);
        // Tested before the yaw is clamped, since wrapping -190 to 170 would lose a lean to the
        // left.
        if (m_rotH < LeanBegins && _tt is { From: { } seat })
        {
            LeanOut(_tt, seat);
        }
        else if (_outside && _tt is { From: { } start })
        {
            LeanBack(_tt, start, _target);
            AdoptView();
        }
        else if (Clock.Time - _LookTime < LookHoldSeconds || !AutoRotateBack)
        {
            m_rotH = ClampAngle(m_rotH, minH, maxH);
            TurnTowards(m_rotV, m_rotH);
        }
        else
        {
            TurnTowards(_defaultRotationX, RestYaw());
            AdoptView();
        }
    }

    private float RestYaw()
    {
        var steering = Controller?.steerInput ?? 0;
        // Half lock gives 5 degrees to that side, in place of the mount's own yaw and not added to
        // it.
        return MathF.Abs(steering) > StraightAhead
            ? Maths.Sign(steering) * Maths.LerpAngle(0, LookTurnDegrees, MathF.Abs(steering))
            : _defaultRotationY;
    }

    private void ReadLookInput()
    {
        if (GameManager.Instance is { IsGamepad: true })
        {
            // A stick at rest must not count as a look: it would renew the hold in each frame, and
            // the view would never turn back.
            var stick = new Vector2(-App.Input.Axis("Mouse X") * sensitivityH, App.Input.Axis("Mouse Y") * sensitivityV);
            if (stick != Vector2.Zero)
                Look(stick);
        }

        if (_look.Read(App) is { } drag)
            Look(drag);
    }

    private void Look(Vector2 degrees)
    {
        _LookTime = Clock.Time;
        m_rotH += degrees.X;
        m_rotV -= degrees.Y;
    }

    private void LeanOut(PoseTween lean, Transform start)
    {
        if (!_outside)
        {
            (_outside, _sample) = (true, 0);
            // The lean starts from the pose that the camera has now, so that it does not jump.
            start.SetPose(Transform.Position, Transform.Rotation);
        }

        // Not round the circle: a drag beyond the limit must stop there, where it would come out on the far right.
        m_rotH = MathF.Max(m_rotH, LeanEnds);
        // A yaw of -110 is halfway from -60 to -160, so the lean heads for 0.5 and needs a quarter
        // of a second from the seat.
        _sample = Maths.MoveTowards(_sample, Maths.InverseLerp(LeanBegins, LeanEnds, m_rotH), LeanOutPerSecond * Clock.DeltaTime);
        lean.Seek(_sample);
    }

    private void LeanBack(PoseTween lean, Transform start, Transform mount)
    {
        _sample = Maths.MoveTowards(_sample, 0, LeanBackPerSecond * Clock.DeltaTime);
        lean.Seek(_sample);
        if (_sample > 0)
            return;

        _outside = false;
        Transform.LocalPosition = mount.LocalPosition;
        Transform.Rotation = start.Rotation;
    }

    private void TurnTowards(float pitch, float yaw)
    {
        var now = Transform.LocalAngles;
        // Covers a share of the way that is left: a damping of 4 over 0.02 seconds gives 8%, so
        // the turn slows towards its goal.
        now.X = Maths.LerpAngle(now.X, pitch, dampingV * Clock.DeltaTime);
        now.Y = Maths.LerpAngle(now.Y, yaw, dampingH * Clock.DeltaTime);
        Transform.LocalAngles = now;
    }

    private void AdoptView()
    {
        var now = Transform.LocalAngles;
        (m_rotV, m_rotH) = (now.X, now.Y);
    }
}
