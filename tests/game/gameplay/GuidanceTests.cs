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
        Assert.Equal(($"{fires[0].Name}, 2 km", 0), (game.TextOf("GpsFire0"), game.App.Clock.TimeScale));

        game.Type(Key.Escape).Run(0.5f);
        Assert.Equal((route, 1), (world.RouteTarget, game.App.Clock.TimeScale));
        game.DriveUntil(() => game.Shows("1km"), 30);

        game.Type(Key.G).Run(0.5f).Type(Key.Digit3).Run(0.5f);
        Assert.Equal((fires[2], fires[2].Key), (game.Manager.ActiveFod, world.RouteTarget!.key));
        Assert.Equal($"{fires[2].LastGPSDistance}km", game.TextOf("RouteDistance"));
    }

    [Fact]
    public void A_truck_without_water_is_led_home_and_shown_the_way_into_the_yard()
    {
        using var game = Playthrough.Driving(new Drive { Place = "-172_-140 RZSouth", Prepare = truck => truck.Water = 0 });
        Assert.Equal("2km", game.TextOf("RouteDistance"));

        game.DriveUntil(() => RZManager.Instance!.RouteTarget is null);

        var station = Assert.IsType<RZFireDepotCell>(RZPlayer.Instance!.Cell);
        bool right = station.TurnRightEntry == RZDirection.RZSouth;
        Assert.Equal((right, !right), (station.EnterTurnRight!.Active, station.EnterTurnLeft!.Active));
        Assert.False(GameMenuHelper.Instance!.RouteDistance.Owner.Active);
        Assert.Equal("-172_-138 RZSouth", game.TruckRecord.SpawnCell);
    }
}
