using Turnout.Content.Buildings;
using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>Decides what the map places in each cell of the plan. All spots here are in the cell's own, unturned frame.</summary>
public sealed class Furnisher
{
    private const float FireShare = 0.7f;
    private const float SignLine = 36;
    private const int SignFontSize = 34;

    // More than a truck's length lies between a hydrant's trigger and a fire's or a gate's.
    private const float HydrantClearance = 40;

    private readonly Dictionary<(int X, int Y), Furnished> _cells;

    public Furnisher(IEnumerable<PlannedCell> plan, FireCatalogue fires)
    {
        _cells = plan.ToDictionary(cell => (cell.X, cell.Y), cell => new Furnished(cell));
        foreach (var cell in _cells.Values)
        {
            cell.Fixtures.AddRange(cell.Layout.Fixtures.Select(fixture => fixture with { Spot = cell.Turn(fixture.Spot) }));
            FillLots(cell, fires);
            AddStreetSigns(cell);
        }

        AddHydrants();
        foreach (var cell in _cells.Values)
            ParkCars(cell);
    }

    /// <summary>The cell's record for the map file. Whatever its destination slot leads to is its first asset.</summary>
    public RZCellData RecordOf(PlannedCell planned)
    {
        var cell = _cells[(planned.X, planned.Y)];
        bool isDestination = cell.HasFire || cell.Layout.Destination != RZDestinationType.RZDestination1;
        var nodes = Footpaths.Of(planned.Design, cell.Fixtures);
        return new RZCellData(planned.Design.TemplateId)
        {
            destinations = isDestination,
            destassets = isDestination ? [0] : [],
            assets = [.. cell.Fixtures.Select(AssetRecord)],
            npctargets = nodes,
            minnpcs = planned.Design.Style.Walkers.Least,
            maxnpcs = planned.Design.Style.Walkers.Most,
        };
    }

    private static RZAssetData AssetRecord(Fixture fixture, int index) => new()
    {
        idx = index,
        templateid = (int)fixture.Asset,
        pos0 = Maths.RoundToInt(fixture.Spot.Position.X),
        pos1 = Maths.RoundToInt(fixture.Spot.Position.Z),
        rot = Maths.RoundToInt(Maths.Wrap(fixture.Spot.Yaw, 360)) % 360,
        custom = fixture.Payload,
    };

    private static void FillLots(Furnished cell, FireCatalogue fires)
    {
        // The lot nearest to the middle comes first: a driver is told of arrival at the border and needs room to stop.
        var lots = new Queue<Spot>(
            cell.Layout.OpenLots.OrderBy(IsBehindLamp).ThenBy(lot => MathF.Round(lot.Position.Length())).Select(cell.Turn));
        if (TownPlan.OnLot(cell.Planned.Mark) is { } special)
        {
            cell.Keep(new Fixture(special, lots.Dequeue()));
        }
        else if (MayBurn(cell))
        {
            if (IsOnTheFirstCall(cell))
            {
                fires.PassOver(cell.Planned);
            }
            else if (lots.TryDequeue(out var site))
            {
                cell.Keep(fires.Add(cell.Planned, site));
                cell.HasFire = true;
            }
        }

        var district = cell.Planned.Design.District;
        var unused = Enumerable.Range(0, Plots.FrontCount(district))
            .Except(cell.Planned.Design.Fronts.Select(front => front.Variant));
        var variants = unused.OrderBy(_ => cell.Random.Value()).Concat(Enumerable.Range(0, lots.Count));
        cell.Fixtures.AddRange(lots.Zip(variants, (lot, variant) => new Fixture(CityAssets.IdOf(district, variant), lot)));

        // A post there would stand between the flames and the player.
        bool IsBehindLamp(Spot lot) =>
            cell.Layout.Lamps.Any(lamp => new Footprint(lot.Turned(180), 12, 6).Contains(lamp.Position));
    }

    // The new player's first call runs through it, straight from the station to the first fire, and a fire that burned beside
    // that road would be taken for the first one.
    private static bool IsOnTheFirstCall(Furnished cell) => cell.Planned.X == TownPlan.Station.X
        && cell.Planned.Y < TownPlan.Station.Y && cell.Planned.Y > TownPlan.FirstFire.Y;

