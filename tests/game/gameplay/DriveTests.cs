/*
 * Checks a drive in the running game: the state the truck starts in, how it crosses the city, and
 * what happens while the scene loads and fades in. Tests reach the road by one of two paths.
 * Playthrough.Driving returns a game that is already being driven, while OpenMenu followed by Load
 * or EnterDrivingScene stops earlier, so that the loading screen itself can be examined. Calls
 * such as Hold, Run and RunUntil push game time forward and return the same game, so their order
 * in a chain is the order of play. Assertions then read the truck, the clock, the fader and the
 * screen.
 */
using Turnout.Content.City;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.Menus;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Input;

namespace Turnout.Tests.Gameplay;

/// <summary>A drive from its start: where and when the truck appears, and that it gets across the city.</summary>
public sealed class DriveTests
{
    private const string Street = "-172_-139 RZNorth";

    /// <summary>
    /// The rows pair gearboxes with input modes instead of trying every combination, and x and y
    /// are cell offsets from the station. With x = -9 and y = 2 the goal lies nine cells to one
    /// side of the station and two along the other axis.
    /// </summary>
    [Theory]
    [InlineData(GearboxType.eAutomatic, InputMode.eTilt, 0.5f, -9, 2)]
    [InlineData(GearboxType.eAutomatic, InputMode.eWheel, 0, 4, -5)]
    [InlineData(GearboxType.eSemiAuto, InputMode.eButtons, 0.5f, 5, -6)]
    [InlineData(GearboxType.eSemiAuto, InputMode.eTilt, 0, -8, 1)]
    [InlineData(GearboxType.eManual, InputMode.eAxis, 0.5f, -8, -6)]
    [InlineData(GearboxType.eManual, InputMode.eButtons, 0, -9, -3)]
    public void The_truck_follows_a_route_across_the_city_through_traffic(
        GearboxType gearbox, InputMode mode, float time, int x, int y)
    {
        using var game = Playthrough.Driving(new Drive { Gearbox = gearbox, Input = mode, Time = time, Traffic = true });
        var fuel = game.Truck.GetFuelLevel();
        // Headlamps are expected on in the rows that start at time 0 and off in those that start
        // at 0.5.
        Assert.Equal(time == 0, game.Truck.IsHeadlamps());

        game.DriveTo(TownPlan.Station.X + x, TownPlan.Station.Y + y, seconds: 600);

        // An upward axis above 0.95 lies within about 18 degrees of vertical, so a truck that
        // arrives on its side fails. The lower fuel level shows that the trip was really driven.
        Assert.True(game.Truck.Transform.Up.Y > 0.95f && game.Truck.GetFuelLevel() < fuel);
        Assert.NotNull(TrafficSystem.Instance);
    }

    /// <summary>
    /// Three things send the truck to the station: a record marked as in the depot, a cell outside
    /// the city and a map name that cannot be used. With a null map or "map.rz" the street cell is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(Street, null, false, false)]
    [InlineData(Street, "map.rz", false, false)]
    [InlineData(Street, null, true, true)]
    [InlineData("-150_-100 RZWest", null, false, true)]
    [InlineData(Street, "gone.rz", false, true)]
    public void It_starts_as_it_was_left_unless_that_was_in_the_depot_or_off_the_map(
        string place, string? map, bool inDepot, bool atStation)
    {
        using var game = Playthrough.Driving(new Drive
        {
            Place = place,
            Prepare = record => (record.WorldMap, record.InDepot, record.State) =
                (map, inDepot, new() { ["pos"] = new List<object?> { 2.0, 0.0, -2.0 } }),
        });

        var cell = RZPlayer.Instance!.Cell!;
        Assert.Equal(atStation, cell is RZFireDepotCell);
        // The same saved position goes into every row, so a start at the station also shows that
        // it was ignored there. Up to 2 units of drift are allowed for the truck settling.
        var expected = cell is RZFireDepotCell station ? station.Spawn.Position : new(2, 0, -2);
        Assert.InRange(Vector3.Distance(expected, game.Truck.Transform.Position), 0, 2);
    }

    [Fact]
    public void The_first_drive_reports_on_the_minimap_and_then_shows_the_world_at_the_usual_pace()
    {
        using var game = new Playthrough().OpenMenu();
        // Set before loading, so that finding 30 again afterwards shows the load did not leave a
        // frame rate of its own behind.
        game.App.TargetFrameRate = 30;

        game.Load(SceneNames.Driving).RunUntil(() => game.Shows("Preparing...0%"), 1).RunUntil(() => game.IsDriving);

        Assert.Equal((30, game.Manager.MainCamera), (game.App.TargetFrameRate, game.App.Graphics.ScreenCamera));
        OverlayManager.Instance!.SetBlack();
        Assert.False(game.RunFrames().Shows("TURNOUT"));
    }

