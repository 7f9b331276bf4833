/*
 * Models trees, bushes and rocks straight into the caller's mesh. Each public method starts one
 * RandomSource from its seed and passes it down, so adding, dropping or reordering a draw changes
 * all that is drawn after it for the same seed. Leaf masses and rocks are stacks of rough rings:
 * RoughRing makes the corners and Stitch joins one ring to the next, with Lump running both for
 * the rounded shapes. Trunks and fir boughs are lathed.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>Trees, bushes and rocks, standing on the origin. The seed gives each its own shape and shade.</summary>
public static class Nature
{
    public static void Broadleaf(MeshBuilder mesh, int seed)
    {
        var dice = new RandomSource(seed);
        // The shade is drawn only when the leaves are not autumn ones, so the two cases leave the
        // dice at different places for the turn, the scale and the crown.
        var leaves = dice.Chance(0.1f) ? Palette.AutumnLeaf : Color.Lerp(Palette.Leaf, Palette.LightLeaf, dice.Value());
        Crown(mesh.Turned(dice.Range(0f, 360f)).Scaled(dice.Range(0.9f, 1.1f)), leaves, dice);
    }

    /// <summary>A small garden tree, as often as not in blossom.</summary>
    public static void Ornamental(MeshBuilder mesh, int seed)
    {
        var dice = new RandomSource(seed);
        Crown(mesh.Turned(dice.Range(0f, 360f)).Scaled(0.66f), dice.Chance(0.5f) ? Palette.Blossom : Palette.LightLeaf, dice);
    }

    public static void Poplar(MeshBuilder mesh, int seed)
    {
        var dice = new RandomSource(seed);
        Trunk(mesh, 2);
        // The ball reaches 0.85 below its centre, so it starts at 5.6 - 0.85 * 4.3 = 1.95, just
        // under the trunk's top at 2. Raise it or shorten the trunk and a gap opens.
        Lump(mesh.At(0, 5.6f, 0).Scaled(1.5f, 4.3f, 1.5f),
            Leaves(Color.Lerp(Palette.Fir, Palette.LightLeaf, dice.Range(0.4f, 0.8f))), dice, 6, 3);
    }

    public static void Fir(MeshBuilder mesh, int seed) => Tiers(mesh, seed, snowy: false);

    public static void SnowyFir(MeshBuilder mesh, int seed) => Tiers(mesh, seed, snowy: true);

    public static void Bush(MeshBuilder mesh, int seed)
    {
        var dice = new RandomSource(seed);
        Lump(mesh.At(0, 0.45f, 0).Scaled(1, 0.8f, 1),
            Leaves(Color.Lerp(Palette.Fir, Palette.LightLeaf, dice.Range(0.3f, 0.9f))), dice, 6, 2);
    }

    public static void Rock(MeshBuilder mesh, int seed) =>
        Lump(mesh.At(0, 0.25f, 0).Scaled(1.1f, 0.8f, 0.9f), new Finish(Palette.Rock, Surface.Concrete),
            new RandomSource(seed), 5, 2);

    /// <summary>A peak of about unit height and radius, white above the shoulder.</summary>
    public static void SnowyRock(MeshBuilder mesh, int seed)
    {
        var dice = new RandomSource(seed);
        Vector3[] foot = RoughRing(1, -0.15f, 7, 0, dice), shoulder = RoughRing(0.72f, 0.55f, 7, 0.3f, dice);
        Stitch(mesh, new Finish(Palette.Rock, Surface.Concrete), foot, shoulder);
        Vector3[] top = RoughRing(0.36f, 0.92f, 7, 0.6f, dice);
        Stitch(mesh, Finishes.Snow, shoulder, top);
        Stitch(mesh, Finishes.Snow, top, [.. Enumerable.Repeat(new Vector3(0, 1.15f, 0), 7)]);
    }

    private static Finish Leaves(Color color) => new(color, Surface.Foliage);

    private static void Trunk(MeshBuilder mesh, float height) =>
        mesh.Lathe(new Finish(Palette.Bark, Surface.Bark), 4, (0.3f, 0), (0.17f, height));

    private static void Crown(MeshBuilder mesh, Color leaves, RandomSource dice)
    {
        Trunk(mesh, 3.6f);
        Lump(mesh.At(0, 5.2f, 0).Scaled(2.4f, 2.2f, 2.4f), Leaves(leaves), dice, 7, 3);
        Lump(mesh.At(1.6f, 3.9f, 0.4f).Scaled(1.6f, 1.3f, 1.6f), Leaves(leaves.Shaded(0.9f)), dice, 5, 2);
        Lump(mesh.At(-1.3f, 4.1f, -0.9f).Scaled(1.6f, 1.35f, 1.6f), Leaves(leaves.Shaded(1.06f)), dice, 5, 2);
    }

    private static void Tiers(MeshBuilder mesh, int seed, bool snowy)
    {
        const int Count = 4, Sides = 6;
        var dice = new RandomSource(seed);
        var needles = Leaves(Palette.Fir.Shaded(dice.Range(0.85f, 1.15f)));
        Trunk(mesh, 1.6f);
        for (int tier = 0; tier < Count; tier++)
        {
            // Going up, the radius falls from 2.6 to 1.1 and the height from 3.2 to 2.6. Bases are
            // only 1.75 apart, so each tier covers the tip of the one below.
            float radius = 2.6f - tier * 0.5f, height = 3.2f - tier * 0.2f;
            var bough = mesh.At(0, 1.2f + tier * 1.75f, 0).Turned(dice.Range(0f, 60f)).Faceted;
            if (snowy)
            {
                // Half a side out of step with the bough, the snow shows as tongues that reach down each face.
                bough.Lathe(needles, Sides, (radius, 0), (0, height * 0.9f));
                // At 0.12 of the height the needles' corners lie at about 0.87 of the radius and
                // the middles of their faces at 0.75, so snow corners at 0.82 stand out over the
                // faces only.
                bough.Turned(180f / Sides).Lathe(Finishes.Snow, Sides, (radius * 0.82f, height * 0.12f), (0, height * 1.04f));
            }
            else
            {
                bough.Lathe(needles, Sides, (0, 0.3f), (radius, 0), (0, height));
            }
        }
    }

    /// <summary>A rough, faceted ball of unit radius, lighter towards its top.</summary>
    private static void Lump(MeshBuilder mesh, Finish finish, RandomSource dice, int sides, int rings)
    {
        Vector3[] below = [.. Enumerable.Repeat(new Vector3(0, -0.85f, 0), sides)];
        for (int ring = 0; ring <= rings; ring++)
        {
            // The sine is the radius and the cosine the depth. With 3 rings the angles are 45, 90,
            // 135 and 180 degrees: rings at heights -0.64, 0 and 0.64, then a last pass that
            // closes the ball at its top point. There must be at least 1 ring, or the shade
            // divides zero by zero.
            var (radius, depth) = MathF.SinCos(MathF.PI * (ring + 1) / (rings + 1));
            Vector3[] above = ring < rings
                ? RoughRing(radius * 1.08f, -depth * 0.9f, sides, ring * 0.5f, dice)
                : [.. Enumerable.Repeat(new Vector3(0, 0.95f, 0), sides)];
            Stitch(mesh, finish.Shaded(float.Lerp(0.88f, 1.08f, (float)ring / rings)), below, above);
            below = above;
        }
    }

    /// <summary>
    /// Returns an array, not a lazy sequence, because each corner takes a random offset as it is
    /// made, and the bands above and below must read the same corners. A twist of 0.5 sets the ring
    /// on by half a side.
    /// </summary>
    private static Vector3[] RoughRing(float radius, float y, int sides, float twist, RandomSource dice) =>
    [
        .. Enumerable.Range(0, sides).Select(side => MathF.SinCos(MathF.Tau * (side + twist) / sides))
            .Select(turn => new Vector3(turn.Sin * radius, y, turn.Cos * radius) + dice.InUnitSphere() * 0.15f),
    ];

    /// <summary>
    /// Both rings need the same number of corners. Where one of them is a single repeated point,
    /// one triangle of each pair has no area and the other forms the cap.
    /// </summary>
    private static void Stitch(MeshBuilder mesh, Finish finish, Vector3[] below, Vector3[] above)
    {
        for (int side = 0; side < below.Length; side++)
        {
            int next = (side + 1) % below.Length;
            mesh.Triangle(finish, below[side], below[next], above[side]);
            mesh.Triangle(finish, below[next], above[next], above[side]);
        }
    }
}
