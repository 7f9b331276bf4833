/*
 * Composes three promotional pictures from interface blocks, icons and the shared engine drawing.
 * A caller makes a frame with AddPosterFrame and then adds one or more posters to it; each is a
 * group of its own that starts with headline and line, and its widget is returned. Positions are
 * mostly measured from the bottom centre, with Street as the ground level. Children are added from
 * back to front, so the order of calls decides what covers what.
 */
using Turnout.Content.Screens;
using Turnout.Content.Start;
using Turnout.Platform.UI;

namespace Turnout.Content.Publisher;

/// <summary>The promotional images: three scenes of the fire service that share one frame and its town.</summary>
internal static class Posters
{
    public const float Width = 800, Height = 360;

    private const float Street = 40;

    private static readonly Color Window = Color.Hex(0xFFC85A);

    /// <summary>A window onto the town at dusk, with only the kerb of its street showing.</summary>
    public static SceneObject AddPosterFrame(this SceneObject parent, At at)
    {
        var frame = parent.AddWidget("Poster", at, new Panel { Radius = Theme.ButtonRadius }).Owner;
        // The bottom inset is the difference between the two street heights, so a taller street in
        // the dusk scene hangs below the frame and just 40 of it remains above the edge.
        frame.AddGroup("Town", At.Fill(0, 0, 0, Street - Dusk.Street)).AddDusk();
        return frame;
    }

    public static Widget AddCallOut(this SceneObject frame)
    {
        var poster = frame.AddPoster("CallOut", "警铃已响，全城在等你", "开上消防车，赶往每一处火场");
        // Each entry is an offset from the centre, a height above the street and a length. The
        // streaks run from clear to white towards the engine.
        foreach (var (x, y, length) in (ReadOnlySpan<(float, float, float)>)[(-136, 112, 160), (-176, 80, 240), (-120, 48, 128)])
        {
            var streak = poster.AddBlock("Streak", At.Bottom(x, Street + y, length, 6), Color.White.WithAlpha(0), radius: 3);
            (streak.EndColor, streak.Sideways) = (Color.White.WithAlpha(0.6f), true);
        }

        poster.Park(x: 128, scale: 2.6f);
        return poster.Require<Widget>();
    }

    public static Widget AddFireFight(this SceneObject frame)
    {
        var poster = frame.AddPoster("FireFight", "对准火苗，一扑到底", "火越难灭，报酬越高");
        poster.AddGlow("Glow", At.Bottom(264, 136, 160, 160), Theme.Accent.WithAlpha(0.8f), blur: 90);
        // The flames come before the house so that its front hides their roots: the lowest starts
        // at 160 - 176 / 4 = 116, and the house reaches up to 32 + 152 = 184.
        poster.AddFlame(216, 168, 112);
        poster.AddFlame(312, 164, 128);
        poster.AddFlame(264, 160, 176);
        poster.AddHouse(264);
        poster.Park(x: -224, scale: 1.8f);
        poster.AddJet(from: new(-176, 160), to: new(208, 208), rise: 44);
        return poster.Require<Widget>();
    }

    public static Widget AddFleet(this SceneObject frame)
    {
        var poster = frame.AddPoster("Fleet", "壮大你的车队", "新车、水泵和涂装都在车库里");
        // The engines grow from left to right, and the last is left in its default paint.
        poster.Park(x: -288, scale: 1.3f, Color.Hex(0xF5F2EA));
        poster.Park(x: -64, scale: 1.7f, Color.Hex(0xA6C838));
        poster.Park(x: 220, scale: 2.2f);
        return poster.Require<Widget>();
    }

    private static SceneObject AddPoster(this SceneObject frame, string name, string headline, string line)
    {
        var poster = frame.AddGroup(name);
        poster.AddText("Headline", At.TopLeft(32, 24, 520, 48), headline, TextStyle.Heading.Sized(40).Shadowed);
        poster.AddText("Line", At.TopLeft(32, 76, 520, 28), line, TextStyle.Strong.Sized(20).In(Theme.Gold).Shadowed);
        return poster;
    }

    /// <summary>
    /// A bay without size pins the engine 8 below the street's upper edge, at height 32, and the
    /// scale then enlarges it about that point.
    /// </summary>
    private static void Park(this SceneObject poster, float x, float scale, Color? paint = null) =>
        poster.AddGroup("Bay", At.Bottom(x, Street - 8, 0, 0)).AddEngine(paint).Transform.LocalScale = new(scale);

    private static void AddFlame(this SceneObject poster, float x, float y, float size)
    {
        // The icon is 1.3 times the nominal size and sits a quarter of it lower: size 176 at y 160
        // gives a square of 229 from height 116.
        var flame = poster.AddIcon("LogoFlame", At.Bottom(x, y - size / 4, size * 1.3f, size * 1.3f), Theme.Accent);
        flame.EndColor = Color.Hex(0xFF9A2E);
        flame.Owner.AddIcon("LogoCore", At.Fill(), Color.Hex(0xFFE9A0));
    }

    private static void AddHouse(this SceneObject poster, float x)
    {
        var house = poster.AddBlock("House", At.Bottom(x, Street - 8, 176, 152), Palette.Brick);
        house.EndColor = Color.Hex(0x5A332B);
        house.Owner.AddBlock("Cornice", At.TopRow(-4, 12, margin: -8), Color.Hex(0x2A2028), radius: 3);
        house.Owner.AddBlock("Door", At.Bottom(0, 0, 32, 56), Color.Hex(0x2A2028));
        // The lower row has no middle window, because the door stands there: it begins 152 - 56 =
        // 96 below the roof, where a window at 92 would overlap it.
        foreach (var (across, down) in (ReadOnlySpan<(float, float)>)[(-52, 28), (0, 28), (52, 28), (-52, 92), (52, 92)])
            house.Owner.AddBlock("Window", At.Top(across, down, 28, 36), Window, radius: 2).EndColor = Theme.Accent;
    }

    /// <summary>An arc of drops that widens as it goes.</summary>
    private static void AddJet(this SceneObject poster, Vector2 from, Vector2 to, float rise)
    {
        const int Drops = 140;
        // A fixed seed gives the same drops each time. Adding or reordering random calls below
        // changes the picture.
        var random = new RandomSource(3);
        for (var i = 0; i < Drops; i++)
        {
            var t = (float)i / Drops;
            // The term 4 * rise * t * (1 - t) is zero at the start and equals rise halfway, so a
            // rise of 44 lifts the midpoint from 184 to 228. Scatter grows with the square of t:
            // at most 4.5 either way at the middle and nearly 18 at the end.
            var at = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * rise * t * (1 - t) + random.Range(-18f, 18f) * t * t);
            var (size, color) = (random.Range(6f, 9f), Color.Lerp(Theme.Water, Color.White, random.Value() * t));
            // Half the size is subtracted because At.Bottom places the lower edge, while the arc
            // runs through the drops' centres.
            poster.AddBlock("Drop", At.Bottom(at.X, at.Y - size / 2, size, size), color.WithAlpha(1 - t * 0.3f), size);
        }
    }
}
