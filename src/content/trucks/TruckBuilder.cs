/*
 * Assembles one truck under a root object, then hands the finished pieces to the components that
 * run it. Build adds the visible parts and accessories first, since the input manager is given
 * references to them, and Chassis.Build then adds the physics and that manager. Lamp, aluminium
 * and chrome materials belong to the builder and are shared between the meshes and the components,
 * so a change made to one of them shows wherever it is used. A builder therefore serves a single
 * truck, while the meshes are looked up by design.
 */
using Turnout.Content.Sounds;
using Turnout.Game.Vehicles;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Trucks;

/// <summary>
/// Makes a drivable truck out of a design: running gear, bodywork, cab, lamps, sounds, cameras and accessories.
/// </summary>
internal sealed class TruckBuilder(SceneObject root, TruckDesign design)
{
    private readonly TruckLamps _lamps = new();
    private readonly Material _aluminium = new();
    private readonly Material _chrome = new();
    /// <summary>
    /// Keyed by the design, not by the builder, so nothing that differs between two trucks of one
    /// design may go into these meshes.
    /// </summary>
    private readonly TruckMeshes _meshes = Lazily.Make(design, () => new TruckMeshes(design));

    /// <summary>
    /// Needs a fresh price list on each call: numbers are drawn from it as accessories are added,
    /// and a list already used would give this truck other numbers.
    /// </summary>
    public void Build(PriceList accessoryPrices)
    {
        root.Layer = Layers.Vehicle;
        var body = AddBodywork();
        var roofGear = body.Owner.AddModel("Roof gear", _meshes.RoofGear, _aluminium, shadow: true);
        var interior = root.AddInterior(design.Cab, _lamps);
        root.AddSteeringWheel(design.Cab);
        root.AddRain(design.Cab);

        var accessories = root.AddChild("Accessories");
        new Accessories(accessories, design, accessoryPrices, _chrome).AddAll();

        // The manager's initialiser runs before Chassis.Build does, so beams, cameras, crew and
        // horn are already in place when the body and axles are added.
        design.Chassis.Build(root, new VehicleInputManager
        {
            PaintTargets = [body],
            ShadowCasters = [roofGear],
            Aluminium = _aluminium,
            Chrome = _chrome,
            Headlamps =
            [
                AddBeam("Low beam", dip: 13, range: 46, intensity: 3.4f),
                AddBeam("High beam", dip: 5, range: 85, intensity: 4f),
            ],
            // A new player starts on the third.
            DrivingCameras = [CabMount(), TopMount(), ChaseMount()],
            InteriorObjects = [interior],
            ExteriorObjects = [root.AddCrew(design.Cab)],
            Dashboard = interior.GetInChildren<VehicleDashboard>(),
            HornAudio = root.AddChild("Horn", design.Bumper)
                .Add(new SoundSource { Clip = Clips.Horn, NearDistance = 12, Doppler = 0 }),
            AccessoryRoot = accessories,
        });

        // These are the same material objects that AddBodywork put on the lamp mesh, which is how
        // a signal or brake light reaches the lamps without knowing their renderer.
        root.Add(new TurnSignals { DirLeftMat = _lamps.Left, DirRightMat = _lamps.Right, BlinkAudio = Clips.Indicator });
        root.Add(new BrakeLights { brakeLights = _lamps.Brake });
        root.Add(new ReverseLights { ReverseMat = _lamps.Reverse });
        root.Add(Sounds());
    }

    /// <summary>
    /// Returns the painted body's renderer alone, because Build makes it the paint target and hangs
    /// the roof gear from it.
    /// </summary>
    private MeshRenderer AddBodywork()
    {
        root.AddModel("Aluminium", _meshes.Aluminium, _aluminium, shadow: true);
        root.AddModel("Chrome", _meshes.Chrome, _chrome);
        root.AddModel("Cabin", _meshes.Cabin).Owner.Layer = Layers.Cab;
        root.AddModel("Glass", _meshes.Glass, new Material { Blend = Blend.Transparent });
        // The order has to match the parts of the lamp mesh: unlit, brake, reverse, left, right.
        // Swap two and the wrong lamps light up.
        root.AddModel("Lamps", _meshes.Lamps).Materials =
            [TruckLamps.Dark(), _lamps.Brake, _lamps.Reverse, _lamps.Left, _lamps.Right];
        return root.AddModel("Body", _meshes.Body, shadow: true);
    }

