using Turnout.Platform.Graphics;

namespace Turnout.Content.Sky;

/// <summary>Rings of hills and far roofs beyond the fog, centred on the eye. Their feet are lost in the haze.</summary>
public static class Skyline
{
    private const float Radius = 400;
    private const int HillSegments = 120;
    private const int TownSegments = 260;

    private static readonly Color Mountains = Color.Hex(0x7F9CC4, 0.34f);
    private static readonly Color Hills = Color.Hex(0x6E96A4, 0.36f);
    private static readonly Color Town = Color.Hex(0x7488A4, 0.34f);

    public static Mesh Mesh => Lazily.Make(typeof(Skyline), Build);

    private static Mesh Build()
    {
        List<Vertex> corners = [];
        Ring(corners, Mountains, HillSegments, turn => Ridge(turn, height: 44, seed: 1));
        Ring(corners, Hills, HillSegments, turn => Ridge(turn, height: 26, seed: 4));

        var random = new RandomSource(7);
        for (int i = 0; i < TownSegments; i++)
        {
            float turn = (float)i / TownSegments, downtown = Maths.Clamp01(Maths.Sin(turn * 3 * 360) + 0.4f);
            float height = 9 + random.Range(0, 5f) + (random.Chance(0.45f) ? downtown * random.Range(2f, 16f) : 0);
            Strip(corners, Town, (turn, height), (turn + 1f / TownSegments, height));
        }

        int[] quad = [0, 1, 2, 0, 2, 3];
        return new Mesh([.. corners], [.. Enumerable.Range(0, corners.Count / 4).SelectMany(i => quad.Select(corner => i * 4 + corner))]);
    }

    private static float Ridge(float turn, float height, int seed)
    {
        float Wave(int crests) => Maths.Sin((turn * crests + seed * crests * 0.137f) * 360);
        return height * (1 + 0.24f * Wave(3) + 0.2f * Wave(7) + 0.1f * Wave(16) + 0.04f * Wave(37));
    }

    private static void Ring(List<Vertex> corners, Color color, int segments, Func<float, float> heightAt)
    {
        for (int i = 0; i < segments; i++)
        {
            float from = (float)i / segments, to = (i + 1f) / segments;
            Strip(corners, color, (from, heightAt(from)), (to, heightAt(to)));
        }
    }

    private static void Strip(List<Vertex> corners, Color color, (float Turn, float Height) left, (float Turn, float Height) right)
    {
        Vertex Corner(float turn, float height, Color shade) =>
            new(new Vector3(Maths.Sin(turn * 360) * Radius, height, Maths.Cos(turn * 360) * Radius), Vector3.Up, shade);

        corners.Add(Corner(left.Turn, 0, color.WithAlpha(0)));
        corners.Add(Corner(left.Turn, left.Height, color));
        corners.Add(Corner(right.Turn, right.Height, color));
        corners.Add(Corner(right.Turn, 0, color.WithAlpha(0)));
    }
}
