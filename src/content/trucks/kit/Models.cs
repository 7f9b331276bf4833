using Turnout.Platform.Graphics;

namespace Turnout.Content.Trucks;

/// <summary>Hangs meshes on a truck.</summary>
internal static class Models
{
    public static MeshRenderer AddModel(
        this SceneObject parent, string name, Mesh mesh, Material? material = null, bool shadow = false) =>
        parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadows = shadow });

    /// <summary>The mesh is drawn once for each name and design, and shared by every truck of that design.</summary>
    public static MeshRenderer AddModel(
        this SceneObject parent, string name, object design, Action<MeshBuilder> draw, Material? material = null,
        bool shadow = false) =>
        parent.AddModel(name, Lazily.Make((design, name), () => MeshBuilder.Build(draw)), material, shadow);
}
