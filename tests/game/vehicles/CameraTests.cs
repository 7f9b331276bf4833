using Turnout.Content.Buildings;
using Turnout.Content.City;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;
using Turnout.Tests.Content.Trucks;

namespace Turnout.Tests.Vehicles;

public sealed class CameraTests
{
    [Theory]
    [InlineData(350, -10)]
    [InlineData(100, 50)]
    [InlineData(200, -30)]
    public void An_angle_out_of_range_goes_to_the_nearer_limit(float angle, float clamped) =>
        Assert.Equal(clamped, CameraFreeView.ClampAngle(angle, -30, 50));

    [Fact]
    public void The_driver_looks_round_returns_to_the_road_and_leans_out_far_left()
    {
        using var game = Playthrough.Driving().UseCamera(VehicleInputManager.CabCameraTag);
        var eye = game.Manager.MainCamera.Transform;
        var seat = eye.LocalPosition;

        game.Look(45).Run(1.5f);
        Assert.Equal(45, eye.LocalAngles.Y, 1f);
        game.Run(3);
        Assert.Equal(0, eye.LocalAngles.Y, 1f);

        game.Look(-85).Look(-85).Run(1);
        Assert.True(eye.LocalPosition.X < -1.3f && Vector3.Dot(eye.Forward, game.Truck.Transform.Forward) < -0.9f);

        game.Look(60).Look(60).Run(4);
        Assert.InRange(Vector3.Distance(seat, eye.LocalPosition), 0, 0.001f);
        Assert.True(Vector3.Dot(eye.Forward, game.Truck.Transform.Forward) > 0.97f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swing_of_the_chase_camera_is_kept_only_in_reverse(bool reversing)
    {
        using var track = new ProvingGround();
        if (reversing)
            track.Brake();
        else
            track.Reach(20);
        track.For(5);
        var camera = track.Game.Manager.MainCamera.Transform;
        float before = camera.Angles.Y;
        float Swing() => Maths.AngleBetween(before, camera.Angles.Y);

        track.Game.Look(60).Run(1.2f);
        Assert.Equal(60, Swing(), 2f);
        track.For(4);
        Assert.Equal(reversing ? 60 : 0, Swing(), 2f);
    }

    /// <summary>The wall's near face is 7.5 m behind the truck: the camera stops short of it, and a trigger lets it be.</summary>
    [Theory]
    [InlineData(false, -7.5f, -6.5f)]
    [InlineData(true, -14.15f, -13.15f)]
    public void A_wall_pulls_the_chase_camera_in_and_a_trigger_does_not(bool isTrigger, float furthest, float nearest)
    {
        using var track = new ProvingGround();
        track.Ahead(0).Add(new BoxCollider { Center = new(0, 5, -33), Size = new(20, 10, 1), IsTrigger = isTrigger });
        track.For(3);

        Assert.InRange(track.Game.Manager.MainCamera.Transform.Position.Z - track.Position.Z, furthest, nearest);
    }

    /// <summary>
    /// One tree stands between the chase camera and the truck, and another round the camera. The sight counts every frame
    /// with leaves in the way and round the camera, and none in which they hide the truck or fill the view.
    /// </summary>
    [Fact]
    public void Leaves_in_the_chase_cameras_way_and_round_it_give_way()
    {
        using var track = new ProvingGround();
        var camera = track.Game.Manager.MainCamera.Transform;
        var (behind, eye) = (-track.Truck.Transform.Forward, camera.Position);
        var tree = MeshBuilder.Build(mesh => Nature.Broadleaf(mesh, seed: 1));
        foreach (var foot in new[] { track.Truck.Transform.Position + behind * 7 + track.Truck.Transform.Right, eye.WithY(eye.Y - 5) })
            track.Game.Stage(scene => scene.Add("Tree", foot.WithY(track.Truck.Transform.Position.Y)).Add(new MeshRenderer { Mesh = tree }));
        var sight = new CameraSight(track.Game);
        track.Game.FrameRan += sight.Look;

        track.For(1);

        var view = sight.Chase;
        Assert.True(view.Frames > 20 && view.LeavesInTheWay == view.Frames && view.LeavesRound == view.Frames, $"{view}");
        Assert.Equal((0, 0), (view.Hidden, view.InsideLeaves));
    }

    /// <summary>
    /// A house stands close behind the truck. Its wall pulls the chase camera in, which goes a little further than where its
    /// ray meets a wall; the margin in front of the wall keeps it out of the house all the same.
    /// </summary>
    [Fact]
    public void A_house_close_behind_the_truck_pulls_the_chase_camera_in_but_not_into_the_house()
    {
        using var track = new ProvingGround();
        var truck = track.Truck.Transform;
        var house = track.Game.Stage(scene => scene.Add("House", truck.Position - truck.Forward * 6, new(0, 180, 0)));
        CellScenery.AddPlot(house, Plots.Front(District.Housing, variant: 0));
        track.For(1);
        var sight = new CameraSight(track.Game);
        track.Game.FrameRan += sight.Look;

        track.For(2);

        var view = sight.Chase;
        Assert.True(view.PulledIn > view.Frames / 2, $"{view}");
        Assert.Equal(0, view.InsideSolids);
    }

    /// <summary>
    /// A garden wall not quite as high as the camera's ray at that distance stands close behind the truck, whose ray starts
    /// at the wheels. Pulled in by it, the camera dropped to the wall's height, under the truck's side; it looks over it.
    /// </summary>
    [Fact]
    public void A_wall_no_higher_than_a_hedge_close_behind_the_truck_leaves_the_chase_camera_up()
    {
        using var track = new ProvingGround();
        var truck = track.Truck.Transform;
        var wall = track.Game.Stage(scene => scene.Add("Garden wall", truck.Position - truck.Forward * 4.6f, truck.Angles));
        wall.AddSolid(Bounds.Around(Vector3.Up * 0.95f, new(8, 1.9f, 0.2f)));
        track.For(1);
        var sight = new CameraSight(track.Game);
        track.Game.FrameRan += sight.Look;

        track.For(2);

        var view = sight.Chase;
        Assert.True(view.Frames > 20 && view.PulledIn == 0, $"{view}");
        Assert.InRange(track.Game.Manager.MainCamera.Transform.Position.Y - truck.Position.Y, 4, 10);
    }

    /// <summary>
    /// The truck stands in a narrow yard between two buildings, 2 m from each, and backs out. The chase camera swings round
    /// from its tail to its nose past one of them, whose margin pulls it in faster than it follows: it was left inside the
    /// building for some ten frames.
    /// </summary>
    [Fact]
    public void A_truck_backing_out_between_two_buildings_never_leaves_the_chase_camera_inside_one()
    {
        using var track = new ProvingGround();
        var truck = track.Truck.Transform;
        var block = Bounds.Around(Vector3.Up * 3, new(10, 6, 30));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var at = truck.Position + truck.Right * side * 8.2f;
            var building = track.Game.Stage(scene => scene.Add("Building", at, truck.Angles));
            building.AddSolid(block);
            building.AddSightBlocker(SightMargins.Around([block]));
        }

        track.For(1);
        var sight = new CameraSight(track.Game);
        track.Game.FrameRan += sight.Look;

        track.Brake();
        track.For(4);

        var view = sight.Reversing;
        Assert.True(view.Frames > 60 && view.PulledIn > 0, $"{view}");
        Assert.Equal(0, view.InsideSolids + sight.Chase.InsideSolids);
    }

    /// <summary>
    /// The truck stands with its tail 0.5 m from a building, backs into it and drives off. With no room behind the truck,
    /// the chase camera stopped short of the wall inside the truck's body, where it showed its insides. It goes over the
    /// tail instead: the truck's middle is always in the picture with nothing solid in front of it, and the camera never
    /// leaps one way and straight back the next frame.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void With_its_tail_to_a_wall_the_chase_camera_looks_down_at_the_truck_from_over_it(int model)
    {
        using var track = ProvingGround.With(model);
        var truck = track.Truck.Transform;
        var hull = track.Truck.GetAllInChildren<BoxCollider>().First(box => !box.IsTrigger);
        var block = Bounds.Around(new(0, 4, -5), new(20, 8, 10));
        var wall = track.Game.Stage(scene =>
            scene.Add("Building", truck.PointToWorld(new(0, 0, hull.Center.Z - hull.Size.Z / 2 - 0.5f)), truck.Angles));
        wall.AddSolid(block);
        wall.AddSightBlocker(SightMargins.Around([block]));
        track.Player.OnMapShift(0, 0, 0);
        var (sight, camera) = (new CameraSight(track.Game), track.Game.Manager.MainCamera);
        int unseen = 0;
        track.Game.FrameRan += () =>
        {
            sight.Look();
            unseen += InSight(camera, track.Player.GetBounds().Center) ? 0 : 1;
        };

        track.For(1.5f);
        track.Brake();
        track.For(2);
        track.Reach(20);
        track.For(1);

        var (chase, reversing) = (sight.Chase, sight.Reversing);
        Assert.True(reversing.Frames > 20 && chase.Frames > 60, $"{chase}; {reversing}");
        Assert.Equal((0, 0), (chase.InsideTruck + reversing.InsideTruck, chase.InsideSolids + reversing.InsideSolids));
        Assert.Equal((0, 0), (unseen, chase.LeapsBack + reversing.LeapsBack));
    }

    /// <summary>The point is inside the camera's picture of 16 by 9 and no solid stands in front of it.</summary>
    private static bool InSight(Camera camera, Vector3 point)
    {
        var toPoint = point - camera.Transform.Position;
        var seen = camera.Transform.DirectionToLocal(toPoint);
        float slope = MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree);
        var solids = Layers.Mask(Layers.Default, Layers.Ground, Layers.Low);
        return seen.Z > 0 && MathF.Abs(seen.Y) < seen.Z * slope && MathF.Abs(seen.X) < seen.Z * slope * 16 / 9
            && !camera.App.Physics.CastRay(camera.Transform.Position, toPoint, toPoint.Length(), out _, solids, solidOnly: true);
    }

    [Fact]
    public void The_top_view_rises_and_moves_ahead_with_speed()
    {
        using var track = new ProvingGround();
        var camera = track.Game.UseCamera(VehicleInputManager.TopCameraTag).Run(1).Manager.MainCamera.Transform;
        var rest = camera.LocalPosition;
        track.Reach(70);

        var view = (CameraTopFollow)track.Player.CameraScript!;
        Assert.InRange(Vector3.Distance(rest + new Vector3(0, view.ZoomAmount, view.MoveAmount), camera.LocalPosition), 0, 0.2f);
    }
}
