/*
 * Checks the town at two levels: each cell template staged by itself, and the whole town with its
 * lanes, fires, services and footpaths. The tests and their Check helpers hand each finding to
 * Expect, which only stores it, and AssertSound then turns the stored faults into one failure. A
 * test that uses Expect must therefore end with AssertSound, or it passes whatever it found.
 * Questions about lanes go through Reach, a graph search that follows Successors, Priorities or
 * the legs turned round.
 */
using Turnout.Content.City;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;
using Turnout.Platform.Storage;

namespace Turnout.Tests.Content.City;

/// <summary>Walks every cell template and every cell of the map, and lists all that is wrong with them at once.</summary>
public sealed class CityCheck
{
    /// <summary>
    /// Radius and height shape the capsule that is sent along the lanes and also the room kept free
    /// of leaves. The length is the gap kept between triggers that one truck must not touch at
    /// once.
    /// </summary>
    private const float TruckRadius = 1.45f;
    private const float TruckHeight = 3.6f;
    private const float LongestTruck = 9;

    /// <summary>Degrees. A lane that runs further off the line of a fire's street belongs to a street across it.</summary>
    private const float AcrossStreet = 60;

    // How far above the road its lane points stand.
    private const float CellKitLaneHeight = 0.5f;

    private static readonly AssetId[] Services =
        [AssetId.Hydrant, AssetId.CarWash, AssetId.FuelForecourt, AssetId.TollGate, AssetId.Depot];

    /// <summary>
    /// The test framework makes a new instance for each test, so every test starts with an empty
    /// list.
    /// </summary>
    private readonly List<string> _faults = [];

    [Fact]
    public void The_committed_files_are_what_the_plan_gives()
    {
        // The files compared are the copies in the folder the tests run from.
        foreach (var (path, text) in CityFiles.Write())
            Assert.True(text == File.ReadAllText(Path.Combine(AppContext.BaseDirectory, path)),
                $"Run `workbench city`: {path} is stale.");
    }

    [Fact]
    public void Every_bare_template_can_be_driven_through_and_is_closed_where_it_has_no_road()
    {
        using var game = new Playthrough();
        var yard = game.Stage(scene => scene.Add("Yard"));
        foreach (var design in CityWorld.Designs.Where(design => design.Layout.Arms.Length > 0))
        {
            var cell = design.Template.Instantiate(yard).Require<RZCell>();
            var points = cell.Owner.GetAllInChildren<TrafficWaypoint>();
            var exits = cell.GetAllTrafficExits([]).Select(road => road.waypoint!).ToList();
            var entries = cell.GetAllTrafficEntries([]).Select(road => road.waypoint!).ToList();
            // Reach counts its starting points as reached, so entries need no leg leading to them.
            // Equality works both ways: a leg that runs to a point outside the cell fails here
            // too.
            Expect(Reach(entries, Successors).SetEquals(points), cell, "a lane point cannot be reached");
            Expect(points.TrueForAll(point => Reach([point], Successors).Overlaps(exits)), cell, "a lane leads nowhere");
            // The search starts from what the point gives way to, not from the point, which would
            // otherwise count as reached at once. If A names B and B names A, the search from A's
            // priorities finds B and then A, which is the circle.
            Expect(points.TrueForAll(point => !Reach(Priorities(point), Priorities).Contains(point)), cell,
                "cars wait in a circle");

            CheckLanes(game, cell, points);
            CheckHeadroom(cell, points);
            CheckClosed(game, cell);
            // The cells are staged in the same place one after another, so each must be gone
            // before the next is built, or its solids would answer the next one's rays.
            cell.Owner.DestroyNow();
        }

        AssertSound();
    }

