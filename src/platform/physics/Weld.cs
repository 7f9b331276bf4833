using Jitter2.Dynamics.Constraints;

namespace Turnout.Platform.Physics;

/// <summary>Holds its object's body rigidly to another, as the two stand when it wakes. They no longer collide.</summary>
public sealed class Weld : Component
{
    public required Body To { get; init; }

    protected override void OnWake()
    {
        var own = Owner.Require<Body>();
        foreach (var part in Owner.GetAllInChildren<Collider>())
            To.Owner.GetAllInChildren<Collider>().ForEach(other => App.Physics.SetCollidersMeet(part, other, false));

        own.AcceptTeleport(duringStep: false);
        To.AcceptTeleport(duringStep: false);
        var joint = new WeldJoint(App.Physics.Solver, own.Solid!, To.Solid!, own.Solid!.Position);
        joint.BallSocket.Softness = joint.FixedAngle.Softness = 0;
    }
}
