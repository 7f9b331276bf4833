/*
 * Hangs from a truck's scene object what lives in and about its cab, with places reckoned from
 * CabShape. AddInterior gathers the trim, the instruments and the driver's mirror under one child,
 * while AddSteeringWheel, AddCrew and AddRain add objects of their own. Wheel, Trim and
 * Firefighter only draw meshes; the methods that call them settle place, layer and behaviour.
 * Several offsets follow the dashboard outline and the door mirror in CabShell, so they must
 * change together.
 */
using Turnout.Content.Sounds;
using Turnout.Game.Vehicles;
using Turnout.Platform.Animation;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using static Turnout.Content.Trucks.Finishes;

namespace Turnout.Content.Trucks;

/// <summary>What moves in and about a cab, and the detail that only its driver is near enough to see.</summary>
internal static class CabInterior
{
    // The windscreen's shading wipes the glass about these two hinges, through this angle.
    private static readonly float[] WiperHinges = [-0.64f, 0.16f];
    private const float WiperSweep = 109;

    extension(SceneObject truck)
    {
        public SceneObject AddInterior(CabShape cab, TruckLamps lamps)
        {
            var interior = truck.AddChild("Interior");
            interior.AddModel("Trim", cab, mesh => Trim(mesh, cab), new Material { Intensity = 0.5f });
            interior.AddChild("Instruments", new(cab.DriverX, cab.Belt + 0.015f, cab.Front - 0.57f), new(22, 0, 0))
                .AddInstruments(lamps);
            // Reaches what hangs under the interior so far. The mirror comes afterwards, so this
            // call does not put its glass into the cab's layer.
            interior.SetLayerOfAll(Layers.Cab);
            AddMirror(interior, cab);
            return interior;
        }

        public void AddSteeringWheel(CabShape cab)
        {
            // The column holds the tilt and the wheel is a separate object beneath it, so the
            // wheel can turn about its own axis.
            var column = truck.AddChild("Steering column", new(cab.DriverX, cab.Belt + 0.04f, cab.Front - 0.76f), new(28, 0, 0));
            column.Layer = Layers.Cab;
            column.AddModel("Steering wheel", nameof(CabInterior), Wheel).Owner.Add(new SteeringWheel { invertRotation = true });
        }

        /// <summary>Two firefighters, for the view from outside.</summary>
        public SceneObject AddCrew(CabShape cab) =>
            truck.AddModel("Crew", cab, mesh => mesh.MirroredInX(side => Firefighter(side.At(cab.Eye)))).Owner;

        public void AddRain(CabShape cab)
        {
            var drops = new Material { Shading = Shading.Windscreen, Blend = Blend.Transparent };
            // The corners run the opposite way round to those of the pane in CabShell, so this
            // quad faces the seats and not the street.
            var windscreen = truck.AddModel("Windscreen rain", cab, mesh => mesh.Quad(Color.White,
                cab.OnScreen(-1, 0), cab.OnScreen(-1, 1), cab.OnScreen(1, 1), cab.OnScreen(1, 0),
                Vector2.Zero, Vector2.One), drops);

            SoundSource Patter(SoundClip clip, float volume) => truck.AddChild("Rain sound")
                .Add(new SoundSource { Clip = clip, Loop = true, Positioned = false, Volume = volume });
            truck.Add(new Rain
            {
                Windscreen = windscreen.Owner,
                Mat = drops,
                WipersAnim = AddWipers(truck, cab),
                RainInCar = Patter(Clips.RainInside, 0.6f),
                RainOutside = Patter(Clips.RainOutside, 0.5f),
            });
        }
    }

