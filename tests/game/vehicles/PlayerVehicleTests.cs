/*
 * Runs the player's truck on a proving ground, or in the full game for the pose test, and checks
 * what driving leaves behind: cruise control reports, saved state, distance, dirt, skid marks and
 * the sound of grass. A test sets the controls with calls such as FlatOut or Brake and lets time
 * pass with For, Until or Reach before it reads the results.
 */
using Turnout.Content;
using Turnout.Content.City;
using Turnout.Content.Sounds;
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;
using Turnout.Tests.Content.Trucks;

namespace Turnout.Tests.Vehicles;

/// <summary>What the player's controller adds to a truck: cruise control, its pose, and the traces of a drive.</summary>
public sealed class PlayerVehicleTests
{
    [Fact]
    public void Cruise_control_holds_the_speed_until_the_brake_has_wound_it_down()
    {
        using var track = new ProvingGround();
        List<object?> reports = [];
        // A request at a standstill must bring no report, so the true in the list below can come
        // from the second request alone.
        track.Player.SetCruiseControl(reports.Add);
        Assert.Empty(reports);

        track.Reach(60);
        track.Coast();
        track.Player.SetCruiseControl(reports.Add);
        track.For(20);
        Assert.InRange(track.Shown, 56, 64);

        track.Brake();
        // Until gives the time that passed, so the brake has to be held for about two seconds
        // before cruise control ends with its second report.
        Assert.InRange(track.Until(() => reports.Count == 2), 1.7f, 2.1f);
        Assert.Equal([true, false], reports);
    }

    [Fact]
    public void The_pose_is_saved_rounded_and_never_from_below_the_world()
    {
        using var game = Playthrough.Driving();
        var (truck, pose) = (game.Truck, game.Truck.Transform);
        // The values separate the rounding rules: the first two numbers of a list keep two
        // decimals (0.506 becomes 0.51) and the third becomes whole (-7.6 becomes -8).
        pose.SetPose(new(12.344f, 0.506f, -7.6f), Rotations.FromAngles(0.004f, 89.996f, 359.4f));
        var saved = truck.SerializeState();
        Assert.Equal<object?>([12.34, 0.51, -8.0], KVTools.GetDictList("pos", saved));
        Assert.Equal<object?>([0.0, 90.0, 359.0], KVTools.GetDictList("rot", saved));

        pose.SetPose(Vector3.Down * 101, Quaternion.Identity);
        Assert.Empty(truck.SerializeState());

        truck.DeserializeState(saved);
        // A position below the world must be ignored on loading too, so the pose stays as the
        // valid state just loaded left it.
        truck.DeserializeState(new() { ["pos"] = new List<object?> { 0L, -101L, 0L }, ["rot"] = new List<object?> { 0, 0, 0 } });
        Assert.Equal(new Vector3(12.34f, 0.51f, -8), pose.Position);
        Assert.Equal(90, pose.Angles.Y, 0.01f);
    }

    [Fact]
    public void A_drive_adds_to_the_distance_and_soils_the_paint()
    {
        using var track = new ProvingGround();
        var (metres, clean) = (track.Player.TravelDistance, track.Player.Dirt);
        track.FlatOut();

        Assert.Equal(track.Position.Z * 1000 / 108, track.Player.TravelDistance - metres, 10f);
        // Dirt falls as the truck gets soiled, by 1 per 10000 units driven: after 500 units it is
        // 0.05 lower.
        Assert.Equal(clean - track.Position.Z / 10000, track.Player.Dirt, 0.001f);
        Assert.Equal(track.Player.Dirt, track.Player.PaintTargets[0].Material!.Cleanliness);
    }

    [Fact]
    public void Only_a_slide_leaves_rubber_and_that_moves_with_the_worlds_origin()
    {
        using var track = ProvingGround.With(truck: 0, powertrain: 2);
        var marks = track.Game.App.Scenes.Find<Skidmarks>()!.Owner.Require<MeshRenderer>().Mesh!;
        RZManager.Instance!.SetWorldOrigin(TownPlan.Station.X + 1, TownPlan.Station.Y);
        track.FlatOut();
        Assert.Equal(0, marks.TriangleCount);

        track.Steer = 1;
        track.Until(() => marks.TriangleCount > 50, seconds: 5);
        // With time stopped the truck cannot drive on, so its jump of more than 100 can come from
        // the origin shift alone, and the marks have to make the same jump.
        track.Game.App.Clock.TimeScale = 0;
        var (before, behind) = (track.Position, marks.Bounds.Center - track.Position);
        track.Game.Manager.UpdateWorldOrigin();
        track.Game.RunFrames();

        Assert.True(Vector3.Distance(before, track.Position) > 100);
        Assert.InRange(Vector3.Distance(behind, marks.Bounds.Center - track.Position), 0, 1);
    }

    [Fact]
    public void Grass_rumbles_and_slows_the_truck_until_it_is_back_on_the_road()
    {
        using var track = new ProvingGround();
        var ground = track.Ground.Require<Collider>();
        ground.Material = Grounds.Grass;
        Assert.InRange(track.Reach(70), 9.5f, 15);
        Assert.True(track.Truck.Loudness(Clips.RollOnGrass) > 0);

        ground.Material = Grounds.Paved;
        track.For(0.1f);
        Assert.Equal(0, track.Truck.Loudness(Clips.RollOnGrass));
    }
}
