using Turnout.Game.World;
using Turnout.Platform.Audio;
using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

/// <summary>A traffic car that follows the lanes with pedals and wheel, through the whole of the vehicle physics.</summary>
public sealed partial class TrafficLogic : CarController
{
    private const int NotDrawn = int.MaxValue;

    private readonly CarControlStub _control = new();
    private readonly CarControlStub _lastControl = new();
    private readonly List<SoundSource> _audioState = [];
    private TrafficWaypoint? _next;
    private TrafficWaypoint? _forward;
    private TrafficSpawn? _spawn;
    private float _totalDistance;
    private float _speedLimit;

    /// <summary>Where the obstacle rays and the distance to the next point start; the car's own position unless set.</summary>
    public Transform RaycastOrigin { get => field ?? Transform; set; }

    /// <summary>Switched off while the car is suspended.</summary>
    public SceneObject[] Suspendables { get; set; } = [];

    public float TravelDistance { get; private set; }

    /// <summary>Of two cars that block each other, the one with the higher number goes.</summary>
    public int Priority { get; private set; }

    /// <summary>The angle on level ground from one direction to another, positive to the right.</summary>
    public static float SidedAngle(Vector3 vec1, Vector3 vec2) =>
        vec1.Flat().AngleTo(vec2.Flat()) * (Vector3.Dot(vec2, Vector3.Cross(Vector3.Up, vec1.Flat())) > 0 ? 1 : -1);

    public void SetSpawn(TrafficSpawn ts) => _spawn = ts;

    /// <summary>Forgets the way, until the car meets a lane point again.</summary>
    public void Reset()
    {
        _next?.RemovePriorityVehicle(this);
        _next = _forward = null;
    }

    public void Suspend()
    {
        foreach (var source in Owner.GetAllInChildren<SoundSource>().Where(source => source.IsPlaying))
        {
            _audioState.Add(source);
            source.Enabled = false;
        }

        SetRunning(false);
    }

    public void Resume()
    {
        _audioState.ForEach(source => source.Enabled = true);
        _audioState.Clear();
        SetRunning(true);
    }

    protected override void GetInput(
        ref float throttleInput, ref float brakeInput, ref float steerInput, ref float handbrakeInput, ref float clutchInput,
        ref bool startEngineInput, ref int targetGear)
    {
        const float Standing = 0.5f;

        (handbrakeInput, clutchInput, startEngineInput, targetGear) = (0, 0, false, drivetrain.gear);
        steerInput = _control.steerInput;

        // One frame with both pedals up tells an automatic gearbox that the car has stopped.
        bool isNewPress = (_control.brakeInput > 0 && _lastControl.brakeInput == 0)
            || (_control.motorInput > 0 && _lastControl.motorInput == 0);
        (throttleInput, brakeInput) =
            drivetrain.velo <= Standing && isNewPress ? (0, 0) : (_control.motorInput, _control.brakeInput);
        (_lastControl.motorInput, _lastControl.brakeInput) = (_control.motorInput, _control.brakeInput);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Priority = NotDrawn;
        _control.steerMax = axles.frontAxle.maxSteeringAngle;
        _stopped = true;
    }

    protected override void OnPhysicsStep()
    {
        if (_next is not null)
            DriveTo(_next);
        base.OnPhysicsStep();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Get<TrafficWaypoint>() is not { } point || point.Transform.Forward.AngleTo(Transform.Forward) >= 90)
            return;

        if (_next is null && Priority == NotDrawn)
            Priority = App.Random.Range(0, NotDrawn);
        _next ??= point;
        if (point != _next)
            return;

        if ((_forward ?? point.GetNextWaypoint()) is { } following)
        {
            _forward = following.GetNextWaypoint();
            UpdateNextWaypoint(following);
        }
        else
        {
            Reset();
        }
    }

    protected override void OnDestroyed()
    {
        Reset();
        _spawn?.RemoveVehicle(Owner);
    }

    private void UpdateNextWaypoint(TrafficWaypoint temp)
    {
        const float BlendDistanceSquared = 50;

        _next?.RemovePriorityVehicle(this);
        temp.AddPriorityVehicle(this);
        _next = temp;
        TravelDistance += _totalDistance;
        _totalDistance = Vector3.Distance(Transform.Position, temp.Transform.Position);

        _speedLimit = temp.SpeedLimit;
        if (_forward is not null && _forward.SpeedLimit < temp.SpeedLimit)
        {
            float share = Vector3.DistanceSquared(Transform.Position, _forward.Transform.Position) / BlendDistanceSquared;
            _speedLimit = Maths.Lerp(_forward.SpeedLimit, temp.SpeedLimit, share);
        }
    }

    private void SetRunning(bool running)
    {
        body.IsKinematic = !running;
        Enabled = drivetrain.Enabled = cardynamics.Enabled = axles.Enabled = running;
        Owner.Get<SoundController>()?.Enabled = running;
        foreach (var part in Suspendables)
            part.Active = running;
    }
}
