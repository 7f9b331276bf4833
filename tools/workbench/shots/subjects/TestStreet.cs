/*
 * Builds a street out of plain mesh calls, with a burning heap and a van that sprays it. Stage
 * sets up the light, adds the meshes and the particle emitters, runs five seconds and returns the
 * atmosphere, on which the shot turns fog on. Street calls House and Tree along both sides. The
 * van's mesh and the water emitter share the same constants for place, heading and aim, so the jet
 * stays joined to the nozzle.
 */
using Turnout.Content;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>
/// A short street that shows what the renderer can do, apart from the game: surfaces, shadows, fog and particles.
/// </summary>
public sealed class TestStreet : ISubject
{
    private const float Length = 200;
    private const float HouseWidth = 11;
    private const float Storey = 3.2f;

    /// <summary>
    /// The heap's mesh and the fire's emitters are both placed here, so they move together.
    /// </summary>
    private static readonly Vector3 Bonfire = new(-3.2f, 0, 15);
    private static readonly Vector3 VanAt = new(2.6f, 0, 9);
    private const float VanHeading = -20;

    // The van's roof monitor, which turns on its pivot to aim the jet at the fire.
    private static readonly Vector3 Pivot = new(0.1f, 2.45f, 0.1f);
    private static readonly Vector3 Aim = new(-30, -24, 0);
    /// <summary>
    /// The pivot plus 0.85 along the aimed direction, in the van's own space. Static fields are set
    /// in the order written, so Pivot and Aim must stay above this one.
    /// </summary>
    private static readonly Vector3 Nozzle = Pivot + Rotations.FromAngles(Aim.X, Aim.Y, Aim.Z) * Vector3.Forward * 0.85f;
    private static readonly Finish[] Walls =
    [
        new(Palette.Cream, Surface.Stone), new(Palette.Brick, Surface.Brick), new(Palette.Sage, Surface.Planks),
        new(Palette.Sand, Surface.Plaster), new(Palette.SlateBlue, Surface.Ribbed),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("test-street", studio => Stage(studio).Fog = true),
    ];

    private static Atmosphere Stage(Studio studio)
    {
        // Fog begins 40 from the camera and is full at 150, well before the street's end at 200.
        Atmosphere air = studio.Daylight();
        (air.FogStart, air.FogEnd) = (40, 150);
        // The grass lies 0.2 below the road, so the two surfaces do not flicker through each
        // other.
        studio.Floor(Palette.Grass, Surface.Grass, -0.2f);
        studio.Show(MeshBuilder.Build(Street));
        studio.Show(MeshBuilder.Build(Van), VanAt, VanHeading, Material.Paint(Palette.EngineRed));
        studio.Show(MeshBuilder.Build(Pyre), Bonfire);
        studio.Game.Stage(Fire);
        studio.Look(new(1, 3.4f, -3), new(-1, 3, 25), 55).ShadowDistance = 80;
        // Smoke lives 4.5 seconds, so after five the plume has reached its full length.
        studio.Game.Run(5);
        return air;
    }

    private static void Street(MeshBuilder mesh)
    {
        mesh.Floor(new(Palette.Asphalt, Surface.Asphalt), -6, -10, 6, Length);
        // Dashes are 3 long and start 6 apart, raised by 0.01 to lie clear of the asphalt.
        for (float z = 0; z < Length; z += 6)
            mesh.Floor(new(Palette.Marking, Surface.Marking), -0.08f, z, 0.08f, z + 3, 0.01f);

        // Side is -1 for the left and 1 for the right, and it mirrors positions and turns the
        // houses to face the road.
        for (int side = -1; side <= 1; side += 2)
        {
            // The pavement is 5 wide and centred at 8.5, so it reaches from the road's edge at 6
            // to the house fronts at 11.
            mesh.Block(new(Palette.Pavement, Surface.Paving), new(side * 8.5f, 0, Length / 2 - 10), new(5, 0.14f, Length));
            // Houses start at multiples of 11 below 180, which makes 17 on a side.
            for (int i = 0; i * HouseWidth < Length - 20; i++)
            {
                // The added 2 keeps the index from going below zero on the left. The first house
                // there takes wall 0 and one upper floor, while the one opposite takes wall 4 and
                // three.
                House(mesh.At(side * 11, 0.14f, i * HouseWidth).Turned(side * 90), Walls[(i + side * 2 + 2) % Walls.Length],
                    1 + (i + side + 1) % 3);
                if (i % 2 == 0)
                    Tree(mesh.At(side * 7.4f, 0.14f, i * HouseWidth + 5));
            }
        }
    }

