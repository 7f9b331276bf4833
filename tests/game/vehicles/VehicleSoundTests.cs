/*
 * Drives a truck through short scenes and reads the loudness of its sound clips at chosen moments.
 * Two tests use a ProvingGround, where each step starts from the speed and pedals that the step
 * before it left, so their order matters. The third uses a whole Playthrough and switches the
 * truck's object off and on.
 */
using Turnout.Content.Sounds;
using Turnout.Game.Core;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;
using Turnout.Tests.Content.Trucks;

namespace Turnout.Tests.Vehicles;

public sealed class VehicleSoundTests
{
    [Fact]
    public void The_engine_follows_the_throttle_and_the_players_volume_and_the_brakes_hiss_and_reverse_beeps()
    {
        using var track = new ProvingGround();
        var truck = track.Truck;
        float idling = truck.Loudness(Clips.DieselLoad);
        track.Reach(25);
        Assert.True(idling > 0 && truck.Loudness(Clips.DieselLoad) > 3 * idling);

        track.Brake();
        track.For(0.3f);
        track.Coast();
        // Until gives the seconds it waited, so the hiss must come between 1.05 and 1.35 s after
        // the pedal is let go.
        Assert.Equal(1.2f, track.Until(() => truck.Loudness(Clips.AirBrake) > 0), 0.15f);

        // Held beyond standstill, the brake becomes reverse, hence the negative Z below.
        track.Brake();
        track.Until(() => truck.Loudness(Clips.ReverseBeeper) > 0, seconds: 5);
        Assert.True(track.Body.Velocity.Z < 0);

        LocalPlayer.Instance.SoundFxVolume = 0;
        track.For(0.1f);
        Assert.Equal(0, truck.Loudness(Clips.DieselLoad) + truck.Loudness(Clips.Transmission) + truck.Loudness(Clips.Wind));
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(60, true)]
    public void Only_a_fast_crash_is_a_hard_one(float speed, bool isHard)
    {
        using var track = new ProvingGround();
        track.Reach(speed);
        track.Ahead(0).Add(new BoxCollider { Center = new(0, 3, 0), Size = new(20, 6, 1) });

        // The light clip sounds at both speeds, which makes it the signal for the impact; only the
        // hard clip tells them apart.
        track.Until(() => track.Truck.Loudness(Clips.CrashLight) > 0, seconds: 10);

        Assert.Equal(isHard, track.Truck.Loudness(Clips.CrashHard) > 0);
    }

    [Fact]
    public void Engine_siren_and_rain_are_heard_again_when_the_truck_comes_back_from_a_fight()
    {
        using var game = Playthrough.Driving(new Drive { Rain = true });
        var truck = game.Type(Key.B).Truck.Owner;
        truck.Active = false;
        game.Run(1);
        truck.Active = true;
        game.Run(0.2f);
        Assert.All([Clips.DieselCoast, Clips.Siren, Clips.RainOutside], clip => Assert.True(truck.Loudness(clip) > 0));

        game.Type(Key.B).Run(0.1f);
        Assert.Equal(0, truck.Loudness(Clips.Siren));
    }
}