    [Fact]
    public void Facing_lanes_meet_and_every_cell_is_reached_from_the_station_and_leads_back_to_it()
    {
        using var town = new WholeTown();
        var points = town.World.Owner.GetAllInChildren<TrafficWaypoint>();
        // The legs turned round, so that a search back from the station finds every point that
        // leads to it. A point that nothing leads to gives an empty sequence here, not an error.
        var predecessors = points.SelectMany(point => Successors(point), (point, next) => (point, next))
            .ToLookup(leg => leg.next, leg => leg.point);
        var reached = Reach([town.Station.TrafficSouthExits[0]!], Successors);
        var leadingBack = Reach([town.Station.TrafficNorthEntries[0]!], point => predecessors[point]);

        foreach (var cell in town.Cells.Values)
        {
            var lanes = cell.Owner.GetAllInChildren<TrafficWaypoint>();
            // One lane point in both sets is enough for a cell. A cell without any lane fails.
            Expect(lanes.Exists(point => reached.Contains(point) && leadingBack.Contains(point)), cell, "not on a round trip");
            foreach (var side in Sides.All)
            {
                if (town.Beyond(cell, side) is { } neighbour)
                    CheckBorder(cell, side, neighbour);
            }

            CheckWayHome(town.World, cell);
            CheckLanes(town.Game, cell, lanes);
            CheckFootpaths(town.Game, cell);
        }

        AssertSound();
        // Keeps the loop above from passing on a town that has lost most of its cells.
        Assert.True(town.Cells.Count >= 200);
    }

    [Fact]
    public void Every_fire_and_destination_is_bound_and_has_a_route_and_no_reference_dangles()
    {
        using var town = new WholeTown();
        var catalogue = (Dictionary<string, object?>)Json.ParseStrict(town.Game.App.Resources.Text("KDTData")!)!;
        var start = town.Station.TrafficNorthEntries[0]!;
        foreach (var (number, entry) in catalogue.Select(fire => (fire.Key, (List<object?>)fire.Value!)))
        {
            var cell = town.Cells[CellGrid.Parse((string)entry[0]!)];
            // The entry's fourth value is the highest level, counted from 0, so a value of 2 asks
            // for three levels on the site.
            Expect(cell.Destinations[0].Asset is RZFire site && $"{site.Number}" == number
                && site.Lods.Length == (long)entry[3]! + 1,
                cell, $"fire {number} has no site");
            var route =
                town.World.FindRouteToCell(cell.X, cell.Y, RZDirection.Any, start, RZDestinationType.RZDestination1, false);
            Expect(route is { path.Count: > 0 }, cell, "no route from the station");
        }

        foreach (var cell in town.Cells.Values)
        {
            var placed = cell.Record!.assets.ConvertAll(asset => (AssetId)asset.templateid);
            foreach (var id in placed)
                Expect(town.World.Asset2Template.ContainsKey((int)id), cell, $"no template for {id}");
            // The flag is compared with whether an asset is bound, so a slot that is enabled but
            // empty fails, and so does one that is bound but disabled.
            Expect(cell.EnableDestinations == cell.Destinations[0].Asset is not null, cell, "its destination slot is not bound");
        }

        AssertSound();
        // Each catalogued fire was found above, so equal counts mean that no site stands in the
        // town without an entry.
        Assert.Equal(catalogue.Count, town.World.Owner.GetAllInChildren<RZFire>().Count);
        Assert.True(catalogue.Count >= 120);
        Assert.Equal<object?>(["-172_-140", (long)FireCategory.eSimple], ((List<object?>)catalogue["356"]!)[..2]);
        Assert.IsType<RZFireDepot>(town.Station.Destinations[0].Asset);
    }

    [Fact]
    public void No_two_level_faces_of_different_looks_share_a_plane_anywhere_in_the_town()
    {
        using var town = new WholeTown();
        foreach (var cell in town.Cells.Values)
        {
            // A fire site shows one of its levels in place of its intact model, never two at once, and the station's doors
            // slide into its walls. The minimap's badges are seen only by its camera, once.
            var apart = cell.Owner.GetAllInChildren<RZFire>(includeInactive: true)
                .SelectMany(site => site.Lods.Select(level => level.LodObject))
                .Concat(cell.Owner.GetAllInChildren<RZDepot>(includeInactive: true).Select(depot => depot.Owner))
                .ToList();
            var renderers = cell.Owner.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Where(renderer => renderer.Owner.Layer != Layers.Chart && !apart.Exists(renderer.Owner.IsWithin));
            // A cell reports one clash at a time, so mending it may bring up another in the same
            // cell.
            if (LevelFaces.Find(renderers) is { } flicker)
                Expect(false, cell, $"{flicker.Between} flicker at {cell.Transform.PointToLocal(flicker.At)}");
        }

        AssertSound();
    }

