using Turnout.Platform.Physics;

namespace Turnout.Platform.Graphics;

public sealed partial class ParticleEmitter
{
    private readonly List<(SceneObject Target, Vector3 Point)> _hits = [];
    private readonly List<Vector3> _points = [];

    /// <summary>
    /// The layers whose solid colliders stop the particles. The behaviours on a collider's object are told of the hits once a
    /// frame.
    /// </summary>
    public int CollidesWith { get; set; }

    /// <summary>Another emitter, which is moved to wherever a particle strikes and gives birth to one of its own there.</summary>
    public ParticleEmitter? Splash { get; init; }

    private bool Strikes(Vector3 from, Vector3 step)
    {
        if (CollidesWith == 0 || step == default
            || !App.Physics.CastRay(from, step.Normalized(), step.Length(), out RayHit hit, CollidesWith, solidOnly: true))
        {
            return false;
        }

        _hits.Add((hit.Collider.Owner, hit.Point));
        Splash?.Transform.SetPose(hit.Point, Rotations.Facing(hit.Normal));
        Splash?.Emit(1);
        return true;
    }

    private void ReportHits()
    {
        while (_hits.Count > 0)
        {
            SceneObject target = _hits[0].Target;
            _points.Clear();
            for (int i = _hits.Count - 1; i >= 0; i--)
            {
                if (_hits[i].Target != target)
                    continue;

                _points.Add(_hits[i].Point);
                _hits.RemoveAt(i);
            }

            target.Notify(this, static (behaviour, emitter) => behaviour.RaiseParticlesHit(emitter, emitter._points));
        }
    }
}
