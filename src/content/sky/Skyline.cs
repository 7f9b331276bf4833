/*
 * Draws the far horizon as one mesh of upright strips, hung several times around the object given.
 * AddTo makes a ring object for each depth, and Build fills the mesh they use: Ridge gives the
 * heights of the hills, random numbers those of the town, and both end in Strip, which adds four
 * corners at a time. SkyScenery calls AddTo before it sets the layer of the whole group, so the
 * rings are included.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Sky;

/// <summary>Rings of hills and far roofs beyond the fog, centred on the eye. Their feet are lost in the haze.</summary>
public static class Skyline
{
    private const float Radius = 400;
    private const float Foot = -8;
    /// <summary>
    /// Ridge's finest wave has 37 crests, so fewer than 74 segments could not follow it.
    /// </summary>
    private const int HillSegments = 96;
    private const int TownSegments = 200;

    // The same faint picture hangs at several depths of the fog, so that a building fades in against the hills as it nears, and
    // does not appear at once as a pale shape cut out of them.
    private static readonly float[] Depths = [121, 129, 136];

    private static readonly Color Mountains = Color.Hex(0x7896C4, 0.1f);
    private static readonly Color Hills = Color.Hex(0x6494A0, 0.1f);
    private static readonly Color Town = Color.Hex(0x6C82A6, 0.09f);

    public static void AddTo(SceneObject aroundCamera)
    {
        var veil = new Material { Shading = Shading.Backdrop, Blend = Blend.Transparent };
        foreach (float depth in Depths)
        {
            var ring = aroundCamera.AddChild("Skyline");
            // Scaling width and height alike keeps the rings in line from the centre: at 121 the
            // factor is 0.3025, and a hill of 44 stands 13.3 high.
            ring.Transform.LocalScale = new Vector3(depth / Radius);
            ring.Add(new MeshRenderer { Mesh = Lazily.Make(typeof(Skyline), Build), Material = veil, CastsShadows = false });
        }
    }

    private static Mesh Build()
    {
        List<Vertex> corners = [];
        // Farthest first, since triangles of one mesh blend in index order.
        Ring(corners, Mountains, HillSegments, turn => Ridge(turn, height: 44, seed: 1));
        Ring(corners, Hills, HillSegments, turn => Ridge(turn, height: 26, seed: 4));

        // A fixed seed gives the same town on each run; adding or moving a draw reshapes it.
        var random = new RandomSource(7);
        for (int i = 0; i < TownSegments; i++)
        {
            // Three downtowns to the circle; where the sine is below -0.4 the clamp leaves only
            // low roofs, 9 to 14 high.
            float turn = (float)i / TownSegments, downtown = Maths.Clamp01(Maths.Sin(turn * 3 * 360) + 0.4f);
            float height = 9 + random.Range(0, 5f) + (random.Chance(0.45f) ? downtown * random.Range(2f, 16f) : 0);
            Strip(corners, Town, (turn, height), (turn + 1f / TownSegments, height));
        }

        int[] quad = [0, 1, 2, 0, 2, 3];
        return new Mesh([.. corners],
            [.. Enumerable.Range(0, corners.Count / 4).SelectMany(i => quad.Select(corner => i * 4 + corner))]);
    }

    private static float Ridge(float turn, float height, int seed)
    {
        // Whole numbers of crests make turns 0 and 1 meet at one height, which closes the ring.
        // The seed only rotates the outline, by 0.137 of a turn for each step.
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

    private static void Strip(List<Vertex> corners, Color color, (float Turn, float Height) left,
        (float Turn, float Height) right)
    {
        Vertex Corner(float turn, float height, Color shade) =>
            new(new Vector3(Maths.Sin(turn * 360) * Radius, height, Maths.Cos(turn * 360) * Radius), Vector3.Up, shade);

        corners.Add(Corner(left.Turn, Foot, color.WithAlpha(0)));
        corners.Add(Corner(left.Turn, left.Height, color));
        corners.Add(Corner(right.Turn, right.Height, color));
        corners.Add(Corner(right.Turn, Foot, color.WithAlpha(0)));
    }
}