    [Fact]
    public void Water_is_never_far_and_no_service_shares_a_truck_with_a_fire()
    {
        using var town = new WholeTown();
        bool HasHydrant(RZCell cell) => cell.Record!.assets.Exists(asset => asset.templateid == (int)AssetId.Hydrant);
        // The hydrant may stand in the cell itself or in one directly beyond any of its sides.
        foreach (var cell in town.Cells.Values)
            Expect(HasHydrant(cell) || Sides.All.ToArray().Any(side => town.Beyond(cell, side) is { } next && HasHydrant(next)),
                cell, "no water");

        var fires = town.World.Owner.GetAllInChildren<RZFire>().SelectMany(Triggers).ToList();
        foreach (var service in Services.SelectMany(town.Placed))
        {
            // Growing one box by the other's size and testing the other's centre is the same as
            // asking whether the gap is within a truck's length on every axis. Two boxes 4 m wide
            // are near up to (4 + 4 + 18) / 2 = 13 m between centres, which is a gap of 9 m.
            bool Near(Bounds one, Bounds other) =>
                Bounds.Around(one.Center, one.Size + other.Size + new Vector3(2 * LongestTruck)).Contains(other.Center);
            Expect(!Triggers(service).Any(own => fires.Exists(fire => Near(own, fire))), service.Owner.GetInParent<RZCell>()!,
                $"{(AssetId)service.TemplateId} is too near to a fire");
        }

        AssertSound();
    }

    [Fact]
    public void A_fire_is_offered_only_from_its_own_street_and_never_in_one_place_with_another()
    {
        using var town = new WholeTown();
        var sites = town.Cells.Values.SelectMany(cell => cell.Assets).OfType<RZFire>().ToList();
        // Legs are gathered from the whole town and not only from the site's cell, because a
        // trigger area may reach over the border.
        var legs = town.Cells.Values.SelectMany(cell => cell.Owner.GetAllInChildren<TrafficWaypoint>())
            .SelectMany(point => Successors(point), (from, to) => (From: from.Transform.Position, To: to.Transform.Position))
            .ToList();
        foreach (var site in sites)
        {
            var (area, cell, street) = (TriggerArea.Of(site), site.Owner.GetInParent<RZCell>()!, site.Transform.Right);
            foreach (var (from, to) in legs.Where(leg => area.Crosses(leg.From, leg.To)))
            {
                // The absolute value makes both directions along the street count alike. A leg 70
                // degrees off gives about 0.34, below the cosine of 60 degrees, 0.5, and is
                // across; one running the opposite way gives 1 and is not.
                bool across = MathF.Abs(Vector3.Dot((to - from).Flat().Normalized(), street)) < Maths.Cos(AcrossStreet);
                bool behind = site.Transform.PointToLocal(from).Z > 0 || site.Transform.PointToLocal(to).Z > 0;
                Expect(!across && !behind, cell, $"fire {site.Number} is offered from a lane of another street");
            }

            // Comparing only with higher numbers takes each pair once and never a site with
            // itself.
            foreach (var other in sites.Where(other => other.Number > site.Number))
            {
                Expect(area.Gap(TriggerArea.Of(other)) > LongestTruck, cell,
                    $"fires {site.Number} and {other.Number} can both hold one truck");
            }
        }

        AssertSound();
    }

    /// <summary>
    /// A missing list counts as no way on, and OfType drops empty slots, so callers need not test
    /// for null.
    /// </summary>
    private static IEnumerable<TrafficWaypoint> Successors(TrafficWaypoint point) =>
        (point.Destinations ?? []).OfType<TrafficWaypoint>();

    private static IEnumerable<TrafficWaypoint> Priorities(TrafficWaypoint point) =>
        (point.AdditionalPriorities ?? []).OfType<TrafficWaypoint>();

    /// <summary>
    /// For a fire only the boxes with a trigger helper count; for other assets every trigger box
    /// does. All are brought into world space, so that boxes of different objects can be compared.
    /// </summary>
    private static IEnumerable<Bounds> Triggers(RZAsset asset) => asset.Owner.GetAllInChildren<BoxCollider>(includeInactive: true)
        .Where(box => box.IsTrigger && (asset is not RZFire || box.Owner.Get<FireTriggerHelper>() is not null))
        .Select(box => Bounds.Around(box.Center, box.Size).Transformed(box.Transform.Matrix));

