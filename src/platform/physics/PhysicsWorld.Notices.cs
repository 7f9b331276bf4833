/*
 * Works out which colliders overlap or touch after a step and tells the objects concerned.
 * FinishStep calls the two Find methods once the solver has run and the colliders are placed, then
 * the two Raise methods. Finding turns the page of a PairLog and fills it, so it must run just
 * once between rounds of notices; raising compares that page with the one before. Behaviours hear
 * nothing until both searches are done, so their replies cannot disturb the search.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Turnout.Platform.Physics;

// After each step the pairs that overlap or touch are compared with those of the step before. A pair whose collider
// has been switched off since is forgotten without a notice, and counts as new if it comes back.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Overlaps have no details to keep, so the bool is never read.
    /// </summary>
    private readonly PairLog<bool> _overlaps = new();
    private readonly PairLog<Collision> _collisions = new();

    private void FindOverlaps()
    {
        _overlaps.TurnPage();
        foreach (var body in _bodies)
        {
            // The search starts from bodies, so two pieces of scenery are never compared. Parts of
            // two bodies can find each other from both sides; the order-free key lets only the
            // first find in.
            foreach (var collider in body.Colliders)
            {
                // Relies on MeshCollider refusing to be part of a body.
                var shape = ((ConvexCollider)collider).Shape;
                _candidates.Clear();
                _triggers.Query(_candidates, shape.WorldBoundingBox);
                // A solid part looks only among the triggers, since solid against solid is the
                // business of FindCollisions.
                if (collider.IsTrigger)
                    Solver.DynamicTree.Query(_candidates, shape.WorldBoundingBox);

                foreach (var candidate in _candidates)
                {
                    var other = ColliderOf(candidate);
                    // The carrier test drops the collider itself and the other parts of its body.
                    // MayMeet is asked here because these queries do not go through the solver's
                    // pair filter.
                    if (other.Carrier != body && MayMeet(collider, other) && Overlap(shape, (RigidBodyShape)candidate))
                        _overlaps.Note(collider, other, true);
                }
            }
        }
    }

    private static bool Overlap(RigidBodyShape first, RigidBodyShape second)
    {
        var (a, b) = (FrameOf(first), FrameOf(second));
        return NarrowPhase.Overlap(first, second, a.Rotation, b.Rotation, a.Position, b.Position);

        // A solid's shape is posed relative to its solver body. A trigger's shape has no such body
        // and is posed in the world already, so the identity serves.
        static Pose FrameOf(RigidBodyShape shape) =>
            shape.RigidBody is { } solid ? new(solid.Position, solid.Orientation) : Pose.Identity;
    }

    private void FindCollisions()
    {
        _collisions.TurnPage();
        foreach (var body in _bodies)
        {
            foreach (var arbiter in body.Solid!.Contacts)
            {
                ref var contacts = ref arbiter.Handle.Data;
                if (!TryGetFirst(contacts, out var contact))
                    continue;

                var (first, second) = (_solidsByShape[contacts.Key.Key1], _solidsByShape[contacts.Key.Key2]);
                // Puts the colliders in the order of Body1 and Body2. Scenery has no carrier and
                // so matches neither body; one match by a moving body is therefore enough to show
                // that the order is right.
                if (first.Carrier?.Solid != arbiter.Body1 && second.Carrier?.Solid != arbiter.Body2)
                    (first, second) = (second, first);
                // Scenery counts as still: a body moving at (10, 0, 0) into a wall, as first, gets
                // (-10, 0, 0).
                var velocity = (second.Carrier?.VelocityBeforeStep ?? default) - (first.Carrier?.VelocityBeforeStep ?? default);
                var point = arbiter.Body1.Position + contact.RelativePosition1;
                _collisions.Note(first, second, new(first, second, point, -contact.Normal, velocity));
            }
        }
    }

    private static bool TryGetFirst(in ContactData contacts, out ContactData.Contact contact)
    {
        // The upper four bits say which contacts the last solve used: a hard hit has bounced apart again by now.
        uint used = contacts.UsageMask >> 4;
        // A mask of 0100 0000 leaves 0100, whose lowest set bit is 2, so Contact2 is taken. With
        // no bit set the last case still fills the result, which the caller must then ignore.
        contact = BitOperations.TrailingZeroCount(used) switch
        {
            0 => contacts.Contact0,
            1 => contacts.Contact1,
            2 => contacts.Contact2,
            _ => contacts.Contact3,
        };
        return used != 0;
    }

    private void RaiseTriggerNotices()
    {
        foreach (var (pair, _) in _overlaps.Before)
        {
            if (!_overlaps.IsNow(pair))
                TellBoth(pair, pair.Second, pair.First, static (behaviour, other) => behaviour.RaiseTriggerLeft(other));
        }

        foreach (var (pair, _) in _overlaps.Now)
        {
            if (!_overlaps.WasBefore(pair))
                TellBoth(pair, pair.Second, pair.First, static (behaviour, other) => behaviour.RaiseTriggerEntered(other));
        }
    }

    private void RaiseCollisionNotices()
    {
        // The ended notice carries the details from the last step in which the pair touched.
        foreach (var (pair, collision) in _collisions.Before)
        {
            if (!_collisions.IsNow(pair))
                TellBoth(pair, collision, collision.FromTheOtherSide, static (to, it) => to.RaiseCollisionEnded(it));
        }

        foreach (var (pair, collision) in _collisions.Now)
        {
            if (_collisions.WasBefore(pair))
                TellBoth(pair, collision, collision.FromTheOtherSide, static (to, it) => to.RaiseCollisionLasts(it));
            else
                TellBoth(pair, collision, collision.FromTheOtherSide, static (to, it) => to.RaiseCollisionBegan(it));
        }
    }

    private static void TellBoth<T>(in ColliderPair pair, T forFirst, T forSecond, Action<Behaviour, T> notice)
    {
        if (pair.IsLive)
            Tell(pair.First, forFirst, notice);
        // Asked a second time because the behaviours just told may have switched off either
        // collider.
        if (pair.IsLive)
            Tell(pair.Second, forSecond, notice);
    }

    private static void Tell<T>(Collider collider, T news, Action<Behaviour, T> notice)
    {
        // Read before the first notice, since a behaviour that disables the collider in reply
        // clears its Carrier.
        var carrier = collider.Carrier?.Owner;
        collider.Owner.Notify(news, notice);
        if (carrier is not null && carrier != collider.Owner)
            carrier.Notify(news, notice);
    }
}
