/*
 * Checks the fittings on a truck by pressing the driver's keys and reading back what can be seen
 * or heard: lamp intensities, digit materials, needle and wheel angles, shader values and source
 * volumes. ProvingGround serves where the truck must move or be timed, and Playthrough.Driving
 * where it may stand. Many steps depend on the state left by the one before, such as a second
 * press of the same key.
 */
using Turnout.Content.Sounds;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using Turnout.Platform.Input;
using Turnout.Tests.Content.Trucks;

namespace Turnout.Tests.Vehicles;

/// <summary>The lamps, the instruments, the mirror and the windscreen.</summary>
public sealed class FittingTests
{
    [Fact]
    public void An_indicator_blinks_on_its_own_side_until_the_turn_is_over()
    {
        using var track = new ProvingGround();
        var signals = track.Truck.Require<TurnSignals>();
        // Q replaces the right indicator that E has just started, so the right lamp must stay at
        // 0.01, the level of an unlit lamp.
        track.Game.Type(Key.E).Type(Key.Q);
        track.Until(() => signals.DirLeftMat!.Intensity > 1, seconds: 1);
        // The lamp has just lit up, so the wait until it is dark plus the wait until it is lit
        // again make one full period. The left operand runs first, which the sum relies on.
        float period =
            track.Until(() => signals.DirLeftMat!.Intensity < 0.1f) + track.Until(() => signals.DirLeftMat!.Intensity > 1);
        Assert.InRange(period, 0.75f, 0.95f);
        Assert.Equal(0.01f, signals.DirRightMat!.Intensity);

        // Steering into the turn keeps the signal; coming back to the middle afterwards is what
        // ends it.
        track.Steer = -1;
        track.For(1);
        Assert.True(signals.Left);

        track.Steer = 0;
        track.For(0.5f);
        Assert.Equal((false, 0.01f), (signals.Left, signals.DirLeftMat!.Intensity));
    }

    [Fact]
    public void Brake_lamps_give_way_to_reversing_lamps_and_the_beacons_take_turns()
    {
        using var track = new ProvingGround();
        var (brake, reverse) =
            (track.Truck.Require<BrakeLights>().brakeLights!, track.Truck.Require<ReverseLights>().ReverseMat!);
        track.Reach(30);
        track.Brake();
        track.For(0.3f);
        Assert.True(brake.Intensity >= 1 && reverse.Intensity < 0.01f);
        // The brake stays on: once the truck has stopped, the same pedal backs it up, and the
        // lamps change over.
        track.Until(() => brake.Intensity < 0.01f && reverse.Intensity >= 1, seconds: 5);

        var beacons = track.Game.Type(Key.B).Truck.Beacons!;
        // Each wait wants one colour lit while the other is dark, so beacons flashing together
        // would never satisfy it.
        track.Until(() => beacons.BlueLight!.Intensity > 2 && beacons.RedBeacon!.Intensity < 0.1f, seconds: 1);
        track.Until(() => beacons.RedLight!.Intensity > 1.9f && beacons.BlueBeacon!.Intensity < 0.1f, seconds: 1);
        track.Game.Type(Key.B);
        Assert.Equal((false, 0.01f), (beacons.RedLight!.Enabled, beacons.RedBeacon!.Intensity));
    }

    [Fact]
    public void The_cab_shows_the_speed_on_its_dial_and_in_digits_and_turns_its_wheel()
    {
        using var track = new ProvingGround();
        track.Game.UseCamera(VehicleInputManager.CabCameraTag);
        var panel = track.Player.Dashboard!;
        var display = panel.Owner.Require<NumberDisplay>();
        // Gives for each digit the index of its material, which is the number shown, or -1 for a
        // blank. The units come first, so 40 reads as 0, 4, -1.
        int[] Digits() => Array.ConvertAll(
            display.Numbers, digit => Array.IndexOf(display.NumberMaterials, digit.Require<MeshRenderer>().Material));
        Assert.Equal([-1, -1, -1], Digits());

        track.Reach(40);
        Assert.Equal([0, 4, -1], Digits());
        Assert.Equal(60, panel.SpeedoNeedle!.LocalAngles.Z, 1f);

        // To the right is clockwise, as the driver sees it.
        track.Steer = 1;
        track.For(0.5f);
        // Angles are read from 0 to 360, so a clockwise turn, being negative, comes out above 180:
        // -90 reads as 270.
        Assert.True(track.Truck.GetInChildren<SteeringWheel>()!.Transform.LocalAngles.Z > 180);
    }

    [Fact]
    public void On_low_quality_the_mirror_goes_when_it_is_first_seen()
    {
        using var game = Playthrough.Driving();
        var mirror = game.Truck.Owner.GetInChildren<VehicleMirror>(includeInactive: true)!.Owner;
        LocalPlayer.Instance.GameQuality = Quality.eLow;
        game.Run(0.2f);
        // Low quality alone does not remove the mirror; it goes once the cab camera is in use.
        Assert.True(mirror.Active);

        game.UseCamera(VehicleInputManager.CabCameraTag).Run(0.2f);
        Assert.False(mirror.Active);
    }

    [Fact]
    public void Drops_gather_layer_by_layer_dry_under_cover_and_go_with_the_rain()
    {
        using var game = Playthrough.Driving();
        var rain = game.Truck.Owner.Require<Rain>();
        (float, float) Drops() => (MathF.Round(rain.Mat.GetFloat("_Drops1")), MathF.Round(rain.Mat.GetFloat("_Drops2")));

        game.Truck.StartRain(true);
        game.Run(1.1f);
        Assert.Equal((1, 0), Drops());
        game.Run(3).UseCamera(VehicleInputManager.CabCameraTag);
        Assert.Equal((1, 1), Drops());
        Assert.True(rain.Owner.Loudness(Clips.RainInside) > 0 && rain.Owner.Loudness(Clips.RainOutside) == 0);

        game.Truck.PauseRain();
        game.Run(3.2f);
        Assert.Equal((0, 0), Drops());

        game.Truck.ResumeRain();
        game.Run(2.2f).Truck.StartRain(false);
        game.Run(1.1f);
        // The layers dry one after the other, the second first. The windscreen object stays on
        // until both are done: still there 3.8 s after the rain stops and gone by 4.2 s.
        Assert.Equal((1, 0), Drops());
        game.Run(2.7f);
        Assert.True(rain.Windscreen.Active);
        game.Run(0.4f);
        Assert.Equal((false, 0), (rain.Windscreen.Active, rain.Owner.Loudness(Clips.RainInside)));
    }

    [Fact]
    public void The_wipers_sweep_at_two_speeds_and_park()
    {
        using var track = new ProvingGround();
        var blade = track.Truck.Find("Wiper")!.Transform;
        // One fall of the blade below 50 degrees and its rise back above make a full sweep,
        // wherever it starts.
        float Cycle() => track.Until(() => blade.LocalAngles.Z < 50) + track.Until(() => blade.LocalAngles.Z > 50);

        foreach (float seconds in (float[])[2.8f, 1.2f])
        {
            track.Game.Type(Key.V);
            // The first sweep after a key press may begin midway or at the old speed, so it is not
            // timed.
            Cycle();
            Assert.Equal(seconds, Cycle(), 0.2f);
        }

        // The third press switches the wipers off. The blade finishes its way to 0 instead of
        // stopping where it is, and then stays there.
        track.Game.Type(Key.V).Run(2.5f);
        float parked = blade.LocalAngles.Z;
        track.For(1);
        Assert.Equal((0, 0), (parked, blade.LocalAngles.Z));
    }
}
