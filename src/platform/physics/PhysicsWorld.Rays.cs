/*
 * Answers ray and capsule queries against the solver's tree of solids, the separate tree of
 * triggers and the plain list of sight blockers. The public casts go through PrepareCast first,
 * which places stale colliders, stores the mask for the filters and normalises the direction, so
 * that distances come out in world units. CastRay keeps only the nearest hit, CastRayThrough
 * gathers and sorts them, and CastCapsule looks at solids alone. The mask and the candidate list
 * are shared fields, so two casts must not run at once.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Turnout.Platform.Physics;

// Rays and sweeps see colliders where their transforms now are, and pass through any collider they start inside.
public sealed partial class PhysicsWorld
{
    private readonly DynamicTree.RayCastFilterPre _isInRayMask;
    private readonly DynamicTree.SweepCastFilterPre _isInMask;
    private readonly List<IDynamicTreeProxy> _candidates = [];
    /// <summary>
    /// The tree filters are delegates made once in the constructor, so they read the mask of the
    /// current cast from here.
    /// </summary>
    private int _mask;

    /// <summary>Finds the nearest collider on the mask's layers. Triggers count unless it is told otherwise.</summary>
    public bool CastRay(
        Vector3 origin, Vector3 direction, float length, out RayHit hit, int mask = Layers.DefaultRayMask, bool solidOnly = false)
    {
        hit = default;
        if (!PrepareCast(ref direction, mask))
            return false;
        bool isHit = CastRay(Solver.DynamicTree, origin, direction, length, ref hit);
        // Each search reaches only as far as the nearest hit so far: with a solid at 8, blockers
        // are sought within 8, and if one is met at 5, triggers within 5. Blockers take part even
        // when only solids are wanted.
        isHit |= Layers.Contains(mask, Layers.Sight) && CastAtBlockers(origin, direction, isHit ? hit.Distance : length, ref hit);
        // The trigger search stands before isHit so that an earlier hit does not skip it; when it
        // finds nothing, hit is left as it was.
        return !solidOnly && CastRay(_triggers, origin, direction, isHit ? hit.Distance : length, ref hit) || isHit;
    }

    /// <summary>Fills a list with every solid and trigger along a ray, nearest first.</summary>
    public void CastRayThrough(
        Vector3 origin, Vector3 direction, float length, List<RayHit> hits, int mask = Layers.DefaultRayMask)
    {
        hits.Clear();
        if (!PrepareCast(ref direction, mask))
            return;

        _candidates.Clear();
        Solver.DynamicTree.Query(_candidates, (JVector)origin, (JVector)direction);
        _triggers.Query(_candidates, (JVector)origin, (JVector)direction);
        foreach (var shape in _candidates)
        {
            // The query is not given the length, so the limit is applied here. A zero normal marks
            // a ray that starts inside the shape. Triangles are tested one by one, so a single
            // mesh collider can be listed more than once.
            if (IsInMask(shape) && ((Shape)shape).RayCast(origin, direction, out var normal, out float distance)
                && distance <= length && normal != JVector.Zero)
            {
                hits.Add(new(ColliderOf(shape), origin + direction * distance, normal, distance));
            }
        }

        for (int i = 0; i < Blockers.Count && Layers.Contains(mask, Layers.Sight); i++)
        {
            if (Blockers[i].Meets(origin, direction, length, out var point, out var normal, out float distance))
                hits.Add(new(Blockers[i], point, normal, distance));
        }

        // The sort is not stable, so hits at equal distance come in no fixed order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Slides an upright capsule, measured from tip to tip, until it meets something solid.</summary>
    public bool CastCapsule(
        Vector3 centre, float radius, float height, Vector3 direction, float length, out RayHit hit,
        int mask = Layers.DefaultRayMask)
    {
        hit = default;
        // The solver wants half the shaft without the round ends: height 1.8 and radius 0.3 give
        // 0.6. A height below twice the radius gives 0, which is a sphere.
        if (!PrepareCast(ref direction, mask) || !Solver.DynamicTree.SweepCastCapsule(
            radius, MathF.Max(height / 2 - radius, 0), JQuaternion.Identity, centre, direction, length, _isInMask,
            static found => found.Normal != JVector.Zero,
            out var shape, out _, out var point, out var normal, out float distance))
        {
            return false;
        }

        hit = new(ColliderOf(shape!), point, -normal, distance);
        return true;
    }

    private bool PrepareCast(ref Vector3 direction, int mask)
    {
        PlaceColliders();
        _mask = mask;
        // A zero direction turns into NaN here, which the next line reports as a cast that cannot
        // be made.
        direction = Vector3.Normalize(direction);
        return float.IsFinite(direction.X);
    }

    private bool CastRay(DynamicTree tree, Vector3 origin, Vector3 direction, float length, ref RayHit hit)
    {
        // An infinite length is cut to the largest finite number before it reaches the tree.
        if (!tree.RayCast(origin, direction, MathF.Min(length, float.MaxValue), _isInRayMask,
            static found => found.Normal != JVector.Zero, out var shape, out var normal, out float distance))
        {
            return false;
        }

        hit = new(ColliderOf(shape!), origin + direction * distance, normal, distance);
        return true;
    }

    private bool CastAtBlockers(Vector3 origin, Vector3 direction, float length, ref RayHit hit)
    {
        bool isHit = false;
        foreach (var blocker in Blockers)
        {
            // Every hit shortens the length passed to the next blocker, so the last one stored is
            // the nearest.
            if (blocker.Meets(origin, direction, length, out var point, out var normal, out float distance))
                (isHit, length, hit) = (true, distance, new(blocker, point, normal, distance));
        }

        return isHit;
    }

    private bool IsInMask(IDynamicTreeProxy shape) => Layers.Contains(_mask, ColliderOf(shape).Owner.Layer);
}
