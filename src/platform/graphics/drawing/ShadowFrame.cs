namespace Turnout.Platform.Graphics;

/// <summary>Chooses the square of the world that the sun's shadow map covers.</summary>
public static class ShadowFrame
{
    /// <summary>The width and height of the shadow map.</summary>
    public const int Texels = 1536;

    // The square reaches a little behind the camera, and far enough towards the sun to catch a tower's shadow at dusk.
    private const float CentreAhead = 0.42f;
    private const float HalfWidth = 0.62f;
    private const float TowardsSun = 60;

    internal static Viewpoint Around(Camera camera, Light sun)
    {
        float half = camera.ShadowDistance * HalfWidth;
        Vector3 centre = camera.Transform.Position + camera.Transform.Forward * (camera.ShadowDistance * CentreAhead);

        // Moving by whole texels keeps the edges of shadows from crawling.
        Quaternion rotation = sun.Transform.Rotation;
        float texel = 2 * half / Texels;
        Vector3 eye = Vector3.Round(Vector3.Transform(centre, Quaternion.Conjugate(rotation)) / texel) * texel;
        eye.Z -= half + TowardsSun;
        Matrix4x4 projection = Matrix4x4.CreateOrthographicLeftHanded(2 * half, 2 * half, 0, 2 * half + TowardsSun);
        return new Viewpoint(Vector3.Transform(eye, rotation), rotation, projection);
    }
}
