/*
 * Holds the finishes that the station's builders share through a static using, so that a change
 * here shows on several pieces at once. Brick, for one, serves the front, the side walls, the back
 * and the buttresses.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Depot;

/// <summary>What the fire station is made of. The hall keeps to creams and greens, which set off a red truck.</summary>
internal static class StationFinishes
{
    public static readonly Finish Brick = new(Color.Hex(0xA65E48), Surface.Brick);
    public static readonly Finish Dressing = new(Color.Hex(0xE6D8BC), Surface.Plaster);
    public static readonly Finish Plinth = new(Palette.Stone, Surface.Stone);
    /// <summary>
    /// The shutters take this colour with another surface, and the band behind the lettering takes
    /// it darker, so both follow a change.
    /// </summary>
    public static readonly Finish DoorRed = new(Color.Hex(0xB52A22), Surface.Gloss);
    public static readonly Finish Brass = new(Color.Hex(0xCFA04A), Surface.Metal);
    public static readonly Finish Steel = new(Palette.Steel, Surface.Metal);
    public static readonly Finish Bulb = new(Palette.Lamplight, Surface.Glow);

    public static readonly Finish HallWall = new(Color.Hex(0xE4D8C0), Surface.Plaster);
    public static readonly Finish HallBrick = new(Color.Hex(0xA26E5A), Surface.Brick);
    public static readonly Finish Dado = new(Color.Hex(0x3F7268), Surface.Paving);
    /// <summary>
    /// A colour alone converts to a Finish; no surface is named here.
    /// </summary>
    public static readonly Finish Ironwork = Color.Hex(0x2F4B48);
    public static readonly Finish Ceiling = new(Color.Hex(0xC9A478), Surface.Planks);
    public static readonly Finish Oak = Color.Hex(0xA97A4C);
    public static readonly Finish YellowLine = new(Color.Hex(0xD9AE3A), Surface.Marking);
    public static readonly Finish WhiteLine = new(Palette.Marking, Surface.Marking);
}
