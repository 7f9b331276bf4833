using Turnout.Platform.Graphics;

namespace Turnout.Game.Gameplay;

/// <summary>
/// Has an emitter throw the same number of drops in every frame. A fire is hurt by the hits of a frame times the frame's
/// length, so with a fixed number a second the same fire would take twice the water on a machine twice as fast.
/// </summary>
public sealed class SteadyJet : Behaviour
{
    private const float ShortestFrame = 1 / 144f;

    private ParticleEmitter _jet = null!;

    public required float DropsPerFrame { get; init; }

    protected override void OnWake() => _jet = Owner.Require<ParticleEmitter>();

    protected override void OnFrame() => _jet.Rate = DropsPerFrame / Math.Max(Clock.DeltaTime, ShortestFrame);
}