    /// <summary>
    /// Returns the starting points and everything that can be reached from them. Add is true only
    /// the first time a point is met, so each is pushed once and the search ends even where lanes
    /// form a loop.
    /// </summary>
    private static HashSet<TrafficWaypoint> Reach(
        IEnumerable<TrafficWaypoint> from, Func<TrafficWaypoint, IEnumerable<TrafficWaypoint>> next)
    {
        var open = new Stack<TrafficWaypoint>(from);
        var reached = open.ToHashSet();
        while (open.TryPop(out var point))
        {
            foreach (var found in next(point).Where(reached.Add))
                open.Push(found);
        }

        return reached;
    }

    private static bool Ground(Playthrough game, Vector3 above, float reach, out RayHit hit) =>
        game.App.Physics.CastRay(above, Vector3.Down, reach, out hit, Layers.Mask(Layers.Ground));

    private void CheckLanes(Playthrough game, RZCell cell, List<TrafficWaypoint> points)
    {
        foreach (var point in points)
        {
            var from = point.Transform.Position;
            // The ground must be 0.3 to 0.7 m below the point and belong to this very cell, so a
            // point that has slipped over a neighbour's ground fails.
            Expect(Ground(game, from, 0.7f, out var ground) && ground.Distance > 0.3f
                && ground.Collider.Owner.IsWithin(cell.Owner),
                cell, $"the lane point at {point.Transform.LocalPosition} is not over the cell's ground");
            foreach (var way in Successors(point).Select(next => next.Transform.Position - from))
            {
                Expect(way.Length() >= 3 && way.AngleTo(point.Transform.Forward) < 35, cell,
                    $"a kink after {point.Transform.LocalPosition}");
                // The middle of the capsule is 3.6 / 2 - 0.3 = 1.5 m above the lane point, which
                // puts its foot 0.3 m below the point and keeps it clear of the road itself.
                var truck = from + Vector3.Up * (TruckHeight / 2 - 0.3f);
                bool blocked = game.App.Physics.CastCapsule(truck, TruckRadius, TruckHeight,
                    way.Normalized(), way.Length(), out var hit, Layers.Mask(Layers.Default, Layers.Low));
                // A toll gate is the one thing allowed to stand in a lane. The message is put
                // together even when nothing was hit, so the collider may be null in it.
                Expect(!blocked || hit.Collider.Owner.GetInParent<RZAsset>()?.TemplateId == (int)AssetId.TollGate,
                    cell, $"{hit.Collider?.Owner.Name} blocks the lane after {point.Transform.LocalPosition}");
            }
        }
    }

