using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

/// <summary>The air's drag on a vehicle, which lets it lose speed off the throttle.</summary>
public sealed class AerodynamicResistance : Behaviour
{
    private Body _body = null!;
    private CarDynamics _dynamics = null!;

    /// <summary>The frontal area times the drag coefficient, in m².</summary>
    public required float DragArea { get; init; }

    protected override void OnWake() => (_body, _dynamics) = (Owner.Require<Body>(), Owner.Require<CarDynamics>());

    protected override void OnPhysicsStep() =>
        _body.ApplyForce(-_body.Velocity * _body.Velocity.Length() * _dynamics.airDensity * DragArea / 2);
}
