/*
 * Keeps the shared finishes, each a colour and mostly a named surface, which the kit's drawing
 * methods use by bare name. A change here shows wherever the finish is drawn. A finish does not
 * choose the builder; the drawing method does that separately.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Trucks;

/// <summary>What trucks are made of.</summary>
internal static class Finishes
{
    /// <summary>White, so that it takes exactly the colour of the fitted paint.</summary>
    public static readonly Finish Paint = new(Color.White, Surface.Paint);

    public static readonly Finish White = new(Palette.Trim, Surface.Gloss);
    public static readonly Finish Yellow = new(Palette.SafetyYellow, Surface.Gloss);
    public static readonly Finish Red = new(Palette.EngineRed, Surface.Gloss);
    public static readonly Finish Blue = new(Palette.Navy, Surface.Gloss);
    public static readonly Finish GlossBlack = new(Color.Hex(0x16191D), Surface.Gloss);
    /// <summary>
    /// A bare colour converts to a Finish by itself, so no surface is named here.
    /// </summary>
    public static readonly Finish Plastic = Color.Hex(0x2B2F35);
    public static readonly Finish Underside = Color.Hex(0x17181B);
    public static readonly Finish Rubber = new(Palette.Rubber, Surface.Rubber);
    public static readonly Finish Alloy = new(Color.Hex(0xC4CAD0), Surface.Metal);
    public static readonly Finish Deck = new(Color.Hex(0x8A9198), Surface.Metal);
    public static readonly Finish Slats = new(Color.Hex(0xCDD2D7), Surface.Shutter);
    /// <summary>
    /// Bodywork has a builder of the same name, yet the two are independent: CabShell draws the
    /// door mirror's chrome into Body.
    /// </summary>
    public static readonly Finish Chrome = new(Palette.Chrome, Surface.Chrome);
    public static readonly Finish Brass = new(Color.Hex(0xE3B552), Surface.Chrome);
    public static readonly Finish Wood = Palette.Timber;
    public static readonly Finish Canvas = Color.Hex(0xE6DCC3);
    /// <summary>
    /// The alpha of 0.55 lets the cab show through the windows.
    /// </summary>
    public static readonly Finish Pane = new(Palette.Glass.WithAlpha(0.55f), Surface.Glass);

    public static readonly Finish Dashboard = Color.Hex(0x565B63);
    public static readonly Finish Lining = Color.Hex(0xB9B6AE);
    public static readonly Finish Seat = Color.Hex(0x39424F);

    /// <summary>
    /// The lenses share the glowing surface and differ in colour alone; CabInterior also uses them
    /// as switches on its console.
    /// </summary>
    public static readonly Finish ClearLens = new(Color.Hex(0xFFF6E0), Surface.Glow);
    public static readonly Finish RedLens = new(Palette.TailLamp, Surface.Glow);
    public static readonly Finish AmberLens = new(Palette.Amber, Surface.Glow);
    public static readonly Finish BlueLens = new(Palette.BeaconBlue, Surface.Glow);
}
