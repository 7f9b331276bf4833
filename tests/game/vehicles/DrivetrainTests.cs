/*
 * Tests the engine, gearbox, clutch and fuel of a truck. The first two tests call a bare
 * Drivetrain and check its figures; the others drive a TestTrack, setting its Keys as a driver
 * would and stepping time with For, Reach and Until. Until returns the seconds it took, which is
 * how the length of a gear change is measured.
 */
using Turnout.Content.Trucks;
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;
using Turnout.Tests.Content.Trucks;

namespace Turnout.Tests.Vehicles;

public sealed class DrivetrainTests
{
    [Theory]
    [InlineData(5000, 4700)]
    [InlineData(4000, 4200)]
    public void A_curve_sets_the_limits_and_gives_nothing_outside_itself(int peak, float shiftUp)
    {
        var engine = new Drivetrain();
        engine.SetTorqueCurve([new(1000, 200), new(peak, 400), new TorqueCurveData(5200, 100)], setlimits: true);

        // The engine's limits lie inside the ends of the curve: 1050 against 1000 and 5100 against
        // 5200.
        Assert.Equal((1050, 5100, shiftUp), (engine.minRPM, engine.maxRPM, engine.shiftUpRPM));
        // Halfway between 1000 rpm and the peak the curve gives 300, the mean of 200 and 400, and
        // the factor of 2 makes it 600. For a peak at 5000 that is at 3000 rpm. At 5200 the result
        // is already 0, though the last point itself says 100.
        Assert.Equal([0, 600, 0], new[] { 999f, 500 + peak / 2, 5200 }.Select(rpm => engine.CalcEngineTorque(2, rpm)));
    }

    [Fact]
    public void Without_a_curve_the_engine_meets_its_two_rated_peaks()
    {
        var engine = new Drivetrain();
        engine.CalcValues(1, setMaxPower: false);

        Assert.Equal(360, engine.CalcEngineTorque(1, 2500), 0.1f);
        // Half the speed of the torque peak still gives three quarters of it, 270 of 360, so the
        // made-up curve is not a straight line.
        Assert.Equal(270, engine.CalcEngineTorque(1, 1250), 0.1f);
        Assert.Equal(210, engine.CalcEnginePower(5000, total: false, 1), 0.1f);
    }

