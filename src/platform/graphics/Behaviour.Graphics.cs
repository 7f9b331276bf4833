using Turnout.Platform.Graphics;

namespace Turnout.Platform;

public abstract partial class Behaviour
{
    internal void RaiseVisibilityChanged(bool visible) => OnVisibilityChanged(visible);

    internal void RaiseParticlesHit(ParticleEmitter emitter, IReadOnlyList<Vector3> points) => OnParticlesHit(emitter, points);

    /// <summary>A renderer of this object has come into some camera's sight, or left that of the last one.</summary>
    protected virtual void OnVisibilityChanged(bool visible) { }

    /// <summary>Particles struck this object's colliders in this frame. The list is good only during the call.</summary>
    protected virtual void OnParticlesHit(ParticleEmitter emitter, IReadOnlyList<Vector3> points) { }
}