    /// <summary>
    /// Lenses, flares and light all hang from one object that starts inactive, so switching that
    /// object on or off works the whole beam.
    /// </summary>
    private SceneObject AddBeam(string name, float dip, float range, float intensity)
    {
        var beam = root.AddChild(name);
        beam.Active = false;
        beam.AddModel("Lit lenses", _meshes.LitLamps, new Material());
        foreach (var side in (float[])[-1, 1])
        {
            // Headlamp is the right one; multiplying x by -1 gives the left. The flare sits 0.25
            // in front of the lens and grows with intensity: 0.18 * 3.4 is about 0.61 for the low
            // beam.
            var lens = design.Headlamp * new Vector3(side, 1, 1) + Vector3.Forward * 0.25f;
            beam.AddChild("Flare", lens).Add(Halo.Create(Palette.Lamplight, radius: 0.18f * intensity));
        }

        // High up, as no real lamp is: a light that skimmed the road would hardly show on it.
        var light =
            new Light { Kind = LightKind.Spot, Color = Palette.Lamplight, Range = range, Intensity = intensity, SpotAngle = 74 };
        // On level ground the middle of the low beam lands 2.4 / tan 13°, about 10 m ahead, and
        // that of the high beam about 27 m.
        beam.AddChild("Light", design.Bumper with { Y = 2.4f }, new(dip, 0, 0)).Add(light);
        return beam;
    }

    /// <summary>
    /// Measured from the chassis height and the back wall, so a longer or taller truck pushes the
    /// camera back or up by as much.
    /// </summary>
    private Transform ChaseMount()
    {
        var mount = Mount(VehicleInputManager.ChaseCameraTag, new(0, design.Chassis.Height + 3.5f, design.Tail - 10), pitch: 0);
        mount.Owner.Add(new CameraSettings { HeightRatio = 0.62f });
        return mount;
    }

    /// <summary>
    /// Two child poses hang from the mount: one left at the driver's eye, and one half a metre
    /// outside the left of the cab, turned 166 degrees to look back along the truck.
    /// </summary>
    private Transform CabMount()
    {
        var cab = design.Cab;
        var mount = Mount(VehicleInputManager.CabCameraTag, cab.Eye, pitch: 11);
        mount.Owner.AddChild("Seated");
        mount.Owner.AddChild("Leaning out").Transform.SetPose(
            new(-cab.HalfWidth - 0.5f, cab.Eye.Y - 0.05f, cab.Eye.Z + 0.3f), Rotations.FromAngles(12, -166, 0));
        return mount;
    }

    /// <summary>
    /// From 24 up and 8 back, a pitch of 58 degrees meets the ground about 15 further on, so the
    /// view centres some 7 ahead of the truck's origin.
    /// </summary>
    private Transform TopMount() => Mount(VehicleInputManager.TopCameraTag, new(0, 24, -8), pitch: 58);

    /// <summary>
    /// The tag doubles as the child's name.
    /// </summary>
    private Transform Mount(string tag, Vector3 at, float pitch)
    {
        var mount = root.AddChild(tag, at, new(pitch, 0, 0));
        mount.Tag = tag;
        return mount.Transform;
    }

    /// <summary>
    /// One pitch factor goes to both the load and the coast clip, so that the engine keeps its
    /// voice when the throttle is released. A mass of 9000 is 0.31 of the way from 4000 to 20000
    /// and gives about 1.07.
    /// </summary>
    private SoundController Sounds()
    {
        // The heavier the truck, the deeper its voice.
        var pitch = Maths.Lerp(1.2f, 0.78f, Maths.InverseLerp(4000, 20000, design.Chassis.Mass));
        var tail = root.AddChild("Tail", new(0, 1, design.Tail)).Transform;
        return new SoundController
        {
            engineThrottle = Clips.DieselLoad,
            engineThrottleVolume = 0.9f,
            engineThrottlePitchFactor = pitch,
            engineNoThrottle = Clips.DieselCoast,
            engineNoThrottleVolume = 0.8f,
            engineNoThrottlePitchFactor = pitch,
            startEngine = Clips.Starter,
            transmission = Clips.Transmission,
            shiftTrigger = Clips.GearShift,
            grindGears = Clips.GearGrind,
            brakeNoise = Clips.BrakeRub,
            ABSTrigger = Clips.AntiLockClick,
            pressure = Clips.AirBrake,
            skid = Clips.Skid,
            rollingNoiseGrass = Clips.RollOnGrass,
            rollingNoiseSand = Clips.RollOnSand,
            rollingNoiseOffroad = Clips.RollOnGravel,
            crashHiSpeed = Clips.CrashHard,
            crashLowSpeed = Clips.CrashLight,
            scrapeNoise = Clips.Scrape,
            wind = Clips.Wind,
            reverse = Clips.ReverseBeeper,
            reversePosition = tail,
            siren = Clips.Siren,
        };
    }
}
