/*
 * Paints a town at dusk from back to front: sky, glow, a far and a near row of roofs, then the
 * street, so a later layer covers an earlier one. AddDusk sets the colours and heights, and
 * AddRoofs lays a row house by house. Both rows draw from one random sequence with a fixed seed,
 * which repeats the same skyline on every screen; one more draw in the far row would change the
 * near row too.
 */
using Turnout.Content.Screens;
using Turnout.Platform.UI;

namespace Turnout.Content.Start;

/// <summary>The backdrop of the intro and the loader: the town's skyline against a glow.</summary>
internal static class Dusk
{
    /// <summary>The height of the street at the bottom.</summary>
    public const float Street = 152;

    // Enough to fill the widest window.
    private const float Reach = 1400;

    private static readonly Color Ground = Color.Hex(0x0C1017);

    public static void AddDusk(this SceneObject screen)
    {
        screen.AddBlock("Sky", At.Fill(), Color.Hex(0x0F1520)).EndColor = Color.Hex(0x26283A);
        screen.AddBlock("Glow", At.BottomRow(Street, 300), Theme.Accent.WithAlpha(0)).EndColor = Theme.Accent.WithAlpha(0.62f);
        var random = new RandomSource(12);
        AddRoofs(screen.AddGroup("Far"), random, Color.Hex(0x3A2A35), lowest: 70, highest: 170, litShare: 0);
        AddRoofs(screen.AddGroup("Near"), random, Color.Hex(0x151A25), lowest: 44, highest: 116, litShare: 0.3f);
        screen.AddBlock("Street", At.BottomRow(0, Street), Ground);
    }

    private static void AddRoofs(SceneObject row, RandomSource random, Color color, int lowest, int highest, float litShare)
    {
        for (float x = -Reach, width; x < Reach; x += width)
        {
            // A draw of 3 gives a width of 56, which the window loop fills with three columns, at
            // 10, 26 and 42.
            width = 16 * random.Range(3, 7) + 8;
            var height = random.Range(lowest, highest);
            var middle = x + width / 2;
            if (random.Chance(0.35f))
            {
                // The diagonal of this square equals the house's width. Centred on the roof line
                // and turned, it shows its upper half as the gable, and a height of at least half
                // the width keeps the lower corner out of the street.
                var side = width / MathF.Sqrt(2);
                height = Math.Max(height - 24, (int)width / 2);
                row.AddBlock("Gable", At.Bottom(middle, Street + height - side / 2, side, side), color)
                    .Transform.Turn(new(0, 0, 45));
            }
            else
            {
                row.AddBlock("Chimney", At.Bottom(middle + random.Range(-16, 16), Street + height - 1, random.Range(4, 16), 12),
                    color);
            }

            var house = row.AddBlock("House", At.Bottom(middle, Street, width + 1, height), color).Owner;
            for (var left = 10; left < width - 12; left += 16)
            {
                for (var top = 12; top < height - 20; top += 20)
                {
                    if (random.Chance(litShare))
                        house.AddBlock("Window", At.TopLeft(left, top, 6, 9), Theme.Gold.WithAlpha(random.Range(0.3f, 0.85f)));
                }
            }
        }
    }
}
