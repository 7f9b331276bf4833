/*
 * Finds the vehicle's components on the first frame, makes the sound sources, and from then on
 * tunes them. OnFrame handles ABS, brake noise, the starter and the timed hiss of the air brakes;
 * OnPhysicsStep handles gears, engine, transmission, wind, siren and wheels. A source is null when
 * its clip is missing, so Keep, AtVolume and Steady accept null and the other uses test for it.
 * Volumes are scaled by Fx when they are written: those set in each step follow the player's
 * setting, those set at creation keep the value of that moment.
 */
using Turnout.Game.Core;
using Turnout.Platform.Audio;

namespace Turnout.Game.Vehicles;

/// <summary>
/// Turns what a vehicle does into sound. Its sources are made once; driving only sets their volumes and pitches.
/// </summary>
public sealed partial class SoundController : Behaviour, IFollowsCarController
{
    private CarDynamics cardynamics = null!;
    private Drivetrain? drivetrain;
    private Axles axles = null!;

    private SoundSource? engineThrottleSource;
    private SoundSource? engineNoThrottleSource;
    private SoundSource? startEngineSource;
    private SoundSource? transmissionSource;
    private SoundSource? brakeNoiseSource;
    private SoundSource? ABSTriggerSource;
    private SoundSource? shiftTriggerSource;
    private SoundSource? windSource;
    private SoundSource? reverseSource;
    private SoundSource? pressureSource;
    private SoundSource? grindSource;
    private SoundSource? sirensSource;
    /// <summary>
    /// A negative value means that no hiss is due. It stays so without a pressure source, because
    /// OnFrame acts only on times above 0.
    /// </summary>
    private float pressureTime = -1;

    /// <summary>The beacons that the siren follows. Given after the first frame, they turn no siren on.</summary>
    public AlarmBeacons? alarm { get; set; }

    public CarController? carController { private get; set; }

    private static float Fx => LocalPlayer.Instance.SoundFxVolume;

    /// <summary>The air brakes let off pressure, unless they are doing so already.</summary>
    public void PlayPressure()
    {
        if (pressureSource is { IsPlaying: false })
            Hiss();
    }

    /// <summary>
    /// With a drivetrain, OnPhysicsStep calls this in each step, so a call from elsewhere holds
    /// only until the next one.
    /// </summary>
    public void PlayReverse(bool play) => Keep(reverseSource, play);

    /// <summary>A looping source starts silent. There is none without a clip.</summary>
    public SoundSource? CreateAudioSource(SoundClip? clip, bool loop, bool playImmediately, Vector3 position = default)
    {
        if (clip is null)
            return null;

        // One that plays at once does so again whenever the vehicle comes back, as it does after a fire fight.
        var source = new SoundSource { Clip = clip, Loop = loop, Volume = loop ? 0 : 1, AutoPlay = playImmediately };
        return Owner.AddChild("audio", position).Add(source);
    }

    protected override void OnFirstFrame()
    {
        // The components come before the sources: CreateWarningSources reads drivetrain to decide
        // on the grinding sound, and CreateRoadSources needs the wheels of axles.
        carController = Owner.Get<CarController>();
        cardynamics = Owner.Require<CarDynamics>();
        drivetrain = Owner.Get<Drivetrain>();
        axles = Owner.Require<Axles>();

        CreateEngineSources();
        CreateWarningSources();
        CreateRoadSources();
        ABSTriggerSource = AtVolume(CreateAudioSource(ABSTrigger, loop: false, playImmediately: false), ABSTriggerVolume);
        shiftTriggerSource = AtVolume(CreateAudioSource(shiftTrigger, loop: false, playImmediately: false), shiftTriggerVolume);
        windSource = CreateAudioSource(wind, loop: true, playImmediately: true);
    }

    /// <summary>
    /// Sets the engine, brake and transmission loops going again. Before the first frame the
    /// sources are still null and nothing happens.
    /// </summary>
    protected override void OnEnabled()
    {
        engineNoThrottleSource?.Play();
        engineThrottleSource?.Play();
        brakeNoiseSource?.Play();
        transmissionSource?.Play();
    }

    protected override void OnFrame()
    {
        if (carController is not null)
        {
            if (carController.ABSTriggered)
                ABSTriggerSource?.PlayOver(ABSTrigger);
            // Brake 0.5 at a mean wheel velocity of 12 gives 0.6, which the default
            // brakeNoiseVolume brings down to 0.12 before Fx.
            var rubbing = Maths.Clamp01(carController.brake * MathF.Abs(AverageWheelVelo()) * 0.1f);
            brakeNoiseSource?.Volume = rubbing * brakeNoiseVolume * Fx;
        }

        // Once it has begun the starter goes on for as long as it is held, also when the engine has caught.
        if (drivetrain is not null && (!drivetrain.startEngine || drivetrain.rpm < drivetrain.minRPM))
            Keep(startEngineSource, drivetrain.startEngine);

        if (pressureTime > 0 && Clock.Time > pressureTime)
            Hiss();
    }

    protected override void OnPhysicsStep()
    {
        if (drivetrain is not null)
        {
            SoundGearChanges(drivetrain);
            PlayReverse(drivetrain.gear == drivetrain.firstReverse && drivetrain.velo > 0.1f);
            SoundEngine(drivetrain);
            SoundTransmission(drivetrain);
        }

        // At the default windVolume a speed of 50 gives 0.3, and the wind is at its loudest from
        // about 167.
        windSource?.Volume = Maths.Clamp01(MathF.Abs(cardynamics.velo) * windVolume * 0.006f) * Fx;
        if (alarm is not null)
            Keep(sirensSource, alarm.IsActive);
        SoundWheels();
    }