    // Leaves have no solid, so nothing stops a truck from driving through a crown that hangs over its lane.
    private void CheckHeadroom(RZCell cell, List<TrafficWaypoint> points)
    {
        var leaves = cell.Owner.GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray()
                .Where(vertex => vertex.Surface == Surface.Foliage)
                .Select(vertex => renderer.Transform.PointToWorld(vertex.Position)))
            .ToList();
        foreach (var point in points)
        {
            var from = point.Transform.Position;
            foreach (var to in Successors(point).Select(next => next.Transform.Position))
            {
                // The lower end of the leg sets the road's height. With points at 0.5 m the road
                // is at 0, so a leaf at 3.5 m hangs too low and one at 3.6 m does not.
                var road = Math.Min(from.Y, to.Y) - CellKitLaneHeight;
                var hanging = leaves.Find(leaf => leaf.Y - road < TruckHeight
                    && DistanceToSegment(leaf.Flat(), from.Flat(), to.Flat()) < TruckRadius);
                // Find gives the zero vector when no leaf matches, and that is what counts as
                // clear.
                Expect(hanging == default, cell, $"leaves at {cell.Transform.PointToLocal(hanging)} hang over the lane");
            }
        }
    }

    private static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var along = b - a;
        // The nearest place on the segment as a share of its length, held to its ends: a point 12
        // m along a segment of 10 m is measured from the far end. The lower bound on the divisor
        // avoids dividing by zero when both ends coincide.
        float t = Math.Clamp(Vector3.Dot(point - a, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return Vector3.Distance(point, a + along * t);
    }

    private void CheckClosed(Playthrough game, RZCell cell)
    {
        foreach (var side in Sides.All.ToArray().Where(side => !cell.IsExit(side)))
        {
            // Rays start 56 m out and run 4 m inwards, so the barrier must lie between 56 and 52 m
            // from the middle, with no gap at any of the 2 m steps. They are cast in world space,
            // so the cell must stand unturned at the origin.
            for (float along = -52; along <= 52; along += 2)
            {
                var outside = side.Outward() * 56 + side.ToTheRight().Outward() * along + Vector3.Up;
                Expect(game.App.Physics.CastRay(outside, -side.Outward(), 4, out _, solidOnly: true), cell,
                    $"open to the {side}");
            }
        }
    }

    private void CheckBorder(RZCell cell, RZDirection side, RZCell neighbour)
    {
        var exits = cell.ExitLanes(side).OfType<TrafficWaypoint>().ToList();
        var entries = neighbour.EntryLanes(side.Opposite()).OfType<TrafficWaypoint>().ToList();
        // Lanes are paired by their order on each side. Zip stops at the shorter list, so a
        // difference in number has to be reported separately.
        Expect(exits.Count == entries.Count, cell, $"the lanes to the {side} do not match");
        foreach (var (exit, entry) in exits.Zip(entries))
            Expect((entry.Transform.Position - exit.Transform.Position).Flat().AngleTo(side.Outward()) < 8,
                cell, $"a jog to the {side}");
    }

    // No route turns round, so a street that leads only to a dead end or off the map would leave the driver without one.
    private void CheckWayHome(RZManager world, RZCell cell)
    {
        // In a cell with a single exit the only way on would be to turn round, so such cells are
        // left out.
        foreach (var road in cell.GetAllTrafficEntries([]).Where(_ => cell.Exits.Count() > 1))
        {
            var home = world.FindDestinationRoute(cell, road.waypoint, RZDestinationType.RZDestination3, 1, null);
            Expect(home.Length == 1, cell, $"no route home after coming from the {road.direction}");
        }
    }

    private void CheckFootpaths(Playthrough game, RZCell cell)
    {
        foreach (var node in cell.Record!.npctargets)
        {
            // A hair aside, or a ray could slip between two triangles whose edge runs through a whole metre.
            var above = cell.Transform.PointToWorld(new Vector3(node.posx + 0.01f, 1, node.posz));
            // The ray starts 1 m above the cell's base and reaches 1.05 m, so the pavement may lie
            // at most 5 cm below that base.
            Expect(Ground(game, above, 1.05f, out _), cell, $"footpath node {node.id} is not on the pavement");
            // Targets are used as positions in the node list, so the list's order must agree with
            // them.
            foreach (var next in node.targets.Select(id => cell.Record.npctargets[id]))
            {
                var way = new Vector3(next.posx - node.posx, 0, next.posz - node.posz);
                // The capsule's middle is 1 m up and it is 1.3 m high, so its foot passes 0.35 m
                // above the base and low edges do not count as blocking.
                Expect(!game.App.Physics.CastCapsule(above, 0.25f, 1.3f, way, way.Length(), out var hit), cell,
                    $"{hit.Collider?.Owner.Name} blocks the footpath at {cell.Transform.PointToLocal(hit.Point)}");
            }
        }
    }

    /// <summary>
    /// Stores the fault instead of throwing, so that the remaining cells are still checked.
    /// </summary>
    private void Expect(bool holds, RZCell cell, string fault)
    {
        if (!holds)
            _faults.Add($"{cell.Owner.Name} ({cell.TemplateId}): {fault}");
    }

    /// <summary>
    /// One fault is often found many times, as when each ray along an open side reports the same
    /// words, so repeats are dropped and at most 40 lines shown. Whether the test fails depends on
    /// the full list.
    /// </summary>
    private void AssertSound() => Assert.True(_faults.Count == 0, string.Join('\n', _faults.Distinct().Take(40)));
}
