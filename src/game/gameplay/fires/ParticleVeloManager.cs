/*
 * Retunes the emitter on each physics step from a running measure of its movement.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Game.Gameplay;

/// <summary>Makes a spray denser, heavier and shorter-lived the faster its emitter moves.</summary>
public sealed class ParticleVeloManager : Behaviour
{
    private const float FullEffectSpeed = 5;

    private ParticleEmitter _ps = null!;
    private Vector3 _pos;
    private float _prevSpd;

    protected override void OnFirstFrame() => (_ps, _pos) = (Owner.Require<ParticleEmitter>(), Transform.Position);

    protected override void OnPhysicsStep()
    {
        // Averaging with the previous value halves the weight of older movement at each step,
        // which smooths out jolts.
        _prevSpd = (Vector3.DistanceSquared(Transform.Position, _pos) / Clock.PhysicsStep + _prevSpd) / 2;
        _pos = Transform.Position;

        float share = _prevSpd / FullEffectSpeed;
        // A measure of 2.5 gives a share of 0.5: gravity 0.85, lifetime 2 and rate 200.
        _ps.GravityScale = Maths.Lerp(0.2f, 1.5f, share);
        _ps.StartLifetime = Maths.Lerp(3, 1, share);
        _ps.Rate = Maths.Lerp(100, 300, share);
    }
}
