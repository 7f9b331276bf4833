namespace Turnout.Platform.Graphics;

/// <summary>The soft disc of light that the night air puts around a lamp.</summary>
public static class Halo
{
    private static readonly PerApp<Material> Shared =
        new(() => new() { Shading = Shading.Halo, Blend = Blend.Additive, DoubleSided = true });

    /// <summary>A renderer for a halo around its object's origin. It shows only at night.</summary>
    public static MeshRenderer Create(Color color, float radius) => new()
    {
        Mesh = Lazily.Make((typeof(Halo), color, radius), () => Disc(color, radius)),
        Material = Shared.Value,
        CastsShadows = false,
    };

    // The shader turns the corners towards the camera. Here they only span a box that holds the disc whichever way it faces.
    private static Mesh Disc(Color color, float radius)
    {
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        Vertex[] vertices = [.. corners.Select(uv => new Vertex(new Vector3(uv, uv.X) * radius, Vector3.Up, color, uv))];
        return new Mesh(vertices, [0, 1, 2, 0, 2, 3]);
    }
}
