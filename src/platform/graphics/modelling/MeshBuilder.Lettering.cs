/*
 * Writes text as flat ribbons, each letter looked up as strokes on a small grid. Lettering makes a
 * builder whose space is that grid, with the text's lower left at the origin, and steps it along
 * letter by letter. Stroke adds its vertices through that builder, so placement and ground shading
 * apply as they do to other shapes.
 */
namespace Turnout.Platform.Graphics;

// Sign-writing: capitals and digits as flat strokes, about ten triangles to a letter.
public sealed partial class MeshBuilder
{
    private const float GlyphWidth = 4;
    private const float GlyphHeight = 6;
    /// <summary>
    /// Grid units from the start of one letter to the next: 4 for the glyph and 2 for the gap.
    /// </summary>
    private const float GlyphAdvance = 6;

    // Strokes are parted by spaces; each pair of digits is a point on a grid 4 wide and 6 high.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "002640 1232",
        ['B'] = "03063645443303 334241300003",
        ['C'] = "4536160501103041",
        ['D'] = "0306264442200003",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1636 1030",
        ['J'] = "4641301001",
        ['K'] = "0006 4602 1340",
        ['L'] = "060040",
        ['M'] = "0006 062346 4640",
        ['N'] = "0006 0640 4046",
        ['O'] = "03051636454130100103",
        ['P'] = "00063645443303",
        ['Q'] = "03051636454130100103 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610 1024 2430 3046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "0646 4600 0040",
        ['0'] = "03051636454130100103",
        ['1'] = "1526 2620",
        ['2'] = "0516364544010040",
        ['3'] = "05163645443323 334241301001",
        ['4'] = "3036 3602 0242",
        ['5'] = "460604344341301001",
        ['6'] = "36160501103041423303",
        ['7'] = "0646 4610",
        ['8'] = "23130405163645443323 1302011030414233",
        ['9'] = "10304145361605041343",
        ['-'] = "1333",
        ['+'] = "0343 2125",
        ['.'] = "2021",
        ['!'] = "2623 2021",
        ['\''] = "2625",
        ['/'] = "1036",
        ['$'] = "4515041333423101 2026",
        [' '] = "",
    };

    /// <summary>
    /// The gap after the last letter is left off: two letters at height 6 take 2 * 6 - 2 = 10.
    /// </summary>
    public static float LetteringWidth(string text, float height) =>
        (text.Length * GlyphAdvance - (GlyphAdvance - GlyphWidth)) * height / GlyphHeight;

    /// <summary>
    /// Upright text about its centre that reads from -z. It reads the right way round on a mirrored half as well.
    /// </summary>
    /// <param name="weight">The thickness of a stroke, as a share of the height.</param>
    public void Lettering(Finish finish, string text, Vector3 at, float height, float weight = 0.19f)
    {
        float unit = height / GlyphHeight;
        // The last call acts first on a point: scaled to size, centred, flipped if need be, then
        // moved into place. On a mirrored builder the flip turns the determinant positive again,
        // which restores both reading order and winding.
        var pen = At(at).Scaled(_mirrored ? -1 : 1, 1, 1).At(-LetteringWidth(text, height) / 2, -height / 2, 0).Scaled(unit);
        foreach (char letter in text.ToUpperInvariant())
        {
            if (!Glyphs.TryGetValue(letter, out string? strokes))
                throw new ArgumentException($"There is no lettering for '{letter}' in \"{text}\".", nameof(text));

            // 'A' gives one stroke through (0,0), (2,6) and (4,0), and a crossbar from (1,2) to
            // (3,2). A space has no strokes and only moves the pen.
            foreach (string stroke in strokes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                pen.Stroke(finish,
                    [.. stroke.Chunk(2).Select(p => new Vector2(p[0] - '0', p[1] - '0'))], weight * GlyphHeight / 2);
            pen = pen.At(GlyphAdvance, 0, 0);
        }
    }

    /// <summary>
    /// Needs at least two points, with neighbours apart, or a segment has no direction to
    /// normalize.
    /// </summary>
    private void Stroke(Finish finish, Vector2[] points, float halfWidth)
    {
        const float SharpestMitre = 0.7f;
        int first = _vertices.Count, last = points.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            var arriving = Vector2.Normalize(points[Math.Max(i, 1)] - points[Math.Max(i, 1) - 1]);
            var leaving = i == last ? arriving : Vector2.Normalize(points[i + 1] - points[i]);
            // On a straight run the divisor is 2 and the offset is halfWidth. At a right angle it
            // is 1 and the offset grows to 1.41 halfWidth, which keeps the ribbon's thickness. The
            // lower bound stops long spikes at sharp turns.
            var mitre = (arriving + leaving) * halfWidth / MathF.Max(1 + Vector2.Dot(arriving, leaving), SharpestMitre);
            // Both ends reach half a thickness further, as square caps.
            var centre = points[i] + arriving * (i == 0 ? -halfWidth : i == last ? halfWidth : 0);
            var left = new Vector2(-mitre.Y, mitre.X);
            AddVertex(finish, new Vector3(centre - left, 0), -Vector3.UnitZ, centre);
            AddVertex(finish, new Vector3(centre + left, 0), -Vector3.UnitZ, centre);
        }
        for (int corner = first; corner < first + 2 * last; corner += 2)
        {
            AddTriangle(corner, corner + 1, corner + 3);
            AddTriangle(corner, corner + 3, corner + 2);
        }
    }
}
