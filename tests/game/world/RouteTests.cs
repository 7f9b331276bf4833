/*
 * Checks how RZManager finds a route between cells, guides the player along it and strings several
 * destinations into a tour. xUnit builds a new instance for each case, so the tests change their
 * town freely and Dispose ends its game. In cell keys x grows to the west and y to the north, and
 * a path is a list of cells with the side by which each is entered and left. A search starts from
 * a lane or from a whole cell, and with activate set its result becomes World.RouteTarget, which
 * the guidance then follows.
 */
using Turnout.Game.World;
using static Turnout.Game.World.RZDestinationType;
using static Turnout.Game.World.RZDirection;

namespace Turnout.Tests.World;

public sealed class RouteTests : IDisposable
{
    /// <summary>
    /// Id 15 is a crossing with roads on all four sides. The one asset has index 0 and template 2,
    /// the kind that is drawn at any distance, and dst binds the cell's first destination slot to
    /// index 0, whereas -1 leaves a slot unbound. The map below holds 2_2 and 3_3 twice, and the
    /// tests count on the later entry.
    /// </summary>
    private const string Fuel = "\"id\":15,\"dst\":[0],\"assets\":[[0,2,0,0,0]]";

    // Four by four crossings with two fuel stations and an unbound slot, and an island.
    private readonly ToyTown _town = new(ToyTown.Map(
        [.. ToyTown.Crossings(4), ("2_2", Fuel), ("3_3", Fuel), ("0_1", "\"id\":15,\"dst\":[-1]"), ("9_9", "\"id\":15")]));

    private RZManager World => _town.World;

    public void Dispose() => _town.Dispose();

    [Theory]
    [InlineData(1, 1, Any, "0_0_South->West 1_0_East->North 1_1_South-> ? ")]
    [InlineData(0, 2, RZWest, "0_0_South->North 0_1_South->West 1_1_East->North 1_2_South->East 0_2_West-> ? ")]
    [InlineData(0, 1, RZWest, "0_0_South->North 0_1_South-> ? ")]
    [InlineData(9, 9, Any, "")]
    public void A_route_reaches_its_target_by_an_allowed_side_or_is_empty(int x, int y, RZDirection arrival, string path)
    {
        // Arrival narrows the side of entry: 0_2 lies two cells north, but asking for RZWest sends
        // the path round through 1_1 and 1_2. The adjacent 0_1 is expected by its south side even
        // so. The island 9_9 gives a route with an empty path, not null, and that too becomes the
        // target.
        var route = World.FindRouteToCell(x, y, arrival, _town.Entry(0, 0, RZSouth), RZDestination1, activate: true);

        Assert.Equal(path, string.Join(" ", route!.path));
        Assert.Same(route, World.RouteTarget);
    }

    [Fact]
    public void A_route_follows_the_lanes_and_never_turns_back()
    {
        // The lane enters 1_1 from the south, so reaching 1_0 behind it takes a loop of four
        // cells, such as 1_1, 2_1, 2_0, 1_0. The search from the cell itself has no lane to obey
        // and needs just two.
        var lane = _town.Entry(1, 1, RZSouth);
        Assert.Equal(4, World.FindRouteToCell(1, 0, Any, lane, RZDestination1, activate: false)!.path.Count);
        Assert.Null(World.RouteTarget);
        Assert.Equal(2, World.FindRouteToTarget(1, 0, Any, RZDestination1, World.GetCell(1, 1))!.path.Count);

        // Leaves the stop line with the north exit alone, so a route to 2_1, next door to the
        // west, has to begin by going north.
        lane.Destinations![0]!.Destinations = [World.GetCell(1, 1).TrafficNorthExits[0]];
        Assert.Equal(RZNorth, World.FindRouteToCell(2, 1, Any, lane, RZDestination1, activate: false)!.path[0].exit);
    }