    /// <summary>
    /// Lays a parent in the plane of the windscreen and hangs the blades on it, so that a turn
    /// about its z keeps them along the glass.
    /// </summary>
    private static Animator AddWipers(SceneObject truck, CabShape cab)
    {
        var slope = cab.OnScreen(0, 1) - cab.OnScreen(0, 0);
        // The shorter of two limits, by height and by width. A screen that rises 0.8 and rakes 0.6
        // has a slope of 1; with a half-width of 1.25 the blades get min(0.92, 0.875) = 0.875.
        var length = MathF.Min(slope.Length() * 0.92f, cab.HalfWidth * 0.7f);
        // Slightly up and forward of the glass, so that the blades move outside it.
        var foot = cab.OnScreen(0, 0) + new Vector3(0, 0.02f, 0.035f);
        var wipers = truck.AddChild("Wipers", foot, new(-slope.AngleTo(Vector3.Up), 0, 0));
        var blades = Array.ConvertAll(WiperHinges, across =>
        {
            var blade = wipers.AddModel("Wiper", cab, mesh =>
            {
                mesh.Beam(Plastic, Vector3.Zero, new(length * 0.62f, 0.02f, 0.01f), 0.012f);
                mesh.Beam(Rubber, new(length * 0.25f, 0.025f, 0), new(length, 0.025f, 0), 0.018f);
            }).Transform;
            // Only x is needed, because the parent already lies at the screen's foot. With a
            // half-width of 1.25 the hinges fall at -0.736 and 0.184.
            blade.LocalPosition = new(cab.OnScreen(across, 0).X, 0, 0);
            return blade;
        });

        // Share 0 leaves the blades along the foot, pointing right as they were drawn; share 1
        // turns them 109 degrees, 19 past upright.
        void Pose(float share)
        {
            foreach (var blade in blades)
                blade.LocalAngles = new(0, 0, share * WiperSweep);
        }

        // At speed 0 the blades rest until the speed is changed; AddRain hands this animator to
        // Rain.
        return wipers.Add(new Animator(new AnimationState("Anim", Seconds: 1, Pose)) { Speed = 0 });
    }

    private static void AddMirror(SceneObject interior, CabShape cab)
    {
        // 96 to 176 is 0.545, close to the glass's 0.2 to 0.38, so the picture is hardly
        // stretched.
        var picture = new Texture(96, 176);
        var (x, z) = (CabShell.MirrorSize.X / 2, CabShell.MirrorSize.Y / 2);

        // The glass faces up in its own space, and shows the camera's picture turned left for right.
        void Pane(MeshBuilder mesh) =>
            mesh.Quad(Color.Grey(0.9f), new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z), Vector2.UnitX, Vector2.UnitY);
        var reflection = new Material { Shading = Shading.Unlit, Texture = picture };
        var glass = interior.AddModel("Mirror", nameof(CabInterior), Pane, reflection).Owner;
        // CabShape gives the right mirror, so x is negated for the driver's side. The 0.004
        // backwards brings the picture in front of the chrome panel that CabShell draws there.
        glass.Transform.LocalPosition = cab.Mirror * new Vector3(-1, 1, 1) - new Vector3(0, 0, 0.004f);
        glass.Transform.LocalAngles = new(-90, 0, 0);
        glass.Add(new VehicleMirror { UpdateRate = 3 });

