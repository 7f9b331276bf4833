/*
 * Puts a truck built from a chassis alone on flat ground at the origin, so that a test can drive
 * it without the game's own scenes. The constructor stages both, ties the truck to Keys and lets
 * the caller alter it before the base class watches it. A test then sets Keys, directly or through
 * the base class's Reach and FlatOut, and GetInput turns those on-off values into gradual pedals
 * and steering.
 */
using Turnout.Content.Trucks;
using Turnout.Game.Vehicles;

namespace Turnout.Tests.Content.Trucks;

/// <summary>A bare chassis in an empty scene, driven by keys that ease in and out as the on-screen buttons do.</summary>
public sealed class TestTrack : Track
{
    public TestTrack(Chassis chassis, Action<SceneObject>? prepare = null)
        : base(new Playthrough(scenes: [])) =>
        Truck = Game.Stage(scene =>
        {
            AddGround(scene, Vector3.Zero);
            var truck = AddTruck(scene.Add("Truck"), chassis, Keys);
            prepare?.Invoke(truck);
            return truck;
        });

    public KeyDriver Keys { get; } = new();

    public static SceneObject AddTruck(SceneObject truck, Chassis chassis, KeyDriver keys)
    {
        chassis.Build(truck, keys);
        var drivetrain = truck.Require<Drivetrain>();
        drivetrain.CalcValues(1, setMaxPower: true);
        drivetrain.SetGearRatios(drivetrain.gearRatios, drivetrain.finalDriveRatio);
        drivetrain.gear = drivetrain.first;
        return truck;
    }

    protected override void Accelerate(float limit) => (Keys.Throttle, Keys.Brake, Keys.Limit) = (true, false, limit);

    /// <summary>Holds the keys.</summary>
    public sealed class KeyDriver : CarController
    {
        private float _throttle;
        private float _brake;

        public bool Throttle { get; set; }
        public bool Brake { get; set; }
        public int Steer { get; set; }
        /// <summary>
        /// Asks for a gear once: the next GetInput passes it on and clears it, and null keeps the
        /// gear that is engaged.
        /// </summary>
        public int? Gear { get; set; }
        public float Limit { get; set; } = float.PositiveInfinity;

        protected override void GetInput(
            ref float throttleInput, ref float brakeInput, ref float steerInput, ref float handbrakeInput, ref float clutchInput,
            ref bool startEngineInput, ref int targetGear)
        {
            // At the limit the target falls to 0, so a held throttle feathers around that speed.
            // From rest it is full after 0.5 s, and gone 0.25 s after release.
            throttleInput = _throttle = Ease(_throttle, Throttle && drivetrain.FakeVeloKmh < Limit ? 1 : 0, 2, 4);
            brakeInput = _brake = Ease(_brake, Brake ? 1 : 0, 1.25f, 4);
            steerInput = Ease(steerInput, Steer, 1, 2);
            (targetGear, Gear) = (Gear ?? drivetrain.gear, null);
        }

        /// <summary>
        /// Any target but 0 counts as pressed, so steering from 1 over to -1 takes 2 s, but back to
        /// 0 only 0.5 s.
        /// </summary>
        private float Ease(float value, float target, float pressed, float released) =>
            Maths.MoveTowards(value, target, (target == 0 ? released : pressed) * Clock.DeltaTime);
    }
}
