/*
 * Gathers the icon sets into one dictionary by name and supplies the helpers that write path text
 * for them. All calls the set methods once, when the class is initialized, and those call Filled,
 * Ring, Card, Spokes and Polar. The helpers that write numbers do so in invariant format, since a
 * decimal comma would split one number into two. Angles are in degrees, clockwise from the top,
 * and y grows downwards.
 */
using Turnout.Platform.UI;
using static System.FormattableString;

namespace Turnout.Content.Screens;

/// <summary>
/// The one family of icons: a round pen 2 wide on a grid of 24, with a solid part where it helps at small sizes.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// Names must be unique across the sets: ToDictionary throws on a duplicate, and as this
    /// happens during class initialization, the whole class becomes unusable. Names are
    /// case-sensitive.
    /// </summary>
    public static IReadOnlyDictionary<string, Icon> All { get; } =
        new[] { General(), Driving(), Services(), Workshop(), Settings(), Marks() }.SelectMany(set => set).ToDictionary();

    /// <summary>
    /// Empty is an icon with nothing to draw, so that a blank can be asked for by name. Shapes made
    /// by Filled grow by half a pen on each side; those with just a Solid part, such as Pause, keep
    /// their exact size.
    /// </summary>
    private static Dictionary<string, Icon> General() => new()
    {
        ["Empty"] = new(),
        ["Play"] = Filled("M8 5L19 12L8 19Z"),
        ["Pause"] = new(Solid: Card(6, 4, 4, 16, 1.2f) + Card(14, 4, 4, 16, 1.2f)),
        ["Left"] = new("M15 5L8 12L15 19", Pen: 2.6f),
        ["Right"] = new("M9 5L16 12L9 19", Pen: 2.6f),
        ["Up"] = new("M5 15L12 8L19 15", Pen: 2.6f),
        ["Down"] = new("M5 9L12 16L19 9", Pen: 2.6f),
        ["Close"] = new("M6 6L18 18M18 6L6 18", Pen: 2.4f),
        ["Check"] = new("M4.5 12.5L10 18L19.5 6.5", Pen: 2.6f),
        ["Plus"] = new("M12 5V19M5 12H19", Pen: 2.4f),
        ["Power"] = new("M12 3V11.5M7.2 6.4A8 8 0 1 0 16.8 6.4"),
        ["Exit"] = new("M13 4H6.5Q4.5 4 4.5 6V18Q4.5 20 6.5 20H13M10.5 12H20.5M17 8L21 12L17 16"),
        ["Info"] = new(Ring(12, 12, 9.5f) + "M12 11.5V16.5", Ring(12, 7.8f, 1.3f)),
        ["Warning"] = new("M12 3.5L21.5 20H2.5ZM12 10V13.6", Ring(12, 16.8f, 1.2f)),
        ["Padlock"] = new("M8 10V7.5A4 4 0 0 1 16 7.5V10", Card(4.5f, 10, 15, 11.5f, 2.5f) + Card(11, 13.5f, 2, 4.5f, 1)),
        ["Profile"] = new(Ring(12, 8, 4) + "M4.5 20.5Q5.5 15 12 15Q18.5 15 19.5 20.5"),
        ["Helmet"] = new("M4.5 15Q4.5 7.5 10 6.3M14 6.3Q19.5 7.5 19.5 15M2 17.5Q12 13 22 17.5Q12 21.5 2 17.5Z",
            "M9.5 5.5L12 3.8L14.5 5.5V10.5L12 12.8L9.5 10.5Z"),
        ["Trophy"] = new("M7 4H17V10A5 5 0 0 1 7 10ZM7 6H3.5Q3.5 11 7.3 11.5M17 6H20.5Q20.5 11 16.7 11.5M12 15V20M8 20.5H16"),
        ["Star"] = Filled("M12 3.5L14.6 9.1L20.6 9.8L16.2 14L17.3 20L12 17L6.7 20L7.8 14L3.4 9.8L9.4 9.1Z"),
        ["Social"] = new(Ring(9, 8.5f, 3.3f)
            + "M2.5 20Q3.3 15 9 15Q14.7 15 15.5 20M15.8 5.4A3.3 3.3 0 0 1 15.8 11.6M18 15.4Q21 16.5 21.5 20"),
        ["Video"] = new(Card(2.5f, 5, 19, 14, 3), "M9.8 8.4L16 12L9.8 15.6Z"),
        ["Coins"] = new(Ring(12, 12, 9.5f) + "M14.6 9.2Q13.8 8 12 8Q9.4 8 9.4 10Q9.4 11.5 12 12Q14.6 12.5 14.6 14Q14.6 16 12 16"
            + "Q10.2 16 9.4 14.8M12 6.2V8M12 16V17.8", Pen: 1.8f),
        ["Clock"] = new(Ring(12, 12, 9.5f) + "M12 6.5V12L15.5 14.2"),
        ["Trash"] = new("M4 7H20M9 7V4H15V7M6 7L7 20.5H17L18 7M10.3 11V16.5M13.7 11V16.5"),
        ["Bulb"] = new("M9 16.5Q9 15 7.7 13.5A6.2 6.2 0 1 1 16.3 13.5Q15 15 15 16.5ZM10 20.5H14"),
    };

    /// <summary>
    /// AddKeyCap forms the names "Key" + key, so the first five must follow the names of the Key
    /// values. Their wide pen makes up for the small size: a cap 20 high leaves 14 for the icon,
    /// and 3.2 * 14 / 24 is about 1.9. The logo parts drawn on a grid of 100 must state it.
    /// </summary>
    private static Dictionary<string, Icon> Marks() => new()
    {
        ["KeyUp"] = new("M12 20V5M5.5 11L12 4.5L18.5 11", Pen: 3.2f),
        ["KeyDown"] = new("M12 4V19M5.5 13L12 19.5L18.5 13", Pen: 3.2f),
        ["KeyLeft"] = new("M20 12H5M11 5.5L4.5 12L11 18.5", Pen: 3.2f),
        ["KeyRight"] = new("M4 12H19M13 5.5L19.5 12L13 18.5", Pen: 3.2f),
        ["KeyBackspace"] = new("M8.5 4.5H23V19.5H8.5L1 12ZM12 9L18 15M18 9L12 15", Pen: 2.4f),
        ["LogoShield"] =
            new(Solid: "M50 2Q68 13 88 14Q92 14 92 18V48Q92 80 50 98Q8 80 8 48V18Q8 14 12 14Q32 13 50 2Z", Grid: 100),
        ["LogoRim"] = new("M50 9Q66 18 86 20V48Q86 75 50 91.5Q14 75 14 48V20Q34 18 50 9Z", Pen: 1.6f, Grid: 100),
        ["LogoFlame"] =
            new(Solid: "M51 19C53 33 71 40 71 58C71 70 62 78 50 78C38 78 29 70 29 58C29 51 32 45 37 40C38 45 40 48 43 49"
            + "C40 38 43 27 51 19Z", Grid: 100),
        ["LogoCore"] =
            new(Solid: "M51 50C52 57 60 60 60 67C60 72 56 75.5 50 75.5C44 75.5 40 72 40 67C40 60 47 58 51 50Z", Grid: 100),
        ["LogoStripe"] = new(Solid: "M6 8.5H24L19.5 15.5H1.5Z"),
    };

    /// <summary>A solid shape whose corners the pen rounds.</summary>
    private static Icon Filled(string outline) => new(outline, outline);

    /// <summary>
    /// Two half circles, because an arc that ends where it starts draws nothing. It begins at the
    /// leftmost point: Ring(12, 12, 3) gives "M9 12a3 3 0 1 0 6 0a3 3 0 1 0 -6 0Z".
    /// </summary>
    private static string Ring(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>
    /// A rounded rectangle, given by its top left corner. The radius may be at most half the
    /// shorter side, or the straight edges turn negative. At exactly half, as in the keyhole of
    /// Padlock with width 2 and radius 1, the short edges vanish and a pill remains.
    /// </summary>
    private static string Card(float x, float y, float width, float height, float radius)
    {
        // The arc command in turn lacks its end point, which each corner below adds as an offset.
        var (across, down, turn) = (width - 2 * radius, height - 2 * radius, Invariant($"a{radius} {radius} 0 0 1"));
        // Runs clockwise from the end of the top left corner. Card(3, 9, 18, 11.5, 2.5) starts at
        // "M5.5 9h13", and its upright edges are 6.5 long.
        return Invariant($"M{x + radius} {y}h{across}{turn} {radius} {radius}v{down}{turn} {-radius} {radius}")
            + Invariant($"h{-across}{turn} {-radius} {-radius}v{-down}{turn} {radius} {-radius}Z");
    }

    /// <summary>Strokes that point away from a centre, the first of them upwards.</summary>
    private static string Spokes(float x, float y, float from, float to, int count) =>
        string.Concat(Enumerable.Range(0, count)
            .Select(i => $"M{Polar(x, y, from, 360f * i / count)}L{Polar(x, y, to, 360f * i / count)}"));

    /// <summary>
    /// Sine goes to x, and cosine is subtracted from y, so 0 degrees points up and 90 to the right:
    /// radius 10 around (12, 12) at 90 degrees gives "22 12". Rounding to two decimals also keeps
    /// exponents out of the path.
    /// </summary>
    private static string Polar(float x, float y, float radius, float degrees) =>
        Invariant($"{x + radius * Maths.Sin(degrees):0.##} {y - radius * Maths.Cos(degrees):0.##}");
}
