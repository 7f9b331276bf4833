/*
 * Maps a district or a landmark to finished plots without building any of them up front. The
 * tables hold Lazy entries, made by Shelf and Planned when the class is initialised. A lookup
 * picks an entry and reads its Value, which runs Lot.Build with the stored seed, design and
 * edition the first time and returns the same Plot afterwards. Callers asking for the same entry
 * therefore share one mesh and one Solids array and must not alter them.
 */
namespace Turnout.Content.Buildings;

/// <summary>The town's catalogue of plots. Each is built on first use and shared from then on.</summary>
public static class Plots
{
    // A kind is listed as often as it should occur; every entry is an edition with its own colours and sizes.
    private static readonly Dictionary<District, Lazy<Plot>[]> Fronts = new()
    {
        [District.Centre] = Shelf(District.Centre, firstSeed: 100,
            TownHouses.Three, TownHouses.Two, Offices.Banded, TownHouses.Three, Businesses.Hotel, TownHouses.Two,
            TownHouses.Three, Businesses.Bank, TownHouses.Two, Offices.Tower, TownHouses.Three, TownHouses.Two,
            Businesses.Cinema, TownHouses.Three, TownHouses.Two, Businesses.Store, TownHouses.Three, Offices.Banded,
            TownHouses.Two, TownHouses.Three, Businesses.Cafe, TownHouses.Two, TownHouses.Three, Offices.Tower),
        [District.Housing] = Shelf(District.Housing, firstSeed: 200,
            Houses.Villa, Houses.Terrace, Houses.Gabled, Houses.Pair, Houses.Bungalow, Houses.Flats, Houses.Gabled,
            Houses.Villa, Houses.Pair, Houses.CornerShop, Houses.Terrace, Houses.Bungalow, Houses.Gabled, Houses.Villa,
            Houses.Flats, Houses.Pair, Houses.Gabled, Houses.Terrace, Houses.Bungalow, Houses.Villa),
        [District.Industry] = Shelf(District.Industry, firstSeed: 300,
            Works.Shed, Yards.Containers, Works.Factory, Yards.Tanks, Works.Warehouse, Works.Hangar, Yards.Timber, Works.Shed,
            Yards.Silos, Works.Factory, Yards.Containers, Works.Warehouse, Works.Shed, Works.Hangar),
        [District.Park] = Shelf(District.Park, firstSeed: 400,
            Parks.Grove, Parks.Pond, Parks.Orchard, Parks.Fountain, Parks.Grove, Parks.Playground, Parks.Picnic, Parks.Grove,
            Parks.TennisCourt, Parks.Orchard),
        [District.Upland] = Shelf(District.Upland, firstSeed: 500,
            Uplands.Chalet, Uplands.Firs, Uplands.Cabin, Uplands.Crag, Uplands.Chalet, Uplands.Firs, Uplands.Lodge,
            Uplands.Cabin, Uplands.Chalet, Uplands.Firs),
    };

    /// <summary>
    /// Each list repeats a single design, so its entries share one seed, such as 600 for the
    /// centre, and differ only by edition, there 0 to 9.
    /// </summary>
    private static readonly Dictionary<District, Lazy<Plot>[]> Backs = new()
    {
        [District.Centre] = Shelf(District.Centre, firstSeed: 600, [.. Enumerable.Repeat(Backdrops.Blocks, 10)]),
        [District.Housing] = Shelf(District.Housing, firstSeed: 700, [.. Enumerable.Repeat(Backdrops.Roofs, 8)]),
        [District.Industry] = Shelf(District.Industry, firstSeed: 800, [.. Enumerable.Repeat(Backdrops.Sheds, 6)]),
        [District.Park] = Shelf(District.Park, firstSeed: 900, [.. Enumerable.Repeat(Backdrops.Wood, 6)]),
        [District.Upland] = Shelf(District.Upland, firstSeed: 1000, [.. Enumerable.Repeat(Backdrops.Hill, 6)]),
    };

    /// <summary>
    /// Seeds 1 to 7 stay below the shelves, which start at 100. The district given here only
    /// decides whether the plot is snowy, which is true for the chapel alone.
    /// </summary>
    private static readonly Dictionary<Landmark, Lazy<Plot>> Sights = new()
    {
        [Landmark.Church] = Planned(District.Centre, seed: 1, Landmarks.Church),
        [Landmark.TownHall] = Planned(District.Centre, seed: 2, Landmarks.TownHall),
        [Landmark.Crane] = Planned(District.Industry, seed: 3, Landmarks.Crane),
        [Landmark.Lighthouse] = Planned(District.Industry, seed: 4, Landmarks.Lighthouse),
        [Landmark.WaterTower] = Planned(District.Industry, seed: 5, Landmarks.WaterTower),
        [Landmark.Bandstand] = Planned(District.Park, seed: 6, Landmarks.Bandstand),
        [Landmark.Chapel] = Planned(District.Upland, seed: 7, Landmarks.Chapel),
    };

    /// <summary>
    /// Counts list entries, not distinct designs, so the centre gives 24. A district missing from
    /// the table throws KeyNotFoundException.
    /// </summary>
    public static int FrontCount(District district) => Fronts[district].Length;

    public static int BackCount(District district) => Backs[district].Length;

    /// <summary>A plot that lines a street. Variants beyond the count wrap round.</summary>
    public static Plot Front(District district, int variant) => Fronts[district][variant % FrontCount(district)].Value;

    /// <summary>A cheap plot for the second row, which closes the view between and above the fronts.</summary>
    public static Plot Back(District district, int variant) => Backs[district][variant % BackCount(district)].Value;

    public static Plot Of(Landmark landmark) => Sights[landmark].Value;

    /// <summary>
    /// Equal designs share a seed, taken from the design's first place in the list, and are told
    /// apart by edition, the number of earlier copies. In the centre TownHouses.Three gets seed 100
    /// with editions 0, 1, 2 and on, and TownHouses.Two gets 101. Inserting an entry shifts the
    /// seeds of designs first listed after it.
    /// </summary>
    private static Lazy<Plot>[] Shelf(District district, int firstSeed, params Action<Lot>[] designs) =>
        [.. designs.Select((design, index) =>
            Planned(district, firstSeed + Array.IndexOf(designs, design), design, designs.Take(index).Count(design.Equals)))];

    /// <summary>
    /// Nothing is built here; the lambda runs on the first read of Value. If the design throws,
    /// Lazy keeps the exception and throws it again on later reads.
    /// </summary>
    private static Lazy<Plot> Planned(District district, int seed, Action<Lot> design, int edition = 0) =>
        new(() => Lot.Build(seed, snowy: district == District.Upland, design, edition));
}
