/*
 * Plays the station and its menu through keys and buttons: driving into the hall and out, setting
 * out again, the grapple at work and the crew on their rounds. Each test has a Playthrough of its
 * own and runs it for some seconds or until a condition holds. The steps depend on their order,
 * since every assertion reads the state that the steps before it left. Related states are compared
 * as one tuple, so that a failure shows them together.
 */
using Turnout.Content.City;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.Menus;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Animation;
using Turnout.Platform.Input;

namespace Turnout.Tests.Content;

public sealed class StationTests
{
    private const int LargestTruck = 4;

    [Fact]
    public void The_door_lets_the_largest_truck_in_closes_behind_it_and_lets_it_out_again()
    {
        using var game = Playthrough.Driving(new Drive { Truck = LargestTruck, Time = 0.9f, Rain = true });
        var (depot, climate) = (game.Nearby<RZDepot>(), RZClimate.Instance!);
        Assert.Equal((true, false), (IsBarred(), game.CanTap("DepotBtn")));

        // Short of the doorway the way must already be open and the interior switched on, or the
        // truck would meet a shut door.
        game.RollIntoDepot(metres: -7).Run(2);
        Assert.Equal((false, true), (IsBarred(), depot.InternalObjects[0].Active));

        // Inside, the doorway is barred again and the climate reads 0.5, although the drive was
        // set to 0.9. Once the truck is out, Night shows that the drive's own time is back.
        game.RollIntoDepot(metres: 11).Run(4);
        Assert.Equal((true, true, false, 0.5f), (IsBarred(), game.CanTap("DepotBtn"), climate.Outside, climate.TimeOfDay));
        // The camera follows behind the truck, so this makes sure that it came in as well and was
        // not shut out by the door.
        Assert.InRange(depot.Transform.PointToLocal(game.App.Graphics.ScreenCamera!.Transform.Position).Z, 0.5f, 8);

        game.Hold(Key.S).RunUntil(() => depot.Transform.PointToLocal(game.Truck.Transform.Position).Z < -14);
        game.Release(Key.S).Run(1.1f);
        Assert.Equal((false, true, true), (game.CanTap("DepotBtn"), climate.Outside, climate.Night));

        // The ray runs from one metre before the depot's origin to one metre past it, 4.5 m up, so
        // it is stopped only by something solid standing in the doorway.
        bool IsBarred() => game.App.Physics.CastRay(
            depot.Transform.PointToWorld(new(0, 4.5f, -1)), depot.Transform.Forward, 2, out _, solidOnly: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_drive_that_ended_in_the_hall_the_next_is_under_cover_only_if_it_starts_there(bool parked)
    {
        using var game = Playthrough.Driving().RollIntoDepot(metres: 11).Run(2);
        // Leaving by the depot button makes the next drive start outside with the interior off;
        // quitting from the hall makes it start in the hall again. The expected values below are
        // therefore all turned round by the one flag.
        _ = parked ? game.Tap("DepotBtn") : game.Tap("ExitButton").Tap("QuitYes");

        game.RunUntil(() => game.InMenu).DriveOn().Run(2);

        Assert.Equal((parked, !parked), (RZClimate.Instance!.Outside, game.CanTap("DepotBtn")));
        Assert.Equal(!parked, game.Nearby<RZDepot>().InternalObjects[0].Active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(LargestTruck)]
    public void A_drive_sets_out_with_the_upgrades_standing_and_the_camera_clear_of_them(int truck)
    {
        using var game = new Playthrough().OpenMenu();
        var mods = game.App.Scenes.Find<GameDataProperties>()!.DepotMods;
        bool[] Built(DepotConfigurator model) =>
            [.. mods.SelectMany(mod => mod.ObjectName).Select(name => model.Owner.Find(name)!.Active)];
        // Nothing may stand before the purchase, or the check after it would prove nothing.
        Assert.DoesNotContain(true, Built(game.Menu.WelcomeSheet.DepConf));

        game.BuyDepotUpgrades().Visit("Back").StartDrive(new Drive { Truck = truck });
        game.UseCamera(VehicleInputManager.ChaseCameraTag).Run(2);

        var (depot, camera) = (game.Nearby<RZDepot>(), game.App.Graphics.ScreenCamera!);
        Assert.DoesNotContain(false, Built(depot.DepConf));
        Assert.False(depot.IsDoorOpen);
        Assert.True(depot.Transform.PointToLocal(camera.Transform.Position).Z < -1);
        // Only the level distance is compared. A camera held off its place by an upgrade would not
        // stand at the distance that its follower asks for.
        Assert.Equal(camera.Owner.Require<CameraSmoothFollow>().Distance,
            (camera.Transform.Position - game.Truck.Transform.Position).Flat().Length(), tolerance: 0.1f);
    }

    [Fact]
    public void The_grapple_carries_its_load_one_way_and_is_heard_only_while_it_moves()
    {
        using var game = new Playthrough().OpenMenu().BuyDepotUpgrades();
        var grapple = game.App.Scenes.Find<DepotGrappleHelper>()!;
        var (animator, head) = (grapple.Owner.Require<Animator>(), grapple.LoadedGrapple.Transform);

        // The waits follow one cycle in order: the load is grabbed, lifted by a metre, dropped as
        // the empty grapple takes over, and the arm returns. Each wait starts from the state the
        // last one ended in, so they cannot be reordered.
        game.RunUntil(() => grapple.LoadedGrapple.Active);
        var skip = head.Position;
        Assert.Equal((false, true, false),
            (grapple.EmptyGrapple.Active, grapple.GrabAudio.IsPlaying, grapple.MovingAudio.IsPlaying));

        game.RunUntil(() => head.Position.Y > skip.Y + 1);
        Assert.True(grapple.MovingAudio is { IsPlaying: true, Volume: > 0 });

        game.RunUntil(() => grapple.EmptyGrapple.Active);
        var furnace = head.Position;
        Assert.False(grapple.MovingAudio.IsPlaying);

        game.RunUntil(() => Vector3.Distance(head.Position, furnace) > 1);
        Assert.Equal((DepotGrappleHelper.ReturnState, true), (animator.State.Name, grapple.MovingAudio.IsPlaying));

        game.RunUntil(() => animator.Progress > 0.9f);
        Assert.Equal((false, false), (grapple.LoadedGrapple.Active, grapple.MovingAudio.IsPlaying));
        // The head belongs to the loaded grapple, whose transform is still read here while its
        // object is inactive.
        Assert.True((head.Position - skip).Flat().Length() < 0.01f);
    }

    [Fact]
    public void The_menu_crew_go_about_the_hall_and_the_yard()
    {
        // From the intro, as the program starts: the menu is built behind the loader and woken after it.
        using var game = new Playthrough().Load(SceneNames.Intro).TapWhenReady("MessageOk");
        var crew = game.App.Scenes.FindAll<NPCAgent>();
        var start = crew.ConvertAll(agent => agent.Transform.Position);
        var farthest = new float[crew.Count];

        // The greatest distance from the start is kept, sampled once a second, so someone who
        // walks out and comes back still counts as having moved.
        for (int second = 0; second < 20; second++)
        {
            game.Run(1);
            foreach (var (index, agent) in crew.Index())
                farthest[index] = Math.Max(farthest[index], Vector3.Distance(agent.Transform.Position, start[index]));
        }

        Assert.Equal(5, crew.Count);
        Assert.All(farthest, metres => Assert.InRange(metres, 1, 20));
        Assert.False(game.Logged("cannot start a routine"));
    }
}