    // No route leads out of a dead end, and a service's trigger must not meet a fire's.
    private static bool MayBurn(Furnished cell) => (cell.Planned.X, cell.Planned.Y) == TownPlan.FirstFire
        || (cell.Layout is not (DeadEnd or Overpass) && cell.Fixtures.Count == 0 && cell.Random.Chance(FireShare));

    // Each approach has a sign on its right that names the street ahead across it.
    private static void AddStreetSigns(Furnished cell)
    {
        if (cell.Layout.Arms.Length < 3)
            return;

        foreach (var arm in cell.Layout.Arms)
        {
            var spot = cell.Turn(arm.Inbound(SignLine, arm.Profile.Kerb + 1.5f));
            if (cell.IsFree(spot.Position))
            {
                object plate = RZText.Payload(TownPlan.StreetName(cell.Planned, spot.Yaw + 90), SignFontSize, Palette.Navy);
                cell.Fixtures.Add(new Fixture(AssetId.StreetSign, spot, plate));
            }
        }
    }

    // Every cell has one or is next to one along the road, which keeps them at most three cells apart.
    private void AddHydrants()
    {
        var triggers = _cells.Values.SelectMany(cell => OtherTriggers(cell).Select(place => cell.Place + place)).ToList();
        foreach (var cell in _cells.Values)
        {
            List<Furnished> near = [cell, .. cell.Layout.Arms.Select(arm => Beyond(cell, arm)).OfType<Furnished>()];
            if (near.Exists(other => other.HasHydrant))
                continue;

            var places =
                from other in near
                from spot in other.Layout.HydrantPlaces().Select(other.Turn)
                where triggers.TrueForAll(trigger => Vector3.Distance(trigger, other.Place + spot.Position) > HydrantClearance)
                select (other, spot);
            foreach (var (host, spot) in places.Take(1))
                host.Keep(new Fixture(AssetId.Hydrant, spot));
        }
    }

    /// <summary>
    /// Where the triggers lie that a hydrant keeps clear of: those before the kept lots, and the gates', whose button would
    /// take the place of its own.
    /// </summary>
    private static IEnumerable<Vector3> OtherTriggers(Furnished cell) =>
    [
        .. cell.Kept.Select(lot => lot.Moved(0, -RoadProfile.Street.Frontage).Position),
        .. cell.Fixtures.Where(fixture => fixture.Asset == AssetId.TollGate).Select(gate => gate.Spot.Position),
    ];

    private static void ParkCars(Furnished cell)
    {
        foreach (var spot in cell.Layout.ParkingBays().Select(bay => cell.Turn(bay.Moved(-StreetAssets.ParkingOffset, 0))))
        {
            if (cell.IsFree(spot.Position) && cell.Random.Chance(cell.Planned.Design.Style.Parked))
            {
                var paint = new List<object?> { (long)cell.Random.Range(0, CarShape.Paints.Length) };
                cell.Fixtures.Add(new Fixture(AssetId.ParkedCar + cell.Random.Range(0, CarShape.All.Length), spot, paint));
            }
        }
    }

    private Furnished? Beyond(Furnished cell, Arm arm) =>
        _cells.GetValueOrDefault(cell.Planned.Design.SideOf(arm).Beyond(cell.Planned.X, cell.Planned.Y));

    private sealed class Furnished(PlannedCell planned)
    {
        public PlannedCell Planned => planned;
        public RoadLayout Layout => planned.Design.Layout;
        public Vector3 Place => CellGrid.Place(planned.X, planned.Y);
        public RandomSource Random { get; } = new(planned.X * 1009 + planned.Y);
        public List<Fixture> Fixtures { get; } = [];

        /// <summary>The things before which the kerb stays free for a truck.</summary>
        public List<Spot> Kept { get; } = [];

        public bool HasFire { get; set; }
        public bool HasHydrant => Fixtures.Exists(fixture => fixture.Asset == AssetId.Hydrant);

        public Spot Turn(Spot spot) => spot.Swung(planned.Design.Yaw);

        public void Keep(Fixture fixture)
        {
            Fixtures.Add(fixture);
            Kept.Add(fixture.Spot);
        }

        public bool IsFree(Vector3 point) => !Kept.Exists(spot => new Footprint(spot.Turned(180), 30, 10).Contains(point));
    }
}
