/*
 * Pairs each palette colour with a surface once, so that walls, fences, boats and cars share the
 * same materials, and gathers some of them into lists to choose from. Static fields are set from
 * top to bottom, so a single finish must stay above any list that names it, or the list would hold
 * an unset value.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>The builder's yard: what the town's walls, roofs and yards are made of. Neighbours in a list look unlike.</summary>
internal static class Finishes
{
    public static readonly Finish Brick = new(Palette.Brick, Surface.Brick);
    public static readonly Finish DarkBrick = new(Palette.DarkBrick, Surface.Brick);
    public static readonly Finish Stone = new(Palette.Stone, Surface.Stone);
    public static readonly Finish Sandstone = new(Palette.Sand, Surface.Stone);
    public static readonly Finish Concrete = new(Palette.Concrete, Surface.Concrete);
    public static readonly Finish Whitewash = new(Palette.Trim, Surface.Plaster);
    public static readonly Finish Boards = new(Palette.Timber, Surface.Planks);
    public static readonly Finish DarkBoards = new(Palette.DarkTimber, Surface.Planks);
    public static readonly Finish Slates = new(Palette.Slate, Surface.RoofTile);
    public static readonly Finish Tiles = new(Palette.Tile, Surface.RoofTile);
    public static readonly Finish Copper = new(Palette.Verdigris, Surface.Ribbed);
    /// <summary>
    /// Borrows the surface of Concrete, so a change to that surface shows on flat roofs too.
    /// </summary>
    public static readonly Finish Felt = new(Palette.Rock, Surface.Concrete);
    public static readonly Finish Steel = new(Palette.Steel, Surface.Metal);
    public static readonly Finish Glass = new(Palette.Glass, Surface.Glass);
    public static readonly Finish Paving = new(Palette.Pavement, Surface.Paving);
    public static readonly Finish Gravel = new(Palette.Gravel, Surface.Asphalt);
    public static readonly Finish Hedge = new(Palette.Leaf.Shaded(0.9f), Surface.Foliage);
    public static readonly Finish Water = new(Palette.Water, Surface.Water);
    /// <summary>
    /// Shell lays this over pitched and hipped roofs, in place of the roof's own finish, when the
    /// lot is snowy.
    /// </summary>
    public static readonly Finish Snow = new(Palette.Snow, Surface.Snow);
    public static readonly Finish Lamp = new(Palette.Lamplight, Surface.NightGlow);

    /// <summary>
    /// Lot.Deal remembers its place by the array itself and walks on entry by entry, so a list must
    /// stay one shared array, and its order matters. The length also feeds the first draw, so
    /// adding an entry changes what a seed gives. Keep lengths off multiples of 7, the edition
    /// stride: with 10 entries, successive editions start 7 places apart.
    /// </summary>
    public static readonly Finish[] Walls =
    [
        Plaster(Palette.Cream), Brick, Plaster(Palette.Sage), Plaster(Palette.Sand), Plaster(Palette.SlateBlue),
        Plaster(Palette.Rose), Whitewash, DarkBrick, Plaster(Palette.Ochre), Plaster(Palette.PaleBlue),
    ];

    public static readonly Finish[] Roofs = [Tiles, Slates, new(Palette.Terracotta, Surface.RoofTile)];

    public static readonly Finish[] Sheets =
    [
        Sheet(Palette.SlateBlue), Sheet(Palette.Cream), Sheet(Palette.Rust), Sheet(Palette.Sage), Sheet(Palette.Teal),
        Sheet(Palette.Concrete),
    ];

    /// <summary>
    /// Bare colours, not finishes, so that the user can blend them first, as the shop goods do
    /// towards cream.
    /// </summary>
    public static readonly Color[] Accents =
        [Palette.Navy, Palette.Wine, Palette.Teal, Palette.Mustard, Palette.BottleGreen, Palette.Rust];

    public static Finish Plaster(Color color) => new(color, Surface.Plaster);

    public static Finish Sheet(Color color) => new(color, Surface.Ribbed);
}