    [Fact]
    public void A_change_between_gears_passes_through_neutral_and_one_into_neutral_is_immediate()
    {
        using var track = new TestTrack(Chassis.Pumper);
        var box = track.Drivetrain;
        (box.automatic, box.shiftTime) = (false, 1);
        track.Reach(20);

        track.Keys.Gear = box.first + 1;
        // With a shift time of 1 s, a third passes before neutral and another third before the
        // next gear.
        Assert.Equal(0.33f, track.Until(() => box.gear == box.neutral), 0.1f);
        Assert.Equal(0.33f, track.Until(() => box.gear == box.first + 1), 0.05f);
        Assert.True(box.shiftTriggered);
        // The change is still under way once the gear is in, so it has to finish before the next
        // request is timed.
        track.Until(() => !box.changingGear, seconds: 1);

        track.Keys.Gear = box.neutral;
        Assert.InRange(track.Until(() => box.gear == box.neutral), 0, 0.07f);

        // None of these ratios is 0, so there is no neutral: the error is logged and first still
        // stands at index 2.
        box.SetGearRatios([-3, 3, 2], 4);
        Assert.True(track.Game.Logged("Neutral gear is mandatory (Truck)"));
        Assert.Equal(2, box.first);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void A_manual_gearbox_burns_the_clutch_rather_than_pull_away_in_a_high_gear(int gear, bool burns)
    {
        using var track = new TestTrack(Chassis.Tanker);
        (track.Drivetrain.shifter, track.Keys.Gear, track.Keys.Throttle) = (true, track.Drivetrain.first + gear, true);
        track.For(3);

        Assert.Equal(burns, track.Drivetrain.burnClutch);
        // With the clutch burning the truck has hardly moved after three seconds of full throttle;
        // in first gear it is already under way.
        Assert.Equal(burns, track.Shown < 1);
    }

    [Fact]
    public void The_brake_pedal_stops_the_truck_then_backs_it_up_and_the_throttle_undoes_that()
    {
        using var track = new TestTrack(Chassis.Pumper);
        track.Reach(30);
        (track.Keys.Throttle, track.Keys.Brake) = (false, true);
        track.Until(() => track.Drivetrain.velo < 0.5f);

        // The pedal must be held for a good second at a standstill before it selects reverse, so
        // an ordinary stop does not run on into backing up.
        Assert.InRange(track.Until(() => track.Keys.reverse), 1, 1.2f);
        track.Until(() => track.Body.Velocity.Z < -2, seconds: 3);
        // In reverse the pedals swap roles: the held brake now counts as the accelerator.
        Assert.Equal((true, false), (track.Keys.accelKey, track.Keys.brakeKey));

        (track.Keys.Throttle, track.Keys.Brake) = (true, false);
        track.Until(() => track.Body.Velocity.Z > 3, seconds: 5);
    }

    [Fact]
    public void An_empty_tank_leaves_the_engine_idling_without_any_pull()
    {
        using var track = new TestTrack(Chassis.Pumper);
        var tank = track.Drivetrain.fuelTanks[0];
        // A tiny tank runs dry within the test. The truck then has to roll to a stop by itself,
        // hence the long limit below.
        tank.tankCapacity = 0.05f;
        track.Keys.Throttle = true;

        track.Until(() => tank.currentFuel == 0);
        track.Until(() => track.Shown < 0.1f, seconds: 120);

        Assert.Equal(track.Drivetrain.minRPM, track.Drivetrain.rpm, 1f);
        Assert.True(tank.FuelConsumed > 0.05f);
    }

    [Fact]
    public void An_engine_that_can_stall_stands_until_the_starter_turns_it()
    {
        using var track = new TestTrack(Chassis.Pumper);
        var engine = track.Drivetrain;
        engine.canStall = true;
        // Without curve points the engine goes by the rated torque and power set on the next line.
        engine.SetTorqueCurve([], setlimits: false);
        (engine.maxTorque, engine.maxTorqueRPM, engine.maxPower) = (1200, 1400, 330);
        track.For(1);
        Assert.Equal(0, engine.rpm);

        track.Keys.startEngineInput = true;
        track.Until(() => engine.rpm > engine.minRPM - 50, seconds: 5);
    }

    [Fact]
    public void A_tank_that_is_a_body_of_its_own_rides_along_and_grows_lighter()
    {
        // A tank that is not simple gets a Body with a mass of its own, so it has to be held to
        // the truck and could drift from its place.
        var tank = new FuelTank { Simple = false };
        using var track = new TestTrack(Chassis.Pumper, prepare: truck => truck.AddChild("Tank", new(0, 1, -1)).Add(tank));

        track.Reach(60);

        // Compared in the truck's own space, so the distance driven drops out and only slippage
        // from the mount counts.
        Assert.InRange(Vector3.Distance(new(0, 1, -1), track.Truck.Transform.PointToLocal(tank.Transform.Position)), 0, 0.05f);
        Assert.InRange(tank.Owner.Require<Body>().Mass, 46, 46.85f);
    }

    [Fact]
    public void A_built_in_controller_drives_until_the_vehicle_is_handed_back()
    {
        using var track = new TestTrack(Chassis.Pumper);
        var dynamics = track.Truck.Require<CarDynamics>();
        // The track's own keys are switched off, so the pull can only come from the W key read by
        // the axis controller.
        track.Keys.Enabled = false;
        dynamics.SetController("axis");
        track.Game.App.Input.Post(InputEvent.KeyDown(Key.W));
        track.Until(() => track.Shown > 20, seconds: 5);

        dynamics.SetController("external");
        track.For(0.5f);

        // W was never released, so a throttle of 0 shows that the axis controller no longer
        // drives.
        Assert.Equal(0, track.Drivetrain.throttle);
    }
}