    [Fact]
    public void A_vehicle_that_cannot_be_spawned_is_logged()
    {
        using var game = new Playthrough();
        // Without a template there is nothing to build the truck from, and the start has to fail
        // with a message naming the vehicle, not carry on without one.
        var drive = new Drive { Prepare = record => record.Template = null };

        var fault = Assert.Throws<InvalidOperationException>(() => game.StartDrive(drive));

        Assert.Contains("the spawn of vehicle 0", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Moving_the_origin_leaves_the_truck_and_the_camera_where_they_were_in_their_street()
    {
        using var game = Playthrough.Driving();
        game.DriveTo(TownPlan.FirstFire.X, TownPlan.FirstFire.Y);
        game.Run(3);
        var cell = RZPlayer.Instance!.Cell!.Transform;
        Transform[] moved = [game.Truck.Transform, game.Manager.MainCamera.Transform];
        // Positions are kept relative to the street cell because world positions are expected to
        // jump. If cell, truck and camera are shifted together, their local coordinates stay the
        // same apart from a little motion in the three frames that follow.
        var before = Array.ConvertAll(moved, thing => cell.PointToLocal(thing.Position));
        var mileage = game.Truck.TravelDistance;

        game.Manager.UpdateWorldOrigin();
        game.RunFrames(3);

        // Only the horizontal position is compared with zero, as Flat leaves height out of it.
        Assert.Equal(Vector3.Zero, cell.Position.Flat());
        Assert.All(moved, (thing, i) => Assert.InRange(Vector3.Distance(before[i], cell.PointToLocal(thing.Position)), 0, 1));
        // The shift must not be booked as distance driven; the margin of 10 covers real rolling.
        Assert.InRange(game.Truck.TravelDistance - mileage, 0, 10);
    }

    [Fact]
    public void The_chase_camera_keeps_the_truck_steady_in_the_picture_at_30_frames_a_second()
    {
        using var game = Playthrough.Driving(new Drive { Place = Street }).Hold(Key.W).Run(4);
        var (truck, camera) = (game.Truck.Transform, game.Manager.MainCamera);

        // The query is lazy, so each frame is run and its height read before the next frame
        // starts. Collecting the frames first would give thirty readings of the same final
        // picture. The loop below takes second differences: heights of 100, 102 and 104 give 0 and
        // pass, while 100, 102 and 105 give 1 and fail.
        var heights = Enumerable.Range(0, 30).Select(_ => game.RunFrames())
            .Select(_ => camera.WorldToScreen(truck.Position).Y).ToArray();

        // Judder is a change of pace from one frame to the next; a whole physics step would be several pixels.
        for (var i = 2; i < heights.Length; i++)
            Assert.InRange(heights[i] - 2 * heights[i - 1] + heights[i - 2], -0.5f, 0.5f);
    }

    [Fact]
    public void An_empty_tank_is_reported_once_when_the_truck_has_rolled_to_a_stop()
    {
        const string Report = "You have no fuel, call for help!";
        using var game = Playthrough.Driving(new Drive { Place = Street }).Hold(Key.W).Run(2).Release(Key.W);

        // The tank is emptied while the truck still rolls from two seconds of W. The report must
        // hold back for the next second and come once S has brought the truck to a halt.
        game.Truck.FuelTank!.currentFuel = 0;
        Assert.False(game.Run(1).Shows(Report));
        game.Hold(Key.S).RunUntil(() => game.Shows(Report), 10).Release(Key.S);

        Assert.False(game.TapWhenReady("MessageOk").Run(3).Shows(Report));
    }

    [Theory]
    [InlineData("presses Escape")]
    [InlineData("leaves the window")]
    public void A_drive_that_the_player_pauses_while_the_screen_is_still_black_is_paused_as_it_shows(string pauses)
    {
        using var game = new Playthrough().OpenMenu().EnterDrivingScene(minimap: true);
        var fader = OverlayManager.Instance!;
        game.RunUntil(() => game.Shows("Preparing...0%"), 1);
        // Pausing and resuming twice checks that the requests do not cancel out or pile up. After
        // both rounds the clock must still run at 1 with the screen black, since stopping it here
        // would hold up the loading.
        for (var time = 0; time < 2; time++)
            Pause().Run(0.5f).App.SetPaused(false);
        Assert.Equal((1, true, false), (game.App.Clock.TimeScale, fader.IsPlaying(), fader.IsFading));

        game.RunUntil(() => fader.IsFading);
        // Time and place are taken at the first moment of the fade. Their equality five seconds
        // after the drive begins shows that the pause took hold as the picture appeared, before
        // the truck could move.
        var shownAt = game.App.Clock.Time;
        var place = game.Truck.Transform.Position;
        game.RunUntil(() => game.IsDriving).Run(5);

        Assert.True(game.CanTap("QuitNo"));
        Assert.Equal(shownAt, game.App.Clock.Time);
        Assert.Equal(place, game.Truck.Transform.Position);
        // Declining to quit is what resumes the game, so the clock must run at 1 again.
        Assert.Equal(1, game.Tap("QuitNo").Run(0.5f).App.Clock.TimeScale);

        // For Escape the caller's SetPaused(false) follows no SetPaused(true), so resuming the app
        // must not undo a pause asked for by key.
        Playthrough Pause()
        {
            if (pauses == "presses Escape")
                return game.Type(Key.Escape);

            game.App.SetPaused(true);
            return game;
        }
    }

    [Fact]
    public void Keys_held_down_while_the_screen_is_still_black_drive_and_steer_as_it_shows()
    {
        using var game = new Playthrough().OpenMenu().EnterDrivingScene(minimap: true);
        // Both keys go down before the fade and are not pressed again, so the game has to read
        // their held state and not wait for a new press.
        game.RunUntil(() => game.Shows("Preparing...0%"), 1).Hold(Key.W).Hold(Key.D).RunUntil(() => game.IsDriving);
        var heading = game.Truck.Transform.Forward;
        game.Run(2);

        Assert.True(game.Truck.Velocity > 1, "the truck drives off");
        // For level headings the vertical part of the cross product is the sine of the turn,
        // positive to the right. A value of 0.2 means roughly 12 degrees.
        Assert.True(Vector3.Cross(heading, game.Truck.Transform.Forward).Y > 0.2f, "the truck turns to the right");
    }
}
