using Turnout.Content.Buildings;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Content.City;

/// <summary>What the service points share: their trigger, and the badge by which the minimap shows them.</summary>
internal static class ServiceKit
{
    /// <summary>Above every roof.</summary>
    private const float BadgeHeight = 60;

    private static readonly PerApp<Material> Ink = new(() => new Material { Shading = Shading.Unlit });

    /// <summary>Makes the asset's own object its trigger. Rays pass through, so that no camera shies from it.</summary>
    public static void AddTrigger(this SceneObject root, Vector3 corner, Vector3 opposite)
    {
        root.Layer = Layers.IgnoreRays;
        root.Add(new BoxCollider { IsTrigger = true, Center = (corner + opposite) / 2, Size = Vector3.Abs(opposite - corner) });
    }

    public static void AddModel(this SceneObject parent, Action<Lot> design) =>
        CellScenery.AddPlot(parent.AddChild("Model"), Lazily.Make(design, () => Lot.Build(seed: 1, snowy: false, design)));

    public static void AddMesh(this SceneObject owner, Action<MeshBuilder> model) =>
        owner.Add(new MeshRenderer { Mesh = Lazily.Make(model, () => MeshBuilder.Build(model)) });

    /// <summary>A coloured disc that only the minimap's camera sees.</summary>
    /// <param name="symbol">Draws it upright about the origin, one unit high.</param>
    public static void AddMapBadge(this SceneObject root, float z, float radius, Color color, Action<MeshBuilder> symbol)
    {
        var badge = root.AddChild("Map badge", new Vector3(0, BadgeHeight, z));
        badge.Layer = Layers.Chart;
        badge.Add(new MeshRenderer
        {
            Material = Ink.Value,
            CastsShadows = false,
            Mesh = Lazily.Make((symbol, radius), () => MeshBuilder.Build(mesh =>
            {
                mesh.Disc(Color.White, Vector3.Zero, radius + 1.5f, sides: 24);
                mesh.Disc(color, Vector3.Up, radius, sides: 24);
                symbol(mesh.At(0, 2, 0).Pitched(90).Scaled(1.3f * radius));
            })),
        });
    }

    /// <summary>A drop of water or fuel, upright about the origin and one unit high.</summary>
    public static void Drop(MeshBuilder mesh, Finish finish) =>
        mesh.Polygon(finish, MeshBuilder.Section(Axis.Z, 0, [.. Outlines.Arc(0, -0.17f, 0.33f, 30, -210, 10), (0, 0.52f)]));
}
