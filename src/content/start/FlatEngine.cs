/*
 * Builds the engine from flat blocks under one group of no size, so that whoever moves the group
 * moves the whole engine. The local function Part places a block by the middle of its bottom edge,
 * measured from the group's origin on the ground, midway between tail and nose. Later parts cover
 * earlier ones, so the order of the calls matters.
 */
using Turnout.Content.Screens;
using Turnout.Platform.UI;

namespace Turnout.Content.Start;

/// <summary>A small fire engine seen from the side, with its beacon flashing.</summary>
internal static class FlatEngine
{
    private static readonly Color Red = Color.Hex(0xE0352B);
    private static readonly Color Steel = Color.Hex(0xCBD2DC);

    /// <summary>It stands on the origin of what this returns, heading right.</summary>
    public static SceneObject AddEngine(this SceneObject parent, Color? paint = null)
    {
        var engine = parent.AddGroup("Engine", At.Center(0, 0, 0, 0));
        var flash = engine.AddGlow("Flash", At.Bottom(42, 34, 56, 56), Theme.Water.WithAlpha(0.6f), blur: 28);
        flash.Owner.Add(new FadeTween { From = 0.1f, Duration = 0.25f, Repeat = Repeat.BackAndForth }).Play();
        // Its foot at 56 lies below the cab's top at 58, and the cab, added next, hides the
        // overlap.
        Part("Beacon", 42, 56, 14, 9, Theme.Water, 3);
        Part("Body", -20, 10, 88, 44, paint ?? Red, 4);
        Part("Cab", 45, 10, 38, 48, paint ?? Red, 8);
        Part("Window", 50, 35, 22, 17, Color.Hex(0x1E3247), 4);
        Part("Stripe", 0, 22, 128, 4, Theme.Gold, 0);
        Part("Lamp", 63, 14, 5, 6, Color.Hex(0xFFF4CC), 2);
        // Centres at -47, -20 and 7 leave gaps of 4 between the shutters and 5.5 at both ends of
        // the body.
        for (var shutter = 0; shutter < 3; shutter++)
            Part("Shutter", -47 + 27 * shutter, 30, 23, 19, Steel, 2);

        Part("Ladder", -20, 56, 84, 9, Steel, 1).Outline = 2;
        for (var rung = 0; rung < 7; rung++)
            Part("Rung", -50 + 10 * rung, 56, 2, 9, Steel, 0);

        foreach (var axle in (ReadOnlySpan<float>)[-36, 40])
        {
            // Half the size as radius makes a circle. The hub starts at 7, so both share a centre
            // at height 13.
            Part("Tyre", axle, 0, 26, 26, Color.Hex(0x07090D), 13);
            Part("Hub", axle, 7, 12, 12, Steel, 6);
        }

        return engine;

        Sprite Part(string name, float x, float y, float width, float height, Color color, float radius) =>
            engine.AddBlock(name, At.Bottom(x, y, width, height), color, radius);
    }
}