    private static void House(MeshBuilder mesh, Finish wall, int upperFloors)
    {
        const float Half = HouseWidth / 2;
        // The ground floor counts too, so two upper floors put the eaves at 3 * 3.2 = 9.6.
        float eaves = (upperFloors + 1) * Storey;
        mesh.Grounded.Block(wall, new(0, 0, 4), new(HouseWidth, eaves, 8));
        // Window and facade stand 0.03 in front of the wall at z = 0, so that they are not lost in
        // it.
        mesh.Quad(new(Palette.Navy, Surface.ShopWindow), new(-4, 0.6f, -0.03f), new(-4, 2.7f, -0.03f), new(4, 2.7f, -0.03f),
            new(4, 0.6f, -0.03f), Vector2.Zero, new(4, 1));
        // The texture repeats once for each upper floor, which keeps its rows in step with the
        // storeys.
        mesh.Quad(wall with { Surface = Surface.Facade }, new(-Half, Storey, -0.03f), new(-Half, eaves, -0.03f),
            new(Half, eaves, -0.03f), new(Half, Storey, -0.03f), Vector2.Zero, new(4, upperFloors));
        mesh.Box(Palette.Trim, new(0, eaves, 4), new(HouseWidth + 0.1f, 0.3f, 8.7f));
        // The profile overhangs the walls by 0.4 at front and back and has its ridge over the
        // middle, 4 above the eaves.
        mesh.Extrude(new(Palette.Tile, Surface.RoofTile), Axis.X, -Half, Half, (-0.4f, eaves + 0.15f), (4, eaves + 4),
            (8.4f, eaves + 0.15f));
    }

    private static void Tree(MeshBuilder mesh)
    {
        mesh.Cylinder(Palette.Bark, new(0, 1.3f, 0), 0.16f, 2.6f);
        mesh.Sphere(new(Palette.Leaf, Surface.Foliage), new(-0.5f, 3.6f, 0.3f), 1.2f);
        mesh.Sphere(new(Palette.LightLeaf, Surface.Foliage), new(0.2f, 4.1f, -0.2f), 1.45f);
        mesh.Sphere(new(Palette.LightLeaf, Surface.Foliage), new(0.4f, 4.9f, 0.3f), 0.95f);
    }

    private static void Van(MeshBuilder mesh)
    {
        mesh.Box(new(Color.White, Surface.Paint), new(0, 1.3f, 0), new(2.1f, 1.8f, 4.6f), 0.2f);
        mesh.Panel(new(Palette.Glass, Surface.Glass), new(0, 1.7f, -2.31f), 1.5f, 0.5f);
        mesh.Cylinder(new(Palette.Chrome, Surface.Chrome), new(0, 0.5f, -2.4f), 0.1f, 2.1f, Axis.X);
        mesh.Sphere(new(Palette.BeaconBlue, Surface.Glow), new(0, 2.25f, 1.4f), 0.2f);
        mesh.Cylinder(new(Palette.Steel, Surface.Metal), Pivot with { Y = 2.3f }, 0.2f, 0.2f);
        mesh.Sphere(new(Palette.Steel, Surface.Metal), Pivot, 0.13f);
        // The barrel runs between the two points that also place the water emitter.
        mesh.Tube(new(Palette.Chrome, Surface.Chrome), 8, 0.06f, Pivot, Nozzle);
        // Parts are given for one side and mirrored. The wheel is mirrored in z as well, which
        // makes four, and its centre is as high as its radius, so it touches the ground.
        mesh.MirroredInX(side =>
        {
            side.Panel(new(Palette.TailLamp, Surface.Glow), new(0.7f, 0.95f, -2.31f), 0.25f, 0.2f);
            side.Box(new(Palette.Chrome, Surface.Shutter), new(1.05f, 1.4f, -0.4f), new(0.04f, 1, 2.4f));
            side.MirroredInZ(end =>
                end.Cylinder(new(Palette.Rubber, Surface.Rubber), new(0.95f, 0.42f, 1.4f), 0.42f, 0.3f, Axis.X));
        });
    }