    /// <summary>
    /// Acts only when the state differs from the one wanted, so callers can repeat it in each step
    /// without starting the sound over.
    /// </summary>
    private static void Keep(SoundSource? source, bool playing)
    {
        if (source is null || source.IsPlaying == playing)
            return;

        if (playing)
            source.Play();
        else
            source.Stop();
    }

    private static SoundSource? AtVolume(SoundSource? source, float volume)
    {
        source?.Volume = volume * Fx;
        return source;
    }

    private static SoundSource? Steady(SoundSource? source, float volume, float near, float far)
    {
        if (source is not null)
            (source.Doppler, source.NearDistance, source.FarDistance) = (0, near, far);
        return AtVolume(source, volume);
    }

    private void CreateEngineSources()
    {
        var engine = enginePosition?.Transform.LocalPosition ?? default;
        engineThrottleSource = CreateAudioSource(engineThrottle, loop: true, playImmediately: true, engine);
        engineNoThrottleSource = CreateAudioSource(engineNoThrottle, loop: true, playImmediately: true, engine);
        transmissionSource = CreateAudioSource(transmission, loop: true, playImmediately: true);
        brakeNoiseSource = CreateAudioSource(brakeNoise, loop: true, playImmediately: true);
        // CreateAudioSource leaves a loop at volume 0, and OnFrame only starts and stops this one.
        // Without AtVolume here the starter would stay silent.
        startEngineSource = AtVolume(CreateAudioSource(startEngine, loop: true, playImmediately: false), startEngineVolume);
        startEngineSource?.Pitch = startEnginePitch;
    }

    private void CreateWarningSources()
    {
        var beeper = CreateAudioSource(reverse, loop: true, playImmediately: false, reversePosition?.LocalPosition ?? default);
        reverseSource = Steady(beeper, volume: 1, near: 3, far: 50);

        var valve = CreateAudioSource(pressure, loop: false, playImmediately: false, pressurePosition?.LocalPosition ?? default);
        pressureSource = AtVolume(valve, 1);
        // The first hiss comes 10 to 30 seconds after creation; Hiss then sets each following one
        // 20 to 40 seconds ahead.
        if (pressureSource is not null)
            pressureTime = Clock.Time + App.Random.Range(10f, 30f);

        // The pattern also fails on a null drivetrain. The null clip then leaves grindSource null,
        // and SoundGearChanges skips the grinding.
        var grind = drivetrain is { autoReverse: false } ? grindGears : null;
        grindSource = Steady(CreateAudioSource(grind, loop: false, playImmediately: false), volume: 0.75f, near: 1, far: 40);
        if (alarm is not null)
            sirensSource = Steady(CreateAudioSource(siren, loop: true, playImmediately: false), volume: 0.65f, near: 1, far: 50);
    }

    /// <summary>
    /// Also reached through PlayPressure, so a hiss on demand puts off the timed one.
    /// </summary>
    private void Hiss()
    {
        pressureTime = Clock.Time + App.Random.Range(20f, 40f);
        pressureSource?.Play();
    }

    private void SoundGearChanges(Drivetrain drive)
    {
        // The flag is a request from the drivetrain. Clearing it makes one shift sound once, and
        // soundPlayed is set even if there is no clip to play.
        if (drive.shiftTriggered)
        {
            shiftTriggerSource?.PlayOver(shiftTrigger);
            (drive.shiftTriggered, drive.soundPlayed) = (false, true);
        }

        if (drive.grindGears && grindSource is not null)
        {
            grindSource.Play();
            drive.grindGears = false;
        }
    }

    private void SoundEngine(Drivetrain drive)
    {
        const float IdlePitch = 0.5f, LoadHeardOffThrottle = 0.2f;
        // An automatic is measured against its upshift point, other gearboxes against maxRPM. The
        // result can pass 1; the volumes are clamped, but the pitches go on rising.
        var revs = drive.rpm / (drive.automatic ? drive.shiftUpRPM : drive.maxRPM);
        // At revs 0.5, throttle 0.25 and default volumes this loop gets 0.5 * 0.75 * 0.35 = 0.13
        // and the throttle loop 0.5 * 0.45 * 0.35 = 0.08. Both then have pitch 1.
        engineNoThrottleSource?.Volume = Maths.Clamp01(revs * (1 - drive.throttle) * engineNoThrottleVolume) * Fx;
        engineNoThrottleSource?.Pitch = revs * engineNoThrottlePitchFactor + IdlePitch;
        engineThrottleSource?.Volume = Maths.Clamp01(revs * (drive.throttle + LoadHeardOffThrottle) * engineThrottleVolume) * Fx;
        engineThrottleSource?.Pitch = revs * engineThrottlePitchFactor + IdlePitch;
    }

    private void SoundTransmission(Drivetrain drive)
    {
        // Leaving here on a zero ratio also keeps gearing, the divisor below, from being 0.
        if (drive.clutch.GetClutchPosition() == 0 || drive.ratio == 0)
        {
            transmissionSource?.Volume = 0;
            return;
        }

        var volume = drive.ratio < 0 ? transmissionVolumeReverse : transmissionVolume;
        var gearing = MathF.Abs(drive.ratio / drive.lastGearRatio);
        // Closing the throttle takes off a quarter. With volume 0.5 and gearing 3, full throttle
        // gives 0.5 / 3 = 0.17 and none gives 0.375 / 3 = 0.125.
        transmissionSource?.Volume = Maths.Clamp01((volume - 0.25f * volume * (1 - drive.throttle)) / gearing) * Fx;
        transmissionSource?.Pitch = gearing * MathF.Abs(drive.differentialSpeed * 0.01f) * transmissionSourcePitch;
    }
}
