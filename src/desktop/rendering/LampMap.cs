using Turnout.Platform.Graphics;

namespace Turnout.Desktop;

/// <summary>
/// The street lamps' pools of light around the camera, painted from above at a texel to the metre. Any number of lamps then
/// cost a pixel one fetch. Colour holds the square root of the light, and alpha the height of the lamp.
/// </summary>
internal sealed class LampMap
{
    public const int Unit = 2;
    public const int Span = 256;
    public const int Height = 64;
    public const int Brightest = 3;

    private const float CenterAhead = 60;

    public Texture Texture { get; } = new(Span, Span);

    /// <summary>The corner of the box that the map covers.</summary>
    public Vector3 Origin { get; private set; }

    public void Paint(List<LocalLight> lamps, in Viewpoint view)
    {
        Origin = Vector3.Round(view.Position + view.Forward.Flat() * CenterAhead) - new Vector3(Span, Height * 1.3f, Span) / 2;
        Texture.Fill(default);
        foreach (LocalLight lamp in lamps)
            Paint(lamp);
    }

    private void Paint(in LocalLight lamp)
    {
        Vector3 center = lamp.Position - Origin, light = lamp.Color.Rgb * lamp.Color.Rgb * (lamp.Intensity / Brightest);

        // The outermost texels stay dark, since they stand for everything beyond the map.
        Vector3 low = Vector3.Max(center - new Vector3(lamp.Range), Vector3.One);
        Vector3 high = Vector3.Min(center + new Vector3(lamp.Range), new Vector3(Span - 2));
        for (int z = (int)low.Z; z <= high.Z; z++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                float near = 1 - (new Vector2(x + 0.5f - center.X, z + 0.5f - center.Z) / lamp.Range).LengthSquared();
                if (near <= 0)
                    continue;

                Color before = Texture[x, z].ToColor();
                Vector3 sum = Vector3.SquareRoot(before.Rgb * before.Rgb + light * (near * near * near));
                Texture[x, z] = new Pixel(new Color(sum.X, sum.Y, sum.Z, Math.Max(before.A, center.Y / Height)));
            }
        }
    }
}
