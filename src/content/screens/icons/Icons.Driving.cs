/*
 * Holds the drawings for the driving controls, the map and the places and dangers of the fire
 * service, as path texts in the SVG manner. Driving and Services each build a dictionary from icon
 * name to Icon, and Icons.All merges them with the other sets when the class is first used. An
 * icon's first text is stroked with the pen and its second, or Solid, is filled. Ring, Card and
 * Spokes supply common shapes; their results can be joined with plain path text because each piece
 * begins with its own absolute M.
 */
using Turnout.Platform.UI;

namespace Turnout.Content.Screens;

public static partial class Icons
{
    /// <summary>
    /// Shared by Headlights and Beam, which differ in their rays: those of Headlights fall by 2
    /// units towards the left, those of Beam are level. As constants, these outlines are ready
    /// before the initializer of All runs.
    /// </summary>
    private const string Lamp = "M13 5.5C19 5.5 21.5 8.5 21.5 12S19 18.5 13 18.5Q11.5 12 13 5.5Z";
    /// <summary>
    /// The curve starts and ends at the tip, (12.4, 2), and the arc from x 19.5 to x 4.5 forms the
    /// round base. A change here alters Flame and the three Fire icons together.
    /// </summary>
    private const string Flame = "M12.4 2C13 6.5 19.5 9 19.5 15A7.5 7 0 0 1 4.5 15C4.5 12.5 5.6 10.6 7.3 9"
        + "C7.7 10.6 8.4 11.5 9.4 12C8.6 8.2 9.7 4.6 12.4 2Z";
    /// <summary>
    /// A smaller flame that lies inside the base of Flame, from y 13 down. It is appended to Flame
    /// as a second contour of the same solid path.
    /// </summary>
    private const string FlameCore = "M12.3 13C12.6 15 15 15.8 15 17.8A3 2.6 0 0 1 9 17.8C9 15.8 11.2 15.2 12.3 13Z";

    /// <summary>
    /// The indexer syntax lets a repeated name within this set silently replace the earlier
    /// drawing, whereas a name that another set also uses makes All fail. IndicatorRight is
    /// IndicatorLeft mirrored at x 12, so 3.5 becomes 20.5 and 11 becomes 13; change both together.
    /// Gear_Knob needs its thinner pen: radius 11 plus half of 1.5 gives 11.75, just inside the 12
    /// units between the centre and the edge. In Cruise, strokes half a unit long or less come out
    /// as dots, because the pen is round.
    /// </summary>
    private static Dictionary<string, Icon> Driving() => new()
    {
        ["Steering"] = new(Ring(12, 12, 9.5f) + "M3 11Q12 8.5 21 11M12 13V21", Ring(12, 12, 3)),
        ["Accelerator"] = new("M9 2.5H15Q16.5 2.5 16.6 4L17.5 19.5Q17.5 21.5 15.5 21.5H8.5Q6.5 21.5 6.5 19.5"
            + "L7.4 4Q7.5 2.5 9 2.5ZM10.5 7H13.5M10.5 12H13.5M10.5 17H13.5"),
        ["Brake"] = new(Card(3, 9, 18, 11.5f, 2.5f) + "M12 3V9M8 13V16.5M12 13V16.5M16 13V16.5"),
        ["IndicatorLeft"] = Filled("M3.5 12L11 5.5V9.8H20.5V14.2H11V18.5Z"),
        ["IndicatorRight"] = Filled("M20.5 12L13 5.5V9.8H3.5V14.2H13V18.5Z"),
        ["Horn"] =
            new("M2.5 8.5V13.5M2.5 11H11M7 11V15Q7 18 10 18H12Q15 18 15 14", "M9 10Q17 9.5 20.5 4H22V18H20.5Q17 12.5 9 12Z"),
        ["Headlights"] = new(Lamp + "M8.5 7L2.5 9M8 12L2.5 14M8.5 17L2.5 19"),
        ["Beam"] = new(Lamp + "M8.5 6.5H2.5M8 10.2H2.5M8 13.8H2.5M8.5 17.5H2.5"),
        ["Beacon"] = new("M7 17V13A5 5 0 0 1 17 13V17M12 2.2V4.2M4.5 5.2L6 6.7M19.5 5.2L18 6.7M1.8 12H3.5M20.5 12H22.2",
            Card(4.5f, 17, 15, 4.5f, 1.5f)),
        ["Wipers"] = new("M2 8.5Q12 1.5 22 8.5L18 16.5M6 16.5L2 8.5M6 16.5Q8 15 10 14.7M12 19L15.5 9", Ring(12, 19, 2)),
        ["Cruise"] = new("M5.3 19A9.5 9.5 0 1 1 18.7 19M12 13L16.3 8.2M6 12.5H6.5M8 8L8.3 8.3M12 6.2V6.6", Ring(12, 13, 2.2f)),
        ["Camera"] = new(Card(2, 6.5f, 14, 11, 2.5f) + "M16 11L21.5 7.5V16.5L16 13"),
        ["Map"] = new("M3 6.5L9 4L15 6.5L21 4V17.5L15 20L9 17.5L3 20ZM9 4V17.5M15 6.5V20"),
        ["Navigate"] = Filled("M20 4L13.2 20L11 13L4 10.8Z"),
        ["Heading"] = Filled("M12 3.5L19 20L12 16L5 20Z"),
        ["Pin"] = new("M12 21.5Q4.5 14.5 4.5 10A7.5 7.5 0 0 1 19.5 10Q19.5 14.5 12 21.5Z", Ring(12, 10, 2.8f)),
        ["Route"] = new("M9.5 19H16A3.5 3.5 0 0 0 16 12H8A3.5 3.5 0 0 1 8 5H14.5", Ring(5, 19, 2.7f) + Ring(19, 5, 2.7f)),
        ["Aim"] = new(Ring(12, 12, 7.5f) + Spokes(12, 12, 5.5f, 10.5f, 4), Ring(12, 12, 1.5f)),
        ["Gear_Knob"] = new(Ring(12, 12, 11), Pen: 1.5f),
    };

