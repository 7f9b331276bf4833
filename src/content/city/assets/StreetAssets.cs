/*
 * Fills the root object of each street template with its components, meshes and colliders.
 * CityAssets runs one of these public methods as the template's build step and then requires an
 * RZAsset on the root, to set its id and draw distance. Each of them must therefore add that
 * component to the root itself, not to a child and not on waking. The private modelling methods
 * draw the meshes, which Shared makes once for all instances.
 */
using Turnout.Content.Buildings;
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Content.City;

/// <summary>The small things that the map places in the streets.</summary>
public static class StreetAssets
{
    /// <summary>
    /// The map knows only whole metres, so a parked car stands this much nearer to the kerb than its place: close enough for a
    /// car that pulls over for the beacons to pass it.
    /// </summary>
    public const float ParkingOffset = 0.5f;

    private const float SignHeight = 3.6f;

    private static readonly Vector2 SignSize = new(3.6f, 0.9f);

    public static void WeatherZone(SceneObject root)
    {
        root.Layer = Layers.IgnoreRays;
        root.Add(new RZEffectTrigger { Type = RZAssetType.Misc });
        // Centred 3 up and 8 high, the trigger reaches from 1 below the origin to 7 above it.
        var gateway = new Vector3(2 * RoadProfile.Street.Frontage, 8, 1);
        root.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 3, Size = gateway });
    }

    /// <summary>A name plate on a post that reads from both sides. It stands where a camera that swings round a corner
    /// passes, and gives way to it.</summary>
    public static void Sign(SceneObject root)
    {
        var blank = Material.Paint(Palette.Navy);
        var lettered = new Material { Shading = Shading.Unlit, Color = Color.Grey(0.9f) };
        root.Add(new RZText { Type = RZAssetType.Misc, BaseMaterial = lettered });
        root.Add(new MeshRenderer { Mesh = Shared(SignFaces), Material = blank, CastsShadows = false, GivesWayToCamera = true });
        root.AddChild("Post").Add(new MeshRenderer { Mesh = Shared(SignPost), GivesWayToCamera = true });
    }

    public static void Lantern(SceneObject root)
    {
        root.Add(new RZStreetLight { Type = RZAssetType.Misc });
        root.Add(new MeshRenderer { Mesh = Shared(LanternPost), GivesWayToCamera = true });
        CellScenery.AddLamplight(root, Vector3.Up * 4.2f);
    }

    public static void RiverReach(SceneObject root)
    {
        root.Add(new RZAsset { Type = RZAssetType.Terrain });
        // Only the mesh waits for the object to wake. The RZAsset cannot, because CityAssets asks
        // for it as soon as this method returns.
        root.Add(new BuiltOnWake(owner => owner.Add(new MeshRenderer { Mesh = Shared(River.DrawReach) })));
    }

    /// <summary>A plot with a tall fir, whose baubles change colour.</summary>
    public static void FestiveTree(SceneObject root)
    {
        var tree = root.AddChild("Tree", new Vector3(0, 0, 8));
        tree.Add(new MeshRenderer { Mesh = Shared(TallFir) });
        // The box is 4 by 4, well inside the lowest boughs with their radius of 4.6, so it is the
        // middle of the tree that stops things, not its outer branches.
        tree.AddSolid(new Vector3(-2, 0, -2), new Vector3(2, 6, 2));
        Material[] colours =
            [.. new[] { Palette.Amber, Palette.BeaconBlue, Palette.TailLamp }.Select(color => new Material { Color = color })];
        var baubles = tree.AddChild("Baubles").Add(new MeshRenderer { Mesh = Shared(Baubles), Material = colours[0] });
        root.Add(new RZXmasTree { Type = RZAssetType.Tree, LightsRenderer = baubles, Mats = colours });
    }

    /// <summary>It points along +z, with the kerb on its right.</summary>
    public static void ParkedCar(SceneObject root, CarShape shape)
    {
        var car = root.AddChild("Car", new Vector3(ParkingOffset, RoadProfile.RoadLevel, 0));
        var body = car.Add(new MeshRenderer { Mesh = shape.Parked });
        var solid = Bounds.Around(Vector3.Up * shape.Size.Y / 2, shape.Size);
        car.AddSolid(solid);
        // The lambda is static and cannot capture the box above, so it works it out again from the
        // shape. Keep the two alike, or the car blocks sight where it is not solid.
        car.AddSightBlocker(SightMargins.Of(shape, static shape => [Bounds.Around(Vector3.Up * shape.Size.Y / 2, shape.Size)]));
        root.Add(new RZVehicle { Type = RZAssetType.Vehicles, VehicleMesh = body, Mats = CarPaints.Value });
    }

    private static PerApp<Material[]> CarPaints { get; } = new(() => Array.ConvertAll(CarShape.Paints, Material.Paint));

    /// <summary>
    /// The delegate is the key as well as the maker. Delegates made from the same static method are
    /// equal, so each modelling method gives one mesh; a lambda that captures a variable would be a
    /// new key at each call.
    /// </summary>
    private static Mesh Shared(Action<MeshBuilder> model) => Lazily.Make(model, () => MeshBuilder.Build(model));

    private static void SignFaces(MeshBuilder mesh) => mesh.At(0, SignHeight, 0).Around(2, face =>
    {
        // The frame in SignPost is 0.08 deep, so its surface is 0.04 from the middle and the plate
        // stands 0.02 clear of it on either side.
        var (x, y, z) = (SignSize.X / 2, SignSize.Y / 2, -0.06f);
        face.Quad(new Finish(Color.White, Surface.Paint), new(-x, -y, z), new(-x, y, z), new(x, y, z),
            new(x, -y, z), Vector2.Zero, Vector2.One);
    });

    private static void SignPost(MeshBuilder mesh)
    {
        mesh.Box(Palette.Trim, Vector3.Up * SignHeight, new Vector3(SignSize + new Vector2(0.14f), 0.08f));
        mesh.Block(Palette.Iron, Vector3.Zero, new Vector3(0.12f, SignHeight - SignSize.Y / 2, 0.12f));
    }

    private static void LanternPost(MeshBuilder mesh)
    {
        mesh.Lathe(Palette.Iron, 6, (0.2f, 0), (0.16f, 0.8f), (0.07f, 1), (0.06f, 3.7f), (0.2f, 3.85f));
        mesh.Faceted.Lathe(new Finish(Palette.Lamplight, Surface.NightGlow), 6, (0.2f, 3.85f), (0.32f, 4.45f));
        mesh.Faceted.Lathe(Palette.Iron, 6, (0.4f, 4.45f), (0, 4.85f));
    }

    private static void TallFir(MeshBuilder mesh)
    {
        // Bases rise by 2.2 a tier and tips by 2: the first tier spans 1 to 5, the last 9.8 to 13.
        for (int tier = 0; tier < 5; tier++)
            mesh.Faceted.Lathe(new Finish(Palette.Fir, Surface.Foliage), 9, (0, 1 + 2.2f * tier),
                (4.6f - 0.8f * tier, 1 + 2.2f * tier), (0, 5 + 2 * tier));
        mesh.Cylinder(new Finish(Palette.Bark, Surface.Bark), Vector3.Up * 0.5f, radius: 0.5f, length: 1, sides: 6);
    }

    private static void Baubles(MeshBuilder mesh)
    {
        var glow = new Finish(Color.White, Surface.Glow);
        // Repeats the numbers of TallFir, so change both together: the baubles sit at each tier's
        // radius, 0.1 above its rim, 9 on the lowest and 5 on the highest. The sphere after the
        // loop covers the tip at 13.
        for (int tier = 0; tier < 5; tier++)
            mesh.Turned(25 * tier).Around(9 - tier, ring =>
                ring.Sphere(glow, new Vector3(0, 1.1f + 2.2f * tier, 4.6f - 0.8f * tier), 0.3f, sides: 4));
        mesh.Sphere(glow, Vector3.Up * 13.2f, 0.55f, sides: 6);
    }
}