        var camera = glass.AddChild("Mirror camera");
        // The first rotation undoes the glass's own -90, so the second counts from the truck's
        // axes: backwards, 7 degrees out to the left and 6 down.
        camera.Transform.LocalRotation = Rotations.FromAngles(90, 0, 0) * Rotations.FromAngles(6, 187, 0);
        // It draws into the texture on the glass, leaves out the cab's own layer and starts
        // disabled.
        camera.Add(new Camera
        {
            Target = picture,
            FieldOfView = 42,
            FarClip = 70,
            ShadowDistance = 0,
            LayerMask = ~Layers.Mask(Layers.Cab, Layers.Chart),
            Enabled = false,
        });
    }

    private static void Wheel(MeshBuilder mesh)
    {
        const float Radius = 0.2f;
        mesh.Along(Axis.Z).Smooth.Lathe(Rubber, 28, Outlines.Arc(Radius, 0, 0.015f, 0, 360, steps: 6));
        mesh.Box(Plastic, new(0, -0.03f, 0.02f), new(0.15f, 0.1f, 0.06f), bevel: 0.02f);
        mesh.Cylinder(Red, new(0, -0.03f, -0.01f), 0.024f, 0.006f, Axis.Z);
        mesh.Cylinder(Plastic, new(0, -0.01f, 0.16f), 0.035f, 0.26f, Axis.Z, sides: 8);
        mesh.MirroredInX(side =>
        {
            side.Beam(Plastic, new(0.05f, -0.02f, 0.02f), new(Radius, -0.01f, 0), 0.02f, 0.04f);
            // 0.5 and 0.86 are nearly the cosine and sine of 60 degrees, so the lower spokes end
            // on the rim.
            side.Beam(Plastic, new(0.03f, -0.06f, 0.02f), new(Radius * 0.5f, -Radius * 0.86f, 0), 0.02f, 0.03f);
        });
    }

    private static void Trim(MeshBuilder mesh, CabShape cab)
    {
        mesh.MirroredInX(side =>
        {
            // Moves the lining in and back from the painted windscreen post, so that it shows
            // inside the cab but stays within the paint outside.
            var inside = new Vector3(-0.022f, 0, -0.062f);
            side.Tube(Lining, 8, 0.044f, cab.OnScreen(1, 0) + inside, cab.OnScreen(1, 1) + inside);
            side.Box(Dashboard, new(-cab.DriverX, cab.Eaves - 0.055f, cab.RoofFront - 0.24f), new(0.55f, 0.025f, 0.2f),
                bevel: 0.01f);
            // The vents follow the rear face of the fascia, which slopes from 0.5 to 0.54 behind
            // the windscreen's foot.
            side.At(cab.HalfWidth - 0.26f, cab.Belt - 0.09f, cab.Front - 0.525f).Row(3, new(0, -0.03f, 0), new(0, 0.03f, 0),
                vent => vent.Box(Underside, Vector3.Zero, new(0.14f, 0.018f, 0.02f)));
        });

        // Turned and tipped so that its face, at z = 0, looks left and up to the driver. The
        // display and its lettering each stand 0.002 further out, to keep the surfaces apart.
        var console = mesh.At(cab.DriverX + 0.58f, cab.Belt - 0.01f, cab.Front - 0.58f).Turned(14).Pitched(22);
        console.Box(Plastic, new(0, 0, 0.09f), new(0.46f, 0.2f, 0.18f), bevel: 0.02f);
        console.Panel(Color.Hex(0x0C1410), new(0, 0.04f, -0.002f), 0.36f, 0.06f);
        console.Lettering(new(Color.Hex(0x7FE0A0), Surface.Glow), "DISPATCH 1", new(0, 0.04f, -0.004f), 0.028f);
        Finish[] switches = [BlueLens, RedLens, AmberLens, ClearLens, ClearLens];
        // Subtracting 2 centres five switches, from -0.15 to 0.15; another count needs another
        // middle.
        for (var i = 0; i < switches.Length; i++)
            console.Box(switches[i], new(0.075f * (i - 2), -0.045f, 0), new(0.045f, 0.035f, 0.02f), bevel: 0.005f);

        var clipboard = mesh.At(-cab.DriverX, cab.Belt + 0.032f, cab.Front - 0.27f).Turned(-12);
        clipboard.Box(Wood, Vector3.Zero, new(0.3f, 0.012f, 0.22f));
        clipboard.Box(Palette.Trim, new(0.01f, 0.006f, 0), new(0.25f, 0.006f, 0.19f));
    }

    /// <summary>Seated, about the eyes.</summary>
    private static void Firefighter(MeshBuilder mesh)
    {
        var coat = Color.Hex(0x2E3A4E);
        mesh.Sphere(Color.Hex(0xE0B08C), new(0, -0.03f, 0), 0.11f, sides: 8);
        mesh.Smooth.Lathe(Yellow, 10, (0.165f, 0.01f), (0.125f, 0.04f), (0.11f, 0.11f), (0.06f, 0.155f), (0, 0.165f));
        mesh.Box(coat, new(0, -0.42f, -0.02f), new(0.46f, 0.56f, 0.26f), bevel: 0.07f);
        mesh.Box(Yellow, new(0, -0.34f, -0.02f), new(0.47f, 0.05f, 0.27f));
        // The hands end 0.47 ahead of the eyes, at Front - 0.78, just short of the steering wheel
        // at Front - 0.76.
        mesh.MirroredInX(side =>
            side.Tube(coat, 0.055f, new(0.24f, -0.23f, 0), new(0.26f, -0.46f, 0.2f), new(0.18f, -0.44f, 0.47f)));
    }
}
