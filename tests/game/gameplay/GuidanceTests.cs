/*
 * Checks how the player is guided: the route held in RZManager.RouteTarget, the distance on the
 * screen and the arrows at junctions and at the station. A route comes from the start of a first
 * drive, from a choice in the GPS or from an empty water tank, and driving along it shortens the
 * distance until it is reached. The tests choose by key, let the game drive on and compare the
 * route with the arrows of the cells that the truck enters.
 */
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Input;

namespace Turnout.Tests.Gameplay;

public sealed class GuidanceTests
{
    [Fact]
    public void The_route_outlasts_a_look_at_the_GPS_and_counts_down_until_another_is_chosen()
    {
        using var game = Playthrough.Driving();
        var (world, fires) = (RZManager.Instance!, game.Manager.BurningFires);
        var route = world.RouteTarget;

        game.Type(Key.G).Run(0.5f);
        // Opening the GPS stops the game clock, so looking at it costs no driving time.
        Assert.Equal(($"{fires[0].Name}, 2 km", 0), (game.TextOf("GpsFire0"), game.App.Clock.TimeScale));

        game.Type(Key.Escape).Run(0.5f);
        Assert.Equal((route, 1), (world.RouteTarget, game.App.Clock.TimeScale));
        game.DriveUntil(() => game.Shows("1km"), 30);

        // The digit keys count from one and the list from zero, so Digit3 picks fires[2].
        game.Type(Key.G).Run(0.5f).Type(Key.Digit3).Run(0.5f);
        Assert.Equal((fires[2], fires[2].Key), (game.Manager.ActiveFod, world.RouteTarget!.key));
        Assert.Equal($"{fires[2].LastGPSDistance}km", game.TextOf("RouteDistance"));
    }

    [Fact]
    public void A_fire_chosen_after_roadside_help_lights_the_next_junction_at_once_and_is_counted_down_on_the_way()
    {
        using var game = Playthrough.Driving();
        var world = RZManager.Instance!;
        // Help is given once the video has finished, so without this call the truck would stay
        // where it was.
        game.Type(Key.T).TapWhenReady("HelpVideo").Activity.FinishVideo();
        game.Run(2);

        // Help stands the truck at the start of the lane by which it came into the station's street, here along the route.
        var station = RZPlayer.Instance!.Cell!;
        var lane = station.TrafficNorthEntries[0]!.Transform;
        Assert.InRange(Vector3.Distance(lane.Position, game.Truck.Transform.Position), 0, 1.5f);
        // A dot product above 0.99 allows about 8 degrees between truck and lane.
        Assert.True(Vector3.Dot(lane.Forward, game.Truck.Transform.Forward) > 0.99f);

        game.Type(Key.G).Run(0.5f).Type(Key.Digit1).Run(0.5f);
        var route = world.RouteTarget!;
        // The path holds three cells, the truck's own included, which makes two steps and so 2km.
        // That is why path[1] is the next junction, and why reaching it leaves 1km.
        Assert.Equal((game.Manager.BurningFires[0].Key, 3, "2km"), (route.key, route.path.Count, game.TextOf("RouteDistance")));
        var junction = route.path[1].cd.cell!;
        Assert.True(junction.ActiveDirectionArrow is { Active: true }, "the next junction shows the way");

        game.DriveUntil(() => RZPlayer.Instance!.Cell == junction, 60);
        Assert.True(junction.ActiveDirectionArrow is { Active: true });
        Assert.Equal("1km", game.TextOf("RouteDistance"));
    }

    [Fact]
    public void A_truck_without_water_is_led_home_and_shown_the_way_into_the_yard()
    {
        // No destination is chosen here; the empty tank alone sets the route to the station.
        using var game = Playthrough.Driving(new Drive { Place = "-172_-140 RZSouth", Prepare = truck => truck.Water = 0 });
        Assert.Equal("2km", game.TextOf("RouteDistance"));

        // The route ends by itself on arrival, and the arrows into the yard take over.
        game.DriveUntil(() => RZManager.Instance!.RouteTarget is null);

        var station = Assert.IsType<RZFireDepotCell>(RZPlayer.Instance!.Cell);
        // The truck comes in heading south, so the side of the yard depends on which direction the
        // station's right-turn entry serves. Exactly one of the two arrows may be lit.
        bool right = station.TurnRightEntry == RZDirection.RZSouth;
        Assert.Equal((right, !right), (station.EnterTurnRight!.Active, station.EnterTurnLeft!.Active));
        Assert.False(GameMenuHelper.Instance!.RouteDistance.Owner.Active);
        Assert.Equal("-172_-138 RZSouth", game.TruckRecord.SpawnCell);
    }
    [Fact]
    public void A_second_drive_sets_out_unguided_and_a_route_from_the_GPS_lights_each_junction_on_the_way()
    {
        const int CellsToDrive = 8;

        using var game = new Playthrough().OpenMenu();
        // The first drive is there to be quit; the second one is what the test examines.
        game.Visit("Start").TapWhenReady("Go").RunUntil(() => game.IsDriving);
        game.Tap("ExitButton").TapWhenReady("QuitYes").RunUntil(() => game.InMenu);

        // The truck was left on the apron, so this is no new player's first drive from the hall.
        game.Visit("Start").TapWhenReady("Go").RunUntil(() => game.IsDriving).Run(1);
        var world = RZManager.Instance!;
        var station = Assert.IsType<RZFireDepotCell>(RZPlayer.Instance!.Cell);
        // A station may lack some of these arrows; the pattern below treats a missing arrow as
        // unlit.
        SceneObject?[] stationArrows =
            [station.EnterTurnRight, station.EnterTurnLeft, station.EnterStraight, station.ExitTurnRight, station.ExitTurnLeft, station.ExitStraight];
        Assert.Null(world.RouteTarget);
        Assert.DoesNotContain(world.VisibleCells, cell => cell.ActiveDirectionArrow is not null);
        Assert.DoesNotContain(stationArrows, arrow => arrow is { Active: true });

        game.Type(Key.G).Run(0.5f);
        var fires = game.Manager.BurningFires;
        // The furthest fire is taken so that the route is long enough for the cells to be driven.
        int furthest = Enumerable.Range(0, fires.Count).MaxBy(i => fires[i].LastGPSDistance);
        // Adding the index to Digit1 gives the matching key, so index 2 becomes Digit3.
        game.Type(Key.Digit1 + furthest).Run(0.5f);
        Assert.Equal(fires[furthest].Key, world.RouteTarget?.key);

        var (entered, lit, unlit) = (new List<string>(), new List<string>(), new List<string>());
        game.DriveUntil(() =>
        {
            // The condition is evaluated again and again while driving, so a cell is recorded only
            // when its key differs from the last one. Its arrow is therefore judged at the moment
            // of entry, and only where three or more exits leave a choice.
            if (RZPlayer.Instance!.Cell is { } cell && cell.GetKey() != entered.LastOrDefault())
            {
                entered.Add(cell.GetKey());
                if (cell.Exits.Count() >= 3)
                    (cell.ActiveDirectionArrow is { Active: true } ? lit : unlit).Add(cell.GetKey());
            }

            // The starting cell is counted too, so the drive ends on entering the ninth cell,
            // after eight moves.
            return entered.Count > CellsToDrive;
        });

        // At least four lit junctions are required, as an empty list of unlit ones would prove
        // nothing on a road without junctions.
        Assert.InRange(lit.Count, 4, CellsToDrive);
        Assert.Empty(unlit);
    }
}