    /// <summary>
    /// The three Fire icons grow in weight: an outline, then a solid flame with its core, then a
    /// solid flame with a stroke on either side. In Toll, T continues the curve by mirroring the
    /// last control point: (4.5, 11) reflected at (6.5, 11) gives (8.5, 11), which completes a
    /// symmetrical arch.
    /// </summary>
    private static Dictionary<string, Icon> Services() => new()
    {
        ["Flame"] = new(Solid: Flame + FlameCore),
        ["Fire_1_ico"] = new(Flame, Pen: 1.8f),
        ["Fire_2_ico"] = new(Solid: Flame + FlameCore),
        ["Fire_3_ico"] = new("M2.8 7Q0.5 12 1.7 17M21.2 7Q23.5 12 22.3 17", Flame, Pen: 1.6f),
        ["Water"] = new(Solid: "M12 2C14.5 6.5 19.2 10.2 19.2 14.8A7.2 7.2 0 0 1 4.8 14.8C4.8 10.2 9.5 6.5 12 2Z"
            + "M7.4 14.5A4.9 4.9 0 0 0 12 19.5V17.9A3.3 3.3 0 0 1 9 14.5Z"),
        ["Hydrant"] = new("M8 21V9A4 4.5 0 0 1 16 9V21M6 9H18M5.5 21H18.5M12 2.5V4.5M8 14H4.5M16 14H19.5M4.5 12.5V15.5"
            + "M19.5 12.5V15.5", Ring(12, 14, 1.7f)),
        ["Fuel"] = new("M4.5 21V5.5Q4.5 3 7 3H11.5Q14 3 14 5.5V21M3 21H15.5M14 13H15Q16.8 13 16.8 15V16.5"
            + "A1.9 1.9 0 0 0 20.6 16.5V9L17.5 5.5", Card(7, 6, 4.5f, 4.5f, 0.8f)),
        ["Toll"] = new("M3 21H10M4.5 21V12.5Q4.5 11 6.5 11T8.5 12.5V21M7.5 11L20 3.5L21.7 6.4L8.8 14.2M12.2 8.4L13.5 11"
            + "M16 6.1L17.4 8.7"),
        ["Ferry"] = new("M5.5 16.5L3.5 12H20.5L18.5 16.5M7 12V7H17V12M11 7V3.5H14V7M2.5 20Q5 21.5 7.3 19.7Q9.6 21.5 12 19.7"
            + "Q14.4 21.5 16.7 19.7Q19 21.5 21.5 20"),
        ["Carwash"] = new("M4 19V15.5L6.5 10.5H17.5L20 15.5V19ZM4.5 15H19.5M6.5 19V21M17.5 19V21M6.5 4L5.8 6.5M12 3V6.5"
            + "M17.5 4L18.2 6.5"),
        // Someone on hands and knees, under two bands of smoke.
        ["Crawl"] = new("M2 4.5Q4.5 2.5 7 4.5Q9.5 6.5 12 4.5Q14.5 2.5 17 4.5Q19.5 6.5 22 4.5M2 8.5Q4.5 6.5 7 8.5"
            + "Q9.5 10.5 12 8.5Q14.5 6.5 17 8.5Q19.5 10.5 22 8.5M7.5 14.5L15 14M8.5 14.5L6.5 19.5M15 14L13.5 19.5"
            + "M15 14L18.5 17.5L21.5 19.5M2 21.5H22", Ring(5.2f, 13.6f, 2)),
        // A ceiling alarm, sounding.
        ["Alarm"] = new("M3 4H21M5.5 4V7A6.5 3.5 0 0 0 18.5 7V4M8.5 13.5Q12 16 15.5 13.5M6 17Q12 21.5 18 17",
            Ring(12, 7, 1.6f)),
        ["Help"] = new(Ring(12, 12, 9.5f) + Ring(12, 12, 4) + "M5.5 5.5L9 9M18.5 5.5L15 9M5.5 18.5L9 15M18.5 18.5L15 15"),
        ["Station"] = new("M2 10L12 3L22 10M4.5 8.5V21H19.5V8.5M8.5 21V13H15.5V21M8.5 17H15.5", Ring(12, 9, 1.4f)),
        ["Furnace"] = new("M4 21V9H20V21ZM13.5 9V3H17.5V9",
            "M12.2 11.2C12.5 13.4 15 14 15 16.3A3 2.6 0 0 1 9 16.3C9 14.2 11.2 13.5 12.2 11.2Z"),
        ["Grapple"] =
            new("M12 2V7.5M10 10.5Q4 12 5 17Q5.6 19.5 8.5 21M14 10.5Q20 12 19 17Q18.4 19.5 15.5 21M12 12V17", Ring(12, 9.5f, 3)),
        ["Door"] = new("M3.5 21V4H20.5V21M7 8H17M7 11.5H17M7 15H17M2 21H22"),
        ["Chimney"] = new("M3 21V14L8 11V14L13 11V21M13 21L14.5 9H19L20.5 21ZM3 21H14M16.5 5.5Q16.5 3 20.5 3"),
        ["Solar"] = new("M5.5 5H18.5L21.5 16H2.5ZM4 10.5H20M10 5L9 16M14 5L15 16M12 16V20.5M8 20.5H16"),
        ["Tower"] = new(Card(6, 3, 12, 8, 2) + "M8.5 11L6 21.5M15.5 11L18 21.5M8 14L17 19.5M16 14L7 19.5"),
    };
}
