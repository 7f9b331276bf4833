using Turnout.Content.Buildings;
using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>Decides what the map places in each cell of the plan. All spots here are in the cell's own, unturned frame.</summary>
public sealed class Furnisher
{
    private const float FireShare = 0.7f;
    private const float SignLine = 29;
    private const int SignFontSize = 34;

    // More than a truck's length lies between a fire's trigger and a hydrant's.
    private const float HydrantClearance = 36;

    private readonly Dictionary<(int X, int Y), Furnished> _cells;

    public Furnisher(IEnumerable<PlannedCell> plan, FireCatalogue fires)
    {
        _cells = plan.ToDictionary(cell => (cell.X, cell.Y), cell => new Furnished(cell));
        foreach (var cell in _cells.Values)
        {
            cell.Fixtures.AddRange(cell.Layout.Fixtures.Select(fixture => fixture with { Spot = cell.Turn(fixture.Spot) }));
            FillLots(cell, fires);
            AddStreetSigns(cell);
            AddWeatherZones(cell);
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
        var nodes = Footpaths.Of(planned.Design);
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
        var lots = new Queue<Spot>(cell.Layout.OpenLots.OrderBy(lot => MathF.Round(lot.Position.Length())).Select(cell.Turn));
        if (TownPlan.OnLot(cell.Planned.Mark) is { } special)
        {
            cell.Keep(new Fixture(special, lots.Dequeue()));
        }
        else if (MayBurn(cell) && lots.TryDequeue(out var site))
        {
            cell.Keep(fires.Add(cell.Planned, site));
            cell.HasFire = true;
        }

        var district = cell.Planned.Design.District;
        var unused = Enumerable.Range(0, Plots.FrontCount(district)).Except(cell.Planned.Design.Fronts.Select(front => front.Variant));
        var variants = unused.OrderBy(_ => cell.Random.Value()).Concat(Enumerable.Range(0, lots.Count));
        cell.Fixtures.AddRange(lots.Zip(variants, (lot, variant) => new Fixture(CityAssets.IdOf(district, variant), lot)));
    }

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

    private void AddWeatherZones(Furnished cell)
    {
        const float Inside = Tunnel.Portal - 6, Outside = Tunnel.Portal + 6;
        if (cell.Layout is not Tunnel)
            return;

        foreach (var arm in cell.Layout.Arms)
        {
            bool snow = Beyond(cell, arm)?.Planned.Design.District == District.Upland;
            cell.Fixtures.Add(new Fixture(AssetId.WeatherZone, cell.Turn(arm.Outbound(Inside)), RZEffectTrigger.Payload(false, snow)));
            cell.Fixtures.Add(new Fixture(AssetId.WeatherZone, cell.Turn(arm.Outbound(Outside)), RZEffectTrigger.Payload(true, snow)));
        }
    }

    // Every cell gets one unless a neighbour along the road has one, which keeps them at most three cells apart.
    private void AddHydrants()
    {
        var triggers = _cells.Values
            .SelectMany(cell => cell.Kept.Select(lot => cell.Place + lot.Moved(0, -RoadProfile.Street.Frontage).Position))
            .ToList();
        foreach (var cell in _cells.Values)
        {
            if (cell.HasHydrant || cell.Layout.Arms.Any(arm => Beyond(cell, arm) is { HasHydrant: true }))
                continue;

            var places = cell.Layout.Plots.Where(cell.Layout.IsAtKerb)
                .Select(plot => cell.Turn(cell.Layout.KerbNear(plot.Position).Moved(0, 1.4f)))
                .Where(spot => triggers.TrueForAll(trigger => Vector3.Distance(trigger, cell.Place + spot.Position) > HydrantClearance))
                .OrderByDescending(spot => MathF.Round(spot.Position.Length()));
            foreach (var spot in places.Take(1))
                cell.Keep(new Fixture(AssetId.Hydrant, spot));
        }
    }

    private static void ParkCars(Furnished cell)
    {
        var places =
            from shoulder in cell.Layout.Shoulders
            where shoulder.Width > 2 && cell.Layout.AllowsParking
            from bay in Enumerable.Range(1, Math.Max((int)(shoulder.Edge.Length / 7) - 1, 0))
            let spot = shoulder.Edge.SpotAt(bay * 7)
            where Maths.Wrap(spot.Yaw + 0.5f, 90) < 1
            select cell.Turn(spot.Moved(shoulder.Width / 2 - StreetAssets.ParkingOffset + 0.15f, 0));
        foreach (var spot in places)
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
