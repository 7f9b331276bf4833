/*
 * Follows fires as jobs in the city: how they are offered, fought, paid for, left to grow and
 * restored from saved data. AtFirstFire drives a new player to the first fire and hands over the
 * game at the point where the fight can begin. Later moves the wall clock, which the fires'
 * deadlines follow, separately from the game's own clock. The tests then compare the manager's
 * BurningFires and RestingFires, since a fire leaves the burning list when it is taken on and
 * comes back if the fight is given up.
 */
using Turnout.Content.City;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Input;
using Turnout.Tests.Content.City;

namespace Turnout.Tests.Gameplay;

public sealed class FireJobTests
{
    private const int First = TownPlan.FirstFireNumber;

    /// <summary>
    /// The caller owns the returned game and must dispose it. The check before returning ensures
    /// that the button belongs to the first fire, in the planned cell.
    /// </summary>
    internal static Playthrough AtFirstFire()
    {
        var (x, y) = TownPlan.FirstFire;
        var game = Playthrough.Driving();
        game.DriveUntil(() => game.CanTap("FireBtn"));
        Assert.Equal((First, x, y), (RZFire.current!.Number, RZPlayer.Instance!.Cell!.X, RZPlayer.Instance.Cell.Y));
        return game;
    }

    /// <summary>
    /// Winding the clock changes nothing by itself; the 1.1 seconds of play give the game time to
    /// notice the new hour and act on it.
    /// </summary>
    private static Playthrough Later(Playthrough game, int seconds)
    {
        game.WallClock.Wind(TimeSpan.FromSeconds(seconds));
        return game.Run(1.1f);
    }

    /// <summary>A fire burning beside that road would be taken for the first, and fought instead of it.</summary>
    [Fact]
    public void No_other_fire_site_stands_on_the_road_that_the_arrows_take_a_new_player_to_the_first_fire()
    {
        using var game = Playthrough.Driving();
        var way = RZManager.Instance!.RouteTarget!.path.Select(step => step.key).ToList();
        var sites = MapCells.With<RZFire>().Select(cell => CellGrid.Key(cell.X, cell.Y));

        Assert.Equal(CellGrid.Key(TownPlan.FirstFire.X, TownPlan.FirstFire.Y), way[^1]);
        // The route and the fire cells may share only the last cell of the route, which is the
        // first fire itself.
        Assert.Equal([way[^1]], way.Intersect(sites));
    }

    [Fact]
    public void A_fire_pays_once_however_often_its_dialog_is_closed_even_during_a_fade()
    {
        using var game = AtFirstFire();
        var fire = RZFire.current!.FOD!;

        // The reward comes back while the screen is still busy with another fade.
        game.TapThroughFade("FireBtn").PutOut(RZFire.current).Press("FireOutButton");
        // The fader is occupied between pressing and lifting the button, so the closing request
        // meets a fade already under way. The direct OnClose below adds a second closing, which
        // must not pay again.
        OverlayManager.Instance!.DoCycle(null);
        game.Lift();
        GameMenuHelper.Instance!.Fire.OnClose();
        game.RunUntil(() => game.IsDriving).Run(2);

        // Faster work pays more: a fire put out in 20 seconds brings 75 + 60 - 20 = 115, and takes
        // the funds from 500 to 615.
        int reward = 75 + 60 - fire.ExtinguishTime;
        Assert.InRange(fire.ExtinguishTime, 5, 40);
        // The player's funds and those held by the Api must agree, and the fire must be counted
        // once.
        Assert.Equal((500 + reward, 500 + reward, 1),
            (LocalPlayer.Instance.Funds, game.Manager.Api.Funds, LocalPlayer.Instance.Fires));
        Assert.True(game.Shows($"成功灭火 +${reward}"));
        Assert.Equal([fire], game.Manager.RestingFires);
        Assert.Null(game.Manager.ActiveFod);
        Assert.False(game.CanTap("FireBtn"));
    }

