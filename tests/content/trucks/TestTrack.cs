using Turnout.Content.Trucks;
using Turnout.Game.Vehicles;
using Turnout.Platform.Physics;
using Turnout.Workbench;

namespace Turnout.Tests.Content.Trucks;

/// <summary>A bare chassis on a wide slab, driven by keys that ease in and out as the on-screen buttons do.</summary>
public sealed class TestTrack : IDisposable
{
    public TestTrack(Chassis chassis, int powertrain = 0, float slope = 0, Action<SceneObject>? prepare = null)
    {
        var tilt = new Vector3(-MathF.Atan(slope) * Maths.DegreesPerRadian, 0, 0);
        Truck = Game.Stage(scene =>
        {
            Slab(scene.Add("Ground", default, tilt), new(0, -1, 0), new(4000, 2, 4000));
            var truck = AddTruck(scene.Add("Truck", default, tilt), chassis, Keys, powertrain);
            prepare?.Invoke(truck);
            return truck;
        });
        (Body, Drivetrain, Wheels) = (Truck.Require<Body>(), Truck.Require<Drivetrain>(), Truck.Require<Axles>().allWheels);
    }

    public Playthrough Game { get; } = new(scenes: []);
    public KeyDriver Keys { get; } = new();
    public SceneObject Truck { get; }
    public Body Body { get; }
    public Drivetrain Drivetrain { get; }
    public Wheel[] Wheels { get; }

    /// <summary>The forward gears in the order in which they were engaged, counted from 1.</summary>
    public List<int> Gears { get; } = [];

    /// <summary>The furthest that the body has leaned from upright, in degrees.</summary>
    public float GreatestLean { get; private set; }

    public float Shown => Drivetrain.FakeVeloKmh;
    public Vector3 Position => Truck.Transform.Position;
    public float Heading => Truck.Transform.Forward.Heading();

    public static SceneObject AddTruck(SceneObject truck, Chassis chassis, KeyDriver keys, int powertrain = 0)
    {
        chassis.Build(truck, keys);
        Fit(truck.Require<Drivetrain>(), chassis, chassis.Powertrains[powertrain]);
        return truck;
    }

    public static void Slab(SceneObject owner, Vector3 centre, Vector3 size)
    {
        owner.Layer = Layers.Ground;
        owner.Add(new BoxCollider { Center = centre, Size = size });
    }

    /// <summary>Answers the seconds that it took.</summary>
    public float Until(Func<bool> condition, float seconds = 60)
    {
        float start = Game.App.Clock.Time;
        Game.RunUntil(() => Watch() && condition(), seconds);
        return Game.App.Clock.Time - start;
    }

    public void For(float seconds)
    {
        float end = Game.App.Clock.Time + seconds - Game.FrameTime / 2;
        Until(() => Game.App.Clock.Time >= end, seconds + 1);
    }

    /// <summary>Drives up to a shown speed and keeps feathering the throttle to stay there.</summary>
    public float Reach(float shown)
    {
        (Keys.Throttle, Keys.Brake, Keys.Limit) = (true, false, shown + 1);
        return Until(() => Shown >= shown);
    }

    public void FlatOut()
    {
        (Keys.Throttle, Keys.Limit) = (true, float.PositiveInfinity);
        For(22);
    }

    public void Dispose() => Game.Dispose();

    private static void Fit(Drivetrain drivetrain, Chassis chassis, Powertrain powertrain)
    {
        var item = powertrain.ToItem(chassis);
        drivetrain.shiftTime = item.ShiftTime;
        drivetrain.SetTorqueCurve(item.TorqueCurve, setlimits: true);
        drivetrain.SetGearRatios(item.Gears, item.FinalDrive);
        drivetrain.CalcValues(1, setMaxPower: true);
        drivetrain.gear = drivetrain.first;
    }

    private bool Watch()
    {
        int gear = Drivetrain.gear - Drivetrain.neutral;
        if (gear > 0 && gear != Gears.LastOrDefault())
            Gears.Add(gear);
        GreatestLean = MathF.Max(GreatestLean, Truck.Transform.Up.AngleTo(Vector3.Up));
        return true;
    }

    /// <summary>Holds the keys, and gives the tyres the extra grip that the player's controller does.</summary>
    public sealed class KeyDriver : CarController
    {
        private float _throttle;
        private float _brake;

        public bool Throttle { get; set; }
        public bool Brake { get; set; }
        public int Steer { get; set; }
        public int? Gear { get; set; }
        public float Limit { get; set; } = float.PositiveInfinity;

        protected override void GetInput(
            ref float throttleInput, ref float brakeInput, ref float steerInput, ref float handbrakeInput, ref float clutchInput,
            ref bool startEngineInput, ref int targetGear)
        {
            throttleInput = _throttle = Ease(_throttle, Throttle && drivetrain.FakeVeloKmh < Limit ? 1 : 0, 2, 4);
            brakeInput = _brake = Ease(_brake, Brake ? 1 : 0, 1.25f, 4);
            steerInput = Ease(steerInput, Steer, 1, 2);
            (targetGear, Gear) = (Gear ?? drivetrain.gear, null);
        }

        protected override void OnPhysicsStep()
        {
            base.OnPhysicsStep();
            if (drivetrain.FakeVeloKmh <= 30)
                return;
            float slip = Maths.Clamp01(allWheels.Max(wheel => MathF.Abs(wheel.lateralSlip)));
            foreach (var wheel in allWheels)
                (wheel.gripSlip, wheel.gripVelo) = (slip / 2, (drivetrain.FakeVeloKmh - 30) / 1000);
        }

        private float Ease(float value, float target, float pressed, float released) =>
            Maths.MoveTowards(value, target, (target == 0 ? released : pressed) * Clock.DeltaTime);
    }
}
