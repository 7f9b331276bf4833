/*
 * Names the shared colours once, so that walls, roofs, plants and lamps in different builders
 * match. Each value is written as 0xRRGGBB: EngineRed, 0xC8231C, has red 0xC8, green 0x23 and blue
 * 0x1C. The builders pass a colour on its own where a plain finish will do, or pair it with a
 * Surface in a new Finish. No field is computed from another, so their order is free, but changing
 * a value recolours everything that uses it.
 */
namespace Turnout.Content;

/// <summary>The colours of the whole game, chosen together. The engine and the fire are the most saturated things in it.</summary>
public static class Palette
{
    // Walls
    public static readonly Color Cream = Color.Hex(0xEFE3CC);
    public static readonly Color Sand = Color.Hex(0xE2C290);
    public static readonly Color Brick = Color.Hex(0xB5654A);
    public static readonly Color DarkBrick = Color.Hex(0x8C5444);
    public static readonly Color Sage = Color.Hex(0x9DB09A);
    public static readonly Color SlateBlue = Color.Hex(0x7C93A8);
    public static readonly Color Ochre = Color.Hex(0xDDB065);
    public static readonly Color Rose = Color.Hex(0xD9A494);
    public static readonly Color PaleBlue = Color.Hex(0xB4C8D2);
    public static readonly Color Stone = Color.Hex(0xB9B09E);
    public static readonly Color Concrete = Color.Hex(0xA9A8A2);
    /// <summary>
    /// Flat roofs, bands, window frames and columns take this one, so a change here shows on
    /// houses, offices and landmarks alike.
    /// </summary>
    public static readonly Color Trim = Color.Hex(0xF5F2EA);

    // Roofs and roads
    public static readonly Color Tile = Color.Hex(0xA8503C);
    public static readonly Color Terracotta = Color.Hex(0xC0754E);
    /// <summary>
    /// The portico sets its lettering in this on a beam of Trim, so the two must stay far enough
    /// apart in brightness to be read.
    /// </summary>
    public static readonly Color Slate = Color.Hex(0x4A5560);
    public static readonly Color Verdigris = Color.Hex(0x6FA596);
    public static readonly Color Asphalt = Color.Hex(0x4B4F57);
    public static readonly Color Pavement = Color.Hex(0xC4C0B6);
    public static readonly Color Marking = Color.Hex(0xF0EEE4);
    public static readonly Color Gravel = Color.Hex(0xCDBC9A);

    // Nature
    public static readonly Color Grass = Color.Hex(0x86A65C);
    public static readonly Color Leaf = Color.Hex(0x5E9147);
    public static readonly Color LightLeaf = Color.Hex(0x8DB654);
    public static readonly Color AutumnLeaf = Color.Hex(0xCFA447);
    /// <summary>
    /// Flower boxes use it; along a terrace it alternates with SafetyYellow.
    /// </summary>
    public static readonly Color Blossom = Color.Hex(0xE8B4BC);
    public static readonly Color Fir = Color.Hex(0x3F6B4C);
    public static readonly Color Bark = Color.Hex(0x6B503C);
    public static readonly Color Rock = Color.Hex(0x8A8C8E);
    public static readonly Color Water = Color.Hex(0x4F93B5);
    public static readonly Color Snow = Color.Hex(0xF1F5FA);

    // Doors, awnings, signs and cars
    public static readonly Color Navy = Color.Hex(0x34506E);
    public static readonly Color Teal = Color.Hex(0x3C8585);
    public static readonly Color BottleGreen = Color.Hex(0x3B654D);
    public static readonly Color Wine = Color.Hex(0x853C46);
    public static readonly Color Mustard = Color.Hex(0xD2A03C);
    public static readonly Color Rust = Color.Hex(0xB8643A);

    // Materials
    public static readonly Color Timber = Color.Hex(0xB08657);
    public static readonly Color DarkTimber = Color.Hex(0x74523A);
    public static readonly Color Steel = Color.Hex(0x8F989F);
    /// <summary>
    /// Serves as the dark frame round office and shed glazing as well as for ironwork such as crane
    /// stays and water tower legs.
    /// </summary>
    public static readonly Color Iron = Color.Hex(0x343B42);
    public static readonly Color Chrome = Color.Hex(0xDDE2E6);
    public static readonly Color Rubber = Color.Hex(0x232528);
    public static readonly Color Glass = Color.Hex(0x2C3E4E);
    public static readonly Color Soot = Color.Hex(0x211E1D);

    // Accents and lamps
    public static readonly Color EngineRed = Color.Hex(0xC8231C);
    public static readonly Color SafetyYellow = Color.Hex(0xF4C531);
    public static readonly Color Lamplight = Color.Hex(0xFFE9B8);
    public static readonly Color TailLamp = Color.Hex(0xE0281E);
    public static readonly Color Amber = Color.Hex(0xFFA31F);
    public static readonly Color BeaconBlue = Color.Hex(0x2F6BFF);
}
