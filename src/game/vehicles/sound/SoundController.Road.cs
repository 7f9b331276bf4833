/*
 * Sounds crashes and scrapes from the collision callbacks, and skids, rolling and scraping rims
 * from SoundWheels, which OnPhysicsStep calls. CreateRoadSources has to run before that, since it
 * fills one skid and one rolling slot for each wheel, in the order of axles.allWheels. Body
 * contacts and rims share scrapeNoiseSource, so rimScraping tells OnCollisionEnded whether a rim
 * still needs it.
 */
using Turnout.Platform.Audio;
using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

// Where the vehicle meets the world: tyres, rims and crashes.
public sealed partial class SoundController
{
    private const float Inaudible = 0.01f;
    private const float HardCrash = 0.9f;

    private SoundSource?[] skidSource = [];
    private SoundSource?[] rollingNoiseSource = [];
    private SoundSource? crashHiSpeedSource;
    private SoundSource? crashLowSpeedSource;
    private SoundSource? scrapeNoiseSource;
    private bool rimScraping;

    public float AverageWheelVelo()
    {
        // The sum keeps its signs, and OnFrame takes the absolute value only of the average, so
        // wheels that turn opposite ways cancel out.
        var sum = 0f;
        foreach (var wheel in axles.allWheels)
            sum += wheel.wheelTireVelo;
        return sum / axles.allWheels.Length;
    }

    /// <summary>How loud a contact scrapes: the faster and the more glancing, the louder.</summary>
    public float SetScrapeNoiseVolume(in Collision collision, float factor) =>
        Maths.Clamp01(collision.RelativeVelocity.Length() / factor * (1 - HeadOn(collision)) * scrapeNoiseVolume);

    protected override void OnCollisionBegan(in Collision collision)
    {
        if (collision.Own.Owner.Layer == Layers.Wheel)
            return;

        // A hit at speed 8 with HeadOn 0.5 gives 0.8 * 0.8 = 0.64 and only the low crash. At speed
        // 12 with HeadOn 0.8 both factors clamp to 1, and the high crash sounds together with the
        // low one.
        var volumeFactor = Maths.Clamp01(collision.RelativeVelocity.Length() * 0.1f) * Maths.Clamp01(HeadOn(collision) + 0.3f);
        if (volumeFactor > HardCrash)
            PlayIfIdle(crashHiSpeedSource, Maths.Clamp01(volumeFactor * crashHighVolume));
        PlayIfIdle(crashLowSpeedSource, Maths.Clamp01(volumeFactor * crashLowVolume));
        PlayIfIdle(scrapeNoiseSource, SetScrapeNoiseVolume(collision, 1));
    }

    /// <summary>
    /// Dividing by 10 makes a lasting contact need ten times the speed of a first touch for the
    /// same loudness.
    /// </summary>
    protected override void OnCollisionLasts(in Collision collision) => Scrape(SetScrapeNoiseVolume(collision, 10));

    protected override void OnCollisionEnded(in Collision collision)
    {
        if (!rimScraping)
            AtVolume(scrapeNoiseSource, 0)?.Pause();
    }

    private static float HeadOn(in Collision collision) =>
        MathF.Abs(Vector3.Dot(collision.RelativeVelocity.Normalized(), collision.Normal));

    private static float Rumble(Wheel wheel) =>
        Maths.Clamp01(MathF.Abs(wheel.angularVelocity) * 0.01f + MathF.Abs(wheel.slipVelo) * 0.035f);

    private static float Audible(float volume) => volume > Inaudible ? volume : 0;

    private static void PlayIfIdle(SoundSource? source, float volume)
    {
        // A null source fails this test just as a playing one does. Loop is reset below because
        // Scrape turns it on in the source they share.
        if (source is not { IsPlaying: false })
            return;

        (source.Loop, source.Volume) = (false, volume * Fx);
        source.Play();
    }

    private void CreateRoadSources()
    {
        // A null clip still yields an array of full length, filled with nulls, so index k stays
        // valid in SoundWheels.
        SoundSource?[] AtEachWheel(SoundClip? clip, bool playing) =>
            Array.ConvertAll(axles.allWheels, at => CreateAudioSource(clip, loop: true, playing, at.Transform.LocalPosition));
        skidSource = AtEachWheel(skid, playing: true);
        rollingNoiseSource = AtEachWheel(skid is null ? null : rollingNoiseGrass, playing: false);

        crashHiSpeedSource = CreateAudioSource(crashHiSpeed, loop: false, playImmediately: false);
        crashLowSpeedSource = CreateAudioSource(crashLowSpeed, loop: false, playImmediately: false);
        scrapeNoiseSource = CreateAudioSource(scrapeNoise, loop: false, playImmediately: false);
    }

    private void Scrape(float volume)
    {
        AtVolume(scrapeNoiseSource, volume)?.Loop = true;
        Keep(scrapeNoiseSource, playing: true);
    }

    private void SoundWheels()
    {
        // Cleared before the loop and then only OR-ed, so one scraping rim is enough to keep it
        // set.
        rimScraping = false;
        for (var k = 0; k < axles.allWheels.Length; k++)
        {
            var wheel = axles.allWheels[k];
            rimScraping |= wheel.rimScraping;
            if (wheel.rimScraping)
                Scrape(Rumble(wheel) * scrapeNoiseVolume);
            else
                scrapeNoiseSource?.Loop = false;

            // Loose ground rumbles; only a hard road squeals.
            var isOnRoad = wheel.surfaceType == CarDynamics.SurfaceType.track;
            // A slip of 40 gives 0.35 on the track and 0 elsewhere.
            var squeal = isOnRoad ? Maths.Clamp(MathF.Abs(wheel.slipVelo) * 0.00875f, 0, skidVolume) : 0;
            skidSource[k]?.Pitch = skidPitchFactor;
            skidSource[k]?.Volume = Audible(squeal * Fx);
            if (rollingNoiseSource[k] is { } rolling)
                SoundRolling(wheel, rolling);
        }
    }

    private void SoundRolling(Wheel wheel, SoundSource source)
    {
        var clip = wheel.surfaceType switch
        {
            CarDynamics.SurfaceType.grass => rollingNoiseGrass,
            CarDynamics.SurfaceType.sand => rollingNoiseSand,
            CarDynamics.SurfaceType.offroad => rollingNoiseOffroad,
            _ => null,
        };
        source.Volume = clip is not null && wheel.onGroundDown ? Audible(Rumble(wheel) * Fx) : 0;
        // On the track the source is only muted: it keeps its last clip and goes on playing if it
        // was.
        if (wheel.surfaceType == CarDynamics.SurfaceType.track)
            return;

        source.Clip = clip;
        Keep(source, playing: true);
    }
}
