using Turnout.Platform.Graphics;

namespace Turnout.Game.Gameplay;

/// <summary>Counts the drops that strike a burning point.</summary>
public sealed class WaterParticles : Behaviour
{
    /// <summary>The drops of the last frame that had any, less one for each frame since.</summary>
    public int HitCount { get; private set; }

    public Vector3 HitLocation { get; private set; }

    protected override void OnParticlesHit(ParticleEmitter emitter, IReadOnlyList<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (int i = 0; i < points.Count; i++)
            sum += points[i];
        (HitCount, HitLocation) = (points.Count, sum / points.Count);
    }

    protected override void OnFrame() => HitCount = Math.Max(0, HitCount - 1);
}
