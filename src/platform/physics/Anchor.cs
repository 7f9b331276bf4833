using Jitter2.Dynamics;

namespace Turnout.Platform.Physics;

/// <summary>
/// The still body that carries the scenery colliders of one object at the object's pose. A street's walls and a building's
/// blocks are many colliders on one object, and one body serves them all.
/// </summary>
internal sealed class Anchor(RigidBody body)
{
    public RigidBody Body => body;

    /// <summary>Where the body was last put, as the solver keeps it.</summary>
    public Pose Pose { get; private set; } = Pose.Identity;

    /// <summary>The colliders that hold it.</summary>
    public int Holders { get; set; }

    public void MoveTo(in Pose pose)
    {
        if (!pose.IsAt(Pose))
            body.Position = pose.Position;
        if (!pose.IsTurnedLike(Pose))
            body.Orientation = pose.Rotation;
        Pose = new(body.Position, body.Orientation);
    }
}
