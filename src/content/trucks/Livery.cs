/*
 * Pairs a paint's name with its colour and turns it into an item for the garage. Truck.AddPaints
 * lists the truck's own colours first and free, then walks All without them, and the place in that
 * remainder sets price and fires.
 */
using Turnout.Game.Core;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Trucks;

/// <summary>A colour from the garage's chart.</summary>
internal sealed record Livery(string Name, Color Color)
{
    /// <summary>
    /// These four must stay above All: static fields are initialised in the order they are written,
    /// and All would otherwise pick up nulls.
    /// </summary>
    public static readonly Livery EngineRed = new("Engine Red", Palette.EngineRed);
    public static readonly Livery Carmine = new("Carmine", Color.Hex(0x8F1620));
    public static readonly Livery Lime = new("Airfield Lime", Color.Hex(0xC9D52A));
    public static readonly Livery Orange = new("Signal Orange", Color.Hex(0xEB5E1C));

    /// <summary>From the cheapest to the dearest.</summary>
    public static readonly Livery[] All =
        [EngineRed, Orange, Lime, Carmine, new("Harbour Blue", Color.Hex(0x1F5C9E)), new("Midnight", Color.Hex(0x23272F))];

    /// <summary>
    /// Makes a new item on each call, because PriceList.Priced writes the truck's own number and
    /// price into it.
    /// </summary>
    public PaintProperties ToItem() => new() { Name = Name, Mat = Material.Paint(Color) };
}