    // A heap of crates and boards, charred where it has burnt longest.
    private static void Pyre(MeshBuilder mesh)
    {
        // Raised by 0.015 so the scorched patch shows above the asphalt.
        mesh.Disc(Color.Lerp(Palette.Asphalt, Palette.Soot, 0.5f), new(0, 0.015f, 0), 1.3f, 20);
        mesh.Box(Palette.DarkTimber, new(-0.3f, 0.25f, 0.1f), new(0.9f, 0.5f, 0.7f), 0.03f);
        mesh.Box(Palette.Soot, new(0.45f, 0.2f, -0.2f), new(0.6f, 0.4f, 0.6f), 0.03f);
        foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)
            [
                (new(-0.9f, 0.05f, -0.5f), new(0.3f, 0.75f, 0.2f)), (new(0.9f, 0.05f, -0.3f), new(-0.1f, 0.8f, 0.3f)),
                (new(0.2f, 0.05f, 0.9f), new(0, 0.7f, -0.2f)), (new(-0.6f, 0.05f, 0.8f), new(0.6f, 0.1f, 0.7f)),
            ])
            mesh.Beam(new(Palette.Soot, Surface.Planks), from, to, 0.2f, 0.06f);
    }

    private static SceneObject Fire(Scene scene)
    {
        // The quarter turn about x points the local z axis upwards, so the children's z offsets
        // are heights: 1.5 for the glow, 2.5 for the smoke and 0.6 for the flames.
        SceneObject fire = scene.Add("Bonfire", Bonfire, new(-90, 0, 0));
        fire.AddChild("Glow", new(0, 0, 1.5f)).Add(new Light { Color = Color.Hex(0xFF9A45), Intensity = 2, Range = 10 });
        fire.AddChild("Smoke", new(0, 0, 2.5f)).Add(new ParticleEmitter
        {
            Look = ParticleLook.Smoke, Rate = 9, StartLifetime = 4.5f, StartSpeed = 2.6f, Spread = 12, StartSize = 1.8f,
            Growth = 3,
            StartColor = new(0.3f, 0.29f, 0.28f, 0.7f), Wind = new(1, 2, 0), Drag = 0.4f,
        });
        // Negative gravity lifts the flames, and the colours start and end fully transparent, so
        // they neither pop in nor vanish at once.
        fire.AddChild("Flames", new(0, 0, 0.6f)).Add(new ParticleEmitter
        {
            Look = ParticleLook.Flame, Rate = 36, StartLifetime = 0.9f, StartSpeed = 1.6f, GravityScale = -0.25f, Spread = 8,
            Box = new(1.4f, 1.4f, 0.3f), StartSize = 1.7f, Growth = 0.45f,
            ColorOverLife = new((0, Color.Hex(0xFF9A1F, 0)), (0.12f, Color.Hex(0xFF8A14)), (0.6f, Color.Hex(0xF5560F)),
                (1, Color.Hex(0xB02A10, 0))),
        });
        fire.Add(new ParticleEmitter
        {
            Look = ParticleLook.Spark, Rate = 18, StartLifetime = 1.8f, StartSpeed = 3.6f, Spread = 25, StartSize = 0.07f,
            StartColor = Palette.Amber, Stretch = 0.03f, Flutter = 2,
        });
        var turned = Rotations.Yaw(VanHeading);
        // The nozzle is turned by the van's heading and moved to the van's place, which takes it
        // into the scene. The headings add up to -24 - 20 = -44 degrees, which points at the fire.
        scene.Add("Hose", VanAt + turned * Nozzle, new(Aim.X, Aim.Y + VanHeading, Aim.Z)).Add(new ParticleEmitter
        {
            Look = ParticleLook.Water, Rate = 160, StartLifetime = 1.05f, StartSpeed = 8, SpeedVariation = 0.04f, Spread = 1.6f,
            GravityScale = 1, StartSize = 0.12f, Growth = 5, Stretch = 0.05f, StartColor = Color.Hex(0xDCEEFF, 0.6f),
        });
        return fire;
    }
}
