namespace Turnout.Desktop;

/// <summary>A flame on an engine-red tile. Its shapes are distances, negative inside, on a square of ±1.</summary>
internal static class WindowIcon
{
    public const int Size = 128;

    private static readonly Vector3 s_red = new(200, 35, 28);
    private static readonly Vector3 s_yellow = new(244, 197, 49);
    private static readonly Vector3 s_white = new(255, 248, 232);

    /// <summary>Red, green, blue and alpha, top row first.</summary>
    public static byte[] Paint()
    {
        var pixels = new byte[Size * Size * 4];
        for (int i = 0; i < Size * Size; i++)
        {
            var point = new Vector2(i % Size + 0.5f, Size - i / Size - 0.5f) * 2 / Size - Vector2.One;
            float flame = MathF.Min(Tongue(point, new(0.04f, -0.26f), 0.44f, 1), Tongue(point, new(-0.25f, -0.24f), 0.23f, 0.7f));
            Vector3 colour = Vector3.Lerp(s_red, s_yellow, Coverage(flame));
            colour = Vector3.Lerp(colour, s_white, Coverage(Tongue(point, new(0, -0.38f), 0.22f, 0.52f)));

            pixels[i * 4] = (byte)colour.X;
            pixels[i * 4 + 1] = (byte)colour.Y;
            pixels[i * 4 + 2] = (byte)colour.Z;
            pixels[i * 4 + 3] = (byte)(byte.MaxValue * Coverage(Tile(point)));
        }

        return pixels;
    }

    private static float Coverage(float distance) => Maths.Clamp01(0.5f - distance * Size / 2);

    private static float Tile(Vector2 point) =>
        Vector2.Max(Vector2.Abs(point) - new Vector2(0.6f), Vector2.Zero).Length() - 0.36f;

    // A half disc below its centre; above, it narrows and bends to a point.
    private static float Tongue(Vector2 point, Vector2 centre, float radius, float height)
    {
        point -= centre;
        if (point.Y <= 0)
            return point.Length() - radius;

        float rise = point.Y / height;
        float bend = 0.6f * centre.X * rise + 0.12f * radius * rise * rise;
        return rise > 1 ? point.Y : MathF.Abs(point.X - bend) - radius * MathF.Pow(1 - rise * rise, 1.3f);
    }
}