    [Fact]
    public void A_request_without_a_usable_start_or_target_answers_no_route()
    {
        var lane = _town.Entry(0, 0, RZSouth);
        // The target is the cell where the lane already is. The next call asks for 50_50, which
        // the map lacks; unlike the mapped but unreachable 9_9, it gives null.
        Assert.Null(World.FindRouteToCell(0, 0, Any, lane, RZDestination1, activate: true));
        Assert.Null(World.FindRouteToCell(50, 50, Any, lane, RZDestination1, activate: true));
        Assert.Null(World.FindRouteToCell(1, 1, Any, null, RZDestination1, activate: true));
        Assert.Null(World.FindRouteToTarget(1, 1, Any, RZDestination1, null));
        Assert.Empty(World.FindDestinationRoute(null, null, RZDestination4, 1));

        // The lane object is still at hand after this, but its cell is no longer live, so it can't
        // serve as a start.
        World.ReleaseCell(World.GetCell(0, 0));
        Assert.Null(World.FindRouteToCell(1, 1, Any, lane, RZDestination1, activate: true));
    }

    [Fact]
    public void The_nearest_bound_destinations_are_found_first_and_each_route_holds_together()
    {
        var (start, lane) = (World.GetCell(0, 0), _town.Entry(0, 0, RZSouth));
        var routes = World.FindDestinationRoute(start, lane, RZDestination4, count: 5);

        // From 0_0 it is four moves to 2_2 and six to 3_3, and the starting cell counts too. The
        // slot in 0_1 is nearer but unbound, so five are asked for and two come back.
        Assert.Equal([("2_2", 5), ("3_3", 7)], routes.Select(route => (route.key, route.path.Count)));
        // Leaving a cell by one side means entering the next by the opposite side, and the last
        // step has no exit. The entries from the second step on, reversed and closed with None,
        // must therefore equal the exits.
        Assert.All(routes, route => Assert.Equal(
            route.path.Skip(1).Select(step => step.entry.Opposite()).Append(None), route.path.Select(step => step.exit)));
        // The town's cells have slots of type RZDestination4 alone. In the next call the type
        // fits, but the filter turns down every candidate.
        Assert.Empty(World.FindDestinationRoute(start, lane, RZDestination3, 1));
        Assert.Empty(World.FindDestinationRoute(start, lane, RZDestination4, 1, _ => false));
    }

    [Fact]
    public void Arrows_lead_the_way_a_wrong_turn_is_planned_round_and_arrival_is_announced()
    {
        var events = new List<string>();
        // Counts the cells from the player's place to the target, both included. The handler reads
        // RouteTarget, so that must be set by the time the event is raised.
        World.OnPathUpdated += arg => events.Add($"{((RZManager.RZRouteData)arg!).path.Count - World.RouteTarget!.pathidx} left");
        World.OnNextTarget += _ => events.Add("ahead");
        World.OnTargetReached += arg => events.Add($"reached {((RZDestination)((object[])arg!)[0]).Asset!.Idx}");
        World.FindRouteToCell(2, 2, Any, _town.Entry(0, 0, RZSouth), RZDestination4, activate: true);
        void Enter(int x, int y, RZDirection side) => World.UpdatePlayerCell(World.GetCell(x, y), _town.Entry(x, y, side));
        string Arrows() => string.Join(" ", World.VisibleCells
            .Where(cell => cell.ActiveDirectionArrow is not null)
            .Select(cell => $"{cell.GetKey()}:{cell.ActiveDirectionArrow!.Name}"));

        Enter(1, 0, RZEast);
        // Makes sure that the next cell on the path is live, since Arrows looks through the
        // visible cells.
        World.GetCell(2, 0);
        Assert.Equal("1_0:Straight 2_0:Right", Arrows());

        // The path went on through 2_0, so this is the wrong turn. The new path is 1_1, 2_1, 2_2,
        // which gives "3 left", and the arrows of the old one are gone.
        Enter(1, 1, RZSouth);
        Assert.Equal("1_1:Left", Arrows());

        Enter(2, 1, RZEast);
        Enter(2, 2, RZSouth);
        Assert.Equal(["4 left", "3 left", "2 left", "ahead", "1 left", "reached 0"], events);
    }

