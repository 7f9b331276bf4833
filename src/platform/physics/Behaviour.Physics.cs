using Turnout.Platform.Physics;

namespace Turnout.Platform;

// These reach the behaviours on a collider's object and on its body's object, also the disabled ones.
public abstract partial class Behaviour
{
    internal void RaiseTriggerEntered(Collider other) => OnTriggerEntered(other);

    internal void RaiseTriggerLeft(Collider other) => OnTriggerLeft(other);

    internal void RaiseCollisionBegan(in Collision collision) => OnCollisionBegan(collision);

    internal void RaiseCollisionLasts(in Collision collision) => OnCollisionLasts(collision);

    internal void RaiseCollisionEnded(in Collision collision) => OnCollisionEnded(collision);

    /// <summary>One of our colliders now overlaps another, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>The two have moved apart. Switching one of them off raises nothing.</summary>
    protected virtual void OnTriggerLeft(Collider other) { }

    protected virtual void OnCollisionBegan(in Collision collision) { }

    protected virtual void OnCollisionLasts(in Collision collision) { }

    /// <summary>Carries the details of the last step in which the two touched.</summary>
    protected virtual void OnCollisionEnded(in Collision collision) { }
}