    [Fact]
    public void The_items_that_a_reward_unlocks_are_counted_with_its_money_as_the_GPS_then_counts_them()
    {
        using var game = AtFirstFire();
        var (catalogue, player) = (game.Manager.GameData, LocalPlayer.Instance);
        // Counted before the fight, because both the money and the number of fires will have
        // changed afterwards.
        var (funds, before) = (player.Funds, catalogue.AvailableItemCount(player.Funds, player.Fires));

        game.TapThroughFade("FireBtn").PutOut(RZFire.current!).Press("FireOutButton").Lift();
        game.RunUntil(() => game.IsDriving).Run(2);
        // The total gain includes what the extra fire unlocks. The next check counts again with
        // the old funds and the new fire count, so any difference comes from the money alone.
        int unlocked = catalogue.AvailableItemCount(player.Funds, player.Fires) - before;
        Assert.True(unlocked > catalogue.AvailableItemCount(funds, player.Fires) - before, "the money unlocks some");
        game.RunUntil(() => game.Shows($"{unlocked} new items unlocked!"), 12);

        game.TapWhenReady("GPS").RunUntil(() => game.CanTap("GpsClose"));
        Assert.StartsWith($"[ff0000]{unlocked}[-]", game.TextOf("NewItems"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_fire_burns_on_when_the_fader_is_busy_or_the_fight_is_given_up()
    {
        using var game = AtFirstFire();
        var fire = RZFire.current!.FOD!;

        // With the fader busy, the request to start the fight is dropped, and the fire must not be
        // lost from the burning list on the way.
        OverlayManager.Instance!.DoCycle(null);
        game.Manager.OnFireBtn();
        game.RunUntil(() => game.IsDriving);
        Assert.Contains(fire, game.Manager.BurningFires);

        game.TapThroughFade("FireBtn");
        Assert.DoesNotContain(fire, game.Manager.BurningFires);

        game.Type(Key.Escape).Run(0.2f);
        Assert.Contains(fire, game.Manager.BurningFires);
        Assert.True(game.CanTap("FireBtn") && game.CanTap("GPS") && game.Manager.MainCamera.Enabled);
    }

    [Fact]
    public void Four_fires_burn_and_grow_and_burn_out_unless_they_are_in_view_or_the_target()
    {
        using var game = Playthrough.Driving();
        var fires = game.Manager.BurningFires.ToArray();
        Assert.Equal([1, 2, 4, 2], fires.Select(fire => fire.Category));
        // The first entry is left out as the target, and visible cells are left out as in view;
        // these are the two exceptions that the test's name makes.
        var unseen = fires[1..].Where(fire => !RZManager.Instance!.IsCellVisible(fire.Key)).ToArray();
        // Starting from level 0 makes one step of growth readable as 1.
        unseen[0].FireLod = 0;

        // Ten minutes pass with the GPS open, and the list must not change under the player.
        // Growth shows up only after it is closed.
        Later(game.Tap("GPS"), 600);
        Assert.Equal(fires, game.Manager.BurningFires);

        game.TapWhenReady("GpsClose").Run(1.5f);
        Assert.Equal(1, unseen[0].FireLod);
        // Growing sets a new deadline 150 seconds plus 20 per category ahead. For category 2 that
        // is 190, and up to 2 seconds may already have passed, so 188 to 190 is accepted.
        Assert.InRange(unseen[0].FireTime - KVTools.Seconds() - 20 * unseen[0].Category, 148, 150);

        Later(Later(game, 600), 600);
        Assert.All(unseen, fire => Assert.True(fire.Burned && game.Manager.RestingFires.Contains(fire)));
        // Burnt-out fires are replaced, so the count is back at four, and the first fire keeps its
        // place at the head.
        Assert.Equal((4, First), (game.Manager.BurningFires.Count, game.Manager.BurningFires[0].Number));

        // A day later the burnt-out sites have recovered.
        Later(game, 86400);
        Assert.All(unseen, fire => Assert.False(fire.Burned));
    }

    [Fact]
    public void A_fire_that_starts_in_a_live_cell_shows_at_once()
    {
        using var game = Playthrough.Driving(new Drive { Place = "-172_-140 RZNorth" });
        var site = game.Nearby<RZFire>(site => site.Number == First);
        Assert.True(site.DefaultObject.Active);

        // Of all the simple fires only this one can be drawn.
        var others = Enumerable.Range(0, 1000).Select(game.Manager.GameData.GetFireObjectDataNum)
            .Where(fire => fire is { Category: 1, Number: not First });
        foreach (var other in others)
            other!.ResetTime = 1;
        // At its top level this fire cannot grow further, so the ten minutes burn it out and free
        // a place for the first one.
        game.Manager.BurningFires[0].FireLod = game.Manager.BurningFires[0].MaxLod;
        Later(game, 600).RunUntil(() => game.Manager.BurningFires.Any(fire => fire.Number == First), 10);

        Assert.False(site.DefaultObject.Active);
        Assert.True(site.ActiveLod!.LodObject.IsActiveInScene);
    }

    [Fact]
    public void Saved_fires_whose_time_has_passed_can_burn_again_and_the_first_is_never_in_both_lists()
    {
        using var game = Playthrough.Driving();
        var (catalogue, stale, expired) = (game.Manager.GameData, game.Manager.BurningFires[1], game.Manager.BurningFires[2]);
        // The drive is left before its saved data is replaced, because the next drive reads that
        // data when it starts.
        game.Manager.OnDepotBtn();
        game.RunUntil(() => game.InMenu);

        int now = KVTools.Seconds();
        // One burning and one resting entry have times five seconds in the past. The first fire is
        // saved as resting for another 500 seconds, yet the new drive must make it the target, so
        // it has to leave the resting list.
        catalogue.FodData = new()
        {
            ["fires"] = Entries([stale.Number, 0, now - 5, 1], [99999, 0, now + 500, 1]),
            ["exfires"] = Entries([expired.Number, now - 5, 0, 2], [First, now + 500, 0, 2]),
        };
        game.DriveOn();

        // A fire that is free again may be drawn at once, so either being available or already
        // burning is accepted.
        Assert.All([stale, expired], fire => Assert.True(fire.IsAvailable() || game.Manager.BurningFires.Contains(fire)));
        var first = game.Manager.ActiveFod!;
        Assert.Equal((First, first.MaxLod), (first.Number, first.FireLod));
        Assert.True(first.FireTime > now && game.Manager.BurningFires.Contains(first));
        Assert.Empty(game.Manager.RestingFires);

        static List<object?> Entries(params List<object?>[] entries) => [.. entries];
    }
}