    [Fact]
    public void A_tour_collects_destinations_that_lie_apart()
    {
        World.InitializeSpawn("1_1", RZSouth);
        World.BuildRoute(3, RZDestination4, minDestDistance: 2);

        string from = "1_1";
        for (int i = 0; i < 3; i++)
        {
            Assert.True(World.SetRouteTarget(i));
            // Three cells are two moves, the least distance asked for. From 1_1 that leads to 2_2,
            // then to 3_3, and the third leg has to come back to 2_2, as there are just two bound
            // stations.
            Assert.Equal((from, 3), (World.RouteTarget!.path[0].key, World.RouteTarget.path.Count));
            from = World.RouteTarget.key;
        }

        Assert.False(World.SetRouteTarget(3));
    }

    // Each expectation lists the arrows for right, straight on, left and back, for a car that comes in from the north.
    [Theory]
    [InlineData(typeof(RZCell), Any, "Right Straight Left -")]
    [InlineData(typeof(RZCell), RZNorth | RZWest, "- - - -")]
    [InlineData(typeof(RZIntersection), Any, "N2W N2S N2E -")]
    [InlineData(typeof(RZRTIntersection), RZNorth | RZSouth | RZWest, "ArrowOff Straight Left -")]
    [InlineData(typeof(RZRTIntersection), RZNorth | RZEast | RZWest, "ArrowOn Straight Left -")]
    [InlineData(typeof(RZ4LineRTIntersection), Any, "RightOn StraightL LeftOn -")]
    [InlineData(typeof(RZ4LineRTIntersection), RZNorth | RZSouth | RZWest, "RightOff StraightR LeftOn -")]
    [InlineData(typeof(RZOverpassIntersection), Any, "ArrowRightOff ArrowStraightL ArrowLeftOff -")]
    [InlineData(typeof(RZOverpassIntersection), RZNorth | RZEast | RZWest, "ArrowRightOn ArrowStraightL ArrowLeftOn -")]
    [InlineData(typeof(RZRoundabout), Any, "0@180 1@180 2@180 3@180")]
    public void Each_kind_of_junction_shows_its_own_arrows(Type kind, RZDirection roads, string arrows)
    {
        var cell = _town.Game.Stage(scene => scene.Add("Junction").Add((RZCell)Activator.CreateInstance(kind)!));
        SceneObject Arrow(string name) => cell.Owner.AddChild(name);
        cell.Exits = roads;
        // Gives each property that the junction class itself declares an arrow object of the same
        // name, so the expected texts are property names. A plain RZCell is left out and gets its
        // arrows from the town's direction templates.
        foreach (var field in kind.GetProperties().Where(field => field.DeclaringType == kind && kind != typeof(RZCell)))
            field.SetValue(cell, cell is RZRoundabout ? "0123".Select(exit => Arrow($"{exit}@")).ToArray() : Arrow(field.Name));

        Assert.Equal(arrows, string.Join(" ", new[] { RZWest, RZSouth, RZEast, RZNorth }.Select(exit =>
        {
            // Clears the arrow of the exit before, so that "-" means that this exit shows none.
            cell.HideDirectionArrow();
            cell.ShowDirectionArrow(RZNorth, exit);
            var arrow = cell.ActiveDirectionArrow;
            // A roundabout turns its arrow to suit the side of entry, so the angle is part of the
            // text: exit 0 for a car from the north reads "0@180".
            return cell is RZRoundabout ? arrow!.Name + Maths.RoundToInt(arrow.Transform.Angles.Y) : arrow?.Name ?? "-";
        })));
    }
}
