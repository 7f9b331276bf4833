/*
 * Holds the drawings for the truck's workshop and for the settings, in the same path notation as
 * the other icon sets. Workshop and Settings each return a dictionary that Icons.All merges when
 * the class is first used. Most shapes are written out or composed with Ring, Card and Spokes; the
 * cogwheel is computed by Cog, which places its corners with Polar.
 */
using Turnout.Platform.UI;

namespace Turnout.Content.Screens;

public static partial class Icons
{
    /// <summary>
    /// The base lies at y 15.5 to leave room for the drops of Rain_Button, which run from 18.7 to
    /// 21.5. Clouds_Button repeats this outline 3 units lower, so a new shape has to be entered
    /// there as well.
    /// </summary>
    private const string Cloud = "M7 15.5A4 4 0 0 1 6.6 7.6A5.6 5.6 0 0 1 17.3 8A3.8 3.8 0 0 1 17.3 15.5Z";
    /// <summary>
    /// Ends at x 11.5, which leaves the right half for the waves of Sound or the cross of Mute.
    /// Both icons stroke it and fill it too.
    /// </summary>
    private const string Speaker = "M3.5 9.5H7L11.5 5.5V18.5L7 14.5H3.5Z";

    /// <summary>
    /// The five spokes of Wheel start at its centre and stand 360 / 5 = 72 degrees apart.
    /// </summary>
    private static Dictionary<string, Icon> Workshop() => new()
    {
        ["Truck"] = new("M4 17.5H2V9.5H14V17.5H9.5M14 7.5H18.5L22 12.5V17.5H20.7M14 7.5V12.5H21.5M2.5 6L11.5 4",
            Ring(6.8f, 18, 2.7f) + Ring(17.7f, 18, 2.7f) + Card(15, 4, 2.6f, 2, 0.8f)),
        ["Wrench"] = new("M20.7 6.8A5.6 5.6 0 0 1 13.4 13.7L7 20.2A2.2 2.2 0 0 1 3.8 17L10.3 10.6A5.6 5.6 0 0 1 17.2 3.3"
            + "L14 6.5L14.5 9.5L17.5 10Z"),
        ["Engine"] = new("M5.5 16V9H8L9.5 7.5H15L16.5 10H19L21.5 9V18L19 17H17L15 19H10L8 16ZM2.2 10V15M2.2 12.5H5.5M12 7.5V4.5"
            + "M9 4.5H15"),
        ["Pump"] = new(Ring(10.5f, 12.5f, 6.5f) + "M10.5 6H21M16.5 10.5H21M21 4.5V12M5 21.5H16", Ring(10.5f, 12.5f, 2.3f)),
        ["Wheel"] = new(Ring(12, 12, 9.5f) + Ring(12, 12, 5.5f) + Spokes(12, 12, 0, 5, 5)),
        ["Paint"] = new(Card(3.5f, 3, 13.5f, 6, 1.8f) + "M17 6H20.5V12H11V15", Card(9, 15, 4, 7, 1.3f)),
        ["Sparkles"] = new(Solid: "M10 4Q11 12 19 13Q11 14 10 22Q9 14 1 13Q9 12 10 4ZM18.5 1.5Q19 5.5 23 6Q19 6.5 18.5 10.5"
            + "Q18 6.5 14 6Q18 5.5 18.5 1.5Z"),
        ["Exhaust"] =
            new(Card(6, 10, 6, 8.5f, 1.5f) + "M9 18.5V22M9 10V7Q9 4.5 12.5 4", Ring(17, 4.5f, 1.5f) + Ring(20.5f, 8, 2)),
        ["Bullbar"] = new("M7.5 20V7.5Q7.5 4.5 10.5 4.5H13.5Q16.5 4.5 16.5 7.5V20M2.5 17H21.5M2.5 17V13Q2.5 10.5 5 10.5"
            + "H19Q21.5 10.5 21.5 13V17"),
        ["Ladder"] = new("M8.5 2.5L6.5 21.5M15.5 2.5L17.5 21.5M8.2 6.5H15.8M7.7 12H16.3M7.2 17.5H16.8"),
        ["Sunshade"] = new("M5 10L4 19.5H20L19 10M12 10V19.5", "M5 4H19L22.5 10H1.5Z"),
    };

