/*
 * Plays drives that are left or interrupted and checks what remains afterwards. Each test starts a
 * playthrough, works it with taps, keys and simulated time, and then compares the truck, the
 * stored truck record and the clock. Values that must survive are read before the app closes,
 * because the restarted game replaces the singletons through which they are reached.
 */
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Input;

namespace Turnout.Tests.Gameplay;

/// <summary>The ways in which a drive ends or is interrupted, and what the next one finds.</summary>
public sealed class LeavingTests
{
    /// <summary>
    /// Measures the truck from the first visible cell and adds that cell's place on the grid, so
    /// two sessions compare even if the scene lies elsewhere. It reads the RZManager singleton, so
    /// call it while the given game is the running one.
    /// </summary>
    private static Vector3 PlaceOnMap(Playthrough game)
    {
        var cell = RZManager.Instance!.VisibleCells[0];
        return CellGrid.Place(cell.X, cell.Y) + game.Truck.Transform.Position - cell.Transform.Position;
    }

    [Theory]
    [InlineData("ends the drive")]
    [InlineData("quits the game")]
    [InlineData("closes the window")]
    public void In_the_middle_of_a_fight_all_is_kept_once_when_the_player(string leaves)
    {
        using var game = FireJobTests.AtFirstFire();
        game.Truck.Suppressant = 0.25f;
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        // The short loss of focus leaves the quit dialog open, so it has to be refused before the
        // fire button can be reached.
        game.Run(1).Tap("QuitNo").TapThroughFade("FireBtn").Spray(RZFire.current!, 0).Run(2).Lift().Run(2);
        var (truck, place) = (game.Truck, PlaceOnMap(game));
        int[] fires = [.. game.Manager.BurningFires.Select(fire => fire.Number)];
        var (fuel, distance, record) = (truck.GetFuelLevel(), truck.TravelDistance, game.TruckRecord);

        // Closing the window has no branch and goes straight to Close. In the other two cases
        // Close follows an exit that has already happened, so equal mileage shows that the
        // distance was not added twice.
        if (leaves == "ends the drive")
            game.Tap("ExitButton").Tap("QuitYes").RunUntil(() => game.InMenu);
        else if (leaves == "quits the game")
            game.Tap("ExitButton").Tap("QuitApp").RunUntil(() => game.App.WantsToQuit);
        game.App.Close();
        Assert.Equal(distance, record.Mileage);

        using var next = game.Restart().DriveOn();
        Assert.Equal(distance, LocalPlayer.Instance.ActiveProfile.GetNextStats()?.Distance);
        Assert.Equal((fuel, 0.25f), (next.TruckRecord.Fuel, next.Truck.Suppressant));
        Assert.Equal(truck.Dirt, next.Truck.Dirt, 0.006f);
        Assert.Equal(truck.Water, next.Truck.Water, 0.01f);
        Assert.Equal([.. fires, 356], next.Manager.BurningFires.Select(fire => fire.Number));
        Assert.InRange(Vector3.Distance(place, PlaceOnMap(next)), 0, 2.5f);
    }

    [Fact]
    public void Enter_in_the_pause_beside_a_fire_neither_ends_the_drive_nor_starts_the_fight()
    {
        using var game = FireJobTests.AtFirstFire();
        game.Type(Key.Escape).Run(0.5f).Type(Key.Enter).Run(2);
        Assert.True(game.CanTap("QuitNo"));
        Assert.False(game.InMenu);

        game.Type(Key.Escape).Run(1);
        Assert.Equal((1f, true), (game.App.Clock.TimeScale, game.IsDriving));
    }

    [Fact]
    public void A_spawn_cell_whose_key_only_begins_like_that_of_the_cell_underfoot_is_replaced()
    {
        using var game = Playthrough.Driving();
        // A suffix after the cell's own key is accepted and kept. The second key also begins with
        // "-172_-138" but names row -1380, so a bare prefix comparison would wrongly keep it.
        game.TruckRecord.SpawnCell = "-172_-138 RZSouth";
        game.App.Close();
        Assert.Equal("-172_-138 RZSouth", game.TruckRecord.SpawnCell);

        game.TruckRecord.SpawnCell = "-172_-1380 RZSouth";
        game.App.Close();
        Assert.Equal("-172_-138", game.TruckRecord.SpawnCell);
    }

    [Fact]
    public void An_exit_during_a_fade_waits_for_it_and_is_counted_once()
    {
        using var game = Playthrough.Driving();
        game.Hold(Key.W).Run(2);
        var (manager, record) = (game.Manager, game.TruckRecord);

        // Starts a fade first, so that the request to quit arrives while the overlay is busy.
        OverlayManager.Instance!.DoCycle(null);
        manager.OnQuit_Yes();
        int distance = game.Truck.TravelDistance;
        game.RunFrames(3);
        manager.OnQuit_Yes();
        game.RunUntil(() => game.InMenu, 10);

        Assert.Equal((distance, distance), (manager.Stats.Distance, record.Mileage));
        Assert.Single(game.Activity.Calls, "ShowADOnPlay");
    }

    [Fact]
    public void Losing_the_focus_while_the_scene_loads_or_ends_never_stops_time_behind_a_black_screen()
    {
        using var game = new Playthrough().OpenMenu().EnterDrivingScene(minimap: false);
        game.RunUntil(() => game.IsDriving || Flicker(), 5).Tap("QuitNo");
        Assert.Equal(1, game.App.Clock.TimeScale);

        var record = game.TruckRecord;
        game.Manager.OnDepotBtn();
        game.RunUntil(() => game.InMenu || Flicker(), 10);
        Assert.True(record.InDepot);

        // Returns false so that it can stand in a RunUntil condition for its side effect: focus is
        // lost and regained at each check until the awaited state is reached.
        bool Flicker()
        {
            game.App.SetPaused(true);
            game.App.SetPaused(false);
            return false;
        }
    }

    [Fact]
    public void Time_stands_until_the_last_of_two_dialogs_is_closed()
    {
        using var game = Playthrough.Driving();
        // The loss of focus opens the quit dialog over the GPS, so the first Escape closes one
        // dialog with time still at 0, and the second lets it run.
        game.Tap("GPS").Run(0.5f).App.SetPaused(true);

        Assert.Equal(0, game.Run(0.5f).Type(Key.Escape).Run(0.5f).App.Clock.TimeScale);
        Assert.Equal(1, game.Type(Key.Escape).Run(0.5f).App.Clock.TimeScale);
    }
}
