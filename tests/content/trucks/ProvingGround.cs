using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Input;

namespace Turnout.Tests.Content.Trucks;

/// <summary>The player's truck in the driving scene, lifted on to a slab above the town and driven with the keys.</summary>
public sealed class ProvingGround : Track
{
    private static readonly Vector3 Origin = new(0, 100, 0);

    private readonly HashSet<Key> _held = [];
    private float _limit;

    public ProvingGround(Drive? drive = null, float slope = 0)
        : base(Playthrough.Driving(drive))
    {
        Ground = Game.Stage(scene => AddGround(scene, Origin, new(-MathF.Atan(slope) * Maths.DegreesPerRadian, 0, 0)));
        Truck = Player.Owner;
        Truck.Transform.SetPose(Origin, Ground.Transform.Rotation);
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        Array.ForEach(Wheels, wheel => wheel.angularVelocity = 0);
        Player.ResetDistancePosition();
        Player.OnMapShift(0, 0, 0);
    }

    public VehicleInputManager Player => Game.Truck;
    public SceneObject Ground { get; }

    /// <summary>From where it was set down.</summary>
    public Vector3 Position => Truck.Transform.Position - Origin;

    /// <summary>-1 holds the left key, 1 the right one and 0 neither.</summary>
    public int Steer
    {
        set
        {
            Set(Key.A, value < 0);
            Set(Key.D, value > 0);
        }
    }

    public static ProvingGround With(int truck, int powertrain = 0, InputMode input = InputMode.eTilt) =>
        new(new Drive { Truck = truck, Input = input, Prepare = record => record.ActiveEngine = record.Engines[powertrain].ID });

    /// <summary>Sets off towards a speed, and keeps to it once there, without waiting for it.</summary>
    public void Towards(float shown) => Accelerate(shown + 1);

    public void Coast() => Pedals(limit: 0, brake: false);

    public void Brake() => Pedals(limit: 0, brake: true);

    /// <summary>An empty object on the slab, 25 m on from the truck.</summary>
    public SceneObject Ahead(float yaw)
    {
        var thing = new SceneObject("Obstacle");
        thing.Transform.SetPose(Origin + Position.Flat() + Vector3.Forward * 25, Rotations.Yaw(yaw));
        return thing;
    }

    protected override void Accelerate(float limit) => Pedals(limit, brake: false);

    /// <summary>Called before each frame, as a driver who works the steering keys.</summary>
    public Action? Steering { get; set; }

    protected override void Drive()
    {
        Steering?.Invoke();
        Set(Key.W, Shown < _limit);
    }

    private void Pedals(float limit, bool brake)
    {
        _limit = limit;
        Set(Key.S, brake);
        Drive();
    }

    private void Set(Key key, bool held)
    {
        if (held ? _held.Add(key) : _held.Remove(key))
            Game.App.Input.Post(held ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }
}