    /// <summary>
    /// QualityLow and QualityHigh share their first bar; the other two are thin strokes in the one
    /// and solid bars in the other. Keep the numbers of that bar equal, or it will jump when the
    /// icons are swapped. The solid part of Time_Auto is the right half of its disc, since the arc
    /// runs clockwise from the top to the bottom.
    /// </summary>
    private static Dictionary<string, Icon> Settings() => new()
    {
        ["Options"] = new(Cog(teeth: 7) + Ring(12, 12, 2.8f)),
        ["Sliders"] = new("M3 6.5H21M3 12H21M3 17.5H21", Ring(15.5f, 6.5f, 2.6f) + Ring(8, 12, 2.6f) + Ring(14, 17.5f, 2.6f)),
        ["Axes"] = new("M2.5 15H13M19 3.5V20.5", Ring(7.7f, 15, 3) + Ring(19, 9, 3)),
        ["Buttons"] = new(Card(8.8f, 4.5f, 6.4f, 6.4f, 1.3f) + Card(1.5f, 13.5f, 5, 6, 1.3f) + Card(9.5f, 13.5f, 5, 6, 1.3f)
            + Card(17.5f, 13.5f, 5, 6, 1.3f), Pen: 1.7f),
        ["Tilt"] = new("M3 11.5L18 6L21 14L6 19.5ZM4 6.5Q6 3.5 10 3M20 19Q18 21.5 14.5 21.8"),
        ["Keyboard"] = new(Card(2, 6, 20, 12.5f, 2.5f) + "M8 15H16M6.3 10.5H6.4M10.1 10.5H10.2M13.9 10.5H14M17.6 10.5H17.7"),
        ["GearAuto"] = new(Ring(12, 12, 9.5f) + "M8.3 16L12 7L15.7 16M9.6 13.5H14.4"),
        ["GearSemi"] = new("M7.5 20V4.5M3.5 8.5L7.5 4L11.5 8.5M16.5 4V19.5M12.5 15.5L16.5 20L20.5 15.5"),
        ["GearManual"] =
            new("M5 5V19M12 5V19M19 5V12H5", Ring(5, 5, 2.3f) + Ring(12, 5, 2.3f) + Ring(19, 5, 2.3f) + Ring(5, 19, 2.3f)
            + Ring(12, 19, 2.3f)),
        ["QualityLow"] = new("M12 19V11M19 19V5", Card(2.8f, 13, 4.4f, 7.5f, 1.2f)),
        ["QualityHigh"] =
            new(Solid: Card(2.8f, 13, 4.4f, 7.5f, 1.2f) + Card(9.8f, 8.5f, 4.4f, 12, 1.2f) + Card(16.8f, 3.5f, 4.4f, 17, 1.2f)),
        ["Traffic"] = new("M4 17V12.5L6.5 6H17.5L20 12.5V17ZM4.5 11.5H19.5M6.5 17V19.5M17.5 17V19.5M7.5 14.3H8M16 14.3H16.5"),
        ["Music"] = new("M9 17.5V5.5L19.5 3.5V15.5M9 9.5L19.5 7.5", Ring(6.5f, 17.5f, 3.4f) + Ring(17, 15.5f, 3.4f)),
        ["Sound"] = new(Speaker + "M15.5 9Q17.5 12 15.5 15M18.5 6Q23 12 18.5 18", Speaker),
        ["Mute"] = new(Speaker + "M16 9.5L21 14.5M21 9.5L16 14.5", Speaker),
        ["Time_Day"] = new(Spokes(12, 12, 7.7f, 10, 8), Ring(12, 12, 4.7f)),
        ["Time_Night"] = Filled("M9.5 4A8.5 8.5 0 1 0 20 14.5A8.5 8.5 0 0 1 9.5 4Z"),
        ["Time_Auto"] = new(Ring(12, 12, 4.7f) + Spokes(12, 12, 8.3f, 10.3f, 8), "M12 7A5 5 0 0 1 12 17Z"),
        ["Rain_Button"] = new(Cloud + "M8 18.7L7 21.5M12.5 18.7L11.5 21.5M17 18.7L16 21.5"),
        ["Clouds_Button"] = new("M7 18.5A4 4 0 0 1 6.6 10.6A5.6 5.6 0 0 1 17.3 11A3.8 3.8 0 0 1 17.3 18.5Z"),
    };

    /// <summary>
    /// Outlines a gear around (12, 12) with four corners for each tooth: foot, tip, tip, foot. A
    /// share is a fraction of one tooth's angle, counted from the tooth's middle. The shares must
    /// rise, or the outline would cross itself.
    /// </summary>
    private static string Cog(int teeth)
    {
        (float Radius, float Share)[] tooth = [(7, -0.3f), (9.7f, -0.16f), (9.7f, 0.16f), (7, 0.3f)];
        // With 7 teeth a tooth takes 51.43 degrees. The first corner lies at -0.3 * 51.43 = -15.43
        // degrees on radius 7, which Polar writes as "10.14 5.25". The next tooth begins at 0.7 *
        // 51.43 = 36 degrees.
        var corners = Enumerable.Range(0, teeth)
            .SelectMany(i => tooth.Select(corner => Polar(12, 12, corner.Radius, (i + corner.Share) * 360 / teeth)));
        // The corners are already texts in invariant format, so plain interpolation is enough. Z
        // draws the last edge, back to the first corner.
        return $"M{string.Join('L', corners)}Z";
    }
}
