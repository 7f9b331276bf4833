using Turnout.Content.Buildings;
using Turnout.Content.Fires;
using Turnout.Platform.Storage;
using static Turnout.Content.Fires.FireSiteKind;

namespace Turnout.Content.City;

/// <summary>Chooses, names and numbers the fire sites as the town is furnished, and writes their catalogue.</summary>
public sealed class FireCatalogue
{
    private const int FirstNumber = 300;

    private static readonly Dictionary<District, FireSiteKind[]> Kinds = new()
    {
        [District.Centre] = [Shop, Skip, Flats, Car, Shop, Kiosk, Flats],
        [District.Housing] = [House, Car, House, Skip, Shop, Flats, Kiosk],
        [District.Industry] = [Warehouse, Skip, TankFarm, Car, Warehouse, Shop],
        [District.Park] = [Barn, Kiosk, Barn, Car],
        [District.Upland] = [Chalet, Car, Chalet],
    };

    private static readonly Dictionary<FireSiteKind, string[]> SiteNames = new()
    {
        [Skip] = ["Skip", "Rubbish", "Scrap bin"],
        [Car] = ["Car", "Car park", "Old saloon"],
        [Kiosk] = ["Kiosk", "Newsstand", "Snack bar"],
        [House] = ["House", "Cottage", "Family home"],
        [Shop] = ["Shop", "Store", "Corner shop"],
        [Barn] = ["Barn", "Hay loft", "Stables"],
        [Chalet] = ["Chalet", "Ski lodge", "Guest house"],
        [Flats] = ["Flats", "Apartments", "Tenement"],
        [Warehouse] = ["Warehouse", "Goods depot", "Storehouse"],
        [TankFarm] = ["Tank farm", "Oil tanks", "Fuel store"],
    };

    private readonly SortedDictionary<int, List<object?>> _entries = [];
    private readonly Dictionary<District, int> _dealt = [];
    private readonly HashSet<string> _names = [];
    private int _nextNumber = FirstNumber;

    /// <summary>Enters a site on a lot of the cell, and gives what the map is to place there.</summary>
    public Fixture Add(PlannedCell cell, Spot lot)
    {
        bool first = (cell.X, cell.Y) == TownPlan.FirstFire;
        var kind = first ? Kiosk : NextKind(cell.Design.District);
        int number = first ? TownPlan.FirstFireNumber : NextNumber();
        string name = Name(kind, TownPlan.StreetName(cell, lot.Yaw + 90));
        _entries[number] = [cell.Key, (long)FireSites.CategoryOf(kind), name, (long)FireSites.TopLevel];
        return new Fixture(CityAssets.IdOf(kind), lot, new List<object?> { (long)number });
    }

    /// <summary>
    /// Leaves out the site that the cell would have had, and keeps the numbers and kinds of those after it: saves hold the
    /// numbers.
    /// </summary>
    public void PassOver(PlannedCell cell) => (_, _) = (NextKind(cell.Design.District), NextNumber());

    /// <summary>One site to a line.</summary>
    public string Write()
    {
        var lines = _entries.Select(entry => $"\"{entry.Key}\":{Json.Write(entry.Value)}");
        return $"{{\n{string.Join(",\n", lines)}\n}}\n";
    }

    private FireSiteKind NextKind(District district)
    {
        int dealt = _dealt.GetValueOrDefault(district);
        _dealt[district] = dealt + 1;
        return Kinds[district][dealt % Kinds[district].Length];
    }

    private int NextNumber() => ++_nextNumber == TownPlan.FirstFireNumber ? ++_nextNumber : _nextNumber;

    private string Name(FireSiteKind kind, string street) => SiteNames[kind].Select(name => $"{name}, {street}")
        .Concat(Enumerable.Range(2, 99).Select(number => $"{SiteNames[kind][0]}, {number} {street}"))
        .First(_names.Add);
}
