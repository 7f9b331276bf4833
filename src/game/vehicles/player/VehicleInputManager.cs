using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

/// <summary>
/// Makes a vehicle the player's: it takes the driver's input, carries the fitted parts and the supplies, and works the
/// cameras, lamps and gauges.
/// </summary>
public sealed partial class VehicleInputManager : CarController, IWaterSupply
{
    /// <summary>A vehicle below this height has fallen out of the world, and its pose is not worth keeping.</summary>
    private const float Abyss = -100;

    private const float MetresPerUnit = 1000f / 108;
    private const float DirtPerUnit = 0.0001f;
    private const float GripBonusAboveKmh = 30;

    /// <summary>The one vehicle that has no manual gearbox.</summary>
    private const int SemiAutomaticOnlyId = 20;

    private PlayerInput? _input;
    private RZManager? _rz;
    private Vector3 _prevPos;
    private float _travelDistance;

    /// <summary>The lane point that the vehicle last crossed in its direction of travel.</summary>
    public TrafficWaypoint? Waypoint { get; set; }

    public Drivetrain Drivetrain => drivetrain;
    public float Velocity => drivetrain.velo;

    /// <summary>Read in the metres that the player is shown; written in world units.</summary>
    public int TravelDistance
    {
        get => Maths.RoundToInt(_travelDistance * MetresPerUnit);
        set => _travelDistance = value;
    }

    /// <summary>Hands the vehicle to a driver, fitted out as its record says.</summary>
    public void Initialize(VehicleProperties vp, PlayerInput input, int cam, GearboxType gearbox)
    {
        _input = input;
        Owner.GetInChildren<SteeringWheel>(includeInactive: true)?.carController = this;
        Owner.Get<TurnSignals>()?.SetSignalsCallback(OnTurnSignals);
        // Before the camera, so that the fitted beacons learn of a drive that begins in the cab.
        SetProperties(vp);
        _camera?.Get<CameraFreeView>()?.Controller = this;
        ActiveCamera = SetCamera(cam >= 0 && cam < DrivingCameras.Length ? cam : 0);

        if (vp.ID == SemiAutomaticOnlyId && gearbox != GearboxType.eAutomatic)
            gearbox = GearboxType.eSemiAuto;
        FitGearbox(gearbox);
        input.SetGearbox((int)gearbox, drivetrain);
        input.SetGear(drivetrain.gear);
        input.GearboxAction ??= PerformGearboxAction;
        input.BindCallbacks(PerformDirLeftAction, PerformDirRightAction, PerformHornAction);

        SetSuspensionProperties(body.Mass, 0.9f, 1.1f);
        _rz = RZManager.Instance;
        _rz?.OnTargetReached += OnRZTargetReached;
        body.Velocity = Transform.Forward;
    }

    public Dictionary<string, object?> SerializeState()
    {
        // Saves have always held z as a whole number.
        static List<object?> Rounded(Vector3 v) =>
            [Math.Round((double)v.X, 2), Math.Round((double)v.Y, 2), Math.Round((double)v.Z)];

        var position = Transform.Position;
        return position.Y < Abyss ? [] : new() { ["pos"] = Rounded(position), ["rot"] = Rounded(Transform.Angles) };
    }

    public void DeserializeState(Dictionary<string, object?>? d)
    {
        Vector3? Read(string key) => KVTools.GetDictList(key, d)?.Select(KVTools.ToFloat).ToArray() is [var x, var y, var z, ..]
            ? new Vector3(x, y, z)
            : null;

        var position = Read("pos");
        if (position?.Y < Abyss)
        {
            d?.Remove("trailer");
            return;
        }

        if (position is not null)
            Transform.Position = position.Value;
        if (Read("rot") is { } angles)
            Transform.Angles = angles;
    }

    public Bounds GetBounds() => KVTools.CalculateBounds(Owner);

    /// <summary>Call after moving the vehicle by hand, so that the move does not count as driven.</summary>
    public void ResetDistancePosition() => _prevPos = Transform.Position;

    protected override void OnWake()
    {
        base.OnWake();
        _camera = (GameManager.Instance as CarGameManager)?.MainCamera.Owner;
        CameraScript = _camera?.Get<CameraSmoothFollow>();
        _rain = Owner.GetInChildren<Rain>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        BindGauges();
        foreach (var caster in ShadowCasters)
            caster.ReceivesShadows = false;
        ResetDistancePosition();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        PuffExhausts();
        ShowFuel();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        ShowSpeed();
        if (!HoldCruiseSpeed())
            return;

        CountDistance();
        AddGripAtSpeed();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Get<TrafficWaypoint>() is { } point)
            CheckValidWaypoint(point);
    }

    private void CheckValidWaypoint(TrafficWaypoint point)
    {
        if (point.Transform.Forward.AngleTo(Transform.Forward) < 90)
            Waypoint = point;
    }

    private void FitGearbox(GearboxType gearbox)
    {
        if (gearbox > GearboxType.eAutomatic)
            drivetrain.autoReverse = false;
        if (gearbox > GearboxType.eSemiAuto)
            (drivetrain.shifter, drivetrain.automatic) = (true, false);
        drivetrain.gear = drivetrain.first;
    }

    private void CountDistance()
    {
        var moved = Vector3.Distance(Transform.Position, _prevPos);
        _travelDistance += moved;
        ResetDistancePosition();
        Dirt = Maths.Clamp01(Dirt - moved * DirtPerUnit);
    }

    private void AddGripAtSpeed()
    {
        var excess = drivetrain.FakeVeloKmh - GripBonusAboveKmh;
        if (excess <= 0)
            return;

        var slip = 0f;
        foreach (var wheel in allWheels)
            slip = MathF.Max(slip, MathF.Abs(wheel.lateralSlip));
        foreach (var wheel in allWheels)
            (wheel.gripSlip, wheel.gripVelo) = (Maths.Clamp01(slip) * 0.5f, excess * 0.001f);
    }

    private void OnRZTargetReached(object? arg)
    {
        if (arg is not object[] report || report is not [_, _, int reached, int count])
            return;

        App.Log.Info($"OnRZTargetReached: {reached}, {count}");
        if (reached + 1 < count)
            _rz?.SetRouteTarget(reached + 1);
        else
            _rz?.ClearRoute();
    }
}
